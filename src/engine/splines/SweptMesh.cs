namespace DariVor.Engine;

/// <summary>Gathers a mesh out of strips, each an outline drawn along a path and facing the way of its normals.</summary>
public sealed class SweptMesh
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<int> indices = [];

    /// <summary>A box that holds whatever is swept within a reach of a path.</summary>
    public static Bounds BoundsAlong(SplinePath path, float reach)
    {
        var bounds = Bounds.Empty;
        for (var distance = 0; distance < path.Length + 1; distance++)
            bounds = bounds.Including(path.PositionAt(distance));
        return bounds.Expanded(reach);
    }

    /// <summary>Sweeps along a whole path, with rings at most a spacing apart and V running from 0 to an end value.</summary>
    public SweptMesh Along(SplinePath path, float spacing, float endV, ProfilePoint[] outline)
    {
        var spans = Math.Max(1, Maths.CeilToInt(path.Length / spacing));
        return Through(
            [.. Enumerable.Range(0, spans + 1).Select(ring => path.At(path.Length * ring / spans))],
            endV,
            outline
        );
    }

    /// <summary>Sweeps with one ring at each frame.</summary>
    public SweptMesh Through(IReadOnlyList<Frame> rings, float endV, ProfilePoint[] outline)
    {
        for (var ring = 0; ring < rings.Count; ring++)
        {
            if (ring > 0)
                Stitch(outline, positions.Count - outline.Length);
            foreach (var point in outline)
            {
                positions.Add(rings[ring].Across(point.Position));
                normals.Add(rings[ring].DirectionAcross(point.Normal));
                uvs.Add(new Vector2(point.U, endV * ring / (rings.Count - 1)));
            }
        }
        return this;
    }

    public MeshData ToData() =>
        new()
        {
            Positions = [.. positions],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Indices = [.. indices],
        };

    private void Stitch(ProfilePoint[] outline, int ringStart)
    {
        for (var i = 0; i < outline.Length - 1; i++)
        {
            var edge = outline[i + 1].Position - outline[i].Position;
            var facesLeftOfEdge = Vector2.Dot(new(-edge.Y, edge.X), outline[i].Normal + outline[i + 1].Normal) > 0;
            var (a, b) = facesLeftOfEdge ? (ringStart + i, ringStart + i + 1) : (ringStart + i + 1, ringStart + i);
            indices.AddRange(a, a + outline.Length, b, b, a + outline.Length, b + outline.Length);
        }
    }
}
