/*
 * Sorts what enters the magnet's trigger by tag, announces coins, gems and chest keys through
 * triggerEntered, and sets their followers flying to the player's character.
 */
using static DariVor.Features.PowerUps.PowerUpMagnetController;

namespace DariVor.Features.PowerUps;

/// <summary>The magnet's reach.</summary>
public sealed class PowerUpMagnetCollider : Component, ITriggerListener
{
    public event Action<Node>? triggerEntered;

    public static bool IsTriggeringMagneticPickup(Collider other) => TypeOf(other) is not null;

    public void OnTriggerEnter(Collider other)
    {
        if (TypeOf(other) is not { } type)
            return;
        // Raised even if the pick-up cannot fly, for want of a character or a follower;
        // PowerUpMagnetController turns its magnet by it.
        triggerEntered?.Invoke(other.Node);
        if (PlayerController.Instance.characterController.charVisualController.Character is { } skin)
            other.Node.Get<PowerUpMagnetFollower>()?.StartFollowing(skin, type);
    }

    private static MagneticPickupType? TypeOf(Collider other) =>
        other.Tag switch
        {
            Tags.Coin => MagneticPickupType.Coin,
            Tags.Gem => MagneticPickupType.Gem,
            Tags.ChestKey => MagneticPickupType.ChestKey,
            _ => null,
        };
}
