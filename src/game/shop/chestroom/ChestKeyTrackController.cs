namespace Zuntra.Optimisation.Chestroom;

/// <summary>A key that rides the track, and is won by touching it.</summary>
public sealed class ChestKeyTrackController : TrackPickUp
{
    public required BoxCollider boxCollider { get; init; }

    public void Collect()
    {
        boxCollider.Enabled = false;
        ChestRoomManager.Instance.CollectKey();
        BurstAndVanish();
    }
}
