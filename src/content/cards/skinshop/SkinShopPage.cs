/*
 * Builds the skin shop page: a zone for turning the preview above, and a shelf of card tiles with
 * its filter below. Each helper returns its node and passes the matching view out, and Build hands
 * those views to the SkinShopScreen.
 */
using DariVor.Features.SkinShop;
using static DariVor.Content.Cards.CollectionLayout;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Cards;

public static class SkinShopPage
{
    /// <summary>
    /// The room above the tiles: the filter starts at 28 and its chips are 96 high, so it ends at
    /// 124, with 4 to spare.
    /// </summary>
    private const float FilterHeight = 128;
    private const float ChipWidth = 232;
    private const float ChipHeight = 96;

    public static SkinShopScreen Build()
    {
        // Read once, while the page is built. It picks both the kind of tile and the tile size,
        // which have to agree for the grid to fit.
        var upgrades = FeatureManager.Configuration.SkinShop.Config.IsUseCardUpgrade;
        var tileSize = upgrades ? CardTiles.UpgradableSize : CardTiles.RaritySize;
        // The preview zone ends where the panel begins, so its hit area does not cover the shelf.
        return Layer(
                "SKINS",
                Layer("PreviewZone", TurnHint().TopRight(32, TopBarHeight + 24))
                    .Fill(top: 0, bottom: Screen.Height - PanelTop)
                    .With(new HitArea())
                    .With(new PreviewZone(), out var zone),
                TotalStats(out var stats),
                TypeTabs(out var types),
                Shelf(
                    Tiles(out var grid, () => CardTiles.Collected(upgrades), tileSize, top: FilterHeight),
                    RarityFilter(out var rarities).Top(28)
                )
            )
            .View(
                new SkinShopScreen
                {
                    Transition = Transitions.Slide,
                    ItemTabBarView = types,
                    RarityTabBarView = rarities,
                    CardsScrollRect = grid,
                    CumulativeStatsView = stats,
                    PreviewZone = zone,
                }
            );
    }

    /// <summary>
    /// The hand is 88 high and the words start at 96, which leaves 8 between them.
    /// </summary>
    private static RectNode TurnHint() =>
        Stack(
            232,
            136,
            Row(0, Icon(Icons.Back, 36), Icon(Icons.Hand, 88), Icon(Icons.Next, 36)).Top(),
            // A long phrase breaks into a second line below.
            Label("CARDS_DRAG_TO_TURN", 32).Wrapped(232).Top(96)
        );

    private static RectNode RarityFilter(out TabBarView view)
    {
        // The rarity chips take their tones from CardParts.ToneOf, so a change of tone there
        // reaches the filter too.
        List<TabBarSet> sets =
        [
            Chip("CARDS_FILTER_ALL", Tone.Green),
            Chip("CARDS_FILTER_COMMON", CardParts.ToneOf(CardRarity.Common)),
            Chip("CARDS_FILTER_RARE", CardParts.ToneOf(CardRarity.Rare)),
            Chip("CARDS_FILTER_EPIC", CardParts.ToneOf(CardRarity.Epic)),
        ];
        // The row shows the same chips that the tab bar view holds, so each chip is built only
        // once.
        return Row(12, sets.Select(set => set.Tab.RectNode))
            .Named(nameof(RarityFilter))
            .With(new ToggleGroup())
            .With(new TabBarView { tabBarSets = sets }, out view);
    }

    /// <summary>Plain words in a well, under a coloured button while it is the filter.</summary>
    private static TabBarSet Chip(string term, Tone tone)
    {
        // The face is as large as the chip and repeats the term, so it hides the plain caption
        // while it shows. It serves as both the toggle's checkmark and the tab's selection. The
        // badge comes after it and so stays visible on a chosen chip.
        var chosen = ButtonFace(tone, ChipWidth, ChipHeight, Label(term, 36).AtMost(ChipWidth - 40));
        var chip = Surface(
                Skins.Well,
                ChipWidth,
                ChipHeight,
                SmallPrint(term, 34).AtMost(ChipWidth - 40).Tinted(tone.Lip).As(out var caption),
                chosen,
                Badge().As(out var dot)
            )
            .Named(term)
            .Pressable(new Toggle { Checkmark = chosen });
        return new(
            chip.Add(
                new TabView
                {
                    view = caption,
                    selection = chosen,
                    notification = dot,
                }
            )
        );
    }
}
