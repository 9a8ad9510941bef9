/*
 * Builds the block of daily card deals and hands its moving parts to a CardDealsView. Build makes
 * the deal widgets first, sets them in a row at the foot of the panel and gives the same widgets
 * to the view. Deal draws one card with its buy button and puts both the priced and the purchased
 * faces in it, so that the widget only has to switch between them.
 */
using DariVor.Common.Animation;
using DariVor.Features.SkinShop;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Cards;

/// <summary>The day's three deals under their heading and countdown, as one block for the shop's page.</summary>
public static class CardDealsPanel
{
    /// <summary>
    /// The row of deals takes the bottom 528, which leaves 188 at the top for the heading and the
    /// countdown at 72.
    /// </summary>
    public const float Height = 716;

    private const int Deals = 3;
    /// <summary>
    /// Three deals and two gaps of 12 make a row 3 * 320 + 24 = 984 wide.
    /// </summary>
    private const float DealWidth = 320;
    private const float DealHeight = 528;

    public static RectNode Build(out CardDealsView view)
    {
        // Held in an array because the deals are read twice, by the row and by the view; a lazy
        // query would make a second set of widgets that is not on the panel.
        CardDealWidget[] deals = [.. Enumerable.Range(0, Deals).Select(_ => Deal())];
        var panel = Stack(
            ContentWidth,
            Height,
            Heading("CARD_DEALS").Top(),
            Pill(Icons.Clock, out var countdown, 340).Scaled(0.8f).Top(72),
            Row(12, deals.Select(deal => deal.RectNode)).Bottom(),
            Stack(360, 72, Label(out var toastText, 40).Tinted(Tone.Pink.Top).AtMost(320))
                .Named("Toast")
                .On(Skins.Tag(Tone.Navy))
                .With(new CanvasGroup(), out var toast)
                .Inactive()
        );
        // The toast starts inactive, and the view gets both its canvas group and its label.
        return panel
            .Named(nameof(CardDealsPanel))
            .With(
                view = new CardDealsView
                {
                    CardDealWidgets = deals,
                    CountdownText = countdown,
                    CantBuyToastCanvasGroup = toast,
                    CantBuyToastText = toastText,
                }
            );
    }

    private static CardDealWidget Deal()
    {
        // The shine and the sway sit on the card's face, not on the whole tile, so the buy button
        // stays still. The widget gets both as handles.
        var shine = new ShineEffect();
        var sway = new UIRotatingAnimation
        {
            axis = UIRotatingAnimation.RotateAxis.Z,
            angleOffset = 1.5f,
            duration = 1.4f,
        };
        var card = CardParts.RarityFace(out var rarity, CardTiles.RaritySize, CardParts.Picture(out var picture, 156));
        // The gem and coin icons share one spot, with coins inactive at first. The price keeps 84
        // clear on the right: the icon's 72, its margin of 8 and 4 more.
        var cost = Stack(
            200,
            80,
            Label(out var price, 50).Aligned(Alignment.Right).Fill(right: 84),
            Icon(Icons.Gem, 72).Right(8).As(out var gems),
            Icon(Icons.Coin, 72).Right(8).As(out var coins).Inactive()
        );
        // Lies in the same button as the cost and starts inactive.
        var owned = Row(8, Icon(Icons.Tick, 48), Label("CARD_DEAL_PURCHASED", 40).AtMost(184)).Inactive();
        return Card(
                Tone.White,
                DealWidth,
                DealHeight,
                card.Scaled(0.92f).Top(4).With(shine, sway),
                Button(Tone.Green, out var buy, DealWidth - 40, 112, cost, owned).Named("BuyDeal").Bottom(24),
                Tag("CARD_NEW", Tone.Red).Pin(Alignment.TopRight, -52, -12).Tilted(-8).As(out var isNew)
            )
            .Out(out Image background)
            .Named(nameof(Deal))
            .Add(
                new CardDealWidget
                {
                    BuyButton = buy,
                    PreviewImage = picture,
                    RarityStateView = rarity,
                    BackgroundImage = background,
                    CoinsImage = coins,
                    GemsImage = gems,
                    CostRoot = cost,
                    CostText = price,
                    PurchasedText = owned,
                    PreviewUIShiny = shine,
                    CardAnimation = sway,
                    NewNotificationObject = isNew,
                    EnabledColor = Color.White,
                    DisabledColor = Tone.Grey.Bottom,
                }
            );
    }
}
