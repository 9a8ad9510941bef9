namespace DariVor.Playtesting;

// Scenery drawn over any part of the racer, not only about its middle: a thin pole across an arm or the glider's sail.
public sealed partial class RacerCover
{
    /// <summary>Points taken from each of the racer's meshes: enough to find a pole a hand's breadth wide across it.</summary>
    private const int PointsPerMesh = 40;

    /// <summary>Above the fade's opacity by more than what a frame's easing leaves of it.</summary>
    private const float Stronger = 0.02f;

    private readonly List<Vector3> outline = [];

    /// <summary>
    /// A thing of the scenery drawn over a point of the racer's own meshes, its glider's too, stronger than what stands
    /// in front of the racer is left, and not on its way there: the path of it and how strong it is drawn; null when
    /// there is none. The points are the meshes' own corners, so a pole that crosses only an arm or the sail is found.
    /// Called after <see cref="Look"/>, whose picture it weighs.
    /// </summary>
    public string? OverTheSilhouette()
    {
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
                outline.Add(Vector3.Transform(PosedFigure.Posed(data, data.Indices[i], bones), item.ToOffset));
        }
        foreach (var point in outline)
        {
            if (Across(point, racer, 0, queue.Items.Length, IsStrongScenery, eitherWay: true) is { } thing)
                return thing;
        }
        return null;
    }

    private float IsStrongScenery(Renderer renderer) =>
        renderer is MeshRenderer mesh
        && SightLine.IsScenery(mesh)
        && renderer.Tint.A > scenery.Fade.Opacity + Stronger
        && scenery.FadeOf(renderer).Goal > scenery.Fade.Opacity + Stronger
            ? OwnRoom
            : Aside;
}
