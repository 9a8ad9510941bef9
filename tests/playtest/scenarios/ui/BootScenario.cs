/*
 * Boots the game, slides between tabs, switches the sound effects off, then earns coins and gems
 * from a small page of buttons that it spawns itself, wired to the real wallet and advert code.
 * ShowRewardsPage has to run before FlyCoinsToTheBar and EarnGems, because they tap its Gift,
 * Video and Token buttons. Those two return the balances they have proved, and Play compares them
 * with the currency bar after a relaunch. Balances are read in two ways, from the wallet and from
 * the bar's text, because the bar lags behind while coins fly.
 */
using DariVor.Common.Animation;
using DariVor.Content.Kit;
using DariVor.Features.Shop;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Playtesting;

/// <summary>From an empty data folder to the tabs, through earning and paying, and back after a relaunch.</summary>
public sealed class BootScenario : Scenario
{
    private const int Gift = 250;
    private const int VideoGems = 20;

    public override string Name => "boot";
    public override IReadOnlyList<string> RunsIn => ["default", "plain", "skins"];

    private static CurrencyManager Wallet => CurrencyManager.Instance;

    public override void Play(Playtest game)
    {
        game.Frames(10);
        game.Shot("loading");
        game.WaitUntilBooted();
        game.Seconds(0.35f);
        game.Shot("wipe");
        game.WaitForScreen<MainMenuScreen>();

        SlideBetweenTabs(game);
        SwitchTheSoundOff(game);
        ShowRewardsPage();
        var coins = FlyCoinsToTheBar(game);
        var gems = EarnGems(game);

        // The totals and the sound switch were all set before this point, so what is checked after
        // the relaunch can only match if it was saved and loaded again.
        game.Relaunch();
        game.WaitUntilBooted();
        Assert.Equal(
            [$"{coins}", $"{gems}", "0"],
            new[] { CurrencyType.Coins, CurrencyType.Gems, CurrencyType.SkipIts }.Select(game.ShownBalance)
        );
        Assert.False(DataManager.IsSFXActive);
    }

    private static void SlideBetweenTabs(Playtest game)
    {
        game.Shot("home");
        game.Tap("CardsTab");
        game.Frames(3);
        game.Shot("sliding");
        // Three frames after the tap the manager already names the cards page as current, so its
        // position and type can be checked mid-slide. WaitForScreen would not do here, as it also
        // wants the page in its final place.
        Assert.InRange(UIManager.Instance.CurrentScreen!.Node.Position.X, -540f, 539f);
        Assert.Equal(MenuSteps.CardsPage, UIManager.Instance.CurrentScreen.GetType());

        game.Seconds(0.5f);
        game.Tap("AddGems");
        game.WaitForScreen<IAPShopScreen>();
        game.Shot("shop");
        game.OpenTab<MainMenuScreen>();
    }

    private static void SwitchTheSoundOff(Playtest game)
    {
        game.Tap("Settings");
        var settings = game.WaitFor<SettingsPopup>();
        game.Tap(settings.soundToggle!);
        game.Tap("Close", settings.Node);
        game.WaitUntil(() => !settings.Node.ActiveSelf);
    }

    private static int FlyCoinsToTheBar(Playtest game)
    {
        var before = Wallet.GetBalance(CurrencyType.Coins);
        game.Tap("Gift");
        game.Seconds(0.8f);
        game.Shot("coins-flying");
        Assert.NotEmpty(game.Find<CurrencyParticlesAnimator>().Node.GetAllInChildren<Image>());
        // The bar must keep the old number while the coins are in the air: from 100 it still reads
        // 100 here, and has 2 more seconds to reach 350.
        Assert.Equal($"{before}", game.ShownBalance(CurrencyType.Coins));
        game.WaitUntil(() => game.ShownBalance(CurrencyType.Coins) == $"{before + Gift}", seconds: 2);
        return before + Gift;
    }

    /// <summary>
    /// Taps Video three times: an advert watched through pays 20, one closed early pays nothing,
    /// and a token pays 20 with no advert and is used up. From 10 gems the wallet goes to 30, 30
    /// and 50, and 50 is returned.
    /// </summary>
    private static int EarnGems(Playtest game)
    {
        var before = Wallet.GetBalance(CurrencyType.Gems);
        game.Tap("Video");
        game.WatchAdvert();
        Assert.Equal(before + VideoGems, Wallet.GetBalance(CurrencyType.Gems));

        game.Tap("Video");
        game.CloseAdvert();
        Assert.Equal(before + VideoGems, Wallet.GetBalance(CurrencyType.Gems));

        game.Tap("Token");
        game.Seconds(2.5f);
        game.Shot("token");
        game.Tap("Video");
        Assert.False(AdvertPlayer.Instance.IsPlaying);
        Assert.Equal(
            (before + 2 * VideoGems, 0),
            (Wallet.GetBalance(CurrencyType.Gems), Wallet.GetBalance(CurrencyType.SkipIts))
        );
        return before + 2 * VideoGems;
    }

    private static void ShowRewardsPage()
    {
        // The names are what the later taps look for, and the out variables keep the buttons so
        // that each handler can pass its own as the source of the grant.
        Window(
                Raw("REWARDS"),
                out _,
                Button(Raw($"+{Gift}"), Tone.Green, out var gift, Icons.Coin).Named("Gift"),
                Button(Raw("+1"), Tone.Blue, out var token, Icons.SkipToken).Named("Token"),
                VideoButton(Raw($"+{VideoGems}"), "double_reward", out var video).Named("Video")
            )
            .With(new Canvas { OverrideSorting = true, SortOrder = (int)UILayer.Popups })
            .Spawn(UIManager.Instance.Node);
        gift.Clicked += () => Grant(CurrencyType.Coins, Gift, gift);
        token.Clicked += () => Grant(CurrencyType.SkipIts, 1, token);
        // One callback serves both the advert and the token; an advert closed early comes back as
        // not earned and grants 0.
        video.Clicked += () =>
            SkipItsManager.Instance.ShowRewardedVideoOrConsumeSkipIts(
                earned => Grant(CurrencyType.Gems, earned ? VideoGems : 0, video),
                "double_reward",
                video.RectNode
            );
    }

    private static void Grant(CurrencyType type, int amount, Button from) =>
        Wallet.AddBalance(type, amount, TransactionPlacement.cheat, from.Node);
}
