/*
 * Builds a filled ellipse as a fan of triangles in its own lists and hands them to the mesh in one
 * go. DrawArc must run before AddSoftEdge, which reads the rim vertices and the outward direction
 * stored in their normals.
 */
using DariVor.Engine.UI;

/// <summary>An ellipse that fills its rectangle.</summary>
public sealed class UICircle : MeshGraphic
{
    private readonly List<UIVertex> _verts = [];
    private readonly List<int> _indices = [];

    public int Sides
    {
        get;
        set => Change(ref field, value);
    } = 10;

    /// <summary>Adds a band one unit wide that fades out from the rim.</summary>
    public bool Antialias
    {
        get;
        set => Change(ref field, value);
    } = true;

    public Vector2 BottomLeft => Rect.Min;
    public Vector2 UpRight => Rect.Max;

    public override void PopulateMesh(UIMesh mesh)
    {
        if (Color.A == 0)
            return;
        _verts.Clear();
        _indices.Clear();
        DrawArc(Rect.Center, Rect.Size / 2, 0, MathF.Tau, Sides, Color);
        if (Antialias)
            AddSoftEdge();
        mesh.Set(_verts, _indices);
    }

    private void DrawArc(Vector2 position, Vector2 radius, float from, float to, int steps, Color color)
    {
        // A zero direction gives the centre, which has to be vertex 0 for the fan. Ten sides make
        // 12 vertices, as the last rim vertex repeats the first to close the circle.
        _verts.Add(DrawUtils.DiscVertex(position, radius, Vector2.Zero, color));
        foreach (var direction in DrawUtils.Directions(from, to, steps))
            _verts.Add(DrawUtils.DiscVertex(position, radius, direction, color) with { Normal = direction.WithZ() });
        ShapeTopology.BuildTriangleFan(steps, _indices);
    }

    private void AddSoftEdge()
    {
        // Fixed before the loop, which adds to the same list.
        var count = _verts.Count;
        for (var i = 1; i < count; i++)
        {
            var rim = _verts[i];
            var outer = _verts.Count;
            _verts.Add(rim with { Position = rim.Position + rim.Normal, Color = rim.Color.WithAlpha(0) });
            // The vertex outer + 1 is added by the next pass, so the last rim vertex starts no
            // quad.
            if (i < count - 1)
                _indices.AddRange(i, i + 1, outer, i + 1, outer + 1, outer);
        }
    }
}
