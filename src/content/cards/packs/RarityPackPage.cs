/*
 * Builds the rarity pack screen as a pile of layers and hands the nodes that move or change to a
 * CardPackScreen. Build runs from back to front, so later arguments are drawn over earlier ones.
 * The out variables tie the pieces together, and a node must be declared before the argument that
 * uses it. Result lays out the slots and buttons, Pack makes the pack with its effect holders, and
 * Offer makes the button for another pack.
 */
using static DariVor.Content.Cards.PackStage;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Cards;

/// <summary>The opening screen with the skin shop.</summary>
public static class RarityPackPage
{
    private const int SlotsPerRow = 3;
    private const float SlotGap = 36;
    /// <summary>
    /// Used twice in Result, for the drawn scale of a lone card and for the room it takes in the
    /// column.
    /// </summary>
    private const float SingleScale = 1.7f;
    /// <summary>
    /// Result starts its area from this value too, so moving the ribbon moves the slots and buttons
    /// with it.
    /// </summary>
    private const float RibbonTop = TopBarHeight + 16;
    private const float OfferGap = 96;
    private const float ContinueGap = 40;

    /// <summary>
    /// The order of the arguments matters: the place nodes come before Pack, which takes them, and
    /// the bursts are created inside Pack's arguments but placed after it, so that they show over
    /// the pack.
    /// </summary>
    public static CardPackScreen Build() =>
        Layer(
                nameof(RarityPackPage),
                Hall(),
                Ribbon("CARD_PACK").Top(RibbonTop),
                // The cards that have landed, which the overlay dims while the next is shown.
                Layer("Landed").As(out var landed),
                Dimmer(0).Out(out Image overlay),
                PackPlace().As(out var place),
                Spot(y: -200, scale: 0.4f).As(out var extraPlace),
                Mouth(scale: 0.7f).As(out var mouth),
                Pack(place, extraPlace, Mouth(scale: 1).As(out var bursts), out var pack),
                bursts,
                Spot(y: 190, scale: 2).As(out var stage),
                Layer("Flying").As(out var flying),
                Result(landed, out var slots, out var buy, out var offeredPack, out var price, out var leave)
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

    /// <summary>
    /// The slots that the cards land in, and the buttons under them, in the middle of the room below the ribbon. The
    /// buttons are drawn over the overlay, and the cards under it, in the layer they land in.
    /// </summary>
    private static RectNode Result(
        RectNode landed,
        out CardPackGridView view,
        out Button buy,
        out Image offeredPack,
        out Label price,
        out Button leave
    )
    {
        var size = CardTiles.RaritySize;
        // Six slots in reading order: indexes 0 to 2 form the first row, 3 to 5 the second. Chunk
        // below splits them at the same number, so the tall slots all fall in the second row.
        RectNode[] slots = [.. Enumerable.Range(0, 2 * SlotsPerRow).Select(index => Slot(size, index < SlotsPerRow))];
        var single = Spot(y: 0, SingleScale);
        // A Spot has no size of its own, so the column is told how much room the enlarged card
        // needs.
        single.Element.PreferredWidth = size.X * SingleScale;
        single.Element.PreferredHeight = size.Y * SingleScale;
        var cards = Column(0, [.. slots.Chunk(SlotsPerRow).Select(row => Row(SlotGap, row)), single]);
        // The grid view sits on the landed layer, under the overlay, while the slots it refers to
        // are laid out in the Result layer above.
        view = landed.Add(new CardPackGridView { singleCard = single, allCards = slots });
        var offer = Offer(out buy, out offeredPack, out price);
        var continueButton = ContinueButton(out leave);
        // Both buttons start inactive. The stack of fixed size round each one keeps its room, so
        // the column does not shift when a button springs up.
        return Layer(
                "Result",
                Column(
                        0,
                        cards,
                        Gap(OfferGap),
                        Stack(offer.Size.X, offer.Size.Y, offer),
                        Gap(ContinueGap),
                        Stack(continueButton.Size.X, continueButton.Size.Y, continueButton)
                    )
                    .Centre()
            )
            .Fill(top: RibbonTop + RibbonHeight + Margin, bottom: Margin);
    }

    // A slot of the second row is as much taller than a card as the rows lie apart, with its card in its lower part:
    // the row keeps its distance from the first only while it holds a card.
    private static RectNode Slot(Vector2 card, bool isInFirstRow)
    {
        var slot = Stack(card.X, card.Y + (isInFirstRow ? 0 : SlotGap));
        // Puts the pivot at the middle of the card, not of the slot. With a card 300 high, a
        // second-row slot is 336 high and its pivot is 150 / 336, about 0.45; in the first row it
        // stays at 0.5.
        slot.Pivot = slot.Pivot with { Y = card.Y / 2 / slot.Size.Y };
        return slot;
    }

    /// <summary>
    /// The children run from back to front: glow, rear effects, picture, counter, front effects.
    /// The bursts are only referred to here, since they belong to the page and so do not inherit
    /// the pack's movement or scale.
    /// </summary>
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

    /// <summary>
    /// The icon, at 250, is taller than the button's 192 and stands out over its edge. The button
    /// stays hidden until it is activated.
    /// </summary>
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
            .Arriving();
}
