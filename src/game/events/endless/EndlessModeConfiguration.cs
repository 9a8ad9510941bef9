namespace DariVor.Features.EndlessMode;

/// <summary>The geometry of the streamed track, and what it is built from.</summary>
public sealed class EndlessModeConfiguration
{
    public int StartPatternsCount { get; init; } = 10;

    /// <summary>How far from the player a tube is dropped, and up to how far tubes are appended.</summary>
    public (float Behind, float Ahead) TubeSpawnDistanceRange { get; init; } = (200, 500);

    /// <summary>How far a bot may get from the player before it is brought back.</summary>
    public (float Behind, float Ahead) BotsSpawnDistanceRange { get; init; } = (100, 500);
    public float GroundPlaneOffset { get; init; } = -70;
    public float ChaserStartDistanceToPlayer { get; init; } = 5;
    public float ChaserMinDistanceToPlayer { get; init; } = 1;
    public float ChaserMaxDistanceToPlayer { get; init; } = 10;
    public float ObstacleMinDistance { get; init; } = 20;
    public float ObstacleMaxDistance { get; init; } = 60;

    /// <summary>How much closer the obstacles stand after every gap.</summary>
    public float ObstacleDistanceDecrease { get; init; } = 5;

    public required Template<Node> GroundPlane { get; init; }
    public required Material TubeMaterial { get; init; }
    public required Template<TubeSceneController> StartTube { get; init; }
    public required Template<TubeSceneController> JumpInTube { get; init; }
    public required Template<TubeSceneController> JumpOutTube { get; init; }
    public required IReadOnlyList<Template<TubeSceneController>> Tubes { get; init; }

    public required IReadOnlyList<EndlessModePattern> Patterns
    {
        get;
        init => field = [.. value.Select((pattern, index) => pattern with { Id = index })];
    }
}
