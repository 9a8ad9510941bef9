namespace DariVor.Platform;

/// <summary>The named values of an analytics event, in the order in which they were added.</summary>
public sealed class EventProperties : OrderedDictionary<string, object?>
{
    /// <summary>Lets collection expressions merge sets; a later value replaces an earlier one.</summary>
    public void Add(KeyValuePair<string, object?> property) => this[property.Key] = property.Value;
}
