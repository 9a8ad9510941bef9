namespace DariVor.Features.Racers;

/// <summary>
/// Whatever stands between the camera and the player's racer turns see-through as a rival does, so that no pylon, ring,
/// gate or obstacle hides the player; what fills much of the view nearer than the player, as a pole beside the line to
/// it, fades too; and what the camera passes right by, such as a ring it flies through, fades rather than fill the
/// view. The water is never faded, nor the slide while the racer rides it: the camera keeps clear of them. In the air,
/// a tube that comes between them fades as anything else.
/// </summary>
public sealed partial class SeeThroughScenery : Component
{
    private readonly List<(Node Model, float Opacity, float Goal, Reason Why)> faded = [];
    private readonly List<MeshRenderer> found = [];
    private readonly List<Node> filling = [];
    private readonly NearView near = new();
    private readonly Func<MeshRenderer, Node?> modelOf;
    private readonly List<Renderer> renderers = [];
    private readonly TubesInTheWay tubes = new();

    public required Camera Camera { get; init; }

    /// <summary>Tells whether the camera stands where the rig puts it, or is still easing there.</summary>
    public required CameraSteadier Steadier { get; init; }

    /// <summary>How much of a thing is left in front of the player, and how fast it fades: as much as a rival.</summary>
    public required SeeThroughFade Fade { get; init; }

    /// <summary>
    /// How much is left of what the camera stands in or right by: at that distance a see-through thing is a tinted
    /// veil with hard edges over much of the view, so it all but goes. Not quite: what is not drawn at all is not found
    /// by the next look, and would come straight back.
    /// </summary>
    public float AtLensOpacity { get; init; } = 0.04f;

    /// <summary>
    /// How much is left of a slide that the camera passes right by in the air. Its wall or rolled rim then takes much
    /// of the picture, and as faint as what stands in front of the racer it is a tinted sheet over the scene; its
    /// speed bands are drawn less faded than the rest of it, so that the way it runs still shows.
    /// </summary>
    public float SlideAtLensOpacity { get; init; } = 0.12f;

    /// <summary>How far around the line of sight a thing counts as in the way: the racer's own breadth.</summary>
    public float RacerRadius { get; init; } = 0.5f;

    /// <summary>Nearer the camera than this, a thing is see-through wherever it is.</summary>
    public float NearDistance { get; init; } = 1.5f;

    /// <summary>
    /// The share of the picture that a thing nearer than the player may take before it fades: a post beside the line
    /// to the racer takes less, a pole sliced across the view or an obstacle by the lens far more.
    /// </summary>
    public float ShareOfView { get; init; } = 0.12f;

    /// <summary>
    /// How much is left of a thing that fills the view beside the line to the racer. It hides nothing of the racer, so
    /// it keeps no more than a hint of itself: a large ghost by the lens reads as a fault in the picture, not as a post.
    /// </summary>
    public float NearViewOpacity { get; init; } = 0.12f;

    /// <summary>
    /// The share of the picture past which a thing across the line to the racer is no longer a ghost in front of it but
    /// a veil over the whole scene, as a sign the racer rides under does from a third of the view on.
    /// </summary>
    public float VeilShareOfView { get; init; } = 1 / 3f;

    /// <summary>How much is left of such a veil: enough to tell what the racer is behind, not so much as to tint all.</summary>
    public float VeilOpacity { get; init; } = 0.2f;

    /// <summary>How many renderers were faded in the last frame, for the cost of it to be weighed.</summary>
    public int FadedRenderers { get; private set; }

    protected override void OnLateFrame()
    {
        FadedRenderers = 0;
        // Each frame's goals are set afresh: what is no longer marked goes back to solid.
        for (var i = 0; i < faded.Count; i++)
            faded[i] = faded[i] with { Goal = 1, Why = Reason.None };
        var player = PlayerController.InstanceOrNull?.characterController;
        if (IsWatched && Camera.IsActiveAndEnabled && player.Exists())
        {
            var (eye, racer) = (Camera.Node.DrawPosition, SeeThroughRivals.Centre(player!));
            // A racer gone under the pool's water shows nothing, for the water, which never fades, lies over it: the look
            // ends where it meets the surface, over the splash, and what stands between the camera and that fades as
            // what stands before the racer does. Only what holds that point is left alone, as the kerb and the deck
            // round the water, whose bounds take in the whole pool: faded, it would be a see-through sheet by the splash.
            var splash = SplashOver(player!, eye, racer);
            racer = splash ?? racer;
            under = MathF.Min(racer.Y, eye.Y);
            SightLine.Across(eye, racer, RacerRadius, found);
            LeaveOutWhatHolds(splash);
            Mark(Fade.Opacity, Reason.AcrossTheLine);
            // The camera comes up on what it passes right by within a few frames, and in a glide it may be inside a
            // prop's cap before an eased fade is half done: a dense veil over most of the picture. What it is that near
            // goes at once.
            SightLine.AroundLens(eye, NearDistance, found);
            Mark(AtLensOpacity, Reason.ByTheLens, isAtOnce: true);
            // Only what is nearer than the racer may stand before it, and what lies under it is what it rides over.
            var depth = Vector3.Dot(racer - eye, Camera.DrawView.Forward) - RacerRadius;
            near.Filling(Camera, depth, racer.Y - 2 * RacerRadius, ShareOfView, modelOf, filling);
            // What also stands across the line to the racer keeps the ghost of it that shows what the racer is behind,
            // a fainter one where it spreads over much of the picture. What takes a third of the view or more does so
            // within a few frames of coming into it, by the lens: eased from there, it would be a dense veil over the
            // scene while it fades, so it goes to its ghost at once. A post that takes less, as each of a row of arches
            // beside the line does in turn, eases out, or the row would blink away one arch after another.
            foreach (var model in filling)
            {
                var isAVeil = near.ShareOf(model) >= VeilShareOfView;
                if (!IsMarked(model))
                    Mark(model, NearViewOpacity, Reason.BesideTheLine, isAtOnce: isAVeil);
                else if (isAVeil)
                    Mark(model, VeilOpacity, Reason.AcrossTheLine, isAtOnce: true);
            }
            tubes.Follow(player!);
            // On the slide the camera rides the tube, and what lies across it is the track ahead; but after a landing
            // it comes back from wherever the flight took it, and may for a moment see the racer through a wall. That
            // wall is there at once, with the racer already behind it, so it is not eased out: it would hide the racer
            // for the whole of the fade.
            if (!player!.IsOnTube)
            {
                tubes.Across(eye, racer, RacerRadius, player, found);
                LeaveOutWhatHolds(splash);
                Mark(Fade.Opacity, Reason.AcrossTheLine, mayFadeTubes: true);
                // A slide that the camera passes by on the way down is often the one the racer is about to land on,
                // and it must show enough to steer by: it eases out, and back, as what stands across the line does.
                tubes.AroundLens(eye, NearDistance, player, found);
                Mark(SlideAtLensOpacity, Reason.ByTheLens, mayFadeTubes: true);
            }
            else if (!Steadier.IsInTheRigsHold)
            {
                tubes.Across(eye, racer, RacerRadius, rider: null, found);
                Mark(Fade.Opacity, Reason.AcrossTheLine, mayFadeTubes: true, isAtOnce: true);
            }
            if (CameraController.InstanceOrNull?.WatchesTheFallen == true)
                FadeWhatHolds(racer);
        }

        var step = Fade.Step(Time.UnscaledDelta);
        for (var i = faded.Count - 1; i >= 0; i--)
        {
            var (model, opacity, goal, _) = faded[i];
            opacity = Maths.MoveTowards(opacity, goal, step);
            if (model.Exists())
            {
                Renderer.Fade(model, opacity, renderers);
                FadedRenderers += renderers.Count;
            }
            if (opacity >= 1 || !model.Exists())
                faded.RemoveAt(i);
            else
                faded[i] = faded[i] with { Opacity = opacity };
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
        Mark(AtLensOpacity, Reason.RoundTheFallen);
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
}
