namespace DariVor.Features.Track;

/// <summary>
/// Something to pick up that rides the track: a gem, a key or a fruit. Its parts come as one, so that a new kind of
/// pick-up is wired in one line and cannot leave its trigger or burst out.
/// </summary>
public abstract class TrackPickUp : SpacedTrackRider
{
    public required PickUpParts Parts { get; init; }

    public sealed override PathFollower PathFollower => Parts.Follower;
    public sealed override Node Visual => Parts.Container;

    /// <summary>What the racers touch, with its look over it.</summary>
    public Node visualObject => Parts.Trigger;

    /// <summary>What it vanishes in.</summary>
    public Node collectFX => Parts.Burst;

    /// <summary>Plays its burst where it is and takes its look away, as the new effects or the old ones have it.</summary>
    protected void BurstAndVanish()
    {
        PickUp.PlayEffect(collectFX, Node);
        PickUp.Vanish(visualObject);
    }
}
