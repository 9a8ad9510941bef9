namespace DariVor.Playtesting;

public sealed partial class EndlessScenario : Scenario
{
    private const int Gaps = 3;

    /// <summary>Nearer than this, in metres, the chaser has been brought in by a hit: its farthest is 10.</summary>
    private const float FarBack = 9.5f;

    public override string Name => "endless";

    // A run's end may bring an interstitial; the tokens are introduced at the menu of a later cup.
    public override IReadOnlyList<Type> Expects => [typeof(AdvertCard), typeof(SkipItsIntroPopup)];

    private static EndlessModeManager Endless => EndlessModeManager.Instance;
    private static PlayerChaser Chaser => Assert.IsType<PlayerChaser>(Endless.Chaser);

    public override PlaytestSetup Prepare(PlaytestSetup setup) => setup.AtCup(EndlessSteps.UnlockedAtCup);

    public override void Play(Playtest game)
    {
        var pilot = new Autopilot(game);
        game.WaitUntilBooted();
        game.EnterEndlessMode();
        var covered = WatchTheChaserCover(game, pilot);
        game.ShotOfCount("3", "line-up");
        var surfacing = WatchTheChaserSurface(pilot);
        pilot.Idle(() => GameManager.GameStarted, seconds: 10);
        Open(game, pilot, covered, surfacing);
        CrossTheGaps(game, pilot);
        GetCaught(game, pilot);
        Revive(game, pilot);
        EndWithARecord(game);
        EndBelowTheRecord(game, pilot);
        RaceACupAgain(game, pilot);
    }

    private static void Open(Playtest game, Autopilot pilot, List<string> covered, List<string> surfacing)
    {
        Assert.Equal(6, BotManager.Instance.Bots.Count);
        pilot.RideFor(1.5f);
        Assert.True(surfacing.Count == 0, string.Join('\n', surfacing));
        game.Shot("chased");
        Assert.Equal(5, Chaser.DistanceToPlayer, tolerance: 0.01);
        Assert.True(
            Chaser.hitCollider.Enabled && Autopilot.IsRacing,
            "At its start distance it threatens, but cannot reach."
        );
        pilot.RideUntil(() => Chaser.DistanceToPlayer > 9, seconds: 10);
        pilot.Watch = null;
        Assert.True(covered.Count == 0, string.Join('\n', covered));
        game.Shot("riding");
        pilot.AimFor(Tags.Powerup, () => PowerUpView.Instance.IsVisible);
        pilot.RideFor(1);
        game.Shot("power-up");
    }

    private static void CrossTheGaps(Playtest game, Autopilot pilot)
    {
        var (jumps, nearest) = (0, float.MaxValue);
        EventBus.OnEndlessJump += () => jumps++;
        // Over a gap the racer leaps with its floatie in hand and its legs hanging: the chaser stays under them too. On
        // the way, obstacles are run into, one at a time, for a second hit would bring the chaser in for the kill: each
        // brings it in to its start distance, where it stands nearest while it still keeps clear. Far back, as every
        // leap sends it, it lies under the racer's foot in the picture whatever its clearance.
        var covered = WatchTheChaserCover(game, pilot);
        var watch = pilot.Watch!;
        pilot.Watch = () =>
        {
            watch();
            nearest = MathF.Min(nearest, Chaser.DistanceToPlayer);
        };
        for (var gap = 1; gap <= Gaps; gap++)
        {
            pilot.AimFor(
                () => Chaser.DistanceToPlayer > FarBack ? TrackSight.Next(Tags.Obstacle, Autopilot.Distance) : null,
                () => Autopilot.Racer.pathFollower.CurrentSpline is { isCutTube: true } || !Autopilot.IsRacing
            );
            pilot.RideFor(1);
            game.Shot($"before-gap-{gap}");
            pilot.RideUntil(() => jumps == gap, seconds: 10);
            var landing = Autopilot.Racer.LastJumpedCutTube;
            pilot.RideFor(1.5f);
            game.Shot($"over-gap-{gap}");
            pilot.RideUntil(() => Autopilot.Racer.IsOnTube, seconds: 10);
            pilot.RideFor(0.2f);
            game.Shot($"after-gap-{gap}");
            Assert.Same(landing, Autopilot.Racer.pathFollower.CurrentSpline);
            Assert.Same(landing, Endless.Tubes.First?.Value);
            Assert.Equal(60 - 5 * gap, Endless.GetObstacleSpawnDistance().Min);
        }
        pilot.Watch = null;
        Assert.True(covered.Count == 0, string.Join('\n', covered));
        Assert.True(
            nearest < Endless.Configuration.ChaserStartDistanceToPlayer + 0.5f,
            $"The chaser came no nearer than {nearest:0.0} on the way."
        );
    }

    private static void GetCaught(Playtest game, Autopilot pilot)
    {
        var covered = WatchTheChaserCover(game, pilot);
        pilot.AimFor(Tags.Obstacle, () => Chaser.DistanceToPlayer < 5.3f);
        game.Shot("closing-in");
        pilot.AimFor(Tags.Obstacle, () => Chaser.DistanceToPlayer < 3.2f);
        pilot.Watch = null;
        Assert.True(covered.Count == 0, string.Join('\n', covered));
        game.Shot("lunge");
        // Its cooldown, or a boost, may send it back first; a player who goes on hitting obstacles is caught all the same.
        pilot.AimFor(Tags.Obstacle, () => !Autopilot.IsRacing, seconds: 30);
        pilot.LetGo();
        game.WaitForScreen<ReviveScreen>();
        game.Seconds(0.5f);
        game.Shot("caught");
    }

    private static void Revive(Playtest game, Autopilot pilot)
    {
        var caughtAt = Autopilot.Distance;
        game.Revive();
        Assert.False(Chaser.view.ActiveSelf);
        pilot.RideFor(2.1f);
        Assert.True(Chaser.view.ActiveSelf);
        Assert.Equal(10, Chaser.DistanceToPlayer, tolerance: 0.5);
        Assert.InRange(Autopilot.Distance, caughtAt, caughtAt + 100);
    }

    private static void EndWithARecord(Playtest game)
    {
        game.Fall();
        game.Shot("fallen");
        var (distance, coins, earned) = (Autopilot.Distance, EndlessSteps.Coins, EndlessSteps.CoinsOfTheRun);
        var screen = game.DeclineEndlessRevive();
        Assert.Equal(distance, Endless.BestScore);
        game.Seconds(2.3f);
        game.Shot("climbing");
        game.WaitForText("NEW HIGH SCORE!");
        game.WaitUntil(() => screen.continueButtons.ActiveSelf);
        game.Seconds(1);
        game.Shot("record");

        Assert.True(earned > 0, "The run has earned nothing to double.");
        game.Tap(screen.doubleRewardButton);
        game.WatchAdvert();
        game.Tap(screen.playAgainButton);
        game.WaitForRaceStart();
        Assert.Equal(coins + 2 * earned, EndlessSteps.Coins);
        Assert.Equal(LevelMode.Endless, LevelManager.Instance.Mode);
        Assert.True(Autopilot.Distance < 20 && Endless.RemovedDistance == 0, "The second run has not begun afresh.");
    }

    private static void EndBelowTheRecord(Playtest game, Autopilot pilot)
    {
        var best = Endless.BestScore;
        pilot.AimFor(Tags.Coin, () => EndlessSteps.CoinsOfTheRun > 0);
        game.Fall();
        game.Shot("below-the-record");
        var (coins, earned) = (EndlessSteps.Coins, EndlessSteps.CoinsOfTheRun);
        var screen = game.DeclineEndlessRevive();
        game.WaitForText("YOUR SCORE");
        game.WaitUntil(() => screen.continueButtons.ActiveSelf);
        game.Shot("no-record");
        game.Tap(screen.leaveButton);
        game.WaitForScreen<MainMenuScreen>();
        Assert.Equal((coins + earned, best), (EndlessSteps.Coins, Endless.BestScore));
        game.Seconds(1);
        game.DismissInterruptions();
        // Where there is an events page, the record is on its card there.
        if (EventsPageManager.IsEnabled)
            game.Tap(EventsPageManager.Instance.EventsPageOpenButton);
        game.WaitForText(Endless.GetBestScoreFormatted());
        game.Seconds(1);
        game.Shot("menu");
        if (EventsPageManager.IsEnabled)
        {
            game.Tap(EventsPageManager.Instance.EventsPageBackButton);
            game.WaitForScreen<MainMenuScreen>();
        }
        Assert.Equal(
            (2, 2),
            (game.AnalyticsEvents("endless_game_start").Count(), game.AnalyticsEvents("endless_game_end").Count())
        );
    }

    private static void RaceACupAgain(Playtest game, Autopilot pilot)
    {
        game.StartRace();
        Assert.Equal(LevelMode.Normal, LevelManager.Instance.Mode);
        Assert.Empty(Endless.Node.Children);
        pilot.RideFor(2);
        game.Shot("cup");
        game.RideToThePool(() => pilot.RideFor(0.1f));
    }
}
