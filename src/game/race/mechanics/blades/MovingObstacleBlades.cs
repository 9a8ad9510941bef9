namespace DariVor.Features.LevelMechanics;

/// <summary>A mill on the floor of a tube, whose blades sweep across it.</summary>
public sealed class MovingObstacleBlades : Component
{
    private const float DegreesPerSecond = 36f;

    private float speed;

    /// <summary>The axle, which turns about its x axis.</summary>
    public required Node anchor { get; init; }
    public required IReadOnlyList<BladeInfo> bladesInfo { get; init; }

    /// <param name="rotationSpeed">Turns in ten seconds, of either sign.</param>
    public void Initialize(float rotationSpeed)
    {
        if (bladesInfo.Count == 0)
            Log.Error("Invalid setup. Make sure anchor and bladesInfo are properly assigned.");
        else
            speed = rotationSpeed * DegreesPerSecond;
    }

    protected override void OnFrame()
    {
        anchor.Rotate(Vector3.Right * (speed * Time.Delta));

        // Under the axle a blade is outside the tube, where it must not hit those who fly past.
        for (var i = 0; i < bladesInfo.Count; i++)
            bladesInfo[i].collider.Enabled = bladesInfo[i].emptyObject.Position.Y >= anchor.Position.Y;
    }
}
