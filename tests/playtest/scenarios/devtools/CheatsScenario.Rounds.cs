using DariVor.Features.CupRoulette;
using DariVor.Features.DevTools;

namespace DariVor.Playtesting;

// "Complete Race" before the race is under way or from another tab, and a restart that keeps the round.
public sealed partial class CheatsScenario
{
    private static int Round => CupManager.Instance.CurrentCup.GetProgress();

    private void Rounds()
    {
        // Pressed while the roulette spins, it waits for the race that the roulette chooses, and ends it.
        ReachCompleteRace();
        game.PressPlay();
        if (CupRouletteManager.IsEnabled)
            game.WaitUntil(() => UIManager.Instance.CurrentScreen is CupRouletteScreen);
        CompleteRoundNow();

        // A restart in the second round leaves it for the menu, and the round is still the second.
        Open("Levels", CapturePage);
        Touch(DebugMenu.Instance.Window.Find("Restart")!);
        game.PressKey(Key.F1);
        game.WaitForClearMenu();
        Assert.Equal(2, Round);

        // Pressed in the first round's countdown, it waits for the race as well.
        ResetCup();
        ReachCompleteRace();
        game.PressPlay();
        game.WaitUntil(() => UIManager.Instance.CurrentScreen is PreRunScreen);
        Assert.Equal(1, Round);
        CompleteRoundNow();
        ResetCup();

        // Pressed on another tab, with no race on its way, it starts one as from the menu.
        game.OpenTab<IAPShopScreen>();
        CompleteRoundNow();
        ResetCup();
    }

    private void ResetCup()
    {
        Open("Levels");
        Press("Reset Cup Progress");
        game.WaitForScreen<MainMenuScreen>();
        game.PressKey(Key.F1);
    }

    /// <summary>Opens the section of "Complete Race" and closes the menu, which shows it again when it opens.</summary>
    private void ReachCompleteRace()
    {
        Open("Levels");
        game.PressKey(Key.F1);
    }

    /// <summary>
    /// Ends the first round, which is not yet under way, with the player first as the input says unless changed: two
    /// seconds after it starts. Then goes on to the second.
    /// </summary>
    private void CompleteRoundNow()
    {
        game.PressKey(Key.F1);
        Assert.False(GameManager.GameStarted);
        Press("Complete Race");
        game.PressKey(Key.F1);
        game.WaitForRaceStart();
        var started = Time.Now;
        game.WaitUntil(() => UIManager.Instance.CurrentScreen is EliminationRaceScreen);
        Assert.InRange(Time.Now - started, 2, 2.5f);
        game.Tap(game.WaitForResult());
        game.WaitForScreen<InGameScreen>();
        Assert.Equal(2, Round);
    }
}
