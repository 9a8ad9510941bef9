/*
 * Models the floaties in code; Floaties lists them as cards and TransportLooks turns each into a
 * node. Y is up and +Z is forward. A part is drawn round the origin, coloured, and only then
 * turned, moved and copied, so that its bands and fades follow it. Each read of a property builds
 * its shape anew. Ring and its two measures are shared, so changing them reaches the swim ring,
 * doughnut, raft and rocket.
 */
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Racers.Toy;

namespace DariVor.Content.Cards;

/// <summary>The floaties that are things. Each leaves a seat of radius 0.22 round the origin.</summary>
internal static class FloatieToys
{
    /// <summary>
    /// Less the tube's 0.155 this leaves a hole of 0.225, just over the promised seat of 0.22.
    /// </summary>
    private const float RingRadius = 0.38f;
    private const float RingThickness = 0.155f;

    // The ring under a rival is seen whole from far off, where a coarser one shows as a polygon.
    private const float RingFarDensity = 0.42f;

    public static Shape Ring => Torus(RingRadius, RingThickness, 24, 10).FarDensity(RingFarDensity);

    public static Shape SwimRing => Ring.Wedges(8, Orange, White).Turn(y: 22.5f);

    public static Shape Doughnut
    {
        get
        {
            var icing = Sheet(
                (u, v) =>
                {
                    var drip = 8 + 16 * Beat.Wave(u, 8);
                    // Lift is 1.14 along the middle of the icing but 0.98 at v = 0 and 1, so both
                    // edges sink into the tube instead of hovering over it.
                    var lift = 1.14f - 0.16f * MathF.Pow(MathF.Abs(2 * v - 1), 8);
                    return OnRing(-360 * u, float.Lerp(drip, 175, v), lift);
                },
                columns: 40,
                rows: 6
            );
            // Steps of 20 degrees close the circle after 18. As i * 2 % 3 runs 0, 2, 1, the
            // sprinkles sit 55, 105 and 80 degrees over the tube, on the icing's crest.
            var sprinkles = Many(
                18,
                i =>
                    Box(0.026f, 0.026f, 0.085f, 0)
                        .Paint(Rainbow[2 + i % 4].Lighter())
                        .Turn(y: 67 * i)
                        .At(OnRing(20 * i, 55 + 25 * (i * 2 % 3), 1.14f))
            );
            return (
                Torus(RingRadius, RingThickness, 20, 8).Paint("#eeb066")
                + icing.Paint(Pink.Lighter(0.15f))
                + sprinkles.NearOnly()
            ).NotFar(Ring.Paint(Pink));
        }
    }

    public static Shape Melon
    {
        get
        {
            var slice = Extrude(
                Outline.Blob(
                    (0, 0.95f),
                    (0.22f, 0.62f),
                    (0.6f, -0.2f),
                    (0.42f, -0.46f),
                    (0, -0.56f),
                    (-0.42f, -0.46f),
                    (-0.6f, -0.2f),
                    (-0.22f, 0.62f)
                ),
                0.24f,
                0.08f
            );
            var seed = Puff(Outline.Leaf(0.11f, 0.065f, 6), 0.03f, 1).Paint(Ink);
            // Green comes after Cream because its area lies within the cream one. The turn lays
            // the slice flat, tip forward, with the seeded -Z face on top.
            return (
                slice.Paint("#ff5468").Mark(Cream, p => Rind(p, -0.27f)).Mark(Green, p => Rind(p, -0.36f))
                + (seed.At(0.34f, -0.1f, -0.12f) + seed.At(0.26f, 0.18f, -0.12f) + seed.At(0.07f, 0.52f, -0.12f))
                    .Mirror()
                    .NotFar()
            )
                .Turn(x: 90)
                .Up(-0.04f);

            // Negative below the rind's curve, which is where Mark paints. At x = 0.6 the green
            // climbs from -0.36 to -0.198, about the height of the slice's corner.
            static float Rind(Vector3 p, float edge) => p.Y - edge - 0.45f * p.X * p.X;
        }
    }

    public static Shape Raft
    {
        get
        {
            // Banded before the warp, so the stripe bends with the hull. Max keeps the stern level
            // while the bow rises: the front at z = 0.535 lifts by 0.14 and moves to 0.82.
            var hull = Ring.Paint(Yellow)
                .Band(Blue, -0.035f, 0.035f)
                .Warp(p =>
                    new(p.X * (1 - 0.2f * p.Z), p.Y + 0.5f * MathF.Pow(MathF.Max(0, p.Z), 2), p.Z * 1.35f + 0.1f)
                );
            var oar =
                Rod(Vector3.Zero, new(0, 0.5f, 0), 0.022f).Paint(Wood)
                + Puff(Outline.Oval(0.085f, 0.15f, 10), 0.04f, 1).Paint(Red).Up(0.58f);
            return hull
                + Disc(0.4f, 10).Scale(1, 1, 1.4f).Paint(Blue).At(0, -0.08f, 0.1f)
                + oar.Turn(x: -88, y: -32).At(0.4f, 0.17f, 0.15f).Mirror().NotFar();
        }
    }

    /// <summary>
    /// One petal is faded and tilted at the origin, then copied round, so each goes from White to
    /// Rose outwards.
    /// </summary>
    public static Shape Daisy =>
        Torus(0.3f, 0.11f, 16, 7).Paint(Yellow).Up(0.03f)
        + Ellipsoid(0.16f, 0.09f, 0.21f, 9)
            .Fade(White, Rose, Vector3.UnitZ)
            .Turn(x: -12)
            .At(0, -0.02f, 0.47f)
            .Around(8);

    public static Shape Teacup
    {
        get
        {
            var cup = Vase(
                [(0.24f, -0.12f), (0.4f, 0), (0.46f, 0.2f), (0.44f, 0.25f), (0.4f, 0.2f), (0.3f, -0.02f), (0, -0.08f)],
                20
            );
            // The cup's wall leans out 0.06 over a height of 0.2, about 17 degrees, hence the
            // tilt. The later half step of 22.5 degrees keeps the spots clear of the handle at +X.
            var spots = Ellipsoid(0.055f, 0.055f, 0.015f, 7).Paint(White).Turn(x: 17).At(0, 0.08f, 0.432f).Around(8);
            return Group(
                cup.Paint(Teal).Band(Gold, 0.2f, 1),
                Lathe([(0.3f, -0.17f), (0.62f, -0.08f), (0.55f, -0.08f), (0.2f, -0.12f)], 20).Paint(White),
                Torus(0.12f, 0.036f, 12, 5).Paint(Gold).Turn(x: 90).At(0.53f, 0.1f, 0),
                spots.Turn(y: 22.5f).NearOnly()
            );
        }
    }

    public static Shape Rocket
    {
        get
        {
            var nose = Vase([(0.2f, 0), (0.21f, 0.15f), (0.14f, 0.36f), (0, 0.52f)])
                .Paint(Steel.Lighter())
                .Band(Red, 0.2f, 1);
            // Drawn upright with its flame below zero; the turn by 90 degrees below points it
            // forward. Band binds to the Lathe alone, so the flame stays free of Navy.
            var engine =
                Lathe([(0, 0), (0.14f, 0), (0.1f, 0.08f), (0.14f, 0.16f), (0.13f, 0.42f), (0, 0.56f)], 10)
                    .Paint(Red)
                    .Band(Navy, -1, 0.16f) + Vase([(0, -0.3f), (0.08f, -0.12f), (0.09f, 0)], 8).Fade(Orange, Yellow);
            var fin = Extrude(Outline.Polygon((0, 0.2f), (0.26f, -0.08f), (0.26f, -0.22f), (0, -0.12f)), 0.04f)
                .Paint(Gold);
            return Group(
                Ring.Paint(White).Band(Blue, -0.04f, 0.04f),
                nose.Turn(x: 84).At(0, 0, 0.42f),
                (engine + fin.Turn(y: 35).At(0.1f, 0.26f, 0).NotFar()).Turn(x: 90).At(0.44f, 0.06f, -0.55f).Mirror()
            );
        }
    }

    /// <summary>A point on the ring's skin, in degrees round the ring and up over its tube from the outside.</summary>
    private static Vector3 OnRing(float round, float over, float lift) =>
        Quaternion.Euler(0, round, 0)
        * (Vector3.UnitZ * RingRadius + Quaternion.Euler(-over, 0, 0) * Vector3.UnitZ * RingThickness * lift);
}
