/*
 * Builds the scenery round the three stands of the skin shop. The shapes are made once, as static
 * fields, and Build turns them into nodes at the places it is given. Static fields are initialised
 * from top to bottom, so Chalk and Festive must stay above the shapes that use them, and Backdrop
 * below its parts.
 */
using static DariVor.Content.Kit.Shapes;

namespace DariVor.Content.Cards;

/// <summary>The skin shop's scenery: three podiums in a pool, before a striped beach tent and bunches of balloons.</summary>
public static class ShopSet
{
    private const float PodiumHeight = 0.5f;

    // Pure white would lose its shading in the sun.
    private static readonly Color Chalk = Color.Hex("#d9e4f7");

    public static readonly Atmosphere Atmosphere = Atmosphere.Day with
    {
        SunDirection = new(0.1f, 0.7f, -0.7f),
        FogStart = 30,
        FogEnd = 160,
    };

    private static readonly Color[] Festive =
    [
        Tone.Pink.Bottom,
        Tone.Gold.Middle,
        Tone.Green.Bottom,
        Tone.Violet.Middle,
        Tone.Orange.Middle,
    ];

    private static readonly Shape Water = Disc(150, 24);

    /// <summary>
    /// Five rings, one for each festive colour, with radii from 4.4 down to 2.96 in steps of 0.36.
    /// The turn stands them upright.
    /// </summary>
    private static readonly Shape Rainbow = Many(
        Festive.Length,
        band => Torus(4.4f - band * 0.36f, 0.2f, sides: 40).Paint(Festive[band]).Turn(x: 90)
    );

    private static readonly Shape Cloud = (
        Sphere(0.8f) + Sphere(0.6f).At(0.85f, -0.15f, -0.2f).Mirror() + Sphere(0.45f).At(0.3f, -0.2f, -0.7f).Mirror()
    ).Paint(Chalk);

    private static readonly Shape Balloons = Many(Festive.Length, Balloon) + Dome(0.3f).Paint(Chalk);

    private static readonly Shape Backdrop =
        Rainbow.At(0, -0.4f, 7)
        + Cloud.Scale(1.3f).At(3.7f, 0.3f, 6.4f).Mirror()
        + Balloons.At(3.2f, 0, 3.6f)
        + Balloons.Turn(y: 140).At(-4.6f, 0, 2.6f);

    /// <summary>Each place is the middle of a podium's top.</summary>
    public static Node Build(Vector3 character, Vector3 floatie, Vector3 glider)
    {
        // The water lies 0.4 below the podium's top, and the podium is 0.5 high, so its foot
        // reaches 0.1 under the surface and no gap shows.
        var level = character - Vector3.UnitY * (PodiumHeight - 0.1f);
        var backdrop = Backdrop.ToNode(nameof(Backdrop)).At(level);
        // The same yaw as the character's camera shot in PreviewStage, so the backdrop stands
        // squarely behind the character.
        backdrop.LocalEulerAngles = new(0, -30, 0);
        return new Node(nameof(ShopSet)).With(
            Water.ToNode(nameof(Water), Material.Pool).At(level),
            backdrop,
            Podium(1.05f, Tone.Pink).At(character),
            Podium(0.8f, Tone.Gold).At(floatie),
            Podium(0.95f, Tone.Violet).At(glider),
            Effects.Sparkles(Color.White, 2.4f).At(character + Vector3.UnitY * 1.4f)
        );
    }

    /// <summary>
    /// The podium is modelled from its foot upwards, then lowered by its height so that the node's
    /// origin is the middle of the top. The star floats 0.005 above the top to keep the two
    /// surfaces from flickering.
    /// </summary>
    private static Node Podium(float radius, Tone tone) =>
        (
            Cylinder(radius, PodiumHeight, 0.08f, sides: 32).Paint(Chalk).Band(tone.Middle, 0, PodiumHeight - 0.12f)
            + Torus(radius + 0.06f, 0.15f, sides: 32).Wedges(12, tone.Bottom, Chalk).Up(0.14f)
            + Sticker(Outline.Star(radius * 0.8f)).Paint(tone.Top).Turn(x: 90).TwoSided().Up(PodiumHeight + 0.005f)
        )
            .Up(-PodiumHeight)
            .ToNode(nameof(Podium));

    private static Shape Balloon(int index)
    {
        // Steps of 72 degrees spread five balloons evenly, and the heights run 2.3, 2.7, 3.1, 2.3,
        // 2.7. A sixth colour would land in the direction of the first.
        var top = Quaternion.Euler(0, index * 72, 0) * new Vector3(0.5f, 2.3f + index % 3 * 0.4f, 0);
        return Ellipsoid(0.36f, 0.44f, 0.36f).Paint(Festive[index]).At(top)
            + Rod(Vector3.Zero, top, 0.012f, 4).Paint(Chalk);
    }
}
