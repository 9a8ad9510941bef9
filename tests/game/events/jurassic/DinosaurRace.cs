using DariVor.Features.LevelEnd;

namespace DariVor.Tests;

/// <summary>The dinosaurs' weekend event, reached on a Saturday in the third cup, and the ways to ride its race.</summary>
internal static class DinosaurRace
{
    public static readonly DateTime Saturday = new(2026, 3, 14, 10, 0, 0);

    public static JurassicRaceManager Event => JurassicRaceManager.Instance;
    public static int Coins => CurrencyManager.Instance.GetBalance(CurrencyType.Coins);
    public static int Cards => CardManager.Instance.ItemCards.Sum(card => card.CardCount.Value);
    public static int[] Wins => [.. Event.EventPlayersData.Select(participant => participant.GetProgress())];

    /// <summary>Rides a dinosaur race to its result, with <paramref name="ahead"/> bots finished before the player.</summary>
    public static LevelEndScreen Finish(Playtest game, bool isEventRun, int ahead)
    {
        game.WithoutBoxes();
        Event.LoadAndPlay();
        game.WaitForRaceStart();
        if (!isEventRun)
            Event.AbandonRace();
        game.RideToThePoolBehind(ahead);
        var result = game.Reach<LevelEndScreen>();
        game.WaitUntil(() => result.continueButton.Node.ActiveSelf || result.claimCardPackButton.Node.ActiveSelf);
        return result;
    }

    /// <summary>
    /// Starts the event's race, gives up the event run, and rides to the result with nobody else on the slide,
    /// picking up coins at the start if asked; and unless told otherwise, waits there for the way out.
    /// </summary>
    public static LevelEndScreen RideAloneOutsideTheEvent(Playtest game, bool toTheWayOut = true, int pickedUp = 0)
    {
        RideAloneToThePool(game, pickedUp);
        var result = game.Reach<LevelEndScreen>();
        if (toTheWayOut)
            game.WaitUntil(() => result.continueButton.Node.ActiveSelf);
        return result;
    }

    /// <summary>Rides outside the event run to the frame that ends in the pool, as <see cref="RideAloneOutsideTheEvent"/>.</summary>
    public static void RideAloneToThePool(Playtest game, int pickedUp = 0) => RideAlone(game, pickedUp).RideToThePool();

    /// <summary>Starts a race as <see cref="RideAloneOutsideTheEvent"/> does, and hands it to the autopilot.</summary>
    public static Autopilot RideAlone(Playtest game, int pickedUp)
    {
        game.WithoutBoxes();
        Event.LoadAndPlay();
        game.WaitForRaceStart();
        Event.AbandonRace();
        foreach (var bot in BotManager.Instance.Bots)
            bot.Node.SetActive(false);
        if (pickedUp > 0)
            PlayerController.Instance.CoinCollect(pickedUp);
        return new Autopilot(game);
    }

    // Killed and relaunched twice, the game neither loses the coins nor pays them again.
    public static void HoldsAcrossKills(Playtest game, int coins)
    {
        for (var launch = 0; launch < 2; launch++)
        {
            game.RelaunchAfterKill();
            game.WaitUntilBooted();
            Assert.Equal(coins, Coins);
        }
    }

    public static Playtest OnSaturday(string? config = null)
    {
        // The menu of the third cup introduces the tokens.
        var game = Playtest.Launch(
            new PlaytestSetup
            {
                Date = Saturday,
                Config = config,
                Expects = [typeof(SkipItsIntroPopup)],
            }.AtCup(3)
        );
        game.WaitForScreen<MainMenuScreen>();
        game.DismissInterruptions();
        return game;
    }
}
