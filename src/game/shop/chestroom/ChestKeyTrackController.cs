namespace Zuntra.Optimisation.Chestroom;

/// <summary>A key that rides the track, and is won by touching it.</summary>
public sealed class ChestKeyTrackController : TrackRider
{
    public required float SpawnDistanceFromEachother { get; init; }
    public required Node visualObject { get; init; }
    public required Node collectFX { get; init; }
    public required BoxCollider boxCollider { get; init; }

    public void Collect()
    {
        boxCollider.Enabled = false;
        ChestRoomManager.Instance.CollectKey();
        PickUp.PlayEffect(collectFX, Node);
        if (PickUp.IsAnimated)
            PickUp.ShrinkAway(visualObject);
        else
            visualObject.Destroy();
    }

    protected override float StartDistance(float playerDistance) =>
        PowerUpsManager.Instance.PlaceAhead(playerDistance, SpawnDistanceFromPlayer, SpawnDistanceFromEachother);
}
