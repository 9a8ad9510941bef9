using System.Globalization;
using DariVor.Features.Shop;

namespace DariVor.Features.SpecialOffers;

/// <summary>The one-time bundle's card in the shop. The bundle makes its buyer premium, who never sees it again.</summary>
public sealed class SpecialOfferManager : SingletonMB<SpecialOfferManager>
{
    public required SpecialOfferView specialOfferView { get; init; }

    public static SpecialOffer Config => FeatureManager.Configuration.SpecialOffer.Config;
    public bool IsEnabled => FlowController.Instance.IsFeatureFlowEnabled(Feature.SpecialOffer);

    /// <summary>With the prompt on, the offer stands only while its countdown runs.</summary>
    public static bool IsOnSale =>
        !Palvex.IsPremium && (!Config.PromptEnabled || SpecialOfferPromptManager.Instance.IsCountdownInProgress());

    public static int discountPercent => Config.DiscountPercent;
    public static int coinsQuantity => Config.CoinsQuantity;
    public static int gemsQuanity => Config.GemsQuantity;
    public static string cardPackID => Config.CardPackID;
    public static int cardsQuantity => Config.CardsQuantity;

    private static IAPShopManager Shop => IAPShopManager.Instance;

    /// <summary>Writes an amount with the currency sign of another price, on the same side, and its decimal mark.</summary>
    public static string ExtractCurrency(string inputPrice, float outputPrice)
    {
        var amount = outputPrice.ToString("0.00", CultureInfo.InvariantCulture).Replace('.', DecimalMark(inputPrice));
        var prefix = string.Concat(inputPrice.TakeWhile(character => !char.IsDigit(character)));
        var suffix = Reverse(string.Concat(Reverse(inputPrice).TakeWhile(character => !char.IsDigit(character))));
        return prefix.Length > 0 ? prefix + amount
            : suffix.Length > 0 ? $"{amount} {suffix}"
            : amount;
    }

    public static string Reverse(string text) => string.Concat(text.Reverse());

    // The store writes a price in its buyer's own way, which need not be the machine's. The last mark between digits
    // is the decimal one unless three digits follow it, as they follow a mark that groups thousands.
    private static char DecimalMark(string price)
    {
        var (first, last) = (
            price.AsSpan().IndexOfAnyInRange('0', '9'),
            price.AsSpan().LastIndexOfAnyInRange('0', '9')
        );
        var number = first < 0 ? [] : price.AsSpan(first, last - first + 1);
        var mark = number.LastIndexOfAnyExceptInRange('0', '9');
        return mark >= 0 && number.Length - mark - 1 != 3 ? number[mark] : '.';
    }

    /// <summary>Fills a view with the store's price and the bundle.</summary>
    public static void Initialize(SpecialOfferView view)
    {
        var price = Palvex.GetLocalizedPrice(IAPShopManager.SpecialOfferId);
        var originalPrice = (float)Palvex.GetPrice(IAPShopManager.SpecialOfferId) / (1f - discountPercent / 100f);
        view.Setup(
            price,
            ExtractCurrency(price, originalPrice),
            $"{discountPercent}%",
            coinsQuantity,
            gemsQuanity,
            cardPackID,
            cardsQuantity
        );
    }

    public bool IsAvailable() => IsEnabled && !Palvex.IsPremium;

    public void CheckSpecialOfferVisibility() => specialOfferView.SetShown(IsEnabled && IsOnSale);

    public void AddBalance(CurrencyType type, int quantity, TransactionPlacement placement, Node? origin) =>
        CurrencyManager.Instance.AddBalance(type, quantity, placement, origin);

    public void EnableNoAds() => Shop.EnableNoAds();

    public void TryBuy() => Shop.Buy(IAPShopManager.SpecialOfferId, OnBuyResult);

    public void OnBuyResult(bool wasSuccessful)
    {
        Shop.OnShopBusyInTransaction?.Invoke(wasSuccessful);
        if (wasSuccessful)
            specialOfferView.DoBuySequence();
    }

    protected override void OnFirstFrame()
    {
        CheckSpecialOfferVisibility();
        if (SpecialOfferGoods.IsOwed)
            StartRoutine(GrantWhatIsOwed());
        if (!IsAvailable())
            return;
        specialOfferView.buyButton.Clicked += TryBuy;
        var (shop, prompt) = (Shop, SpecialOfferPromptManager.Instance);
        Listen(() => ref shop.NoAdsBought, CheckSpecialOfferVisibility);
        Listen(() => ref shop.SpecialOfferBought, CheckSpecialOfferVisibility);
        Listen(() => ref prompt.OnCountdownStarted, CheckSpecialOfferVisibility);
        Listen(() => ref prompt.OnCountDownEnded, CheckSpecialOfferVisibility);
        Shop.WhenInitialized(() => Initialize(specialOfferView));
    }

    private static IEnumerator<Wait> GrantWhatIsOwed()
    {
        yield return Wait.Until(() =>
            ABTestLoader.IsLoadingComplete && UIManager.Instance.CurrentScreen is MainMenuScreen
        );
        while (SpecialOfferGoods.IsOwed)
            SpecialOfferGoods.GrantNext(origin: null);
    }
}
