namespace DariVor.Content.Kit;

/// <summary>
/// The primitives of the modelling kit, meant for <c>using static</c>. Balls, boxes and rings are centred on the origin;
/// cylinders, cones and domes stand on it. <c>sides</c> is the count at full detail.
/// </summary>
public static partial class Shapes
{
    public static Shape Group(params Shape[] parts) => Group(parts.AsEnumerable());

    public static Shape Group(IEnumerable<Shape> parts)
    {
        var all = parts.ToArray();
        return new(detail => all.Aggregate(new Geometry(), (whole, part) => whole.Append(part.Build(detail))));
    }

    /// <summary>One part for each index from 0.</summary>
    public static Shape Many(int count, Func<int, Shape> part) => Group(Enumerable.Range(0, count).Select(part));

    /// <summary>One part for each index, each turned a further even share round the vertical axis.</summary>
    public static Shape Around(int count, Func<int, Shape> part) => Many(count, i => part(i).Turn(y: 360f * i / count));

    public static Color Hex(string hex) => Color.Hex(hex);

    /// <summary>A box with rounded edges; a radius of 0 gives the plain twelve triangles.</summary>
    public static Shape Box(float width, float height, float depth, float radius, int steps = 1) =>
        new(detail =>
        {
            var half = new Vector3(width, height, depth) / 2;
            var round = MathF.Min(radius, MathF.Min(half.X, MathF.Min(half.Y, half.Z)));
            if (round <= 0 || detail.Density <= Detail.Far)
                return PlainBox(half);
            // From the middle distance on, an edge bends once less: a single step becomes one bevel, lit as if round.
            var bends = detail.Count(steps) + (detail.Density > Detail.Middle ? 1 : 0);
            return RoundedBox(half - new Vector3(round), round, bends);
        });

    /// <summary>A lumpy boulder; each seed gives another.</summary>
    public static Shape Rock(float radius, int seed = 0, int sides = 10) =>
        Sphere(radius, sides).Lumpy(radius * 0.3f, radius * 0.9f, seed);

    /// <summary>Ground centred on the origin, as high as <paramref name="height"/> says at each (x, z).</summary>
    public static Shape Terrain(float width, float depth, Func<float, float, float> height, int cells = 24) =>
        Sheet(
            (u, v) =>
            {
                var (x, z) = ((u - 0.5f) * width, (v - 0.5f) * depth);
                return new Vector3(x, height(x, z), z);
            },
            cells,
            cells
        );

    /// <summary>Any surface over u and v from 0 to 1. It faces you when u runs to your right and v upwards.</summary>
    public static Shape Sheet(Func<float, float, Vector3> point, int columns, int rows) =>
        new(detail =>
        {
            const float probe = 2e-3f;
            var (across, up) = (detail.Count(columns, 2), detail.Count(rows, 2));
            return Geometry.Grid(across, up, (column, row) => Corner(column / (float)across, row / (float)up));

            ModelVertex Corner(float u, float v)
            {
                // Just inside the border, because an edge may be drawn together into one point.
                var (s, t) = (Math.Clamp(u, 2 * probe, 1 - 2 * probe), Math.Clamp(v, 2 * probe, 1 - 2 * probe));
                var alongU = (point(s + probe, t) - point(s - probe, t)) / probe;
                var alongV = (point(s, t + probe) - point(s, t - probe)) / probe;
                return new(point(u, v), Vector3.Cross(alongV, alongU).Normalized);
            }
        });

    internal static Vector3 Perpendicular(Vector3 to) =>
        Vector3.Cross(to, MathF.Abs(to.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX).Normalized;

    /// <param name="bends">How many faces a rounded edge is made of.</param>
    private static Geometry RoundedBox(Vector3 core, float radius, int bends)
    {
        // A sphere pulled apart into its eight corners: every seam between two of them becomes a flat strip.
        var corner = bends + 1;
        var walls = Geometry.Grid(4 * corner, 2 * corner - 1, Corner);
        foreach (var row in new[] { 0, 2 * corner - 1 })
        {
            var first = row * (4 * corner + 1);
            walls.AddTriangle(first, first + corner, first + 2 * corner);
            walls.AddTriangle(first, first + 2 * corner, first + 3 * corner);
        }
        return walls;

        ModelVertex Corner(int column, int row)
        {
            var (quarter, upper) = (column / corner % 4, row / corner);
            var (sinYaw, cosYaw) = MathF.SinCos((quarter + column % corner / (corner - 1f)) * MathF.PI / 2);
            var (sin, cos) = MathF.SinCos((upper - 1 + row % corner / (corner - 1f)) * MathF.PI / 2);
            var normal = new Vector3(sinYaw * cos, sin, cosYaw * cos);
            var sign = new Vector3(quarter < 2 ? 1 : -1, upper * 2 - 1, quarter is 0 or 3 ? 1 : -1);
            return new(core * sign + normal * radius, normal);
        }
    }

    private static Geometry PlainBox(Vector3 half)
    {
        var box = new Geometry();
        foreach (var axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
        foreach (var normal in new[] { axis, -axis })
        {
            var (right, up) = (new Vector3(axis.Y, axis.Z, axis.X), new Vector3(axis.Z, axis.X, axis.Y));
            box.Append(
                Geometry.Grid(1, 1, (i, j) => new((normal + right * (2 * i - 1) + up * (2 * j - 1)) * half, normal))
            );
        }
        return box;
    }
}
