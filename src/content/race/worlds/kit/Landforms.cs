using static DariVor.Content.Kit.Shapes;

namespace DariVor.Content.Worlds;

/// <summary>Shapes that several worlds are made of, meant for <c>using static</c>.</summary>
internal static class Landforms
{
    /// <summary>How far towers and pylons reach down: further than any track drops.</summary>
    public const float Footing = 380f;

    private const float Squareness = 4f;

    /// <summary>Pushes a point of a circle out onto a square with round corners.</summary>
    public static Vector3 Squared(Vector3 p, float squareness = Squareness)
    {
        var norm = MathF.Pow(
            MathF.Pow(MathF.Abs(p.X), squareness) + MathF.Pow(MathF.Abs(p.Z), squareness),
            1 / squareness
        );
        var stretch = norm > 0 ? float.Hypot(p.X, p.Z) / norm : 1;
        return new(p.X * stretch, p.Y, p.Z * stretch);
    }

    /// <summary>A floating table of land, level at 0, on a rock that tapers away below.</summary>
    public static Shape Plateau(float halfWidth, float halfLength, float depth, Color top, Color cliff)
    {
        var rock = Lathe(
                [(0, -depth), (0.45f, -0.8f * depth), (0.8f, -0.5f * depth), (0.97f, -0.2f * depth), (0.99f, -0.7f)],
                20
            )
            .Fade(cliff * Hex("#a898c8"), cliff);
        var lid = Lathe([(0.98f, -0.9f), (1, -0.6f), (1, 0), (0, 0)], 40).Paint(top);
        return Spread(rock).Faceted() + Spread(lid);

        Shape Spread(Shape round) => round.Warp(p => Squared(p)).Scale(halfWidth, 1, halfLength);
    }

    /// <summary>
    /// A column from 0 down to the footing, in drums that take the colours in turn and grow taller further down.
    /// <paramref name="radius"/> is by depth.
    /// </summary>
    public static Shape Column(Func<float, float> radius, int drums, int sides, params Color[] colors) =>
        Many(
                drums,
                i =>
                {
                    var (top, bottom) = (Depth(i, drums), Depth(i + 1, drums));
                    return Lathe([(radius(bottom), -bottom), (radius(top), -top)], sides)
                        .Paint(colors[i % colors.Length]);
                }
            )
            .Steady();

    /// <summary>A weathered column of rock, about <paramref name="radius"/> at its top.</summary>
    public static Shape RockStack(float radius, int seed, params Color[] strata) =>
        Column(
                depth =>
                    radius
                    * (
                        1
                        - 0.3f * MathF.Sin(MathF.Min(depth / 18, MathF.PI))
                        + depth / 600
                        + 0.14f * SmoothNoise.At(depth / 3, 0, seed)
                    ),
                10,
                7,
                strata
            )
            .Warp(p => p + Sway(p, seed) * MathF.Min(-p.Y / 10, 1) * radius * 0.25f)
            .Faceted();

    /// <summary>A soft cover of grass, snow or icing that hangs over the edge of what it lies on.</summary>
    public static Shape Cap(float radius, float thickness = 1.6f) =>
        Lathe(
                [
                    (radius * 0.85f, -thickness),
                    (radius, -thickness * 0.6f),
                    (radius * 0.97f, 0),
                    (radius * 0.75f, thickness * 0.3f),
                    (0, thickness * 0.35f),
                ],
                11
            )
            .Steady();

    /// <summary>A rounded hill that keeps its shape when it is far away.</summary>
    public static Shape Mound(float radius, float height, int seed = 0, int sides = 10) =>
        Dome(1, sides).Lumpy(0.1f, 0.7f, seed).Up(-0.1f).Scale(radius, height, radius).Steady();

    /// <summary>
    /// Low rises for a world's ground, 1 in radius: a swell darkening to the earth at its foot, a flatter patch of the
    /// deck's colour, and a rockier hump of the cliff's. All are smooth: seen low across the ground from a fall, flat
    /// facets on a hump read as cut paper.
    /// </summary>
    public static Shape[] Knolls(Color earth, Color deck, Color cliff) =>
        [
            Mound(1, 0.3f, 1, 12).Fade(earth, Color.Lerp(earth, deck, 0.7f)),
            Mound(1, 0.12f, 4, 12).Fade(Color.Lerp(earth, deck, 0.5f), deck),
            Mound(1, 0.4f, 7, 12).Fade(Color.Lerp(earth, cliff, 0.4f), cliff),
        ];

    /// <summary>A craggy peak.</summary>
    public static Shape Peak(float radius, float height, int seed, float top = 0) =>
        Lathe([(1, -0.1f), (0.62f + top * 0.3f, 0.35f), (0.3f + top * 0.7f, 0.7f), (top, 1)], 7)
            .Lumpy(0.12f, 0.35f, seed)
            .Scale(radius, height, radius)
            .Faceted()
            .Steady();

    /// <summary>A leaf that leaves the origin along +Z and arches over.</summary>
    public static Shape Frond(float length, float width, float rise, float droop) =>
        Sheet(
                (u, v) =>
                {
                    var across = (u - 0.5f) * width * MathF.Pow(MathF.Max(float.SinPi(v), 0), 0.7f);
                    return new Vector3(across, length * v * (rise - droop * v) - MathF.Abs(across) * 0.45f, length * v);
                },
                2,
                5
            )
            .TwoSided();

    public static Shape Cloud(string under = "#d5e6ff", string over = "#ffffff") =>
        Group(
                Sphere(2.9f).Up(0.6f),
                Sphere(2.1f, 10).At(3, -0.2f, 0.3f),
                Sphere(2.2f, 10).At(-2.9f, -0.1f, -0.4f),
                Sphere(1.9f, 10).At(0.6f, -0.4f, 2.3f).NotFar()
            )
            .Density(1.2f)
            .Scale(1, 0.72f, 1)
            .Fade(under, over);

    public static Shape Balloon(Color first, Color second) =>
        Vase([(0.8f, -2.8f), (2.5f, -0.4f), (3.4f, 2), (2.5f, 4.5f), (0, 5.5f)], 12)
            .Density(1)
            .NotFar(Vase([(0.8f, -2.8f), (3.4f, 2), (0, 5.5f)], 6).Steady())
            .Wedges(12, first, second)
        + Cone(0.6f, 0.9f, 0.8f, 6).Paint("#b9793a").Up(-5)
        + Rod(new(0.65f, -4.2f, 0), new(0.8f, -2.7f, 0), 0.05f, 3).Around(4).Paint("#7a4a2a").NotFar();

    /// <summary>Half a ring that stands across the slide.</summary>
    public static Shape Arch(float radius, float thickness, float legs = 0.6f, int sides = 8) =>
        Tube(t => new Vector3(radius * float.CosPi(t), legs + radius * float.SinPi(t), 0), _ => thickness, 18, sides)
        + Rod(new(radius, -0.2f, 0), new(radius, legs, 0), thickness, sides).Mirror();

    public static Shape Sun(string rays, string face, int points = 10) =>
        Puff(Outline.Star(1.15f, points, 0.68f), 0.25f).Paint(rays) + Ellipsoid(0.68f, 0.68f, 0.3f).Paint(face);

    /// <summary>A pair of eyes that look along +Z.</summary>
    public static Shape Eyes(float radius, float apart) =>
        (Sphere(radius, 8).Paint(Color.White) + Sphere(radius * 0.55f, 6).Paint(Palette.Ink).At(0, 0, radius * 0.62f))
            .At(apart / 2, 0, 0)
            .Mirror()
            .NotFar();

    /// <summary>How far the slide's underside lies under the line the track is laid along: where a pylon is set.</summary>
    public const float SlideUnderside = 2.3f;

    /// <summary>How far a pylon's head, its widest part, reaches out from its axis.</summary>
    public const float PylonReach = 1.9f;

    /// <summary>Carries the slide, whose underside is at the origin.</summary>
    public static Shape Pylon(Color main, Color second) =>
        Lathe([(0.7f, -2.2f), (PylonReach, -0.3f), (PylonReach, 0.1f)], 6).Paint(main).Steady()
        + Column(_ => 0.7f, 8, 5, second, main).Up(-2.2f);

    private static float Depth(int drum, int drums) => Footing * MathF.Pow(drum / (float)drums, 2.3f);

    private static Vector3 Sway(Vector3 p, int seed) =>
        new(SmoothNoise.At(p / 9, seed), 0, SmoothNoise.At(p / 9, seed + 7));
}
