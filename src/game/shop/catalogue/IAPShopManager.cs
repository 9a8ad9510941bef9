/*
 * Takes a purchase from request to answer. Buy stores the product and the buyer's callback as the
 * current transaction and picks a route by currency: gems and waiting settle within the call,
 * while money and videos settle through callbacks. Answer clears the transaction and then tells
 * the buyer; EndPurchase does this and also reports whether the shop is still busy. Store notices
 * arrive through the purchase delegate registered in OnCreated, and a completion counts only if it
 * matches the current product.
 */
namespace DariVor.Features.Shop;

/// <summary>Sells the catalogue for gems, money, waiting or a video: one purchase at a time, each answered once.</summary>
public sealed partial class IAPShopManager : SingletonMB<IAPShopManager>, IPurchaseDelegate
{
    private const string LogTag = "[IAP] IAPShopManager:";

    /// <summary>
    /// Set and cleared together with the product below. A null product means that no purchase is
    /// running; the callback may be null even during one.
    /// </summary>
    private Action<bool>? currentTransactionSuccessfulCallback;
    private Product? currentTransactionProduct;

    /// <summary>True when a purchase starts and false when it ends. The special offer raises it too.</summary>
    public Action<bool>? OnShopBusyInTransaction;
    public Action? NoAdsBought;
    public Action? SpecialOfferBought;

    public event Action? Initialized;

    public bool IsInitialized { get; private set; }

    private static IAPShopRemoteConfig Config => FeatureManager.Configuration.Shop.Config;
    private static CurrencyManager Wallet => CurrencyManager.Instance;

    public void Buy(string productId, Action<bool>? wasSuccessful = null)
    {
        OnShopBusyInTransaction?.Invoke(true);
        if (!productsByProductIds.TryGetValue(productId, out var product))
        {
            wasSuccessful?.Invoke(false);
            // An unknown id leaves the current transaction alone, so the shop stays busy if
            // another purchase is still waiting for its answer.
            OnShopBusyInTransaction?.Invoke(currentTransactionProduct is not null);
            return;
        }
        (currentTransactionProduct, currentTransactionSuccessfulCallback) = (product, wasSuccessful);
        // The gems and time routes return their result, which is answered here. The others must
        // reach Answer by themselves, or the screen would stay blocked.
        switch (product.BoughtWithCurrencyType)
        {
            case CurrencyType.Gems:
                EndPurchase(BuyWithGems(product));
                break;
            case CurrencyType.Time:
                EndPurchase(BuyWithTime(product));
                break;
            case CurrencyType.RV:
                BuyWithRV(product);
                break;
            default:
                // The result comes through OnPurchaseComplete or OnPurchaseFailure.
                Palvex.Purchase(product.Id);
                break;
        }
    }

    /// <summary>Offers the smallest gem product that brings the balance up to a price. Answers false if none does.</summary>
    public void BuyGemsToAfford(int price, Action<bool> wasSuccessful)
    {
        // With a price of 600 and a balance of 20 the shortfall is 580, so of 50, 550, 1200 and
        // 3200 gems the 1200 are offered. If the balance already covers the price, the smallest
        // product is.
        var shortfall = price - Wallet.GetBalance(CurrencyType.Gems);
        if (GetAllGemsIAP().Where(gems => gems.Quantity >= shortfall).MinBy(gems => gems.Quantity) is not { } product)
        {
            wasSuccessful(false);
            return;
        }
        // Clears the origin left by an earlier press on this product's widget, which is not where
        // this purchase starts.
        product.Origin = null;
        Buy(product.Id, wasSuccessful);
    }

    /// <summary>Runs an action as soon as the store has its prices.</summary>
    public void WhenInitialized(Action action)
    {
        if (IsInitialized)
            action();
        else
            Initialized += action;
    }

    public void EnableNoAds()
    {
        Palvex.EnablePremium();
        NoAdsBought?.Invoke();
    }

    /// <summary>
    /// Returns false, and grants nothing, for a notice that does not belong to the purchase in
    /// progress.
    /// </summary>
    public bool OnPurchaseComplete(string productId)
    {
        if (currentTransactionProduct is not { } product || product.Id != productId)
            return false;
        // Money buys no-ads, gems, skip-its or the special offer. The offer's goods are not
        // granted here; its buyer learns of the success through the callback.
        if (product.Type == IAPProductType.NoAds)
            EnableNoAds();
        else if (product.Type is IAPProductType.Gems or IAPProductType.SkipIts)
            Grant(product, TransactionPlacement.shop);

        // The special offer stays busy until it has shown its goods.
        if (product.Type == IAPProductType.SpecialOffer)
            Answer(true);
        else
            EndPurchase(true);
        return true;
    }

    public void OnPurchaseFailure(PurchaseFailureReason reason, string productId, string description)
    {
        Log.Error($"{LogTag} Error while making purchase: {reason}");
        EndPurchase(false);
    }

    public void OnInitializeSuccess()
    {
        // Set before the event, so that a listener calling WhenInitialized runs its action at once
        // instead of subscribing too late.
        IsInitialized = true;
        Log.Info($"{LogTag} Store has been initialized, ready to purchase no-ads. Is Premium: {Palvex.IsPremium}");
        Initialized?.Invoke();
    }

    public void OnInitializeFailure(string reason)
    {
        IsInitialized = false;
        Log.Error($"{LogTag} Error while initializing store: {reason}");
    }

    /// <summary>
    /// The deals' starting answers are stored without raising an event, so the first check reports
    /// only what has changed since.
    /// </summary>
    protected override void OnCreated()
    {
        base.OnCreated();
        (prevCanUseCoinsDeal, prevCanUseGemsDeal) = (CanUseCoinsDeal(), CanUseGemsDeal());
        Palvex.RegisterPurchaseDelegate(this);
    }

    /// <summary>
    /// Anything but coins and gems is paid out as skip-its, so callers must not pass card packs,
    /// no-ads or the special offer.
    /// </summary>
    private static void Grant(Product product, TransactionPlacement placement) =>
        Wallet.AddBalance(
            product.Type switch
            {
                IAPProductType.Coins => CurrencyType.Coins,
                IAPProductType.Gems => CurrencyType.Gems,
                _ => CurrencyType.SkipIts,
            },
            product.Quantity,
            placement,
            product.Origin
        );

    private static bool BuyWithGems(Product product)
    {
        var price = (int)product.Price;
        // Checked before anything is taken, so a refusal leaves the balance as it was and leads to
        // the widget's toast.
        if (!Wallet.IsEnoughBalance(CurrencyType.Gems, price))
            return false;
        Wallet.RemoveBalance(CurrencyType.Gems, price, TransactionPlacement.shop);
        // The catalogue sells just coins and card packs for gems, so whatever is not coins is
        // opened as a pack. Another type sold for gems would need its own branch.
        if (product.Type == IAPProductType.Coins)
            Grant(product, TransactionPlacement.shop);
        else
            CardPacks.Open(new CardPack(product.Id, product.Quantity, product.Rarity), ScreenPlacement.shop);
        return true;
    }

    // Cleared first: the caller may buy again from its answer, and a repeated notice must not grant twice.
    private void Answer(bool success)
    {
        var callback = currentTransactionSuccessfulCallback;
        (currentTransactionProduct, currentTransactionSuccessfulCallback) = (null, null);
        callback?.Invoke(success);
    }

    private void EndPurchase(bool success)
    {
        Answer(success);
        // Not simply false: if the buyer started a new purchase from its answer and that one is
        // still open, the shop must stay blocked.
        OnShopBusyInTransaction?.Invoke(currentTransactionProduct is not null);
    }
}
