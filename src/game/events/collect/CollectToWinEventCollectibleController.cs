namespace DariVor.Features.CollectToWinEvent;

/// <summary>A collectible that rides the track.</summary>
public sealed class CollectToWinEventCollectibleController : TrackPickUp
{
    public bool collected { get; private set; }

    public void PickupCollectibleFX()
    {
        collected = true;
        // The last pickup of a race clears the track at once, this collectible included.
        PickUp.PlayEffect(collectFX, Node.Parent);
        PickUp.ShrinkAway(visualObject);
    }
}
