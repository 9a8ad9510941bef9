namespace DariVor.Content.Kit;

public static partial class Shapes
{
    /// <summary>A slab in the shape of any outline, upright, <paramref name="depth"/> thick along Z, its edges rounded.</summary>
    public static Shape Extrude(Outline outline, float depth, float bevel = 0) =>
        new(detail =>
        {
            var edge = WithNormalsAround(outline.Points(detail));
            var round = detail.Density > Detail.Far ? MathF.Min(bevel, depth / 2) : 0;
            var steps = round > 0 ? detail.Count(2) : 0;
            var slab = Geometry.Grid(
                edge.Length,
                2 * steps + 1,
                (column, row) =>
                {
                    var (point, outward, inset) = edge[column % edge.Length];
                    var (side, step) = row > steps ? (1, row - steps - 1) : (-1, steps - row);
                    var (sin, cos) = float.SinCosPi(step / (2f * Math.Max(steps, 1)));
                    return new(
                        new(point - inset * round * (1 - cos), side * (depth / 2 - round * (1 - sin))),
                        new(outward * cos, side * sin)
                    );
                }
            );
            Vector2[] face = [.. edge.Select(e => e.Point - e.Inset * round).Distinct()];
            return slab.Append(Fill(face, depth / 2, 1)).Append(Fill(face, -depth / 2, -1));
        });

    /// <summary>
    /// An outline blown up like a cushion, upright, <paramref name="depth"/> thick along Z: stars, leaves, wings, fins.
    /// All of the outline must be in plain sight of its centre.
    /// </summary>
    public static Shape Puff(Outline outline, float depth, int rings = 2) =>
        new(detail =>
        {
            var edge = outline.Points(detail);
            var centre = edge.Aggregate(Vector2.Add) / edge.Length;
            var steps = detail.Count(rings);
            return Geometry.Grid(
                edge.Length,
                2 * steps,
                (column, row) =>
                {
                    var spoke = edge[column % edge.Length] - centre;
                    var outward = Outline.Outward(
                        edge[(column + edge.Length - 1) % edge.Length],
                        edge[(column + 1) % edge.Length]
                    );
                    var (sin, cos) = float.SinCosPi((row - steps) / (2f * steps));
                    var reach = MathF.Max(Vector2.Dot(spoke, outward), depth / 2);
                    return new(
                        new(centre + spoke * cos, sin * depth / 2),
                        new Vector3(outward * cos * depth / (2 * reach), sin).Normalized
                    );
                }
            );
        });

    /// <summary>
    /// A flat sticker facing +Z, to be laid on a surface. More <paramref name="rings"/> let it bend further; with more
    /// than one, all of the outline must be in plain sight of its centre.
    /// </summary>
    public static Shape Sticker(Outline outline, int rings = 1) =>
        new(detail =>
        {
            var edge = outline.Points(detail);
            if (rings == 1)
                return Fill(edge, 0, 1);
            var centre = edge.Aggregate(Vector2.Add) / edge.Length;
            var steps = detail.Count(rings);
            return Geometry.Grid(
                edge.Length,
                steps,
                (column, row) =>
                    new(new(Vector2.Lerp(centre, edge[column % edge.Length], row / (float)steps), 0), Vector3.UnitZ)
            );
        });

    // A sharp corner comes twice, once with the normal of each side. Inset is the way out for a bevel of width 1.
    private static (Vector2 Point, Vector2 Normal, Vector2 Inset)[] WithNormalsAround(Vector2[] loop) =>
        [
            .. loop.SelectMany(
                (point, i) =>
                {
                    var before = Outline.Outward(loop[(i + loop.Length - 1) % loop.Length], point);
                    var after = Outline.Outward(point, loop[(i + 1) % loop.Length]);
                    var cosine = Vector2.Dot(before, after);
                    var inset = (before + after) / MathF.Max(1 + cosine, 0.3f);
                    return cosine < CreaseCosine
                        ? new[] { (point, before, inset), (point, after, inset) }
                        : [(point, Vector2.Normalize(before + after), inset)];
                }
            ),
        ];

    private static Geometry Fill(Vector2[] loop, float z, int facing)
    {
        var face = new Geometry();
        face.Vertices.AddRange(loop.Select(point => new ModelVertex(new(point, z), Vector3.UnitZ * facing)));
        var left = Enumerable.Range(0, loop.Length).ToList();
        while (left.Count >= 3)
        {
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(IsEar);
            face.AddTriangle(Corner(ear - 1), Corner(ear), Corner(ear + 1));
            left.RemoveAt(ear);
        }
        return face;

        int Corner(int i) => left[(i + left.Count) % left.Count];

        bool IsEar(int i)
        {
            var (a, b, c) = (loop[Corner(i - 1)], loop[Corner(i)], loop[Corner(i + 1)]);
            return Turning(a, b, c) > 0
                && !left.Select(other => loop[other])
                    .Any(p =>
                        p != a
                        && p != b
                        && p != c
                        && Turning(a, b, p) >= 0
                        && Turning(b, c, p) >= 0
                        && Turning(c, a, p) >= 0
                    );
        }

        static float Turning(Vector2 a, Vector2 b, Vector2 c) => Vector2.Cross(b - a, c - a);
    }
}
