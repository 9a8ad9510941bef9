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

    protected override float StartDistance(float playerDistance) =>
        PowerUpsManager.Instance.PlaceAhead(playerDistance, SpawnDistanceFromPlayer, SpawnDistanceFromEachother);
}
