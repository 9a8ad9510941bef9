namespace DariVor.Features.Racers;

/// <summary>
/// A rival between the camera and the player's racer turns see-through, so that a pack never hides the player, and one
/// that passes right by the camera fades away rather than fill the view. The endless run's chaser does the same, from
/// the line-up on, but never fades so far that it is not feared.
/// </summary>
public sealed class SeeThroughRivals : Component
{
    private readonly List<(CharController Rival, float Opacity)> faded = [];
    private readonly List<Renderer> renderers = [];
    private readonly List<MeshRenderer> across = [];
    private Vector3 eye;
    private Vector3 ahead;
    private PlayerChaser? chaser;
    private float chaserOpacity = 1;

    public required Camera Camera { get; init; }

    /// <summary>How much of a rival is left in front of the player.</summary>
    public float Opacity { get; init; } = 0.35f;

    /// <summary>The board, in world units, that stands for a racer on the screen.</summary>
    public Vector2 RacerSize { get; init; } = new(1.3f, 1.9f);

    /// <summary>How much nearer the camera a rival must be than the player to count as in front.</summary>
    public float Ahead { get; init; } = 0;

    public float FadeSeconds { get; init; } = 0.2f;

    /// <summary>The share of the view at its top that the race's bar and counters cover: a glider behind them is lost.</summary>
    public float CoveredTop { get; init; } = 0.1f;

    /// <summary>Nearer the camera than this, a rival is see-through wherever it is.</summary>
    public float NearDistance { get; init; } = 3.5f;

    /// <summary>Nearer still, a rival is not drawn at all.</summary>
    public float GoneDistance { get; init; } = 2f;

    /// <summary>
    /// Nearer the camera than this share of the player's depth, a rival starts to fade wherever it is: it is drawn
    /// larger than the player, and soon fills a corner of the view.
    /// </summary>
    public float NearShare { get; init; } = 0.8f;

    /// <summary>Nearer than this share of the player's depth, at about twice its size, a rival is not drawn.</summary>
    public float GoneShare { get; init; } = 0.55f;

    /// <summary>
    /// A rival that covers the player fades from <see cref="Opacity"/> at the player's depth to nothing at this share
    /// of it, so that a ghost nearer and larger than the player does not smear the view around it.
    /// </summary>
    public float GhostGoneShare { get; init; } = 0.7f;

    /// <summary>How much of the chaser is left in front of the player, or by the camera.</summary>
    public float ChaserOpacity { get; init; } = 0.5f;

    /// <summary>The board, in world units, that stands for the chaser on the screen.</summary>
    public Vector2 ChaserSize { get; init; } = new(2.6f, 1.8f);

    protected override void OnLateFrame()
    {
        (eye, ahead) = (Camera.Node.Position, Vector3.Transform(Vector3.UnitZ, Camera.Node.Rotation));
        var player = PlayerController.InstanceOrNull?.characterController;
        // A rival by the camera fills the view whether or not the player is in it, so only covering needs the player.
        // The chaser waits behind the grid, between the camera and the player, before the race has started.
        var looking = Camera.IsActiveAndEnabled && player.Exists();
        // Past the finish the camera rides on with the player into the pool, where the field comes down around it.
        var watching = Camera.IsActiveAndEnabled && (GameManager.GameStarted || looking && player!.enteredPool);
        var (inView, depth) = looking
            ? (Camera.ScreenRectAround(Centre(player!), RacerSize), Depth(player!))
            : (null, 0);
        SeeThroughChaser(inView, depth);
        var seen = watching ? inView : null;
        // A rival's board may miss the player's while a floatie's wing or canopy still reaches across the view of it.
        across.Clear();
        if (seen is not null)
            SightLine.Across(eye, Centre(player!), RacerSize.X / 2, across);
        if (watching && RaceManager.InstanceOrNull is { } race)
        {
            foreach (var rival in race.RacingCharacters)
            {
                if (
                    rival != player
                    && IndexOf(rival) < 0
                    && (
                        Nearness(rival, depth) < 1
                        || IsCut(rival)
                        || IsAcross(rival, depth)
                        || seen is { } playerRect && InFront(rival, playerRect, depth)
                    )
                )
                    faded.Add((rival, 1));
            }
        }
        var step = Time.UnscaledDelta * (1 - Opacity) / FadeSeconds;
        for (var i = faded.Count - 1; i >= 0; i--)
        {
            var (rival, opacity) = faded[i];
            var covers = seen is { } rect && rival.Exists() && (InFront(rival, rect, depth) || IsAcross(rival, depth));
            var target = MathF.Min(
                covers ? Opacity * Left(rival, depth, GhostGoneShare, 1) : 1,
                watching && rival.Exists() ? Nearness(rival, depth) : 1
            );
            opacity = rival.Exists() && IsCut(rival) ? 0 : Maths.MoveTowards(opacity, target, step);
            if (rival.Exists())
                Show(rival, opacity);
            if (opacity >= 1 || !rival.Exists())
                faded.RemoveAt(i);
            else
                faded[i] = (rival, opacity);
        }
    }

    private void SeeThroughChaser(Rect? player, float playerDepth)
    {
        var current = EndlessModeManager.InstanceOrNull?.Chaser;
        if (current != chaser)
            (chaser, chaserOpacity) = (current, 1);
        // Hidden after a revive, it comes back as it went.
        if (chaser is null || !chaser.view.ActiveInHierarchy)
            return;
        var centre = chaser.view.Position + Vector3.Up * 0.5f;
        var covers = player is { } rect && InFront(centre, ChaserSize, rect, playerDepth);
        // It fades no further for passing the camera: whatever it fills of the view, it has to be seen coming.
        var target = covers || Nearness(centre) < 1 ? ChaserOpacity : 1;
        var opacity = Maths.MoveTowards(chaserOpacity, target, Time.UnscaledDelta * (1 - Opacity) / FadeSeconds);
        if (opacity != chaserOpacity)
            Show(chaser.view, chaserOpacity = opacity);
    }

    private bool InFront(CharController rival, Rect player, float playerDepth) =>
        rival.CharVisualContainer.ActiveInHierarchy && InFront(Centre(rival), RacerSize, player, playerDepth);

    private bool InFront(Vector3 centre, Vector2 size, Rect player, float playerDepth) =>
        Depth(centre) < playerDepth - Ahead
        && Camera.ScreenRectAround(centre, size) is { } rect
        && rect.Overlaps(player);

    /// <summary>Whether a part of a rival nearer the camera than the player reaches across the view of the player.</summary>
    private bool IsAcross(CharController rival, float playerDepth)
    {
        if (Depth(rival) >= playerDepth)
            return false;
        foreach (var mesh in across)
        {
            // A body's bounds reach far round it to hold any pose, and would count a rival riding beside the player as
            // across its view; its board stands for the body, and only what it rides, flies or carries is looked at.
            if (mesh is SkinnedMeshRenderer)
                continue;
            if (mesh.Node.IsWithin(rival.CharVisualContainer) || mesh.Node.IsWithin(KeyOf(rival)))
                return true;
        }
        return false;
    }

    /// <summary>
    /// What is left of a rival for being near the camera, or much nearer it than the player is, so that one drawn
    /// far larger than the player fades towards nothing rather than smear a corner of the view.
    /// </summary>
    private float Nearness(CharController rival, float playerDepth)
    {
        if (!rival.CharVisualContainer.ActiveInHierarchy)
            return 1;
        return MathF.Min(Nearness(Centre(rival)), Left(rival, playerDepth, GoneShare, NearShare));
    }

    /// <summary>
    /// What is left of a rival nearer the camera than the player, between two shares of its depth. One behind the camera
    /// is not seen, and is left whole rather than faded every frame for nothing; what of it reaches past the lens fades
    /// by its nearness.
    /// </summary>
    private float Left(CharController rival, float playerDepth, float gone, float whole) =>
        playerDepth > 0 && rival.Exists() && Depth(rival) is > 0 and var depth
            ? Maths.Clamp01((depth / playerDepth - gone) / (whole - gone))
            : 1;

    /// <summary>What is left of a body for being near the camera: all of it beyond the near distance.</summary>
    private float Nearness(Vector3 centre)
    {
        var distance = Vector3.Distance(centre, eye);
        return distance >= NearDistance
            ? 1
            : Opacity * Maths.Clamp01((distance - GoneDistance) / (NearDistance - GoneDistance));
    }

    /// <summary>The distance along the camera's view, as its viewport reckons it, without projecting the rest.</summary>
    private float Depth(CharController racer) => Depth(Centre(racer));

    private float Depth(Vector3 point) => Vector3.Dot(point - eye, ahead);

    /// <summary>The middle of what is seen of a racer, about 0.9 above its floatie.</summary>
    public static Vector3 Centre(CharController racer) => racer.CharVisualContainer.Position + Vector3.Up * 0.5f;

    /// <summary>
    /// Whether a rival in the air, jumping over the player or dropping in ahead, is cut by the edge of the view: its legs
    /// hanging from the top edge and its glider out of sight, it would be attached to nothing. It is not drawn until it
    /// glides in whole, glider and all. One diving for the pool at the finish is watched all the way.
    /// </summary>
    private bool IsCut(CharController rival)
    {
        if (rival.IsOnTube || rival.IsFinishJump || !rival.CharVisualContainer.ActiveInHierarchy)
            return false;
        // One wholly out of the view is not drawn anyway, and is left alone rather than faded every frame for nothing.
        var (inSight, whole) = (false, true);
        Weigh(Camera.ScreenRectAround(Centre(rival), RacerSize));
        // A body's bounds reach far round it to hold any pose; the glider and the floatie are what reach past it.
        renderers.Clear();
        rival.CharVisualContainer.CollectInChildren(renderers);
        foreach (var renderer in renderers)
        {
            if (renderer is MeshRenderer { IsActiveAndEnabled: true } mesh and not SkinnedMeshRenderer)
                Weigh(Camera.ScreenRectOf(mesh.LocalBounds.Transformed(mesh.Node.WorldMatrix)));
        }
        return inSight && !whole;

        void Weigh(Rect? part)
        {
            inSight |= part is { } drawn && drawn.Overlaps(new(Vector2.Zero, Screen.Size));
            whole &= part is { } seen && IsWhole(seen);
        }
    }

    /// <summary>What of the view is not covered by the bar along its top.</summary>
    private Rect Seen => new(0, 0, Screen.Size.X, Screen.Size.Y * (1 - CoveredTop));

    private bool IsWhole(Rect rect) =>
        rect.X >= Seen.X && rect.Y >= Seen.Y && rect.XMax <= Seen.XMax && rect.YMax <= Seen.YMax;

    /// <summary>How much of a rival is drawn: 1 unless it is faded for covering the player or passing the camera.</summary>
    public float OpacityOf(CharController rival) => IndexOf(rival) is >= 0 and var i ? faded[i].Opacity : 1;

    private int IndexOf(CharController rival)
    {
        for (var i = 0; i < faded.Count; i++)
        {
            if (faded[i].Rival == rival)
                return i;
        }
        return -1;
    }

    // The chest key that a rival carries floats over its head, and goes see-through with it.
    private void Show(CharController rival, float opacity)
    {
        Show(rival.CharVisualContainer, opacity);
        Show(KeyOf(rival), opacity);
    }

    private static Node KeyOf(CharController rival) => rival.charRigidController.ChestKey.Node;

    private void Show(Node body, float opacity) => Renderer.Fade(body, opacity, renderers);
}
