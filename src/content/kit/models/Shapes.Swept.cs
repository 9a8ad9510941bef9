namespace DariVor.Content.Kit;

public static partial class Shapes
{
    /// <summary>An upright capsule centred on the origin, <paramref name="height"/> from end to end.</summary>
    public static Shape Capsule(float radius, float height, int sides = 10) =>
        Tube([(0, radius - height / 2, 0, radius), (0, height / 2 - radius, 0, radius)], sides);

    /// <summary>A straight, open-ended rod between two points: poles, struts and ropes, in very few triangles.</summary>
    public static Shape Rod(Vector3 from, Vector3 to, float radius, int sides = 6) =>
        Lathe([(radius, 0), (radius, Vector3.Distance(from, to))], sides).Along(to - from).At(from);

    /// <summary>
    /// A round-ended tube along a smooth curve through the points, each with its own radius: limbs, trunks, necks,
    /// horns. <paramref name="steps"/> is the number of rings from one point to the next.
    /// </summary>
    public static Shape Tube((float X, float Y, float Z, float Radius)[] path, int sides = 8, int steps = 3) =>
        new(detail =>
            Sweep(
                Smoothing.Through(
                    [.. path.Select(p => new Vector4(p.X, p.Y, p.Z, p.Radius))],
                    path.Length > 2 ? detail.Count(steps) : 1
                ),
                detail.Count(sides, 3)
            )
        );

    /// <summary>A round-ended tube along a function of t from 0 to 1: arches, coils, rails.</summary>
    public static Shape Tube(Func<float, Vector3> path, Func<float, float> radius, int rings = 16, int sides = 8) =>
        new(detail =>
        {
            var count = detail.Count(rings, 2);
            var times = Enumerable.Range(0, count + 1).Select(i => i / (float)count);
            return Sweep([.. times.Select(t => new Vector4(path(t), radius(t)))], detail.Count(sides, 3));
        });

    private static Geometry Sweep(Vector4[] path, int sides)
    {
        var capRings = Math.Max(1, (sides + 2) / 4);
        var frames = Frames(path);
        return Geometry.Grid(
            sides,
            path.Length - 1 + 2 * capRings,
            (side, row) =>
            {
                var ring = Math.Clamp(row - capRings, 0, path.Length - 1);
                var (forward, right, taper) = frames[ring];
                var (sin, cos) = MathF.SinCos(MathF.Tau * (side % sides) / sides);
                var outward = right * cos + Vector3.Cross(forward, right) * sin;
                var (tip, girth) = float.SinCosPi((row - capRings - ring) / (2f * capRings));
                var offset = outward * girth + forward * tip;
                var normal = tip == 0 ? (outward - forward * taper).Normalized : offset;
                return new(path[ring].AsVector3() + offset * path[ring].W, normal);
            }
        );
    }

    // Each ring takes its sideways axis from the one before, so the tube never twists.
    private static (Vector3 Forward, Vector3 Right, float Taper)[] Frames(Vector4[] path)
    {
        var frames = new (Vector3 Forward, Vector3 Right, float Taper)[path.Length];
        for (var i = 0; i < path.Length; i++)
        {
            var span = path[Math.Min(i + 1, path.Length - 1)] - path[Math.Max(i - 1, 0)];
            var length = span.AsVector3().Length();
            var forward = length > 0 ? span.AsVector3() / length : Vector3.UnitY;
            var right = i == 0 ? Perpendicular(forward) : frames[i - 1].Right;
            right = (right - forward * Vector3.Dot(right, forward)).Normalized;
            frames[i] = (forward, right, length > 0 ? span.W / length : 0);
        }
        return frames;
    }
}
