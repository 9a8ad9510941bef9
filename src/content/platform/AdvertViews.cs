/*
 * Builds the full-screen advert and the banner as node trees, and gives their parts to the
 * components that run them. Card puts the backdrops and a front layer on one sheet, each with a
 * fade of its own, then connects an AdvertPlayer and an AdvertCard to it. Banner does the same on
 * a smaller scale for a strip at the bottom. Both start with their content inactive under an
 * active canvas layer.
 */
using DariVor.Content.Core;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Platform;

public static class AdvertViews
{
    private const float BannerHeight = 150;

    // An advert fades in over the game, which plays on beneath an interstitial until it is covered.
    private const float FadeInSeconds = 0.4f;

    public static RectNode Card()
    {
        // All three backdrops and posters are built up front, and nothing here picks one: the
        // choice is left to AdvertCard, which gets both arrays.
        RectNode[] backdrops = [Backdrop(Tone.Teal), Backdrop(Tone.Violet), Backdrop(Tone.Blue)];
        RectNode[] posters =
        [
            Poster("ADVERT_LEMONADE", AdvertArt.Lemonade, Tone.Pink),
            Poster("ADVERT_LOLLIES", AdvertArt.Lollies, Tone.Gold),
            Poster("ADVERT_FLOATIES", AdvertArt.DuckFloatie, Tone.Orange),
        ];
        // The backdrops stay outside this layer, so fading its veil takes away the posters and
        // controls while the game remains covered.
        var front = Layer(
                "Front",
                Layer("Posters", posters),
                Row(16, Icon(Icons.Gift, 112), Bar(out var progress, out var countdown, Tone.Green, 560, 72))
                    .TopLeft(Margin, Margin)
                    .As(out var reward),
                CloseButton(out var close).TopRight(Margin, Margin),
                Icon(Logo.Picture, 400).Bottom(-40),
                Tag("ADVERT", Tone.Navy).BottomLeft(Margin, Margin)
            )
            .With(new CanvasGroup(), out var frontVeil);
        // This outer veil fades backdrops and front together, and it is the one that HidesTheGame
        // reads.
        var sheet = Layer("Sheet", Layer("Backdrops", backdrops), front).With(new CanvasGroup(), out var veil);
        // Only the sheet is inactive. The player and the card sit on the layer around it, so they
        // are not switched off along with what they show. The player is added first because the
        // card needs a reference to it.
        return Layer("Advert", sheet.Inactive())
            .With(new Canvas { SortOrder = (int)UILayer.Advert })
            .With(
                new AdvertPlayer
                {
                    StillAfter = FadeInSeconds,
                    // A racer under the player's finger is not left to ride on unseen. The back button has let go of
                    // its race before it asks for its advert, so that race plays on beneath the cover.
                    MustStandStill = () => GameManager.GameStarted,
                    // Its backdrop hides all beneath until its veil begins to fade.
                    HidesTheGame = () => sheet.ActiveSelf && veil.Alpha >= 1,
                },
                out var player
            )
            .With(
                new AdvertCard
                {
                    Player = player,
                    Sheet = sheet,
                    Veil = veil,
                    Front = frontVeil,
                    FadeInSeconds = FadeInSeconds,
                    Backdrops = backdrops,
                    Posters = posters,
                    CloseButton = close,
                    RewardPanel = reward,
                    Progress = progress,
                    Countdown = countdown,
                }
            );
    }

    public static RectNode Banner()
    {
        var strip = Stack(
                1080,
                BannerHeight,
                Icon(AdvertArt.Lemonade, 128).Left(Margin),
                Column(0, Label("ADVERT_LEMONADE", 48).AtMost(640), Label("ADVERT_LEMONADE_SLOGAN", 32).AtMost(640)),
                Tag("ADVERT", Tone.Navy).Right(Margin)
            )
            .With(new Image { Sprite = Skins.Band(Tone.Teal) });
        return Layer("Banner", strip.Bottom().Inactive())
            .With(new Canvas { SortOrder = (int)UILayer.Banner })
            .With(new AdvertBanner { Strip = strip });
    }

    /// <summary>
    /// The term names the node, gives the ribbon its text and, with _SLOGAN added, the title:
    /// ADVERT_LOLLIES also needs ADVERT_LOLLIES_SLOGAN among the texts.
    /// </summary>
    private static RectNode Poster(string term, Sprite goods, Tone ribbon) =>
        Layer(
            term,
            Rays(1400, Palette.White.WithAlpha(0.55f)).Centre(y: 40),
            Icon(goods, 800).Centre(y: 40).With(new Bobbing { Reach = new(0, 20), Degrees = 4 }),
            Ribbon(term, ribbon, ContentWidth).Centre(y: 600),
            Title($"{term}_SLOGAN", 64).Wrapped(880).Centre(y: -500)
        );
}
