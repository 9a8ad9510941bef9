namespace DariVor.Features.LevelMechanics;

public sealed class AirBoostRing : AirBooster
{
    /// <summary>Only a racer who enters the ring on the side that this faces is boosted.</summary>
    public required Node frontDirection { get; init; }

    public void Touch(Collider other)
    {
        if (Vector3.Dot(other.Node.Position - frontDirection.Position, frontDirection.Forward) > 0)
            Boost(other);
    }

    protected override void Throw(CharRigidController racer) =>
        racer.FloatingSpeedRingTrigger(Node, Config.BoostDuration, Config.BoostYForce);
}
