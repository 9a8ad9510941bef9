namespace DariVor.Features.EliminationRace;

// What a racer who goes under leaves on the water, how it drifts there, and when that goes under as well.
public sealed partial class EliminationRacePlayerSpot
{
    /// <summary>How far, in the float's own size, a float left behind drifts off from where its racer went under.</summary>
    public const float DriftReach = 0.6f;

    /// <summary>How long it takes to drift off and settle, turned and tipped as its racer left it.</summary>
    private const float DriftDuration = 3f;

    /// <summary>The most a float left behind turns about itself, and leans over, in degrees.</summary>
    private const float DriftTurn = 50f;
    private const float DriftTip = 12f;

    /// <summary>How high a float left behind rides up and down on the swell, and how long a swell lasts at the least.</summary>
    private const float BobHeight = 0.05f;
    private const float BobPeriod = 1.6f;

    /// <summary>
    /// What stays on the water when the racer goes under, such as its float; it goes under too where the tally will
    /// rise over it, so that nothing shows through the tally's lines. None when all of the spot goes under.
    /// </summary>
    public Node? leftAfloat { get; init; }

    /// <summary>
    /// Sets what the racer left afloat adrift, or takes it down too where the tally will rise over it; the player's own
    /// float stays up there, to drift clear of the tally with its tag.
    /// </summary>
    private void LeaveAfloat()
    {
        if (leftAfloat is null || IsMainPlayer && ClearOfTheTally is not null)
            return;
        leftAfloat.KillTweens();
        if (ClearOfTheTally is not null)
        {
            leftAfloat.TweenPositionY(disappearDistance, disappearDuration).SetEase(punchEase);
            return;
        }
        // Each float drifts its own way, from its place in the field rather than by lot, so that the same round always
        // looks the same: a field of floats all turned alike on a grid reads as a pattern, not as what riders left.
        var (a, b, c) = (Scatter(Index, 1), Scatter(Index, 2), Scatter(Index, 3));
        // The player's own stays by its tag.
        var reach = IsMainPlayer ? 0 : DriftReach * (0.5f + b / 2);
        var away = new Vector2(MathF.Cos(a * MathF.Tau), MathF.Sin(a * MathF.Tau)) * reach;
        leftAfloat.TweenLocalX(away.X, DriftDuration).SetEase(Ease.OutSine);
        leftAfloat.TweenLocalZ(away.Y, DriftDuration).SetEase(Ease.OutSine);
        var tip = new Vector2(MathF.Cos(b * MathF.Tau), MathF.Sin(b * MathF.Tau)) * DriftTip * (0.4f + c * 0.6f);
        leftAfloat.TweenLocalEuler(new(tip.X, (c * 2 - 1) * DriftTurn, tip.Y), DriftDuration / 2).SetEase(Ease.OutBack);
        Bob(leftAfloat, 0, 1, b * BobPeriod / 2);
    }

    /// <summary>The colour of the floatie that a racer who is out rode, which its float takes as it goes under.</summary>
    private Color? ridden;

    private static Color? RiddenColour(PlayerProfile profile) =>
        profile.GetCard(CardType.Floatie) is { } floatie ? ViewOf(floatie.Settings.Id)?.Colour : null;

    /// <summary>
    /// Paints the float of a racer who goes under in the colour of the floatie that it rode, where that has one: the
    /// floats left on the water are then as many colours as the rivals rode, not one set laid out on a grid. Only then:
    /// while the field stands, every racer who is out stands on the one float of those who are out, so that the field
    /// reads in two halves.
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

    /// <summary>Rides a float up and down on the swell from a height, at a pace of its own.</summary>
    private void Bob(Node afloat, float from, float larger, float delay) =>
        afloat
            .TweenLocalY(from + BobHeight * larger, BobPeriod * (1 + Scatter(Index, 1)) / 2)
            .SetEase(Ease.InOutSine)
            .SetLoops(-1, LoopType.Yoyo)
            .SetDelay(delay);

    /// <summary>
    /// Drifts the player's own float, when the player is out low in the field, up to where its tag and name show again
    /// clear of the tally, so that the tag still marks the float it stands by.
    /// </summary>
    private void DriftClearOfTheTally(Vector3 up, float larger, float duration)
    {
        if (leftAfloat is null)
            return;
        var afloat = leftAfloat;
        afloat.KillTweens();
        afloat.TweenLocalPosition(up, duration).SetEase(Ease.InOutSine).OnComplete(() => Bob(afloat, up.Y, larger, 0));
        afloat.TweenScale(larger, duration).SetEase(Ease.InOutSine);
    }

    /// <summary>Brings it back up, still and square, for the next show, whose racers may stand on this very spot.</summary>
    private void RefloatLeftAfloat()
    {
        if (leftAfloat is null)
            return;
        leftAfloat.KillTweens();
        (leftAfloat.LocalPosition, leftAfloat.LocalRotation, leftAfloat.LocalScale) = (
            Vector3.Zero,
            Quaternion.Identity,
            Vector3.One
        );
    }

    /// <summary>A fraction in [0, 1) that stays the same for a place and a draw, and differs between neighbours.</summary>
    private static float Scatter(int place, int draw)
    {
        var x = (uint)(place * 73856093) ^ (uint)(draw * 19349663);
        x ^= x >> 13;
        x *= 0x5bd1e995;
        x ^= x >> 15;
        return (x & 0xffffff) / (float)0x1000000;
    }
}
