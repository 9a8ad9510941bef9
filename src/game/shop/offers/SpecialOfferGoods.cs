namespace DariVor.Features.SpecialOffers;

/// <summary>
/// Hands the bundle over piece by piece. What is still owed is saved, so that quitting in the middle of the show loses
/// nothing.
/// </summary>
public static class SpecialOfferGoods
{
    public const int Pieces = 4;

    private static readonly PlayerPrefsInt Owed = new("SpecialOffer_PiecesOwed");

    public static bool IsOwed => Owed.Value is > 0 and <= Pieces;

    public static void Owe() => Owed.Value = Pieces;

    /// <summary>Grants coins, then gems, then no adverts, and last opens the pack.</summary>
    public static void GrantNext(Node? origin)
    {
        var offer = SpecialOfferManager.Instance;
        switch (Owed.Value--)
        {
            case Pieces:
                offer.AddBalance(
                    CurrencyType.Coins,
                    SpecialOfferManager.coinsQuantity,
                    TransactionPlacement.shop_special_offer,
                    origin
                );
                break;
            case Pieces - 1:
                offer.AddBalance(
                    CurrencyType.Gems,
                    SpecialOfferManager.gemsQuanity,
                    TransactionPlacement.shop_special_offer,
                    origin
                );
                break;
            case Pieces - 2:
                offer.EnableNoAds();
                break;
            default:
                OpenPack(SpecialOfferManager.cardsQuantity);
                break;
        }
    }

    private static void OpenPack(int cards)
    {
        var placement =
            UIManager.Instance.CurrentPopup is SpecialOfferPromptPopup
                ? ScreenPlacement.special_offer_popup
                : ScreenPlacement.special_offer;
        UIManager.Instance.Clean();
        CardPacks.Open(new CardPack(CardPack.Large, cards, CardRarity.Epic), placement);
    }
}
