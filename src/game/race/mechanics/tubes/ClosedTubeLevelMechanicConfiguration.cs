namespace DariVor.Features.LevelMechanics;

/// <param name="SequenceLengthMix">The shortest run.</param>
/// <param name="SequenceLengthMax">One more than the longest.</param>
public sealed record ClosedTubeLevelMechanicConfiguration(int SequenceLengthMix = 1, int SequenceLengthMax = 3)
    : TubeRunConfiguration(100, 200)
{
    public override int DrawLength() => Rng.Game.Range(SequenceLengthMix, SequenceLengthMax);
}
