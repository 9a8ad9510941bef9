/*
 * Models the toys that stand in a racer's way, each paired with the colours of its bits. The wall
 * and the arrow signs share one pair of posts, and the signs also share a navy board. Static
 * fields are set in textual order, so the posts must stay above the board, and the board above the
 * signs made from it.
 */
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Racers.Toy;
using static DariVor.Content.Track.ItemParts;

namespace DariVor.Content.Track;

/// <summary>Each fills the box of an obstacle, and has white and navy on it to stand out against a tube of any colour.</summary>
internal static class Hurdles
{
    private static readonly Shape Posts = (
        Cylinder(0.13f, 1.4f, sides: 8).Up(-0.2f).Paint(Navy) + Sphere(0.19f, 8).Up(1.3f).Paint(Yellow)
    )
        .At(0.8f, 0, 0)
        .Mirror();

    private static readonly Shape Board = Posts + Box(1.6f, 1, 0.3f, 0.1f).Up(0.68f).Paint(Navy);

    public static readonly Hurdle Wall = new(
        Posts + Box(1.6f, 1, 0.45f, 0.16f).Stripes(new Vector3(1, 0.8f, 0).Normalized, 5, Red, White).Up(0.62f),
        Red,
        White,
        Navy
    );

    /// <summary>
    /// The chevron points up until the turn of -90 degrees lays it towards +X. Three copies 0.44
    /// apart, moved back by 0.44, stand at -0.44, 0 and 0.44, centred on the board.
    /// </summary>
    public static readonly Hurdle ArrowRight = Sign(
        Chevron(0.8f, 0.42f).Turn(z: -90).Repeat(3, new(0.44f, 0, 0)).At(-0.44f, 0, 0)
    );
    public static readonly Hurdle ArrowLeft = ArrowRight with { Model = ArrowRight.Model.Flip() };
    public static readonly Hurdle ArrowsApart = Sign(Chevron(0.8f, 0.5f).Turn(z: -90).At(0.38f, 0, 0).Mirror());

    /// <summary>
    /// The lower pair tops out at 0.33 + 0.38 = 0.71 and the upper block starts at 0.70, so no gap
    /// shows between them.
    /// </summary>
    public static readonly Hurdle Blocks = new(
        Block(Blue, -0.42f, 0.33f, 8) + Block(Red, 0.42f, 0.33f, -10) + Block(Navy, 0, 1.08f, 14),
        Blue,
        Red,
        White
    );

    public static readonly Hurdle Buoys = new(
        Buoy(Red).Scale(1.15f).At(-0.36f, 0, 0.1f) + Buoy(Navy).Scale(0.9f).At(0.48f, 0, -0.1f),
        Red,
        White,
        Navy
    );

    /// <summary>
    /// The bill and eyes lie at negative Z, as a hurdle faces that way. The closing yellow is meant
    /// for the parts with no paint of their own: body, head and tail.
    /// </summary>
    public static readonly Hurdle Duck = new(
        Group(
                Torus(0.66f, 0.2f, 14, 6).Wedges(8, White, Navy).Up(0.18f),
                Ellipsoid(0.62f, 0.45f, 0.62f, 10).Up(0.5f),
                Sphere(0.43f).At(0, 1.15f, -0.16f),
                Ellipsoid(0.13f, 0.26f, 0.38f, 6).Turn(z: -35).At(0.62f, 0.66f, 0).Mirror().Paint(Gold),
                Cone(0.24f, 0.5f, sides: 6).Turn(x: 45).At(0, 0.62f, 0.42f).NotFar(),
                Ellipsoid(0.27f, 0.1f, 0.24f, 8).At(0, 1.04f, -0.58f).Paint(Red.Lighter(0.1f)),
                (
                    Ellipsoid(0.07f, 0.1f, 0.05f, 6).Paint(Ink)
                    + Sphere(0.03f, 4).At(0, 0.04f, -0.04f).Paint(White).NearOnly()
                )
                    .At(0.18f, 1.26f, -0.52f)
                    .Mirror()
            )
            .Paint(Yellow),
        Yellow,
        Gold,
        White
    );

    /// <summary>
    /// Stretching the 0.1 thick arrows to 0.38 makes them stand 0.04 out of each face of the 0.3
    /// thick board.
    /// </summary>
    private static Hurdle Sign(Shape arrows) =>
        new(Board + arrows.Scale(1, 1, 3.8f).Up(0.68f).Paint(Yellow), Navy, Yellow);

    /// <summary>
    /// The star is 0.8 deep against the box's 0.76, so it shows on front and back.
    /// </summary>
    private static Shape Block(Color color, float x, float y, float yaw) =>
        (Box(0.78f, 0.76f, 0.76f, 0.1f).Paint(color) + Extrude(Outline.Star(0.29f), 0.8f).Paint(White))
            .Turn(y: yaw)
            .At(x, y, 0);

    private static Shape Buoy(Color color) =>
        Vase([(0.3f, -0.1f), (0.46f, 0.2f), (0.3f, 0.55f), (0.12f, 1.1f)], 10).Stripes(4, color, White)
        + Sphere(0.17f, 8).Up(1.18f).Paint(Yellow);
}
