/*
 * Passes whatever enters a ring's opening to the ring, which checks side and tag itself.
 */
namespace DariVor.Features.LevelMechanics;

/// <summary>The opening of a ring.</summary>
public sealed class AirBoostRingCustomCollider : Component, ITriggerListener
{
    public required AirBoostRing airBoostRing { get; init; }

    public void OnTriggerEnter(Collider other) => airBoostRing.Touch(other);
}
