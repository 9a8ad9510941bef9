namespace DariVor.Features.LevelMechanics;

/// <summary>The local pose of a replacement mesh under its piece.</summary>
public readonly record struct PathTransformInfo(Vector3 Position, Vector3 EulerAngles = default);
