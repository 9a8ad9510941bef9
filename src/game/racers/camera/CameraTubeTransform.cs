namespace DariVor.Features.Racers;

/// <summary>The camera's pose within its rig while the racer rides one type of tube.</summary>
public sealed record CameraTubeTransform(TubeType TubeType, Vector3 Position, Vector3 Rotation);
