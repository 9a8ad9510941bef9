/*
 * Shows the daily deals with a countdown to local midnight. On its first frame it subscribes to
 * the deals and to card changes, and from then on Initialize hands each complete pool to the
 * widgets. It does not show or hide itself: it raises MayEnableView or MustDisableView and leaves
 * the act to the listeners. The toast runs apart from all this, whenever SetCantBuyToastActive is
 * called.
 */
namespace DariVor.Features.SkinShop;

/// <summary>The shop's panel of daily deals. The shop decides whether it shows, and hides it when asked to.</summary>
public sealed class CardDealsView : UIComponent
{
    private const int MinLockedCards = 3;
    private const float ToastRise = 150;
    private const float ToastRiseSeconds = 1f;
    private const float ToastFadeSeconds = 0.5f;

    /// <summary>
    /// No countdown gives -1, so the first frame always writes the text.
    /// </summary>
    private int shownSeconds = -1;

    public event Action? MustDisableView;

    /// <summary>New deals have come that can be shown.</summary>
    public event Action? MayEnableView;

    public required IReadOnlyList<CardDealWidget> CardDealWidgets { get; init; }
    public required Label CountdownText { get; init; }
    public required CanvasGroup CantBuyToastCanvasGroup { get; init; }
    public required Label CantBuyToastText { get; init; }

    /// <summary>Whether the features are on and enough cards are left to win.</summary>
    public static bool IsOffered => FeatureManager.Configuration.CardDeals && HasCardsToSell;

    private static bool HasCardsToSell =>
        FeatureManager.Configuration.SkinShop && CardManager.Instance.LockedItemCardCount >= MinLockedCards;

    private static CardDealsManager Deals => CardDealsManager.Instance;

    public void SetCantBuyToastActive(RectNode originButton, CurrencyType currency)
    {
        var toast = (RectNode)CantBuyToastCanvasGroup.Node;
        // A toast still on its way keeps its place and text, so repeated taps do not restart it.
        if (toast.ActiveSelf)
            return;
        CantBuyToastText.Text = currency switch
        {
            CurrencyType.Gems => Localization.Get("NOT_ENOUGH_GEMS", "Not enough gems"),
            CurrencyType.Coins => Localization.Get("NOT_ENOUGH_COINS", "Not enough coins"),
            _ => "",
        };
        toast.SetActive(true);
        // The rise below is measured from where the toast stands, so it has to be moved to the
        // button first.
        toast.Position = originButton.Position;
        // The previous run faded it to 0.
        CantBuyToastCanvasGroup.Alpha = 1;
        Tween
            .Sequence(toast)
            .Append(toast.TweenAnchoredPosition(toast.AnchoredPosition + Vector2.UnitY * ToastRise, ToastRiseSeconds))
            .Append(CantBuyToastCanvasGroup.TweenAlpha(0, ToastFadeSeconds))
            .OnComplete(() => toast.SetActive(false));
    }

    protected override void OnFirstFrame()
    {
        // With fewer than three locked cards nothing is subscribed, so neither event is raised
        // later on.
        if (!HasCardsToSell)
            return;
        var (deals, cards) = (Deals, CardManager.Instance);
        Listen(() => ref deals.CardDealsRefreshed, Initialize);
        // A copy out of a pack or a deal unlocks its card as an update.
        Listen(() => ref cards.OnCardUnlocked, OnCardUnlocked);
        Listen(() => ref cards.OnCardUpdated, OnCardUnlocked);
        // Once the manager has started, its first event has passed and the pool is read directly.
        // Before that, a resumed deal arrives through CardDealsInitialized and a fresh draw
        // through CardDealsRefreshed.
        if (Deals.IsInitialized)
            Initialize(Deals.IsCardPoolComplete());
        else
            Listen(() => ref deals.CardDealsInitialized, Initialize);
    }

    protected override void OnFrame()
    {
        var seconds = (int)CardDealsManager.GetTimeSpanUntilMidnight().TotalSeconds;
        if (seconds == shownSeconds)
            return;
        shownSeconds = seconds;
        CountdownText.Text = CardDealsManager.GetTimeSpanUntilMidnightFormatted();
    }

    private void Initialize(bool isCardPoolComplete)
    {
        if (!isCardPoolComplete)
        {
            MustDisableView?.Invoke();
            return;
        }
        // The pool has no empty place here, so OfType only narrows the type and the widgets keep
        // the pool's order.
        foreach (var (widget, card) in CardDealWidgets.Zip(Deals.CardDataPool.OfType<CardData>()))
            widget.Initialize(this, card);
        if (IsOffered)
            MayEnableView?.Invoke();
    }

    private void OnCardUnlocked(CardData card)
    {
        if (!HasCardsToSell)
            MustDisableView?.Invoke();
    }
}
