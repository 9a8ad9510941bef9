namespace DariVor.Features.EliminationRace;

// What a racer who goes under leaves on the water, and when that goes under as well.
public sealed partial class EliminationRacePlayerSpot
{
    /// <summary>
    /// What stays on the water when the racer goes under, such as its float; it goes under too where the tally will
    /// rise over it, so that nothing shows through the tally's lines. None when all of the spot goes under.
    /// </summary>
    public Node? leftAfloat { get; init; }

    /// <summary>Takes down what stays afloat too where the tally will rise over it.</summary>
    private void SinkUnderTheTally()
    {
        if (ClearOfTheTally is null || leftAfloat is null)
            return;
        leftAfloat.KillTweens();
        leftAfloat.TweenPositionY(disappearDistance, disappearDuration).SetEase(punchEase);
    }

    /// <summary>Brings it back up for the next show, whose racers may stand on this very spot.</summary>
    private void RefloatLeftAfloat()
    {
        if (leftAfloat is null)
            return;
        leftAfloat.KillTweens();
        leftAfloat.LocalPosition = Vector3.Zero;
    }
}
