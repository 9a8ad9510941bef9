namespace DariVor.Features.Track;

/// <summary>An item that rides the track ahead of the player, a little slower, lying flat on the tube's wall.</summary>
public abstract class TrackRider : Component
{
    private const float SurfaceReach = 5f;
    private const int SurfaceMask = 1 << Layers.Tube;

    private float roll;

    /// <summary>What carries it along the track.</summary>
    public abstract PathFollower PathFollower { get; }

    /// <summary>What lies on the wall: the model and its trigger.</summary>
    public abstract Node Visual { get; }
    public required float SpawnDistanceFromPlayer { get; init; }
    public required float SpeedLessFromPlayer { get; init; }

    /// <summary>The most that it is rolled up either wall, in degrees.</summary>
    public required float MaxAngle { get; init; }

    /// <summary>Sets off ahead of the player.</summary>
    public virtual void Init()
    {
        var racer = PlayerController.Instance.characterController;
        Ride(StartDistance(racer.pathFollower.FollowerDistancePassed), racer.FollowSpeed - SpeedLessFromPlayer);
    }

    /// <summary>Sets off from a track distance. It is destroyed at the track's end, or at once beyond it.</summary>
    public void Ride(float distance, float speed)
    {
        if (PathFollowerUtils.FindTube(distance, out _) is null)
        {
            Node.Destroy();
            return;
        }
        roll = Rng.Game.Range(-MaxAngle, MaxAngle);
        PathFollower.SetFollowerUpdateCallback(LieOnWall);
        PathFollower.SetReachedLastTubeEndCallback(Node.Destroy);
        PathFollower.SetReachedCutTubeEndCallback(Node.Destroy);
        PathFollower.InitFollower();
        PathFollower.SetFollowOffsetDistance(distance);
        PathFollower.SetSpeed(speed);
        PathFollower.StartFollow();
    }

    protected virtual float StartDistance(float playerDistance) => playerDistance + SpawnDistanceFromPlayer;

    private void LieOnWall()
    {
        var follower = PathFollower.Node;
        var pivot = follower.Rotation * Quaternion.Euler(0, 0, roll);
        var (up, right) = (pivot * Vector3.Up, pivot * Vector3.Right);
        if (!Physics.Raycast(new Ray(follower.Position, -up), out var hit, SurfaceReach, SurfaceMask))
            return;
        if (hit.Collider.Tag != Tags.Tube)
            return;
        var lean = hit.Normal.AngleTo(up) * (Vector3.Dot(right, hit.Normal) < 0 ? 1 : -1);
        (Visual.Position, Visual.Rotation) = (hit.Point, pivot * Quaternion.Euler(0, 0, lean));
        if (hit.Collider is TubeCollider { Section: var section })
            LaidOn(section, roll);
    }

    /// <summary>Lies on a wall of that section, rolled so far up it.</summary>
    protected virtual void LaidOn(TubeSection section, float roll) { }
}
