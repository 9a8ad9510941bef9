namespace DariVor.Features.Racers;

/// <summary>
/// What fills the part of the view nearer the camera than the player's racer. A thing there need not cross the line to
/// the racer to be in the way: an obstacle's blades or a post beside that line, drawn large so near the lens, can fill
/// a third of the picture and leave the racer a corner of it. A thing is weighed whole, all its parts together, as
/// the eye takes it in: each blade of a mill takes a little of the picture, the mill much of it.
/// </summary>
public sealed class NearView
{
    /// <summary>No model of the scenery reaches further sideways than this from its node.</summary>
    private const float Widest = 50;

    private static readonly (int, int)[] Edges =
    [
        (0, 1),
        (2, 3),
        (4, 5),
        (6, 7),
        (0, 2),
        (1, 3),
        (4, 6),
        (5, 7),
        (0, 4),
        (1, 5),
        (2, 6),
        (3, 7),
    ];

    private readonly Vector3[] corners = new Vector3[8];
    private readonly List<MeshRenderer> meshes = [];
    private readonly List<(Node Model, Vector2 Least, Vector2 Most, float Nearest)> taken = [];
    private readonly Func<MeshRenderer, bool> belongs;
    private Func<MeshRenderer, Node?> modelOf = static _ => null;

    // The search leaves out what belongs to nothing before it draws a racer where it is, and costs no garbage for it.
    public NearView() => belongs = mesh => modelOf(mesh) is not null;

    /// <summary>
    /// The things that, nearer the camera than a depth, take more than a share of the picture, measured by their
    /// bounds; but none that lies wholly below a height, as the ground and the islands under a racer do, for what the
    /// racer rides or flies over is there to be seen. A mesh belongs to the thing that <paramref name="modelOf"/> says,
    /// or to none.
    /// </summary>
    public void Filling(
        Camera lens,
        float depth,
        float below,
        float share,
        Func<MeshRenderer, Node?> modelOf,
        List<Node> found
    )
    {
        found.Clear();
        this.modelOf = modelOf;
        if (depth <= lens.Near)
            return;
        var view = lens.DrawView;
        var tanY = MathF.Tan(lens.FieldOfView / 2 * Maths.Deg2Rad);
        var tanX = tanY * lens.Aspect;
        // A capsule round the view's axis as far as that depth holds all of the view that is nearer.
        var radius = depth * MathF.Sqrt(tanX * tanX + tanY * tanY);
        Renderer.Crossing(view.Position, view.Position + view.Forward * depth, radius, Widest, meshes, belongs);
        taken.Clear();
        foreach (var mesh in meshes)
        {
            if (
                modelOf(mesh) is not { } model
                || Picture(mesh, view, lens.Near, depth, tanX, tanY, below) is not var (least, most, nearest)
            )
                continue;
            var i = taken.Count - 1;
            while (i >= 0 && taken[i].Model != model)
                i--;
            if (i < 0)
                taken.Add((model, least, most, nearest));
            else
                taken[i] = (
                    model,
                    Vector2.Min(taken[i].Least, least),
                    Vector2.Max(taken[i].Most, most),
                    MathF.Min(taken[i].Nearest, nearest)
                );
        }
        foreach (var (model, least, most, _) in taken)
            if (Share(least, most) >= share)
                found.Add(model);
    }

    /// <summary>
    /// The share of the picture that a thing found by the last look takes, and how far in front of the lens the
    /// nearest of what it shows there lies; none, and infinitely far, for one it did not find.
    /// </summary>
    public (float Share, float Nearest) Measure(Node model)
    {
        foreach (var (thing, least, most, nearest) in taken)
        {
            if (thing == model)
                return (Share(least, most), nearest);
        }
        return (0, float.PositiveInfinity);
    }

    private static float Share(Vector2 least, Vector2 most) => (most.X - least.X) * (most.Y - least.Y) / 4;

    /// <summary>
    /// The rectangle, from -1 to 1 across the picture, that a mesh's bounds take between the near plane and a depth,
    /// as far as the picture holds it, and the depth of the nearest of it; nothing when they lie wholly outside that
    /// stretch of the view, or below a height.
    /// </summary>
    private (Vector2 Least, Vector2 Most, float Nearest)? Picture(
        MeshRenderer mesh,
        in CameraView view,
        float near,
        float depth,
        float tanX,
        float tanY,
        float below
    )
    {
        var (bounds, matrix) = (mesh.LocalBounds, mesh.Node.DrawMatrix);
        var top = float.MinValue;
        for (var i = 0; i < 8; i++)
        {
            var corner = Vector3.Transform(
                new Vector3(
                    (i & 1) == 0 ? bounds.Min.X : bounds.Max.X,
                    (i & 2) == 0 ? bounds.Min.Y : bounds.Max.Y,
                    (i & 4) == 0 ? bounds.Min.Z : bounds.Max.Z
                ),
                matrix
            );
            top = MathF.Max(top, corner.Y);
            var offset = corner - view.Position;
            corners[i] = new(
                Vector3.Dot(offset, view.Right),
                Vector3.Dot(offset, view.Up),
                Vector3.Dot(offset, view.Forward)
            );
        }
        if (top < below)
            return null;
        var (least, most, nearest) = (new Vector2(float.MaxValue), new Vector2(float.MinValue), float.MaxValue);
        void Take(Vector3 point)
        {
            var onScreen = new Vector2(point.X / (point.Z * tanX), point.Y / (point.Z * tanY));
            (least, most, nearest) = (
                Vector2.Min(least, onScreen),
                Vector2.Max(most, onScreen),
                MathF.Min(nearest, point.Z)
            );
        }
        // The corners within the stretch, and where the box's edges pass its two ends, bound what of it is there.
        foreach (var corner in corners)
            if (corner.Z >= near && corner.Z <= depth)
                Take(corner);
        foreach (var (a, b) in Edges)
        {
            var (from, to) = (corners[a], corners[b]);
            foreach (var plane in (ReadOnlySpan<float>)[near, depth])
                if ((from.Z - plane) * (to.Z - plane) < 0)
                    Take(Vector3.Lerp(from, to, (plane - from.Z) / (to.Z - from.Z)));
        }
        if (least.X > most.X)
            return null;
        (least, most) = (Vector2.Max(least, -Vector2.One), Vector2.Min(most, Vector2.One));
        return least.X < most.X && least.Y < most.Y ? (least, most, nearest) : null;
    }
}
