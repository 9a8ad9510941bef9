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
    private readonly List<Renderer> renderers = [];

    public SeeThroughScenery() => modelOf = mesh => MayFade(mesh) ? ModelOf(mesh) : null;

    public required Camera Camera { get; init; }

    /// <summary>Tells whether the camera stands where the rig puts it, or is still easing there.</summary>
    public required CameraSteadier Steadier { get; init; }

    /// <summary>How much of a thing is left in front of the player, and how fast it fades: as much as a rival.</summary>
    public required SeeThroughFade Fade { get; init; }

    /// <summary>How far around the line of sight a thing counts as in the way: the racer's own breadth.</summary>
    public float RacerRadius { get; init; } = 0.5f;

    /// <summary>How many renderers were faded in the last frame, for the cost of it to be weighed.</summary>
    public int FadedRenderers { get; private set; }

    /// <summary>
    /// From the start to the finish, fallen too: the racer lies where it fell while the revive is offered, and the
    /// camera above it may well stand inside whatever the ground there carries. Past the finish the camera circles the
    /// racer in the pool, and a racer that came down by its side has the basin's wall between them for part of the way.
    /// </summary>
    private static bool IsWatched =>
        GameManager.GameStarted
        || CameraController.InstanceOrNull is { WatchesTheFallen: true } or { CirclesTheFinish: true };

    protected override void OnSight()
    {
        // Each frame's goals are set afresh: what is no longer marked goes back to solid.
        for (var i = 0; i < faded.Count; i++)
            faded[i] = faded[i] with { Goal = 1, Why = Reason.None };
        var player = PlayerController.InstanceOrNull?.characterController;
        if (IsWatched && Camera.IsActiveAndEnabled && player.Exists())
            MarkWhatHides(player);
        EaseToGoals();
    }

    /// <summary>
    /// Marks what each rule finds in the way of the look at the racer, or by the lens; what two rules mark fades by the
    /// lower goal of the two.
    /// </summary>
    private void MarkWhatHides(CharController player)
    {
        var eye = Camera.Node.DrawPosition;
        // Of a racer gone under the pool's water, only the splash shows: the look ends there.
        var splash = SplashOver(player, eye, player.Middle);
        var racer = splash ?? player.Middle;
        look = (eye, racer);
        waterOver = WaterOver(player, eye);
        SightLine.Near(racer, RacerRadius, holding);
        SightLine.Across(eye, racer, RacerRadius, found);
        var isTheSplash = splash is not null;
        LeaveOutWhatHolds(racer, isTheSplash);
        Mark(Fade.Opacity, Reason.AcrossTheLine);
        // Of a racer gone under, the sail is under the water with it.
        var isGliding = player.isGliderOpened && splash is null;
        Follow(player, eye, isGliding && !player.IsOnTube);
        MarkAhead(eye, racer, RacerRadius);
        if (isGliding)
            MarkAcrossTheSail(player, eye);
        MarkByTheLens(eye);
        MarkBesideTheLine(racer, isTheSplash);
        MarkTubes(player, eye, racer, isTheSplash);
        if (CameraController.InstanceOrNull?.WatchesTheFallen == true)
            MarkRoundTheFallen(racer);
    }

    /// <summary>
    /// A racer fallen to the ground may stand within a clump or a tower's stem, whose bounds then cross every look at
    /// it: left a veil, such a thing tints the whole view, so it all but goes, as what the camera stands in does. Only
    /// then: on the slide, what a racer runs into is there to be seen.
    /// </summary>
    private void MarkRoundTheFallen(Vector3 racer)
    {
        SightLine.Holding(racer, found);
        Mark(AtLensOpacity, Reason.RoundTheFallen);
    }

    private void EaseToGoals()
    {
        FadedRenderers = 0;
        var step = Fade.Step(Time.UnscaledDelta);
        var lensStep = Time.UnscaledDelta * (1 - AtLensOpacity) / AtLensSeconds;
        for (var i = faded.Count - 1; i >= 0; i--)
        {
            var (model, opacity, goal, why) = faded[i];
            opacity = Maths.MoveTowards(
                opacity,
                goal,
                why == Reason.ByTheLens && goal <= AtLensOpacity ? MathF.Max(step, lensStep) : step
            );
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
}
