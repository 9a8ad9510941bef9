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
        using var game = FallWithAnAdvertDue(out var offer, out var card);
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

    // Faded in with the rest of the screen, the gold button took on the blue of the water beneath it, and its first
    // frames passed for a greyed one that cannot be pressed. Only the shade behind it fades in, and the screen counts
    // as shown once that has come in too.
    [Fact]
    public void The_offer_s_buttons_show_at_full_colour_from_its_first_frame()
    {
        using var game = Launch.Booted();
        game.StartRace();
        var offer = game.Find<ReviveScreen>();
        Button[] buttons = [offer.rvReviveButton, offer.restartButton];
        var (frames, faded) = (0, new List<string>());
        void Look()
        {
            frames += offer.Node.ActiveInHierarchy ? 1 : 0;
            foreach (var button in buttons.Where(button => button.Node.ActiveInHierarchy))
                if (Seen(button.Node) is > 0.002f and < 0.99f and var seen)
                    faded.Add($"{button.Node.Name} at {seen:0.00} in frame {frames}");
            if (offer.HasOpened && Seen(offer.Backdrop.Node) < 1)
                faded.Add($"shown with its backdrop at {Seen(offer.Backdrop.Node):0.00} in frame {frames}");
        }
        var pilot = new Autopilot(game) { Watch = Look };

        pilot.RideFor(1);
        pilot.SteerOffTheTrack();
        for (var i = 0; i < 30; i++)
        {
            game.Frames();
            Look();
        }

        Assert.Empty(faded);
        Assert.True(frames > 20 && game.CanTap(offer.rvReviveButton) && offer.HasOpened);
    }

    // Left standing beneath the advert, the refused offer came back into sight as the advert faded out, before the cover
    // closed on the race; once it went, the coins and gems it brought stayed over the bare race.
    [Fact]
    public void A_refused_offer_does_not_show_again_as_the_advert_after_it_leaves()
    {
        using var game = FallWithAnAdvertDue(out var offer, out var card);
        var bar = game.Find<CurrencyHUD>();
        game.Tap(offer.restartButton);
        game.WaitUntil(() => card.Backdrops.Max(Seen) >= 1);

        game.CloseAdvert();

        var frames = 0;
        for (; frames < 600 && UIManager.Instance.CurrentScreen is not MainMenuScreen; frames++)
        {
            var uncovered = 1 - card.Backdrops.Max(Seen);
            var (offerShows, barShows) = (
                Seen(offer.Node) * uncovered,
                bar.canvas.Enabled ? Seen(bar.Node) * uncovered : 0
            );
            Assert.True(offerShows < 0.01f, $"Frame {frames} after the advert: the offer shows at {offerShows:0.00}.");
            Assert.True(
                barShows < 0.01f,
                $"Frame {frames} after the advert: its coins and gems show at {barShows:0.00}."
            );
            game.Frames();
        }
        Assert.InRange(frames, 10, 599);
    }

    // Fallen from a race begun once an interstitial is due, so that refusing the offer brings one.
    private static Playtest FallWithAnAdvertDue(out ReviveScreen offer, out AdvertCard card)
    {
        var game = Launch.Booted();
        game.Tick(Palvex.Settings.InterstitialIntervalSeconds, draw: null);
        game.StartRace();
        offer = game.Fall();
        card = game.Find<AdvertCard>();
        return game;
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
