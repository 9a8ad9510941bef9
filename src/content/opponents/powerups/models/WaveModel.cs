/*
 * Shapes the wave that a racer rides, from a single formula. Surface maps a place across and along
 * the sheet to a point, and the water, the foam and the spray all take their positions from it, so
 * a change to the formula moves them together. Along runs from 0 at the foot, through Back at the
 * crest, to 1 at the tip of the curl.
 */
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Racers.Toy;
using static DariVor.Content.Track.ItemParts;
using static DariVor.Engine.Beat;

namespace DariVor.Content.Opponents;

/// <summary>A breaker whose crest is at the origin, under the rider, and whose foot is in the slide's floor.</summary>
public static class WaveModel
{
    private const float Height = 2.5f;
    private const float HalfWidth = 2.3f;
    private const float Tail = 3.4f;
    private const float Curl = 0.75f;

    /// <summary>The share of the surface's length that is its back; the rest curls over.</summary>
    private const float Back = 0.65f;

    /// <summary>How far up its back it leaves the slide.</summary>
    private const float Wash = 0.16f;

    private static readonly Material Water = new() { Gloss = 0.15f, Emission = 0.35f };

    /// <summary>
    /// Both marks cut the same ripple, at 0.45 and 0.9, so the white follows the paler bands. The
    /// sheet has no thickness, and the curl shows its underside, hence two sides.
    /// </summary>
    private static readonly Shape Breaker = Sheet(Surface, 36, 20)
        .Fade(Hex("#0b54d6"), Hex("#25c8f5"))
        .Mark(Hex("#6fe4ff"), p => 0.45f - Ripple(p))
        .Mark(White, p => 0.9f - Ripple(p))
        .TwoSided();
    private static readonly Shape Foam = (
        Many(23, i => Clump(i, (i + 0.5f) / 23, Back)) + Many(11, i => Clump(i, 0.15f + i * 0.07f, Wash))
    ).Paint(White);

    /// <summary>
    /// The height's scale stays at 1, so the heaving doesn't lift or drop the crest under the
    /// rider.
    /// </summary>
    private static readonly AnimatorController Heaving = AnimatorController.Playing(
        AnimationClip.Loop(
            0.9f,
            (pose, t) => pose.Turn(0, z: 4 * Wave(t)).Scale(0, 1 + 0.04f * Wave(t, 2), 1, 1 + 0.06f * Wave(t, 2, 0.25f))
        )
    );

    public static Template<Node> Template { get; } =
        new(() =>
            new Node("Wave").With(
                Animated(Prop(Breaker + Foam, Water), Heaving)
                    .At(Vector3.Down * 0.2f)
                    .With(Enumerable.Range(1, 5).Select(i => Effects.Spindrift().At(Surface(i / 6f, Back))))
            )
        );

    // Scalloped bands across the back.
    private static float Ripple(Vector3 point) => MathF.Sin(point.Z * 6.5f + 1.1f * MathF.Cos(point.X * 4));

    /// <summary>
    /// The remainders vary the clumps without chance: radii run 0.2, 0.35, 0.3, 0.25, and places
    /// shift by -0.04, 0 or 0.04 along the surface. Sinking each by 0.08 beds it in the water.
    /// </summary>
    private static Shape Clump(int index, float across, float along) =>
        Sphere(0.2f + 0.05f * (index * 7 % 4), 8)
            .At(Surface(across, along + 0.04f * (index % 3 - 1)) + Vector3.Down * 0.08f);

    /// <summary>
    /// Mid-wave, the foot is at height -2.5 and depth -3.4, the crest at 0 and 0, and the curl's
    /// tip at about -1.46 and 0.32. Up to Back only rise grows, after it only turn, so the two
    /// parts meet without a step. The square of side drops the edges and sets them forward: at the
    /// crest they are at -1.55 and 0.7.
    /// </summary>
    private static Vector3 Surface(float across, float along)
    {
        var side = 2 * across - 1;
        var rise = MathF.Min(1, along / Back);
        var turn = 0.9f * MathF.Max(0, (along - Back) / (1 - Back));
        var top = Height * Ramp(rise, 0, 1) - Curl * (1 - float.CosPi(turn));
        return new(
            side * HalfWidth,
            top * (1 - 0.62f * side * side) - Height,
            Tail * (rise - 1) + 1.4f * Curl * float.SinPi(turn) + 0.7f * side * side
        );
    }
}
