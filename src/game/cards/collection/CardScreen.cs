/*
 * Shows the item cards in three grids, one behind each tab, and keeps their order, scroll position
 * and upgrade marks current. Initialize fills the grids once and hooks up the events. After that,
 * opening the screen or changing tab goes through Focus, which sorts the grid again and scrolls to
 * the worn card. Opening also sets the menu camera, the summed stats and the pack offer. The
 * upgrade marks follow card updates and the coin balance.
 */
using DariVor.Features.CupRoulette;

namespace DariVor.Features.Cards;

/// <summary>The classic collection: a grid for each type of card, under the menu's showcase.</summary>
public sealed class CardScreen : CollectionScreen
{
    private const float FieldOfView = 70;
    private const float FarPlane = 100;
    private const float OfferDelay = 0.5f;

    /// <summary>Its tabs stand in the order of <see cref="CardManager.ItemTypes"/>.</summary>
    public required TabBarView TabBarView { get; init; }
    public required PooledGrid CharactersScrollRect { get; init; }
    public required PooledGrid FloatiesScrollRect { get; init; }
    public required PooledGrid GlidersScrollRect { get; init; }
    public required CardOfferCardPackView OfferCardPackView { get; init; }

    protected override bool IsInUse => !FeatureManager.Configuration.SkinShop;

    private static bool OffersPacks => FeatureManager.Configuration.CardOfferCardPack;

    /// <summary>Owned cards lead, and among those the upgradable and then the higher ones.</summary>
    public static IEnumerable<CardData> Sorted(IEnumerable<CardData> cards) =>
        cards
            .OrderByDescending(card => card.IsUnlocked ? (true, card.CanUpgrade, card.Level.Value) : default)
            .ThenBy(card => card.Settings.Name, StringComparer.Ordinal);

    public override void Open(bool useTransition = true, UITransitionParams? transitionParams = null)
    {
        base.Open(useTransition, transitionParams);
        SetupCamera();
        if (useTransition)
            MenuCameraSlide.In(transitionParams);
        UpdateCumulativeStats();
        UpdateOfferCardPack();
        // The method itself is passed, not its result, so the active tab is read a frame later,
        // when the routine asks for it.
        Focus(TabBarView.GetActiveTabIndex);
    }

    public PooledGrid? GetScrollRect(CardType type)
    {
        var grid = type switch
        {
            CardType.Character => CharactersScrollRect,
            CardType.Floatie => FloatiesScrollRect,
            CardType.Glider => GlidersScrollRect,
            _ => null,
        };
        // Currency cards have no grid, so their type is logged as an error and gives null.
        if (grid is null)
            Log.Error($"Card type {type} not found.");
        return grid;
    }

    protected override void Initialize()
    {
        foreach (var cards in Cards.ItemCards.GroupBy(card => card.Settings.Type))
            GetScrollRect(cards.Key)?.SetItems(cards);
        // A negative index means that no tab is active yet, and then there is nothing to focus.
        if (TabBarView.GetActiveTabIndex() is >= 0 and var tab)
            OnTabActivated(tab);
        var (currency, manager) = (CurrencyManager.Instance, Cards);
        Listen(() => ref currency.CurrencyBalanceChanged, OnCurrencyBalanceChanged);
        // Without the offer the banner is hidden, so clicks on locked cards are not listened to.
        if (OffersPacks)
            Listen(() => ref manager.OnLockedCardClicked, OfferCardPackView.AnimateBounceCardPack);
        TabBarView.OnTabActivated += OnTabActivated;
        UpdateNotifications();
    }

    protected override void OnCardUpdated(CardData cardData)
    {
        UpdateNotifications();
        base.OnCardUpdated(cardData);
    }

    private static void SetupCamera()
    {
        // A field-of-view animation still running could overwrite the value set below.
        AnimatedFOVManager.InstanceOrNull?.Kill();
        if (CameraController.InstanceOrNull is not { } rig)
            return;
        var isNeutral = CupRouletteManager.UseNeutralMainMenu;
        rig.SetFoV(FieldOfView);
        rig.SetFarClipPlane(FarPlane);
        rig.MainCamera.Node.LocalPosition = new(0, isNeutral ? 3.84f : 4.2f, -12);
        rig.MainCamera.Node.LocalEulerAngles = new(45, isNeutral ? 2.5f : 4.5f, 0);
        rig.SetCameraActive(true);
    }

    private void UpdateNotifications()
    {
        // One entry for each type, in the order of the tabs, so that the position in the array is
        // also the tab's index. It is stored because it is read twice: for the tabs, and for the
        // navigation bar, which is marked if any tab is.
        bool[] upgradable = [.. CardManager.ItemTypes.Select(Cards.IsAnyCardUpgradable)];
        foreach (var (tab, hasNews) in upgradable.Index())
            TabBarView.SetNotificationActive(tab, hasNews);
        NavigationBar.Instance.SetNotificationActive<CardScreen>(upgradable.Contains(true));
    }

    private void UpdateOfferCardPack()
    {
        if (OffersPacks)
            OfferCardPackView.Show(OfferDelay);
        else
            OfferCardPackView.Hide();
    }

    private void OnCurrencyBalanceChanged(CurrencyType currencyType, int quantity, Node? origin)
    {
        // Upgrades are paid in coins, so other balances cannot change the marks.
        if (currencyType == CurrencyType.Coins)
            UpdateNotifications();
    }

    /// <summary>
    /// The index is fixed here, so this routine stays with the tab that was activated even if
    /// another one follows.
    /// </summary>
    private void OnTabActivated(int index) => Focus(() => index);

    // Hosted on the manager, so that it goes on while the screen is hidden.
    private void Focus(Func<int> tab)
    {
        UIManager.Instance.StartRoutine(SortAndScroll());

        IEnumerator<Wait> SortAndScroll()
        {
            yield return Wait.NextFrame;
            // The tab's index is taken as the value of the card type, so the enum and the tabs
            // have to keep the same order. With no active tab the value is negative, and the
            // routine ends without the error that GetScrollRect would log.
            var type = (CardType)tab();
            if (type < 0 || GetScrollRect(type) is not { } grid)
                yield break;
            // The grid's own items are sorted again, so cards unlocked or upgraded since the last
            // visit move to their new places.
            grid.SetItems(Sorted(grid.Items.Cast<CardData>()));
            // The grid gets a frame to take in the new order before it is scrolled.
            yield return Wait.NextFrame;
            ScrollTo(grid, Cards.GetSelectedCard(type));
        }
    }
}
