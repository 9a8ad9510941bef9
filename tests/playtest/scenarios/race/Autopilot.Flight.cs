namespace DariVor.Playtesting;

public sealed partial class Autopilot
{
    private const float OverTheRim = 120;
    private const float FlightSeconds = 40;

    /// <summary>The track that it takes to climb from the water to the rim.</summary>
    private const float RunUp = 8;

    /// <summary>The track distance that the present flight is aimed at.</summary>
    private float? landingSpot;

    /// <summary>Climbs a wall, the right one for a positive side, until the racer is in the air.</summary>
    public void JumpTheRim(float side = 1)
    {
        RideUntil(() => Racer.IsOnTube && Racer.GetCurrentTubeType() != TubeType.Closed, FlightSeconds);
        Play(() => SteerTo(Roll + MathF.CopySign(OverTheRim, side)), () => !Racer.IsOnTube, seconds: 5, "a take-off");
        landingSpot = null;
    }

    /// <summary>Flies down onto the water: the nearest stretch, or for a shortcut the furthest within reach.</summary>
    public void Land(bool shortcut = false)
    {
        Play(() => FlyToALanding(shortcut), () => Racer.IsOnTube || !IsRacing, FlightSeconds, "a landing");
        Assert.True(Racer.CharacterAlive, "The player missed the track.");
    }

    /// <summary>Rides to where a jump from the rim meets something in the air, jumps, and flies at it.</summary>
    public void JumpInto(Node target, Func<bool> done)
    {
        var point = target.Position;
        var takeOff = FlightPlan.TakeOffFor(point, Distance);
        RideUntil(() => Distance >= takeOff - RunUp);
        JumpTheRim(Vector3.Dot(point - Racer.GetCurrentPosition(), Racer.SplineFollowerGO.Right));
        Play(() => TurnTo(point - Racer.GetCurrentPosition()), () => done() || Racer.IsOnTube || !IsRacing, FlightSeconds, target.Name);
        Assert.True(done(), $"The flight missed {target.Name}.");
    }

    /// <summary>Rides to the track's best shortcut ahead, and takes it.</summary>
    public void TakeAShortcut()
    {
        var (from, to, _) = new TrackSurvey().BestShortcutFrom(Distance + RunUp);
        RideUntil(() => Distance >= from - RunUp);
        JumpTheRim(Vector3.Dot(TrackSight.Floor(to) - Racer.GetCurrentPosition(), Racer.SplineFollowerGO.Right));
        Land(shortcut: true);
    }

    /// <summary>Jumps out and keeps away from every tube until the player has fallen.</summary>
    public void SteerOffTheTrack()
    {
        Play(Stray, () => !Racer.CharacterAlive, FlightSeconds, "a fall");
        LetGo();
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
            TurnTo(FlightPlan.WayToNowhere(Racer));
    }

    private void FlyToALanding(bool shortcut)
    {
        if (!PlayerController.Instance.ControlEnabled)
        {
            landingSpot = null;
            Drag(0);
            return;
        }
        landingSpot = FlightPlan.LandingSpot(Racer, landingSpot, shortcut);
        TurnTo(TrackSight.Floor(landingSpot.Value) - Racer.GetCurrentPosition());
    }

    private void TurnTo(Vector3 way)
    {
        var turn = Maths.DeltaAngle(Racer.charRigidContainer.EulerAngles.Y, MathF.Atan2(way.X, way.Z) * Maths.Rad2Deg);
        Drag(turn / Racer.charRigidController.AirControlSensitivity);
    }
}
