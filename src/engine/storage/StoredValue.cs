namespace DariVor.Engine;

/// <summary>What a key of the store holds: exactly one of an integer, a float or a text.</summary>
public readonly record struct StoredValue(int? Int = null, float? Float = null, string? Text = null);
