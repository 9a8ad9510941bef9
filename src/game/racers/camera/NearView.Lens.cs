namespace DariVor.Features.Racers;

// What of a thing is by the lens, over the racer, or still in the view, measured by what of it is drawn.
public sealed partial class NearView
{
    /// <summary>
    /// Leaves out of what was found by the lens the large meshes of which nothing is drawn within a reach of it: the
    /// camera may stand in a landform's bounds high over its slopes, or beside a tall thing's bounds and not it.
    /// </summary>
    public void AtTheLens(Camera lens, float reach, List<MeshRenderer> found)
    {
        for (var i = found.Count - 1; i >= 0; i--)
        {
            if (IsClearOf(lens, reach, found[i]))
                found.RemoveAt(i);
        }
    }

    /// <summary>Whether a large mesh whose bounds are by the lens has nothing of it drawn within a reach of it.</summary>
    private bool IsClearOf(Camera lens, float reach, MeshRenderer mesh)
    {
        var (bounds, matrix) = (mesh.LocalBounds, mesh.Node.DrawMatrix);
        var size = Vector3.Distance(Vector3.Transform(bounds.Min, matrix), Vector3.Transform(bounds.Max, matrix));
        return size > LargeAtTheLens * reach
            && mesh is not SkinnedMeshRenderer
            && frustum.Set(lens, Vector3.Zero, reach).Drawn(mesh, float.MinValue).IsEmpty;
    }

    /// <summary>Whether any of the meshes among some renderers is in the picture nearer than a depth, by its bounds.</summary>
    public bool Shows(Camera lens, float depth, List<Renderer> parts)
    {
        if (depth <= lens.Near)
            return false;
        var view = frustum.Set(lens, Vector3.Zero, depth);
        foreach (var part in parts)
        {
            if (part is MeshRenderer mesh && view.Bounds(mesh, float.MinValue) is { IsEmpty: false })
                return true;
        }
        return false;
    }

    /// <summary>
    /// Leaves out of what was found across the line to the racer the meshes of which nothing drawn nearer than it lies
    /// over the board that stands for it in the picture: a rock's or a pole's bounds may take in the line while the thing itself stands below it.
    /// </summary>
    public void Covering(Camera lens, Vector3 racer, Vector2 size, List<MeshRenderer> found)
    {
        var view = lens.DrawView;
        var depth = Vector3.Dot(racer - view.Position, view.Forward);
        if (depth <= lens.Near)
            return;
        var f = frustum.Set(lens, Vector3.Zero, depth);
        var offset = racer - view.Position;
        var (x, y) = (
            Vector3.Dot(offset, view.Right) / (depth * f.TanX),
            Vector3.Dot(offset, view.Up) / (depth * f.TanY)
        );
        var (wide, high) = (size.X / 2 / (depth * f.TanX), size.Y / 2 / (depth * f.TanY));
        for (var i = found.Count - 1; i >= 0; i--)
        {
            if (found[i] is SkinnedMeshRenderer)
                continue;
            var drawn = f.Drawn(found[i], float.MinValue);
            if (
                drawn.IsEmpty
                || drawn.Least.X > x + wide
                || drawn.Most.X < x - wide
                || drawn.Least.Y > y + high
                || drawn.Most.Y < y - high
            )
                found.RemoveAt(i);
        }
    }

    /// <summary>Whether any mesh among some renderers is by the lens, as <see cref="AtTheLens"/> weighs it.</summary>
    public bool Reaches(Camera lens, float reach, List<Renderer> parts)
    {
        var eye = lens.Node.DrawPosition;
        Span<Vector3> corners = stackalloc Vector3[8];
        foreach (var part in parts)
        {
            if (part is not MeshRenderer mesh)
                continue;
            Frustum.Corners(mesh.LocalBounds, mesh.Node.DrawMatrix, corners);
            var (least, most) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
            foreach (var corner in corners)
                (least, most) = (Vector3.Min(least, corner), Vector3.Max(most, corner));
            if (
                Vector3.DistanceSquared(Vector3.Clamp(eye, least, most), eye) <= reach * reach
                && !IsClearOf(lens, reach, mesh)
            )
                return true;
        }
        return false;
    }
}
