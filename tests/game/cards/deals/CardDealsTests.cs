/*
 * Checks the daily card deals: what they offer, when they change and how the shop shows them. The
 * tests move the game's own clock by a day and relaunch or let frames pass, so no real time is
 * needed. Offered reads the manager of the running game, and a test compares deals by keeping an
 * earlier result.
 */
using DariVor.Features.Shop;
using DariVor.Features.SkinShop;

namespace DariVor.Tests;

public sealed class CardDealsTests
{
    private const string DealsOn = """
        { "SkinShopRemoteConfig": { "IsEnabled": true }, "CardDealsRemoteConfig": { "IsEnabled": true } }
        """;

    private static string[] Offered => [.. CardDealsManager.Instance.CardDataPool.Select(card => card!.Settings.Id)];

    /// <summary>
    /// The cases set the rule: seconds are dropped as soon as there are hours, and 02:00:40 reads
    /// just "02h" because its minutes are zero.
    /// </summary>
    [Theory]
    [InlineData("23:59:30", "23h59m")]
    [InlineData("02:00:40", "02h")]
    [InlineData("00:00:45", "00m45s")]
    public void The_countdown_shows_its_largest_units(string left, string text) =>
        Assert.Equal(text, CardDealsManager.FormatCountdown(TimeSpan.Parse(left)));

    [Fact]
    public void The_first_deals_hold_each_rarity_and_last_until_the_next_day()
    {
        using var game = Launch.Booted(DealsOn);
        Assert.Equal(
            [CardRarity.Common, CardRarity.Rare, CardRarity.Epic],
            CardDealsManager.Instance.CardDataPool.Select(card => card!.Settings.Rarity)
        );
        var first = Offered;

        // A relaunch on the same day has to load the saved deals; a fresh draw would most likely
        // differ and would set WereDealsRefreshed.
        game.Relaunch();
        game.WaitUntilBooted();
        Assert.Equal(first, Offered);
        Assert.False(CardDealsManager.Instance.WereDealsRefreshed);

        // With both free deals spent that day, only the new card deals can light the shop's tab.
        game.Relaunch(
            TimeSpan.FromDays(1),
            save: () =>
            {
                foreach (var spent in (string[])["GEMS_DEAL_LAST_USE_DATE", "COINS_DEAL_LAST_USE_DATE"])
                    new PlayerPrefsDateTime(spent).Value = game.Clock.GetLocalNow().DateTime;
            }
        );
        game.WaitUntilBooted();
        Assert.False(IAPShopManager.Instance.CanUseGemsDeal() || IAPShopManager.Instance.CanUseCoinsDeal());
        Assert.True(CardDealsManager.Instance.WereDealsRefreshed);
        Assert.True(NavigationBar.Instance.navigationSets[0].tab.notification.ActiveSelf);
    }

    [Fact]
    public void Midnight_brings_no_deals_while_the_skin_shop_is_off()
    {
        // The skin shop comes at the second race, and a race number put back takes it away.
        using var game = Launch.Booted(
            """{ "SkinShopRemoteConfig": { "IsEnabled": true, "FirstTimeAppearance": 2 } }""",
            racesWon: 1
        );
        var refreshed = new PlayerPrefsDateTime("LAST_CARD_DEALS_REFRESH_DATE_TIME");
        var (deals, day) = (Offered, refreshed.Value.Date);
        // One race won means the second race is next, which meets FirstTimeAppearance 2. Zero
        // falls below it and turns the shop off while the game runs.
        DataManager.GetRaceSettings().RaceNum = 0;

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.Frames(2);
        Assert.Equal(deals, Offered);
        Assert.Equal(day, refreshed.Value.Date);

        // With the shop back, the refresh held up since midnight follows within two frames and is
        // stamped with the new day.
        DataManager.GetRaceSettings().RaceNum = 1;
        game.Frames(2);
        Assert.Equal(day.AddDays(1), refreshed.Value.Date);
    }

    [Fact]
    public void Unreadable_deals_hide_the_panel_until_midnight_and_a_card_from_elsewhere_shows_as_bought()
    {
        using var game = Launch.Booted(DealsOn);
        // The error is announced first, because the relaunch itself raises it when it reads the
        // broken text.
        game.ExpectError("Couldn't load card deals from PlayerPrefs");
        game.Relaunch(save: () => Store.Set("LAST_CARD_DEALS", "{ broken"));
        game.WaitForScreen<MainMenuScreen>(seconds: 15);
        var panel = game.OpenTab<IAPShopScreen>().CardDealsView;
        Assert.False(panel.Node.ActiveSelf);

        game.Clock.Advance(TimeSpan.FromDays(1));
        game.WaitUntil(() => panel.Node.ActiveSelf);
        var deal = panel.CardDealWidgets[0];
        Assert.True(deal.BuyButton.Interactable);
        // The copy comes from outside the shop, so the button has to follow the card's own state
        // and not a purchase made through the deal.
        CardManager.Instance.AddCardCount(deal.Card!.Settings.Id, 1);
        Assert.False(deal.BuyButton.Interactable);
    }
}
