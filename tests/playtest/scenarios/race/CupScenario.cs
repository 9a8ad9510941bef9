using DariVor.Content.Worlds;
using DariVor.Features.CupRoulette;

namespace DariVor.Playtesting;

/// <summary>A new player wins the first cup, round by round, and meets the second.</summary>
public sealed class CupScenario : Scenario
{
    /// <summary>Good riding does not always qualify, and being knocked out only means starting the cup over.</summary>
    private const int MostAttempts = 3;

    public override string Name => "cup";
    public override IReadOnlyList<string> RunsIn => [.. Cohorts.Known];

    private static int Racers => RaceManager.Instance.RacingCharacters.Count;

    private static int Coins => CurrencyManager.Instance.GetBalance(CurrencyType.Coins);

    public override void Play(Playtest game)
    {
        game.WaitForScreen<MainMenuScreen>();
        game.Shot("menu");
        var spins = 0;
        UIManager.Instance.OnScreenOpened += screen => spins += screen is CupRouletteScreen ? 1 : 0;

        var attempts = 1;
        while (!WinCup(game))
            Assert.True(++attempts <= MostAttempts, "The first cup is too hard.");

        game.WaitForScreen<MainMenuScreen>();
        game.Shot("won");
        Assert.Equal((2, 3), (CupManager.Instance.CurrentCupNumber, DataManager.GetRaceSettings().RaceNum));
        Assert.InRange(spins, CupRouletteManager.IsEnabled ? 1 : 0, CupRouletteManager.IsEnabled ? attempts : 0);

        game.StartRace();
        game.Seconds(1);
        game.Shot("second-cup");
        Assert.Equal(WorldIds.Canyon, WorldManager.Instance.Environment?.WorldId);
        Assert.Equal(FeatureManager.Configuration.EliminationRace.Config.PlayerStartAmount, Racers);
    }

    private static bool WinCup(Playtest game)
    {
        game.StartRace();
        // The first cup may be a smaller one for beginners.
        var rounds = EliminationRaceManager.Instance;
        int[] fields = [rounds.PlayerStartAmount, .. rounds.QualifyingSpots[..^1]];
        for (var round = 1; round <= fields.Length; round++)
        {
            Assert.Equal(fields[round - 1], Racers);
            game.Shot($"start-{round}");
            var qualified = game.RideRound();
            game.WaitForResult();
            game.Seconds(2);
            game.Shot($"result-{round}");
            var coins = Coins;
            game.TakeResult();
            Assert.True(Coins > coins, "The round paid nothing.");
            if (!qualified)
                return false;
        }
        return true;
    }
}
