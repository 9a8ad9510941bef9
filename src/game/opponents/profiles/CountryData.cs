namespace DariVor.Features.Opponents;

/// <param name="Code">As the country lookup answers it, such as "US".</param>
/// <param name="Randomizable">Whether made-up rivals may come from it.</param>
public sealed record CountryData(string Name, string Code, Sprite Flag, bool Randomizable);
