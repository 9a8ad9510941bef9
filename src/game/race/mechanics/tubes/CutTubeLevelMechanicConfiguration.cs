namespace DariVor.Features.LevelMechanics;

public sealed record CutTubeLevelMechanicConfiguration() : TubeRunConfiguration(200, 300)
{
    /// <summary>Guides the player over a gap, as bots are.</summary>
    public bool DisablePlayerControl { get; init; }

    /// <summary>How much of the track's end stays uncut.</summary>
    public float FinishSpawnOffset { get; init; } = 100;
    public PathTransformInfo IntroPathTransform { get; init; }
    public PathTransformInfo OutroPathTransform { get; init; }

    public override int DrawLength() => 2;
}
