namespace DariVor.Features.Racers;

// Off the tubes the rig keeps to the racer's body: behind it in a flight, circling it after the finish.
public sealed partial class CameraController
{
    private const float AirBlendSeconds = 0.5f;
    private const float FinishApproachSeconds = 3;
    private const float FinishLookBehind = 0.5f;
    private const float FinishSideOffset = -1.5f;
    private const float FinishLookReaction = 4;

    // Over the pool the camera comes down near the water and looks across it rather than down into it: the racer going
    // in shows large below the verdict, with the crowd and the pool's far side behind it, not a plain of water.
    private const float FinishEyeOverWater = 1.4f;
    private const float FinishLookOverWater = 2.1f;

    /// <summary>How far above the water a falling racer starts to bring the camera down to its view of the pool.</summary>
    private const float FinishSettleHeight = 3;
    private static readonly Vector3 AirOffset = new(0, 1.4251088f, 0);
    private static readonly (int Min, int Max) OrbitDegreesPerSecond = (20, 30);

    private Routine? CameraAirFollowRoutineC;
    private Routine? FinishFollowRoutineC;

    public void StartCameraAirFollow()
    {
        CameraAirFollowRoutineC?.Stop();
        Steadier.Bridge();
        Steadier.KeepClearOfTubes(Racer);
        CameraAirFollowRoutineC = StartRoutine(CameraAirFollowRoutine(RacerBody));
    }

    public void CharacterLanded()
    {
        CameraAirFollowRoutineC?.Stop();
        Steadier.Bridge();
        Steadier.StopKeepingClear();
        _camEnabled = false;
        ResetPosition(isSmooth: false);
        ResetRotation(isSmooth: false);
    }

    public void FinishJump()
    {
        CameraAirFollowRoutineC?.Stop();
        FinishFollowRoutineC?.Stop();
        Steadier.Bridge();
        Steadier.StopKeepingClear();
        FinishFollowRoutineC = StartRoutine(FinishFollowRoutine(RacerBody));
    }

    private IEnumerator<Wait> CameraAirFollowRoutine(Node body)
    {
        AimFor(DefaultCameraTubeTransform);
        var behind = _cameraLocalPositionTarget with { X = 0 };
        for (var blend = 0f; blend < 1 && GameManager.GameStarted; blend += Time.FixedDelta / AirBlendSeconds)
        {
            Node.Position = Node.Position.LerpTo(body.Position + AirOffset, blend);
            Yaw = body.LocalEulerAngles.Y;
            View.LocalPosition = View.LocalPosition.LerpTo(behind, blend);
            UpdateCameraLocalRotation();
            yield return Wait.PhysicsStep;
        }

        View.LocalPosition = behind;
        while (true)
        {
            Node.Position = body.Position + AirOffset;
            Yaw = body.LocalEulerAngles.Y;
            yield return Wait.PhysicsStep;
        }
    }

    private IEnumerator<Wait> FinishFollowRoutine(Node body)
    {
        var turnPerStep = Rng.Game.Range(OrbitDegreesPerSecond.Min, OrbitDegreesPerSecond.Max) * Time.FixedDelta;
        var lookPoint = Vector3.Zero;
        for (var approach = 0f; approach < 1; approach += Time.FixedDelta / FinishApproachSeconds)
        {
            var (at, lift) = OverThePool(body);
            Node.Position = Node.Position.LerpTo(at, approach);
            Yaw -= turnPerStep;
            lookPoint = body.Position - body.Forward * FinishLookBehind + Vector3.Up * lift;
            LookAt(lookPoint);
            yield return Wait.PhysicsStep;
        }

        while (true)
        {
            var (at, lift) = OverThePool(body);
            Yaw -= turnPerStep / 2;
            Node.Position = at;
            var aim = Node.Position + Node.Right * FinishSideOffset;
            lookPoint = lookPoint.LerpTo(aim, FinishLookReaction * Time.FixedDelta) with { Y = body.Position.Y + lift };
            LookAt(lookPoint);
            yield return Wait.PhysicsStep;
        }
    }

    /// <summary>
    /// Where the rig stands while it circles a finisher, and how much higher than at the racer the camera looks: at the
    /// racer, until it nears the pool; then with the camera low over the water, which it does not follow a diver under,
    /// where there is nothing to see.
    /// </summary>
    private (Vector3 At, float Lift) OverThePool(Node body)
    {
        var at = body.Position;
        if (GameManager.Instance.poolController is not { } pool || !pool.Exists())
            return (at, 0);
        var surface = pool.PoolWater.Position.Y;
        var near = Maths.SmoothStep(0, 1, (surface + FinishSettleHeight - at.Y) / FinishSettleHeight);
        var rig = surface + FinishEyeOverWater - View.LocalPosition.Y;
        return (at with { Y = Maths.Lerp(at.Y, rig, near) }, near * (surface + FinishLookOverWater - at.Y));
    }

    // In the rig's own space, so that whatever the steadier adds does not feed back.
    private void LookAt(Vector3 point) =>
        View.LocalRotation = Quaternion.LookRotation(
            Node.InverseTransformPoint(point) - View.LocalPosition,
            Vector3.Up
        );
}
