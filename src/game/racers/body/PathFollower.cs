namespace DariVor.Features.Racers;

/// <summary>Moves its node along the chain of tubes, and calls its owner back at every step and tube end.</summary>
public sealed partial class PathFollower : Component
{
    private Vector3 startPos;
    private TubeSceneController? previousSpline;
    private float currentSpeed;
    private float prevDist;
    private Action? followerUpdateCallback;
    private Action? reachedSplineEndCallback;
    private Action? reachedCutTubeEndCallback;
    private Action? reachedLastTubeEndCallback;

    public required SplineFollower splineFollower { get; init; }

    /// <summary>The racer that it carries; items have none.</summary>
    public CharController? charController { get; set; }

    public bool IsFollowing { get; private set; }
    public TubeSceneController? CurrentSpline { get; private set; }
    public float FollowerDistancePassed { get; set; }

    /// <summary>The track distance at which the current tube starts.</summary>
    public float TotalPassedTubesLength { get; private set; }

    public void SetFollowerUpdateCallback(Action? callback) => followerUpdateCallback = callback;

    public void SetReachedSplineEndCallback(Action? callback) => reachedSplineEndCallback = callback;

    public void SetReachedCutTubeEndCallback(Action? callback) => reachedCutTubeEndCallback = callback;

    public void SetReachedLastTubeEndCallback(Action? callback) => reachedLastTubeEndCallback = callback;

    public void InitFollower()
    {
        Node.Position = startPos;
        FollowerDistancePassed = 0;
        LevelManager.Instance.PathFallowListener.AddFollower(this);
        CurrentSpline = LevelManager.Instance.Tubes.First?.Value;
    }

    public void StartFollow()
    {
        if (!CurrentSpline.Exists())
            return;
        Bind(CurrentSpline);
        splineFollower.Follow = IsFollowing = true;
        FollowLoop();
    }

    public void StopFollow() => splineFollower.Follow = IsFollowing = false;

    /// <summary>The node slides on to the end of its tube, unheard.</summary>
    public void PauseFollow() => IsFollowing = false;

    public void SetSpeed(float speed) => splineFollower.Speed = speed;

    public void SetFollowOffsetDistance(float distance)
    {
        var tube = PathFollowerUtils.FindTube(distance, out var start);
        TotalPassedTubesLength = start;
        if (tube is not null)
            MoveTo(tube, tube.ToPercent((distance - start) / tube.Length));
    }

    public void SetFollowOffsetSpline(TubeSceneController? target, float percent)
    {
        if (!target.Exists())
            return;
        var tube = PathFollowerUtils.FindTube(target, out var start);
        TotalPassedTubesLength = start;
        if (tube is not null)
            MoveTo(tube, percent);
    }

    protected override void OnCreated() => startPos = Node.Position;

    protected override void OnPhysicsStep()
    {
        if (IsFollowing)
            FollowLoop();
    }

    private void FollowLoop()
    {
        if (CurrentSpline is not { } tube)
            return;
        var ridden = tube.ToPercent(splineFollower.Percent);
        var along = tube.Length * ridden;
        if (tube == previousSpline)
            currentSpeed = MathF.Abs(along - prevDist) / Time.FixedDelta;
        prevDist = along;

        // Measured on the percent itself, the end of a backward tube, its first point, is reached only at exactly 0,
        // where the follower stops.
        if (Maths.Approximately(splineFollower.Percent, tube.ToPercent(1)))
            CharReachedSplineEnd(tube, along);
        else
            FollowerDistancePassed = TotalPassedTubesLength + along;
        followerUpdateCallback?.Invoke();
        previousSpline = tube;
    }

    private void CharReachedSplineEnd(TubeSceneController left, float along)
    {
        if (!left.Exists())
            return;
        reachedSplineEndCallback?.Invoke();
        PathFollowerUtils.FindTube(left, out var start);
        TotalPassedTubesLength = start + left.Length;
        CurrentSpline = LevelManager.Instance.Tubes.Find(left)?.Next?.Value;
        if (CurrentSpline is not { } next)
        {
            StopFollow();
            reachedLastTubeEndCallback?.Invoke();
            return;
        }

        // The step as measured, less what was left of the old tube before its end, goes on along the new one, from
        // whichever end it is ridden from. What is left is measured in the direction of travel, so that a tube ridden
        // backward hands over as a forward one does.
        var unridden = left.splineComputer.Length - along;
        var carried = currentSpeed * Time.FixedDelta - unridden;
        MoveTo(next, next.ToPercent(carried / next.splineComputer.Length));
        if (left.isCutTube && charController is { IsOnTube: true } racer && racer.LastJumpedCutTube != next)
        {
            StopFollow();
            racer.JumpFromCutTube(next);
            reachedCutTubeEndCallback?.Invoke();
        }
    }

    private void MoveTo(TubeSceneController tube, float percent)
    {
        Bind(tube);
        splineFollower.SetPercent(percent);
    }

    private void Bind(TubeSceneController tube)
    {
        CurrentSpline = tube;
        splineFollower.Spline = tube.splineComputer;
        splineFollower.Direction = tube.followDirection;
        charController?.SetFollowingTubeCallback();
    }
}
