namespace DariVor.Features.Racers;

// The endless run's chaser fades as a rival over the player does, but never so far that it is not feared.
public sealed partial class SeeThroughRivals
{
    private PlayerChaser? chaser;
    private float chaserOpacity = 1;

    /// <summary>How much of the chaser is left while it covers the player.</summary>
    public float ChaserOpacity { get; init; } = 0.5f;

    /// <summary>
    /// The boards, in world units about the chaser and turned with it, that stand for it on the screen: its body, and
    /// its head reaching forward and up from it. Riding its start distance behind the player, its middle is by the
    /// camera, where a board round it falls below the view, while its head rises across the view of the player.
    /// </summary>
    public (Vector3 Centre, Vector2 Size)[] ChaserShape { get; init; } =
    [(new(0, 0.5f, 0), new(2.6f, 1.8f)), (new(0, 1f, 1.9f), new(2.4f, 1.8f))];

    private void SeeThroughChaser(Rect? player, float playerDepth)
    {
        var current = EndlessModeManager.InstanceOrNull?.Chaser;
        if (current != chaser)
            (chaser, chaserOpacity) = (current, 1);
        // Hidden after a revive, it comes back as it went.
        if (chaser is null || !chaser.view.ActiveInHierarchy)
            return;
        // It fades only to show the player through it, never for nearness: whatever it fills of the view, it has to be
        // seen coming.
        var target = player is { } rect && Covers(chaser.view, rect, playerDepth) ? ChaserOpacity : 1;
        var opacity = Maths.MoveTowards(chaserOpacity, target, Fade.Step(Time.UnscaledDelta));
        if (opacity != chaserOpacity)
            Show(chaser.view, chaserOpacity = opacity);
    }

    private bool Covers(Node view, Rect player, float playerDepth)
    {
        foreach (var (centre, size) in ChaserShape)
        {
            if (InFront(Vector3.Transform(centre, view.Rotation) + view.Position, size, player, playerDepth))
                return true;
        }
        return false;
    }
}
