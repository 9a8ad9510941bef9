namespace DariVor.Engine;

/// <summary>A simpler mesh that takes over from <paramref name="Distance"/> on.</summary>
public readonly record struct Lod(float Distance, Mesh Mesh);
