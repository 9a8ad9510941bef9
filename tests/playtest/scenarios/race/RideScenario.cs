using static DariVor.Playtesting.Autopilot;

namespace DariVor.Playtesting;

/// <summary>From the menu to the pool, with everything that a finger can make happen on the way.</summary>
public sealed class RideScenario : Scenario
{
    private const int Cup = 2;

    public override string Name => "ride";
    public override IReadOnlyList<string> RunsIn => [Cohorts.Default, "upgrades"];

    private static ScoreManager Score => ScoreManager.Instance;
    private static float ShownRoll => Maths.DeltaAngle(0, Racer.CharControlGO.EulerAngles.Z);

    public override PlaytestSetup Prepare(PlaytestSetup setup) => setup.AtCup(Cup);

    public override void Play(Playtest game)
    {
        var pilot = new Autopilot(game);
        CountDown(game);
        Steer(game, pilot);
        FallAndRevive(game, pilot);
        Finish(game, pilot);

        // A flight skips much of a track, and the field breaks the obstacles: each move gets a race of its own.
        Action<Playtest, Autopilot>[] moves = [LandPerfectly, Boost, HitAnObstacle, Glide];
        foreach (var move in moves)
            game.MeetInCup(Cup, pilot => move(game, pilot)).LetGo();
    }

    private static void CountDown(Playtest game)
    {
        game.WaitForScreen<MainMenuScreen>();
        game.Shot("menu");
        game.PressPlay();
        game.WaitForScreen<PreRunScreen>();
        game.Seconds(1);
        game.Shot("countdown");
        var grid = Distance;
        game.WaitForRaceStart();
        Assert.Equal(grid, Distance, 1f);
    }

    private static void Steer(Playtest game, Autopilot pilot)
    {
        pilot.HoldRoll(0, () => MathF.Abs(ShownRoll) < 2);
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
        Assert.True(centre.Y - body.Y < depth - 0.2f, "Not up the wall.");

        pilot.LetGo();
        game.WaitUntil(() => MathF.Abs(Roll) < 10, seconds: 5);
    }

    private static void HitAnObstacle(Playtest game, Autopilot pilot)
    {
        // The wait ends on the touch itself, so that a hit the score fails to count is told apart from bad luck.
        var (hits, touched, racer) = (Score.CurrentGameNbObstaclesHit, false, Racer);
        void Touch() => touched = true;
        racer.HitObstacle += Touch;
        try
        {
            pilot.AimFor(Tags.Obstacle, () => touched);
        }
        finally
        {
            racer.HitObstacle -= Touch;
        }
        Assert.True(Score.CurrentGameNbObstaclesHit > hits, "The obstacle hit was not counted.");
        Assert.True(Racer.deltaIteractionSpeed < 0, "The obstacle cost no speed.");
        game.Seconds(0.1f);
        game.Shot("obstacle");
    }

    private static void Boost(Playtest game, Autopilot pilot)
    {
        // Like the obstacle, the pad is chased until the race ends, which counts as a miss.
        var isPicked = false;
        void Pick() => isPicked = true;
        EventBus.OnBoosterPick += Pick;
        try
        {
            pilot.AimFor(Tags.Booster, () => isPicked);
        }
        finally
        {
            EventBus.OnBoosterPick -= Pick;
        }
        Assert.True(Racer.deltaIteractionSpeed > 10, "The pad gave no speed.");
        pilot.RideFor(0.3f);
        game.Shot("boost");
    }

    private static void LandPerfectly(Playtest game, Autopilot pilot)
    {
        var (landings, coins) = (Score.PerfectLanding, Score.CurrentGameBonusCoins_AirTime);
        pilot.JumpTheRim();
        pilot.RideFor(0.9f);
        game.Shot("flight");
        pilot.Land();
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
        Assert.InRange(Distance, leftAt - 15, leftAt + 15);
        Assert.Equal(1, Racer.ReviveCount);
        pilot.RideFor(0.5f);
        game.Shot("revived");
    }

    private static void Finish(Playtest game, Autopilot pilot)
    {
        pilot.RideUntil(() => !IsRacing);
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
        Assert.Contains(GameManager.Instance.GameEndReason, new[] { GameEndReason.Finished, GameEndReason.Eliminated });
        Assert.False(GameManager.GameStarted);
    }
}
