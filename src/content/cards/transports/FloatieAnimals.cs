/*
 * Models the animal floaties, each as a group of a ring, a head and limbs. The face looks along
 * positive Z and the tail lies at negative Z; paired parts are modelled on the positive X side and
 * mirrored. The closing Paint colours the parts that have no colour yet, so a part that differs
 * must be painted before it. Each read of a property builds the shape anew.
 */
using static DariVor.Content.Cards.FloatieToys;
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Racers.Toy;

namespace DariVor.Content.Cards;

/// <summary>The floaties with faces. Wings, legs and tails tell them apart from behind.</summary>
internal static class FloatieAnimals
{
    /// <summary>
    /// The beak's middle lies at 0.77, just where the head ends (0.56 + 0.21), so half of it stands
    /// out.
    /// </summary>
    public static Shape Duck =>
        Group(
                Ring,
                Sphere(0.21f, 14).At(0, 0.3f, 0.56f),
                Ellipsoid(0.12f, 0.045f, 0.13f, 10).Paint(Orange).At(0, 0.25f, 0.77f),
                Eyes(0.115f, 0.37f, 0.71f),
                Wings(Gold, 0.42f),
                Tail(0.13f)
            )
            .Paint(Yellow);

    /// <summary>
    /// The neck's Z goes 0.44, 0.62, 0.56, 0.66, which gives it the S bend. The band inks the beak
    /// below a height of 0.7, its drooping tip. Three thin tails fan out at -14, 0 and 14 degrees.
    /// </summary>
    public static Shape Flamingo =>
        Group(
                Ring,
                Tube([
                    (0, 0.02f, 0.44f, 0.12f),
                    (0, 0.28f, 0.62f, 0.08f),
                    (0, 0.58f, 0.56f, 0.07f),
                    (0, 0.78f, 0.66f, 0.085f),
                ]),
                Sphere(0.13f, 10).At(0, 0.79f, 0.69f),
                Tube([(0, 0.79f, 0.78f, 0.075f), (0, 0.75f, 0.9f, 0.06f), (0, 0.62f, 0.94f, 0.015f)], 7, 2)
                    .Paint(Cream)
                    .Band(Ink, 0, 0.7f),
                Eyes(0.1f, 0.83f, 0.745f),
                Wings(Rose, 0.55f),
                Many(3, i => Tail(0.08f).Turn(y: 14 * (i - 1))).Paint(Rose).NotFar()
            )
            .Paint(Pink);

    /// <summary>
    /// The ring has its own colours, so the lime goes to the head, the paddles and the tail.
    /// </summary>
    public static Shape Turtle =>
        Group(
                Ring.Wedges(12, Green, Green.Darker(0.2f)).Band(Cream, -1, 0),
                Ellipsoid(0.17f, 0.16f, 0.2f).At(0, 0.15f, 0.62f),
                Eyes(0.105f, 0.22f, 0.73f),
                Paddle(0.42f).Turn(y: 62).Mirror(),
                Paddle(0.32f).Turn(y: 138).Mirror().NotFar(),
                Cone(0.07f, 0.2f, sides: 6).Turn(x: -80).At(0, 0, -0.5f).NotFar()
            )
            .Paint(Lime);

    public static Shape Crab
    {
        get
        {
            // One finger that bows outwards and comes back in; its mirror image closes the pair.
            var pincer = Tube([(0, 0, 0, 0.08f), (0.07f, 0.13f, 0, 0.075f), (0.035f, 0.28f, 0, 0.015f)], 7, 2).Mirror();
            // The pincer is tilted about its own base before it moves to the end of the arm. The
            // whole claw is mirrored later, in the group.
            var claw =
                Rod(new(0.4f, 0, 0.25f), new(0.64f, 0.2f, 0.42f), 0.05f)
                + pincer.Paint(Coral).Turn(z: -18).At(0.64f, 0.22f, 0.42f);
            // A leg pointing straight out along X, which the group turns to 4, 26 and 48 degrees
            // and then mirrors, making three on each side.
            var leg = Tube([(0.48f, 0, 0, 0.05f), (0.66f, 0.08f, 0, 0.045f), (0.76f, -0.1f, 0, 0.02f)], 5, 1);
            // The origin is the middle of the eyeball, with the rod hanging below. The group's
            // Eyes sit 0.06 in front of that, so the pupils break through the ball of radius 0.08.
            var stalk = Rod(new(0, -0.2f, -0.04f), Vector3.Zero, 0.03f) + Sphere(0.08f, 9).Paint(White);
            return Group(
                    Ring.Paint(Red).Band(Cream, -1, -0.06f),
                    claw.Mirror(),
                    Many(3, i => leg.Turn(y: 22 * i + 4)).Mirror().NotFar(),
                    stalk.At(0.11f, 0.3f, 0.52f).Mirror().NotFar(),
                    Eyes(0.11f, 0.31f, 0.58f)
                )
                .Paint(Red);
        }
    }

    public static Shape Unicorn
    {
        get
        {
            // Five balls go down the back of the neck, from 0.74 to 0.24 in height. The first is
            // pushed 0.06 forward as a forelock. Rainbow must hold at least five colours.
            var mane = Many(
                5,
                i =>
                    Sphere(0.085f, 7)
                        .Paint(Rainbow[i])
                        .At(0, 0.74f - 0.125f * i, 0.53f - 0.03f * i + (i == 0 ? 0.06f : 0))
            );
            // Three strands at -11, 0 and 11 degrees, in the rainbow colours 0, 2 and 4.
            var tail = Many(
                3,
                i =>
                    Tube([(0, 0.06f, -0.46f, 0.05f), (0, 0.3f, -0.62f, 0.075f), (0, 0.14f, -0.82f, 0.02f)], 6, 2)
                        .Paint(Rainbow[2 * i])
                        .Turn(y: 11 * (i - 1))
            );
            return Group(
                    Ring.Paint(White).Band(Lilac, -1, -0.05f),
                    Tube([(0, 0.02f, 0.46f, 0.14f), (0, 0.56f, 0.62f, 0.11f)], 10),
                    Tube([(0, 0.62f, 0.66f, 0.145f), (0, 0.55f, 0.87f, 0.105f)], 12)
                        .Paint(White)
                        .Mark(Rose, p => 0.87f - p.Z),
                    Cone(0.05f, 0.3f, sides: 6).Stripes(4, Gold, Yellow).Turn(x: 22).At(0, 0.73f, 0.72f),
                    Cone(0.045f, 0.13f, sides: 5).At(0.09f, 0.71f, 0.62f).Mirror().NearOnly(),
                    Eyes(0.118f, 0.65f, 0.745f),
                    mane.NotFar(),
                    tail,
                    Wings(Gold, 0.6f)
                )
                .Paint(White);
        }
    }

    /// <summary>
    /// X is half the distance between the eyes. The glint lies 0.032 from the middle of the eye and
    /// has a radius of 0.013, so it shows beyond the 0.036 of the eye itself.
    /// </summary>
    private static Shape Eyes(float x, float y, float z) =>
        (Sphere(0.036f, 7).Paint(Ink) + Sphere(0.013f, 4).Paint(White).At(0.016f, 0.016f, 0.022f).NearOnly())
            .At(x, y, z)
            .Mirror()
            .NotFar();

    /// <summary>
    /// Three feathers, each 17 percent of the full length shorter than the one before, at 52, 70
    /// and 88 degrees. The fan is turned while still at the origin, then moved to the ring's side;
    /// mirroring comes last, to give the other wing.
    /// </summary>
    private static Shape Wings(Color color, float length) =>
        Many(3, i => Puff(Outline.Leaf(length * (1 - 0.17f * i), 0.22f, 10), 0.13f, 1).Turn(z: 52 + 18 * i))
            .Paint(color)
            .Turn(y: -90)
            .Turn(x: 5, y: -38)
            .At(0.5f, 0.03f, 0.12f)
            .Mirror()
            .NotFar();

    /// <summary>
    /// The tip stays at 0.02 whatever the thickness. The points are measured from the middle of the
    /// floatie, so turning a tail swings it round the ring.
    /// </summary>
    private static Shape Tail(float thickness) =>
        Tube([(0, 0.02f, -0.42f, thickness), (0, 0.1f, -0.58f, thickness * 0.7f), (0, 0.26f, -0.66f, 0.02f)], 7, 2);

    /// <summary>
    /// A longer paddle also sits farther out: its middle is at 0.586 for a length of 0.42 and at
    /// 0.556 for 0.32. Callers turn it afterwards, which swings it round the ring.
    /// </summary>
    private static Shape Paddle(float length) =>
        Ellipsoid(0.12f, 0.055f, length * 0.6f, 8).Turn(x: -12).At(0, 0, 0.46f + length * 0.3f);
}
