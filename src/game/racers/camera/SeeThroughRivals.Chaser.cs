namespace DariVor.Features.Racers;

// The endless run's chaser fades as a rival over the player does, but never so far that it is not feared.
public sealed partial class SeeThroughRivals
{
    private PlayerChaser? chaser;
    private float chaserOpacity = 1;

    /// <summary>How much of the chaser is left in front of the player, or by the camera.</summary>
    public float ChaserOpacity { get; init; } = 0.5f;

    /// <summary>The board, in world units, that stands for the chaser on the screen.</summary>
    public Vector2 ChaserSize { get; init; } = new(2.6f, 1.8f);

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
        // It fades only to show the player through it, never for nearness: waiting behind the line-up by the camera, it
        // stands solid as what is coming, and whatever it fills of the view, it has to be seen coming.
        var target = covers ? ChaserOpacity : 1;
        var opacity = Maths.MoveTowards(chaserOpacity, target, Time.UnscaledDelta * (1 - Opacity) / FadeSeconds);
        if (opacity != chaserOpacity)
            Show(chaser.view, chaserOpacity = opacity);
    }
}
