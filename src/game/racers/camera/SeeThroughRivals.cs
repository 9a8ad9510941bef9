namespace DariVor.Features.Racers;

/// <summary>
/// A rival between the camera and the player's racer turns see-through, so that a pack never hides the player, and one
/// that passes right by the camera fades away rather than fill the view. The endless run's chaser fades only while some
/// of it, its head as well as its body, covers the player, and never so far that it is not feared.
/// </summary>
public sealed partial class SeeThroughRivals : Component
{
    private readonly List<(CharController Rival, float Opacity, bool Gone)> faded = [];
    private readonly List<Renderer> renderers = [];
    private readonly List<MeshRenderer> across = [];
    private Vector3 eye;
    private Vector3 ahead;

    public required Camera Camera { get; init; }

    /// <summary>How much of a rival is left in front of the player, and how fast it fades.</summary>
    public required SeeThroughFade Fade { get; init; }

    /// <summary>The board, in world units, that stands for a racer on the screen.</summary>
    public Vector2 RacerSize { get; init; } = new(1.3f, 1.9f);

    /// <summary>
    /// How far a racer reaches before and behind its middle, with what it rides: a rival whose middle is this much
    /// farther than the player's may still lie over it, and one whose middle is this much behind the camera may still
    /// reach past the lens.
    /// </summary>
    public float Reach { get; init; } = 1;

    /// <summary>How many renderers were faded in the last frame, for the cost of it to be weighed.</summary>
    public int FadedRenderers { get; private set; }

    protected override void OnSight()
    {
        FadedRenderers = 0;
        boards.Clear();
        shown.RemoveWhere(static rival => !rival.Exists());
        (eye, ahead) = (Camera.Node.Position, Vector3.Transform(Vector3.UnitZ, Camera.Node.Rotation));
        var player = PlayerController.InstanceOrNull?.characterController;
        // A rival by the camera fills the view whether or not the player is in it, so only covering needs the player.
        // The chaser is weighed from the line-up on, though it waits there below the camera, out of the view.
        var looking = Camera.IsActiveAndEnabled && player.Exists();
        // Past the finish the camera rides on with the player into the pool, where the field comes down around it.
        var watching = Camera.IsActiveAndEnabled && (GameManager.GameStarted || looking && player!.enteredPool);
        var (inView, depth) = looking
            ? (Camera.ScreenRectAround(player!.Middle, RacerSize), Depth(player!))
            : (null, 0);
        SeeThroughChaser(inView, depth);
        var seen = watching ? inView : null;
        // A rival's board may miss the player's while a floatie's wing or canopy still reaches across the view of it.
        across.Clear();
        if (seen is not null)
            SightLine.Across(eye, player!.Middle, RacerSize.X / 2, across);
        var race = RaceManager.InstanceOrNull;
        if (watching && race is not null)
        {
            foreach (var rival in race.RacingCharacters)
            {
                if (rival == player || IndexOf(rival) >= 0)
                    continue;
                var gone = IsNear(rival, depth, gone: false);
                if (
                    gone
                    || CutOf(rival) != Cut.No
                    || IsAcross(rival)
                    || seen is { } playerRect && InFront(rival, playerRect, depth)
                )
                {
                    // One that comes past the camera from behind, or into the view across its edge, was never seen
                    // whole, and is not shown whole now.
                    var entering = Depth(rival) < 0 || gone && !drawn.Contains(rival);
                    faded.Add((rival, entering ? Target(rival, seen, depth, gone) : 1, gone));
                }
            }
        }
        var step = Fade.Step(Time.UnscaledDelta);
        for (var i = faded.Count - 1; i >= 0; i--)
        {
            var (rival, opacity, gone) = faded[i];
            gone = watching && rival.Exists() && IsNear(rival, depth, gone);
            var cut = rival.Exists() ? CutOf(rival) : Cut.No;
            // One that goes, goes from whole to nothing in the time that one covering the player takes to turn a ghost.
            opacity = cut switch
            {
                Cut.Unseen => 0,
                Cut.Covered => Maths.MoveTowards(opacity, 0, step / (1 - Fade.Opacity)),
                _ => Maths.MoveTowards(
                    opacity,
                    Target(rival, seen, depth, gone),
                    gone ? step / (1 - Fade.Opacity) : step
                ),
            };
            if (rival.Exists())
                Show(rival, opacity);
            if (opacity >= 1 || !rival.Exists())
                faded.RemoveAt(i);
            else
                faded[i] = (rival, opacity, gone);
        }
        RememberDrawn(player, race);
    }

    private float Target(CharController rival, Rect? player, float playerDepth, bool gone)
    {
        if (gone)
            return 0;
        var covers = player is { } rect && rival.Exists() && (InFront(rival, rect, playerDepth) || IsAcross(rival));
        return covers ? Fade.Opacity * Left(rival, playerDepth, GhostGoneShare, 1) : 1;
    }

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
        // The wind's streaks stay whole off a ghost, but off one going away they would hang in the air, drawn off
        // nothing: they go with it.
        Show(rival.CharTrails, MathF.Min(1, opacity / Fade.Opacity));
    }

    private static Node KeyOf(CharController rival) => rival.charRigidController.ChestKey.Node;

    private void Show(Node body, float opacity)
    {
        Renderer.Fade(body, opacity, renderers);
        FadedRenderers += renderers.Count;
    }
}
