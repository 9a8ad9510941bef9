namespace DariVor.Playtesting;

public static class EndlessSteps
{
    /// <summary>The first cup at which the endless mode is unlocked.</summary>
    public const int UnlockedAtCup = 4;

    extension(Playtest game)
    {
        /// <summary>From the main menu to the line-up of a run.</summary>
        public void EnterEndlessMode()
        {
            var menu = game.WaitForScreen<MainMenuScreen>();
            game.DismissInterruptions();
            game.Tap(menu.EndlessModeButton);
            game.WaitForScreen<PreRunScreen>();
        }
    }
}
