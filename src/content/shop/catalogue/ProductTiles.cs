/*
 * Builds the shop's product tiles, each a card with an IAPShopItemWidget that holds the product
 * id, the button and the labels. Currency, ClassicPack and RarityPack make a card with Tile and
 * pass it to Priced, which adds the price button and the widget. Deal starts from Tile but brings
 * its own button and widget, and NoAds lays out a whole card by itself.
 */
using DariVor.Features.Shop;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Shop;

public static class ProductTiles
{
    /// <summary>
    /// Two of these fill a row as three narrow ones do: with the page's gap of 24, 2 x 480 + 24 and
    /// 3 x 312 + 48 both come to 984.
    /// </summary>
    private const float Wide = 480;
    private const float Narrow = 312;
    private const float ButtonHeight = 104;

    /// <summary>Currency, two to a row: for gems, or else for money.</summary>
    public static RectNode Currency(string id, Tone tone, bool forGems)
    {
        var tile = Tile(id, tone, Wide, 408, Label(out var quantity, 64).Top(16));
        return Priced(tile, id, Wide - 128, forGems, quantity);
    }

    /// <summary>
    /// The empty label beside the heading goes to the widget as its quantity text.
    /// </summary>
    public static RectNode ClassicPack(string id) =>
        Priced(
            Tile(
                id,
                Tone.Blue,
                Narrow,
                440,
                Row(12, Label(out var cards, 56), Label("SHOP_CARDS", 40).AtMost(180)).Top(20)
            ),
            id,
            Narrow - 48,
            forGems: true,
            cards
        );

    /// <summary>
    /// The rarity's own name serves as the product id, and ProductPictures parses it back. The
    /// heading's key is the same name in capitals, so Rare gives "SHOP_PACK_RARE". There is no
    /// quantity label, hence the null.
    /// </summary>
    public static RectNode RarityPack(CardRarity rarity, Tone tone) =>
        Priced(
            Tile(
                $"{rarity}",
                tone,
                Narrow,
                440,
                Label($"SHOP_PACK_{rarity}".ToUpperInvariant(), 46).AtMost(Narrow - 40).Top(24)
            ),
            $"{rarity}",
            Narrow - 48,
            forGems: true,
            null
        );

    /// <summary>
    /// Placed by hand: the picture ends at 40 + 168 = 208 and the texts start 24 further on, at
    /// 232. The title ends at 24 + 80 = 104, just where the text below it begins, so changing one
    /// size means moving its neighbour.
    /// </summary>
    public static RectNode NoAds()
    {
        var tile = Card(
            Tone.Orange,
            ContentWidth,
            240,
            Glow(300).Left(-24),
            Icon(Icons.NoAds, 168).Left(40, y: 6),
            Label("SHOP_NO_ADS", 68).Sized(400, 80).Aligned(Alignment.Left).TopLeft(232, 24),
            // Two lines under the title, for the languages that say it at length, their foot a gap above the lip.
            Label("SHOP_NO_ADS_TEXT", 36).Wrapped(440).Sized(440, 88).Aligned(Alignment.Left).TopLeft(232, 104),
            Button(Tone.Green, out var buy, 256, 120, Label(out var price, 48).AtMost(216))
                .Right(36, y: 4)
                .Named(IAPShopManager.NoAdsId)
        );
        return tile.With(
            new IAPShopItemWidget
            {
                productId = IAPShopManager.NoAdsId,
                button = buy,
                priceText = price,
            }
        );
    }

    public static RectNode Deal(string id, Tone tone, bool needsVideo)
    {
        // Without a video a gap takes the icon's place, so the row and the widget's adIcon get a
        // node in either case.
        var video = needsVideo ? Icon(Icons.Video, 64) : Gap();
        var tile = Tile(
            id,
            tone,
            Wide,
            376,
            Label(out var quantity, 64).Top(16),
            Button(
                    needsVideo ? Tone.Gold : Tone.Green,
                    out var claim,
                    Wide - 128,
                    ButtonHeight,
                    Row(8, video, Label(out var text, 44).AtMost(232))
                )
                .Bottom(28)
                .Named(id),
            Badge().As(out var dot)
        );
        var shine = claim.Node.Add(new ShineEffect { PlayOnEnable = true });
        return tile.With(
            new IAPShopItemWidget
            {
                productId = id,
                button = claim,
                quantityText = quantity,
                dealText = text,
                notification = dot,
                adIcon = video,
                shine = shine,
            }
        );
    }

    /// <summary>
    /// The picture follows the tile's height: 408 gives 192, 440 gives 224 and 376 gives 160. A
    /// height must therefore stay well above 216. The caller's parts come after the glow and the
    /// picture.
    /// </summary>
    private static RectNode Tile(string id, Tone tone, float width, float height, params RectNode[] parts) =>
        Card(
            tone,
            width,
            height,
            [Glow(height * 0.7f).Centre(y: 20), Icon(ProductPictures.Of(id), height - 216).Centre(y: 20), .. parts]
        );

    /// <summary>
    /// The quantity may be null, for tiles that show no number.
    /// </summary>
    private static RectNode Priced(RectNode tile, string id, float width, bool forGems, Label? quantity)
    {
        Label? toast = null;
        var amount = Amount(Icons.Gem, out var price, 46);
        // The gem is hidden when the price is in money. This counts on the icon being the first
        // child of what Amount returns.
        amount.Children[0].SetActive(forGems);
        tile.With(Button(Tone.Green, out var buy, width, ButtonHeight, amount).Bottom(28).Named(id));
        // Only a tile priced in gems gets this message, hidden at first; for the others
        // cantBuyText stays null. The stack around it has no size of its own, while the label is
        // as wide as the tile.
        if (forGems)
            tile.With(
                Stack(0, 0, Label(out toast, 48).Sized(tile.Size.X, 64).Tinted(Tone.Gold.Top).Inactive())
                    .Centre(y: -100)
            );
        return tile.With(
            new IAPShopItemWidget
            {
                productId = id,
                button = buy,
                priceText = price,
                quantityText = quantity,
                cantBuyText = toast,
            }
        );
    }
}
