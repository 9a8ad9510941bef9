namespace DariVor.Engine;

/// <summary>
/// The triangles of a mesh. A triangle (a, b, c) faces the way <c>Cross(b - a, c - a)</c> points, which is
/// clockwise to whoever sees it. The arrays must not change once they are in a <see cref="Mesh"/>.
/// </summary>
public sealed record MeshData
{
    public required Vector3[] Positions { get; init; }
    public required Vector3[] Normals { get; init; }
    public required int[] Indices { get; init; }

    /// <summary>White where absent.</summary>
    public Color[]? Colors { get; init; }

    /// <summary>(0, 0) is a texture's top left corner. Some kinds of <see cref="Shading"/> read them their own way.</summary>
    public Vector2[]? Uvs { get; init; }

    /// <summary>The bones that each vertex follows under a <see cref="SkinnedMeshRenderer"/>.</summary>
    public BoneWeight[]? Skin { get; init; }

    public Bounds MeasureBounds()
    {
        Vector3 min = Positions.Length > 0 ? Positions[0] : default;
        var max = min;
        foreach (var position in Positions)
        {
            min = Vector3.Min(min, position);
            max = Vector3.Max(max, position);
        }
        return new Bounds(min, max);
    }

    /// <summary>
    /// The height of the highest of its triangles straight over or under a point across the ground, in its own space, or
    /// none where no triangle covers the point. Triangles are taken whichever way they face; one seen edge on covers
    /// nothing.
    /// </summary>
    public float? TopAt(float x, float z)
    {
        float? top = null;
        for (var i = 0; i + 2 < Indices.Length; i += 3)
        {
            var (a, b, c) = (Positions[Indices[i]], Positions[Indices[i + 1]], Positions[Indices[i + 2]]);
            // Where the point lies in the triangle, seen from above, by the areas it cuts the triangle into.
            var area = (b.X - a.X) * (c.Z - a.Z) - (c.X - a.X) * (b.Z - a.Z);
            if (MathF.Abs(area) < 1e-9f)
                continue;
            var u = ((b.X - x) * (c.Z - z) - (c.X - x) * (b.Z - z)) / area;
            var v = ((c.X - x) * (a.Z - z) - (a.X - x) * (c.Z - z)) / area;
            if (u < 0 || v < 0 || u + v > 1)
                continue;
            var y = u * a.Y + v * b.Y + (1 - u - v) * c.Y;
            top = MathF.Max(top ?? y, y);
        }
        return top;
    }
}
