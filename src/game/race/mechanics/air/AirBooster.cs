/*
 * Turns a touch into a boost: a subclass calls Boost from its own trigger, and Boost hands the
 * racer back to the subclass's Throw. Colliders that are not characters with a rigid controller
 * are ignored.
 */
namespace DariVor.Features.LevelMechanics;

/// <summary>Something in the air that throws every racer who touches it onward.</summary>
public abstract class AirBooster : Component
{
    public required AirBoosterConfiguration Config { get; init; }
    public required ParticleSystem CollectEffect { get; init; }

    protected void Boost(Collider other)
    {
        if (other.Tag != Tags.Character || other.Node.Get<CharRigidController>() is not { } racer)
            return;
        CollectEffect.Play();
        Throw(racer);
        // Bots are thrown with the effect too, but without sound or haptics.
        if (!racer.charController.IsPlayer)
            return;
        AudioLibrary.Instance.PlaySFX(Config.BoosterPickUpSFX);
        GameManager.Instance.HapticManager.ApplyHaptic(HapticEvent.BoosterPickUp);
    }

    protected abstract void Throw(CharRigidController racer);
}
