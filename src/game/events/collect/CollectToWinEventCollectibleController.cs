namespace DariVor.Features.CollectToWinEvent;

/// <summary>A collectible that rides the track.</summary>
public sealed class CollectToWinEventCollectibleController : TrackPickUp
{
    public bool collected { get; private set; }

    public void PickupCollectibleFX()
    {
        collected = true;
        // Off the collectible, which the last pickup of a race clears from the track at once, and onto the player's
        // racer, who alone picks them up: left on the track, the burst would fall behind the camera within a few
        // frames of a racer at speed.
        PickUp.PlayEffect(collectFX, PlayerController.Instance.characterController.CharVisualContainer);
        PickUp.ShrinkAway(visualObject);
    }
}
