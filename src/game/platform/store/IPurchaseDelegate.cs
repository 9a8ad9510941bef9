namespace DariVor.Platform;

public enum PurchaseFailureReason
{
    UserCancelled,
    ProductUnavailable,
    ExistingPurchasePending,
}

/// <summary>Hears what becomes of the store and of each purchase.</summary>
public interface IPurchaseDelegate
{
    /// <returns>Whether the purchase was expected.</returns>
    bool OnPurchaseComplete(string productId);

    void OnPurchaseFailure(PurchaseFailureReason reason, string productId, string description);

    void OnIAPProductsListChanged(IReadOnlyList<string> updatedProductIDs) { }

    void OnInitializeSuccess();

    void OnInitializeFailure(string reason);
}
