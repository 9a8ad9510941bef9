using DariVor.Features.Leagues;
using Zuntra.Meta;

namespace DariVor.Playtesting;

public sealed partial class TourScenario
{
    private const int ReviveMission = 9;

    /// <summary>Past the jolt of the place that the race screen shows on landing.</summary>
    private const float PlaceSettles = 0.5f;

    /// <summary>Past the shake of a fall and the camera's move round to the fallen racer.</summary>
    private const float FailViewSettles = 1.5f;

    /// <summary>Two falls, saved by a video and by gems; the first finishes the mission to revive.</summary>
    private static void Falls(Playtest game)
    {
        game.StartRace();
        var offer = game.Fall();
        Look(game, "revive-video", 1);
        // The token from the intro pays for the video.
        game.Tap(offer.rvReviveButton);
        Assert.Equal(0, CurrencyManager.Instance.GetBalance(CurrencyType.SkipIts));
        game.WaitForScreen<InGameScreen>();
        var toast = game.Find<MissionsToastView>();
        game.WaitUntil(() => toast.Node.ActiveSelf, seconds: 3);
        Look(game, "mission-toast", 1);

        game.Fall();
        Look(game, "revive-gems", 1);
        var gems = CurrencyManager.Instance.GetBalance(CurrencyType.Gems);
        game.Tap(offer.gemReviveButton);
        game.WaitForRaceStart();
        Assert.True(CurrencyManager.Instance.GetBalance(CurrencyType.Gems) < gems);
        game.Tap("Back");
        game.WaitForClearMenu();
    }

    /// <summary>
    /// A round in which the player falls late, again and again, and the field takes every place while the player falls:
    /// the last fall brings the round's result, for no revive could bring the player into the round.
    /// </summary>
    private static void Eliminated(Playtest game)
    {
        // The field stands still while a cup's revive is offered, and goes on only while the player falls: with a
        // single place in the round, the fifth fall on this launch's seed comes with a rival in it.
        var overlay = Path.Combine(game.DataFolder, RemoteConfigStore.OverlayFileName);
        File.WriteAllText(overlay, """{ "EliminationRaceRemoteConfiguration": { "QualifyingSpots": [1, 1, 1] } }""");
        game.Relaunch();
        game.StartRace();
        game.FallOutOfTheRound(falls: 5);
        // The result lets the fall be seen for a moment before it shows the place and the banner: once the shake is
        // over, the camera has come round to the racer standing dazed.
        Look(game, "round-eliminated-fallen", FailViewSettles);
        var screen = game.WaitForScreen<EliminationRaceScreen>();
        Look(game, "round-eliminated-banner", 3.6f - FailViewSettles);
        Assert.Same(screen.RestartButton, game.WaitForResult());
        Look(game, "round-eliminated", 1.4f);
        game.TakeResult();
        File.Delete(overlay);
        game.Relaunch();
        game.WaitForClearMenu();
    }

    private static void Missions(Playtest game)
    {
        var screen = game.OpenTab<MissionsScreen>();
        Look(game, "missions", 0.8f);
        var row = screen._missionsViews.Single(view => view.ClaimButton.Node.ActiveInHierarchy);
        game.Tap(row.ClaimButton);
        game.Tap(row.ClaimButton);
        Look(game, "missions-medals", 0.8f);
        Look(game, "missions-claimed", 3);
        Assert.True(MissionsRewardManager.Instance.Progress > 0);
        game.OpenTab<MainMenuScreen>();
        game.WaitForClearMenu();
    }

    /// <summary>
    /// A qualified round, in which the count of those qualified has changed with a rival's finish while the player
    /// rides; the worldwide board after it; then the tower, and a rank reached.
    /// </summary>
    private static void Leagues(Playtest game)
    {
        game.StartRace();
        var (counted, lastInTheAir) = (false, Time.Now);
        // Once a rival's finish has changed the count, with the player on the water long enough for a place lost in
        // the air to show and its jolt to die away, so that the place beside the count is the player's own.
        void ShowTheCount()
        {
            if (!Autopilot.Racer.IsOnTube)
                lastInTheAir = Time.Now;
            if (counted || !Autopilot.IsRacing || EliminationRaceManager.Instance.QualifiedCount == 0)
                return;
            if (Time.Now - lastInTheAir < PlaceSettles)
                return;
            game.Shot("race-qualification");
            counted = true;
        }
        Assert.True(game.RideRound(ShowTheCount), "The veteran did not qualify.");
        Assert.True(counted, $"With seed {game.Seed} no rival finishes while the veteran rides.");
        game.Tap(game.WaitForResult());
        var board = game.WaitForScreen<WorldwideLeaderboardScreen>();
        Look(game, "board-climbing", 2);
        game.WaitUntil(() => !board.worldwideLeaderboard._layout.IsAnimating, seconds: 15);
        Look(game, "board", 0.3f);
        game.Tap(board.worldwideLeaderboard._interactionCanvas);
        game.WaitForRaceStart();
        game.Tap("Back");
        game.WaitForClearMenu();

        game.Tap("Leagues");
        var tower = game.WaitForScreen<LeaguesScreen>();
        game.WaitUntil(() => LeaguesManager.Instance.SceneView._scrollCamera.TakesInput);
        Look(game, "tower", 0.3f);
        game.Tap(tower.BackButton);
        game.WaitForClearMenu();

        var rank = LeaguesManager.Instance.Steps.First(step => step.IsRankStep);
        var xp = rank.TotalXpRequired - LeaguesManager.Instance.CurrentXpBalance;
        CurrencyManager.Instance.AddBalance(CurrencyType.XP, xp, TransactionPlacement.cheat);
        var popup = game.WaitFor<LeagueUpOverlayPopup>(seconds: 60);
        game.WaitUntil(() => game.CanTap(popup._continueButton));
        Look(game, "league-up", 0.2f);
        game.ClimbTheTower();
        Look(game, "tower-climbed", 0.5f);
        game.Tap(tower.BackButton);
        game.WaitForClearMenu();
    }

    private static void ChestRoom(Playtest game)
    {
        Become(game, Cohorts.Default, VeteranCup, TimeSpan.FromMinutes(5), save: () => ChestSteps.SaveKeys(3));
        var room = game.WaitForChestRoom();
        Look(game, "chest-room", 0.3f);
        game.Tap(room._chestroomSlots[4]._button);
        Look(game, "chest-opening", 0.7f);
        game.WaitUntil(() => !room.chestOpening);
        Look(game, "chest-opened", 0.3f);
        game.OpenChest(room);
        game.OpenChest(room);
        game.WaitUntil(() => game.CanTap(room._noThanksButton));
        Look(game, "chest-room-more-keys", 0.4f);
        game.Tap(room._noThanksButton);
        game.WaitForClearMenu();
    }

    private static void Endless(Playtest game)
    {
        Rich();
        game.EnterEndlessMode();
        game.ShotOfCount("3", "endless-line-up");
        game.WaitForRaceStart();
        var pilot = new Autopilot(game);
        pilot.RideFor(4);
        game.Shot("endless-hud");
        game.Fall();
        Look(game, "endless-revive", 0.5f);
        var board = game.DeclineEndlessRevive();
        Look(game, "endless-board-climbing", 2.3f);
        game.WaitUntil(() => board.continueButtons.ActiveSelf);
        Look(game, "endless-board", 1);
        game.Tap(board.leaveButton);
        game.WaitForClearMenu();
        Look(game, "menu-endless-record", 1);
    }
}
