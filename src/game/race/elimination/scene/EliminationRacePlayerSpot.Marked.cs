namespace DariVor.Features.EliminationRace;

// Where a player who is out went down: its racer stays under, and its own float, name and tag stay on the water.
public sealed partial class EliminationRacePlayerSpot
{
    /// <summary>
    /// How the empty float of a player who is out lies once it is still: tipped up at the back toward the camera and
    /// a little to one side, as a float left when its rider fell off, not one set out flat for a racer to come.
    /// </summary>
    private static readonly Quaternion Tipped = Quaternion.Euler(-6, 0, 16);

    /// <summary>
    /// What stands in the tag's place over the float of a player who is out: the name under the float already says
    /// whose it is, so a word over it would say it twice. None keeps the tag as it is.
    /// </summary>
    public Node? youPointer { get; init; }

    /// <summary>Rings that spread from the float of a player who is out once it is still; none plays none.</summary>
    public ParticleSystem? floatRipples { get; init; }

    /// <summary>
    /// Once the names have faded, moves the float of the player who is out, with its name and tag, where the tally
    /// leaves them in sight, and stands the tag over the float as the camera shows it, where no float can be drawn over
    /// it. Without this the tag stands on the front of the float, which the slant of the view draws over it, and the
    /// player cannot find where the round left them.
    /// </summary>
    public void MarkWhereItWentDown(Camera camera, float delay, float duration)
    {
        if (ownFloat is null)
            return;
        MakeRoomForTheTally(delay, duration);
        var (up, larger) = ClearOfTheTally ?? (Vector3.Zero, 1);
        up = ClearOfItsName(camera, up, larger);
        fieldPlaces ??= (youTag.LocalPosition, BadgeSign.LocalPosition);
        // Only while the tag is away: it would change at a stroke before the player's eyes. Where it stays where it
        // stood, it first fades away while the names do, and shows again over the float as they are gone.
        if (ClearOfTheTally is not null)
            StandOverTheFloat(camera, up, larger);
        else if (youTagFade is not null)
        {
            youTagFade.KillTweens();
            youTagFade
                .TweenAlpha(0f, delay / 2)
                .OnComplete(() =>
                {
                    StandOverTheFloat(camera, up, larger);
                    youTagFade.TweenAlpha(1f, duration).SetDelay(delay / 2);
                });
        }
        // It drifts there while the name and tag are away, tipping as it goes, and is still by the time they show again
        // over it; then it sends out rings, as all afloat do.
        ownFloat.KillTweens();
        ownFloat.TweenLocalPosition(up, delay).SetEase(Ease.InOutSine);
        ownFloat.TweenScale(larger, delay).SetEase(Ease.InOutSine).OnComplete(() => floatRipples?.Play());
        var lift = Vector3.UnitY * Lift;
        foreach (var part in Hull)
        {
            part.TweenLocalRotation(Tipped, delay).SetEase(Ease.InOutSine);
            part.TweenLocalPosition(lift, delay).SetEase(Ease.InOutSine);
        }
    }

    /// <summary>Puts the pointer in the word's place and stands it over the float as it will lie.</summary>
    private void StandOverTheFloat(Camera camera, Vector3 up, float larger)
    {
        PointInsteadOfTheWord(true);
        if (AsItWillLie(camera, up, larger) is { } seen && youTag.GetInChildren<Image>() is { } plate)
            youTag.LocalPosition = Over(camera, youTag, plate, seen, larger);
    }

    /// <summary>How tall the name is drawn, outline and all, within its plate.</summary>
    private float Lettered => nameText.RenderedSize.Y + nameText.RenderedFontSize / 2;

    /// <summary>The parts of the float that tip: all but its rings, which spread flat on the water.</summary>
    private IEnumerable<Node> Hull => ownFloat?.Children.Where(part => part != floatRipples?.Node) ?? [];

    /// <summary>Shows the pointer in the tag's place, or the tag again.</summary>
    private void PointInsteadOfTheWord(bool point)
    {
        if (youPointer is null)
            return;
        foreach (var part in youTag.Children)
            part.SetActive(point == (part == youPointer));
    }

    /// <summary>Sets the float flat and still, and the tag back in its place, for the next show.</summary>
    private void Unmark()
    {
        floatRipples?.Stop();
        foreach (var part in Hull)
        {
            part.KillTweens();
            (part.LocalPosition, part.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        }
        PointInsteadOfTheWord(false);
    }
}
