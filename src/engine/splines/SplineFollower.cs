namespace DariVor.Engine;

/// <summary>
/// Moves its node along a spline, facing its direction of travel. Followers advance at the start of each physics
/// step, before any step hook, and stop exactly at the end.
/// </summary>
public sealed class SplineFollower : Component
{
    private static SafeList<SplineFollower> Active => field ??= new();

    /// <summary>Binding a spline moves nothing until the next advance or <see cref="SetPercent"/>.</summary>
    public Spline? Spline { get; set; }

    public SplineDirection Direction { get; set; } = SplineDirection.Forward;

    /// <summary>Units per second.</summary>
    public float Speed { get; set; }

    /// <summary>Whether physics steps advance it.</summary>
    public bool Follow { get; set; }

    /// <summary>From 0 at the spline's first point to 1 at its last, whichever the direction.</summary>
    public float Percent { get; private set; }

    /// <summary>Puts the node at a percent of the spline, clamped, at once.</summary>
    public void SetPercent(float percent)
    {
        Percent = Math.Clamp(percent, 0, 1);
        if (!Spline.Exists())
            return;
        var sample = Spline.Evaluate(Percent, Direction);
        (Node.Position, Node.Rotation) = (sample.Position, sample.Rotation);
    }

    internal static void AdvanceAll(float delta)
    {
        foreach (var follower in Active)
            if (follower.Follow && follower.Spline.Exists())
                follower.SetPercent(
                    follower.Percent + (int)follower.Direction * follower.Speed * delta / follower.Spline.Length
                );
    }

    protected override void OnEnabled() => Active.Add(this);

    protected override void OnDisabled() => Active.Remove(this);
}
