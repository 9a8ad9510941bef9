namespace DariVor.Engine;

/// <summary>A point of an outline to be swept: X to the right of the path and Y above it.</summary>
public readonly record struct ProfilePoint(Vector2 Position, Vector2 Normal, float U);
