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
}
