/*
 * Lays out the card screen: total stats, offer banner, type tabs and a shelf with one grid for
 * each wearable kind. The helpers hand their parts back through out parameters, and Build passes
 * those to the CardScreen that runs the page. CollectionLayout supplies the placing of the shelf,
 * tabs and stats.
 */
using static DariVor.Content.Cards.CollectionLayout;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Cards;

public static class CardsPage
{
    public static CardScreen Build()
    {
        // Built ahead of the layer because TypeTabs needs the three panels' canvas groups,
        // although the shelf is the layer's last child. The order here, characters, floaties,
        // gliders, must match that of the tab captions.
        var shelf = Shelf(
            Cards(out var characters, out var charactersPanel),
            Cards(out var floaties, out var floatiesPanel),
            Cards(out var gliders, out var glidersPanel)
        );
        return Layer(
                "CARDS",
                TotalStats(out var stats),
                OfferBanner(out var offer),
                TypeTabs(out var tabs, charactersPanel, floatiesPanel, glidersPanel),
                shelf
            )
            .View(
                new CardScreen
                {
                    Transition = Transitions.Slide,
                    TabBarView = tabs,
                    CumulativeStatsView = stats,
                    CharactersScrollRect = characters,
                    FloatiesScrollRect = floaties,
                    GlidersScrollRect = gliders,
                    OfferCardPackView = offer,
                }
            );
    }

    /// <summary>
    /// The grid goes to the screen as a scroll rect, and the canvas group to the tab bar as the
    /// panel of that tab.
    /// </summary>
    private static RectNode Cards(out PooledGrid grid, out CanvasGroup panel) =>
        Tiles(out grid, CardTiles.Classic, CardTiles.ClassicSize).With(new CanvasGroup(), out panel);

    private static RectNode OfferBanner(out CardOfferCardPackView view)
    {
        const float Width = 248;
        const float Height = 288;
        const float Top = 208;
        var banner = Card(
                Tone.Violet,
                Width,
                Height,
                Rays(260, Palette.White.WithAlpha(0.6f)).Centre(y: 40),
                Icon(Icons.CardPack, 196).Centre(y: 52).Tilted(-10).With(new ShineEffect { PlayOnEnable = true }),
                ButtonFace(Tone.Green, Width - 24, 88, Label("CARDS_GET_MORE", 34).AtMost(Width - 64)).Bottom(16)
            )
            .Named("CardOffer")
            .Tappable(out var button);
        var root = Stack(Width, Height, banner).TopRight(24, Top);
        // Two empty boxes of the banner's own size mark where it rests off and on the screen. The
        // right margin of -248 - 40 = -288 puts this one's left edge 40 units past the screen's
        // right edge.
        var outside = Stack(Width, Height).TopRight(-Width - 40, Top);
        // Same margin and top as the banner itself, so the banner is built in its on-screen place;
        // change the two together.
        var inside = Stack(Width, Height).TopRight(24, Top);
        return Layer(nameof(OfferBanner), outside, inside, root)
            .With(
                view = new CardOfferCardPackView
                {
                    Root = root,
                    OutOfScreenAnchor = outside,
                    InScreenAnchor = inside,
                    Button = button,
                }
            );
    }
}
