/*
 * Sells a single card for coins or gems, and shows its price, rarity and whether it is owned.
 * Initialize binds the widget to a card and may be called again with another. A click checks the
 * balance, takes the price and has CardPackManager open the card, after which the player is led
 * back to the deals. SetPurchased is the one place that switches between the sale and owned looks,
 * whether the card was owned at the start, bought here or unlocked elsewhere.
 */
using DariVor.Common.Animation;
using DariVor.Features.Shop;

namespace DariVor.Features.SkinShop;

/// <summary>One card on sale for the day.</summary>
public sealed class CardDealWidget : UIComponent
{
    private CardDealsView? cardDealsView;

    public required Button BuyButton { get; init; }
    public required Image PreviewImage { get; init; }
    public required RarityStateView RarityStateView { get; init; }
    public required Image BackgroundImage { get; init; }
    public required Node CoinsImage { get; init; }
    public required Node GemsImage { get; init; }
    public required RectNode CostRoot { get; init; }
    public required Label CostText { get; init; }
    public required Node PurchasedText { get; init; }
    public required ShineEffect PreviewUIShiny { get; init; }
    public required UIRotatingAnimation CardAnimation { get; init; }
    public required Node NewNotificationObject { get; init; }
    public required Color EnabledColor { get; init; }
    public required Color DisabledColor { get; init; }

    public CardData? Card { get; private set; }

    public void Initialize(CardDealsView view, CardData cardData)
    {
        // The former card is let go first, so that a widget used again neither reacts to its old
        // card nor listens twice to the same one.
        Card?.Updated -= OnCardUpdated;
        (cardDealsView, Card) = (view, cardData);
        cardData.Updated += OnCardUpdated;
        // Switched on for each new deal; SetPurchased below turns it off again if the card is
        // already owned.
        NewNotificationObject.SetActive(true);
        PreviewImage.ShowCard(cardData);
        PreviewImage.FitWidth(CardPreview.WidthFor(cardData.Settings.Rarity));
        RarityStateView.SetRarity(cardData);
        SetCost(cardData.Settings.Rarity);
        // This reads Card to decide on the shine, so it has to come after Card is assigned.
        SetPurchased(cardData.IsUnlocked);
    }

    public void Callback_OnBuyButtonClicked()
    {
        if (Card is null)
            return;
        var (currency, cost) = CardDealsManager.GetCardDealCurrencyAndCost(Card.Settings.Rarity);
        // Too small a balance only shows the toast at the button; nothing is charged or opened.
        if (!CurrencyManager.Instance.IsEnoughBalance(currency, cost))
        {
            cardDealsView?.SetCantBuyToastActive(BuyButton.RectNode, currency);
            return;
        }
        CurrencyManager.Instance.RemoveBalance(currency, cost, TransactionPlacement.card_deal);
        AnalyticsController.CardDealPurchased(Card.Settings.Id, FeatureManager.CurrentLevel);
        CardPackManager.Instance.OpenCard(Card, OnCardRevealComplete);
        // The button is disabled at once, without waiting for OnCardRevealComplete, so the same
        // deal cannot be charged again during the reveal.
        SetPurchased(true);
    }

    protected override void OnCreated() => BuyButton.Clicked += Callback_OnBuyButtonClicked;

    protected override void OnFirstFrame()
    {
        var ui = UIManager.Instance;
        Listen(() => ref ui.OnScreenClosed, OnScreenClosed);
    }

    private static void OnCardRevealComplete()
    {
        NavigationBar.Instance.OpenTab<IAPShopScreen>();
        // The focus comes a quarter of a second after the tab is opened, and is skipped if the
        // screen cannot be found.
        Tween.DelayedCall(0.25f, () => UIManager.Instance.GetScreen<IAPShopScreen>()?.FocusOnCardDeals());
    }

    private void OnScreenClosed(UIScreen screen)
    {
        // The mark lasts until the shop is closed for the first time after Initialize.
        if (screen is IAPShopScreen)
            NewNotificationObject.SetActive(false);
    }

    private void OnCardUpdated(CardData card, bool upgraded)
    {
        // This catches a card gained by other means while its deal is on show. An update never
        // puts a deal back on sale.
        if (card.IsUnlocked)
            SetPurchased(true);
    }

    private void SetCost(CardRarity rarity)
    {
        var (currency, cost) = CardDealsManager.GetCardDealCurrencyAndCost(rarity);
        // For any other currency both icons stay as they were.
        if (currency is CurrencyType.Gems or CurrencyType.Coins)
        {
            GemsImage.SetActive(currency == CurrencyType.Gems);
            CoinsImage.SetActive(currency == CurrencyType.Coins);
        }
        CostText.Text = $"{cost}";
        // A cost of 5 puts the root at -31.5, 50 at -16.2 and 500 at 0. Zero, or four digits and
        // more, leaves it where it is, which may be the place set for an earlier card.
        AdjustCostRootPosition(cost);
    }

    // The number ends at its icon, so a shorter one has to move to stay in the middle.
    private void AdjustCostRootPosition(int cost) =>
        CostRoot.AnchoredPosition = CostRoot.AnchoredPosition with
        {
            X = cost switch
            {
                >= 1 and <= 9 => -31.5f,
                >= 10 and <= 99 => -16.2f,
                >= 100 and <= 999 => 0,
                _ => CostRoot.AnchoredPosition.X,
            },
        };

    private void SetPurchased(bool isPurchased)
    {
        // The button and the animation run only while the card can still be bought.
        BuyButton.Interactable = CardAnimation.Enabled = !isPurchased;
        BackgroundImage.Color = isPurchased ? DisabledColor : EnabledColor;
        PurchasedText.SetActive(isPurchased);
        CostRoot.SetActive(!isPurchased);
        if (isPurchased)
            NewNotificationObject.SetActive(false);
        // Only an epic card that is still for sale shines. The explicit stop matters when the
        // widget showed such a card before, or when this one has just been bought.
        if (!isPurchased && Card?.Settings.Rarity == CardRarity.Epic)
            PreviewUIShiny.Play();
        else
            PreviewUIShiny.Stop();
    }
}
