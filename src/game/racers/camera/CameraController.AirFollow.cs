namespace DariVor.Features.Racers;

// Off the tubes the rig keeps to the racer's body: behind it in a flight, circling it after the finish.
public sealed partial class CameraController
{
    private const float AirBlendSeconds = 0.5f;
    private const float FinishApproachSeconds = 3;
    private const float FinishLookBehind = 0.5f;
    private const float FinishSideOffset = -1.5f;
    private const float FinishLookReaction = 4;

    // High enough over the water that a racer going in shows below the middle of the picture, under the verdict.
    private const float FinishHeightOverWater = 1.5f;

    private static readonly Vector3 AirOffset = new(0, 1.4251088f, 0);
    private static readonly (int Min, int Max) OrbitDegreesPerSecond = (20, 30);

    private Routine? CameraAirFollowRoutineC;
    private Routine? FinishFollowRoutineC;

    /// <summary>
    /// How long from the finish the gaze stays on the splash, though the racer is under: as long as the round's result
    /// waits before it comes up. One that flies straight into the pool is under within a fraction of a second, and
    /// until the result comes where the racer went in is the player's last sight of it. After a finish jump the racer
    /// is still in the air by then, and the gaze rises as soon as it is under. The dinosaur race has no such wait: its
    /// standings come up as the racer enters the water, and cover the splash while it is still held.
    /// </summary>
    public required float FinishSplashSeconds { get; init; }

    /// <summary>From the finish until the menu: the camera circles the racer in the pool.</summary>
    public bool CirclesTheFinish => FinishFollowRoutineC?.IsRunning == true;

    public void StartCameraAirFollow()
    {
        CameraAirFollowRoutineC?.Stop();
        Steadier.Bridge();
        Steadier.KeepClearOfTubes(Racer, Pool?.PoolWater.Position);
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
        FinishFollowRoutineC = StartRoutine(FinishFollowRoutine(Racer));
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

    private IEnumerator<Wait> FinishFollowRoutine(CharController racer)
    {
        var body = racer.charRigidController.Node;
        var turnPerStep = Rng.Cosmetic.Range(OrbitDegreesPerSecond.Min, OrbitDegreesPerSecond.Max) * Time.FixedDelta;
        var lookPoint = Vector3.Zero;
        var gaze = new FinishGaze();
        var watched = 0f;
        for (var approach = 0f; approach < 1; approach += Time.FixedDelta / FinishApproachSeconds)
        {
            Node.Position = Node.Position.LerpTo(Afloat(body), approach);
            Yaw -= turnPerStep;
            lookPoint = Afloat(body) - body.Forward * FinishLookBehind;
            LookAt(lookPoint + GazeOver(racer, watched += Time.FixedDelta, ref gaze));
            yield return Wait.PhysicsStep;
        }

        while (true)
        {
            Yaw -= turnPerStep / 2;
            Node.Position = Afloat(body);
            var aim = Node.Position + Node.Right * FinishSideOffset;
            lookPoint = lookPoint.LerpTo(aim, FinishLookReaction * Time.FixedDelta) with { Y = aim.Y };
            LookAt(lookPoint + GazeOver(racer, watched += Time.FixedDelta, ref gaze));
            yield return Wait.PhysicsStep;
        }
    }

    /// <summary>
    /// Where the camera looks above the splash, <paramref name="watched"/> seconds after the finish: off the water
    /// while the racer is under, once the splash has had its time.
    /// </summary>
    private Vector3 GazeOver(CharController racer, float watched, ref FinishGaze gaze) =>
        Vector3.Up * gaze.Step(watched >= FinishSplashSeconds && Pool?.Hides(racer) == true, Time.FixedDelta);

    /// <summary>The camera does not follow a diver under, where there is nothing to see: it watches the splash.</summary>
    private static Vector3 Afloat(Node body) =>
        Pool is { } pool
            ? body.Position with
            {
                Y = MathF.Max(body.Position.Y, pool.PoolWater.Position.Y + FinishHeightOverWater),
            }
            : body.Position;

    /// <summary>
    /// The pool in which the race ends, while it stands. The camera's parts ask for it here rather than of the race
    /// flow, which stands above them and which they read no more than they must.
    /// </summary>
    internal static PoolController? Pool => GameManager.Instance.Pool;

    // In the rig's own space, so that whatever the steadier adds does not feed back.
    private void LookAt(Vector3 point) =>
        View.LocalRotation = Quaternion.LookRotation(
            Node.InverseTransformPoint(point) - View.LocalPosition,
            Vector3.Up
        );
}
