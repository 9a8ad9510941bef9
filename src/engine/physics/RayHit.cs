namespace DariVor.Engine;

/// <summary>Where a cast met a collider, and how far it had gone. The default value has no collider.</summary>
public readonly record struct RayHit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
