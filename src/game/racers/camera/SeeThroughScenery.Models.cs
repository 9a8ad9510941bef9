namespace DariVor.Features.Racers;

// What may fade by these rules, what each mesh fades with, and what is faded already.
public sealed partial class SeeThroughScenery
{
    private const float FlatSheet = 0.1f;

    // Where the last look ran from and to: the camera and the racer's middle, or the splash it went under at.
    private (Vector3 Eye, Vector3 Racer) look = (Vector3.NaN, Vector3.NaN);

    /// <summary>Why a thing is faded, which tells how faint it is left.</summary>
    public enum Reason
    {
        None,

        /// <summary>It stands across the line to the racer, which is seen through it.</summary>
        AcrossTheLine,

        /// <summary>It fills much of the view beside the line to the racer, and hides nothing of it.</summary>
        BesideTheLine,

        /// <summary>The camera stands in it or passes right by it.</summary>
        ByTheLens,

        /// <summary>A fallen racer lies within it.</summary>
        RoundTheFallen,
    }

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
    /// Scenery fades, but not what lies under the look, nor what the pool's water lies over. What is drawn see-through
    /// fades too, for a jet of water is nearly solid to the eye; but not a closed tube's glass roof, which the camera
    /// rides inside. What lies under is weighed where it is drawn, which for what moves between steps costs the most,
    /// so it is asked last.
    /// </summary>
    private bool MayFade(MeshRenderer mesh) =>
        (mesh.Material.Blend == BlendMode.Opaque || mesh.Node.Tag != Tags.Roof)
        && SightLine.IsScenery(mesh)
        && !IsUnderTheWater(mesh)
        && !LiesUnder(mesh);

    /// <summary>
    /// A sheet that lies flat wholly below both the racer's middle and the camera, such as the foam round a racer fallen
    /// in the sea, the cooled lava round one in lava, a shadow on the ground or the marker of where a flight comes down, is
    /// what the racer stands in or comes down on: the look at its middle never passes through it, though its bounds
    /// hold the racer's feet or reach out under the camera, and the looks at a glider's sail, as broad as the sail,
    /// take in the marker under it as the racer comes down. So is one within the racer's breadth of its middle, as
    /// that marker on the wall by a racer leaving the slide over its rim: it lies where the racer is, not in front of
    /// it. Flat in its own frame, for it lies on whatever slope it was laid on: on a steep wall the marker's bounds
    /// reach up past the middle of the racer landing on it, though the racer and the camera are both on the side that
    /// it faces, and no look between them can pass through it. A camera lower than the racer looks up through what
    /// lies between, and that may fade.
    /// </summary>
    private bool LiesUnder(MeshRenderer mesh) =>
        mesh.LocalBounds.Size.Y * mesh.Node.WorldScale.Y < FlatSheet
        && (
            mesh.LocalBounds.Transformed(mesh.Node.DrawMatrix).Max.Y < MathF.Min(look.Eye.Y, look.Racer.Y)
            || IsOffOneFace(mesh)
            || holding.Contains(mesh)
        );

    /// <summary>Whether the camera and the racer stand clear of a flat sheet on the same side, in its own frame.</summary>
    private bool IsOffOneFace(MeshRenderer mesh)
    {
        if (!Matrix4x4.Invert(mesh.Node.DrawMatrix, out var toLocal))
            return false;
        var (eye, racer) = (Vector3.Transform(look.Eye, toLocal).Y, Vector3.Transform(look.Racer, toLocal).Y);
        var (low, high) = (mesh.LocalBounds.Min.Y, mesh.LocalBounds.Max.Y);
        return eye > high && racer > high || eye < low && racer < low;
    }

    /// <summary>
    /// Sets what is found fading towards an opacity for a reason, unless it is marked as low already: the lowest goal
    /// of a frame and its reason are what it fades by.
    /// </summary>
    private void Mark(float goal, Reason why, bool mayFadeTubes = false, bool isAtOnce = false)
    {
        foreach (var mesh in found)
        {
            if (mayFadeTubes || MayFade(mesh))
                Mark(ModelOf(mesh), goal, why, isAtOnce);
        }
    }

    private void Mark(Node model, float goal, Reason why, bool isAtOnce = false)
    {
        var i = IndexOf(model);
        if (i < 0)
            faded.Add((model, isAtOnce ? goal : 1, goal, why));
        else if (goal < faded[i].Goal)
            faded[i] = faded[i] with
            {
                Opacity = isAtOnce ? MathF.Min(faded[i].Opacity, goal) : faded[i].Opacity,
                Goal = goal,
                Why = why,
            };
    }

    /// <summary>Whether something is fading in this frame already.</summary>
    private bool IsMarked(Node model) => IndexOf(model) is >= 0 and var i && faded[i].Goal < 1;

    /// <summary>Whether something is drawn faded still, from what it was marked in a frame before.</summary>
    private bool IsFading(Node model) => IndexOf(model) >= 0;

    /// <summary>
    /// What the thing that the renderer is part of fades to in the last frame, and why; solid and no reason when it is
    /// not faded here. A renderer drawn otherwise is still on its way to that goal, or is faded by a rule of its own, as
    /// a gem being collected or a broken obstacle's debris.
    /// </summary>
    public (float Goal, Reason Why) FadeOf(Renderer renderer)
    {
        foreach (var (model, _, goal, why) in faded)
        {
            if (renderer.Node.IsWithin(model))
                return (goal, why);
        }
        return (1, Reason.None);
    }

    private int IndexOf(Node model)
    {
        for (var i = 0; i < faded.Count; i++)
        {
            if (faded[i].Model == model)
                return i;
        }
        return -1;
    }
}
