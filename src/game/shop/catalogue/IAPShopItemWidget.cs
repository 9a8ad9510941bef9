/*
 * Shows one catalogue product and sends a press on its button to the shop manager. Refresh sets
 * the price and the button from the product's type and currency, then hands over to RefreshDeal,
 * which has the last word for the two deals. It runs when the widget is enabled, when no-ads is
 * bought and after a purchase; deals are also refreshed by a timer and when the availability of
 * videos or skip-its changes. After a refusal, a widget with a toast plays it first and refreshes
 * when it ends.
 */
using System.Globalization;

namespace DariVor.Features.Shop;

/// <summary>One product in the shop, with its price or, for a deal, its countdown.</summary>
public sealed class IAPShopItemWidget : UIComponent
{
    /// <summary>
    /// The countdown shows whole minutes, so a refresh once a minute is enough.
    /// </summary>
    private const float COOLDOWN_REFRESH_RATE_IN_SECOND = 60f;
    private const float ToastRise = 150f;

    private float dealCheckTimer;

    public required string productId { get; init; }
    public required Button button { get; init; }
    public Label? priceText { get; init; }
    public Label? quantityText { get; init; }
    public Label? dealText { get; init; }
    public Node? notification { get; init; }
    public Node? adIcon { get; init; }
    public ShineEffect? shine { get; init; }

    /// <summary>The toast of a product that is paid for with gems.</summary>
    public Label? cantBuyText { get; init; }

    private static IAPShopManager Shop => IAPShopManager.Instance;
    private IAPShopManager.Product product => Shop.GetProduct(productId);
    private bool IsDeal => product.BoughtWithCurrencyType is CurrencyType.Time or CurrencyType.RV;

    /// <summary>The button goes first, because a refusal may come before <c>Buy</c> returns.</summary>
    public void TryBuy()
    {
        button.Interactable = false;
        // Set on the catalogue's shared product before Buy, because granting reads the origin from
        // there.
        product.Origin = Node;
        Shop.Buy(productId, OnBuyResult);
    }

    public void RefreshDeal()
    {
        if (!IsDeal)
            return;
        var isGems = product.Type == IAPProductType.Gems;
        var isUsable = isGems ? Shop.CanUseGemsDeal() : Shop.CanUseCoinsDeal();
        // Any refresh restarts the minute, so the timer does not repeat one that has just been
        // done.
        dealCheckTimer = 0f;
        button.Interactable = isUsable;
        notification?.SetActive(isUsable);
        adIcon?.SetActive(isUsable);
        shine?.Enabled = isUsable;
        // A coins deal with no video ready shows nothing, because waiting out the countdown alone
        // would not make it usable.
        dealText?.Text =
            isUsable ? Localization.Get("CLAIM_EXCLAM_MARK", "CLAIM!")
            : isGems ? Shop.GetCooldownHoursMinutesBeforeGemsDealRefresh()
            : Palvex.IsRewardedVideoAvailable ? Shop.GetCooldownHoursMinutesBeforeCoinsDealRefresh()
            : "";
    }

    protected override void OnCreated()
    {
        button.Clicked += TryBuy;
        quantityText?.Text = $"{product.Quantity}";
        var shop = Shop;
        Listen(() => ref shop.NoAdsBought, Refresh);
        SkipItsManager.ListenOnRewardedVideoOrSkipItsAvailable(this, _ => RefreshDeal());
    }

    protected override void OnEnabled() => Refresh();

    protected override void OnFrame()
    {
        if (IsDeal && (dealCheckTimer += Time.Delta) >= COOLDOWN_REFRESH_RATE_IN_SECOND)
            RefreshDeal();
    }

    private void Refresh()
    {
        // Stops a toast still in flight, which would go on moving and fading the label that is
        // hidden here.
        cantBuyText?.KillTweens();
        cantBuyText?.Node.SetActive(false);
        var isOwned = product.Type == IAPProductType.NoAds && Palvex.IsPremium;
        var price =
            product.BoughtWithCurrencyType == CurrencyType.IAP
                ? Palvex.GetLocalizedPrice(productId)
                : product.Price.ToString(CultureInfo.InvariantCulture);
        priceText?.Text = isOwned ? Localization.Get("PURCHASED", "PURCHASED") : price;
        // An empty price means that the store has not supplied one yet, so the product can't be
        // bought.
        button.Interactable = !isOwned && price.Length > 0;
        // Must come last: a deal's price is its cooldown, never empty, so the line above would
        // enable the button during the wait.
        RefreshDeal();
    }

    private void OnBuyResult(bool wasSuccessful)
    {
        // Without a toast the button is released at once. With one, it stays disabled until the
        // toast has risen for 1 second and faded for 0.5, when Refresh releases it.
        if (wasSuccessful || cantBuyText is not { } toast)
        {
            Refresh();
            return;
        }
        toast.Node.SetActive(true);
        (toast.Text, toast.Alpha) = (Localization.Get("NOT_ENOUGH_GEMS", "Not enough gems"), 1f);
        Tween
            .Sequence(toast)
            .Append(toast.RectNode.TweenAnchoredY(ToastRise, 1f).From(0f))
            .Append(toast.TweenAlpha(0f, 0.5f))
            .OnComplete(Refresh);
    }
}
