/*
 * Lays out the shop as one scrolling list and returns the IAPShopScreen that runs it. Build
 * captures each section's node in an out variable while the list is made, then hands those nodes
 * to the screen as its containers. Sizes turns one kind of goods into four Currency tiles, and
 * Section puts a heading over a grid of tiles.
 */
using DariVor.Content.Cards;
using DariVor.Features.Shop;
using static DariVor.Content.Kit.Widgets;
using static DariVor.Content.Shop.ProductTiles;

namespace DariVor.Content.Shop;

public static class ShopPage
{
    private const float Spacing = 24;

    public static IAPShopScreen Build()
    {
        // The two pack sections share a heading but go to the screen as separate containers, so it
        // can handle each by itself. The offer's node must carry a SpecialOfferView, which
        // ShopInstaller requires from specialOfferContainer later.
        var page = Page(
            "SHOP",
            Tone.Violet,
            ScrollList(
                    out var list,
                    40,
                    OfferCard.Build(out _).As(out var offer),
                    Column(
                            Spacing,
                            Heading("SHOP_DEALS"),
                            Row(
                                Spacing,
                                Deal("dealgems", Tone.Navy, needsVideo: false),
                                Deal("dealcoins", Tone.Blue, needsVideo: true)
                            ),
                            CardDealsPanel.Build(out var cardDeals)
                        )
                        .As(out var deals),
                    NoAds().As(out var noAds),
                    Section(
                            "SHOP_PACKS",
                            3,
                            ClassicPack(CardPack.Small),
                            ClassicPack(CardPack.Medium),
                            ClassicPack(CardPack.Large)
                        )
                        .As(out var packs),
                    Section(
                            "SHOP_PACKS",
                            3,
                            RarityPack(CardRarity.Common, Tone.Blue),
                            RarityPack(CardRarity.Rare, Tone.Gold),
                            RarityPack(CardRarity.Epic, Tone.Pink)
                        )
                        .As(out var rarityPacks),
                    Sizes("SHOP_GEMS", "gems", Tone.Navy, forGems: false).As(out var gems),
                    Sizes("SHOP_TOKENS", "skipits", Tone.Orange, forGems: false).As(out var tokens),
                    Sizes("SHOP_COINS", "coins", Tone.Blue, forGems: true).As(out var coins)
                )
                .Fill(-Margin, 0, -Margin, -48)
        );
        // The item widgets are gathered from the finished page, so a tile added to the list above
        // is picked up without being named here, but one added after this call is not. The blocker
        // is added after the list and starts inactive.
        return page.With(Layer("Blocker").With(new HitArea()).Inactive().As(out var blocker))
            .View(
                new IAPShopScreen
                {
                    Transition = Transitions.Slide,
                    scrollRect = list,
                    specialOfferContainer = offer,
                    noAdsContainer = noAds,
                    dealsContainer = deals,
                    cardPacksContainer = packs,
                    cardPacksRarityContainer = rarityPacks,
                    gemsContainer = gems,
                    skipitsContainer = tokens,
                    coinsContainer = coins,
                    iAPShopItemWidget = page.GetAllInChildren<IAPShopItemWidget>(),
                    inputsBlocker = blocker,
                    CardDealsView = cardDeals,
                }
            );
    }

    /// <summary>
    /// The id is the size followed by the goods: "small" and "gems" make "smallgems". Each such id
    /// must be known to ProductPictures and to the catalogue. Four tiles in two columns make two
    /// rows.
    /// </summary>
    private static RectNode Sizes(Words title, string goods, Tone tone, bool forGems) =>
        Section(
            title,
            2,
            [
                .. new[] { "small", "medium", "large", "extralarge" }.Select(size =>
                    Currency(size + goods, tone, forGems)
                ),
            ]
        );

    /// <summary>
    /// The first tile's size is the cell size for the whole grid, so the tiles of a section should
    /// be equally large. At least one is needed, as an empty array throws on tiles[0].
    /// </summary>
    private static RectNode Section(Words title, int columns, params RectNode[] tiles) =>
        Column(Spacing, Heading(title), Grid(columns, tiles[0].Size, Spacing, tiles));
}
