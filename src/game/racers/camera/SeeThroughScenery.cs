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
    private readonly List<(Node Model, float Opacity, float Goal, float Held, float HeldFor)> faded = [];
    private readonly List<MeshRenderer> found = [];
    private readonly List<(Node Model, float Depth)> filling = [];
    private readonly NearView near = new();
    private readonly Func<MeshRenderer, Node?> modelOf;
    private readonly List<Renderer> renderers = [];
    private readonly TubesInTheWay tubes = new();
    private readonly CameraMotion motion = new();

    public required Camera Camera { get; init; }

    /// <summary>How much of a thing is left in front of the player.</summary>
    public float Opacity { get; init; } = 0.35f;

    /// <summary>
    /// How much is left of what the camera stands in or right by: at that distance a see-through thing is a tinted veil
    /// with hard edges over much of the view, so it goes, and is kept out while it is by the lens and until it has left
    /// the view.
    /// </summary>
    public float AtLensOpacity { get; init; } = 0;

    /// <summary>
    /// How much is left of what a fallen racer stands within: not quite nothing, for what is not drawn at all is not
    /// found by the next look, and the camera is not by it to say that it is still in the way.
    /// </summary>
    public float AroundTheFallenOpacity { get; init; } = 0.04f;

    public float FadeSeconds { get; init; } = 0.2f;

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
    /// How much is left of a thing that fills the view nearer than the racer. It hides nothing of the racer, so it
    /// keeps no more than a hint of itself: a large ghost by the lens reads as a fault in the picture, not as a post.
    /// </summary>
    public float NearViewOpacity { get; init; } = 0.12f;

    /// <summary>
    /// A thing that fills the view and stands across the line to the racer keeps the ghost that shows what the racer
    /// is behind only this near the racer, as a share of its depth; nearer the camera it is drawn large, and goes as
    /// what fills the view does.
    /// </summary>
    public float GhostShare { get; init; } = 0.3f;

    /// <summary>
    /// How long at most what faded for being at the lens is kept so while it is still in the view: it leaves the view
    /// soon as the camera goes by, and what does not is not rushed past.
    /// </summary>
    public float HoldSeconds { get; init; } = 0.5f;

    /// <summary>How many renderers were faded in the last frame, for the cost of it to be weighed.</summary>
    public int FadedRenderers { get; private set; }

    protected override void OnLateFrame()
    {
        FadedRenderers = 0;
        var player = PlayerController.InstanceOrNull?.characterController;
        var depth = 0f;
        if (IsRacing && Camera.IsActiveAndEnabled && player.Exists())
        {
            var (eye, racer) = (Camera.Node.DrawPosition, SeeThroughRivals.Centre(player!));
            under = MathF.Min(racer.Y, eye.Y);
            var ahead = motion.Ahead(eye, Time.UnscaledDelta, LookAheadSeconds);
            SightLine.Across(eye, racer, RacerRadius, found);
            found.RemoveAll(MayNotFade);
            near.Covering(Camera, racer, SeeThroughRivals.Board, found);
            Mark(Opacity);
            SightLine.AroundLens(eye, NearDistance, found);
            found.RemoveAll(MayNotFade);
            near.AtTheLens(Camera, NearDistance, found);
            Mark(AtLensOpacity, holds: true);
            // Only what is nearer than the racer may stand before it, and what lies under it is what it rides over.
            depth = Vector3.Dot(racer - eye, Camera.DrawView.Forward) - RacerRadius;
            var below = racer.Y - 2 * RacerRadius;
            filling.Clear();
            near.Filling(Camera, Vector3.Zero, depth, below, ShareOfView, modelOf, filling);
            // In flight, what the camera rushes at is faded before it fills the view: the view is judged also from where
            // the camera will be once it has faded. On the slide, what lies ahead of the racer is there to be dodged;
            // after a fall, the camera's swing to the racer and its shake are no rush, and what lies about is the fall.
            if (IsFlying(player!) && ahead.LengthSquared() > 0.25f)
                near.Filling(Camera, ahead, depth, below + ahead.Y, ShareOfView, modelOf, filling);
            // What also stands across the line to the racer, near it, keeps the ghost that shows what it is behind. What
            // fades for being about to fill the view is held as what fills it: let go while it is still in the view,
            // it would come back and go again as the camera reaches it.
            foreach (var (model, nearest) in filling)
            {
                if (!IsMarked(model) || nearest < GhostShare * depth)
                    Mark(model, NearViewOpacity, holds: true);
            }
            tubes.Follow(player!);
            // On the slide the camera rides the tube, and what lies across it is the track ahead.
            if (!player!.IsOnTube)
            {
                tubes.Find(eye, racer, RacerRadius, NearDistance, player, found);
                Mark(Opacity, mayFadeTubes: true);
            }
            if (CameraController.InstanceOrNull?.WatchesTheFallen == true)
                FadeWhatHolds(racer);
        }
        else
            motion.Stop();

        Fade(depth);
    }

    private static bool IsFlying(CharController racer) =>
        !racer.IsOnTube && racer.CharacterAlive && CameraController.InstanceOrNull?.WatchesTheFallen != true;

    /// <summary>How long a thing takes to fade from whole to what is left of it when it fills the view.</summary>
    private float LookAheadSeconds => (1 - NearViewOpacity) * FadeSeconds / (1 - Opacity);

    /// <summary>
    /// A racer fallen to the ground may stand within a clump or a tower's stem, whose bounds then cross every look at
    /// it: left a veil, such a thing tints the whole view, so it all but goes, as what the camera stands in does. Only
    /// then: on the slide, what a racer runs into is there to be seen.
    /// </summary>
    private void FadeWhatHolds(Vector3 racer)
    {
        SightLine.Holding(racer, found);
        Mark(AroundTheFallenOpacity);
    }
}
