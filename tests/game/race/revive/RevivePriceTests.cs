/*
 * Checks the price of successive revives through GemReviveManager, then plays falls to see which
 * buttons the offer shows and what a revive takes from the wallet. Each test boots its own game,
 * and sets the remote configuration or wallet it needs before the race starts.
 */
namespace DariVor.Tests;

/// <summary>What a revive costs: gems that double, a free one on the early levels, and gems the player lacks.</summary>
public sealed class RevivePriceTests
{
    [Theory]
    [InlineData(false, new[] { 0, 3, 6, 12, 24, 24 })]
    [InlineData(true, new[] { 3, 6, 12, 24, 48, 48 })]
    public void The_gem_price_doubles_up_to_its_cap_and_starts_over_with_each_race(bool replaceFirstVideo, int[] prices)
    {
        using var game = Launch.Booted();
        FeatureManager.Configuration.GemRevive.Config.ReplaceFirstRV = replaceFirstVideo;
        var revives = GemReviveManager.Instance;
        foreach (var price in prices)
        {
            // A price of 0 in the rows stands for a revive not paid in gems, so GetGemCost is
            // asked only when gems are due.
            Assert.Equal(price, revives.IsNextRevivePaidInGems ? revives.GetGemCost() : 0);
            revives.IncrementNumberOfReviveUsed();
        }

        game.StartRace();

        // Both rows end at 3, since the reset count alone sets the cost, even where the first
        // revive is not paid in gems.
        Assert.Equal((0, 3), (revives.NumberOfReviveUsed, revives.GetGemCost()));
    }

    /// <summary>
    /// With a first appearance of 1, one and three races won give a free revive, while none and
    /// four do not.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    public void Reviving_is_free_on_the_levels_after_its_first_appearance(int racesWon, bool isFree)
    {
        using var game = Launch.Booted(
            """{ "FreeReviveRemoteConfiguration": { "IsEnabled": true, "FirstTimeAppearance": 1 } }""",
            racesWon
        );
        game.StartRace();

        var offer = game.Fall();

        Assert.Equal((isFree, !isFree), (offer.freeReviveButton.Node.ActiveSelf, offer.rvReviveButton.Node.ActiveSelf));
        game.Revive();
        Assert.Equal(isFree ? 1 : 0, game.AnalyticsEvents("free_revive_used").Count);
    }

    [Fact]
    public void A_gem_revive_the_gems_held_cannot_pay_looks_so_and_still_asks_for_more()
    {
        using var game = Launch.Booted("""{ "GemReviveRemoteConfiguration": { "ReplaceFirstRV": true } }""");
        var wallet = CurrencyManager.Instance;
        // Emptied first, so that the balance is exactly 1 against a price of 3.
        wallet.RemoveBalance(CurrencyType.Gems, wallet.GetBalance(CurrencyType.Gems), default);
        wallet.AddBalance(CurrencyType.Gems, 1, default);
        game.StartRace();
        var offer = game.Fall();
        var face = offer.gemReviveButton.Node.GetAllInChildren<Image>().ToList();
        bool LooksUnpayable() => face.All(image => image.Greyscale);

        Assert.Equal(3, GemReviveManager.Instance.GetGemCost());
        Assert.True(LooksUnpayable());
        game.Tap(offer.gemReviveButton);
        game.Tap("STORE_CANCEL");
        Assert.False(GameManager.GameStarted);
        Assert.True(LooksUnpayable());

        // 1 + 2 gems meet the price of 3 exactly, so the button regains its colour while the offer
        // stands, and the revive leaves 0.
        wallet.AddBalance(CurrencyType.Gems, 2, default);
        Assert.DoesNotContain(face, image => image.Greyscale);
        game.Revive();
        Assert.Equal(0, wallet.GetBalance(CurrencyType.Gems));
    }
}
