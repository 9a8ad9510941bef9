namespace DariVor.Features.Track;

/// <summary>Swings its node about its forward axis, and knocks racers aside.</summary>
public sealed class PendulumObstacleController : Component
{
    public enum Direction
    {
        Left,
        Right,
    }

    private const float Gravity = 10f;

    private float angle;

    /// <summary>Degrees to either side.</summary>
    public required float amplitude { get; init; }
    public required float length { get; init; }

    /// <summary>Its phase, in half turns.</summary>
    public float startOffset { get; init; }

    public Direction CurrentDirection => angle <= 0 ? Direction.Right : Direction.Left;

    protected override void OnCreated() => OnFrame();

    protected override void OnFrame()
    {
        angle = amplitude * MathF.Cos(MathF.Sqrt(Gravity / length) * Time.Now + startOffset * MathF.PI);
        Node.LocalEulerAngles = new Vector3(0, 0, angle);
    }
}
