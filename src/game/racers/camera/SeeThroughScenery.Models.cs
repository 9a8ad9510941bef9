namespace DariVor.Features.Racers;

// What may fade by this rule, what each mesh fades with, and what is faded already.
public sealed partial class SeeThroughScenery
{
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

    // A flat sheet wholly below this height lay under the last look: the lower of the racer's middle and the camera.
    private float under = float.NegativeInfinity;

    private readonly List<MeshRenderer> holding = [];

    public SeeThroughScenery() => modelOf = mesh => MayFade(mesh) ? ModelOf(mesh) : null;

    /// <summary>
    /// From the start to the finish, fallen too: the racer lies where it fell while the revive is offered, and the
    /// camera above it may well stand inside whatever the ground there carries. Past the finish the camera circles the
    /// racer in the pool, and a racer that came down by its side has the basin's wall between them for part of the way.
    /// </summary>
    private static bool IsWatched =>
        GameManager.GameStarted
        || CameraController.InstanceOrNull is { WatchesTheFallen: true } or { CirclesTheFinish: true };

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
    /// are what the camera keeps out of. A dancer by the pool is scenery as a prop is, though it moves. What is drawn see-through fades too, for a jet of water is nearly solid to the
    /// eye; but not a closed tube's glass roof, which the camera rides inside.
    /// </summary>
    private bool MayFade(MeshRenderer mesh) =>
        !LiesUnder(mesh)
        && (mesh.Material.Blend == BlendMode.Opaque || mesh.Node.Tag != Tags.Roof)
        && mesh.Material.Shading is not (Shading.Tube or Shading.SlideWater or Shading.Water or Shading.Lava)
        && mesh.Node.GetInParents<CharController>() is null
        && mesh.Node.GetInParents<PlayerChaser>() is null;

    /// <summary>
    /// A sheet that lies flat wholly below both the racer's middle and the camera, such as the foam round a racer fallen
    /// in the sea, the crust round one in lava or a shadow on the ground, is what the racer stands in: the look at its
    /// middle never passes through it, though its bounds hold the racer's feet or reach out under the camera. A camera
    /// lower than the racer looks up through what lies between, and that may fade.
    /// </summary>
    private bool LiesUnder(MeshRenderer mesh)
    {
        var box = mesh.LocalBounds.Transformed(mesh.Node.DrawMatrix);
        return box.Size.Y < FlatSheet && box.Max.Y < under;
    }

    private const float FlatSheet = 0.1f;

    /// <summary>
    /// Where the look at a racer gone under the pool's water meets the surface, seen from above it; none while the
    /// racer shows.
    /// </summary>
    private static Vector3? SplashOver(CharController diver, Vector3 eye, Vector3 racer)
    {
        if (CameraController.Pool is not { } pool || !pool.Hides(diver))
            return null;
        var surface = pool.PoolWater.Position.Y;
        return eye.Y > surface ? Vector3.Lerp(eye, racer, (eye.Y - surface) / (eye.Y - racer.Y)) : null;
    }

    /// <summary>
    /// Takes out of what is found whatever is part of a model that reaches, within a racer's breadth, the point where
    /// the look meets the water: the pool's own basin, deck and island, which the look ends on rather than crosses.
    /// </summary>
    private void LeaveOutWhatHolds(Vector3? splash)
    {
        if (splash is not { } point)
            return;
        SightLine.Near(point, RacerRadius, holding);
        for (var i = found.Count - 1; i >= 0; i--)
        {
            var model = ModelOf(found[i]);
            foreach (var held in holding)
            {
                if (ModelOf(held) == model)
                {
                    found.RemoveAt(i);
                    break;
                }
            }
        }
    }

    /// <summary>Whether something is fading in this frame already.</summary>
    private bool IsMarked(Node model) => IndexOf(model) is >= 0 and var i && faded[i].Goal < 1;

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
