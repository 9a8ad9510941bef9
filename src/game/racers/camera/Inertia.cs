namespace DariVor.Features.Racers;

/// <summary>A point on a critically damped spring, which keeps up exactly with a steady target and lags only its jolts.</summary>
public struct Inertia(Vector3 start)
{
    /// <summary>A target that is further away has been put somewhere else, and has not travelled there.</summary>
    private const float Leap = 15;

    private Vector3 position = start;
    private Vector3 lastTarget = start;
    private Vector3 velocity;

    public Vector3 Follow(Vector3 target, float stiffness, float seconds)
    {
        if (Vector3.Distance(target, lastTarget) > Leap)
            this = new(target);
        if (seconds <= 0)
            return position;

        var targetVelocity = (target - lastTarget) / seconds;
        var (lag, lagSpeed) = (position - lastTarget, velocity - targetVelocity);
        var (drift, decay) = ((lagSpeed + stiffness * lag) * seconds, MathF.Exp(-stiffness * seconds));
        velocity = targetVelocity + (lagSpeed - stiffness * drift) * decay;
        lastTarget = target;
        return position = target + (lag + drift) * decay;
    }
}
