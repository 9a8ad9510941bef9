namespace DariVor.Features.PowerUps;

/// <summary>A box that rides the track and gives the player a power-up.</summary>
public sealed class PowerupController : SpacedTrackRider
{
    public required RiderParts Parts { get; init; }
    public override PathFollower PathFollower => Parts.Follower;
    public override Node Visual => Parts.Visual;

    public required Animator animator { get; init; }
    public required Template<Node> PowerUpCollectFX { get; init; }

    public float splinePos => PathFollower.FollowerDistancePassed;

    /// <summary>Only shows the burst: it is the pick that removes the boxes.</summary>
    public void Collect()
    {
        if (PickUp.IsAnimated)
            PowerUpCollectFX.Instantiate(Visual.Position, Visual.Rotation);
    }

    public void Boost() => animator.Play("Boost");

    public void DestroyVisual() => PickUp.ShrinkAway(Visual);
}
