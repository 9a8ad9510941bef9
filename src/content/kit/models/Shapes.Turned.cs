namespace DariVor.Content.Kit;

public static partial class Shapes
{
    private const int LeastSides = 4;
    private const float CreaseCosine = 0.6f;

    public static Shape Sphere(float radius, int sides = 12) =>
        Turned(sides, detail => Arc(Vector2.Zero, radius, -90, 90, detail.Count(sides * 2 / 3, 3)));

    public static Shape Ellipsoid(float x, float y, float z, int sides = 12) => Sphere(1, sides).Scale(x, y, z);

    /// <summary>The upper half of a sphere, open below.</summary>
    public static Shape Dome(float radius, int sides = 12) =>
        Turned(sides, detail => Arc(Vector2.Zero, radius, 0, 90, detail.Count(sides / 3, 2)));

    /// <summary>A ring lying flat: <paramref name="radius"/> to the middle of a tube of radius <paramref name="tube"/>.</summary>
    public static Shape Torus(float radius, float tube, int sides = 20, int tubeSides = 8) =>
        Turned(sides, detail => Arc(new(radius, 0), tube, -180, 180, detail.Count(tubeSides, 4)), least: 6);

    /// <summary>A flat circle facing up.</summary>
    public static Shape Disc(float radius, int sides = 16) => Lathe([(radius, 0), (0, 0)], sides);

    /// <summary>A cylinder whose two rims are rounded by <paramref name="bevel"/>.</summary>
    public static Shape Cylinder(float radius, float height, float bevel = 0, int sides = 12) =>
        bevel <= 0
            ? Cone(radius, height, radius, sides)
            : Turned(
                sides,
                detail =>
                    [
                        (Vector2.Zero, -Vector2.UnitY),
                        .. Arc(new(radius - bevel, bevel), bevel, -90, 0, detail.Count(2)),
                        .. Arc(new(radius - bevel, height - bevel), bevel, 0, 90, detail.Count(2)),
                        (new Vector2(0, height), Vector2.UnitY),
                    ]
            );

    /// <summary>A cone, cut off flat when <paramref name="top"/> is above 0.</summary>
    public static Shape Cone(float radius, float height, float top = 0, int sides = 12) =>
        Lathe(top > 0 ? [(0, 0), (radius, 0), (top, height), (0, height)] : [(0, 0), (radius, 0), (0, height)], sides);

    /// <summary>
    /// A profile of (radius, height) points spun round the vertical axis. Go up the outside, and on over the top and
    /// down any inside. Sharp corners stay sharp.
    /// </summary>
    public static Shape Lathe((float Radius, float Y)[] profile, int sides = 12) =>
        Turned(sides, _ => WithNormals([.. profile.Select(p => new Vector2(p.Radius, p.Y))], CreaseCosine));

    /// <summary>Like <see cref="Lathe"/>, along a smooth curve through the points.</summary>
    public static Shape Vase((float Radius, float Y)[] profile, int sides = 12, int steps = 2) =>
        Turned(
            sides,
            detail =>
                WithNormals(Smoothing.Through(profile, detail.Count(steps)), creaseCosine: -1)
                    .Select(p => p.Point.X < 1e-5f ? (p.Point, new Vector2(0, MathF.Sign(p.Normal.Y))) : p)
        );

    private static Shape Turned(
        int sides,
        Func<Detail, IEnumerable<(Vector2 Point, Vector2 Normal)>> profile,
        int least = LeastSides
    ) =>
        new(detail =>
        {
            var points = profile(detail).ToArray();
            var count = Math.Max(detail.Count(sides, least), detail.LeastAround);
            return Geometry.Grid(
                count,
                points.Length - 1,
                (side, row) =>
                {
                    var (sin, cos) = MathF.SinCos(MathF.Tau * (side % count) / count);
                    var (point, normal) = points[row];
                    return new(
                        new(point.X * sin, point.Y, point.X * cos),
                        new(normal.X * sin, normal.Y, normal.X * cos)
                    );
                }
            );
        });

    private static IEnumerable<(Vector2 Point, Vector2 Normal)> Arc(
        Vector2 centre,
        float radius,
        float from,
        float to,
        int steps
    )
    {
        for (var i = 0; i <= steps; i++)
        {
            var (sin, cos) = float.SinCosPi(float.Lerp(from, to, i / (float)steps) / 180);
            yield return (centre + new Vector2(cos, sin) * radius, new Vector2(cos, sin));
        }
    }

    private static IEnumerable<(Vector2 Point, Vector2 Normal)> WithNormals(Vector2[] line, float creaseCosine)
    {
        for (var i = 0; i < line.Length; i++)
        {
            var (before, after) = (Facing(Math.Max(i - 1, 0)), Facing(Math.Min(i, line.Length - 2)));
            if (Vector2.Dot(before, after) >= creaseCosine)
                yield return (line[i], Vector2.Normalize(before + after));
            else
            {
                yield return (line[i], before);
                yield return (line[i], after);
            }
        }

        Vector2 Facing(int span) => Outline.Outward(line[span], line[span + 1]);
    }
}
