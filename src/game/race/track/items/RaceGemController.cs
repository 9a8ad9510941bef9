namespace DariVor.Features.Track;

/// <summary>The one gem of a race.</summary>
public sealed class RaceGemController : SpacedTrackRider
{
    public required Node visualObject { get; init; }
    public required Node collectFX { get; init; }

    public void Collect()
    {
        PickUp.PlayEffect(collectFX, Node);
        PickUp.Vanish(visualObject);
    }
}
