namespace DariVor.Playtesting;

// What the camera passes right by: a thing of the scenery drawn solid at the lens, wherever it stands in the picture.
public sealed partial class RacerCover
{
    /// <summary>
    /// At a metre from the lens the picture is 0.8 across (a field of view of 70 degrees on a portrait screen), so a
    /// thing of the scenery there fills much of it: a pylon's column all of it, the slimmest post a third. One that
    /// stands out of the picture comes into it with the next swing of the camera, sooner than a fade could begin.
    /// </summary>
    private const float AtTheLens = 1;

    /// <summary>
    /// The path of a thing of the scenery drawn solid in the frame last looked at whose surface comes within a metre of
    /// the lens, and how near it comes; null when there is none. A thing shrunk to nothing, as an obstacle knocked
    /// away at the end of its flight, draws nothing and is passed over. Called after <see cref="Look"/>.
    /// </summary>
    public (string Thing, float Distance)? AtLens()
    {
        var eye = CameraController.Instance.MainCamera.DrawView.Position;
        var items = queue.Items;
        for (var i = 0; i < queue.OpaqueCount; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Mesh is not { } mesh || item.Renderer is not MeshRenderer shown || !SightLine.IsScenery(shown))
                continue;
            var box = shown.LocalBounds.Transformed(shown.Node.DrawMatrix);
            if (Vector3.Distance(Vector3.Clamp(eye, box.Min, box.Max), eye) >= AtTheLens)
                continue;
            if (Nearest(item, mesh) is var nearest && nearest < AtTheLens)
                return (shown.Node.Path, nearest);
        }
        return null;
    }

    /// <summary>How near the lens the mesh's drawn triangles come, in the space of the view's offsets from it.</summary>
    private float Nearest(in RenderItem item, Mesh mesh)
    {
        var data = mesh.Data;
        var bones = item.Renderer is SkinnedMeshRenderer skin && data.Skin is not null ? skin.PoseBones() : default;
        var nearest = float.PositiveInfinity;
        for (var i = 0; i + 2 < data.Indices.Length; i += 3)
        {
            for (var corner = 0; corner < 3; corner++)
                skinned[corner] = Vector3.Transform(
                    SkinnedMeshRenderer.Posed(data, data.Indices[i + corner], bones),
                    item.ToOffset
                );
            var (a, b, c) = (skinned[0], skinned[1], skinned[2]);
            if (Vector3.Cross(b - a, c - a).LengthSquared() > 1e-12f)
                nearest = MathF.Min(nearest, FromOrigin(a, b, c));
        }
        return nearest;
    }

    /// <summary>How far the nearest point of a triangle lies from the origin.</summary>
    private static float FromOrigin(Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var (d1, d2) = (-Vector3.Dot(ab, a), -Vector3.Dot(ac, a));
        if (d1 <= 0 && d2 <= 0)
            return a.Length();
        var (d3, d4) = (-Vector3.Dot(ab, b), -Vector3.Dot(ac, b));
        if (d3 >= 0 && d4 <= d3)
            return b.Length();
        var vc = d1 * d4 - d3 * d2;
        if (vc <= 0 && d1 >= 0 && d3 <= 0)
            return (a + ab * (d1 / (d1 - d3))).Length();
        var (d5, d6) = (-Vector3.Dot(ab, c), -Vector3.Dot(ac, c));
        if (d6 >= 0 && d5 <= d6)
            return c.Length();
        var vb = d5 * d2 - d1 * d6;
        if (vb <= 0 && d2 >= 0 && d6 <= 0)
            return (a + ac * (d2 / (d2 - d6))).Length();
        var va = d3 * d6 - d5 * d4;
        if (va <= 0 && d4 - d3 >= 0 && d5 - d6 >= 0)
            return (b + (c - b) * ((d4 - d3) / (d4 - d3 + (d5 - d6)))).Length();
        var scale = 1 / (va + vb + vc);
        return (a + ab * (vb * scale) + ac * (vc * scale)).Length();
    }
}
