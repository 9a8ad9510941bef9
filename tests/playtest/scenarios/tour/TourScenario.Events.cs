using DariVor.Features.LevelEnd;

namespace DariVor.Playtesting;

public sealed partial class TourScenario
{
    /// <summary>
    /// How long after a fruit is picked up the picture of the pick-up is taken: early in its burst, which is over in a
    /// third of a second, while the burst still stands whole about the racer.
    /// </summary>
    private const float PickUpShotAfter = 0.1f;

    /// <summary>The collect event with the player one fruit short of the goal, won in a race.</summary>
    private static void Collect(Playtest game)
    {
        game.WaitAtMenu();
        var collect = CollectToWinEventManager.Instance;
        foreach (var (id, count) in new[] { 59, 51, 21, 35, 8 }.Index())
            collect.AddProgressByPlayerIndex(id, count);
        collect.ButtonView.UpdateView();
        Look(game, "menu-collect", 1);
        game.Tap("CollectToWin");
        game.WaitForScreen<CollectToWinEventScreen>();
        Look(game, "collect-standings", 2);
        game.Tap(collect.Screen.View.BackButton);

        game.WithoutBoxes();
        game.StartRace();
        var pilot = new Autopilot(game);
        var track = collect.CollectibleManager;
        pilot.RideUntil(() => track.spawned == 1);
        var first = track.CurrentCollectibles[0];
        pilot.AimFor(
            Tags.CollectToWinEventCollectible,
            () => first.PathFollower.FollowerDistancePassed - Autopilot.Distance < 7
        );
        game.Shot("collect-race");
        pilot.AimFor(Tags.CollectToWinEventCollectible, () => collect.GetPlayerProgress(0) == 60);
        pilot.RideFor(PickUpShotAfter);
        game.Shot("collect-pickup");
        pilot.LetGo();
        game.Tap("Back");
        game.Reach<CollectToWinEventScreen>();
        Look(game, "collect-won", 1.8f);
        game.WaitForScreen<CollectToWinEventRewardScreen>();
        Look(game, "collect-reward", 0.5f);
        game.Tap("EVENT_OPEN_PACK");
        game.ClickThroughPack();
        game.WaitAtMenu();
        Assert.Equal(EventStates.Unavailable, collect.Data.GetState());
    }

    /// <summary>The dinosaur race on a Saturday: lost once, then won to the podium and to the event's pack.</summary>
    private static void Dinosaurs(Playtest game)
    {
        game.WaitAtMenu();
        var dinosaurs = JurassicRaceManager.Instance;
        foreach (var (id, count) in new[] { 29, 12, 21, 5, 17 }.Index())
            dinosaurs.AddProgressByPlayerIndex(id, count);
        dinosaurs.ButtonView.UpdateView();
        Look(game, "menu-dinosaur", 1);
        game.Tap("DinosaurRace");
        game.WaitForScreen<JurassicRaceScreen>();
        Look(game, "dinosaur-standings", 2.5f);

        game.Tap("PLAY", dinosaurs.Screen.Node);
        game.ShotOfCount("1", "dinosaur-line-up");
        game.WaitForRaceStart();
        new Autopilot(game).RideFor(4);
        game.Shot("dinosaur-race");
        // On this launch's seed, seven rivals are over the line by the sixth fall; three must be.
        game.FallBehind(falls: 6, finished: 3);
        FinishTheDinosaurRace(game, "level-end-lost");
        Assert.True(LevelEndManager.Instance.PlayerEndPosition > 2);
        game.Tap("RETRY");
        game.Reach<JurassicRaceScreen>();

        game.Tap("PLAY", dinosaurs.Screen.Node);
        game.WaitForRaceStart();
        FinishTheDinosaurRace(game, "level-end-won");
        Assert.InRange(LevelEndManager.Instance.PlayerEndPosition, 0, 2);
        game.PayForOffer("DoubleReward");
        game.Reach<JurassicRaceScreen>();
        Look(game, "dinosaur-won", 1);
        game.WaitForScreen<JurassicRaceRewardScreen>();
        Look(game, "dinosaur-reward", 0.5f);
        game.Tap("EVENT_OPEN_PACK");
        game.ClickThroughPack();
        game.WaitAtMenu();
    }

    private static void FinishTheDinosaurRace(Playtest game, string shot)
    {
        new Autopilot(game).RideToThePool();
        var result = game.Reach<LevelEndScreen>();
        Look(game, $"{shot}-verdict", 0.7f);
        game.WaitUntil(() => result.continueButton.Node.ActiveSelf);
        Look(game, shot, 0.5f);
    }
}
