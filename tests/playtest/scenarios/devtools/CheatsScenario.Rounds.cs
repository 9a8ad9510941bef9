using DariVor.Features.CupRoulette;
using DariVor.Features.DevTools;

namespace DariVor.Playtesting;

// "Complete Race" before the race is under way, and a restart that keeps the round.
public sealed partial class CheatsScenario
{
    private static int Round => CupManager.Instance.CurrentCup.GetProgress();

    private void Rounds()
    {
        // Pressed while the roulette spins, it waits for the race that the roulette chooses, and ends it.
        game.PressPlay();
        if (CupRouletteManager.IsEnabled)
            game.WaitForScreen<CupRouletteScreen>();
        CompleteRoundNow(waitsForTheRace: true);

        // A restart in the second round leaves it for the menu, and the round is still the second.
        Open("Levels", CapturePage);
        Touch(DebugMenu.Instance.Window.Find("Restart")!);
        game.PressKey(Key.F1);
        game.WaitForClearMenu();
        Assert.Equal(2, Round);

        // Pressed in the first round's countdown, it ends that round.
        Open("Levels");
        Press("Reset Cup Progress");
        game.WaitForScreen<MainMenuScreen>();
        game.PressKey(Key.F1);
        game.PressPlay();
        game.WaitForScreen<PreRunScreen>();
        Assert.Equal(1, Round);
        CompleteRoundNow(waitsForTheRace: false);

        Open("Levels");
        Press("Reset Cup Progress");
        game.WaitForScreen<MainMenuScreen>();
        game.PressKey(Key.F1);
    }

    /// <summary>
    /// Ends the first round, which is not yet under way, with the player first as the input says unless changed, and
    /// goes on to the second.
    /// </summary>
    /// <param name="waitsForTheRace">Whether the end comes two seconds after the race has started.</param>
    private void CompleteRoundNow(bool waitsForTheRace)
    {
        Open("Levels");
        Press("Complete Race");
        game.PressKey(Key.F1);
        game.WaitForRaceStart();
        var started = Time.Now;
        game.WaitUntil(() => UIManager.Instance.CurrentScreen is EliminationRaceScreen);
        if (waitsForTheRace)
            Assert.InRange(Time.Now - started, 2, 2.5f);
        game.Tap(game.WaitForResult());
        game.WaitForScreen<InGameScreen>();
        Assert.Equal(2, Round);
    }
}
