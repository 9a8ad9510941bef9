using DariVor.Common.Utils;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Cards;

/// <summary>The pieces that tiles, deals and the two collection screens share.</summary>
public static class CardParts
{
    public const float Width = 304;

    /// <summary>From a tile's top to the middle of its picture.</summary>
    public const float PictureMiddle = 150;

    private static readonly CardRarity[] Rarities = [CardRarity.Common, CardRarity.Rare, CardRarity.Epic];

    public static Tone ToneOf(CardRarity rarity) =>
        rarity switch
        {
            CardRarity.Rare => Tone.Gold,
            CardRarity.Epic => Tone.Violet,
            _ => Tone.Blue,
        };

    /// <summary>The lit pane that a card's picture stands in.</summary>
    public static RectNode Pane(float height) =>
        Surface(
                Skins.Rounded,
                Width - 40,
                height,
                Glow(280, Palette.White.WithAlpha(0.75f)),
                Icon(Skins.Sparkle, 36).TopRight(20, 84).Tinted(Palette.White.WithAlpha(0.8f)),
                Icon(Skins.Sparkle, 26).BottomLeft(18, 52).Tinted(Palette.White.WithAlpha(0.8f))
            )
            .Tinted(Palette.White.WithAlpha(0.28f))
            .Top(20);

    public static RectNode Picture(out Image image, float middle = PictureMiddle) =>
        Icon(out image, CardPreview.Width).Pin(Alignment.Top, y: -middle);

    /// <summary>A frame for each rarity under some content, and a title for each over it.</summary>
    public static RectNode RarityFace(out RarityStateView view, Vector2 size, params IEnumerable<RectNode> content)
    {
        RarityState[] states = [.. Rarities.Select(State)];
        return Stack(size.X, size.Y, states.Select(state => state.Frame.RectNode))
            .Named("Face")
            .With(content)
            .With(states.Select(state => state.Title.RectNode))
            .With(view = new RarityStateView { RarityStates = states });

        RarityState State(CardRarity rarity)
        {
            Card(ToneOf(rarity), size.X, size.Y, Pane(size.Y - 112)).Out(out Image frame);
            Name(out var title).Bottom(28);
            return new(rarity, frame, title);
        }
    }

    public static RectNode Name(out Label name) => Label(out name, 40).Sized(Width - 48, 56);

    /// <summary>The three stats in a row.</summary>
    public static RectNode Stats(out CardStatsView view, float size, float gap) =>
        Row(
                gap,
                Stat(Icons.Speed, size, out var speed),
                Stat(Icons.Shield, size, out var strength),
                Stat(Icons.Glider, size, out var airtime)
            )
            .Named(nameof(Stats))
            .With(
                view = new CardStatsView
                {
                    Speed = speed,
                    Strength = strength,
                    Airtime = airtime,
                }
            );

    public const float TotalStatsHeight = 92;

    /// <summary>The summed stats of what the player wears, on a dark plate.</summary>
    public static RectNode TotalStats(out CardStatsView view) =>
        Stats(out view, 48, 40).Named(nameof(TotalStats)).Padded(40, 0).Tall(TotalStatsHeight).On(Skins.Pill);

    /// <summary>The glowing rim and the tick of the card that is worn.</summary>
    public static RectNode Worn() =>
        Layer(
            nameof(Worn),
            Layer("Rim").Fill(-6, -6, -6, 0).On(Skins.Frame(Tone.Green)),
            Surface(Skins.RoundButton(Tone.Green), 72, 78, Icon(Icons.Tick, 44).Centre(y: 3))
                .Pin(Alignment.TopRight, -32, -32)
        );

    /// <summary>A level tag, a row of stats, and a coin button and a video button in one place; the caller lays them out.</summary>
    public static CardUpgradeControls Upgrades(out RectNode level, out RectNode stats, out RectNode buttons)
    {
        const float ButtonWidth = Width - 32;
        const float ButtonHeight = 96;
        const float LevelHeight = 84;
        // The level's word is printed at half the size of its number, which must leave that word the smallest print's
        // size; the tag is as much taller as the number is than a tag's own word.
        level = Tag(Raw(""), Tone.Navy).Tall(LevelHeight).Out(out Label levelText);
        levelText.FontSize = 2 * SmallestSize;
        stats = Stats(out var statsView, 30, 8);
        var coins = Button(
                Tone.Green,
                out var coinButton,
                ButtonWidth,
                ButtonHeight,
                Row(6, Icon(Icons.ArrowUp, 44), Icon(Icons.Coin, 48), Label(out var cost, 40).AtMost(124))
            )
            .Named("Upgrade");
        var video = VideoButton(
                "CARD_UPGRADE",
                CardTile.UpgradePlacement,
                out var videoButton,
                ButtonWidth,
                ButtonHeight
            )
            .Named("VideoUpgrade");
        buttons = Stack(ButtonWidth, ButtonHeight, coins, video, Badge().As(out var dot));
        return new()
        {
            LevelText = levelText,
            CardStats = statsView,
            UpgradeCost = cost,
            UpgradeButton = coinButton,
            RVUpgradeButton = videoButton,
            UpgradeGrayscale = coins.Add(new Grayscale { roots = [coins] }),
            NewNotification = dot,
            UpgradeParticles = new(() => UIEffects.StarBurst(Tone.Gold.Top).Require<ParticleSystem>()),
        };
    }

    private static RectNode Stat(Sprite icon, float size, out StatView view)
    {
        var row = Row(size / 12, Icon(out var image, size * 1.35f, icon), Label(out var value, size, "0"));
        view = new(value, image);
        return row;
    }
}
