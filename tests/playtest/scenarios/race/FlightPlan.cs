namespace DariVor.Playtesting;

/// <summary>
/// Where a flying racer can come down. Its speed is not its own to choose, only its heading; in the alternate flight
/// also whether it pedals, and so keeps its height while its gas lasts, or drops.
/// </summary>
public sealed partial class FlightPlan(CharController racer)
{
    // How the glider lightens a flight, and how much harder a racer that does not pedal drops than a plain flight sinks.
    private const float GliderLift = CharRigidController.GlidingGravity;
    private const float Plummet = CharRigidController.PlummetGravity;

    /// <summary>The middle of the water, at every unit of the track.</summary>
    private readonly Vector3[] floor =
    [
        .. Enumerable.Range(0, (int)TrackSight.TrackEnd).Select(i => TrackSight.Floor(i)),
    ];

    private static MiscImprovementsConfig Tuning => ABTestLoader.Instance.miscImprovementsConfig;

    private Vector3 Position => racer.GetCurrentPosition();
    private float Speed => Level(racer.rb.Velocity).Length();
    private float Climb => racer.rb.Velocity.Y;
    private float Gravity => -racer.charRigidController.GravityForce * (racer.isGliderOpened ? GliderLift + Dip : 1);

    /// <summary>How much harder a glider sinks for its nose tipped down.</summary>
    private float Dip =>
        Maths.DeltaAngle(0, racer.charRigidContainer.EulerAngles.X)
        / racer.m_MaxGliderRotation
        * racer.m_MaxGliderFallSpeed;
    private float DropGravity => Gravity * Plummet;

    /// <summary>Whether a glider's nose is tipped down as far as it goes.</summary>
    public bool IsNoseDown => Dip >= racer.m_MaxGliderFallSpeed;

    /// <summary>Whether a glider's nose is tipped down at all.</summary>
    public bool IsNoseTipped => Dip > 0;

    /// <summary>The racer is in the alternate flight, which shows whether it pedals or drops at every step.</summary>
    private bool Pedals =>
        racer.charRigidController is { flyPedalFX.ActiveSelf: true } or { flyFallFX.ActiveSelf: true };

    /// <summary>
    /// Seconds of pedalling left, as the gauge shows them. It shows the last flight's until the first stroke of a new
    /// one, which comes at once: the finger is down when a flight starts.
    /// </summary>
    private float GasLeft => Tuning.AlternateFlightGasTime * racer.charRigidController.flyPedalGauge.FillAmount;

    private static Vector3 Level(Vector3 way) => way with { Y = 0 };

    /// <summary>The way of a body that falls from one point to another in a given time, by shares of it.</summary>
    private static Func<float, Vector3> Arc(Vector3 start, Vector3 end, float seconds, float gravity) =>
        share => start.LerpTo(end, share) + Vector3.Up * (gravity / 2 * seconds * seconds * share * (1 - share));

    /// <summary>The way of a body that keeps its height and drops to a point in the last share of the time.</summary>
    private static Func<float, Vector3> HoverAndDrop(Vector3 start, Vector3 end, float dropping) =>
        share =>
        {
            var fallen = Maths.Clamp01((share - 1) / Maths.Clamp(dropping, 1e-3f, 1) + 1);
            return start.LerpTo(end, share) with { Y = start.Y - (start.Y - end.Y) * fallen * fallen };
        };

    /// <summary>The first wall near a way, which goes from its share 0 to its share 1.</summary>
    private static RayHit? FirstInTheWay(Func<float, Vector3> at, float berth)
    {
        const float Legs = 10;
        for (var leg = 0; leg < Legs; leg++)
        {
            var (from, way) = (at(leg / Legs), at((leg + 1) / Legs) - at(leg / Legs));
            if (
                Physics.SphereCast(
                    new Ray(from, way.Normalized),
                    berth,
                    out var hit,
                    way.Length(),
                    Layers.Mask(Layers.Tube, Layers.TubeOuter)
                )
            )
                return hit;
        }
        return null;
    }

    /// <summary>Until the racer, finger down, has sunk to the height of a point; 0 if it is not so high.</summary>
    private float SecondsToSink(Vector3 point)
    {
        if (!Pedals)
            return Fall(Position.Y - point.Y, Climb, Gravity);
        if (GasLeft <= 0)
            return Fall(Position.Y - point.Y, Climb, DropGravity);
        // Pedalling stops a drop at once, but keeps up a climb while the gas lasts.
        var climb = MathF.Max(Climb, 0);
        var fall = Fall(Position.Y + climb * GasLeft - point.Y, climb, DropGravity);
        return fall > 0 ? GasLeft + fall : 0;
    }

    /// <summary>Until the racer has sunk to the height of a point if the finger comes up now.</summary>
    private float SecondsToDrop(Vector3 point) =>
        Pedals ? Fall(Position.Y - point.Y, Climb, DropGravity) : SecondsToSink(point);

    /// <summary>Until a body that climbs at a speed has fallen a height; 0 if it never gets that high.</summary>
    private static float Fall(float height, float climb, float gravity)
    {
        var sinkSquared = climb * climb + 2 * gravity * height;
        return sinkSquared > 0 ? MathF.Max(0, (climb + MathF.Sqrt(sinkSquared)) / gravity) : 0;
    }
}
