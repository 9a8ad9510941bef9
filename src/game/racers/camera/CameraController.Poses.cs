/*
 * Keeps two poses apart: the target, which AimFor sets from the tube's type, and the view's actual
 * local pose, which the follow code eases towards it on each physics step. The methods here either
 * snap the view to a pose or blend it back to the default one. StartCamera needs SetCameraTarget
 * to have been called, since reading Racer or Follower without a target throws.
 */
namespace DariVor.Features.Racers;

// Where the camera sits within the rig during a race.
public sealed partial class CameraController
{
    /// <summary>The roll at which the camera has slid a whole unit sideways.</summary>
    private const float FullSlideRoll = 75;
    /// <summary>
    /// Shares of the blend gained per second: at 2 a smooth reset takes about half a second, at 10
    /// about a tenth.
    /// </summary>
    private const float PositionResetRate = 2;
    private const float RotationResetRate = 10;

    /// <summary>
    /// The view's local pose as the camera was created, to which ResetCamera returns.
    /// </summary>
    private Vector3 _cameraLocalPositionCache;
    private Vector3 _cameraLocalRotationCache;
    private Vector3 _cameraLocalPositionTarget;
    private Vector3 _cameraLocalRotationTarget;
    private Routine? positionReset;
    private Routine? rotationReset;

    /// <summary>The first is the default.</summary>
    public required List<CameraTubeTransform> CameraTubeTransforms { get; init; }

    /// <summary>
    /// The list must not be empty; setting this replaces its first entry.
    /// </summary>
    public CameraTubeTransform DefaultCameraTubeTransform
    {
        get => CameraTubeTransforms[0];
        set => CameraTubeTransforms[0] = value;
    }

    /// <summary>
    /// From -1 to 1: a roll of 30 gives 0.4, and anything past 75 stays at 1.
    /// </summary>
    private float SideSlide => Maths.Clamp(Racer.currRot, -FullSlideRoll, FullSlideRoll) / FullSlideRoll;

    /// <summary>
    /// The first pose listed for the type wins, and a type without one gets the default.
    /// </summary>
    public CameraTubeTransform GetCameraTubeTransform(TubeType tubeType)
    {
        foreach (var pose in CameraTubeTransforms)
            if (pose.TubeType == tubeType)
                return pose;
        return DefaultCameraTubeTransform;
    }

    /// <summary>
    /// The order matters: ResetCamera puts the targets back to the cached pose, so they are aimed
    /// at the current tube only afterwards, and the local state is then snapped to those targets.
    /// </summary>
    public void StartCamera()
    {
        _isCameraFollowing = true;
        ResetCamera();
        ResetFoV();
        ResetFarClipPlane();
        SetPlayView();
        ForceUpdateCameraTargets();
        ForceUpdateCameraLocalState();
        SnapToFollower();
    }

    public void SetPlayView()
    {
        View.LocalPosition = DefaultCameraTubeTransform.Position;
        View.LocalEulerAngles = DefaultCameraTubeTransform.Rotation;
    }

    public void ForceUpdateCameraTargets() => AimFor(GetCameraTubeTransform(Racer.GetCurrentTubeType()));

    public void ForceUpdateCameraLocalState()
    {
        // The sideways place comes from the racer's roll, not from the pose, whose X is ignored
        // here.
        View.LocalPosition = _cameraLocalPositionTarget with { X = SideSlide };
        // Only the pitch follows the target; yaw and roll stay as SetPlayView or others left them.
        View.LocalEulerAngles = View.LocalEulerAngles with { X = _cameraLocalRotationTarget.X };
    }

    public void ResetCamera()
    {
        // A tween still running would pull the view off the pose set next.
        View.KillTweens();
        View.LocalPosition = _cameraLocalPositionTarget = _cameraLocalPositionCache;
        View.LocalEulerAngles = _cameraLocalRotationTarget = _cameraLocalRotationCache;
        _cameraTargetYOffset = 0;
    }

    public void ResetPosition(bool isSmooth)
    {
        Log.Info($"ResetPosition {isSmooth}");
        // Stopped for a snap as well, or an older blend would go on moving the view after it.
        positionReset?.Stop();
        if (isSmooth)
            positionReset = StartRoutine(Approach(PositionResetRate, MoveToDefault));
        else
            MoveToDefault(1);
    }

    public void ResetRotation(bool isSmooth)
    {
        rotationReset?.Stop();
        if (isSmooth)
            rotationReset = StartRoutine(Approach(RotationResetRate, TurnToDefault));
        else
            TurnToDefault(1);
    }

    /// <summary>
    /// The view ends at the default tube pose, while the targets keep the cached one until the next
    /// AimFor.
    /// </summary>
    public void OnNextLevel()
    {
        ResetCamera();
        ResetPosition(isSmooth: false);
        ResetRotation(isSmooth: false);
    }

    /// <summary>
    /// Each share applies to the distance still left, so the blend is not linear: with steps of
    /// 0.02 s at rate 2 the shares are 0.04, 0.08 and so on. The last share is 1 or slightly more,
    /// which brings the view to the default.
    /// </summary>
    private static IEnumerator<Wait> Approach(float rate, Action<float> advance)
    {
        for (var t = 0f; t < 1; )
        {
            t += rate * Time.FixedDelta;
            advance(t);
            yield return Wait.PhysicsStep;
        }
    }

    private void MoveToDefault(float share) =>
        View.LocalPosition = View.LocalPosition.LerpTo(DefaultCameraTubeTransform.Position, share);

    private void TurnToDefault(float share) =>
        View.LocalEulerAngles = View.LocalEulerAngles.LerpTo(DefaultCameraTubeTransform.Rotation, share);

    /// <summary>
    /// Moves nothing itself; only the targets change.
    /// </summary>
    private void AimFor(CameraTubeTransform pose) =>
        (_cameraLocalPositionTarget, _cameraLocalRotationTarget) = (pose.Position, pose.Rotation);
}
