/*
 * Builds the special offer's card, and the pop-up that shows the same card as a prompt over the
 * menu. Build lays out the goods, price, discount and countdown, then hands their nodes to a
 * SpecialOfferView, which it returns through its out parameter. Prompt calls Build, sets a dark
 * hall and rays behind the card and a refusal below it, and gives card and view to a
 * SpecialOfferPromptPopup.
 */
using DariVor.Common.Animation;
using DariVor.Content.Cards;
using DariVor.Features.SpecialOffers;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Shop;

public static class OfferCard
{
    /// <summary>
    /// Prompt also measures from this to place its refusal, so a taller card pushes that button
    /// down with it.
    /// </summary>
    private const float Height = 900;

    /// <summary>The prompt's card stands in the middle, with its answer below it.</summary>
    private const float CardY = 0;

    /// <summary>Where the goods stand, on one line, so that their captions share a baseline.</summary>
    private const float GoodsY = 56;

    /// <summary>A turn in 15 seconds, quicker than the rays behind other prizes.</summary>
    private const float RaysDegreesPerSecond = -360f / 15;

    /// <summary>
    /// Returns the node to place on a page, with the view already attached to it. The caller gets
    /// the view separately because Prompt has to pass it on to its pop-up.
    /// </summary>
    public static RectNode Build(out SpecialOfferView view)
    {
        // The rays come first so that they lie behind the rest, clipped to the card's rounded
        // corners. The four pieces are 224 wide and stand 232 apart, from -348 to 348, which
        // leaves 8 between neighbours; a fifth piece would need new positions for them all. The
        // old price carries a thin tilted red bar as its child, so the stroke goes wherever the
        // label goes.
        var window = Card(
            Tone.Orange,
            ContentWidth,
            Height,
            Layer("Rays", Rays(1500, degreesPerSecond: RaysDegreesPerSecond))
                .Fill(12, 12, 12, 20)
                .Clipped(cornerRadius: 28),
            UIEffects.Sparkles(860, 520).Out(out ParticleSystem sparkles),
            Label("SHOP_OFFER", 84).Sized(720, 104).Out(out Label title),
            Amount(Icons.Clock, out var countdown, 44).Padded(28, 8).On(Skins.Pill).Centre(y: 264).As(out var timer),
            // A shelf sunk into the card, which holds the four goods together.
            Surface(Skins.Sunk, ContentWidth - 56, 312).Tinted(Tone.Orange.Lip.WithAlpha(0.55f)).Centre(y: GoodsY),
            Piece(Icons.CoinChest, Label(out var coins, 56), -348).As(out var coinPiece),
            Piece(Icons.GemChest, Label(out var gems, 56), -116).As(out var gemPiece),
            Piece(Icons.CardPack, Label(out var cards, 56), 116).Out(out Image pack).As(out var packPiece),
            Piece(Icons.NoAds, Label("SHOP_NO_ADS", 56).AtMost(224), 348).As(out var noAdsPiece),
            Label(out var original, 52)
                .Centre(y: -168)
                .With(Surface(Skins.Rounded, 200, 8).Tinted(Tone.Red.Bottom).Tilted(8)),
            Button(Tone.Green, out var buy, 520, 160, Label(out var price, 72))
                .Bottom(56)
                .Named("specialoffer")
                .With(new ShineEffect { PlayOnEnable = true }),
            Stack(216, 216, Seal(Raw("00%"), Tone.Pink, 216).Out(out Label discount))
                .BottomRight(24, 112)
                .With(new UIShakingAnimation(), out var shake)
                .As(out var seal),
            Stack(0, 0).Centre(y: 20).As(out var focus),
            UIEffects.Confetti().OnDemand(out var confetti)
        );
        // The view sits on an outer stack of the card's size, while windowTransform is the card
        // inside it, so the two are separate nodes. The packs array holds pictures without their
        // names: position alone ties a picture to its pack, so keep the order Small, Medium,
        // Large, EndLevel.
        return Stack(ContentWidth, Height, window)
            .With(
                new SpecialOfferView
                {
                    buyButton = buy,
                    packVisual = pack,
                    packs =
                    [
                        .. new[] { CardPack.Small, CardPack.Medium, CardPack.Large, CardPack.EndLevel }.Select(
                            PackPictures.Of
                        ),
                    ],
                    discountContainer = seal,
                    discountShake = shake,
                    windowTransform = window,
                    focusTransform = focus,
                    coinsTransform = coinPiece,
                    gemsTransform = gemPiece,
                    noAdsTransform = noAdsPiece,
                    cardPackTransform = packPiece,
                    promptCountdownTransform = timer,
                    titleText = title,
                    priceText = price,
                    originalPriceText = original,
                    discountPercentText = discount,
                    coinsQuantityText = coins,
                    gemsQuantityText = gems,
                    cardsQuantityText = cards,
                    countdownText = countdown,
                    confettis_FX = confetti,
                    sparkles_FX = sparkles,
                    moveEase = Ease.InOutSine,
                    scaleEase = Ease.OutSine,
                    scaleDuration = 0.4f,
                    rewardsDelay = 1,
                },
                out view
            );
    }

    /// <summary>
    /// Popup is the card alone, not the whole layer, so the hall, the rays and the refusal are
    /// outside the node given to the transition. The refusal has its own parent for the same
    /// reason: the pop-up can treat it apart from the card.
    /// </summary>
    public static SpecialOfferPromptPopup Prompt()
    {
        var card = Build(out var view);
        // The refusal is centred at 0 - 450 - 96 = -546. Its stack is 96 high, so its top edge is
        // at -498, which is 48 below the card's bottom edge at -450.
        return Layer(
                "OfferPrompt",
                // The answer stands below the card, over the menu, so the menu must not show through round it:
                // the same dark hall as a pack's, lit by the card's own sun.
                PackStage.Hall(),
                Rays(2000, Tone.Gold.Top.WithAlpha(0.45f)).Centre(y: CardY),
                card.Centre(y: CardY),
                Stack(440, 96, TextButton("NO_THANKS", out var decline))
                    .Centre(y: CardY - Height / 2 - 96)
                    .As(out var buttons),
                UIEffects.ConfettiCannons().OnDemand(out var confetti)
            )
            .View(
                new SpecialOfferPromptPopup
                {
                    Transition = Transitions.Popup,
                    Popup = card,
                    specialOfferView = view,
                    noThanksButton = decline,
                    buttonsParent = buttons,
                    fxConfetti = confetti,
                }
            );
    }

    /// <summary>
    /// Each piece is 296 high on a shelf of 312, which leaves 8 above and below. The caption's
    /// centre is 36 above the piece's bottom edge whatever the picture, and that keeps the captions
    /// level.
    /// </summary>
    private static RectNode Piece(Sprite picture, RectNode caption, float x) =>
        Stack(224, 296, Icon(picture, 200).Top(8), caption.Centre(y: -112))
            .Centre(x, GoodsY)
            .With(new ShineEffect { Loop = false });
}
