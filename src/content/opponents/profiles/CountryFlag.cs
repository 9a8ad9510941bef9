namespace DariVor.Content.Opponents;

/// <summary>A country, by its two-letter code and English name, with its flag.</summary>
public sealed record CountryFlag(string Code, string Name, Sprite Flag);
