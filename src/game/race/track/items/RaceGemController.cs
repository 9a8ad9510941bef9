namespace DariVor.Features.Track;

/// <summary>The one gem of a race.</summary>
public sealed class RaceGemController : TrackRider
{
    public required float SpawnDistanceFromEachother { get; init; }
    public required Node visualObject { get; init; }
    public required Node collectFX { get; init; }

    public void Collect()
    {
        PickUp.PlayEffect(collectFX, Node);
        if (PickUp.IsAnimated)
            PickUp.ShrinkAway(visualObject);
        else
            visualObject.Destroy();
    }

    // TODO(powerups): override StartDistance: when the newest of allPowerups is more than SpawnDistanceFromPlayer
    // ahead of the player, the largest splinePos of the boxes + SpawnDistanceFromEachother.
}
