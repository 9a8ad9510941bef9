/*
 * Rides one race for each level mechanic and checks what the mechanic does to the racer. Play
 * hands Race a mechanic, a seed and a method that meets it; Race finds the earliest cup and round
 * with that mechanic, lets the method run inside MeetInCup, then rides on to the pool and checks
 * the bots. The meeting methods wait with RideUntil or FlyAt for a state of the track or the
 * racer, so the order of their waits, pictures and asserts matters.
 */
using DariVor.Content.Cups;
using static DariVor.Playtesting.Autopilot;

namespace DariVor.Playtesting;

/// <summary>The first race that brings each level mechanic, in which the player meets it.</summary>
public sealed class MechanicsScenario : Scenario
{
    public override string Name => "mechanics";

    public override void Play(Playtest game)
    {
        game.WaitUntilBooted();
        // Each seed lays a track on which the pilot meets the mechanic; with most seeds the blades come too late.
        Race(game, LevelMechanicType.ClosedTube, LoopBothWays, seed: 2);
        Race(game, LevelMechanicType.DownwardTube, RideADownwardRun, seed: 3);
        Race(game, LevelMechanicType.CutTube, CrossACut, seed: 4);
        Race(game, LevelMechanicType.AirBoostRing, TakeARing, seed: 5);
        Race(game, LevelMechanicType.BouncePad, BounceOffAPad, seed: 6);
        Race(game, LevelMechanicType.MovingObstacle, MeetABlade, seed: 11);
    }

    private static void Race(Playtest game, LevelMechanicType mechanic, Action<Playtest, Autopilot> meet, int seed)
    {
        // Null comes back when the mechanics are off or no round has this one; the race is then
        // skipped with a printed line, and the scenario does not fail.
        if (FirstRaceWith(mechanic) is not var (cup, round))
        {
            Console.WriteLine($"No race brings {mechanic}.");
            return;
        }
        var bots = new BotPassage();
        var pilot = game.MeetInCup(
            cup,
            seed,
            pilot =>
            {
                // The bots are watched from before the meeting until the race is over, and only
                // then judged.
                pilot.Watch += bots.Watch;
                meet(game, pilot);
            },
            round
        );
        game.RideToThePool(() => pilot.RideUntil(() => !IsRacing));
        bots.AssertTheyGotThrough();
    }

    /// <summary>The earliest round, counted from 1 like its cup, whose tracks bring a mechanic.</summary>
    private static (int Cup, int Round)? FirstRaceWith(LevelMechanicType mechanic) =>
        LevelMechanicsManager.IfEnabled is { } mechanics
            ? (
                from cup in Enumerable.Range(1, CupList.Build().CupSettings.Count)
                from round in Enumerable.Range(1, FeatureManager.Configuration.EliminationRace.Config.LevelsPerCup)
                where mechanics.MechanicsOf(cup, round).HasFlag(mechanic)
                select ((int, int)?)(cup, round)
            ).FirstOrDefault()
            : null;

    private static void LoopBothWays(Playtest game, Autopilot pilot)
    {
        pilot.RideUntil(() => TubeAt(Distance + 14) is { TubeType: TubeType.Closed });
        game.Shot("portal");
        var isShown = false;
        pilot.Watch += () =>
        {
            // The hook stays on for the second loop as well, so the flag is what keeps this to one
            // picture.
            if (isShown || MathF.Abs(Roll) < 150)
                return;
            isShown = true;
            game.Shot("ceiling");
        };
        pilot.Loop(side: 1);
        game.Shot("closed");
        pilot.Loop(side: -1);
    }

    private static void RideADownwardRun(Playtest game, Autopilot pilot)
    {
        pilot.RideUntil(() => TubeAt(Distance - 15) is { TubeType: TubeType.Downward });
        game.Shot("downward");
        pilot.RideUntil(() =>
            Racer.IsOnTube && TubeAt(Distance - 5) is { TubeType: TubeType.Downward, IsBooster: true }
        );
        // Checked before the speed, because a boost already lost to a bump would make the speed
        // assert blame the run.
        if (!Racer.IsBoosting)
            throw new MissedException("The run's boost was over, as it is after a bump or an obstacle.");
        game.Shot("downward-boost");
        Assert.True(Racer.GetCurrentTotalSpeed() > Racer.FollowSpeed + 8, "The middle of the run gave no speed.");
        // A distance without a tube gives null, which does not match this pattern, so the ride
        // goes on until a tube of another type lies 5 behind.
        pilot.RideUntil(() => TubeAt(Distance - 5) is { TubeType: not TubeType.Downward });
        Assert.True(Racer.IsOnTube);
    }

    private static void CrossACut(Playtest game, Autopilot pilot)
    {
        pilot.RideUntil(() => TubeAt(Distance + 22) is { TubeType: TubeType.Cut, isCutTube: false });
        game.Shot("take-off");
        pilot.RideUntil(() => Racer.LastJumpedCutTube is not null);
        // Taken at the moment of the jump, as the measure for all that follows: from a height of
        // 100, the late picture waits until the racer is below 60, and the landing must be below
        // 40 and further along.
        var (lip, height) = (Distance, Racer.GetCurrentPosition().Y);
        pilot.RideFor(1.5f);
        game.Shot("gap");
        pilot.RideUntil(() => Racer.GetCurrentPosition().Y < height - 40);
        game.Shot("gap-late");
        pilot.Land();
        pilot.RideFor(0.2f);
        Assert.True(Distance > lip && Racer.GetCurrentPosition().Y < height - 60, "Not beyond the gap.");
    }

    private static void TakeARing(Playtest game, Autopilot pilot)
    {
        var ring = FlyInto<AirBoostRing>(game, pilot, "ring", aimUnder: 0);
        Assert.True(Racer.IsBoosting, "The ring gave no boost.");
        // Velocity is read straight after FlyInto returns, as more steps would take off more than
        // FallInAStep allows for. With a force of 20 and a step of -0.2, 19.8 is expected, give or
        // take 1.
        Assert.Equal(ring.Config.BoostYForce + FallInAStep, Racer.rb.Velocity.Y, 1f);
    }

    private static void BounceOffAPad(Playtest game, Autopilot pilot)
    {
        // It lies flat, and is easily skimmed over.
        var pad = FlyInto<BouncePad>(game, pilot, "pad", aimUnder: 2);
        // A pad's configured force counts tenfold, unlike a ring's: 3 stands for an upward speed
        // of 30 before the step's fall.
        Assert.Equal(10 * pad.Config.BoostYForce + FallInAStep, Racer.rb.Velocity.Y, 1f);
    }

    private static T FlyInto<T>(Playtest game, Autopilot pilot, string shot, float aimUnder)
        where T : AirBooster
    {
        var target = pilot.TakeOffAt(Scenes.FindAll<T>());
        var aim = target.Node.Position + Vector3.Down * aimUnder;
        // Flown in two legs, so that the picture shows the target just before contact. Both gaps
        // are measured to the target itself, not to the lowered aim, and the second leg ends only
        // once its effect plays too.
        pilot.FlyAt(aim, () => GapTo(target) < 14);
        game.Shot(shot);
        pilot.FlyAt(aim, () => GapTo(target) < 7 && target.CollectEffect.IsPlaying);
        return target;
    }

    private static void MeetABlade(Playtest game, Autopilot pilot)
    {
        var blades = Scenes.FindAll<MovingObstacleSingleBlade>();
        pilot.RideUntil(() => Racer.IsOnTube && blades.Any(blade => IsComing(blade) && GapTo(blade) < 7));
        game.Shot("blades");

        var speed = 0f;
        var hits = ScoreManager.Instance.CurrentGameNbObstaclesHit;
        // The target is worked out anew whenever it is asked for, so a blade that is passed or
        // tips over gives way to the next; it is null while none is coming.
        pilot.AimFor(() => blades.Where(IsComing).MinBy(GapTo)?.Node, IsHit);
        game.Frames(2);
        Assert.True(Racer.GetCurrentTotalSpeed() < speed - 1, "The blade cost no speed.");
        game.Frames(4);
        game.Shot("blade-hit");

        bool IsHit()
        {
            // Each call compares the hit count with that of the call before, and a hit that does
            // not qualify is absorbed below. On a hit that does, speed keeps its value from before
            // the impact: with 31 stored, the assert above wants less than 30 two frames later.
            var isNew = ScoreManager.Instance.CurrentGameNbObstaclesHit > hits;
            if (
                isNew
                && speed > Racer.FollowSpeed - 2
                && blades.Any(blade => blade.brokenblade.ActiveSelf && GapTo(blade) < 3.5f)
            )
                return true;
            (hits, speed) = (ScoreManager.Instance.CurrentGameNbObstaclesHit, Racer.GetCurrentTotalSpeed());
            return false;
        }

        // A blade counts while it is active, ahead of the racer and within about 66 degrees of
        // upright, where Up.Y is 0.4.
        static bool IsComing(MovingObstacleSingleBlade blade) =>
            blade.Node is { ActiveSelf: true, Up.Y: > 0.4f }
            && Vector3.Dot(blade.Node.Position - Racer.GetCurrentPosition(), Racer.GetForwardVector()) > 0;
    }

    /// <summary>
    /// A lift is seen only after the flight's next step, which takes this off it; in the alternate flight the racer
    /// comes down with the finger up, and so a plummet's.
    /// </summary>
    private static float FallInAStep =>
        Racer.charRigidController.GravityForce
        * Time.FixedDelta
        * (
            ABTestLoader.Instance.miscImprovementsConfig.ActivateAlternateFlight
                ? CharRigidController.PlummetGravity
                : 1
        );

    private static float GapTo(Component thing) => Vector3.Distance(thing.Node.Position, Racer.GetCurrentPosition());

    private static TubeSceneController? TubeAt(float distance) => PathFollowerUtils.FindTube(distance, out _);
}
