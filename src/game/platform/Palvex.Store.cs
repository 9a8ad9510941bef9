using System.Globalization;

namespace DariVor.Platform;

// The store: a price table and a dialog. No money changes hands.
public static partial class Palvex
{
    private static readonly IReadOnlyDictionary<string, double> Prices = new Dictionary<string, double>
    {
        ["noadshybrid"] = 4.99,
        ["specialoffer"] = 9.99,
        ["smallgems"] = 0.99,
        ["mediumgems"] = 9.99,
        ["largegems"] = 19.99,
        ["extralargegems"] = 49.99,
        ["smallskipits"] = 1.99,
        ["mediumskipits"] = 4.99,
        ["largeskipits"] = 14.99,
        ["extralargeskipits"] = 29.99,
    };

    private static IPurchaseDelegate? _purchaseDelegate;

    public static bool IsIAPEnabled => true;

    public static void RegisterPurchaseDelegate(IPurchaseDelegate purchaseDelegate)
    {
        _purchaseDelegate = purchaseDelegate;
        purchaseDelegate.OnInitializeSuccess();
    }

    /// <summary>0 for a product that the store does not sell.</summary>
    public static double GetPrice(string productId) => Prices.GetValueOrDefault(productId);

    /// <summary>Empty for a product that the store does not sell.</summary>
    public static string GetLocalizedPrice(string productId) =>
        Prices.TryGetValue(productId, out var price) ? price.ToString("$0.00", CultureInfo.InvariantCulture) : "";

    /// <summary>The delegate hears of every request exactly once, in a later frame.</summary>
    public static void Purchase(string productId)
    {
        if (!Prices.ContainsKey(productId))
            Answer(productId, PurchaseFailureReason.ProductUnavailable).Forget();
        else if (PurchaseDialog.Instance.IsOpen)
            Answer(productId, PurchaseFailureReason.ExistingPurchasePending).Forget();
        else
            PurchaseDialog.Instance.Ask(
                productId,
                isConfirmed => Answer(productId, isConfirmed ? null : PurchaseFailureReason.UserCancelled).Forget()
            );
    }

    private static async Task Answer(string productId, PurchaseFailureReason? failure)
    {
        await Delay.NextFrame();
        if (failure is { } reason)
            _purchaseDelegate?.OnPurchaseFailure(reason, productId, $"{reason}");
        else
            _purchaseDelegate?.OnPurchaseComplete(productId);
    }
}
