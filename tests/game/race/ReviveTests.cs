namespace DariVor.Tests;

public sealed class ReviveTests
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
            Assert.Equal(price, revives.IsNextRevivePaidInGems ? revives.GetGemCost() : 0);
            revives.IncrementNumberOfReviveUsed();
        }

        game.StartRace();

        Assert.Equal((0, 3), (revives.NumberOfReviveUsed, revives.GetGemCost()));
    }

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
    public void A_declined_offer_cannot_be_taken_while_the_cover_closes()
    {
        using var game = Launch.Booted();
        game.StartRace();
        var offer = game.Fall();

        game.Tap(offer.restartButton);

        Assert.False(game.CanTap(offer.rvReviveButton));
        game.WaitForScreen<MainMenuScreen>();
    }

    // Faded in at once, the advert's words crossed the offer's for as long as its fade lasted.
    [Fact]
    public void The_advert_after_a_declined_offer_shows_its_words_only_over_a_covered_offer()
    {
        using var game = Launch.Booted();
        game.Tick(Palvex.Settings.InterstitialIntervalSeconds, draw: null);
        game.StartRace();
        var offer = game.Fall();
        var card = game.Find<AdvertCard>();
        var offerWords = offer.Node.GetAllInChildren<Label>().First(label => label.Node.ActiveInHierarchy).Node;

        game.Tap(offer.restartButton);

        Assert.True(AdvertPlayer.Instance is { IsPlaying: true, Kind: AdvertKind.Interstitial });
        var frames = 0;
        for (; frames < 100 && !card.Posters.Any(poster => Seen(poster) >= 1); frames++)
        {
            var ground = card.Backdrops.Max(Seen);
            var advertWords = card.Posters.Max(Seen);
            var offerShows = Seen(offerWords) * (1 - ground);
            Assert.True(
                Math.Min(advertWords, offerShows) < 0.01f,
                $"Frame {frames}: the advert's words at {advertWords:0.00} over the offer's at {offerShows:0.00}."
            );
            game.Frames();
        }
        Assert.InRange(frames, 2, 99);
    }

    // How opaque a node is drawn, under the groups that hold it.
    private static float Seen(Node node)
    {
        if (!node.ActiveInHierarchy)
            return 0;
        float alpha = 1;
        for (var at = node; at is not null; at = at.Parent)
            alpha *= at.Get<CanvasGroup>()?.Alpha ?? 1;
        return alpha;
    }

    [Fact]
    public void A_gem_revive_the_gems_held_cannot_pay_looks_so_and_still_asks_for_more()
    {
        using var game = Launch.Booted("""{ "GemReviveRemoteConfiguration": { "ReplaceFirstRV": true } }""");
        var wallet = CurrencyManager.Instance;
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

        wallet.AddBalance(CurrencyType.Gems, 2, default);
        Assert.DoesNotContain(face, image => image.Greyscale);
        game.Revive();
        Assert.Equal(0, wallet.GetBalance(CurrencyType.Gems));
    }

    // Its glass reaches above the bar to hold the "YOU", and that reach sat on the cup's header, touching its foot.
    [Fact]
    public void The_offer_s_race_bar_stands_apart_from_the_cup_s_header_above_it()
    {
        using var game = Launch.Booted();
        game.StartRace();
        var offer = game.Fall();
        var glass = ((RectNode)offer.playerProgress.Node.Find("Tray")!).ScreenRect;
        var cup = ((RectNode)offer.cupHUD).ScreenRect;

        Assert.True(offer.cupHUD.ActiveInHierarchy);
        var gap = MathF.Max(glass.Y - cup.YMax, cup.Y - glass.YMax);
        Assert.True(gap >= 16, $"The bar's glass at {glass} is {gap} from the cup's header at {cup}.");
    }
}
