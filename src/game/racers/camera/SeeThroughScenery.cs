namespace DariVor.Features.Racers;

/// <summary>
/// Whatever stands between the camera and the player's racer turns see-through as a rival does, so that no pylon, ring,
/// gate or obstacle hides the player; and what the camera passes right by, such as a ring it flies through, fades
/// rather than fill the view. The slide itself and the water are never faded: the camera keeps clear of them.
/// </summary>
public sealed class SeeThroughScenery : Component
{
    private readonly List<(MeshRenderer Mesh, float Opacity, float Goal)> faded = [];
    private readonly List<MeshRenderer> found = [];
    private readonly List<Renderer> renderers = [];

    public required Camera Camera { get; init; }

    /// <summary>How much of a thing is left in front of the player.</summary>
    public float Opacity { get; init; } = 0.35f;

    /// <summary>
    /// How much is left of what the camera stands in or right by: at that distance a see-through thing is a tinted
    /// veil with hard edges over much of the view, so it all but goes. Not quite: what is not drawn at all is not found
    /// by the next look, and would come straight back.
    /// </summary>
    public float AtLensOpacity { get; init; } = 0.04f;

    public float FadeSeconds { get; init; } = 0.2f;

    /// <summary>How far around the line of sight a thing counts as in the way: the racer's own breadth.</summary>
    public float RacerRadius { get; init; } = 0.5f;

    /// <summary>Nearer the camera than this, a thing is see-through wherever it is.</summary>
    public float NearDistance { get; init; } = 1.5f;

    protected override void OnLateFrame()
    {
        var player = PlayerController.InstanceOrNull?.characterController;
        if (IsRacing && Camera.IsActiveAndEnabled && player.Exists())
        {
            var (eye, racer) = (Camera.Node.DrawPosition, SeeThroughRivals.Centre(player!));
            SightLine.Across(eye, racer, RacerRadius, found);
            Mark(Opacity);
            SightLine.AroundLens(eye, NearDistance, found);
            Mark(AtLensOpacity);
            if (CameraController.InstanceOrNull?.WatchesTheFallen == true)
                FadeWhatHolds(racer);
        }

        var step = Time.UnscaledDelta * (1 - Opacity) / FadeSeconds;
        for (var i = faded.Count - 1; i >= 0; i--)
        {
            var (mesh, opacity, goal) = faded[i];
            opacity = Maths.MoveTowards(opacity, goal, step);
            if (mesh.Exists())
                Renderer.Fade(mesh.Node, opacity, renderers);
            if (opacity >= 1 || !mesh.Exists())
                faded.RemoveAt(i);
            else
                faded[i] = (mesh, opacity, 1);
        }
    }

    /// <summary>
    /// A racer fallen to the ground may stand within a clump or a tower's stem, whose bounds then cross every look at
    /// it: left a veil, such a thing tints the whole view, so it all but goes, as what the camera stands in does. Only
    /// then: on the slide, what a racer runs into is there to be seen.
    /// </summary>
    private void FadeWhatHolds(Vector3 racer)
    {
        SightLine.Holding(racer, found);
        Mark(AtLensOpacity);
    }

    /// <summary>
    /// From the start to the finish, fallen too: the racer lies where it fell while the revive is offered, and the
    /// camera above it may well stand inside whatever the ground there carries.
    /// </summary>
    private static bool IsRacing =>
        GameManager.GameStarted || CameraController.InstanceOrNull?.WatchesTheFallen == true;

    /// <summary>Sets what is found fading towards an opacity, or below it when it is marked lower already.</summary>
    private void Mark(float goal)
    {
        foreach (var mesh in found)
        {
            if (!MayFade(mesh))
                continue;
            var i = IndexOf(mesh);
            if (i < 0)
                faded.Add((mesh, 1, goal));
            else
                faded[i] = faded[i] with { Goal = MathF.Min(faded[i].Goal, goal) };
        }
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

    private int IndexOf(MeshRenderer mesh)
    {
        for (var i = 0; i < faded.Count; i++)
        {
            if (faded[i].Mesh == mesh)
                return i;
        }
        return -1;
    }
}
