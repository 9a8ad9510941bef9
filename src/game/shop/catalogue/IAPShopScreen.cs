/*
 * Opens the shop at a chosen section and keeps its controls and notification dot in step with the
 * shop manager. Open schedules a default scroll for the next frame, which a Focus call made before
 * then replaces. The listeners set up in the first frame update the dot when a free deal opens or
 * closes, and block input while the manager reports a purchase. Both kinds of scrolling end in
 * ScrollTo, which rebuilds the layout before it moves the column.
 */
using DariVor.Common.Utils;
using DariVor.Features.Shop;
using DariVor.Features.SkinShop;
using DariVor.Features.SpecialOffers;

namespace DariVor.Features.MainMenu;

/// <summary>The shop's sections in one scrolling column. Nothing else can be pressed while a purchase runs.</summary>
public sealed class IAPShopScreen : UIScreen
{
    /// <summary>
    /// Set by any Focus call, read once by the scroll that Open schedules, and cleared by Close so
    /// that the next visit starts at the default section.
    /// </summary>
    private bool focusOnCurrency;

    public static Action? OnShopScreenOpen;

    public required ScrollView scrollRect { get; init; }
    public required RectNode specialOfferContainer { get; init; }
    public required RectNode noAdsContainer { get; init; }
    public required RectNode dealsContainer { get; init; }
    public required RectNode cardPacksContainer { get; init; }
    public required RectNode cardPacksRarityContainer { get; init; }
    public required RectNode gemsContainer { get; init; }
    public required RectNode skipitsContainer { get; init; }
    public required RectNode coinsContainer { get; init; }
    public required List<IAPShopItemWidget> iAPShopItemWidget { get; init; }
    public required Node inputsBlocker { get; init; }
    public required CardDealsView CardDealsView { get; init; }

    private static IAPShopManager Shop => IAPShopManager.Instance;
    private static bool SellsRarityPacks => FeatureManager.Configuration.SkinShop;
    /// <summary>
    /// OnFirstFrame shows one of the two pack containers and hides the other by the same switch, so
    /// this points to the visible one.
    /// </summary>
    private RectNode PacksOnSale => SellsRarityPacks ? cardPacksRarityContainer : cardPacksContainer;

    /// <summary>
    /// Another currency gives null: the column is not moved, but the default scroll is still called
    /// off.
    /// </summary>
    public void Focus(CurrencyType currencyType) =>
        Focus(
            currencyType switch
            {
                CurrencyType.SkipIts => skipitsContainer,
                CurrencyType.Gems => gemsContainer,
                CurrencyType.Coins => coinsContainer,
                _ => null,
            }
        );

    public void FocusOnCardPacks() => Focus(PacksOnSale);

    public void FocusOnCardDeals() => Focus(dealsContainer);

    public void FocusOnNoAds() => Focus(noAdsContainer);

    public override void Open(bool useTransition = true, UITransitionParams? transitionParams = null)
    {
        base.Open(useTransition, transitionParams);
        skipitsContainer.SetActive(FlowController.Instance.IsFeatureFlowEnabled(Feature.SkipIts));
        // The delay lets a caller open the screen and then call Focus in the same frame; scrolling
        // at once would settle the place before the flag could be set.
        UIManager.Instance.OnNextFrame(() =>
        {
            if (!focusOnCurrency)
                ScrollTo(SpecialOfferManager.Instance.IsAvailable() ? specialOfferContainer : PacksOnSale);
        });
        OnShopScreenOpen?.Invoke();
    }

    public override void OnOpened()
    {
        base.OnOpened();
        CameraController.Instance.SetCameraActive(false);
        // The widgets' countdowns may be up to a minute old, so they are brought up to date as the
        // screen appears.
        iAPShopItemWidget.ForEach(widget => widget.RefreshDeal());
        UpdateDot();
    }

    public override void Close(bool useTransition, UITransitionParams? transitionParams = null)
    {
        base.Close(useTransition, transitionParams);
        // The visit may have used up deals or changed whether refreshed card deals still count as
        // new.
        UpdateDot();
        focusOnCurrency = false;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var shop = Shop;
        Listen(() => ref shop.GemsDealAvailabilityChanged, _ => UpdateDot());
        Listen(() => ref shop.CoinsDealAvailabilityChanged, _ => UpdateDot());
        // The manager raises this with true at the start of a purchase and with its remaining
        // state at the end, which InputsBlocker applies as it comes.
        Listen(() => ref shop.OnShopBusyInTransaction, InputsBlocker);
        UpdateDot();
        cardPacksRarityContainer.SetActive(SellsRarityPacks);
        cardPacksContainer.SetActive(!SellsRarityPacks);
        CardDealsView.Node.SetActive(CardDealsView.IsOffered);
        CardDealsView.MustDisableView += () => CardDealsView.Node.SetActive(false);
        CardDealsView.MayEnableView += () => CardDealsView.Node.SetActive(true);
    }

    // New card deals keep the dot until the shop has been seen, even with both free deals spent.
    private static void UpdateDot() =>
        NavigationBar.Instance.SetNotificationActive<IAPShopScreen>(
            Shop.CanUseGemsDeal() || Shop.CanUseCoinsDeal() || CardDealsManager.Instance.WereDealsRefreshed
        );

    /// <summary>
    /// The navigation bar and the currency display are switched off separately from the blocker,
    /// and all three must change together or a purchase could be left halfway or the controls stay
    /// dead.
    /// </summary>
    private void InputsBlocker(bool state)
    {
        inputsBlocker.SetActive(state);
        NavigationBar.Instance.SetInteractable(!state);
        CurrencyHUD.Instance.SetInteractable(!state);
    }

    private void Focus(RectNode? section)
    {
        focusOnCurrency = true;
        if (section is not null)
            ScrollTo(section);
    }

    private void ScrollTo(RectNode section)
    {
        // Sections may just have been shown or hidden, so their places must be worked out again
        // before one is scrolled to.
        Layouts.ForceRebuild(scrollRect.Node);
        // Momentum left from a drag would otherwise carry the column away from the section.
        scrollRect.StopMovement();
        // A hidden section has no place in the column; the offer's would be the top.
        if (section.ActiveSelf)
            scrollRect.FocusOnItem(section);
        else
            scrollRect.VerticalNormalizedPosition = 1f;
    }
}
