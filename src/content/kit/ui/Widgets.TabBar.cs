/*
 * Builds a row of toggling tabs that together fill a given width, and hands the caller the view
 * that holds each tab beside its panel.
 */
namespace DariVor.Content.Kit;

public static partial class Widgets
{
    /// <summary>Tabs that switch between panels, each with a dot for news. Stand it on a panel's upper edge.</summary>
    public static RectNode TabBar(out TabBarView view, float width, params (Words Caption, CanvasGroup? Panel)[] tabs)
    {
        const float Spacing = 8;
        // Solved from n tabs and n - 1 gaps filling the width: 984 over three tabs gives 992 / 3 -
        // 8, about 322.7 each.
        float each = (width + Spacing) / tabs.Length - Spacing;
        // Collected into a list at once, because a lazy query would build a second set of tabs
        // when the view read it after the row.
        List<TabBarSet> sets = [.. tabs.Select(tab => new TabBarSet(TabWithDot(tab.Caption, each), tab.Panel))];
        return Row(Spacing, sets.Select(set => set.Tab.RectNode))
            .Named(nameof(TabBar))
            .With(new ToggleGroup())
            .With(new TabBarView { tabBarSets = sets }, out view);
    }

    private static TabView TabWithDot(Words caption, float width)
    {
        var tab = Tab(caption, out _, width).Out(out Label label).With(Badge().As(out var dot));
        // The selection is taken by position, so it depends on what Tab puts first among its
        // children; the badge is added after that.
        return tab.Add(
            new TabView
            {
                view = label.Node,
                selection = tab.Children[0],
                notification = dot,
            }
        );
    }
}
