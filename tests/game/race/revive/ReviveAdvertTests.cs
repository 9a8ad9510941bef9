namespace DariVor.Tests;

/// <summary>The advert that a declined offer brings, laid over the offer and gone without showing it again.</summary>
public sealed class ReviveAdvertTests
{
    // Faded in at once, the advert's words crossed the offer's for as long as its fade lasted.
    [Fact]
    public void The_advert_after_a_declined_offer_shows_its_words_only_over_a_covered_offer()
    {
        using var game = FallWithAnAdvertDue(out var offer, out var card);
        var offerWords = offer.Node.GetAllInChildren<Label>().First(label => label.Node.ActiveInHierarchy).Node;

        game.Tap(offer.restartButton);

        Assert.True(AdvertPlayer.Instance is { IsPlaying: true, Kind: AdvertKind.Interstitial });
        var frames = 0;
        for (; frames < 100 && !card.Posters.Any(poster => Seen.Opacity(poster) >= 1); frames++)
        {
            var ground = card.Backdrops.Max(Seen.Opacity);
            var advertWords = card.Posters.Max(Seen.Opacity);
            var offerShows = Seen.Opacity(offerWords) * (1 - ground);
            Assert.True(
                Math.Min(advertWords, offerShows) < 0.01f,
                $"Frame {frames}: the advert's words at {advertWords:0.00} over the offer's at {offerShows:0.00}."
            );
            game.Frames();
        }
        Assert.InRange(frames, 2, 99);
    }

    // Left standing beneath the advert, the refused offer came back into sight as the advert faded out, before the cover
    // closed on the race; once it went, the coins and gems it brought stayed over the bare race.
    [Fact]
    public void A_refused_offer_does_not_show_again_as_the_advert_after_it_leaves()
    {
        using var game = FallWithAnAdvertDue(out var offer, out var card);
        var bar = game.Find<CurrencyHUD>();
        game.Tap(offer.restartButton);
        game.WaitUntil(() => card.Backdrops.Max(Seen.Opacity) >= 1);

        game.CloseAdvert();

        var frames = 0;
        for (; frames < 600 && UIManager.Instance.CurrentScreen is not MainMenuScreen; frames++)
        {
            var uncovered = 1 - card.Backdrops.Max(Seen.Opacity);
            var (offerShows, barShows) = (
                Seen.Opacity(offer.Node) * uncovered,
                bar.canvas.Enabled ? Seen.Opacity(bar.Node) * uncovered : 0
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
}
