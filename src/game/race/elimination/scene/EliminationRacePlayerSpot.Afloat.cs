namespace DariVor.Features.EliminationRace;

// The float that a racer who goes under takes down with it, in the colour of the floatie it rode; the player keeps its
// own on the water, to mark where it went down.
public sealed partial class EliminationRacePlayerSpot
{
    /// <summary>
    /// The racer's float, apart from the racer so that the player's own stays on the water when its racer goes under,
    /// and can move clear of the tally. A rival's goes under with its rider: a float left empty on the water reads as a
    /// racer that failed to load, not as one who is out. None when all of the spot goes under as one.
    /// </summary>
    public Node? ownFloat { get; init; }

    /// <summary>
    /// Takes the float down with its racer, but for the player's: that one stays, with its name and tag, the one mark
    /// on the water of where the round left the player.
    /// </summary>
    private void SinkOrKeepFloat()
    {
        if (ownFloat is null || IsMainPlayer)
            return;
        ownFloat.KillTweens();
        ownFloat.TweenPositionY(disappearDistance, disappearDuration).SetEase(punchEase);
    }

    /// <summary>
    /// Rings that spread where a racer went down, so that its name, which stands on until the names fade, does not stand
    /// over bare water; none leaves none.
    /// </summary>
    public Node? goneUnderRings { get; init; }

    /// <summary>
    /// Leaves rings where it went down, for a camera that stays back over the water while the names stand: one that
    /// closes in on the player takes them out of the picture.
    /// </summary>
    public void LeaveRings() => goneUnderRings?.SetActive(true);

    /// <summary>The colour of the floatie that a racer who is out rode, which its float takes as it goes under.</summary>
    private Color? ridden;

    private static Color? RiddenColour(PlayerProfile profile) =>
        profile.GetCard(CardType.Floatie) is { } floatie ? ViewOf(floatie.Settings.Id)?.Colour : null;

    /// <summary>
    /// Paints the float of a racer who goes under in the colour of the floatie that it rode, where that has one: the
    /// splashes then go down in as many colours as the field rode, and the player who is out sits on its own. Only
    /// then: while the field stands, every racer who is out stands on the one float of those who are out, so that the
    /// field reads in two halves.
    /// </summary>
    private void PaintAsRidden()
    {
        if (ridden is not { } colour)
            return;
        var key = (EliminatedMaterial, colour);
        if (!PaintCache.TryGetValue(key, out var painted))
            PaintCache[key] = painted = EliminatedMaterial with { Color = colour };
        FloatieMeshRenderer.Material = painted;
    }

    /// <summary>The floats' material in each colour ridden, made once for every show that follows.</summary>
    private static readonly Dictionary<(Material, Color), Material> PaintCache = [];

    /// <summary>Brings it back, still and square, for the next show, whose racers may stand on this very spot.</summary>
    private void Refloat()
    {
        if (ownFloat is null)
            return;
        ownFloat.KillTweens();
        (ownFloat.LocalPosition, ownFloat.LocalRotation, ownFloat.LocalScale) = (
            Vector3.Zero,
            Quaternion.Identity,
            Vector3.One
        );
    }
}
