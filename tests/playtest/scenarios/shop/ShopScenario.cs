/*
 * Walks through the shop on one save, then wipes it and takes the special offer on another. The
 * steps of Play share the wallet and the open screen, so their order counts: the bubble's check
 * needs a known gem balance, the money bought pays for what follows, and each step starts on the
 * screen where the last one ended. Most steps read the wallet first and assert the change.
 * AssertKept closes both halves with a relaunch.
 */
using DariVor.Features.Shop;
using DariVor.Features.SpecialOffers;
using DariVor.RandomRewardBubble;

namespace DariVor.Playtesting;

/// <summary>Pays in every way, is refused and cancels, and on a second save takes the special offer.</summary>
public sealed class ShopScenario : Scenario
{
    /// <summary>
    /// The first save starts one level past this and the second exactly on it.
    /// </summary>
    private const int OfferLevel = 8;

    public override string Name => "shop";

    // A race given up may bring an interstitial; the tokens are introduced at a later cup's menu.
    public override IReadOnlyList<Type> Expects => [typeof(AdvertCard), typeof(SkipItsIntroPopup)];
    public override IReadOnlyList<string> RunsIn => ["default", "skins"];

    private static (int Coins, int Gems, int Tokens) Wallet =>
        (Balance(CurrencyType.Coins), Balance(CurrencyType.Gems), Balance(CurrencyType.SkipIts));

    public override PlaytestSetup Prepare(PlaytestSetup setup) =>
        setup with
        {
            Save = () => ReachLevel(OfferLevel + 1),
        };

    public override void Play(Playtest game)
    {
        game.WaitForClearMenu();
        // Takes away whatever tokens the save came with, because later checks expect exactly 0 and
        // then 10.
        CurrencyManager.Instance.RemoveBalance(CurrencyType.SkipIts, int.MaxValue, TransactionPlacement.cheat);
        PopTheBubble(game);
        TakeTheDeals(game);
        PayWithMoneyAndGems(game);
        OpenAPack(game);
        BuyNoAds(game);
        AssertKept(game);

        game.Relaunch(save: () =>
        {
            Store.DeleteAll();
            ReachLevel(OfferLevel);
        });
        TakeTheSpecialOffer(game);
        AssertKept(game);
    }

    private static int Balance(CurrencyType type) => CurrencyManager.Instance.GetBalance(type);

    private static void ReachLevel(int level)
    {
        RaceSaves.ReachCup(3);
        // The level counts from one and RaceNum from zero: level 8 is stored as 7.
        DataManager.SetRaceSettings(new() { RaceNum = level - 1 });
    }

    private static void PopTheBubble(Playtest game)
    {
        game.Seconds(1);
        game.Shot("bubble");
        game.Tap("RewardBubble");
        game.WatchAdvert();
        // An absolute amount, not a change, so nothing before this may pay gems.
        Assert.Equal(10, Wallet.Gems);
        Assert.False(game.Find<FloatingRewardBubble>().IsShowing);
    }

    private static void TakeTheDeals(Playtest game)
    {
        var (coins, gems, _) = Wallet;
        game.OpenTab<IAPShopScreen>();
        game.Shot("deals");
        game.Pick("dealgems");
        game.Pick("dealcoins");
        game.WatchAdvert();
        game.WaitForText("3h00m");
        game.Seconds(2);
        game.Shot("cooldown");
        Assert.False(game.CanTap(game.Tile("dealgems").button));

        // Moves the game's clock past the cooldown; the tile may take a while to notice, hence the
        // long wait.
        game.Clock.Advance(TimeSpan.FromHours(3));
        game.WaitUntil(() => game.Tile("dealgems").button.Interactable, seconds: 61);
        game.Pick("dealgems");
        // The gem deal was taken twice, before and after the cooldown, and the coin deal once; the
        // 6 gems are both visits together.
        Assert.Equal((coins + 250, gems + 6, 0), Wallet);
    }

    private static void PayWithMoneyAndGems(Playtest game)
    {
        var (coins, gems, _) = Wallet;
        // The wallet holds 16 gems here, 10 from the bubble and 6 from the deals, too few for this
        // tile.
        game.Pick("smallcoins");
        game.Seconds(0.5f);
        game.Shot("refused");
        game.WaitForText("Not enough gems");

        game.Tap("AddGems");
        game.Shot("gems");
        game.Pick("mediumgems");
        game.Seconds(0.4f);
        game.Shot("store");
        game.Tap("STORE_CANCEL");
        game.Frames(2);
        // Neither the refusal nor the cancelled payment may have moved anything.
        Assert.Equal((coins, gems, 0), Wallet);

        game.Pay("mediumgems");
        game.Pay("smallskipits");
        game.Seconds(2);
        game.Shot("tokens");
        game.Pick("smallcoins");
        // The gems are a net sum: what the gem pack brought, less the price of the coins that were
        // refused before.
        Assert.Equal((coins + 500, gems + 530, 10), Wallet);
    }

    private static void OpenAPack(Playtest game)
    {
        var sellsRarities = (bool)FeatureManager.Configuration.SkinShop;
        var id = sellsRarities ? "Common" : CardPack.Small;
        game.ScrollTo(game.Tile(id).button.Node);
        game.Shot("packs");
        game.Pick(id);
        if (sellsRarities)
        {
            var screen = game.Find<CardPackScreen>();
            game.HurryPack();
            game.Shot("extra-pack");
            // Read after the first pack is paid for, so that the 80 is the price of the extra one
            // alone.
            var gems = Wallet.Gems;
            game.Tap(screen.buyButton);
            Assert.Equal(gems - 80, Wallet.Gems);
        }
        game.ClickThroughPack();
        game.WaitForScreen<IAPShopScreen>();
    }

    private static void BuyNoAds(Playtest game)
    {
        // An interstitial has to turn up before the purchase, or its absence afterwards would
        // prove nothing.
        Assert.True(MeetsAnInterstitial(game));
        game.BuyNoAds();
        Assert.False(MeetsAnInterstitial(game));
    }

    private static bool MeetsAnInterstitial(Playtest game)
    {
        // The step before leaves the shop open, and the race starts from the main menu.
        game.OpenTab<MainMenuScreen>();
        var isShown = game.LeaveARaceWhenAnInterstitialIsDue();
        game.DismissInterruptions();
        game.WaitForClearMenu();
        return isShown;
    }

    private static void TakeTheSpecialOffer(Playtest game)
    {
        game.WaitUntilBooted();
        // Without its prompt, the offer stands in the shop for good.
        if (SpecialOfferManager.Config.PromptEnabled)
        {
            // The first visit's menu belongs to the tokens' introduction.
            var prompt = game.WaitForOfferPrompt(visits: 2);
            game.Seconds(3.2f);
            game.Shot("prompt");
            game.Tap("specialoffer", prompt.Node);
            game.Tap("STORE_CANCEL");
            game.Tap(prompt.noThanksButton);
        }

        game.WaitForClearMenu();
        // Read only after the prompt's cancelled payment, so the sums below count just the
        // purchase made in the shop.
        var (coins, gems, _) = Wallet;
        game.OpenTab<IAPShopScreen>();
        game.Seconds(1.2f);
        game.Shot("offer");
        game.Tap("specialoffer");
        game.Tap("STORE_CONFIRM");
        game.Seconds(1.6f);
        game.Shot("offer-goods");
        game.WaitUntil(() => Palvex.IsPremium);
        // Tokens are left out of this comparison; AssertKept still compares them across the
        // relaunch.
        Assert.Equal((coins + 3500, gems + 550), (Wallet.Coins, Wallet.Gems));
        game.ClickThroughPack();
        game.Seconds(2);
        Assert.False(SpecialOfferManager.Instance.specialOfferView.Node.ActiveSelf);
        Assert.True(game.CanTap(NavigationBar.Instance.navigationSets[1].tab.toggle));
    }

    private static void AssertKept(Playtest game)
    {
        var before = Wallet;
        game.Relaunch();
        game.WaitUntilBooted();
        // Premium must hold as well as the balances, so this can only follow a step that grants
        // it: BuyNoAds or the special offer.
        Assert.Equal((before, true), (Wallet, Palvex.IsPremium));
    }
}
