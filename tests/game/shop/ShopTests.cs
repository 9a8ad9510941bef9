/*
 * Plays through purchases, the special offer, the free gems and the reward bubble, mostly in a
 * launched game whose store answers are given by tapping STORE_CONFIRM. Relaunching and moving the
 * clock stand for quitting and for time away, and the balances afterwards show whether goods were
 * lost or paid twice. The last test needs no game, since it only formats a price.
 */
using DariVor.Content.UI;
using DariVor.Features.Shop;
using DariVor.Features.SpecialOffers;
using DariVor.Playtesting;
using DariVor.RandomRewardBubble;

namespace DariVor.Tests.Shop;

public sealed class ShopTests
{
    /// <summary>
    /// Looked up at every use, so after a relaunch no test holds on to an earlier manager.
    /// </summary>
    private static IAPShopManager Shop => IAPShopManager.Instance;
    private static int Gems => CurrencyManager.Instance.GetBalance(CurrencyType.Gems);

    [Fact]
    public void Every_caller_gets_its_own_answer_and_a_repeated_notice_grants_nothing()
    {
        using var game = Launch.Booted();
        List<string> answers = [];
        Shop.BuyGemsToAfford(51, success => answers.Add($"gems {success}"));
        // An unknown product is answered at once, while the gems asked for first wait for the
        // store. That is why "nonsense" leads the list of answers.
        Shop.Buy("nonsense", success => answers.Add($"nonsense {success}"));
        game.Tap("STORE_CONFIRM");
        game.Frames(2);
        // The same purchase reported again is refused, and the balance stays at 550 instead of
        // reaching 1100.
        Assert.False(Shop.OnPurchaseComplete("mediumgems"));
        // 9999 gems cannot be reached by a purchase, so the refusal comes without a visit to the
        // store.
        Shop.BuyGemsToAfford(9999, success => answers.Add($"too dear {success}"));
        Assert.Equal(["nonsense False", "gems True", "too dear False"], answers);
        Assert.Equal(550, Gems);
    }

    [Fact]
    public void Quitting_while_the_offer_hands_out_its_goods_loses_none_and_repeats_none()
    {
        using var game = Launch.Booted("""{ "SpecialOffer": { "PromptEnabled": false } }""");
        var coins = CurrencyManager.Instance.GetBalance(CurrencyType.Coins);
        game.OpenTab<IAPShopScreen>();
        game.Tap("specialoffer");
        game.Tap("STORE_CONFIRM");
        game.Seconds(1);
        // The goods must still be on their way here. Had they arrived already, the relaunch below
        // would prove nothing.
        Assert.Equal(0, Gems);

        game.Relaunch();
        game.WaitForScreen<CardPackOpeningScreen>();
        // Exact sums are compared, so goods handed out twice fail as surely as goods lost.
        Assert.Equal(
            (coins + 3500, 550, true),
            (CurrencyManager.Instance.GetBalance(CurrencyType.Coins), Gems, Palvex.IsPremium)
        );
        // Nothing may remain owed, or a further launch could hand the goods out again.
        Assert.False(SpecialOfferGoods.IsOwed);
    }

    [Fact]
    public void Buying_from_the_prompt_grants_everything_and_gives_the_menu_back()
    {
        using var game = Launch.Booted(racesWon: 7);
        // After seven races the menu introduces the tokens first, and has the offer on the second visit.
        game.ExpectPopups(typeof(SkipItsIntroPopup));
        var prompt = game.WaitForOfferPrompt(visits: 2);
        game.Tap("specialoffer", prompt.Node);
        game.Tap("STORE_CONFIRM");
        game.WaitUntil(() => Palvex.IsPremium);
        Assert.Equal(550, Gems);
        // Once the offer is bought, its way out by refusal has to be closed.
        Assert.False(game.CanTap(prompt.noThanksButton));

        game.ClickThroughPack();
        game.WaitForClearMenu();
        game.OpenTab<IAPShopScreen>();
        // Picking the free gems shows that the shop takes taps again after the prompt and the pack
        // are gone.
        game.Pick("dealgems");
        Assert.False(SpecialOfferManager.Instance.specialOfferView.Node.ActiveSelf);
        Assert.Single(game.AnalyticsEvents("special_offer_prompt_bought"));
    }

    /// <param name="awayHours">Negative when the clock was put back meanwhile: the countdown then starts again.</param>
    [Theory]
    [InlineData(7, 1)]
    [InlineData(-24, 8)]
    public void A_countdown_from_an_earlier_launch_ends_like_any_other(int awayHours, int leftHours)
    {
        using var game = Launch.Booted();
        SpecialOfferPromptManager.Instance.StartCountdown();
        game.Relaunch(away: TimeSpan.FromHours(awayHours));
        game.WaitUntilBooted();
        var card = SpecialOfferManager.Instance.specialOfferView.Node;
        Assert.True(card.ActiveSelf);
        // The countdown lasts eight hours: 7 spent away and 1 here make it up, while a clock put
        // back by 24 starts it afresh and needs all 8.
        game.Clock.Advance(TimeSpan.FromHours(leftHours));
        game.Frames(5);
        // Both must be gone, the card and the stored date, since a date left behind would still be
        // there at the next launch.
        Assert.False(card.ActiveSelf || Store.Has(SpecialOfferPromptManager.SPECIAL_OFFER_PROMPT_DATE_TIME_KEY));
    }

    [Fact]
    public void A_clock_put_back_a_day_keeps_the_free_gems_back_for_no_more_than_their_three_hours()
    {
        using var game = Launch.Booted();
        game.OpenTab<IAPShopScreen>();
        game.Pick("dealgems");
        // Measured plainly from the time of the pick, a clock put back a day would leave about 27
        // hours to wait instead of 3.
        game.Relaunch(TimeSpan.FromDays(-1));
        game.WaitUntilBooted();
        Assert.InRange(Shop.GetRemainingTimeSpanBeforeGemsDealRefresh().TotalHours, 2.99, 3);

        game.Clock.Advance(TimeSpan.FromHours(3));
        game.OpenTab<IAPShopScreen>();
        game.Pick("dealgems");
        // Six is what the two picks give together, so the second one was paid too.
        Assert.Equal(6, Gems);
    }

    [Fact]
    public void The_bubble_waits_for_its_level_and_then_for_its_interval()
    {
        using var game = Launch.Booted();
        var bubble = RewardBubbleController.Instance;
        bubble.Initialize(firstLevel: 8, interval: 2);
        Assert.Equal([false, true], [bubble.CanShow(7), bubble.CanShow(8)]);
        Store.Set("RewardBubbleLastAppearLevel", 8);
        // With the last appearance at 8 and an interval of 2, level 10 is still too early and 11
        // is the first allowed: two whole levels must lie between.
        Assert.Equal([false, true], [bubble.CanShow(10), bubble.CanShow(11)]);
    }

    // Drifting, the bubble keeps to its place at the foot of the left rail: clear of the character between the rails,
    // the sky over it, and every control of the menu.
    [Fact]
    public void The_bubble_bobs_under_the_keys_and_covers_nothing_else_on_the_menu()
    {
        using var game = Launch.Booted();
        var menu = game.WaitForScreen<MainMenuScreen>();
        var bubble = game.Find<FloatingRewardBubble>();
        bubble.Show(10);
        var slots = game.Find<MainMenuSlots>();
        var controls = menu
            .Node.GetAllInChildren<Selectable>()
            .Where(control => control.Node.ActiveInHierarchy && control != bubble.rvButton)
            .ToList();
        // The overlap check below passes on an empty list, so the list must be shown to hold
        // something first.
        Assert.NotEmpty(controls);
        // The bubble drifts, so its rectangle is read again in each of 600 frames rather than once
        // at rest.
        for (var frame = 0; frame < 600; frame++)
        {
            game.Frames();
            var drawn = bubble.rvButton.RectNode.ScreenRect;
            Assert.True(drawn.XMax <= slots.Sky.ScreenRect.X, $"At {drawn} the bubble reaches between the rails.");
            var rail = slots.LeftRail.ScreenRect;
            // Half a pixel of slack at either end of the rail absorbs rounding.
            Assert.True(drawn.Y >= rail.Y - 0.5f && drawn.YMax <= rail.YMax + 0.5f, $"At {drawn} it has left {rail}.");
            Assert.DoesNotContain(controls, control => control.RectNode.ScreenRect.Overlaps(drawn));
        }
    }

    // A mark followed by three digits groups thousands, and leaves the decimal mark a point.
    [Theory]
    [InlineData("$4.99", 4.99f, "$14.26")]
    [InlineData("4,99€", 4.99f, "14,26 €")]
    [InlineData("2,99 €", 2.99f, "8,54  €")]
    [InlineData("R$ 1.299,90", 1299.9f, "R$ 3714,00")]
    [InlineData("¥1,200", 1200f, "¥3428.57")]
    [InlineData("", 4.99f, "14.26")]
    public void The_struck_price_keeps_the_stores_currency_sign_and_decimal_mark(
        string price,
        float amount,
        string expected
    ) => Assert.Equal(expected, SpecialOfferManager.ExtractCurrency(price, amount / 0.35f));
}
