using DariVor.Features.CupRoulette;

namespace DariVor.Playtesting;

public sealed partial class TourScenario
{
    /// <summary>A new player's first cup, in the cohort's own menu, roulette and pack.</summary>
    /// <returns>Whether the cohort has the roulette and the classic pack.</returns>
    private static bool FirstCup(Playtest game)
    {
        var hasRoulette = NewPlayer(game);
        return WinTheFirstCup(game) && hasRoulette;
    }

    /// <returns>Whether a roulette chose the cup.</returns>
    private static bool NewPlayer(Playtest game)
    {
        game.Frames(10);
        game.Shot("loading");
        Assert.False(game.IsBooted);
        game.WaitForScreen<MainMenuScreen>();
        Look(game, "menu-new-player", 1);

        game.PressPlay();
        var hasRoulette = CupRouletteManager.IsEnabled;
        if (hasRoulette)
        {
            game.WaitForScreen<CupRouletteScreen>();
            Look(game, "roulette-spinning", 0.3f);
            // It spins for a second and a half, and shows its pick for a second more.
            Look(game, "roulette-landed", CupRouletteManager.ROULETTE_DURATION_IN_SECONDS + 0.4f);
            Assert.IsType<CupRouletteScreen>(UIManager.Instance.CurrentScreen);
        }

        game.ShotOfCount("2", "line-up");
        game.ShotOfCount("1", "countdown");
        game.WaitForRaceStart();
        var hud = game.WaitForScreen<InGameScreen>();
        new Autopilot(game).RideFor(2.5f);
        game.Shot("race-hud");
        Assert.True(hud.playerProgress.fillBar.FillAmount > 0);
        return hasRoulette;
    }

    /// <returns>Whether its pack was the classic one.</returns>
    private static bool WinTheFirstCup(Playtest game)
    {
        Assert.True(RideTheCup(game), $"With seed {game.Seed} the pilot no longer wins the first cup.");
        var result = game.Find<EliminationRaceScreen>();
        Look(game, "cup-won", 1.5f);
        game.Tap(result.ClaimCardPackButton);

        if (game.WaitForPack() is not CardPackOpeningScreen pack)
        {
            OpenRarityPack(game);
            AfterTheFirstCup(game);
            return false;
        }
        Look(game, "pack-classic-arrives", 1.3f);
        Look(game, "pack-classic-card", 3.5f);
        game.HurryPack();
        Look(game, "pack-classic-opened", 2);
        Assert.NotEmpty(pack.Cards);
        game.Tap("CONTINUE", pack.Node);
        AfterTheFirstCup(game);
        return true;
    }

    private static void AfterTheFirstCup(Playtest game)
    {
        game.WaitForClearMenu();
        Look(game, "menu-after-the-cup", 1);
        Assert.Equal(2, CupManager.Instance.CurrentCupNumber);
    }

    /// <summary>The pack that shows each card's rarity, from its arrival to its last card.</summary>
    private static void OpenRarityPack(Playtest game)
    {
        var pack = Assert.IsType<CardPackScreen>(game.WaitForPack());
        Look(game, "pack-rarity-arrives", 1.3f);
        game.HurryPack();
        Look(game, "pack-rarity-opened", 1);
        Assert.NotEmpty(pack.Cards);
        game.Tap("CONTINUE", pack.Node);
    }

    /// <summary>Rides the three rounds of a cup; whether the player won it.</summary>
    private static bool RideTheCup(Playtest game)
    {
        for (var round = 1; ; round++)
        {
            var qualified = game.RideRound();
            var screen = game.WaitForScreen<EliminationRaceScreen>();
            if (round == 1)
                Look(game, "round-banner", 0.8f);
            var exit = game.WaitForResult();
            if (exit == screen.ClaimCardPackButton)
                return true;
            if (!qualified)
            {
                game.TakeResult();
                return false;
            }
            if (round == 1)
                Look(game, "round-qualified", 1.4f);
            game.TakeResult();
            Assert.True(GameManager.GameStarted, "A qualified round did not lead to the next one.");
        }
    }
}
