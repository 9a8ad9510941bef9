using DariVor.Content.Worlds;
using DariVor.Features.CupRoulette;

namespace DariVor.Playtesting;

/// <summary>A new player wins the first cup, round by round, and meets the second.</summary>
public sealed class CupScenario : Scenario
{
    /// <summary>Good riding does not always qualify, and being knocked out only means starting the cup over.</summary>
    private const int MostAttempts = 3;

    private static readonly int[] Fields = [32, 16, 8];

    public override string Name => "cup";
    public override IReadOnlyList<string> RunsIn => [.. Cohorts.Known];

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
        Assert.InRange(spins, 1, attempts);

        game.StartRace();
        game.Seconds(1);
        game.Shot("second-cup");
        Assert.Equal(WorldIds.Canyon, WorldManager.Instance.Environment?.WorldId);
        Assert.Equal(Fields[0], RaceManager.Instance.RacingCharacters.Count);
    }

    private static bool WinCup(Playtest game)
    {
        game.StartRace();
        for (var round = 1; round <= Fields.Length; round++)
        {
            Assert.Equal(Fields[round - 1], RaceManager.Instance.RacingCharacters.Count);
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
