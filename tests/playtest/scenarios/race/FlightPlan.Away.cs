namespace DariVor.Playtesting;

// Which way a flight heads when it is to come down nowhere: away from the track and from the pool.
public sealed partial class FlightPlan
{
    /// <summary>
    /// The degrees the flight has come round while heading away, one way less the other, and its heading when last asked.
    /// </summary>
    private (float Degrees, float? Last) turnedAway;

    /// <summary>
    /// A heading that leads away from the track and the pool, whose water ends a race wherever it is met. Where the
    /// track winds round the racer, every way ahead leads nearer some of it and the flight would turn on and on, lap
    /// after lap over the same spot, and a bounce pad there would throw it up again each time: once it has come round
    /// a whole circle, it keeps the heading it has. Turns one way and back undo each other: counted alike, a flight
    /// that swayed from side to side, or a steering that did, would be taken for one that had lapped, and keep to
    /// whatever heading it had then, track or not.
    /// </summary>
    public Vector3 WayToNowhere()
    {
        const float LookAhead = 30;
        var yaw = racer.charRigidContainer.EulerAngles.Y;
        turnedAway = (turnedAway.Degrees + Maths.DeltaAngle(turnedAway.Last ?? yaw, yaw), yaw);
        if (MathF.Abs(turnedAway.Degrees) >= 360)
            return racer.GetForwardVector();
        var pool = GameManager.Instance.poolController?.PoolWater.GetInChildren<Collider>()?.Bounds;
        return Enumerable
            .Range(-3, 7)
            .Select(i => Quaternion.Euler(0, yaw + i * 20, 0) * Vector3.Forward)
            .MaxBy(way =>
            {
                var ahead = Position + way * LookAhead;
                var track = floor.Min(point => Level(point - ahead).LengthSquared());
                return pool is { } water
                    ? MathF.Min(track, Level(Vector3.Clamp(ahead, water.Min, water.Max) - ahead).LengthSquared())
                    : track;
            });
    }
}
