namespace DariVor.Tests;

/// <summary>A launched game whose round is ended on the spot, and the coins it is paid counted as they come.</summary>
public abstract class ResultScreenTest : IDisposable
{
    protected const int Qualifying = 4;
    protected const int Eliminated = 20;

    protected readonly Playtest game = Launch.Booted();
    protected readonly List<int> payments = [];

    protected static EliminationRaceManager Rounds => EliminationRaceManager.Instance;
    protected EliminationRaceScreen Result => game.Find<EliminationRaceScreen>();

    public void Dispose() => game.Dispose();

    protected static int Coins => CurrencyManager.Instance.GetBalance(CurrencyType.Coins);

    /// <summary>Ends a round as <see cref="End"/> does, and waits for the way out of its result.</summary>
    protected Button Finish(int place)
    {
        End(place);
        return game.WaitForResult();
    }

    /// <summary>
    /// Ends a round that is worth 40 coins, 7 of which were picked up on the way. A round ended so pays nothing for its
    /// place, which <see cref="RoundCoinsTests"/> rides for.
    /// </summary>
    protected void End(int place)
    {
        game.StartRace();
        var gold = VictoryScreenReworkManager.Instance;
        gold.AddGlideGold(23);
        gold.AddLandingGold(10);
        gold.AddCollectedGold(7);
        Rounds.ForceCompleteRace(place);
        CurrencyManager.Instance.CurrencyBalanceChanged += (currency, amount, _) =>
        {
            if (currency == CurrencyType.Coins)
                payments.Add(amount);
        };
    }

    /// <summary>Opens the menu's tab over a podium that has been left to play itself out.</summary>
    protected void LeaveThePodiumForTheMenu()
    {
        End(Qualifying);
        game.WaitUntil(() => Rounds.EliminationEnvironment.content.ActiveSelf);
        NavigationBar.Instance.OpenTab<MainMenuScreen>();
        game.Seconds(5);
    }

    protected void WaitForTheWayOn() =>
        game.WaitUntil(() =>
        {
            game.DismissInterruptions();
            return UIManager.Instance.CurrentScreen is PreRunScreen or MainMenuScreen;
        });
}
