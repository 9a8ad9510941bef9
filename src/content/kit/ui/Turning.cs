namespace DariVor.Content.Kit;

/// <summary>Turns its node anticlockwise for ever, also while the game is paused.</summary>
public sealed class Turning : Component
{
    public float DegreesPerSecond { get; set; }

    protected override void OnFrame() =>
        Node.LocalRotation = Quaternion.Euler(0, 0, Time.UnscaledNow * DegreesPerSecond % 360);
}
