/// <summary>
/// Wraps the ids of the daily deals for storage as one JSON object.
/// </summary>
public sealed class StringListWrapper
{
    public List<string> items = [];
}
