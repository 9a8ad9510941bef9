namespace DariVor.Features.Racers;

/// <param name="Randomizable">Whether made-up opponents may come from it.</param>
public sealed record CountryData(string Name, string Code, Sprite Flag, bool Randomizable = true);
