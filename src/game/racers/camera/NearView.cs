namespace DariVor.Features.Racers;

/// <summary>
/// What fills the part of the view nearer the camera than the player's racer. A thing there need not cross the line to
/// the racer to be in the way: an obstacle's blades or a post beside that line, drawn large so near the lens, can fill
/// a third of the picture and leave the racer a corner of it. A thing is weighed whole, all its parts together, as
/// the eye takes it in: each blade of a mill takes a little of the picture, the mill much of it.
/// </summary>
public sealed partial class NearView
{
    /// <summary>No model of the scenery reaches further sideways than this from its node.</summary>
    private const float Widest = 50;

    private readonly List<MeshRenderer> meshes = [];
    private readonly List<(Node Model, Vector2 Least, Vector2 Most, float Nearest, bool IsPast)> taken = [];
    private readonly Func<MeshRenderer, bool> belongs;
    private Func<MeshRenderer, Node?> modelOf = static _ => null;

    // The search leaves out what belongs to nothing before it draws a racer where it is, and costs no garbage for it.
    public NearView() => belongs = mesh => modelOf(mesh) is not null;

    /// <summary>
    /// The things that, between the camera and a racer, take more than a share of the picture, measured by their bounds
    /// cut to that stretch of the view; but none that lies wholly below a height, as the ground and the islands under a
    /// racer do, for what the racer rides or flies over is there to be seen, and none that stands wholly beyond the
    /// racer, however tall, though the top of it comes nearer the lens than the racer as the camera looks down. A mesh
    /// belongs to the thing that <paramref name="modelOf"/> says, or to none.
    /// </summary>
    public void Filling(
        Camera lens,
        Vector3 racer,
        float margin,
        float below,
        float share,
        Func<MeshRenderer, Node?> modelOf,
        List<Node> found
    )
    {
        found.Clear();
        taken.Clear();
        this.modelOf = modelOf;
        var view = lens.DrawView;
        var depth = Vector3.Dot(racer - view.Position, view.Forward) - margin;
        if (depth <= lens.Near)
            return;
        var tanY = MathF.Tan(lens.FieldOfView / 2 * Maths.Deg2Rad);
        var tanX = tanY * lens.Aspect;
        // A capsule round the view's axis as far as that depth holds all of the view that is nearer.
        var radius = depth * MathF.Sqrt(tanX * tanX + tanY * tanY);
        Renderer.Crossing(view.Position, view.Position + view.Forward * depth, radius, Widest, meshes, belongs);
        var stretch = new Stretch(view, lens.Near, depth, tanX, tanY, below, Beyond(view, racer, margin));
        foreach (var mesh in meshes)
        {
            if (modelOf(mesh) is not { } model || Picture(mesh, stretch) is not var (least, most, nearest, isPast))
                continue;
            var i = taken.Count - 1;
            while (i >= 0 && taken[i].Model != model)
                i--;
            if (i < 0)
                taken.Add((model, least, most, nearest, isPast));
            else
                taken[i] = (
                    model,
                    Vector2.Min(taken[i].Least, least),
                    Vector2.Max(taken[i].Most, most),
                    MathF.Min(taken[i].Nearest, nearest),
                    taken[i].IsPast || isPast
                );
        }
        foreach (var (model, least, most, _, _) in taken)
            if (Share(least, most) >= share)
                found.Add(model);
    }

    /// <summary>
    /// The share of the picture that a thing found by the last look takes, how far in front of the lens the nearest of
    /// what it shows there lies, and whether its bounds reach on past the racer; none, infinitely far and not past
    /// for one it did not find.
    /// </summary>
    public (float Share, float Nearest, bool IsPast) Measure(Node model)
    {
        foreach (var (thing, least, most, nearest, isPast) in taken)
        {
            if (thing == model)
                return (Share(least, most), nearest, isPast);
        }
        return (0, float.PositiveInfinity, false);
    }

    private static float Share(Vector2 least, Vector2 most) => (most.X - least.X) * (most.Y - least.Y) / 4;

    /// <summary>
    /// The level way the camera looks, and how far along it what stands is beyond the racer; none for a camera looking
    /// straight down, where nothing stands beyond.
    /// </summary>
    private static (Vector3 Way, float Far)? Beyond(in CameraView view, Vector3 racer, float margin)
    {
        var level = view.Forward with { Y = 0 };
        if (level.Length() < 0.1f)
            return null;
        var way = level.Normalized;
        return (way, Vector3.Dot(racer - view.Position, way) + margin);
    }
}
