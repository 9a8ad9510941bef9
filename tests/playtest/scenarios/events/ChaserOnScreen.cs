namespace DariVor.Playtesting;

/// <summary>
/// Where a model falls on the screen as the camera draws it, triangle by triangle as it is posed: the box round the
/// player's racer, and how high the chaser reaches under a box. The chaser rides below the racer in the picture, so its
/// top within the box's width is what may come over it.
/// </summary>
public static class ChaserOnScreen
{
    /// <summary>The box round every posed vertex of a model that lies ahead of the lens, in screen units.</summary>
    public static Rect? BoxOf(Node model, CameraView view)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        PosedFigure.Visit(
            model,
            point =>
            {
                if (ToScreen(point, view) is { } shown)
                    (min, max) = (Vector2.Min(min, shown), Vector2.Max(max, shown));
            }
        );
        return min.X <= max.X ? Rect.FromCorners(min, max) : null;
    }

    /// <summary>
    /// How far above the bottom of a box the highest triangle of a model that crosses the box's width reaches: above
    /// 0 it stands over the box. A triangle that reaches behind the lens is passed over: it is the part of the body
    /// that passes under the camera, at the foot of the picture.
    /// </summary>
    public static float ReachInto(Node model, CameraView view, Rect box)
    {
        var top = float.NegativeInfinity;
        Triangles(
            model,
            view,
            (a, b, c) =>
            {
                if (MathF.Max(a.X, MathF.Max(b.X, c.X)) > box.X && MathF.Min(a.X, MathF.Min(b.X, c.X)) < box.XMax)
                    top = MathF.Max(top, MathF.Max(a.Y, MathF.Max(b.Y, c.Y)));
            }
        );
        return top - box.Y;
    }

    /// <summary>
    /// How much of the screen the triangles of a model that stand wholly where they can be seen cover, each cut to the
    /// screen's edges, as a share of its area. Layers that lie over one another each count, as each is drawn.
    /// </summary>
    public static float ShareOfScreen(Node model, CameraView view, Func<Vector3, bool> inSight)
    {
        var (share, size) = (0f, Screen.Size);
        Triangles(
            model,
            view,
            (a, b, c) =>
            {
                var (u, v) = (
                    Vector2.Clamp(b, Vector2.Zero, size) - Vector2.Clamp(a, Vector2.Zero, size),
                    Vector2.Clamp(c, Vector2.Zero, size) - Vector2.Clamp(a, Vector2.Zero, size)
                );
                share += MathF.Abs(u.X * v.Y - u.Y * v.X) / 2 / (size.X * size.Y);
            },
            inSight
        );
        return share;
    }

    private static void Triangles(
        Node node,
        CameraView view,
        Action<Vector2, Vector2, Vector2> take,
        Func<Vector3, bool>? inSight = null
    )
    {
        if (!node.ActiveSelf)
            return;
        Span<Vector2> corners = stackalloc Vector2[3];
        foreach (var renderer in node.Components.OfType<MeshRenderer>().Where(renderer => renderer.Enabled))
        {
            var data = renderer.Mesh.Data;
            var bones = renderer is SkinnedMeshRenderer skin && data.Skin is not null ? skin.PoseBones() : default;
            var (toWorld, indices) = (node.DrawMatrix, data.Indices);
            for (var i = 0; i + 2 < indices.Length; i += 3)
            {
                var ahead = true;
                for (var corner = 0; corner < 3 && ahead; corner++)
                {
                    var point = Vector3.Transform(SkinnedMeshRenderer.Posed(data, indices[i + corner], bones), toWorld);
                    if ((inSight is null || inSight(point)) && ToScreen(point, view) is { } shown)
                        corners[corner] = shown;
                    else
                        ahead = false;
                }
                if (ahead)
                    take(corners[0], corners[1], corners[2]);
            }
        }
        foreach (var child in node.Children)
            Triangles(child, view, take, inSight);
    }

    /// <summary>Where a point in the world is drawn, in screen units from the bottom left; nothing behind the lens.</summary>
    private static Vector2? ToScreen(Vector3 point, CameraView view)
    {
        var offset = point - view.Position;
        var clip = Vector4.Transform(offset, view.OffsetToClip);
        if (clip.W <= 0.05f)
            return null;
        return new Vector2(clip.X / clip.W * 0.5f + 0.5f, clip.Y / clip.W * 0.5f + 0.5f) * Screen.Size;
    }
}
