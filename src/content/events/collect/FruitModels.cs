/*
 * Builds three fruits once, as static shapes that FruitTheme turns into collectibles. Each groups
 * painted primitives around the origin, then shifts the whole to centre it and tilts it. The
 * private helpers return single parts or rings of them, already in place.
 */
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Racers.Toy;

namespace DariVor.Content.Events;

/// <summary>Fruit about one and a half across, centred on the origin.</summary>
public static class FruitModels
{
    private const float SliceDepth = 0.36f;

    /// <summary>
    /// Each inner layer is 0.03 deeper than the one around it, so that its faces stand proud
    /// instead of being buried inside.
    /// </summary>
    public static readonly Shape Watermelon = Group(
            Slice(0.95f, SliceDepth).Paint(Green.Darker(0.15f)),
            Slice(0.83f, SliceDepth + 0.03f).Up(0.01f).Paint(Cream),
            Slice(0.74f, SliceDepth + 0.06f).Up(0.02f).Paint(Red),
            Many(5, i => Pip(i % 2 == 0 ? 0.5f : 0.3f).Turn(z: (i - 2) * 29))
        )
        .Up(0.45f)
        .Turn(z: 18);

    public static readonly Shape Pineapple = Group(
            Ellipsoid(0.46f, 0.58f, 0.46f).Paint(Orange),
            Many(5, Scales),
            Leaf(0.62f, 48).Around(6).Paint(Green).Up(0.48f),
            Leaf(0.8f, 18).Around(4).Paint(Lime).Up(0.48f)
        )
        .Up(-0.3f)
        .Turn(z: -14);

    /// <summary>
    /// The seeds' radii follow the vase's profile, about 0.63 at height 0.22. Reshape the vase
    /// alone and they sink in or float.
    /// </summary>
    public static readonly Shape Strawberry = Group(
            Vase([(0, -0.75f), (0.26f, -0.6f), (0.56f, -0.1f), (0.64f, 0.25f), (0.42f, 0.52f), (0, 0.55f)], 14)
                .Fade(Red, Coral),
            Seeds(0.39f, -0.42f, 5),
            Seeds(0.56f, -0.1f, 8).Turn(y: 20),
            Seeds(0.63f, 0.22f, 8),
            Leaf(0.58f, 88).Around(6).Paint(Green).Up(0.57f),
            Capsule(0.07f, 0.36f).Paint(Lime).Up(0.68f)
        )
        .Turn(z: 16);

    /// <summary>
    /// Thirteen points, 15 degrees apart, trace the lower half of a disc, with its flat edge up at
    /// height 0.
    /// </summary>
    private static Shape Slice(float radius, float depth) =>
        Extrude(
            Outline.Polygon([
                .. Enumerable
                    .Range(0, 13)
                    .Select(i => (-radius * MathF.Cos(i * MathF.PI / 12), -radius * MathF.Sin(i * MathF.PI / 12))),
            ]),
            depth,
            bevel: 0.03f
        );

    // It runs right through the slice, and so shows on both faces.
    private static Shape Pip(float distance) =>
        Ellipsoid(0.07f, 0.12f, SliceDepth / 2 + 0.09f, 8).Paint(Ink).Up(-distance);

    private static Shape Scales(int row)
    {
        var (sin, cos) = MathF.SinCos((row - 2) * 0.42f);
        // Eight scales stand 45 degrees apart, so 22.5 a row sets each row over the gaps of the
        // one before.
        return Sphere(0.14f, 6).Fade(Gold, Yellow).At(0, 0.53f * sin, 0.41f * cos).Around(8).Turn(y: row * 22.5f);
    }

    /// <summary>
    /// Raised by half its length before it turns, so that it leans about its base and not its
    /// middle.
    /// </summary>
    private static Shape Leaf(float length, float lean) =>
        Ellipsoid(0.13f, length / 2, 0.05f, 6).Up(length / 2).Turn(x: lean);

    private static Shape Seeds(float radius, float height, int count) =>
        Ellipsoid(0.04f, 0.065f, 0.04f, 6).Paint(Yellow).At(0, height, radius).Around(count);
}
