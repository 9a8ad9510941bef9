namespace DariVor.Engine;

/// <summary>A vertex follows <paramref name="First"/>, blended towards <paramref name="Second"/> by a weight of 0 to 1.</summary>
public readonly record struct BoneWeight(byte First, byte Second = 0, float SecondWeight = 0);
