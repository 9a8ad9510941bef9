namespace DariVor.Features.Racers;

// On a tube the rig rides the spline beside the racer, and the camera slides towards the wall that the racer climbs.
public sealed partial class CameraController
{
    private const float MaxCameraYOffset = 4.5f;
    private const float DuckAhead = 12;
    private const float DuckBehind = 5;

    private CharController? characterController;
    private Node? PlayerSplineFollowerGO;
    private Action? cameraFollowFunction;
    private bool _isCameraFollowing;
    private bool _camEnabled = true;
    private float _cameraTargetYOffset;
    private float camPrevRot;
    private float camSmoothDeltaRot;

    /// <summary>How fast the camera eases to its pose within the rig, per second.</summary>
    public required float camXFollowReaction { get; init; }

    /// <summary>How fast the rig turns with the tube, per second.</summary>
    public required float CameraSmoothFollowRot { get; init; }

    /// <summary>How fast the rig notices that a bend begins or ends, per second.</summary>
    public required float camSmoothDeltaRotSpeed { get; init; }

    /// <summary>The rig looks 1 / this many seconds into a bend.</summary>
    public required float camDriftK { get; init; }

    private CharController Racer => characterController ?? throw NoTarget();
    private Node Follower => PlayerSplineFollowerGO ?? throw NoTarget();
    private Node RacerBody => Racer.charRigidController.Node;
    private float Reaction => camXFollowReaction * Time.FixedDelta;

    private float Yaw
    {
        get => Node.LocalEulerAngles.Y;
        set => Node.LocalEulerAngles = new(0, value, 0);
    }

    public void SetCameraTarget(CharController charController, Node splineFollower) =>
        (characterController, PlayerSplineFollowerGO) = (charController, splineFollower);

    public bool IsCharacterCameraTarget(CharController charController) => charController == characterController;

    public void SetFollowFunction() => cameraFollowFunction ??= CameraFollow;

    public void StopFollow() => _isCameraFollowing = false;

    public void CharacterLandedStartFollow()
    {
        camPrevRot = Yaw;
        _camEnabled = true;
    }

    public void ReviveCamera()
    {
        CameraAirFollowRoutineC?.Stop();
        _camEnabled = true;
        WatchesTheFallen = false;
        SnapToFollower();
    }

    public void SetStartCameraImmidiately() => (Node.Position, Yaw) = (Follower.Position, 0);

    public void SmoothRepositionCamera(float t)
    {
        var heading = Quaternion.Euler(Node.LocalEulerAngles with { Y = Follower.LocalEulerAngles.Y });
        Node.LocalRotation = Node.LocalRotation.SlerpTo(heading, t);
        Node.Position = (RacerBody.Position + AirOffset).LerpTo(Follower.Position, t);
        View.LocalPosition = View.LocalPosition.LerpTo(
            View.LocalPosition with
            {
                X = Racer.currRot / FullSlideRoll,
            },
            t
        );
    }

    protected override void OnPhysicsStep()
    {
        if (_isCameraFollowing)
            cameraFollowFunction?.Invoke();
    }

    private static InvalidOperationException NoTarget() => new("The camera has no racer to follow.");

    /// <summary>After a cut the view starts down the tube, and does not swing round from wherever it pointed.</summary>
    private void SnapToFollower()
    {
        Node.Position = Follower.Position;
        Yaw = camPrevRot = Follower.LocalEulerAngles.Y;
        camSmoothDeltaRot = 0;
        Steadier.CutTo(RacerBody);
    }

    private void CameraFollow()
    {
        if (!_camEnabled || Racer.characterStatus != CharacterStatus.OnTube || !Racer.Node.ActiveInHierarchy)
        {
            _cameraTargetYOffset = 0;
            AimFor(DefaultCameraTubeTransform);
            return;
        }

        var pose = GetCameraTubeTransform(IsRoofNear() ? TubeType.Closed : Racer.GetCurrentTubeType());
        AimFor(pose);
        RideTheSpline(isLifted: pose.TubeType == TubeType.Closed);
        TurnWithTheSpline();
        UpdateCameraLocalPosition();
        UpdateCameraLocalRotation();
    }

    /// <summary>The camera trails the racer and eases to its poses: it must duck early, and stay down until it is out too.</summary>
    private bool IsRoofNear() => IsClosedAt(DuckAhead) || IsClosedAt(-DuckBehind);

    private bool IsClosedAt(float ahead) =>
        PathFollowerUtils.Locate(Racer.pathFollower.FollowerDistancePassed + ahead)?.Tube.TubeType == TubeType.Closed;

    private void RideTheSpline(bool isLifted)
    {
        var lift = isLifted ? MathF.Min(MathF.Abs(Follower.Position.Y - RacerBody.Position.Y), MaxCameraYOffset) : 0;
        _cameraTargetYOffset = Maths.Lerp(_cameraTargetYOffset, lift, Reaction);
        Node.Position = Follower.Position + Vector3.Up * _cameraTargetYOffset;
    }

    private void TurnWithTheSpline()
    {
        var (heading, step) = (Follower.LocalEulerAngles.Y, Time.FixedDelta);
        camSmoothDeltaRot = Maths.LerpAngle(camSmoothDeltaRot, heading - camPrevRot, camSmoothDeltaRotSpeed * step);
        Yaw = Maths.LerpAngle(Yaw, heading + camSmoothDeltaRot / (camDriftK * step), CameraSmoothFollowRot * step);
        camPrevRot = heading;
    }

    private void UpdateCameraLocalPosition() =>
        View.LocalPosition = View.LocalPosition.LerpTo(_cameraLocalPositionTarget with { X = SideSlide }, Reaction);

    private void UpdateCameraLocalRotation()
    {
        var angles = View.LocalEulerAngles;
        View.LocalEulerAngles = angles with { X = Maths.LerpAngle(angles.X, _cameraLocalRotationTarget.X, Reaction) };
    }
}
