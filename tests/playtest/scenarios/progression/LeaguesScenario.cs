/*
 * Follows one player from 500 experience to the fourth rank, partly through real races and partly
 * through balances added directly. The stages in Play depend on their order: each starts on the
 * screen where the one before it stopped, either the main menu or the open tower. Races go on
 * until the game opens the tower by itself, with a visit to the worldwide board on the way where
 * that is enabled. Experience, coins and ranks are compared with the managers' own figures, while
 * the shared tower steps check the framing each time the camera comes to rest.
 */
using DariVor.Features.Leagues;
using DariVor.Features.SpecialOffers;
using Zuntra.Meta;

namespace DariVor.Playtesting;

/// <summary>Experience from real races leads up the worldwide board and the tower, through rewards and ranks.</summary>
public sealed class LeaguesScenario : Scenario
{
    private const int StartXp = 500;
    /// <summary>
    /// A balance to reach, not an amount to add: with 1500 held, Earn is given 3000. The races
    /// before it must therefore leave the player below this.
    /// </summary>
    private const int XpPastThePack = 4500;

    public override string Name => "leagues";

    // Its races bring the board, an offer and the tokens' introduction.
    public override IReadOnlyList<Type> Expects =>
        [typeof(WorldwideLeaderboardScreen), typeof(SpecialOfferPromptPopup), typeof(SkipItsIntroPopup)];
    public override IReadOnlyList<string> RunsIn => ["default", "skins"];

    private static LeaguesManager Leagues => LeaguesManager.Instance;
    private static ScrollCamera TowerCamera => Leagues.SceneView._scrollCamera;
    private static float CameraHeight => TowerCamera.Node.Position.Y;

    public override PlaytestSetup Prepare(PlaytestSetup setup) => setup.AtCup(3);

    public override void Play(Playtest game)
    {
        game.WaitForClearMenu();
        Earn(StartXp);
        game.Seconds(1.5f);
        game.Shot("home");
        TakeTheTour(game);
        DragAndComeBack(game);
        LeaveTheTower(game);
        RaceToARank(game);
        ClimbToTheFirstRank(game);
        LeaveTheTower(game);
        ClimbThroughAPack(game);
        LeaveTheTower(game);
    }

    private static void Earn(int xp) =>
        CurrencyManager.Instance.AddBalance(CurrencyType.XP, xp, TransactionPlacement.cheat);

    private static void TakeTheTour(Playtest game)
    {
        game.Tap("Leagues");
        game.WaitForScreen<LeaguesScreen>();
        game.Seconds(0.6f);
        Assert.Equal(1, TowerCamera.GetNormalizedPosition().Y);
        game.Shot("summit");
        // The camera starts at the summit and sinks, so the heights must be listed from high to
        // low. In another order a later wait would already be met, and its shot would show the
        // same view as the one before.
        foreach (var (height, name) in new[] { (900, "dusk"), (550, "sunset"), (200, "day") })
        {
            game.WaitUntil(() => CameraHeight < height);
            game.Shot(name);
        }
        // The camera takes input again only when its descent is over, so the framing checks wait
        // for that.
        game.WaitUntil(() => TowerCamera.TakesInput);
        Assert.Equal(0, Leagues.SceneView.GetCameraFocusStatus());
        AssertTheRestFramesTheTower(game);
        game.Shot("player");
    }

    /// <summary>Where the camera rests, no rank stands half under the band, and a short drag does not lose the player.</summary>
    private static void AssertTheRestFramesTheTower(Playtest game)
    {
        game.AssertRanksClearOfTheBand();
        game.AssertAShortDragKeepsThePlayerFound();
    }

    private static void DragAndComeBack(Playtest game)
    {
        var screen = game.Find<LeaguesScreen>();
        // The resting height is kept here because the arrow must bring the camera back to it
        // within 0.01.
        var home = CameraHeight;
        game.Drag(new(540, 600), new(540, 1400));
        // The drag asks for more than the way that is left, and the view has to stop exactly at
        // the foot.
        Assert.Equal(0, CameraHeight);
        game.Shot("foot");
        game.Drag(new(540, 1500), new(540, 400));
        Assert.True(CameraHeight > 50);
        // The view is now above the player, so only the arrow that points down may show.
        Assert.False(screen._upButton.Node.ActiveSelf);
        game.Tap(screen._downButton);
        game.Seconds(1.2f);
        Assert.Equal(home, CameraHeight, 0.01f);
        Assert.False(screen._downButton.Node.ActiveSelf);
    }

    private static void LeaveTheTower(Playtest game)
    {
        game.Tap(game.Find<LeaguesScreen>().BackButton);
        var menu = game.WaitForClearMenu();
        // The menu and the tower have a camera each, and leaving must hand over fully: the main
        // one on, the tower's off.
        Assert.True(CameraController.Instance.MainCamera.IsActiveAndEnabled);
        Assert.False(TowerCamera.cam.IsActiveAndEnabled);
        Assert.Equal($"{Leagues.CurrentXpBalance}", menu.LeaguesWidget._playerXp.Text);
        Assert.Same(Leagues.CurrentRank.Icon, menu.LeaguesWidget._leagueIcon.Sprite);
        game.Seconds(0.5f);
        game.Shot($"back-at-{Leagues.CurrentRank.RankId}");
    }

    private static void RaceToARank(Playtest game)
    {
        var sawBoard = false;
        // Ends when the tower opens by itself. The check on the first line lets rounds 0 to 11
        // run, which makes twelve attempts.
        for (var round = 0; UIManager.Instance.CurrentScreen is not LeaguesScreen; round++)
        {
            Assert.True(round < 12, "Twelve rounds did not earn a rank.");
            // The exit of the last result may already have led into the next round, and then no
            // race must be started from the menu.
            if (!GameManager.GameStarted)
                game.StartRace();
            var before = Leagues.CurrentXpBalance;
            var qualified = game.RideRound();
            var forPlace = LeaguesHelper.XpRewards.ForPosition(RaceManager.Instance.GetPlayerFinishPosition());
            var exit = game.WaitForResult();
            var result = game.Find<EliminationRaceScreen>();
            var wonCup = exit == result.ClaimCardPackButton;
            // The experience must be credited by the time the result offers its exit, before
            // anything is tapped. From 500, a place worth 100 and a won cup give 1100.
            Assert.Equal(before + forPlace + (wonCup ? 500 : 0), Leagues.CurrentXpBalance);
            if (wonCup)
            {
                game.Seconds(1.2f);
                game.Shot("experience");
            }
            game.Tap(exit);
            if (wonCup)
                game.ClickThroughPack();
            else if (qualified && !sawBoard && HasBoard)
            {
                ClimbTheBoard(game);
                sawBoard = true;
            }
            game.WaitUntil(
                () =>
                {
                    // Tested before interruptions are dismissed, because the loop has to end with
                    // the tower still open.
                    if (UIManager.Instance.CurrentScreen is LeaguesScreen)
                        return true;
                    game.DismissInterruptions();
                    return GameManager.GameStarted || UIManager.Instance.CurrentScreen is MainMenuScreen;
                },
                seconds: 60
            );
        }
        // With the board enabled, some round must have led to it; with it disabled, the flag stays
        // false.
        Assert.Equal(HasBoard, sawBoard);
    }

    /// <summary>Whether a qualifying round leads to the worldwide board.</summary>
    private static bool HasBoard => FeatureManager.Configuration.HybridMeta.Config.WorldwideLeaderboardEnabled;

    private static void ClimbTheBoard(Playtest game)
    {
        var screen = game.WaitForScreen<WorldwideLeaderboardScreen>();
        var board = screen.worldwideLeaderboard;
        // Both are read before the climb. A smaller rank is a better one, so every later
        // comparison expects the number to fall.
        var (start, points) = (board.Ranks.GetPlayerRank(), screen.NewScore - screen.PreviousScore);
        game.Seconds(2);
        game.Shot("board-climbing");
        game.WaitUntil(() => !board._layout.IsAnimating, seconds: 15);
        game.Shot("board");
        var (reached, score) = (board.Ranks.GetPlayerRank(), screen.NewScore);
        Assert.True(reached < start);

        // The doubling is paid with a token while the player holds one, and with a rewarded video only without one.
        var tokens = CurrencyManager.Instance.GetBalance(CurrencyType.SkipIts);
        var paysWithAToken = FlowController.Instance.IsFeatureFlowEnabled(Feature.SkipIts) && tokens > 0;
        game.Tap(screen.rvButtonObject);
        if (paysWithAToken)
        {
            Assert.False(AdvertPlayer.Instance.IsPlaying, "A video played for points a token paid for.");
            Assert.Equal(tokens - 1, CurrencyManager.Instance.GetBalance(CurrencyType.SkipIts));
        }
        else
            game.WatchAdvert();
        // The doubling sets off a second climb, and the tap lands while it runs. The points of the
        // round are then added once more: 1000 before and 200 earned give 1200, then 1400.
        game.WaitUntil(() => board._layout.IsAnimating);
        game.Tap(board._interactionCanvas);
        Assert.Equal(score + points, screen.NewScore);
        Assert.True(board.Ranks.GetPlayerRank() < reached);
    }

    private static void ClimbToTheFirstRank(Playtest game)
    {
        // Must be read before the first rung is completed, or its reward would already be in the
        // balance and the sum below would not match.
        var coins = CurrencyManager.Instance.GetBalance(CurrencyType.Coins);
        var (reward, rankStep) = (Leagues.Steps[0], Leagues.Steps.First(step => step.IsRankStep));
        game.WaitUntil(() => reward.IsCompleted.Value);
        Assert.Equal(RewardType.Coins, reward.RewardType);
        Assert.Equal(coins + reward.RewardAmount, CurrencyManager.Instance.GetBalance(CurrencyType.Coins));
        game.Seconds(0.4f);
        game.Shot("reward");
        var popup = game.WaitFor<LeagueUpOverlayPopup>();
        // The popup is only inspected here and stays open; ClimbTheTower taps its button
        // afterwards.
        game.WaitUntil(() => game.CanTap(popup._continueButton));
        var rank = Leagues.Configuration.GetRankData(rankStep.RankId)!;
        Assert.Equal(Localization.Get(rank.RankName), popup._leaguesRankView._rankTitle.Text);
        Assert.Equal(
            Localization.Format("LEAGUE_TOP_PLAYERS", ("PERCENTAGE", ShareReaching(rankStep))),
            popup._leaguesRankView.PercentageText.Text
        );
        game.Shot("league-up");
        game.ClimbTheTower();
        AssertTheRestFramesTheTower(game);
        game.Shot("climbed");
    }

    /// <summary>
    /// The share of players said to reach a rung, in whole percent: it falls evenly from 99 at the tower's foot to 1 at
    /// its top.
    /// </summary>
    private static float ShareReaching(LeaguesStepData rung)
    {
        var floors = Leagues.SceneView.Steps;
        // Dividing by a float keeps the fraction. Of 11 floors, index 3 gives a height of 0.3 and
        // 1 + 98 * 0.7 = 69.6, so 69. The rung must occur exactly once, and there must be at least
        // two floors, as one alone would divide zero by zero.
        var height = floors.Index().Single(floor => floor.Item.Data == rung).Index / (floors.Count - 1f);
        return MathF.Floor(1 + 98 * (1 - height));
    }

    private static void ClimbThroughAPack(Playtest game)
    {
        Earn(XpPastThePack - Leagues.CurrentXpBalance);
        // The tower opens by itself after the experience is added; an invitation may come up
        // first, so each poll declines it.
        game.WaitUntil(() =>
        {
            game.DeclineInvitation();
            return UIManager.Instance.CurrentScreen is LeaguesScreen;
        });
        game.WaitForScreen<LeaguesScreen>();
        game.ClimbTheTower();
        AssertTheRestFramesTheTower(game);
        game.Shot("past-the-pack");
        // The seven completed steps and the fourth rank both follow from XpPastThePack, so they
        // have to change along with it.
        Assert.Equal(7, game.AnalyticsEvents("leagues_step_completed").Count);
        Assert.Equal("rank_4", Leagues.CurrentRank.RankId);
    }
}
