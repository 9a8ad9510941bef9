namespace DariVor.Playtesting;

public static class EndlessSteps
{
    /// <summary>The first cup at which the endless mode is unlocked.</summary>
    public const int UnlockedAtCup = 4;

    public static int Coins => CurrencyManager.Instance.GetBalance(CurrencyType.Coins);

    /// <summary>
    /// What the board of a run pays, by its rule: the coins picked up, and those that its kills, its time in the air and
    /// its perfect landings earned, as the race counted each source. Not the board's own lines, nor the total it owes.
    /// </summary>
    public static int CoinsOfTheRun
    {
        get
        {
            var earned = VictoryScreenReworkManager.Instance;
            return earned.collectedGold + earned.earnedKillGold + earned.earnedGlideGold + earned.earnedLandingGold;
        }
    }

    extension(Playtest game)
    {
        /// <summary>From the main menu, or by way of the events page where there is one, to the line-up of a run.</summary>
        public void EnterEndlessMode()
        {
            var menu = game.WaitForScreen<MainMenuScreen>();
            game.DismissInterruptions();
            if (EventsPageManager.IsEnabled)
            {
                game.Tap(EventsPageManager.Instance.EventsPageOpenButton);
                var page = game.WaitForScreen<EventsPageScreen>();
                game.Tap(page.Widgets.OfType<EndlessModeEventsPageWidgetView>().Single().View.PlayButton);
            }
            else
                game.Tap(menu.EndlessModeButton);
            game.WaitForScreen<PreRunScreen>();
        }

        /// <summary>From the offer of a revive to the frame in which the end screen opens.</summary>
        public EndlessLeaderboardScreen DeclineEndlessRevive()
        {
            new Autopilot(game).LetGo();
            game.Tap(game.WaitForScreen<ReviveScreen>().restartButton);
            game.DismissInterruptions();
            return game.WaitForScreen<EndlessLeaderboardScreen>();
        }
    }
}
