/*
 * Describes four animal costumes as data that is sewn into a model elsewhere. Each property builds
 * a new costume when read: it shapes a head with the helpers in Heads, passes it to Suit for a
 * one-coloured body, and replaces what differs in a with expression. Heads are modelled round the
 * centre of the head, whereas Gear is placed from the feet up. HeadTop is measured from the head's
 * centre and sets where the crown and stars float.
 */
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Racers.Heads;
using static DariVor.Content.Racers.Toy;

namespace DariVor.Content.Racers;

/// <summary>The mascots in animal suits.</summary>
internal static class Animals
{
    public static Costume Frog
    {
        get
        {
            var green = Hex("#4fd23f");
            // Each layer reaches a little further forward than the last, or it would be buried:
            // the ball ends at 0.135, the white at 0.148, the pupil at 0.158 and the glint at
            // 0.168. From afar only the ball is left.
            var eye = Group(
                Sphere(0.135f, 14).Paint(green.Lighter(0.14f)),
                Ellipsoid(0.098f, 0.098f, 0.06f).Paint(White).At(0, 0.01f, 0.088f).NotFar(),
                Ellipsoid(0.05f, 0.058f, 0.025f, 10).Paint(Ink).At(-0.008f, 0.01f, 0.133f).NotFar(),
                Sphere(0.016f, 6).Paint(White).At(0.005f, 0.035f, 0.152f).NearOnly()
            );
            return Suit(
                green,
                Hex("#eaffa8"),
                Hooded(new(TanSkin, Brown) { Brows = Brown }, green, Lime) + eye.At(0.21f, 0.37f, 0.07f).Mirror()
            ) with
            {
                Foot = BeachCrew.Flipper(Orange, 0.3f),
                Gloves = Orange,
                Back = Group(
                        Dot(0.06f).At(0.07f, 0.1f, 0),
                        Dot(0.045f).At(-0.09f, 0.04f, 0),
                        Dot(0.04f).At(0.03f, -0.05f, 0)
                    )
                    .Paint(Green.Darker(0.15f)),
                HeadTop = 0.48f,
            };
        }
    }

    public static Costume Penguin
    {
        get
        {
            var slate = Hex("#3b5098");
            // The beak takes the place of the mouth.
            var face = new Face(White, Blue) { HasMouth = false };

            var beak =
                Ellipsoid(0.095f, 0.04f, 0.11f).Paint(Gold).Up(-0.11f)
                + Ellipsoid(0.07f, 0.03f, 0.08f, 10).Paint(Orange).Up(-0.15f);
            // Only the bobble is bound to Crest, so it wobbles while the rest of the hat sits
            // still.
            var hat = Group(
                Dome(1, 16).Scale(0.29f, 0.25f, 0.28f).Stripes(4, Red, White),
                Torus(0.275f, 0.05f, 16, 6).Paint(White).NotFar(),
                Sphere(0.09f, 10).Paint(Red).Up(0.3f).Bind(Rig.Crest)
            );
            // Suit has already painted the belly white, so setting Trim back to slate changes the
            // trim alone.
            return Suit(
                slate,
                White,
                Group(Masked(face, slate), beak.At(0, 0, 0.31f), hat.Turn(x: -10, z: -8).Up(0.23f))
            ) with
            {
                Foot = BeachCrew.Flipper(Orange, 0.28f),
                Trim = slate,
                Gear = Group(
                    Torus(0.18f, 0.06f, 16, 6).Wedges(8, Red, White).Up(0.97f).NotFar(),
                    Box(0.11f, 0.26f, 0.04f, 0.018f)
                        .Stripes(4, Red, White)
                        .Turn(x: 14, z: 14)
                        .At(0.1f, 0.83f, -0.23f)
                        .NotFar(),
                    Tail(slate, 0.22f, 0.1f)
                ),
                HeadTop = 0.6f,
            };
        }
    }

    public static Costume Bunny
    {
        get
        {
            var fur = Hex("#ffa6d0");
            var ear =
                Ellipsoid(0.1f, 0.29f, 0.055f).Paint(fur.Lighter(0.14f))
                + Ellipsoid(0.058f, 0.21f, 0.03f, 10).Paint(White).At(0, 0, 0.035f).NotFar();
            // The ear is lifted before it is bent, because the bend is measured from its root at Y
            // = 0. With the cube of the height the root hardly moves, while the tip at 0.53 shifts
            // by 0.8 * 0.149, about 0.12.
            var upright = ear.Up(0.24f);
            var flopped = upright.Warp(p => p with { X = p.X - 0.8f * p.Y * p.Y * p.Y });
            var ears = upright.Turn(z: -12).At(0.15f, 0.29f, 0) + flopped.Turn(z: 12).At(-0.15f, 0.29f, 0);
            var face = new Face(FairSkin, Violet) { HasLashes = true, Brows = Wood };
            return Suit(fur, White, Hooded(face, fur, White) + ears.Bind(Rig.Crest)) with
            {
                Shoes = White,
                Gloves = White,
                Gear = Sphere(0.12f).Lumpy(0.015f, 0.06f).Paint(White).At(0, 0.64f, -0.26f).Bind(Rig.Tail),
                HeadTop = 0.72f,
            };
        }
    }

    public static Costume Dragon
    {
        get
        {
            var scales = Hex("#9a52f5");
            // Each point is a position followed by the tube's radius, so the horn thins from 0.075
            // to 0.012. It is modelled for one side and mirrored below.
            var horn = Tube([
                    (0.2f, 0.27f, 0.05f, 0.075f),
                    (0.31f, 0.42f, 0.02f, 0.055f),
                    (0.29f, 0.58f, -0.03f, 0.012f),
                ])
                .Fade(Gold, Cream);
            var spike = Cone(0.085f, 0.16f, sides: 8).Scale(0.55f, 1, 1).Fade(Orange, Yellow);
            // Lifted first and turned afterwards, the spikes swing round the head's centre: at 22,
            // -11, -44, -77 and -110 degrees they run from above the brow to the back of the head.
            var crest = Many(5, i => spike.Up(0.35f).Turn(x: 22 - 33 * i)).NotFar();
            // Four teeth point down from the hood's upper edge, fanned out at -30, -10, 10 and 30
            // degrees.
            var fangs = Many(
                4,
                i => Cone(0.032f, 0.07f, sides: 6).Paint(White).Turn(x: 165).At(0, 0.25f, 0.275f).Turn(z: 20 * i - 30)
            );
            var wing = Outline.Polygon(
                (0, 0.08f),
                (0.2f, 0.3f),
                (0.52f, 0.26f),
                (0.42f, 0.12f),
                (0.44f, -0.04f),
                (0.29f, 0),
                (0.22f, -0.14f),
                (0, -0.06f)
            );
            var head = Hooded(new(BrownSkin, Gold) { Brows = Ink }, scales, Lilac);
            // The golden leaf sits on the tip of the tail, which a length of 0.55 puts at Y = 0.82
            // and Z = -0.69. Change that length and the leaf must be moved too; both are bound to
            // Tail so that they swing together.
            return Suit(scales, Yellow, Group(head, horn.Mirror(), crest, fangs.NearOnly())) with
            {
                Shoes = Gold,
                Trim = Gold,
                Gear = Group(
                    Puff(wing.Rounded(0.03f), 0.05f, 1)
                        .Fade(Pink, Orange, Vector3.UnitX)
                        .Turn(y: 24)
                        .At(0.08f, 0.82f, -0.19f)
                        .Mirror(),
                    Tail(scales, 0.55f, 0.12f),
                    Puff(Outline.Leaf(0.2f, 0.18f), 0.06f)
                        .Paint(Gold)
                        .Turn(x: -25)
                        .At(0, 0.78f, -0.68f)
                        .Bind(Rig.Tail)
                        .NotFar()
                ),
                HeadTop = 0.52f,
            };
        }
    }

    /// <summary>
    /// Everything but the trim and belly takes the colour of the fur, so a costume only has to name
    /// its exceptions.
    /// </summary>
    private static Costume Suit(Color fur, Color belly, Shape head) =>
        new()
        {
            Head = head,
            Skin = fur,
            Top = fur,
            Bottom = fur,
            Shoes = fur,
            Trim = belly,
            Sleeves = Costume.LongSleeves,
            Hem = Costume.Trousers,
            Front = Sticker(Outline.Oval(0.155f, 0.2f, 20), 4).Paint(belly).Up(-0.02f),
        };

    private static Shape Dot(float radius) => Face.Spot(radius, radius, 0, 10);

    /// <summary>
    /// Starts close to the Tail joint, runs level for 0.6 of its length and then curls up by 0.4 of
    /// it. The tip is always 0.025 thick, whatever the thickness at the root.
    /// </summary>
    private static Shape Tail(Color color, float length, float thickness) =>
        Tube([
                (0, 0.6f, -0.14f, thickness),
                (0, 0.6f, -0.14f - 0.6f * length, 0.65f * thickness),
                (0, 0.6f + 0.4f * length, -0.14f - length, 0.025f),
            ])
            .Paint(color)
            .Bind(Rig.Tail);
}
