using DariVor.Content;
using DariVor.Content.Cups;
using DariVor.Content.Worlds;
using DariVor.Features.CupRoulette;
using DariVor.Platform;
using Trindle;

namespace DariVor.Playtesting;

/// <summary>
/// The game comes up from nothing and again from its own save, also with no network. Each time the loader hands over
/// a menu that a finger can use, with the race that PLAY starts already built behind it; a new player starts with the
/// balances of the rules.
/// </summary>
public sealed class LaunchScenario : Scenario
{
    public override string Name => "launch";

    public override IReadOnlyList<string> RunsIn => [.. Cohorts.Known];

    private static int Balance(CurrencyType type) => CurrencyManager.Instance.GetBalance(type);

    public override void Play(Playtest game)
    {
        game.Seconds(0.3f);
        game.Shot("loading");
        Assert.False(game.IsBooted || ABTestLoader.IsLoadingComplete, "The loader is gone before it has loaded.");
        HandOver(game);
        StartAsANewPlayer();
        game.Seconds(2);
        game.Shot("first");

        game.Web.IsOnline = false;
        game.Relaunch(away: TimeSpan.FromDays(1));
        var menu = HandOver(game);
        game.Seconds(2);
        game.Shot("next-day-offline");
        game.Tap("PLAY", menu.Node);
        game.WaitForRaceStart();
    }

    /// <summary>The loader gone, the game's scene the active one, and the menu uncovered and ready for PLAY.</summary>
    private static MainMenuScreen HandOver(Playtest game)
    {
        game.WaitUntilBooted();
        var menu = game.WaitForScreen<MainMenuScreen>();
        Assert.True(ABTestLoader.IsLoadingComplete);
        Assert.Equal((nameof(SceneType.Game), null), (Scenes.Active.Name, Scenes.Get(GameComposition.FirstScene)));
        Assert.NotNull(WayHome.PlayButton(game));
        Assert.Null(UIManager.Instance.CurrentPopup);
        Assert.False(GameManager.GameStarted);
        AssertRaceBehind();
        return menu;
    }

    /// <summary>
    /// The first race stands built behind the menu, in the current cup's world, with the field that the settings give
    /// its first round; the neutral menu stands on a beach of its own instead, and the roulette picks the world later.
    /// </summary>
    private static void AssertRaceBehind()
    {
        if (CupRouletteManager.UseNeutralMainMenu)
        {
            Assert.NotNull(Scenes.Get(WorldList.NeutralMenuScene));
            return;
        }
        var rounds = FeatureManager.Configuration.EliminationRace.Config;
        var cup = CupManager.Instance.CurrentCupNumber;
        var field =
            rounds.EnableOnboardingCup && cup == 1 ? rounds.OnboardingPlayerStartAmount : rounds.PlayerStartAmount;
        Assert.True(LevelManager.Instance.IsLoaded, "No race is built behind the menu.");
        Assert.NotEmpty(SceneManager.Instance.Tubes);
        Assert.Equal(CupList.Build().CupSettings[cup - 1].WorldId, WorldManager.Instance.Environment?.WorldId);
        Assert.Equal(field, RaceManager.Instance.RacingCharacters.Count);
    }

    /// <summary>
    /// Every balance starts at nothing, but for the coins that the menu adds once, when it opens with the cards
    /// unlocked, to pay for the first card's upgrade.
    /// </summary>
    private static void StartAsANewPlayer()
    {
        var topOff = Store.Has(MainMenuScreen.FTUE_CARDS_SCREEN_COINS_ADJUSTED_KEY)
            ? CardManager.Instance.ItemCards[0].UpgradeCost
            : 0;
        Assert.Equal(
            (topOff, 0, 0, 0),
            (
                Balance(CurrencyType.Coins),
                Balance(CurrencyType.Gems),
                Balance(CurrencyType.SkipIts),
                Balance(CurrencyType.XP)
            )
        );
        Assert.Equal(1, CupManager.Instance.CurrentCupNumber);
    }
}
