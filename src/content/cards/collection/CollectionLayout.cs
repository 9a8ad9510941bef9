using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Cards;

/// <summary>What the card screen and the skin shop have in common: a panel of tiles below, and the world above.</summary>
public static class CollectionLayout
{
    /// <summary>
    /// From the top of the screen to the panel's edge: low enough that the worn stats fit between the tabs and the foot
    /// of the showcase's stage, whose rim they would otherwise cover.
    /// </summary>
    public const float PanelTop = 1000;
    public const float TabsHeight = 100;

    /// <summary>Between the worn stats and the tabs below them.</summary>
    private const float StatsGap = 16;

    private const float PanelMargin = 16;

    // Nearly the panel's width, so that the longest names of the three kinds keep the smallest print or more.
    private const float TabsWidth = 1000;
    private const float TileGap = 24;

    /// <summary>The panel, which runs on under the navigation bar.</summary>
    public static RectNode Shelf(params IEnumerable<RectNode> content) =>
        Panel(0, 0, content).Named(nameof(Shelf)).Fill(PanelMargin, PanelTop, PanelMargin, -48);

    public static RectNode TypeTabs(out TabBarView view, params CanvasGroup?[] panels)
    {
        Words[] captions = ["CARDS_CHARACTERS", "CARDS_FLOATIES", "CARDS_GLIDERS"];
        return TabBar(
                out view,
                TabsWidth,
                [.. captions.Select((caption, tab) => (caption, panels.ElementAtOrDefault(tab)))]
            )
            .Top(PanelTop - TabsHeight);
    }

    public static RectNode Tiles(out PooledGrid grid, Func<CardTile> tile, Vector2 size, float top = 8) =>
        PooledList(out grid, () => tile().Node, size, columns: 3, TileGap)
            .Fill(8, top, 8, TabBarHeight + 24)
            .ClearOfBanner();

    public static RectNode TotalStats(out CardStatsView view) =>
        CardParts.TotalStats(out view).Top(PanelTop - TabsHeight - StatsGap - CardParts.TotalStatsHeight);
}
