/*
 * Builds the costumes of a robot and an astronaut, each from named local shapes that are put
 * together in the returned Costume. The robot has a flat screen for a face, and its parts are
 * bound to the same rig bones that the poses move to blink, smile or pout. The astronaut wears a
 * normal face inside a cut-open sphere. Both carry a panel with the same row of buttons, placed by
 * the height passed in.
 */
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Racers.Toy;

namespace DariVor.Content.Racers;

/// <summary>The visitors from orbit.</summary>
internal static class SpaceCrew
{
    public static Costume Robot
    {
        get
        {
            var (shell, glow) = (Hex("#a9c8f2"), Hex("#5ffff0"));
            var eye = Face.Spot(0.062f, 0.08f, 2).Paint(glow).At(0.13f, 0.02f, 0);
            // Kept separate from the eye because both glints sit on the same side of their eyes:
            // they land at x = 0.15 and -0.11, where a mirrored one would land at -0.15.
            var glint = Face.Spot(0.02f, 0.024f, 3, 10, 1).Paint(White).At(0.02f, 0.05f, 0);
            // The parts are laid out round z = 0 and moved to the front of the head together.
            // Frown and lids go through Face.Hide, and Pout and a strong Squint bring them out by
            // moving their bones while the smile or the eyes go back.
            var screen = Group(
                Sticker(Outline.Rectangle(0.53f, 0.42f).Rounded(0.1f)).Paint(Ink).At(0, 0, 0.002f),
                Group(eye.Mirror(), glint.At(0.13f, 0, 0), glint.At(-0.13f, 0, 0)).Bind(Rig.Eyes).NotFar(),
                Face.Line(0.07f, -0.04f, 0.015f).Paint(glow).Up(-0.1f).Bind(Rig.Smile).NotFar(),
                Face.Hide(Face.Line(0.06f, 0.03f, 0.015f).Paint(glow).Up(-0.14f), Rig.Frown).NotFar(),
                Face.Hide(Face.Lids(glow).Up(0.03f), Rig.Lids).NotFar(),
                Face.Spot(0.035f, 0.02f, 2, 10, 1).Paint(Pink).At(0.2f, -0.1f, 0).Mirror().NearOnly()
            );
            var aerial =
                Rod(new(0, 0.28f, 0), new(0, 0.52f, 0), 0.018f).Paint(Navy) + Sphere(0.07f).Paint(Red).Up(0.55f);
            // The loops reach 0.103 from their centres at x = 0.095, so the mirrored pair just
            // overlaps in the middle and looks like one key.
            var key =
                Torus(0.075f, 0.028f, 12, 5).Turn(x: 90).At(0.095f, 0, -0.2f).Mirror()
                + Rod(Vector3.Zero, new(0, 0, -0.22f), 0.03f);
            // The head box is twice Face.FlatFront deep, which puts its front exactly where the
            // screen is placed; the dark panel's extra 0.002 keeps it clear of that surface. Vent
            // is called twice, once for near and once as the plainer shape for far off.
            return new()
            {
                Head = Group(
                    Box(0.76f, 0.62f, 2 * Face.FlatFront, 0.1f, 3).Fade(shell, shell.Lighter(0.4f)),
                    screen.At(0, 0, Face.FlatFront),
                    Cylinder(0.12f, 0.09f, 0.035f).Paint(Orange).Turn(z: -90).At(0.37f, 0, 0).Mirror(),
                    Vent(0.018f).NotFar(Vent(0)),
                    aerial.Bind(Rig.Crest)
                ),
                Skin = Navy,
                Top = shell,
                Bottom = Blue,
                Shoes = Orange,
                Gloves = Orange,
                Trim = Blue,
                IsBlocky = true,
                Front = Sticker(Outline.Rectangle(0.28f, 0.2f).Rounded(0.05f)).Paint(Ink).Up(0.06f) + Buttons(0.06f),
                // Like the vent on its head, the key is how a robot is told from behind, as rivals are seen.
                Gear = key.Paint(Gold).At(0, 0.78f, -0.16f),
                HeadTop = 0.56f,
            };
        }
    }

    public static Costume Astronaut
    {
        get
        {
            var suit = Hex("#f4f7ff");
            // The helmet is built with its opening downwards and turned to face forwards later.
            // Cutting a sphere of radius 0.46 at -0.3 leaves a hole of radius 0.349, and the
            // orange ring, which covers 0.29 to 0.38, hides the edge. The navy lining is turned
            // inside out because it is seen from within.
            var helmet = Group(
                Sphere(0.46f, 24).Keep(p => -0.3f - p.Y).Paint(suit).Band(Blue, -0.19f, -0.13f),
                Torus(0.335f, 0.045f, 24, 6).Paint(Orange).Up(-0.3f),
                Lathe([(0.33f, -0.3f), (0.3f, -0.05f)], 24).Paint(Navy).InsideOut()
            );
            var pod = Cylinder(0.12f, 0.08f, 0.035f).Paint(Blue).Turn(z: -90).At(0.43f, 0, 0);
            var aerial =
                Rod(new(0.48f, 0, 0), new(0.52f, 0.42f, 0), 0.014f).Paint(Steel)
                + Sphere(0.05f, 8).Paint(Red).At(0.52f, 0.44f, 0);
            // Drawn upright from 0 to 0.44, with red from 0.29 up and the flame cone turned to
            // point down. Its widest radius is 0.11, so the pair at x = 0.13 stays 0.04 apart.
            var booster =
                Vase([(0, 0), (0.09f, 0.02f), (0.11f, 0.2f), (0.08f, 0.34f), (0, 0.44f)], 10)
                    .Paint(Steel.Lighter())
                    .Band(Red, 0.29f, 1) + Cone(0.07f, 0.16f, sides: 8).Fade(Yellow, Orange).Turn(x: 180).NotFar();
            var face = new Face(FairSkin, Blue) { Brows = Hex("#c2561f") };
            // Both locks start near the same point and sweep to opposite sides, which makes a
            // parting.
            var fringe = Heads.Lock((-30, 48), (30, 27), 0.075f) + Heads.Lock((-30, 46), (-44, 20), 0.055f);
            // Skin is the suit's colour, so bare parts of the body match the suit, while the face
            // keeps FairSkin through its own Face. The fringe is painted before it joins the
            // helmet, as the colour handed to Round is the suit's.
            return new()
            {
                Head = Group(
                    Heads.Round(
                        face,
                        Group(helmet.Turn(x: -88).Scale(1, 0.94f, 0.94f), fringe.Paint("#e0702a"), aerial),
                        suit
                    ),
                    pod.Mirror(),
                    Puff(Outline.Star(0.15f).Rounded(0.02f), 0.06f).Paint(Gold).At(0, 0.05f, -0.425f).NotFar()
                ),
                Skin = suit,
                Top = suit,
                Bottom = suit,
                Shoes = Blue,
                Gloves = Orange,
                Trim = Blue,
                Sleeves = Costume.LongSleeves,
                Hem = Costume.Trousers,
                Front =
                    Sticker(Outline.Rectangle(0.25f, 0.13f).Rounded(0.04f), 3).Paint(Navy).Up(0.03f) + Buttons(0.03f),
                Gear = Costume.Belt(Costume.Waist, 0.03f).Paint(Orange) + booster.At(0.13f, 0.56f, -0.29f).Mirror(),
                HeadTop = 0.45f,
            };
        }
    }

    /// <summary>Three slats on the back of the robot's head; a radius of 0 gives plain bars for far off.</summary>
    private static Shape Vent(float radius) =>
        Box(0.36f, 0.04f, 0.04f, radius).Paint(Navy).At(0, -0.1f, -0.3f).Repeat(3, new(0, 0.1f, 0));

    /// <summary>
    /// The buttons sit at x = -0.075, 0 and 0.075 and take colours 0, 2 and 3 of Rainbow, leaving
    /// out 1. The height should match the lift of the panel behind them.
    /// </summary>
    private static Shape Buttons(float y) =>
        Many(3, i => Face.Spot(0.026f, 0.026f, 2, 10, 1).Paint(Rainbow[i == 0 ? 0 : i + 1]).At(0.075f * (i - 1), y, 0))
            .NearOnly();
}
