namespace Zuntra.Optimisation.Chestroom;

/// <summary>A key that rides the track, and is won by touching it.</summary>
public sealed class ChestKeyTrackController : SpacedTrackRider
{
    public required Node visualObject { get; init; }
    public required Node collectFX { get; init; }
    public required BoxCollider boxCollider { get; init; }

    public void Collect()
    {
        boxCollider.Enabled = false;
        ChestRoomManager.Instance.CollectKey();
        PickUp.PlayEffect(collectFX, Node);
        PickUp.Vanish(visualObject);
    }
}
