/*
 * Models the gliders shaped like living things, which Gliders lists as cards. Wings are mostly
 * drawn as a right half and mirrored, while bodies go in whole. GliderCraft.Flying then lays the
 * figure flat, so what lies towards -Z ends up on top, and Cords come last because they start at
 * the fixed grips. A cord's height is about 0.1 + dihedral * x, or a little less to meet the
 * underside, so it must change along with the dihedral.
 */
using static DariVor.Content.Cards.GliderCraft;
using static DariVor.Content.Cards.Gliders;
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Racers.Toy;

namespace DariVor.Content.Cards;

/// <summary>The gliders that grew. Each is drawn from above with its nose up, so its back is towards -Z.</summary>
internal static class GliderWings
{
    public static Shape Leaf
    {
        get
        {
            var blade = Puff(Outline.Leaf(2.2f, 1.15f, 20), 0.08f, 3).Fade(Green, Lime);
            var stalk = Tube(
                [(0.1f, -0.3f, 0, 0.045f), (0, 0, -0.02f, 0.04f), (0, 1, -0.04f, 0.03f), (0, 2, -0.02f, 0.012f)],
                5
            );
            // Higher veins reach less far out, 0.44 down to 0.26, as the blade narrows.
            var veins = Many(
                4,
                i =>
                    Rod(new(0, 0.25f + 0.36f * i, -0.04f), new(0.44f - 0.06f * i, 0.55f + 0.36f * i, -0.03f), 0.016f, 4)
            );
            // The turn points the dome's top at -Z, which is up in flight.
            var ladybird = Dome(0.12f, 10).Paint(Red).Turn(x: -90) + Sphere(0.06f, 6).Paint(Ink).At(0, 0.12f, -0.02f);
            var leaf = Group(
                blade,
                (stalk + veins.Mirror().NotFar()).Paint("#d3f78a"),
                ladybird.At(0.24f, 0.8f, -0.04f).NotFar()
            );
            // Shifted down by 1 to centre it, then turned sideways, so the leaf's length becomes
            // the wingspan. Both ends bend down through Droop, hence no dihedral.
            return Flying(leaf.Up(-1).Turn(z: 90), dihedral: 0).Droop(x: 0.2f).Up(0.12f) + Cords(0.5f, 0.16f);
        }
    }

    public static Shape Butterfly
    {
        get
        {
            // Faded along X before it is mirrored, so both wings run from Violet at the body to
            // Pink at the tip. The body covers the gap left inside x = 0.04.
            var fore = Puff(
                    Outline.Blob((0.04f, 0), (0.3f, 0.5f), (0.95f, 0.78f), (1.12f, 0.4f), (0.7f, -0.02f)),
                    0.07f
                )
                .Fade(Violet, Pink, Vector3.UnitX);
            var hind = Puff(
                    Outline.Blob((0.04f, 0), (0.6f, -0.02f), (0.85f, -0.4f), (0.55f, -0.7f), (0.2f, -0.45f)),
                    0.07f
                )
                .Fade(Blue, Sky, Vector3.UnitX);
            var spots =
                Spot(0.15f, Yellow).At(0.76f, 0.42f, 0)
                + Spot(0.08f, White).At(0.42f, 0.26f, 0)
                + Spot(0.12f, White).At(0.54f, -0.36f, 0);
            var feeler =
                Rod(new(0.03f, 0.45f, 0), new(0.18f, 0.8f, -0.1f), 0.014f, 4) + Sphere(0.04f, 5).At(0.18f, 0.8f, -0.1f);
            var body = Capsule(0.085f, 0.85f, 8) + Sphere(0.12f, 8).Up(0.42f) + feeler.Mirror().NotFar();
            return Flying((fore + hind + spots.NotFar()).Mirror() + body.Paint(Navy), dihedral: 0.3f)
                + Cords(0.35f, 0.19f);
        }
    }

    public static Shape Bat
    {
        get
        {
            var outline = Outline.Polygon(
                (0, 0.25f),
                (0.55f, 0.58f),
                (1.25f, 0.05f),
                (0.95f, 0.02f),
                (0.85f, -0.38f),
                (0.58f, -0.16f),
                (0.36f, -0.48f),
                (0, -0.2f)
            );
            var wrist = new Vector3(0.55f, 0.56f, -0.02f);
            // Finger ends, set just inside the corners of the outline and a little above its face
            // at -0.015. Move a corner and its tip must follow.
            Vector3[] tips =
            [
                new(0, 0.25f, -0.02f),
                new(1.23f, 0.06f, -0.02f),
                new(0.85f, -0.36f, -0.02f),
                new(0.36f, -0.46f, -0.02f),
            ];
            var wing =
                Extrude(outline, 0.03f).Fade(Violet, Lilac, -Vector3.UnitY)
                + Group(tips.Select(tip => Rod(wrist, tip, 0.028f, 5))).NotFar();
            var ear = Cone(0.08f, 0.22f, sides: 6).Turn(x: -60, z: -15).At(0.1f, 0.48f, -0.12f);
            var eye = Sphere(0.05f, 7).Paint(Yellow).At(0.075f, 0.59f, -0.02f);
            var body = Ellipsoid(0.18f, 0.36f, 0.16f, 10) + Sphere(0.18f, 10).Up(0.45f) + (ear + eye).Mirror().NotFar();
            // Bones, ears, head and body have no colour until this Paint.
            return Flying((wing.Mirror() + body).Paint(Navy), dihedral: 0.2f) + Cords(0.4f, 0.17f);
        }
    }

    public static Shape Phoenix
    {
        get
        {
            // Feathers fan from 68 to 163 degrees off the nose while shrinking from 0.95 to 0.6.
            // Each lies 0.008 under the one before, so overlapping faces never share a plane.
            var wing = Many(
                6,
                i =>
                    Feather(0.95f - 0.07f * i, 0.26f)
                        .Turn(z: -68 - 19 * i)
                        .At(0.42f - 0.065f * i, 0.28f - 0.02f * i, 0.008f * i)
            );
            var shoulder = Ellipsoid(0.42f, 0.17f, 0.07f, 8).Paint(Red).Turn(z: 14).At(0.32f, 0.22f, -0.02f);
            var tail = Many(3, i => Feather(0.75f, 0.17f).Turn(z: 180 + 20 * (i - 1)).Up(-0.2f));
            // The first turn stands the feathers up towards -Z and the second spreads them by 28
            // degrees; swapped, they would not fan out.
            var crest = Many(3, i => Feather(0.3f, 0.1f).Turn(x: -90).Turn(y: 28 * (i - 1)).At(0, 0.58f, -0.15f));
            var body = Group(
                Ellipsoid(0.16f, 0.42f, 0.14f, 10).Paint(Red).Up(0.1f),
                Sphere(0.15f, 10).Paint(Red).At(0, 0.6f, -0.06f),
                Cone(0.06f, 0.18f, sides: 6).Paint(Gold).At(0, 0.72f, -0.05f),
                (Sphere(0.03f, 6).Paint(Ink).At(0.1f, 0.68f, -0.12f).Mirror() + crest).NotFar()
            );
            return Flying((wing + shoulder.NotFar()).Mirror() + tail + body, dihedral: 0.28f) + Cords(0.35f, 0.19f);
        }
    }

    /// <summary>
    /// Thicker than the butterfly's wing, 0.13 against 0.07, so a spot centred in the wing shows on
    /// both faces.
    /// </summary>
    private static Shape Spot(float radius, Color color) =>
        Puff(Outline.Oval(radius, radius, 10), 0.13f, 1).Paint(color);

    /// <summary>
    /// Coloured by its own Y, so it must be painted before it is turned. Dividing by length gives
    /// short and long feathers the same fade, with Yellow reached at about 77% of the way: 0.73 on
    /// a feather of 0.95.
    /// </summary>
    private static Shape Feather(float length, float width) =>
        Puff(Outline.Leaf(length, width, 10), 0.05f, 1).Paint(p => Color.Lerp(Red, Yellow, 1.3f * p.Y / length));
}
