namespace DariVor.Features.Track;

/// <summary>The one gem of a race.</summary>
public sealed class RaceGemController : TrackPickUp
{
    public void Collect() => BurstAndVanish();
}
