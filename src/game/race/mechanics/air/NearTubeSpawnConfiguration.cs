namespace DariVor.Features.LevelMechanics;

/// <summary>How objects are spread along a shortcut.</summary>
public sealed record NearTubeSpawnConfiguration
{
    /// <summary>They face the shortcut's end, instead of being tilted at random.</summary>
    public bool ObjectLookAtNextObject { get; init; }
    public float MaxDistanceBetweenObjects { get; init; } = 25;
    public float YOffset { get; init; } = 5;

    /// <summary>Its length is how far an object may stray from its place.</summary>
    public Vector3 SpawnPositionOffset { get; init; } = new(3);

    /// <summary>The greatest tilt about each axis, in degrees.</summary>
    public Vector3 SpawnRotationOffset { get; init; } = new(3);
}
