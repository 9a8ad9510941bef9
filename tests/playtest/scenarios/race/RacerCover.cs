namespace DariVor.Playtesting;

/// <summary>
/// Whether anything drawn opaque in a frame, other than the player's racer itself, stands between the camera and the
/// racer: sight lines from the camera to points on the racer, tested against the triangles of what the camera draws.
/// </summary>
public sealed partial class RacerCover(SeeThroughScenery scenery)
{
    /// <summary>About the racer's middle: its head, its floatie and its sides, as the camera sees them.</summary>
    private const float Reach = 0.4f;

    /// <summary>A sight line's last bit touches the racer's own place, where its floatie may lie in a rival's.</summary>
    private const float OwnRoom = 0.15f;

    /// <summary>
    /// How far from the point at the floatie the surface of what the racer floats in may lie: the camera looks down at
    /// the racer, and the line to the floatie meets the sea or the pool within a metre of it.
    /// </summary>
    private const float AtTheFloatie = 1.2f;

    /// <summary>Room as long as any line: the thing is passed over.</summary>
    private const float Aside = float.PositiveInfinity;

    /// <summary>The point at the floatie, below the racer's middle.</summary>
    private const int Waterline = 2;

    private readonly RenderQueue queue = new();
    private readonly Vector3[] points = new Vector3[5];
    private readonly Vector3[] skinned = new Vector3[3];

    /// <summary>
    /// A thing of the scenery or the track that the camera's view has faded in the frame last looked at, for it stands
    /// across the line to the racer, as faint as that leaves it, if any.
    /// </summary>
    public string? Faded { get; private set; }

    /// <summary>Of those, one that stands across the line to the racer's middle: the racer is seen through it.</summary>
    public string? SeenThrough { get; private set; }

    /// <summary>
    /// What covers the racer in this frame, when it stands over any of the points about its middle; otherwise null. A
    /// rival's canopy over the racer's head and shoulder leaves its middle in sight and hides the racer all the same.
    /// </summary>
    public string? Look()
    {
        var (camera, racer) = (CameraController.Instance.MainCamera, Autopilot.Racer);
        var view = camera.DrawView;
        queue.Gather(view, camera.CullingMask, camera.DetailRange);
        Faded = null;
        foreach (var item in queue.Items)
            if (item.Faded && IsFadedForTheView(item.Renderer))
                Faded ??= item.Renderer.Node.Path;
        var centre = racer.CharVisualContainer.DrawPosition + Vector3.Up * 0.5f - view.Position;
        SeenThrough = Faded is null ? null : FadedAcross(centre, racer.Node);
        points[0] = centre;
        points[1] = centre + view.Up * Reach;
        points[Waterline] = centre - view.Up * Reach;
        points[3] = centre + view.Right * Reach;
        points[4] = centre - view.Right * Reach;

        for (var i = 0; i < points.Length; i++)
        {
            if (Cover(points[i], racer.Node, isAtTheWaterline: i == Waterline) is { } thing)
                return thing;
        }
        return null;
    }

    /// <summary>
    /// The path of the first opaque thing that the line from the camera to a point crosses. At the racer's floatie the
    /// sea or the lava it floats in, or stands in where it has fallen, is not in the way; the same liquid further up
    /// the line, a lava fall or a wave between the camera and the racer, is.
    /// </summary>
    private string? Cover(Vector3 point, Node own, bool isAtTheWaterline) =>
        Across(
            point,
            own,
            0,
            queue.OpaqueCount,
            isAtTheWaterline
                ? static shown => IsLiquid(shown) || IsUnderThePool(shown) ? AtTheFloatie : OwnRoom
                : static _ => OwnRoom
        )?.Node.Path;

    /// <summary>
    /// What lies wholly under the surface of the pool the racer is in, as the floor of the deck under the water: the
    /// line to the floatie passes it only once it is through the water, which hides it.
    /// </summary>
    private static bool IsUnderThePool(Renderer renderer) =>
        Autopilot.Racer.enteredPool
        && renderer is MeshRenderer mesh
        && mesh.LocalBounds.Transformed(mesh.Node.DrawMatrix).Max.Y
            < GameManager.Instance.poolController!.PoolWater.Position.Y;

    /// <summary>
    /// The liquid a racer floats in, or lies in fallen, whose surface the line to the floatie passes through on its
    /// last stretch. The slide's own water is not among them: it runs under the floatie, never over it.
    /// </summary>
    private static bool IsLiquid(Renderer renderer) =>
        renderer is MeshRenderer { Material.Shading: Shading.Water or Shading.Lava };

    private string? FadedAcross(Vector3 point, Node own) =>
        Across(
            point,
            own,
            queue.OpaqueCount,
            queue.Items.Length,
            shown => IsFadedForTheView(shown) ? OwnRoom : Aside
        )?.Node.Path;

    /// <summary>
    /// The first thing among some of the queue's items, drawn opaque or faded as those are, that the line
    /// from the camera to a point crosses short of the point: each thing is given the length of the line's last
    /// stretch, next to the point, where it is not in the way, or <see cref="Aside"/> when it is not looked for. Items
    /// drawn the other way are passed over, unless <paramref name="eitherWay"/> says both are looked at.
    /// </summary>
    private Renderer? Across(
        Vector3 point,
        Node own,
        int first,
        int last,
        Func<Renderer, float> roomAt,
        bool eitherWay = false
    )
    {
        var items = queue.Items;
        var isFaded = first >= queue.OpaqueCount;
        var length = Vector3.Distance(Vector3.Zero, point);
        for (var i = first; i < last; i++)
        {
            ref readonly var item = ref items[i];
            if (item.Mesh is not { } mesh || item.Renderer.Node.IsWithin(own) || !eitherWay && item.Faded != isFaded)
                continue;
            var room = roomAt(item.Renderer);
            if (room >= length || !Matrix4x4.Invert(item.ToOffset, out var toLocal))
                continue;
            var (from, to) = (Vector3.Transform(Vector3.Zero, toLocal), Vector3.Transform(point, toLocal));
            if (Crosses(item.Renderer, mesh, from, to, 1 - room / length))
                return item.Renderer;
        }
        return null;
    }

    /// <summary>
    /// Faded by the scenery's fading because it stands across the line to the racer, and drawn as faint as that leaves
    /// it: not what the camera passes right by, nor what fills the view beside the line, in whose pictures nothing is
    /// seen through, nor a thing still on its way there or drawn by a fade of its own, as a broken obstacle's debris.
    /// </summary>
    private bool IsFadedForTheView(Renderer renderer) =>
        scenery.FadeOf(renderer) is (var goal, SeeThroughScenery.Reason.AcrossTheLine) && renderer.Tint.A == goal;

    private bool Crosses(Renderer renderer, Mesh mesh, Vector3 from, Vector3 to, float end)
    {
        var bounds = renderer is MeshRenderer shown ? shown.LocalBounds : mesh.Bounds;
        if (!bounds.Crosses(from, Vector3.Lerp(from, to, end)))
            return false;
        var data = mesh.Data;
        var bones = renderer is SkinnedMeshRenderer skin && data.Skin is not null ? skin.PoseBones() : default;
        var indices = data.Indices;
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            for (var corner = 0; corner < 3; corner++)
                skinned[corner] = SkinnedMeshRenderer.Posed(data, indices[i + corner], bones);
            if (Hit(from, to - from, skinned[0], skinned[1], skinned[2]) is > 0 and var t && t < end)
                return true;
        }
        return false;
    }

    /// <summary>Where along a ray it meets a triangle, from either side, in lengths of the ray's step; or -1.</summary>
    private static float Hit(Vector3 origin, Vector3 step, Vector3 a, Vector3 b, Vector3 c)
    {
        var (ab, ac) = (b - a, c - a);
        var p = Vector3.Cross(step, ac);
        var determinant = Vector3.Dot(ab, p);
        if (MathF.Abs(determinant) < 1e-9f)
            return -1;
        var s = origin - a;
        var u = Vector3.Dot(s, p) / determinant;
        if (u is < 0 or > 1)
            return -1;
        var q = Vector3.Cross(s, ab);
        var v = Vector3.Dot(step, q) / determinant;
        if (v < 0 || u + v > 1)
            return -1;
        return Vector3.Dot(ac, q) / determinant;
    }
}
