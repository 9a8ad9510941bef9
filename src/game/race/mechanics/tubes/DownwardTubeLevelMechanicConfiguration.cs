namespace DariVor.Features.LevelMechanics;

/// <param name="SequenceLengthMix">The shortest run.</param>
/// <param name="SequenceLengthMax">One more than the longest.</param>
public sealed record DownwardTubeLevelMechanicConfiguration(int SequenceLengthMix = 1, int SequenceLengthMax = 3)
    : TubeRunConfiguration(100, 200)
{
    /// <summary>For the start, the middle and the end of a run.</summary>
    public IReadOnlyList<PathTransformInfo> PathTransformsInfo { get; init; } = new PathTransformInfo[3];

    public override int DrawLength() => Rng.Game.Range(SequenceLengthMix, SequenceLengthMax);
}
