namespace DariVor.Features.Track;

/// <summary>A rider that sets off ahead of the player, or, when the power-up boxes pile up there, beyond them.</summary>
public abstract class SpacedTrackRider : TrackRider
{
    /// <summary>How far beyond the furthest box it sets off.</summary>
    public required float SpawnDistanceFromEachother { get; init; }

    protected sealed override float StartDistance(float playerDistance) =>
        PowerUpsManager.Instance.PlaceAhead(playerDistance, SpawnDistanceFromPlayer, SpawnDistanceFromEachother);
}
