/*
 * Builds and cuts an indexed triangle mesh. Grid turns a function of column and row into a sheet,
 * and AddTriangle winds each triangle by its vertices' normals, so these must be set before it is
 * called. Append, Map and ReverseWinding change the geometry in place and return it for chaining.
 * Split leaves it as it was and has Side build a new geometry for each half.
 */
namespace DariVor.Content.Kit;

/// <summary>The triangles of a <see cref="Shape"/> while it is being built.</summary>
public sealed class Geometry
{
    private const float Coincident = 1e-12f;
    /// <summary>
    /// Field values nearer zero than this count as exactly on the cut, which avoids slivers beside
    /// it.
    /// </summary>
    private const float OnTheCut = 1e-5f;

    public List<ModelVertex> Vertices { get; } = [];

    /// <summary>Three for each triangle, clockwise seen from outside.</summary>
    public List<int> Indices { get; } = [];

    public int TriangleCount => Indices.Count / 3;

    /// <summary>A sheet of <paramref name="columns"/> by <paramref name="rows"/> cells.</summary>
    public static Geometry Grid(int columns, int rows, Func<int, int, ModelVertex> corner)
    {
        var sheet = new Geometry();
        for (var row = 0; row <= rows; row++)
        for (var column = 0; column <= columns; column++)
            sheet.Vertices.Add(corner(column, row));

        for (var row = 0; row < rows; row++)
        for (var column = 0; column < columns; column++)
        {
            // Each row holds columns + 1 corners: with 3 columns, row 1 and column 2 give near 6
            // and far 10.
            var near = row * (columns + 1) + column;
            var far = near + columns + 1;
            sheet.AddTriangle(near, far, far + 1);
            sheet.AddTriangle(near, far + 1, near + 1);
        }
        return sheet;
    }

    /// <summary>Adds a triangle facing the way its normals point; one without area is left out.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        var (first, second, third) = (Vertices[a], Vertices[b], Vertices[c]);
        var (ab, ac) = (second.Position - first.Position, third.Position - first.Position);
        var facing = Vector3.Cross(ab, ac);
        var size = ab.LengthSquared() + ac.LengthSquared();
        // Both sides grow with the fourth power of length, so the test judges shape, not scale.
        if (facing.LengthSquared() <= Coincident * 100 * size * size)
            return;
        var outwards = Vector3.Dot(facing, first.Normal + second.Normal + third.Normal) >= 0;
        Indices.Add(a);
        Indices.Add(outwards ? b : c);
        Indices.Add(outwards ? c : b);
    }

    public Geometry Append(Geometry other)
    {
        // Taken before the vertices are added: with 4 here already, the other's index 2 becomes 6.
        var offset = Vertices.Count;
        Vertices.AddRange(other.Vertices);
        Indices.EnsureCapacity(Indices.Count + other.Indices.Count);
        foreach (var index in other.Indices)
            Indices.Add(index + offset);
        return this;
    }

    /// <summary>
    /// Indices stay as they are, so a change that mirrors the shape needs ReverseWinding too.
    /// </summary>
    public Geometry Map(Func<ModelVertex, ModelVertex> change)
    {
        for (var i = 0; i < Vertices.Count; i++)
            Vertices[i] = change(Vertices[i]);
        return this;
    }

    public Geometry ReverseWinding()
    {
        for (var i = 0; i < Indices.Count; i += 3)
            (Indices[i + 1], Indices[i + 2]) = (Indices[i + 2], Indices[i + 1]);
        return this;
    }

    /// <summary>Cuts along the line where <paramref name="field"/> is zero; inside is where it is negative.</summary>
    public (Geometry Inside, Geometry Outside) Split(Func<Vector3, float> field)
    {
        var values = Vertices.Select(v => field(v.Position)).Select(f => MathF.Abs(f) < OnTheCut ? 0 : f).ToArray();
        return (Side(values, inside: true), Side(values, inside: false));
    }

    private Geometry Side(float[] values, bool inside)
    {
        var side = new Geometry();
        var known = new Dictionary<(int, int), int>();
        var polygon = new List<int>(4);
        for (var i = 0; i < Indices.Count; i += 3)
        {
            var (a, b, c) = (values[Indices[i]], values[Indices[i + 1]], values[Indices[i + 2]]);
            // Corners on the cut pass the test of both sides, so a triangle lying wholly on it is
            // left to the outside alone.
            if (inside && a == 0 && b == 0 && c == 0)
                continue;
            polygon.Clear();
            for (var edge = 0; edge < 3; edge++)
            {
                var (from, to) = (Indices[i + edge], Indices[i + (edge + 1) % 3]);
                if (inside ? values[from] <= 0 : values[from] >= 0)
                    polygon.Add(Between(from, from));
                // Ordering the pair gives neighbouring triangles the same key, and so one shared
                // vertex, on their common edge.
                if (values[from] * values[to] < 0)
                    polygon.Add(Between(Math.Min(from, to), Math.Max(from, to)));
            }
            // Values -1, 1, 1 leave 3 corners inside and 4 outside, fanned into one and two
            // triangles; fewer than 3 corners add nothing.
            for (var corner = 2; corner < polygon.Count; corner++)
            {
                side.Indices.Add(polygon[0]);
                side.Indices.Add(polygon[corner - 1]);
                side.Indices.Add(polygon[corner]);
            }
        }
        return side;

        int Between(int from, int to)
        {
            if (known.TryGetValue((from, to), out var index))
                return index;
            // Values -1 and 3 give t = 0.25, where the field, taken as linear along the edge, is
            // zero.
            var t = from == to ? 0 : values[from] / (values[from] - values[to]);
            side.Vertices.Add(ModelVertex.Lerp(Vertices[from], Vertices[to], t));
            return known[(from, to)] = side.Vertices.Count - 1;
        }
    }
}
