namespace DariVor.Content.Kit;

/// <summary>
/// The parts that every screen is built from. With <c>using static</c>, a screen is one expression in the shape of the
/// screen; <see cref="Placement"/> and <see cref="Styling"/> chain onto any part.
/// </summary>
public static partial class Widgets
{
    /// <summary>The room kept clear along the edges of the screen.</summary>
    public const float Margin = 48;

    /// <summary>The width between the margins.</summary>
    public const float ContentWidth = 1080 - 2 * Margin;

    /// <summary>How far a list fades out towards an edge past which it runs on.</summary>
    public const float ListFade = 96;

    /// <summary>An empty sheet over its whole parent, whose children place themselves.</summary>
    public static RectNode Layer(string name, params IEnumerable<RectNode> children) =>
        new RectNode(name).Fill().With(children);

    /// <summary>A box whose children lie over one another, centred unless they place themselves.</summary>
    public static RectNode Stack(float width, float height, params IEnumerable<RectNode> children) =>
        new RectNode(nameof(Stack)).Sized(width, height).With(children);

    public static RectNode Row(float gap, params IEnumerable<RectNode> children) =>
        Line(nameof(Row), new HorizontalLayout { Spacing = gap }, 0, children);

    public static RectNode Column(float gap, params IEnumerable<RectNode> children) =>
        Line(nameof(Column), new VerticalLayout { Spacing = gap }, 1, children);

    public static RectNode Grid(int columns, Vector2 cell, float gap, params IEnumerable<RectNode> children) =>
        Hugging(nameof(Grid))
            .With(
                new GridLayout
                {
                    Columns = columns,
                    CellSize = cell,
                    Spacing = new(gap),
                    ChildAlignment = Alignment.Top,
                }
            )
            .With(children.Select(child => child.StopHugging(0).StopHugging(1)));

    /// <summary>Extra room in a row or column; with <c>Grow()</c> it pushes its neighbours apart.</summary>
    public static RectNode Gap(float length = 0) => new RectNode(nameof(Gap)).Sized(length);

    /// <summary>A column that scrolls inside whatever size it is given. Add later rows to the view's content.</summary>
    public static RectNode ScrollList(out ScrollView view, float gap, params IEnumerable<RectNode> rows)
    {
        var content = Column(gap, rows).Named("Content").Padded(0, gap).Top().FillWidth();
        return Viewport(view = new ScrollView { Content = content });
    }

    /// <summary>A scrolling list or grid that builds only the cells in view; each has a <see cref="PooledItemView"/>.</summary>
    public static RectNode PooledList(
        out PooledGrid grid,
        Func<Node> cell,
        Vector2 cellSize,
        int columns = 1,
        float gap = 16
    ) =>
        Viewport(
            grid = new PooledGrid
            {
                Content = new RectNode("Content"),
                CreateCell = cell,
                CellSize = cellSize,
                Columns = columns,
                Spacing = new(gap),
                Padding = new(0, gap),
            }
        );

    /// <summary>
    /// The one way to a window that a view's content scrolls in: it clips the content and fades it out towards an
    /// edge past which it runs on, over <paramref name="fade"/>, and not at all at an edge where it ends.
    /// </summary>
    public static RectNode ScrollWindow(string name, ScrollView view, float fade = ListFade, float cornerRadius = 0) =>
        new RectNode(name).Clipped(cornerRadius, fade).With(view, view.Content);

    private static RectNode Viewport(ScrollView view) =>
        ScrollWindow("List", view).Sized(ContentWidth).With(new HitArea());

    private static RectNode Line(string name, LinearLayout layout, int axis, IEnumerable<RectNode> children) =>
        Hugging(name)
            .With(layout)
            .With(
                children.Select(child =>
                    child.Get<LayoutElement>() is { Flexible: > 0 } ? child.StopHugging(axis) : child
                )
            );

    private static RectNode Hugging(string name) =>
        new RectNode(name).With(new ContentFitter { Horizontal = true, Vertical = true });
}
