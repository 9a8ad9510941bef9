using static DariVor.Content.Cards.PackStage;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Cards;

/// <summary>The opening screen with the skin shop.</summary>
public static class RarityPackPage
{
    private const int SlotsPerRow = 3;
    private const float SlotGap = 36;

    public static CardPackScreen Build() =>
        Layer(
                nameof(RarityPackPage),
                Hall(),
                Ribbon("CARD_PACK").Top(TopBarHeight + 16),
                Slots(out var slots),
                Dimmer(0).Out(out Image overlay),
                PackPlace().As(out var place),
                Spot(y: -200, scale: 0.4f).As(out var extraPlace),
                Mouth(scale: 0.7f).As(out var mouth),
                Pack(place, extraPlace, Mouth(scale: 1).As(out var bursts), out var pack),
                bursts,
                Spot(y: 190, scale: 2).As(out var stage),
                Layer("Flying").As(out var flying),
                Offer(out var buy, out var offeredPack, out var price),
                ContinueButton(out var leave)
            )
            .View(
                new CardPackScreen
                {
                    Transition = Transitions.Fade,
                    pack = pack,
                    cardPackGridView = slots,
                    cardView = new(CardTiles.Revealed),
                    revealOverlay = overlay,
                    cardHolder = flying,
                    cardRevealStartPosition = mouth,
                    cardRevealEndPosition = stage,
                    buyButton = buy,
                    buyPackIcon = offeredPack,
                    packPriceText = price,
                    continueButton = leave,
                }
            );

    private static RectNode Slots(out CardPackGridView view)
    {
        var size = CardTiles.RaritySize;
        RectNode[] slots = [.. Enumerable.Range(0, 2 * SlotsPerRow).Select(_ => Stack(size.X, size.Y))];
        var rows = Column(SlotGap, slots.Chunk(SlotsPerRow).Select(row => Row(SlotGap, row)));
        return Layer(nameof(Slots), rows.Centre(y: 80), Spot(y: 80, scale: 1.7f).As(out var single))
            .With(view = new CardPackGridView { singleCard = single, allCards = slots });
    }

    private static RectNode Pack(RectNode place, RectNode extraPlace, RectNode bursts, out CardPackV2View view) =>
        Stack(
                0,
                0,
                Glow(1300, Palette.White.WithAlpha(0.5f)).Out(out Image glow),
                Stack(0, 0).As(out var behind),
                Picture().As(out var picture),
                Counter(out var count).As(out var counter),
                Stack(0, 0).As(out var inFront)
            )
            .Named(nameof(Pack))
            .With(
                view = new CardPackV2View
                {
                    pack3dModel = PackModel.Template,
                    packs2dSprites = PackPictures.ByRarity,
                    packPlacePosition = place,
                    extraPackPosition = extraPlace,
                    packVisuel = picture,
                    countHolder = counter,
                    countText = count,
                    glow = glow,
                    packBackVFXholder = behind,
                    packFrontVFXholder = inFront,
                    cardRevealVFXholder = bursts,
                }
            );

    private static RectNode Offer(out Button button, out Image pack, out Label price) =>
        Button(
                Tone.Violet,
                out button,
                640,
                192,
                Icon(out pack, 250).Pin(Alignment.Left, 88, 20),
                Column(0, Label("ANOTHER_PACK", 44).AtMost(400), Amount(Icons.Gem, out price, 60)).Centre(x: 80)
            )
            .Named("AnotherPack")
            .Bottom(OfferBottom)
            .Arriving();
}
