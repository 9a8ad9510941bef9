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

    /// <summary>A mesh this many times the lens's reach across is weighed by what of it is drawn near the lens.</summary>
    private const float LargeAtTheLens = 4;

    private readonly Frustum frustum = new();
    private readonly List<MeshRenderer> meshes = [];
    private readonly List<(Node Model, Extent Extent)> taken = [];

    /// <summary>
    /// Adds to <paramref name="found"/> the things that, nearer the camera than a depth, take more than a share of the
    /// picture, with the least depth of what of them is drawn there; but none that lies wholly below a height, as the
    /// ground and the islands under a racer do, for what the racer rides or flies over is there to be seen. The camera
    /// may be looked from a little way off where it stands, where it is about to be. A mesh belongs to the thing that
    /// <paramref name="modelOf"/> says, or to none.
    /// </summary>
    public void Filling(
        Camera lens,
        Vector3 shift,
        float depth,
        float below,
        float share,
        Func<MeshRenderer, Node?> modelOf,
        List<(Node Model, float Depth)> found
    )
    {
        if (depth <= lens.Near)
            return;
        var view = frustum.Set(lens, shift, depth);
        // A capsule round the view's axis as far as that depth holds all of the view that is nearer.
        var radius = depth * MathF.Sqrt(view.TanX * view.TanX + view.TanY * view.TanY);
        Renderer.Crossing(view.Position, view.Position + view.Forward * depth, radius, Widest, meshes);
        taken.Clear();
        // Bounds first, as they are cheap: what they leave out is not in the way. What they let in is measured again by
        // what of it is drawn, for a landform's bounds take in much air above its slopes.
        foreach (var mesh in meshes)
        {
            if (modelOf(mesh) is { } model && view.Bounds(mesh, below) is { IsEmpty: false } extent)
                Take(model, extent);
        }
        for (var i = taken.Count - 1; i >= 0; i--)
        {
            if (taken[i].Extent.Share < share)
                taken.RemoveAt(i);
            else
                taken[i] = (taken[i].Model, Extent.None);
        }
        foreach (var mesh in meshes)
        {
            if (modelOf(mesh) is { } model && IndexOf(model) is >= 0 and var i && !taken[i].Extent.IsFull)
                taken[i] = (model, taken[i].Extent.With(view.Drawn(mesh, below)));
        }
        foreach (var (model, extent) in taken)
        {
            if (extent.Share >= share && !Contains(found, model))
                found.Add((model, extent.Nearest));
        }
    }

    private void Take(Node model, Extent extent)
    {
        if (IndexOf(model) is >= 0 and var i)
            taken[i] = (model, taken[i].Extent.With(extent));
        else
            taken.Add((model, extent));
    }

    private int IndexOf(Node model)
    {
        for (var i = 0; i < taken.Count; i++)
        {
            if (taken[i].Model == model)
                return i;
        }
        return -1;
    }

    private static bool Contains(List<(Node Model, float Depth)> found, Node model)
    {
        foreach (var (each, _) in found)
        {
            if (each == model)
                return true;
        }
        return false;
    }
}
