namespace DariVor.Features.EndlessMode;

/// <param name="Pattern">Indices into the tube catalogue, in track order.</param>
public sealed record EndlessModePattern(IReadOnlyList<int> Pattern)
{
    /// <summary>Its index in the configuration's list.</summary>
    public int Id { get; init; }
}
