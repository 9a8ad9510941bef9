namespace DariVor.Features.Racers;

// Once a gameplay jump has levelled out, the racer flies where it faces and sinks by the flight's own gravity.
public sealed partial class CharRigidController
{
    public const float GlidingGravity = 0.5f;
    private const float GlidingSpeed = 2f;
    private const float ShortLevelGlidingSpeed = 1.3f;
    private const float GlideMaxDrag = 4f;
    private const float GlideDragStep = 0.1f;
    private const float FollowPlayerGravity = 1.2f;
    private const float AirRingForce = 1000f;
    private const float BouncePadLift = 10f;

    private Vector3 JumpStartVelocity;
    private float GliderGravity = 1f;
    private float GlideControlGravity;
    private float GliderForwardSpeed = 1f;
    private bool isAirBoosting;
    private Vector3 airBoostDirection;
    private Routine? FlyingRoutineC;

    /// <summary>Degrees of yaw for each unit of steering.</summary>
    public required float AirControlSensitivity { get; init; }

    /// <summary>The vertical acceleration of a plain flight; negative.</summary>
    public required float GravityForce { get; init; }

    /// <summary>How much faster than its take-off a racer flies.</summary>
    public required float ForwardSpeed { get; init; }

    private float StartSpeed => (JumpStartVelocity with { Y = 0 }).Length();
    private Vector3 Heading => (Node.Forward with { Y = 0 }).Normalized;

    /// <summary>How the flight's own gravity and the glider's drag go on with its fall.</summary>
    public FlightFall Fall => new(-(GliderGravity + GlideControlGravity) * GravityForce, rb.Drag);

    /// <summary>What a step of flight adds to the vertical velocity.</summary>
    private float Sink => (GliderGravity + GlideControlGravity) * GravityForce * Time.FixedDelta;

    public void StartFlightControl()
    {
        useGravity = hasPedalled = false;
        autoYaw = 0;
        realigning?.Stop();
        Fly(FlightVelocity);
    }

    public void FinishFlightControl() =>
        Fly(() => (Heading * StartSpeed) with { Y = rb.Velocity.Y + GliderGravity * GravityForce * Time.FixedDelta });

    public void StartFlightFollowPlayerControl() =>
        Fly(() => rb.Velocity + Vector3.Up * (GravityForce * FollowPlayerGravity * Time.FixedDelta));

    public void AirControl(float rot, float tilt)
    {
        var angles = Node.EulerAngles;
        Node.EulerAngles = new Vector3(angles.X, angles.Y + AirControlSensitivity * rot, tilt);
    }

    public void NormalPhysics() => GliderGravity = GliderForwardSpeed = 1;

    public void GliderPhysics()
    {
        rb.Velocity = rb.Velocity with { Y = -1 };
        GliderGravity = GlidingGravity;
        var isShortLevel = ABTestLoader.Instance.generalConfig.UseShorterLevels && RaceManager.Instance.RaceNumber == 1;
        GliderForwardSpeed = isShortLevel ? ShortLevelGlidingSpeed : GlidingSpeed;
    }

    /// <summary>Pulling the nose up builds drag; pushing it down sheds it.</summary>
    public void ChangeGlideControlGravity(float gravity)
    {
        rb.Drag = gravity <= GlideControlGravity && rb.Drag < GlideMaxDrag ? rb.Drag + GlideDragStep : 0;
        GlideControlGravity = gravity;
    }

    public void FloatingSpeedRingTrigger(Node ring, float boostDuration, float yForce)
    {
        Fling(ring, yForce);
        charController.Boost(null, boostDuration, useVFX: false);
    }

    public void BounceTrigger(Node pad, float yForce)
    {
        Fling(pad, BouncePadLift * yForce);
        charController.charVisualController.HitObstacle();
    }

    private void Fling(Node along, float lift)
    {
        airBoostDirection = along.Forward + Vector3.Up * lift;
        rb.Velocity = rb.Velocity with { Y = 0 };
        rb.AddImpulse(airBoostDirection);
    }

    private void Fly(Func<Vector3> nextVelocity)
    {
        _StopFlyingRoutineC();
        FlyingRoutineC = StartRoutine(FlyingRoutine(nextVelocity));
    }

    private IEnumerator<Wait> FlyingRoutine(Func<Vector3> nextVelocity)
    {
        while (true)
        {
            // A racer that was stopped or frozen in the air must not gather speed.
            if (!rb.IsKinematic)
                rb.Velocity = nextVelocity();
            yield return Wait.PhysicsStep;
        }
    }

    private Vector3 FlightVelocity()
    {
        var level = Heading * (StartSpeed * ForwardSpeed * GliderForwardSpeed);
        var vertical = Tuning.ActivateAlternateFlight ? PedalOrPlummet() : rb.Velocity.Y + Sink;
        return new Vector3(level.X, vertical, level.Z * charController.FlyForwardModifier);
    }

    private void _StopFlyingRoutineC()
    {
        FlyingRoutineC?.Stop();
        flyPedalFX.SetActive(false);
        flyFallFX.SetActive(false);
    }

    private IEnumerator<Wait> AirRingsBoost(AirRingController ring)
    {
        airBoostDirection = ring.Node.Forward + Vector3.Up * ring.BoostAmount;
        isAirBoosting = true;
        // The speed lines are the player's view: a bot in a ring must neither start nor stop them.
        var isSeen = charController.IsPlayer;
        if (isSeen)
            CameraController.Instance.CamSpeedParticles();
        while (isAirBoosting)
        {
            rb.AddForce(airBoostDirection * AirRingForce);
            yield return Wait.NextFrame;
        }
        if (isSeen)
            CameraController.Instance.StopCamSpeedParticles();
    }
}
