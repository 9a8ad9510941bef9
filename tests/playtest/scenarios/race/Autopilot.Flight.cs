using System.Runtime.CompilerServices;

namespace DariVor.Playtesting;

public sealed partial class Autopilot
{
    private const float OverTheRim = 120;
    private const float FlightSeconds = 40;

    /// <summary>The track that it takes to climb from the water to the rim.</summary>
    private const float RunUp = 8;

    /// <summary>Drawn up afresh for every flight.</summary>
    private FlightPlan? plan;

    private FlightPlan Plan => plan ??= new(Racer);

    /// <summary>
    /// Drags the finger sideways at a steady thumb's pace that swings a flying racer round by so many degrees a second,
    /// a positive pace to its right, until something is so.
    /// </summary>
    public void Swing(
        float degreesPerSecond,
        Func<bool> done,
        [CallerArgumentExpression(nameof(done))] string goal = ""
    ) =>
        Play(
            () => Drag(degreesPerSecond * Time.UnscaledDelta / Racer.charRigidController.AirControlSensitivity),
            done,
            Playtest.Patience,
            goal
        );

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

    /// <summary>Flies down onto the water: the nearest stretch, or for a shortcut the furthest within reach.</summary>
    public void Land(bool shortcut = false)
    {
        Play(() => FlyToALanding(shortcut), () => Racer.IsOnTube || !IsRacing, FlightSeconds, "a landing");
        Assert.True(Racer.CharacterAlive, "The player missed the track.");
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

    /// <summary>Turns a flying racer until it heads away from the track and the pool, out where nothing is.</summary>
    public void HeadAway()
    {
        const float OnCourse = 5;
        Play(
            () => Fly(Plan.WayToNowhere),
            () => MathF.Abs(Turn(Plan.WayToNowhere())) < OnCourse || Racer.IsOnTube || !IsRacing,
            seconds: 3,
            "a heading away"
        );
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

    private void FlyToALanding(bool shortcut)
    {
        // Tipped all the way down, the glider is steered again: it comes down where a dive meets the water. A dive
        // carried on past that water has its nose lifted again: tipped down, the glider gathers such speed that it
        // circles round the water tighter than it can turn, and sinks below the slide.
        var isOver = Plan.IsOverTheWater();
        if (isOver && !Plan.IsNoseDown)
            Tip(down: true);
        else if (!isOver && Plan.IsNoseTipped)
            Tip(down: false);
        else
            Fly(() => Plan.WayDown(shortcut));
    }

    /// <summary>
    /// One frame of a drag down the screen, which tips a glider's nose down so that it drops, or up it, which lifts
    /// the nose again.
    /// </summary>
    private void Tip(bool down)
    {
        var to = Input.PointerPosition + Vector2.UnitY * (down ? 1 : -1) * (FingerSpeed * Time.UnscaledDelta);
        if (!Input.PointerHeld)
            game.Press(Grip);
        else if (to.Y is > Screen.Height - ScreenEdge or < ScreenEdge)
            game.Release();
        else
            game.MoveTo(to);
    }

    /// <summary>
    /// One frame of flight towards a heading; or, once on course and when <paramref name="drops"/> says so, with the
    /// finger up, which in the alternate flight lets the racer drop.
    /// </summary>
    private void Fly(Func<Vector3> heading, Func<bool>? drops = null)
    {
        // Nothing steers a racer while the finger is up, so it only comes up once the racer is on course.
        const float OnCourse = 5;
        var turn = Turn(PlayerController.Instance.ControlEnabled ? heading() : Racer.GetForwardVector());
        if (MathF.Abs(turn) < OnCourse && PlayerController.Instance.ControlEnabled && drops?.Invoke() == true)
            Rest();
        else
            Drag(turn / Racer.charRigidController.AirControlSensitivity);
    }

    /// <summary>The yaw, in degrees, from the racer's heading to a way.</summary>
    private static float Turn(Vector3 way) =>
        Maths.DeltaAngle(Racer.charRigidContainer.EulerAngles.Y, Maths.Heading(way));
}
