namespace DariVor.Features.Track;

/// <summary>
/// Something to pick up that rides the track: a gem, a key or a fruit. Its parts come as one record, which cannot be
/// made without every one of them, so that a new kind of pick-up cannot leave its trigger or burst out.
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

    /// <summary>
    /// Plays its burst where it is and takes its look away: shrinking it with the new effects, at once without them.
    /// </summary>
    protected void BurstAndVanish()
    {
        PickUp.PlayEffect(collectFX, Node);
        PickUp.Vanish(visualObject);
    }
}

/// <summary>A pick-up rider's parts.</summary>
/// <param name="Follower">What carries it along the track.</param>
/// <param name="Container">What lies on the tube's wall.</param>
/// <param name="Trigger">What the racers touch, with its look.</param>
/// <param name="Burst">What it vanishes in, off until then.</param>
public sealed record PickUpParts(PathFollower Follower, Node Container, Node Trigger, Node Burst);
