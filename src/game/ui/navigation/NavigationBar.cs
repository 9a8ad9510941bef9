/*
 * Keeps one tab active and opens the screen that belongs to it. A press on a toggle and a call to
 * OpenTab both end in OnToggleValueChanged, which switches the other tabs off and lets ActivateTab
 * record the new one, open its screen and move the highlight. OnCreated settles screens and names
 * before it wires the tabs, and OnFirstFrame opens the starting tab.
 */
namespace DariVor.UISystem;

/// <summary>The row of tabs under the menus. What is asked of a screen class goes to the first tab that opens one.</summary>
public sealed class NavigationBar : SingletonMB<NavigationBar>
{
    private NavigationTab? activeTab;

    /// <summary>From left to right.</summary>
    public required List<NavigationSet> navigationSets { get; init; }
    public required NavigationBarSelection selection { get; init; }

    public void Show() => SetShown(true);

    /// <param name="clean">Forgets the active tab, so that the next one opens without a slide.</param>
    public void Hide(bool clean)
    {
        // With no active tab, OnToggleValueChanged also lets the same tab through again, so its
        // screen is reopened.
        if (clean)
            activeTab = null;
        SetShown(false);
    }

    public void OpenTab(int index) => Open(TabAt(index));

    public void OpenTab<T>()
        where T : UIScreen => Open(SetOf<T>()?.tab);

    public void SetNotificationActive(int index, bool active) => TabAt(index)?.SetNotificationActive(active);

    public void SetNotificationActive<T>(bool active)
        where T : UIScreen => SetOf<T>()?.tab.SetNotificationActive(active);

    public void SetUnlockedState(int index, bool isUnlocked) => TabAt(index)?.SetUnlockedState(isUnlocked);

    public void SetUnlockedState<T>(bool isUnlocked)
        where T : UIScreen => SetOf<T>()?.tab.SetUnlockedState(isUnlocked);

    /// <summary>Locked tabs stay as they are.</summary>
    public void SetInteractable(bool active)
    {
        // Show passes through here as well, so skipping locked tabs keeps it from making them
        // pressable.
        foreach (var set in navigationSets.Where(set => set.tab.isUnlocked))
            set.tab.toggle.Interactable = active;
    }

    public void ApplyScreenOverride<T>(string? screenName)
        where T : UIScreen
    {
        // Without a replacement in the set nothing changes, not even the name. Afterwards SetOf
        // matches the set by the replacement's type.
        if (SetOf<T>() is not { screenOverride: { } replacement } set)
            return;
        set.screen = replacement;
        if (!string.IsNullOrEmpty(screenName))
            set.Name = screenName;
    }

    public void OnToggleValueChanged(NavigationTab tab, bool value)
    {
        // A toggle going off needs no work, as the tab that goes on switches the others off. A
        // repeat for the active tab would only reopen its screen.
        if (!value || tab == activeTab)
            return;
        foreach (var other in navigationSets.Where(set => set.tab != tab))
            other.tab.SetTabActive(false);
        ActivateTab(tab);
    }

    public void ActivateTab(NavigationTab tab)
    {
        // Both indices are read before activeTab is overwritten. Going from the third tab to the
        // first gives (2, 0), and the first opening gives -1 as previous. The tab must belong to
        // navigationSets, or the lookup of its screen fails.
        var (previous, next) = (IndexOf(activeTab), IndexOf(tab));
        activeTab = tab;
        tab.SetTabActive(true);
        UIManager.Instance.OpenScreen(navigationSets[next].screen, new UISlideTransitionParams(previous, next));
        selection.Animate(tab.Node, leftArrowEnabled: next > 0, rightArrowEnabled: next < navigationSets.Count - 1);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        // Overrides come before the loop below, which takes the tab titles from the names they may
        // change.
        if (FeatureManager.Configuration.SkinShop)
            ApplyScreenOverride<CardScreen>("Skins");
        if (FeatureManager.Configuration.PowerUps.Config.IsV2)
            ApplyScreenOverride<PowerUpsScreen>(null);

        foreach (var set in navigationSets)
        {
            set.tab.toggle.Group ??= Node.Require<ToggleGroup>();
            // Each pass has its own set variable, so every handler keeps its own tab.
            set.tab.toggle.ValueChanged += value => OnToggleValueChanged(set.tab, value);
            set.tab.Initialize(Localization.Get(set.Name.ToUpperInvariant(), set.Name), isUnlocked: true);
        }
    }

    protected override void OnFirstFrame() => Open(navigationSets.Find(set => set.ActivateOnStart)?.tab);

    private void Open(NavigationTab? tab)
    {
        if (tab is null)
            return;
        // Comes before the check for a repeat, so opening the tab that is already active still
        // brings back a hidden bar.
        Show();
        OnToggleValueChanged(tab, true);
    }

    private void SetShown(bool shown)
    {
        SetInteractable(shown);
        Node.Require<Canvas>().Enabled = shown;
        var group = Node.Require<CanvasGroup>();
        (group.BlocksRaycasts, group.Interactable, group.Alpha) = (shown, shown, shown ? 1f : 0f);
        Node.SetActive(shown);
    }

    /// <summary>
    /// Matches subclasses of T too, and the leftmost match wins.
    /// </summary>
    private NavigationSet? SetOf<T>() => navigationSets.Find(set => set.screen is T);

    private int IndexOf(NavigationTab? tab) => navigationSets.FindIndex(set => set.tab == tab);

    private NavigationTab? TabAt(int index)
    {
        if (index >= 0 && index < navigationSets.Count)
            return navigationSets[index].tab;
        Log.Error($"Tab index {index} is out of range");
        return null;
    }
}
