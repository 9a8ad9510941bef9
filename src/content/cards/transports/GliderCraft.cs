/*
 * Models the built gliders, which Gliders lists as cards and fits with grips. Flat figures are
 * drawn in the XY plane with the nose at +Y and the back at -Z; Flying then lays them down, bends
 * their tips by the dihedral, tilts them by NoseUp and lifts them by 0.1. The others are modelled
 * as they fly and tilted on their own. Cords are added last, since they start at the fixed grips
 * and must not turn with the canopy. Their upper ends are plain numbers, so a change to a canopy's
 * height, tilt or bend means setting them again.
 */
using static DariVor.Content.Cards.Gliders;
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Racers.Toy;

namespace DariVor.Content.Cards;

/// <summary>The gliders that somebody built.</summary>
internal static class GliderCraft
{
    /// <summary>Flat canopies fly nose up, or the camera behind would see only their edge.</summary>
    public const float NoseUp = -17;

    public static Shape Kite
    {
        get
        {
            // The seven colours read the same from either end, which makes the two halves match.
            var sail = Puff(
                    Outline
                        .Polygon(
                            (0, 0.8f),
                            (1.15f, -0.45f),
                            (0.4f, -0.3f),
                            (0, -0.52f),
                            (-0.4f, -0.3f),
                            (-1.15f, -0.45f)
                        )
                        .Rounded(0.08f),
                    0.1f
                )
                .Stripes(Vector3.UnitX, 7, Red, Yellow, White, Blue, White, Yellow, Red);
            var spar = Tube([(0, 0.78f, 0, 0.035f), (1.13f, -0.43f, 0, 0.03f)], 6).Paint(Navy).Mirror();
            // The cords end where the sail is: 0.1 of lift less 0.12 * 0.4 of droop gives 0.05.
            return Flying(sail + spar.NotFar(), dihedral: -0.12f) + Cords(0.4f, 0.05f);
        }
    }

    /// <summary>
    /// Ten beads round the rim match the ten wedges. The canopy is an open shell seen from below
    /// too, hence TwoSided. The turn covers the group but not the cords.
    /// </summary>
    public static Shape Parasol =>
        Group(
                Vase([(0.9f, 0), (0.72f, 0.24f), (0.38f, 0.43f), (0, 0.49f)], 20).Wedges(10, Coral, White).TwoSided(),
                Sphere(0.055f, 5).Paint(Yellow).At(0, -0.02f, 0.9f).Around(10).NearOnly(),
                Sphere(0.08f, 8).Paint(Yellow).Up(0.53f)
            )
            .Turn(x: -10) + Cords(0.1f, 0.44f);

    public static Shape PaperPlane
    {
        get
        {
            // Right half only; Mirror adds the left. Sky goes where the mark is negative, outside
            // x = 0.4 - 0.25 * y: from x = 0.525 at the trailing edge.
            var wing = Extrude(Outline.Polygon((0, 1.05f), (1, -0.6f), (0.14f, -0.5f)), 0.03f)
                .Paint(White)
                .Mark(Sky, p => 0.4f - p.X - 0.25f * p.Y);
            // Turned by 60 degrees, the keel's width of 0.26 spans 0.13 sideways and 0.225 in
            // depth. Moved by 0.22, it runs from the fold below up to the wing's inner corner, and
            // its mirror image closes the V.
            var keel = Extrude(Outline.Polygon((0, 1.05f), (0.26f, -0.5f), (0, -0.5f)), 0.03f).Paint(Steel);
            var star = Puff(Outline.Star(0.14f), 0.06f, 1).Paint(Red).At(0.36f, -0.22f, -0.015f).NotFar();
            return Flying((wing + star + keel.Turn(y: 60).At(0, 0, 0.22f)).Mirror(), dihedral: 0.14f)
                + Cords(0.35f, 0.14f);
        }
    }

    public static Shape Balloons
    {
        get
        {
            var balloon = Vase(
                [(0.035f, 0), (0.025f, 0.04f), (0.2f, 0.22f), (0.27f, 0.45f), (0.19f, 0.64f), (0, 0.71f)],
                10
            );
            return Many(
                6,
                i =>
                {
                    // Even i go left and odd ones right, in pairs of rank 0, 1 and 2: i = 3 gives
                    // side 1, rank 1.
                    var (side, rank) = (i % 2 * 2 - 1, i / 2);
                    var knot = new Vector3(
                        side * (0.24f + 0.22f * rank),
                        rank == 1 ? 0.22f : -0.1f * rank,
                        rank == 1 ? 0.2f : -0.1f
                    );
                    // The balloon's neck is at its origin, so it leans outwards about the knot, by
                    // 0, 12 or 24 degrees, and stays on its cord.
                    return balloon.Paint(Rainbow[i]).Turn(z: -side * 12 * rank).At(knot) + Cord(knot).NotFar();
                }
            );
        }
    }

    /// <summary>
    /// Nine stripes from four colours begin and end on Lime, so the halves match. The outer cords
    /// end lower than the inner ones because the canopy droops towards its tips.
    /// </summary>
    public static Shape Parachute =>
        Puff(Outline.Oval(1.25f, 0.5f, 24), 0.2f, 3)
            .Stripes(Vector3.UnitX, 9, Lime, White, Teal, White)
            .Turn(x: 90 + NoseUp)
            .Droop(x: 0.36f)
            .Up(0.5f)
        + Cords(1.08f, 0.06f)
        + Cords(0.55f, 0.36f).NotFar();

    public static Shape Biplane
    {
        get
        {
            // Mark paints where its value is negative, so each tip needs its own: beyond -0.8 and
            // beyond 0.8.
            var wing = Box(2.1f, 0.07f, 0.46f, 0.035f)
                .Paint(Red)
                .Mark(White, p => p.X + 0.8f)
                .Mark(White, p => 0.8f - p.X);
            var body = Vase([(0, -0.85f), (0.08f, -0.75f), (0.2f, 0), (0.2f, 0.45f), (0, 0.6f)], 10)
                .Paint(Yellow)
                .Band(Navy, 0.42f, 1);
            var tail = Ellipsoid(0.38f, 0.03f, 0.14f, 8) + Ellipsoid(0.03f, 0.2f, 0.14f, 8).Up(0.15f);
            // The struts' ends repeat the offsets of the two wings; move them together.
            return Group(
                        wing.At(0, 0, 0.1f),
                        wing.At(0, 0.42f, 0.16f),
                        Rod(new(0.7f, 0, 0.1f), new(0.7f, 0.42f, 0.16f), 0.025f).Paint(Wood).Mirror(),
                        body.Turn(x: 90).Up(0.16f),
                        tail.Paint(Red).At(0, 0.18f, -0.72f),
                        Ellipsoid(0.42f, 0.06f, 0.02f, 8).Paint(Wood).Turn(z: 35).At(0, 0.16f, 0.62f).NotFar()
                    )
                    .Turn(x: -12)
                    .Up(0.08f) + Cords(0.45f, 0.08f);
        }
    }

    public static Shape RainbowArch
    {
        get
        {
            // Each band is 0.11 smaller than the last, less than a tube's width of 0.136, so no
            // gap shows at the feet.
            var bands = Many(
                5,
                i =>
                    Tube(
                            t => new Vector3(float.CosPi(t), float.SinPi(t) * 0.85f, 0) * (1 - 0.11f * i),
                            _ => 0.068f,
                            12,
                            5
                        )
                        .Paint(Rainbow[i])
            );
            // This Mirror gives one cloud its two side puffs; the one below makes the second
            // cloud, over the arch's other foot.
            var cloud = Sphere(0.24f, 10) + Sphere(0.17f, 8).At(0.24f, -0.05f, 0).Mirror().NotFar();
            return bands.Scale(1, 1, 1.8f).Up(-0.1f)
                + cloud.Paint(White).At(0.8f, -0.12f, 0).Mirror()
                + Cords(0.75f, -0.2f);
        }
    }

    /// <summary>
    /// The dome starts at 0.3, a little under the hull's top there, which hides the seam.
    /// </summary>
    public static Shape Saucer =>
        Group(
                Vase([(0, -0.06f), (0.55f, -0.02f), (0.95f, 0.14f), (0.6f, 0.3f), (0, 0.36f)], 20)
                    .Paint(Lilac)
                    .Band(Violet, 0.08f, 0.2f),
                Dome(0.42f, 14).Fade(Teal, Sky.Lighter(0.6f)).Up(0.3f),
                Sphere(0.075f, 6).Paint(Yellow).At(0, 0.24f, 0.76f).Around(8).NotFar(),
                (
                    Rod(new(0, 0.7f, 0), new(0, 0.92f, 0), 0.015f).Paint(Steel) + Sphere(0.06f, 7).Paint(Pink).Up(0.94f)
                ).NotFar()
            )
            .Turn(x: -12)
            .Up(0.05f) + Cords(0.4f, 0.06f);

    /// <summary>Lays a figure drawn with its nose up into flight, its tips raised by <paramref name="dihedral"/>.</summary>
    public static Shape Flying(Shape figure, float dihedral) =>
        figure.Turn(x: 90).Warp(p => p with { Y = p.Y + dihedral * MathF.Abs(p.X) }).Turn(x: NoseUp).Up(0.1f);
}
