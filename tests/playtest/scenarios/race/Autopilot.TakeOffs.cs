namespace DariVor.Playtesting;

// Take-offs: over the rim, at a target, over a gap, or off the track for good.
public sealed partial class Autopilot
{
    private const float OverTheRim = 120;
    private const float FlightSeconds = 40;

    /// <summary>The track that it takes to climb from the water to the rim.</summary>
    private const float RunUp = 8;

    /// <summary>Drawn up afresh for every flight.</summary>
    private FlightPlan? plan;

    private FlightPlan Plan => plan ??= new(Racer);

    /// <summary>Climbs a wall, the right one for a positive side, until the racer is in the air.</summary>
    public void JumpTheRim(float side = 1)
    {
        RideUntil(() => Racer.IsOnTube && Racer.GetCurrentTubeType() != TubeType.Closed, FlightSeconds);
        Play(Climb, () => !Racer.IsOnTube, seconds: 5, "a take-off");

        void Climb()
        {
            if (Racer.GetCurrentTubeType() == TubeType.Closed)
                throw new MissedException("A roof came before the rim.");
            SteerTo(Roll + MathF.CopySign(OverTheRim, side));
        }
    }

    /// <summary>
    /// Rides on to where plain open tube runs on for a while, so that a jump over its rim comes down on it again rather
    /// than on a roof, which throws the racer back up, or over a gap. Where no such stretch is left, it rides no further.
    /// </summary>
    public void RideToOpenTube()
    {
        const int Length = 80;
        var start = Enumerable
            .Range((int)Distance, Math.Max(0, (int)(TrackSight.TrackEnd - Distance) - Length))
            .Select(from => (int?)from)
            .FirstOrDefault(from =>
                Enumerable.Range(0, Length / 5 + 1).All(i => KindAt(from!.Value + 5 * i) == TubeType.Normal)
            );
        if (start is { } open)
            RideUntil(() => Distance >= open);
    }

    /// <summary>
    /// Rides to where a jump from the rim meets something in the air, jumps, and flies at it. A gap on the way throws
    /// the racer over it, and may carry it past the take-off: then it looks again for the best one from there.
    /// </summary>
    public void JumpInto(Node target, Func<bool> done)
    {
        var point = target.Position;
        var takeOff = float.NegativeInfinity;
        while (Distance > takeOff)
        {
            takeOff = Plan.TakeOffFor(point, Distance + RunUp);
            RideUntil(() => Distance >= takeOff - RunUp);
        }
        JumpTheRim(Vector3.Dot(point - Racer.GetCurrentPosition(), Racer.SplineFollowerGO.Right));
        Play(
            () => Fly(() => Plan.WayThrough(point), () => Plan.DropsOnto(point)),
            () => done() || Racer.IsOnTube || !IsRacing,
            FlightSeconds,
            target.Name
        );
        if (!done())
            throw new MissedException($"The flight missed {target.Name}.");
    }

    /// <summary>Rides to the track's best shortcut ahead, and takes it.</summary>
    public void TakeAShortcut()
    {
        var (from, to, _) = new TrackSurvey().BestShortcutFrom(Distance + RunUp);
        RideUntil(() => Distance >= from - RunUp);

        // The climb starts from a fresh grip, so that where it leaves the rim does not hang on where the finger lay
        // after the ride: a finger that meets the screen's edge on the way takes a new grip, which costs a moment.
        Play(Rest, () => !Input.PointerHeld, seconds: 1, "a fresh grip");
        JumpTheRim(Vector3.Dot(TrackSight.Floor(to) - Racer.GetCurrentPosition(), Racer.SplineFollowerGO.Right));
        Land(shortcut: true);
    }

    /// <summary>Jumps out and keeps away from every tube until the player has fallen.</summary>
    public void SteerOffTheTrack()
    {
        Play(Stray, () => !IsRacing, FlightSeconds, "a fall");
        LetGo();
        Assert.False(Racer.CharacterAlive, "The player finished instead of falling.");
    }

    /// <summary>Rides on to the next cut tube and over its gap.</summary>
    public void CrossAGap()
    {
        RideUntil(() => Racer.LastJumpedCutTube is not null);
        Land();
    }

    private void Stray()
    {
        if (Racer.IsOnTube)
            SteerTo(Roll + OverTheRim);
        else
            Fly(Plan.WayToNowhere);
    }
}
