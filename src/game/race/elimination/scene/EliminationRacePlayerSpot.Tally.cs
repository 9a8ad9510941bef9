namespace DariVor.Features.EliminationRace;

// The spot of a player who is out, as the camera stands back and the tally rises over the foot of the water: its name
// and tag leave the tally's way, then show again farther up the water.
public sealed partial class EliminationRacePlayerSpot
{
    /// <summary>
    /// Where the float, name and tag of the player move once it is out and its racer has gone under, so that the tally,
    /// which rises over the foot of the water, leaves them in sight: as they would stand about a spot that far up the
    /// water, and larger by as much as it is farther off or more. None where they stay where they stood.
    /// </summary>
    public (Vector3 Up, float Larger)? ClearOfTheTally { get; set; }

    private (Vector3 Place, Vector3 Size)? nameInField;

    /// <summary>
    /// Fades the name and the tag of a player who is out as the racer goes under, where they will show again
    /// elsewhere: so they leave before the tally shows, which may rise over them.
    /// </summary>
    public void LeaveTheTallysWay(float duration)
    {
        if (ClearOfTheTally is null)
            return;
        nameText.KillTweens();
        nameText.TweenAlpha(0f, duration);
        youTagFade?.TweenAlpha(0f, duration);
    }

    /// <summary>
    /// Shows the name and the tag of a player who is out again up the water, clear of the tally, once the names that
    /// they would stand on have faded.
    /// </summary>
    public void MakeRoomForTheTally(float delay, float duration)
    {
        if (ClearOfTheTally is not ({ } up, var larger))
            return;
        fieldPlaces ??= (youTag.LocalPosition, BadgeSign.LocalPosition);
        nameInField ??= (NameSign.LocalPosition, NameSign.LocalScale);
        foreach (var part in new[] { youTag, NameSign })
            (part.LocalPosition, part.LocalScale) = (part.LocalPosition * larger + up, part.LocalScale * larger);
        // Gone by now, unless the racer went under too late to fade them: then they leave at a stroke.
        nameText.KillTweens();
        nameText.Alpha = 0;
        nameText.TweenAlpha(1f, duration).SetDelay(delay);
        if (youTagFade is null)
            return;
        youTagFade.KillTweens();
        youTagFade.Alpha = 0;
        youTagFade.TweenAlpha(1f, duration).SetDelay(delay);
    }
}
