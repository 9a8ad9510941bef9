namespace DariVor.Features.Opponents;

/// <summary>A made-up rival in a form that can be saved: positions in the lists of names, countries and pictures.</summary>
public sealed record ProfileIndexes(int ProfileNameIndex, int ProfileCountryIndex, int ProfilePictureIndex);
