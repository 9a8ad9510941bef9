namespace DariVor.Playtesting;

/// <summary>Where a flying racer can come down. Its speed is not its own to choose, only its heading.</summary>
public static class FlightPlan
{
    private const float Stride = 1;
    private const float GliderLift = 0.5f;
    private const float LongestShortcut = 700;

    /// <summary>How far a landing spot may wander along the track from one frame to the next.</summary>
    private const float Wander = 12;

    /// <summary>A jump over the rim, as measured, from the moment that it can be steered.</summary>
    private static readonly (float Lead, float Rise, float Speed, float Gravity) RimJump = (8, 5, 23, 5);

    /// <summary>The track distance, ahead of the take-off, at which the flight meets the tube's floor.</summary>
    public static float LandingSpot(CharController racer, float? aimedAt, bool furthest)
    {
        var takeOff = racer.pathFollower.FollowerDistancePassed;
        var from = aimedAt - Wander ?? takeOff;
        var to = MathF.Min(aimedAt + Wander ?? takeOff + LongestShortcut, TrackSight.TrackEnd - Stride);
        float? found = null;
        var (nearest, leastMiss, lastMiss) = (from, float.MaxValue, Overshoot(racer, TrackSight.Floor(from)));
        for (var distance = from + Stride; distance < to; distance += Stride)
        {
            var miss = Overshoot(racer, TrackSight.Floor(distance));
            // Where the track runs out of reach it runs away from the racer, who can then come down along it.
            if (lastMiss >= 0 && miss < 0 && (furthest || found is null))
                found = distance - Stride * miss / (miss - lastMiss);
            if (MathF.Abs(miss) < leastMiss)
                (nearest, leastMiss) = (distance, MathF.Abs(miss));
            lastMiss = miss;
        }
        return found ?? nearest;
    }

    /// <summary>The track distance from which a jump over the rim passes nearest to a point.</summary>
    public static float TakeOffFor(Vector3 point, float notBefore)
    {
        var distances = Enumerable.Range((int)notBefore, (int)(TrackSight.TrackEnd - notBefore));
        return distances.MinBy(distance =>
        {
            var steeredFrom = TrackSight.Floor(distance + RimJump.Lead) + Vector3.Up * RimJump.Rise;
            var seconds = LevelDistance(point, steeredFrom) / RimJump.Speed;
            var turn = (TrackSight.Floor(distance + 1) - TrackSight.Floor(distance)).AngleTo(point - steeredFrom);
            // Of two ways the shorter and straighter is the safer.
            return MathF.Abs(steeredFrom.Y - RimJump.Gravity / 2 * seconds * seconds - point.Y) + seconds + turn / 15;
        });
    }

    /// <summary>A level heading that leads away from the track and the pool.</summary>
    public static Vector3 WayToNowhere(CharController racer)
    {
        const float LookAhead = 30;
        var (position, heading) = (racer.GetCurrentPosition(), racer.charRigidContainer.EulerAngles.Y);
        var track = Enumerable.Range(0, (int)(TrackSight.TrackEnd / 10)).Select(i => TrackSight.Floor(i * 10)).ToList();
        return Enumerable
            .Range(-3, 7)
            .Select(i => Quaternion.Euler(0, heading + i * 20, 0) * Vector3.Forward)
            .MaxBy(way => track.Min(point => LevelDistance(point, position + way * LookAhead)));
    }

    /// <summary>By how much the racer would fly past a point before sinking to its height.</summary>
    private static float Overshoot(CharController racer, Vector3 point)
    {
        var (rigid, position, velocity) = (racer.charRigidController, racer.GetCurrentPosition(), racer.rb.Velocity);
        var gravity = -rigid.GravityForce * (racer.isGliderOpened ? GliderLift : 1);
        var speed = LevelDistance(velocity, Vector3.Zero);
        var sinkSquared = velocity.Y * velocity.Y + 2 * gravity * (position.Y - point.Y);
        var seconds = sinkSquared > 0 ? (velocity.Y + MathF.Sqrt(sinkSquared)) / gravity : 0;
        return speed * seconds - LevelDistance(point, position);
    }

    private static float LevelDistance(Vector3 a, Vector3 b) => ((a - b) with { Y = 0 }).Length();
}
