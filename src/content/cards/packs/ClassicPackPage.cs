/*
 * Builds the pack opening screen with its card grid, pack, extra cards offer and the points
 * between which a revealed card travels. Build registers a GridManager with the scene and gives
 * the same instance to the CardPackOpeningScreen. Pack assembles the pack's picture, effects and
 * idle animations under a CardPackView, and Offer makes the button that is paid by a video.
 * Nothing plays at this stage: the animations are disabled and the effects wait on demand.
 */
using DariVor.Common.Animation;
using static DariVor.Content.Cards.PackStage;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Cards;

/// <summary>The opening screen without the skin shop.</summary>
public static class ClassicPackPage
{
    private const float GridWidth = 1040;
    /// <summary>
    /// Used for the offer's button and for the bottom margin of the grid's room, which therefore
    /// ends 24 above the offer whatever the height.
    /// </summary>
    private const float OfferHeight = 176;

    // Three columns hold 6 cards, four hold 12, and five hold the largest pack with all its extra cards.
    private static readonly GridManager.ScaleParams[] GridScales =
    [
        new(card: 7, totalCards: 6, scaleValue: 0.25f, paddingLeft: 28),
        new(card: 13, totalCards: 12, scaleValue: 0.42f, paddingLeft: 60),
        new(card: 21, totalCards: 20, scaleValue: 0.42f, paddingLeft: 60),
    ];

    public static CardPackOpeningScreen Build(Scene scene)
    {
        // Three abreast, the cards keep the screen's margin.
        var grid = Grid(0, CardTiles.ClassicSize, 32).Sized(GridWidth, 0).Aligned(Alignment.TopLeft).Top();
        // With the pivot in the middle of the top edge, the grid keeps its top and its centre line
        // in place as its scale or its height, which starts at 0, changes.
        grid.Pivot = new(0.5f, 1);
        var gridManager = new GridManager
        {
            scaleParams = GridScales,
            gridLayout = grid.Require<GridLayout>(),
            cardView = new(CardTiles.Classic),
        };
        // The screen built below holds this instance as well, so the scene and the screen work on
        // one grid.
        scene.AddManager(gridManager);
        // The order of the children matters twice. Arguments run from left to right, so PackPlace
        // must come before Pack, which takes the place. Later children lie over earlier ones,
        // which is why the layer for flying cards is last. The mouth has scale 0 and the stage
        // 1.9, so a card's reveal runs from nothing to nearly double size.
        return Layer(
                nameof(ClassicPackPage),
                Hall(),
                Ribbon("CARD_PACK").Top(72),
                // The room between the ribbon and the offer, where the grid centres itself while it is short.
                Layer("Room", grid).Fill(top: 264, bottom: OfferBottom + OfferHeight + 24),
                PackPlace().As(out var place),
                Pack(place, out var pack),
                Offer(out var offer, out var extraCards),
                ContinueButton(out var leave).Bottom(128),
                Mouth(scale: 0).As(out var mouth),
                Spot(y: 150, scale: 1.9f).As(out var stage),
                Layer("Flying").As(out var flying)
            )
            .View(
                new CardPackOpeningScreen
                {
                    Transition = Transitions.Fade,
                    pack = pack,
                    gridManager = gridManager,
                    speedFactor = 3,
                    rvButton = offer,
                    rvCardsCountText = extraCards,
                    continueButton = leave,
                    cardHolder = flying,
                    cardRevealStartPosition = mouth,
                    cardRevealEndPosition = stage,
                }
            );
    }

    /// <summary>
    /// The place is only passed on to the view, as the spot for the pack; the pack itself is built
    /// as a stack without size, with its parts laid around one point.
    /// </summary>
    private static RectNode Pack(RectNode place, out CardPackView view)
    {
        // Goes on the whole stack, so floating carries the rays, glow and counter along with the
        // picture.
        var floating = new UIFloatingAnimation
        {
            axis = UIFloatingAnimation.FloatAxis.Y,
            offset = 24,
            Enabled = false,
        };
        // Goes on the picture alone, so the glow and the counter hold still while the pack shakes.
        var shaking = new UIShakingAnimation { Enabled = false };
        // Listed from back to front: rays, glow and sparkles behind the picture, then the counter,
        // with confetti and smoke over everything. A new part's place in the list decides what it
        // covers.
        return Stack(
                0,
                0,
                Icon(out var rays, 1300, Skins.Rays).Tinted(Tone.Gold.Top).Inactive(),
                Glow(1300).Out(out Image glow),
                UIEffects.Sparkles(1000, 1100).OnDemand(out var sparkles),
                Picture().With(shaking).As(out var picture),
                Counter(out var count).As(out var counter),
                UIEffects.ConfettiCannons().OnDemand(out var bigConfetti),
                UIEffects.Confetti(30).Magnified(1.6f).Centre(y: 400).OnDemand(out var smallConfetti),
                UIEffects.Poof().Magnified(2).OnDemand(out var smoke)
            )
            .Named(nameof(Pack))
            .With(
                floating,
                view = new CardPackView
                {
                    placeTransition = Transitions.Pack,
                    packPlacePosition = place,
                    pack3dModel = PackModel.Template,
                    packVisuel = picture,
                    countHolder = counter,
                    countText = count,
                    glow = glow,
                    rays = rays,
                    floating = floating,
                    shaking = shaking,
                    bigConfettiFX = bigConfetti,
                    smallConfettiFX = smallConfetti,
                    smallSmokeFX = smoke,
                    sparklesFX = sparkles,
                }
            );
    }

    /// <summary>
    /// The label for the number of extra cards has no text here; the screen receives it as
    /// rvCardsCountText. The button's video placement is the screen's own constant, so both sides
    /// name the same one.
    /// </summary>
    private static RectNode Offer(out Button button, out Label extraCards) =>
        Button(
                Tone.Gold,
                out button,
                640,
                OfferHeight,
                Row(16, Icon(Icons.Video, 104), Label(out extraCards, 76), Label("CARDS", 60).AtMost(240)),
                Icon(Icons.Cards, 150).Pin(Alignment.TopRight, -8, -16).Tilted(-12)
            )
            .Named("ExtraCards")
            .PaidByVideo(CardPackOpeningScreen.RvPlacement)
            .Bottom(OfferBottom)
            .Arriving();
}
