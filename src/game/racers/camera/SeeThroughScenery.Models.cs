namespace DariVor.Features.Racers;

// What may fade by this rule, and what each mesh fades with.
public sealed partial class SeeThroughScenery
{
    /// <summary>
    /// What a mesh is seen as part of: a thing placed on a piece of the track, such as an obstacle of many parts, fades
    /// as one, all its parts together; the scenery's props and the slide are each one mesh.
    /// </summary>
    private static Node ModelOf(MeshRenderer mesh)
    {
        for (var node = mesh.Node; node.Parent is { } parent; node = parent)
        {
            // What stands on a piece is built under its slide, so that it goes with it when the piece takes another
            // form: a pendulum's rope and bob are one thing there, and each arch or portal is one by itself.
            if (parent.Get<TubeMeshGenerator>() is not null)
                return node;
            if (parent.Get<TubeSceneController>() is not null)
                return node.Get<TubeMeshGenerator>() is null ? node : mesh.Node;
        }
        return mesh.Node;
    }

    /// <summary>
    /// Racers and the chaser fade by their own rule, the player's own racer not at all, and the slide and open water
    /// are what the camera keeps out of. What is drawn see-through fades too, for a jet of water is nearly solid to the
    /// eye; but not a closed tube's glass roof, which the camera rides inside.
    /// </summary>
    private static bool MayFade(MeshRenderer mesh) =>
        mesh is not SkinnedMeshRenderer
        && (mesh.Material.Blend == BlendMode.Opaque || mesh.Node.Tag != Tags.Roof)
        && mesh.Material.Shading is not (Shading.Tube or Shading.SlideWater or Shading.Water or Shading.Lava)
        && mesh.Node.GetInParents<CharController>() is null
        && mesh.Node.GetInParents<PlayerChaser>() is null;
}
