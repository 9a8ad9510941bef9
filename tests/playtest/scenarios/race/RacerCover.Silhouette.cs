namespace DariVor.Playtesting;

// Scenery drawn over any part of the racer, not only about its middle: a thin pole across an arm or the glider's sail.
public sealed partial class RacerCover
{
    /// <summary>Points taken from each of the racer's meshes: enough to find a pole a hand's breadth wide across it.</summary>
    private const int PointsPerMesh = 40;

    /// <summary>Above the fade's opacity by more than what a frame's easing leaves of it.</summary>
    private const float Stronger = 0.02f;

    /// <summary>
    /// How many frames a thing may be drawn over the racer stronger than see-through after it was first marked to fade:
    /// what comes into the picture already over the racer, as the camera swings round, cannot be faded sooner than it
    /// is seen, and goes about a tenth of the way down in each of them. A thing that sweeps across the racer in a glide
    /// is seen coming, and is faint by the time it gets there.
    /// </summary>
    public const int GraceFrames = 2;

    private readonly List<Vector3> outline = [];

    /// <summary>The frame in which each thing of the scenery faded to see-through was first marked for it.</summary>
    private readonly Dictionary<Renderer, int> markedIn = [];

    /// <summary>
    /// Of what was drawn over the racer stronger than see-through, and not forgiven, the strongest: what it is, how
    /// strong and how many frames after it was first marked to fade, if it ever was.
    /// </summary>
    public (string Path, float Strength, int Frames)? Strongest { get; private set; }

    /// <summary>
    /// A thing of the scenery drawn over a point of the racer's own meshes, its glider's too, stronger than what stands
    /// in front of the racer is left, though it may be on its way there: the path of it, how strong it is drawn and
    /// how many frames it has been fading; null when there is none, or when it was marked only in the last
    /// <see cref="GraceFrames"/>. The points are the meshes' own corners, so a pole that crosses only an arm or the sail
    /// is found. Called after <see cref="Look"/>, whose picture it weighs, in every frame of a glide.
    /// </summary>
    public (string Path, float Strength, int Frames)? OverTheSilhouette()
    {
        RememberWhenMarked();
        var racer = Autopilot.Racer.Node;
        outline.Clear();
        foreach (var item in queue.Items)
        {
            if (item.Mesh is not { } mesh || !item.Renderer.Node.IsWithin(racer))
                continue;
            var data = mesh.Data;
            var bones = item.Renderer is SkinnedMeshRenderer skin && data.Skin is not null ? skin.PoseBones() : default;
            var step = Math.Max(1, data.Indices.Length / PointsPerMesh);
            for (var i = 0; i < data.Indices.Length; i += step)
                outline.Add(Vector3.Transform(SkinnedMeshRenderer.Posed(data, data.Indices[i], bones), item.ToOffset));
        }
        foreach (var point in outline)
        {
            if (Across(point, racer, 0, queue.Items.Length, IsStrongScenery, eitherWay: true) is not { } thing)
                continue;
            var over = (
                thing.Node.Path,
                thing.Tint.A,
                markedIn.TryGetValue(thing, out var since) ? Time.Frame - since : -1
            );
            if (Strongest is not { } strongest || over.A > strongest.Strength)
                Strongest = over;
            return over;
        }
        return null;
    }

    private void RememberWhenMarked()
    {
        foreach (var item in queue.Items)
        {
            if (scenery.FadeOf(item.Renderer).Goal <= scenery.Fade.Opacity + Stronger)
                markedIn.TryAdd(item.Renderer, Time.Frame);
        }
        foreach (var renderer in markedIn.Keys.ToList())
        {
            if (scenery.FadeOf(renderer).Goal > scenery.Fade.Opacity + Stronger)
                markedIn.Remove(renderer);
        }
    }

    private float IsStrongScenery(Renderer renderer) =>
        renderer is MeshRenderer mesh
        && SightLine.IsScenery(mesh)
        && renderer.Tint.A > scenery.Fade.Opacity + Stronger
        && !(markedIn.TryGetValue(renderer, out var since) && Time.Frame - since <= GraceFrames)
            ? OwnRoom
            : Aside;
}
