namespace DariVor.Engine;

public sealed partial class ParticleSystem
{
    // Nothing travels this fast: it was put somewhere else, and leaves no streak on the way.
    private const float TeleportSpeed = 400;

    // Each particle starts this share of a turn on from the last. Pure chance would bunch a small burst to one side.
    private const float GoldenTurn = 0.618034f;
    private const float TurnJitter = 0.04f;

    // The least room a system takes, and the step by which it first grows when its settings have not told enough.
    private const int LeastRoom = 4;

    private Particle[] particles = [];
    private float round;
    private int count;

    // The soonest that a particle under way dies: until then there is nothing to remove.
    private float firstDeathAt = float.PositiveInfinity;
    private float owed;
    private Vector3? lastPlace;

    public int ParticleCount
    {
        get
        {
            RemoveDead();
            return count;
        }
    }

    /// <summary>How many particles a steady run holds at once, as far as the settings tell.</summary>
    private int SteadyCount
    {
        get
        {
            var rounds = Loop && Duration > 0 ? (int)MathF.Ceiling(Lifetime.Max / Duration) : 1;
            var flowing = RateOverDistance > 0 ? MaxParticles : (int)MathF.Ceiling(RateOverTime * Lifetime.Max) + 1;
            return Math.Min(MaxParticles, Math.Max(LeastRoom, Burst * rounds + flowing));
        }
    }

    private Matrix4x4 Pose =>
        WorldSpace && Upright
            ? Matrix4x4.CreateScale(Node.WorldScale) * Matrix4x4.CreateTranslation(Node.DrawPosition)
            : Node.DrawMatrix;

    /// <summary>Emits from this system alone, whether it is playing or not.</summary>
    public void Emit(int amount)
    {
        if (amount <= 0 || !IsActiveAndEnabled)
            return;
        RemoveDead();
        var pose = WorldSpace ? Pose : Matrix4x4.Identity;
        for (var i = 0; i < amount; i++)
            Spawn(pose, age: 0, emitterVelocity: Vector3.Zero);
    }

    private void EmitAtRates(float delta)
    {
        if (delta <= 0 || (RateOverTime <= 0 && RateOverDistance <= 0) || IsOutOfSight)
        {
            lastPlace = null;
            return;
        }

        var pose = WorldSpace || RateOverDistance > 0 ? Pose : Matrix4x4.Identity;
        var travel = pose.Translation - (lastPlace ?? pose.Translation);
        lastPlace = pose.Translation;
        if (travel.Length() > TeleportSpeed * delta && !IsDrawnByCanvas)
            travel = Vector3.Zero;

        var due = RateOverTime * delta + RateOverDistance * travel.Length();
        owed = MathF.Min(owed + due, MaxParticles);
        if (owed < 1)
            return;
        RemoveDead();

        // Each is born at its own moment within the frame, so that a stream is even at any frame rate.
        while (owed >= 1)
        {
            owed--;
            var age = delta * MathF.Min(1, owed / due);
            Spawn(WorldSpace ? pose : Matrix4x4.Identity, age, WorldSpace ? travel / delta : Vector3.Zero);
        }
    }

    private void Spawn(in Matrix4x4 pose, float age, Vector3 emitterVelocity)
    {
        if (count >= MaxParticles)
            return;
        if (count == particles.Length)
            Array.Resize(ref particles, Math.Min(MaxParticles, Math.Max(Burst, 2 * count + LeastRoom)));

        round = (round + GoldenTurn) % 1;
        var (position, direction) = Shape.Draw((round + Rng.Cosmetic.Value * TurnJitter) % 1);
        var particle = new Particle(
            Origin: Vector3.Transform(position, pose) - emitterVelocity * age,
            Velocity: Vector3.TransformNormal(direction, pose) * StartSpeed.Draw() + emitterVelocity * InheritVelocity,
            BornAt: clock - age,
            Lifetime: Lifetime.Draw(),
            Size: StartSize.Draw() * ScaleOf(pose),
            Angle: StartAngle.Draw() * Maths.Deg2Rad,
            Spin: Spin.Draw() * Maths.Deg2Rad,
            Phase: Rng.Cosmetic.Value,
            Color: Rng.Cosmetic.Pick(Colors)
        );
        particles[count++] = particle;
        lastDeathAt = MathF.Max(lastDeathAt, particle.BornAt + particle.Lifetime);
        firstDeathAt = MathF.Min(firstDeathAt, particle.BornAt + particle.Lifetime);
        Wake(Hook.LateFrame);
    }

    /// <summary>Makes room for a steady run at once, so that the first particles of a race leave no garbage.</summary>
    private void MakeRoom()
    {
        if (particles.Length == 0)
            particles = new Particle[SteadyCount];
    }

    private void RemoveDead()
    {
        if (clock < firstDeathAt)
            return;
        var kept = 0;
        firstDeathAt = float.PositiveInfinity;
        foreach (ref readonly var particle in particles.AsSpan(0, count))
        {
            if (clock < particle.BornAt + particle.Lifetime)
            {
                particles[kept++] = particle;
                firstDeathAt = MathF.Min(firstDeathAt, particle.BornAt + particle.Lifetime);
            }
        }
        count = kept;
    }

    private void RemoveAll() => (count, lastDeathAt, firstDeathAt) = (0, clock, float.PositiveInfinity);

    private static float ScaleOf(in Matrix4x4 pose) => new Vector3(pose.M11, pose.M12, pose.M13).Length();
}
