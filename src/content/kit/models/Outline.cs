namespace DariVor.Content.Kit;

/// <summary>A closed figure in the XY plane, for <see cref="Shapes.Extrude"/>, <see cref="Shapes.Puff"/> and stickers.</summary>
public sealed class Outline(Func<Detail, Vector2[]> trace)
{
    /// <summary>The corners, anticlockwise.</summary>
    public Vector2[] Points(Detail detail)
    {
        var points = trace(detail);
        var area = points.Select((p, i) => Vector2.Cross(p, points[(i + 1) % points.Length])).Sum();
        return area >= 0 ? points : [.. points.AsEnumerable().Reverse()];
    }

    public static Outline Polygon(params (float X, float Y)[] corners) =>
        new(_ => [.. corners.Select(c => new Vector2(c.X, c.Y))]);

    /// <summary>A smooth loop through the points.</summary>
    public static Outline Blob(params (float X, float Y)[] points) =>
        new(detail => Smoothing.Through(points, detail.Count(3), closed: true));

    /// <summary>The loop that a function of the angle draws in one full turn.</summary>
    public static Outline Traced(Func<float, Vector2> point, int sides) =>
        new(detail =>
        {
            var count = detail.Count(sides, 4);
            return [.. Enumerable.Range(0, count).Select(i => point(MathF.Tau * i / count))];
        });

    public static Outline Oval(float x, float y, int sides = 16) =>
        Traced(a => new(x * MathF.Sin(a), y * MathF.Cos(a)), sides);

    public static Outline Rectangle(float width, float height) =>
        Polygon((-width / 2, -height / 2), (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2));

    /// <summary>A star with one point up; <paramref name="inner"/> is the valleys' share of the radius.</summary>
    public static Outline Star(float radius, int points = 5, float inner = 0.5f) =>
        new(_ =>
            [
                .. Enumerable
                    .Range(0, 2 * points)
                    .Select(i =>
                        new Vector2(float.SinPi(i / (float)points), float.CosPi(i / (float)points))
                        * radius
                        * (i % 2 == 0 ? 1 : inner)
                    ),
            ]
        );

    /// <summary>A leaf with its stalk at the origin and its tip up.</summary>
    public static Outline Leaf(float length, float width, int sides = 12) =>
        Traced(
            a =>
            {
                var along = 1 - MathF.Abs(a / MathF.PI - 1);
                return new(MathF.Sin(a) * (1.3f - 0.6f * along) * width / 2, along * length);
            },
            sides
        );

    public static Outline Heart(float radius, int sides = 24) =>
        Traced(
            a =>
                new Vector2(
                    16 * MathF.Pow(MathF.Sin(a), 3),
                    13 * MathF.Cos(a) - 5 * MathF.Cos(2 * a) - 2 * MathF.Cos(3 * a) - MathF.Cos(4 * a) + 2
                ) * (radius / 16),
            sides
        );

    /// <summary>Rounds every corner off, from <paramref name="radius"/> before it; the far level keeps them sharp.</summary>
    public Outline Rounded(float radius) =>
        new(detail =>
        {
            var corners = trace(detail);
            if (detail.Density <= Detail.Far)
                return corners;
            var steps = detail.Count(2);
            return
            [
                .. corners.SelectMany(
                    (_, i) => Enumerable.Range(0, steps + 1).Select(step => Bend(i, step / (float)steps))
                ),
            ];

            Vector2 Bend(int i, float t) =>
                Vector2.Lerp(
                    Vector2.Lerp(Towards(i, -1), corners[i], t),
                    Vector2.Lerp(corners[i], Towards(i, 1), t),
                    t
                );

            Vector2 Towards(int i, int way)
            {
                var side = corners[(i + way + corners.Length) % corners.Length] - corners[i];
                return corners[i] + side * MathF.Min(radius / side.Length(), 0.45f);
            }
        });

    /// <summary>The unit normal to the right of the way from one point to the next.</summary>
    internal static Vector2 Outward(Vector2 from, Vector2 to) => Vector2.Normalize(new(to.Y - from.Y, from.X - to.X));
}
