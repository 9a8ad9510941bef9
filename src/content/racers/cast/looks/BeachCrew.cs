/*
 * Builds the costumes of four seaside racers from small shapes that are coloured, placed and
 * joined with +, Group or Mirror. Reading a property assembles a new Costume, with the head built
 * around Human or Hooded and things worn or carried put in Gear. Shape calls run in the order
 * written, so a Turn after At or Up swings the part about the origin, and a Scale after them also
 * stretches the offset. Kids lends tufts, an emblem and a collar, while Flipper and PirateHat make
 * two of the larger pieces.
 */
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Racers.Heads;
using static DariVor.Content.Racers.Toy;

namespace DariVor.Content.Racers;

/// <summary>The people of the seaside.</summary>
internal static class BeachCrew
{
    /// <summary>
    /// The seven back locks start 35 degrees apart, from 75 to 285, so they centre on 180, and the
    /// i % 2 term makes their tips alternate between -12 and 4. They and the tufts are added
    /// outside Human, which was given the hair colour, so they carry their own yellow. The board's
    /// outline is 1.02 long and 0.3 wide; it is striped while still upright and then turned by 64
    /// degrees, so the stripes tilt with it.
    /// </summary>
    public static Costume Surfer =>
        new()
        {
            Head =
                Human(
                    new(TanSkin, Teal),
                    Hex("#ffc933"),
                    Lock((-25, 62), (44, 26), 0.095f) + Lock((-32, 60), (-48, 22), 0.08f)
                )
                + Many(
                        7,
                        i =>
                            Lock((75 + 35 * i, 42), (75 + 35 * i, -12 + 16 * (i % 2)), 0.11f, flick: 1.5f).Density(0.8f)
                    )
                    .Fade("#ffd84d", "#ffc933")
                + Many(3, i => Kids.Tuft(0.22f).Turn(x: 15, y: 120 * i + 60).Up(0.32f)).Paint("#ffd84d").NotFar(),
            Skin = TanSkin,
            Top = Teal,
            Bottom = Navy,
            Shoes = Orange,
            Trim = Yellow,
            Pattern = torso => torso.Band(Yellow, 0.76f, 0.81f).Band(Orange, 0.71f, 0.76f),
            Gear = Puff(
                    Outline.Blob(
                        (0, 0.56f),
                        (0.14f, 0.28f),
                        (0.15f, -0.1f),
                        (0.08f, -0.46f),
                        (-0.08f, -0.46f),
                        (-0.15f, -0.1f),
                        (-0.14f, 0.28f)
                    ),
                    0.08f
                )
                .Stripes(Vector3.UnitX, 5, Orange, White, Coral, White, Orange)
                .Turn(z: -64)
                .At(0, 0.84f, -0.26f),
            HeadTop = 0.48f,
        };

    /// <summary>
    /// Human gets Shape.Empty for its extra hair, as the cap sits over that place. The cap's pieces
    /// share an inner Group, so one Turn and one Up tilt it as a whole. The ponytail stays outside
    /// that group and is bound to Rig.Crest, which Wobble turns, so it swings while the cap keeps
    /// still. The ring has an even number of wedges, which lets red and white alternate all the way
    /// round.
    /// </summary>
    public static Costume Lifeguard =>
        new()
        {
            Head = Group(
                Human(new(DarkSkin, Brown) { HasLashes = true }, Hex("#33223f"), Shape.Empty),
                Group(
                        Dome(1, 20).Scale(0.42f, 0.31f, 0.4f).Paint(Red),
                        Puff(Outline.Oval(0.27f, 0.24f), 0.05f).Paint(White).Turn(x: 102).At(0, 0.02f, 0.35f),
                        Sphere(0.04f, 7).Paint(White).Up(0.31f).NearOnly(),
                        Puff(Outline.Star(0.075f), 0.04f).Paint(Yellow).Turn(x: -35).At(0, 0.16f, 0.35f).NearOnly()
                    )
                    .Turn(x: -12)
                    .Up(0.13f),
                Tube([
                        (0, 0.14f, -0.35f, 0.05f),
                        (0.08f, 0.27f, -0.52f, 0.11f),
                        (0.3f, 0.2f, -0.56f, 0.1f),
                        (0.48f, 0.04f, -0.5f, 0.025f),
                    ])
                    .Paint("#3d2a4c")
                    .Bind(Rig.Crest)
            ),
            Skin = DarkSkin,
            Top = Yellow,
            Bottom = Red,
            Shoes = White,
            Trim = Red,
            Front =
                Kids.Emblem(Outline.Oval(0.085f, 0.085f), Red) + Face.Spot(0.045f, 0.045f, 2).Paint(White).Up(0.05f),
            Gear =
                Kids.Collar(Red)
                + Torus(0.15f, 0.058f, 16, 6).Wedges(8, Red, White).Turn(x: 90).At(0, 0.76f, -0.23f).NotFar(),
            HeadTop = 0.44f,
        };

    /// <summary>
    /// The orange ring round the hood is made for a head of radius 1 and scaled down together with
    /// its offset, so its height of 0.63 ends near 0.63 * 0.325 = 0.2. Goggles and tanks are built
    /// for one side and mirrored. Tanks at x = 0.1 with a radius of 0.095 leave a gap of 0.01
    /// between them, so a thicker tank must also move outwards.
    /// </summary>
    public static Costume Diver =>
        new()
        {
            Head = Group(
                Hooded(new(FairSkin, Green) { Brows = Orange.Darker() }, Blue, Navy),
                Torus(0.935f, 0.075f, 20, 5).Paint(Orange).Up(0.63f).Turn(x: -8).Scale(0.365f, 0.325f, 0.335f).NotFar(),
                (
                    Torus(0.085f, 0.03f, 14, 5).Paint(Orange)
                    + Ellipsoid(0.085f, 0.025f, 0.085f, 10).Fade(Sky, White, -Vector3.UnitZ)
                )
                    .Turn(x: 45, y: 14)
                    .At(0.105f, 0.3f, 0.27f)
                    .Mirror()
                    .NotFar(),
                Tube(
                        [
                            (0.24f, -0.24f, 0.22f, 0.035f),
                            (0.43f, -0.1f, 0.08f, 0.04f),
                            (0.46f, 0.25f, 0, 0.04f),
                            (0.47f, 0.5f, -0.06f, 0.05f),
                        ],
                        7
                    )
                    .Paint(Yellow)
                    .Band(Orange, 0.4f, 1)
            ),
            Skin = FairSkin,
            Top = Blue,
            Bottom = Navy,
            Shoes = Yellow,
            Trim = Orange,
            Sleeves = Costume.LongSleeves,
            Hem = Costume.Trousers,
            Foot = Flipper(Yellow, 0.4f),
            Pattern = torso => torso.Band(Sky, 0.78f, 0.84f),
            Gear =
                Costume.Belt(Costume.Waist, 0.028f).Paint(Orange)
                + Capsule(0.095f, 0.44f).Paint(Yellow).Band(Navy, 0.03f, 0.09f).At(0.1f, 0.77f, -0.27f).Mirror(),
        };

    public static Costume Pirate
    {
        get
        {
            // Human and Fit share this one Face, so the patch is fitted to the same face that is
            // drawn.
            var face = new Face(TanSkin, Brown);
            var ginger = Hex("#e0642a");
            // The patch is placed from Face.EyeX and Face.EyeY and follows the eye if those
            // change. The strap has fixed numbers and must then be moved by hand.
            var patch =
                Puff(Outline.Oval(0.092f, 0.104f), 0.05f).At(-Face.EyeX, Face.EyeY + 0.004f, 0.012f)
                + Face.Line(0.24f, 0, 0.011f).Turn(z: 33).At(-0.08f, 0.05f, 0.012f).Density(2);
            // The lower red bands are 0.06 high with gaps of 0.06, and the last runs on to 1.1 to
            // close the pattern at the top. Belt and buckle both take their height from
            // Costume.Waist, so they move together.
            return new()
            {
                Head = Group(
                    Human(face, ginger, Lock((20, 50), (52, 18), 0.07f)),
                    face.Fit(patch.Paint(Ink)).NotFar(),
                    Torus(0.04f, 0.012f, 10, 4).Paint(Gold).Turn(x: 90).At(0.385f, -0.14f, 0.02f).NearOnly(),
                    PirateHat().Turn(x: -8, z: 6).Up(0.2f)
                ),
                Skin = TanSkin,
                Top = White,
                Bottom = Navy,
                Shoes = Brown,
                Trim = Red,
                Hem = 0.22f,
                Pattern = torso => torso.Band(Red, 0.68f, 0.74f).Band(Red, 0.8f, 0.86f).Band(Red, 0.92f, 1.1f),
                Gear =
                    Costume.Belt(Costume.Waist, 0.035f).Paint(Brown)
                    + Box(0.11f, 0.09f, 0.04f, 0.015f).Paint(Gold).At(0, Costume.Waist, 0.225f).NearOnly(),
                HeadTop = 0.6f,
            };
        }
    }

    /// <summary>
    /// The blade is drawn upright, and the turn of 92 degrees lays it forwards with the tip
    /// slightly down. Only its reach follows the length: 0.4 puts the widest points at 0.34 and the
    /// tip at 0.4, while the width stays the same.
    /// </summary>
    public static Shape Flipper(Color color, float length) =>
        (
            Sphere(0.095f, 10).Up(0.09f)
            + Puff(
                    Outline.Blob(
                        (-0.07f, 0),
                        (0.07f, 0),
                        (0.13f, length * 0.85f),
                        (0, length),
                        (-0.11f, length * 0.85f)
                    ),
                    0.08f
                )
                .Turn(x: 92, y: 12)
                .At(0, 0.045f, -0.06f)
        ).Paint(color);

    /// <summary>
    /// Makes one side with its skull and crossed bones, repeats it half a turn round for the other,
    /// and fills the crown with a dome.
    /// </summary>
    private static Shape PirateHat()
    {
        var brim = Outline.Blob(
            (-0.56f, 0.04f),
            (-0.36f, 0.17f),
            (-0.2f, 0.36f),
            (0.2f, 0.36f),
            (0.36f, 0.17f),
            (0.56f, 0.04f),
            (0.3f, -0.03f),
            (-0.3f, -0.03f)
        );
        // The gold copy is scaled about a height of 0.12 and set down 0.015 higher. The top at
        // 0.36 goes to 0.24 * 1.12 + 0.135 = 0.404, but the bottom at -0.03 only to about -0.033,
        // so the trim shows along the upper edge.
        var flap =
            Puff(brim, 0.1f, 3).Paint(Navy)
            + Sticker(brim, 3).Paint(Gold).TwoSided().Up(-0.12f).Scale(1.06f, 1.12f, 1).Up(0.135f).NearOnly();
        var bone = Capsule(0.016f, 0.26f, 5).Turn(z: 62);
        var skull =
            (Ellipsoid(0.07f, 0.065f, 0.025f, 10).Up(0.03f) + bone.Mirror().Up(-0.02f)).Paint(White)
            + Face.Spot(0.016f, 0.02f, 11, 8, 1).Paint(Ink).At(0.027f, 0.028f, 0).Mirror();
        // Bends the flat side round the head. Its middle at (0, 0) moves 0.3 forwards, while the
        // tip at (0.56, 0.04) moves just 0.3 - 0.282 - 0.012 = 0.006, so both sides meet at their
        // tips. The y term leans the top inwards. The skull is added before the warp so that it
        // follows the curve.
        var side = (flap + skull.At(0, 0.17f, 0.055f).NotFar()).Warp(p =>
            p with
            {
                Z = p.Z + 0.3f - 0.9f * p.X * p.X - 0.3f * p.Y,
            }
        );
        return side.Around(2) + Dome(1, 14).Scale(0.36f, 0.27f, 0.27f).Paint(Navy).NotFar();
    }
}
