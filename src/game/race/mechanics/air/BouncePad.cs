/*
 * Bounces a racer on touch, then raises Bounced, for bots as well as for the player.
 */
namespace DariVor.Features.LevelMechanics;

public sealed class BouncePad : AirBooster, ITriggerListener
{
    public event Action? Bounced;

    public void OnTriggerEnter(Collider other) => Boost(other);

    protected override void Throw(CharRigidController racer)
    {
        racer.BounceTrigger(Node, Config.BoostYForce);
        Bounced?.Invoke();
    }
}
