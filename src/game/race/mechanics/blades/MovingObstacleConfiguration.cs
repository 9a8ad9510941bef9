namespace DariVor.Features.LevelMechanics;

public sealed class MovingObstacleConfiguration
{
    private int rotationDirection = 1;

    public bool ShowDebugLogs { get; init; }
    public required IReadOnlyList<Template<MovingObstacleBlades>> Templates { get; init; }

    /// <summary>An obstacle gives way to blades when this is at least a number drawn from 0 to 10.</summary>
    public int SpawnChance { get; init; } = 5;

    /// <summary>Turns in ten seconds.</summary>
    public float RotationSpeed { get; init; } = 1;

    public Template<MovingObstacleBlades> PickTemplate() => Rng.Game.Pick(Templates);

    /// <summary>-1 and 1 in turn.</summary>
    public int GetRotationDirection() => rotationDirection = -rotationDirection;
}
