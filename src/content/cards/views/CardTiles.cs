using DariVor.Common.Utils;
using static DariVor.Content.Cards.CardParts;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Cards;

/// <summary>The tiles that show one card.</summary>
public static class CardTiles
{
    public static readonly Vector2 ClassicSize = new(Width, 464);
    public static readonly Vector2 RaritySize = new(Width, 384);

    /// <summary>A rarity tile on a tray that holds its stats and its upgrade button.</summary>
    public static readonly Vector2 UpgradableSize = new(Width, 544);

    private const float CopiesHeight = 48;

    // Between the bottom of the name and the top of the copies bar, a little nearer the name: letters hang below their
    // line, and the bar's outline is darker than the name's.
    private const float HintTop = 298;
    private const float HintRoom = 100;

    private static readonly Color LockedText = Color.Hex("#e4ebf7");
    private static readonly Color Silhouette = Color.Hex("#2a3a66");

    public static CardView Classic()
    {
        var upgrade = Upgrades(out var level, out var stats, out var buttons);
        var face = Card(
                Tone.Blue,
                Width,
                ClassicSize.Y,
                Pane(252),
                Picture(out var picture, 142),
                Name(out var name).Top(248)
            )
            .Out(out Image frame);
        var copies = FilledBar(out var progress, Tone.Gold, Width - 56, CopiesHeight)
            // Full, the copies read more than the level needs: the arrow says that they are enough to level up.
            .With(
                FilledBar(out _, Tone.Green, Width - 56, CopiesHeight)
                    .With(Icon(Icons.ArrowUp, 60).Pin(Alignment.Left, 14))
                    .As(out var full)
                    .Inactive()
            )
            .With(Icon(out var arrow, 60, Icons.Card).Pin(Alignment.Left, 14).Tilted(10), Label(out var count, 36))
            // Low and slim enough to leave a locked card's hint room for a second line.
            .Bottom(8);
        var button = new Button();
        var tile = Stack(
                Width,
                ClassicSize.Y,
                Glow(820).Out(out Image glow).Inactive(),
                face,
                Worn().As(out var worn),
                Layer("Active", level.TopLeft(6, 6), stats.Top(304), buttons.Bottom(18)).As(out var active),
                Layer(
                        "Locked",
                        Icon(Icons.Lock, 112).Top(120).As(out var padlock),
                        // Two lines for the languages that say it at length, rather than a word squeezed small; one
                        // line or two stand in the middle of the room between the name and the copies bar.
                        Stack(Width, HintRoom, FindInPacks()).Top(HintTop)
                    )
                    .As(out var locked),
                copies,
                // Over the card's corner rather than past it: a card of a grid's right column stands near the edge of
                // the screen or of its panel.
                Seal("CARD_NEW", Tone.Pink, 128).Pin(Alignment.TopRight, -72, -20).As(out var newTag).Inactive(),
                Label(out var duplicates, 72).Tinted(Tone.Green.Top).Pin(Alignment.TopRight, -64, -208).Inactive(),
                Back(ClassicSize).Out(out Image back).Inactive()
            )
            .Named(nameof(CardView))
            .Pressable(button)
            .With(new CanvasGroup());
        tile.Require<UIButtonView>().Lock = padlock;
        return tile.Add(
            new CardView
            {
                Frame = frame,
                FrameOf = rarity => Skins.Card(ToneOf(rarity)),
                PreviewImage = picture,
                NameText = name,
                CardButton = button,
                CardGrayscale = tile.Add(new Grayscale { roots = [face], TextColor = LockedText }),
                ActiveState = active,
                SelectedState = worn,
                LockedState = locked,
                UpgradableState = buttons,
                Upgrade = upgrade,
                CardCountParent = copies,
                CardCount = count,
                Progress = progress,
                ProgressFull = full,
                UpgradeIcon = arrow,
                NewTag = newTag,
                CardRevealedCount = duplicates,
                RevealOverlay = back,
                CardBgGlow = glow,
                RevealTransition = PackShow.ClassicReveal,
                PlaceTransition = PackShow.ClassicPlace,
            }
        );
    }

    /// <summary>A tile of the skin shop.</summary>
    public static RarityCardView Collected(bool upgradable) =>
        Rarity(upgradable ? Tray.Build() : null, isInPack: false);

    /// <summary>A tile that comes out of a rarity pack. It keeps its name to itself until it is revealed.</summary>
    public static RarityCardView Revealed() => Rarity(tray: null, isInPack: true);

    private static RectNode FindInPacks() => Label("CARD_FIND_IN_PACKS", SmallestSize).Wrapped(Width - 48).Centre();

    private static RectNode Back(Vector2 size) =>
        Surface(PackArt.CardBack(CardRarity.None), size.X + 8, size.Y + 8)
            .With(new ShineEffect { Loop = false, Duration = 0.4f });

    private static RarityCardView Rarity(Tray? tray, bool isInPack)
    {
        var face = RarityFace(
                out var rarity,
                RaritySize,
                Picture(out var silhouette, 156).Tinted(Silhouette),
                Picture(out var picture, 156).With(new ShineEffect { Loop = false })
            )
            .Top();
        var locked = Layer(
            "Locked",
            Icon(Icons.Lock, 84).TopRight(16, 14),
            Name(out var lockedName).Tinted(LockedText).Bottom(28)
        );
        if (isInPack)
            locked = Layer("Unknown", locked.Inactive());
        var typeIcon = Surface(Skins.RoundButton(Tone.White), 88, 95, Icon(out var type, 56).Centre(y: 4))
            .Pin(Alignment.TopLeft, 28, -28);
        var button = new Button();
        var tile = Stack(
                Width,
                (tray is null ? RaritySize : UpgradableSize).Y,
                tray is null ? [] : [tray.Back.RectNode]
            )
            .With(face.With(locked, Worn().As(out var worn).Inactive(), typeIcon.Inactive()))
            .With(tray is null ? [] : [tray.Level])
            .Named(nameof(RarityCardView))
            .Pressable(button)
            .With(new CanvasGroup());
        tile.With(Stack(0, 0).Named("Effects").As(out var effects));
        effects.SetAsFirstSibling();
        return tile.Add(
            new RarityCardView
            {
                RarityStateView = rarity,
                PreviewImage = picture,
                LockedStetePreviewImage = silhouette,
                CardTypeImage = type,
                UseTypeIcon = isInPack,
                CardButton = button,
                // The frame keeps its colour: a rarity is worth knowing before the card is owned.
                CardGrayscale = tile.Add(new Grayscale { roots = [picture.Node] }),
                SelectedStates = isInPack ? [] : [worn],
                LockedState = locked,
                LockedStateText = lockedName,
                FxHolder = effects,
                Upgrade = tray?.Controls,
                UpgradeStateGroup = tray?.Offer,
                BackGround = tray?.Back,
                LockedText = tray?.Hint,
            }
        );
    }

    private sealed record Tray(Image Back, RectNode Level, RectNode Offer, RectNode Hint, CardUpgradeControls Controls)
    {
        public static Tray Build()
        {
            var controls = Upgrades(out var level, out var stats, out var buttons);
            var offer = Layer("Offer", stats.Bottom(118), buttons.Bottom(18));
            // In the middle of the tray under the face, in two lines where one would have to shrink.
            var hint = FindInPacks();
            var room = Stack(Width, UpgradableSize.Y - RaritySize.Y, hint).Bottom();
            Card(Tone.Navy, Width, UpgradableSize.Y, offer, room).Out(out Image back);
            return new(back, level.TopLeft(6, 6), offer, hint, controls);
        }
    }
}
