namespace DariVor.Features.Racers;

/// <summary>
/// The physical side of a racer: kinematic on a tube and dynamic in the air, the single entry of its contacts, and
/// the carrier of its small effects.
/// </summary>
public sealed partial class CharRigidController : Component
{
    private const float KnockedOutMass = 1.3f;

    /// <summary>Every jump but the one into the pool comes down this much harder.</summary>
    private const float SnappyGravity = 1.5f;

    private bool useGravity;
    private bool wasKinematic;
    private Vector3 backupVel;

    public required Body rb { get; init; }
    public required SphereCollider sphereCollider { get; init; }

    /// <summary>The racer at the root of its rig.</summary>
    public CharController charController =>
        field ??=
            Node.GetInParents<CharController>() ?? throw new InvalidOperationException($"{this} is under no racer.");

    public void Init()
    {
        IsFrozen = false;
        PoolWaterEffects.SetActive(false);
        NewPoolWaterEffects.SetActive(false);
        PoolWaterExitEffects.SetActive(false);
        EndPoolWaterRoutine();
        isAirBoosting = false;
        if (FeatureManager.Configuration.PowerUps.Config.IsV2)
            electricParticle = electricParticleV2;
    }

    /// <summary>Ends every air state.</summary>
    public void StickToTube()
    {
        DisablePhysics();
        rb.Drag = GlideControlGravity = 0;
        _StopFlyingRoutineC();
        RealignCharacterIfNeeded();
    }

    public void Jump(Vector3 velocity)
    {
        Launch(velocity, mass: 1);
        NormalPhysics();
        if (Tuning.ActivateAlternateFlight)
            _inAirGas = Tuning.AlternateFlightGasTime;
    }

    public void JumpFollowPlayer(Vector3 velocity) =>
        Launch(velocity with { X = OrZero(velocity.X), Z = OrZero(velocity.Z) }, KnockedOutMass);

    /// <summary>Held where it is by a freeze, and not to be steered.</summary>
    public bool IsFrozen { get; private set; }

    public void Freeze()
    {
        (wasKinematic, backupVel, IsFrozen) = (rb.IsKinematic, rb.Velocity, true);
        Stop();
    }

    public void UnFreeze() => (rb.IsKinematic, rb.Velocity, IsFrozen) = (wasKinematic, backupVel, false);

    public void Stop() => (rb.IsKinematic, rb.Velocity) = (true, Vector3.Zero);

    public void EnablePhysics() => (rb.IsKinematic, useGravity) = (false, true);

    public void DisablePhysics()
    {
        Stop();
        useGravity = false;
    }

    /// <summary>Moves it over a point, at the height that it has.</summary>
    public void ControlCharacterPosition(Vector3 newPos) => Node.Position = newPos with { Y = Node.Position.Y };

    public float GetCharRadius() => sphereCollider.Radius * Node.LocalScale.X;

    public void AdjustForTopThree(Vector3 position, Vector3 rotation) =>
        (Node.Position, Node.EulerAngles) = (position, new Vector3(270, rotation.Y + 180, 0));

    public void SetPodiumPosition(float offset) => Node.Position += Vector3.Up * offset;

    protected override void OnPhysicsStep()
    {
        if (useGravity)
        {
            var isSnappy = FeatureManager.Configuration.HybridMeta && !charController.IsFinishJump;
            rb.AddForce(Physics.Gravity * (rb.Mass * rb.Mass * (isSnappy ? SnappyGravity : 1)));
        }
        UpdateSpray();
    }

    private static float OrZero(float value) => float.IsNaN(value) ? 0 : value;

    private void Launch(Vector3 velocity, float mass)
    {
        EnablePhysics();
        rb.Mass = mass;
        rb.Velocity = JumpStartVelocity = velocity;
    }
}
