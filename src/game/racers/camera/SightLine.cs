namespace DariVor.Features.Racers;

/// <summary>What stands between the camera and the player's racer, or right by the camera.</summary>
public static class SightLine
{
    /// <summary>
    /// No model of the scenery reaches further sideways than this from its node: the widest are the lowland's
    /// clumps, which reach ten units out at their own size and are laid at up to almost five times it.
    /// </summary>
    public const float Widest = 50;

    /// <summary>
    /// The meshes across the line from the camera to a racer's middle, within a racer's breadth of it. The line stops
    /// short of the racer by that breadth, so that what it rides over or beside is left out.
    /// </summary>
    public static void Across(
        Vector3 eye,
        Vector3 racer,
        float breadth,
        List<MeshRenderer> found,
        Func<MeshRenderer, bool>? wanted = null
    )
    {
        var shortOf = Vector3.Lerp(racer, eye, MathF.Min(1, breadth / MathF.Max(Vector3.Distance(racer, eye), 1e-3f)));
        Renderer.Crossing(eye, shortOf, breadth, Widest, found, wanted);
    }

    /// <summary>
    /// Whether a mesh is scenery, which may stand in the way of a look at a racer: a prop, an obstacle, a power-up box,
    /// or a dancer by the pool, which is scenery though it moves. Racers and the chaser are not: each is seen through
    /// by a rule of its own. Nor are the slides and the water, which the camera looks along and keeps out of.
    /// </summary>
    public static bool IsScenery(MeshRenderer mesh) =>
        mesh.Material.Shading is not (Shading.Tube or Shading.SlideWater or Shading.Water or Shading.Lava)
        && mesh.Node.GetInParents<CharController>() is null
        && mesh.Node.GetInParents<PlayerChaser>() is null;

    /// <summary>
    /// Whether a model is one of the things on the track that racers touch, as a power-up box, a coin or a ring: the
    /// look of each hangs under the trigger that racers meet it by, on the items' layer.
    /// </summary>
    public static bool IsTrackItem(Node model)
    {
        for (Node? node = model; node is not null; node = node.Parent)
        {
            if (node.Layer == Layers.Item)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether solid scenery stands across the line from the camera to a racer's middle, within a racer's breadth of
    /// it, and hides the racer: what is faded to show what is behind it does not. Nor does an animated figure, such as
    /// the pool's dancers: its bounds leave room for its swinging limbs, several times as wide as what it shows, so a
    /// line that crosses them mostly passes it by, and the racer beyond is in sight. What hides it is left found.
    /// </summary>
    public static bool IsBlocked(Vector3 eye, Vector3 racer, float breadth, List<MeshRenderer> found)
    {
        Across(eye, racer, breadth, found, Hides);
        return found.Count > 0;
    }

    private static bool Hides(MeshRenderer mesh) =>
        mesh is not SkinnedMeshRenderer
        && mesh.DrawnTint.A >= 1
        && mesh.Material.Blend == BlendMode.Opaque
        && IsScenery(mesh);

    /// <summary>The meshes within a reach of the camera.</summary>
    public static void AroundLens(Vector3 eye, float reach, List<MeshRenderer> found) => Near(eye, reach, found);

    /// <summary>The meshes whose bounds hold a point.</summary>
    public static void Holding(Vector3 point, List<MeshRenderer> found) => Near(point, 0, found);

    /// <summary>The meshes whose bounds come within a reach of a point.</summary>
    public static void Near(Vector3 point, float reach, List<MeshRenderer> found) =>
        Renderer.Crossing(point, point, reach, Widest, found);
}
