/*
 * Shows the item cards of one type and rarity at a time and keeps the preview stage on the same
 * type. Initialize groups the cards by type once. After that, opening the screen or changing a tab
 * sets the tab indexes, then calls SetCards to refill the grid and Focus to scroll to the selected
 * card and turn the stage.
 */
namespace DariVor.Features.SkinShop;

/// <summary>The collection of the skin shop: one grid, filtered by type and rarity, under the preview stage.</summary>
public sealed class SkinShopScreen : CollectionScreen
{
    private ILookup<CardType, CardData>? cardsByItemType;
    private int itemTabIndex;
    private int rarityTabIndex;
    /// <summary>
    /// The tab for the next Open, set when a card is selected while the screen is hidden. Focus
    /// puts it back to 0, so it serves one opening.
    /// </summary>
    private int lastSelectedType;

    public required TabBarView ItemTabBarView { get; init; }
    public required TabBarView RarityTabBarView { get; init; }
    public required PooledGrid CardsScrollRect { get; init; }
    public required PreviewZone PreviewZone { get; init; }

    protected override bool IsInUse => FeatureManager.Configuration.SkinShop;

    private static ShopItemsPreviewManager? Stage => ShopItemsPreviewManager.InstanceOrNull;

    public static CardType GetSelectedType(int index) =>
        index >= 0 && index < CardManager.ItemTypes.Count
            ? CardManager.ItemTypes[index]
            : throw new ArgumentOutOfRangeException(nameof(index));

    // Checked before the cast, which would wrap an index of 256 round to the all-rarities filter.
    public static CardRarity GetSelectedRarity(int index) =>
        index is >= 0 and <= byte.MaxValue && Enum.IsDefined((CardRarity)index)
            ? (CardRarity)index
            : throw new ArgumentOutOfRangeException(nameof(index));

    /// <summary>
    /// Open uses the result as a tab index, so the enum's values have to match the positions in
    /// ItemTypes.
    /// </summary>
    public static int GetSelectedTypeInt(CardType cardType) =>
        CardManager.ItemTypes.Contains(cardType)
            ? (int)cardType
            : throw new ArgumentOutOfRangeException(nameof(cardType));

    /// <summary>Owned cards lead, and on either side the rarer ones.</summary>
    public static IEnumerable<CardData> Sorted(IEnumerable<CardData> cards) =>
        cards
            .OrderByDescending(card => (card.IsUnlocked, card.Settings.Rarity))
            .ThenBy(card => card.Settings.Name, StringComparer.Ordinal);

    public override void Open(bool useTransition = true, UITransitionParams? transitionParams = null)
    {
        base.Open(useTransition, transitionParams);
        Stage?.SetShopView(true);
        if (useTransition)
            MenuCameraSlide.In(transitionParams);
        (itemTabIndex, rarityTabIndex) = (lastSelectedType, 0);
        // The indexes are already set, so if this reports an activation, SwitchTab sees no change
        // and does not refill the grid.
        ItemTabBarView.SetActiveTab(itemTabIndex);
        RarityTabBarView.SetActiveTab(rarityTabIndex);
        SetCards();
        Focus();
        UpdateCumulativeStats();
    }

    public override void OnOpened()
    {
        base.OnOpened();
        // Done here and not in Open, where the camera slide only begins. Close turns the camera on
        // again.
        CameraController.InstanceOrNull?.SetCameraActive(false);
    }

    public override void Close(bool useTransition, UITransitionParams? transitionParams = null)
    {
        base.Close(useTransition, transitionParams);
        Stage?.SetShopView(false);
        CameraController.InstanceOrNull?.SetCameraActive(true);
    }

    public void SetTouchingPreviewZone(bool value) => Stage?.SetTouchingPreviewZone(value);

    public override void UpdateCumulativeStats()
    {
        // Initialize hides the panel when the config leaves it out, and a hidden panel needs no
        // update.
        if (CumulativeStatsView.Node.ActiveInHierarchy)
            base.UpdateCumulativeStats();
    }

    protected override void Initialize()
    {
        CumulativeStatsView.Node.SetActive(FeatureManager.Configuration.SkinShop.Config.IsShowStatsPanel);
        cardsByItemType = Cards.ItemCards.ToLookup(card => card.Settings.Type);
        SetCards();
        ItemTabBarView.OnTabActivated += tab => SwitchTab(ref itemTabIndex, tab);
        RarityTabBarView.OnTabActivated += tab => SwitchTab(ref rarityTabIndex, tab);
        PreviewZone.Pressed += () => SetTouchingPreviewZone(true);
    }

    protected override void OnCardSelected(CardData cardData)
    {
        if (cardData.DataType == CardDataType.Currency)
            return;
        base.OnCardSelected(cardData);
        if (!Node.ActiveInHierarchy)
            lastSelectedType = GetSelectedTypeInt(cardData.Settings.Type);
    }

    private void SwitchTab(ref int current, int tabIndex)
    {
        if (current == tabIndex)
            return;
        // current refers to the field itself, and SetCards and Focus read that field, so it is
        // written before they run.
        current = tabIndex;
        SetCards();
        Focus();
    }

    private void SetCards()
    {
        // The tab index is the rarity's own value. Tab 0 is None, which lets all rarities through.
        var rarity = GetSelectedRarity(rarityTabIndex);
        // The lookup is null before Initialize, and gives an empty sequence for a type without
        // cards, so the grid is then just empty.
        var cards = cardsByItemType?[GetSelectedType(itemTabIndex)] ?? [];
        CardsScrollRect.SetItems(
            Sorted(cards.Where(card => rarity == CardRarity.None || card.Settings.Rarity == rarity))
        );
    }

    private void Focus()
    {
        var type = GetSelectedType(itemTabIndex);
        ScrollTo(CardsScrollRect, Cards.GetSelectedCard(type));
        Stage?.SetFocus(type);
        lastSelectedType = 0;
    }
}
