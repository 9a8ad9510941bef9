/*
 * Plays one whole race with a single pilot, from the menu and the countdown through steering, a
 * fall and a revival to the pool. Then it runs each special move in a separate race, with a new
 * pilot. The steps of the first race must keep their order, for each takes over the racer where
 * the last one left it. Each step drives the racer through the pilot or the game, checks the
 * racer, camera or score against what it noted beforehand, and takes pictures on the way.
 */
using static DariVor.Playtesting.Autopilot;

namespace DariVor.Playtesting;

/// <summary>From the menu to the pool, with everything that a finger can make happen on the way.</summary>
public sealed class RideScenario : Scenario
{
    private const int Cup = 2;

    public override string Name => "ride";
    public override IReadOnlyList<string> RunsIn => [Cohorts.Default, "upgrades"];

    private static ScoreManager Score => ScoreManager.Instance;
    /// <summary>
    /// Signed, so that left and right compare simply: an Euler angle of 350 becomes -10.
    /// </summary>
    private static float ShownRoll => Maths.DeltaAngle(0, Racer.CharControlGO.EulerAngles.Z);

    public override PlaytestSetup Prepare(PlaytestSetup setup) => setup.AtCup(Cup);

    public override void Play(Playtest game)
    {
        var pilot = new Autopilot(game);
        CountDown(game);
        Steer(game, pilot);
        FallAndRevive(game, pilot);
        Finish(game, pilot);

        // A flight skips much of a track, and the field breaks the obstacles: each move gets a race of its own, on a
        // track whose seed brings it within reach in both cohorts. A cohort may lay no gliders along the track.
        List<(Action<Playtest, Autopilot> Move, int Seed)> moves = [(LandPerfectly, 2), (Boost, 3), (HitAnObstacle, 4)];
        if (!FeatureManager.Configuration.RemoveLevelGlider)
            moves.Add((Glide, 5));
        // The lambda's pilot hides the outer one, so each move steers with the pilot of its own
        // race.
        foreach (var (move, seed) in moves)
            game.MeetInCup(Cup, seed, pilot => move(game, pilot)).LetGo();
    }

    private static void CountDown(Playtest game)
    {
        game.WaitForScreen<MainMenuScreen>();
        game.Shot("menu");
        game.PressPlay();
        game.WaitForScreen<PreRunScreen>();
        game.Seconds(1);
        game.Shot("countdown");
        // Noted before the start, to prove that the racer stays within 1 of its place on the grid
        // until the race begins.
        var grid = Distance;
        game.WaitForRaceStart();
        Assert.Equal(grid, Distance, 1f);
    }

    private static void Steer(Playtest game, Autopilot pilot)
    {
        pilot.HoldRoll(0, () => MathF.Abs(ShownRoll) < 2);
        // How far the body hangs below the track's centre with no roll. It must be measured before
        // the climb, as the later height check compares against it.
        var depth = Racer.SplineFollowerGO.Position.Y - Racer.GetCurrentPosition().Y;
        // The pilot drags to the right for a greater roll.
        pilot.HoldRoll(70, () => ShownRoll > 65);
        game.Shot("right-wall");
        var (body, centre) = (Racer.GetCurrentPosition(), Racer.SplineFollowerGO.Position);
        var camera = CameraController.Instance.MainCamera;
        Assert.True(
            camera.WorldToViewportPoint(body).X > camera.WorldToViewportPoint(centre).X + 0.1f,
            "Not on the right wall."
        );
        // On a round tube the drop shrinks with the cosine of the roll: a depth of 2 becomes about
        // 0.85 at 65 degrees, well under the 1.8 allowed here.
        Assert.True(centre.Y - body.Y < depth - 0.2f, "Not up the wall.");

        pilot.LetGo();
        game.WaitUntil(() => MathF.Abs(Roll) < 10, seconds: 5);
    }

    private static void HitAnObstacle(Playtest game, Autopilot pilot)
    {
        // The racer is read once, so that the handler is taken off the same object it was put on.
        var (hits, racer) = (Score.CurrentGameNbObstaclesHit, Racer);
        ChaseUntilTold(pilot, Tags.Obstacle, touch => racer.HitObstacle += touch, touch => racer.HitObstacle -= touch);
        Assert.True(Score.CurrentGameNbObstaclesHit > hits, "The obstacle hit was not counted.");
        Assert.True(Racer.deltaIteractionSpeed < 0, "The obstacle cost no speed.");
        game.Seconds(0.1f);
        game.Shot("obstacle");
    }

    private static void Boost(Playtest game, Autopilot pilot)
    {
        ChaseUntilTold(
            pilot,
            Tags.Booster,
            pick => EventBus.OnBoosterPick += pick,
            pick => EventBus.OnBoosterPick -= pick
        );
        Assert.True(Racer.deltaIteractionSpeed > 10, "The pad gave no speed.");
        pilot.RideFor(0.3f);
        game.Shot("boost");
        AssertTrailsInSight();
    }

    /// <summary>A boost's fiery trails stream over the water, not under it where the camera cannot see them.</summary>
    private static void AssertTrailsInSight()
    {
        var eye = CameraController.Instance.MainCamera.Node.Position;
        var trails = Racer.boosterTrails.GetAllInChildren<TrailRenderer>();
        // Without this, a boost with no trails would pass, since the loop would check nothing.
        Assert.NotEmpty(trails);
        foreach (var trail in trails)
        {
            var sight = trail.Node.Position - eye;
            var ray = new Ray(eye, sight.Normalized);
            var water = Layers.Mask(Layers.TubeWater);
            // The ray ends at the trail, so water behind it does not count as cover.
            Assert.False(Physics.Raycast(ray, out _, sight.Length(), water), "A boost's trail runs under the water.");
        }
    }

    /// <summary>
    /// Rides at the next thing with a tag until the game tells of the touch, so that a touch the score fails to count
    /// is told apart from bad luck. A race that ends first counts as a miss.
    /// </summary>
    private static void ChaseUntilTold(Autopilot pilot, string tag, Action<Action> listen, Action<Action> stop)
    {
        var isTold = false;
        void Tell() => isTold = true;
        listen(Tell);
        try
        {
            pilot.AimFor(tag, () => isTold, goal: $"touch of the {tag}");
        }
        finally
        {
            // Runs after a miss too, or the handler would stay on the event into later races. Both
            // conversions of Tell give equal delegates, so the removal finds the one added.
            stop(Tell);
        }
    }

    private static void LandPerfectly(Playtest game, Autopilot pilot)
    {
        var (landings, coins) = (Score.PerfectLanding, Score.CurrentGameBonusCoins_AirTime);
        pilot.JumpTheRim();
        pilot.RideFor(0.9f);
        game.Shot("flight");
        pilot.Land();
        // A landing high on a wall is reported as a miss, apart from a good landing that the score
        // fails to count.
        if (MathF.Abs(Roll) > 25)
            throw new MissedException("The flight ended on a wall.");
        game.Frames(2);
        Assert.Equal(landings + 1, Score.PerfectLanding);
        Assert.True(Score.CurrentGameBonusCoins_AirTime > coins, "The flight paid nothing.");
        Assert.True(Racer.IsBoosting, "A perfect landing gives a boost.");
        pilot.RideFor(0.15f);
        game.Shot("landing");
    }

    private static void Glide(Playtest game, Autopilot pilot)
    {
        pilot.JumpInto(game.Find<MidAirCollectableController>().Node, () => Racer.isGliderOpened);
        pilot.RideFor(0.6f);
        game.Shot("glide");
        pilot.Land();
        Assert.False(Racer.isGliderOpened);
        // A total, not a difference, so it holds only if no glider was used earlier in this race.
        Assert.Equal(1, Score.CurrentGameNbGliderUsed);
    }

    private static void FallAndRevive(Playtest game, Autopilot pilot)
    {
        pilot.SteerOffTheTrack();
        var leftAt = Distance;
        game.WaitForScreen<ReviveScreen>();
        game.Seconds(1.5f);
        game.Shot("fall");

        game.Revive();
        // A racer that left the track at 200 must be back between 185 and 215.
        Assert.InRange(Distance, leftAt - 15, leftAt + 15);
        // Fails as well if the racer already fell and was revived during the steering.
        Assert.Equal(1, Racer.ReviveCount);
        pilot.RideFor(0.5f);
        game.Shot("revived");
    }

    private static void Finish(Playtest game, Autopilot pilot)
    {
        pilot.RideUntil(() => !IsRacing);
        // Racing stops at a fall as well as at the finish. A racer that is not alive has fallen,
        // so it is revived and rides on, as often as needed.
        while (!Racer.CharacterAlive)
        {
            game.Revive();
            pilot.RideUntil(() => !IsRacing);
        }
        pilot.LetGo();
        game.Seconds(0.8f);
        game.Shot("finish-jump");
        pilot.RideToThePool();
        game.Seconds(0.4f);
        game.Shot("pool");
        game.Seconds(0.8f);
        var surface = game.Find<PoolController>().PoolWater.Position.Y;
        Assert.True(CameraController.Instance.MainCamera.Node.Position.Y > surface + 1, "The camera went under.");
        // Either ending will do, for the ride tests the way to the pool, not the racer's placing.
        Assert.Contains(GameManager.Instance.GameEndReason, new[] { GameEndReason.Finished, GameEndReason.Eliminated });
        Assert.False(GameManager.GameStarted);
    }
}
