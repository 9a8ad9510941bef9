/*
 * Turns the toggles of a row of tabs into one active set, and shows that set's panel while hiding
 * the others. The first frame joins the toggles to a group, subscribes to them and switches on the
 * first. From then on a tap and SetActiveTab take the same path: the toggle changes,
 * OnToggleValueChanged swaps the panels, and OnTabActivated reports the index.
 */
namespace DariVor.Common.Views;

/// <param name="Target">The panel that the tab shows, if it has one of its own.</param>
public sealed record TabBarSet(TabView Tab, CanvasGroup? Target = null);

/// <summary>A row of tabs inside a screen, on the node of their toggle group.</summary>
public sealed class TabBarView : UIComponent
{
    private const float RevealDuration = 0.15f;
    private const float RevealScale = 0.8f;

    private TabBarSet? activeSet;

    public event Action<int>? OnTabActivated;

    public required List<TabBarSet> tabBarSets { get; init; }

    /// <summary>-1 while no tab is active.</summary>
    public int GetActiveTabIndex() => tabBarSets.FindIndex(set => set == activeSet);

    /// <summary>
    /// An index out of range, negative ones included, gives null, which makes SetActiveTab and
    /// SetNotificationActive do nothing.
    /// </summary>
    public TabView? GetTab(int tabIndex) => tabBarSets.ElementAtOrDefault(tabIndex)?.Tab;

    public void SetActiveTab(int tabIndex) => GetTab(tabIndex)?.Toggle.IsOn = true;

    public void SetNotificationActive(int index, bool value) => GetTab(index)?.SetNotificationActive(value);

    protected override void OnFirstFrame()
    {
        foreach (var set in tabBarSets)
        {
            set.Tab.Toggle.Group ??= Node.Require<ToggleGroup>();
            set.Tab.Toggle.ValueChanged += value => OnToggleValueChanged(set, value);
        }
        SetActiveTab(0);
    }

    private static void SetShown(CanvasGroup panel, bool shown)
    {
        // Alpha starts at 0 even for a panel being shown, since Reveal fades it in from there; a
        // fade left running would fight with that.
        panel.KillTweens();
        (panel.Alpha, panel.Interactable, panel.BlocksRaycasts) = (0f, shown, shown);
        panel.Node.SetActive(shown);
    }

    private static void Reveal(CanvasGroup panel)
    {
        SetShown(panel, true);
        panel.TweenAlpha(1f, RevealDuration).SetEase(Ease.InSine);
        UIManager.Instance.OnNextFrame(() =>
            panel.Node.TweenScale(1f, RevealDuration).From(new Vector3(RevealScale)).SetEase(Ease.OutSine)
        );
    }

    private void OnToggleValueChanged(TabBarSet set, bool value)
    {
        // The tab being switched off needs no work of its own, as the newly active one hides the
        // other panels.
        if (!value || set == activeSet)
            return;
        foreach (var other in tabBarSets)
        {
            if (other != set && other.Target is { } panel)
                SetShown(panel, false);
        }
        // Set before the event is raised, because GetActiveTabIndex looks this set up.
        activeSet = set;
        if (set.Target is not null)
            Reveal(set.Target);
        OnTabActivated?.Invoke(GetActiveTabIndex());
    }
}
