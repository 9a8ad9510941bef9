/*
 * Checks scrolling by drag, fling and wheel, the fade at a masked list's edges, and a grid that
 * reuses a small set of cells. List and PooledGrid each build a view of 400 by 600 for their
 * tests. A list's content hangs from the top, so its anchored y is 0 there and grows as it scrolls
 * down.
 */
using DariVor.Engine.UI;

namespace DariVor.Engine.Tests;

public class ScrollTests : UITest
{
    [Fact]
    public void A_fling_from_a_button_scrolls_on_and_does_not_click()
    {
        var view = List(5000);
        view.Content.Add(new Button()).Clicked += () => Log.Error("Clicked");
        Pull(Centre, new(50, 200));
        LetGo();
        // The content roughly follows the pull of 200 and then runs on by itself after the
        // release. The 50 sideways has no effect.
        Assert.InRange(view.Content.AnchoredPosition.Y, 170, 230);
        Seconds(4);
        Assert.InRange(view.Content.AnchoredPosition.Y, 500, 900);
        Assert.Equal(0, view.Content.AnchoredPosition.X);
    }

    [Theory]
    [InlineData(5000)]
    [InlineData(400)]
    public void Content_pulled_past_the_top_resists_and_springs_back(float height)
    {
        var view = List(height);
        Pull(Centre + new Vector2(0, 100), new(0, -300));
        // The finger goes down by 300, yet the content gives way by 170 at most, even when it is
        // shorter than the view, as at 400.
        Assert.InRange(view.Content.AnchoredPosition.Y, -170, -80);
        LetGo();
        Seconds(1.5f);
        Assert.Equal(0, view.Content.AnchoredPosition.Y, 0.01f);
    }

    [Fact]
    public void The_wheel_scrolls_down_to_the_end_and_no_further()
    {
        var view = List(1000);
        Input.PushPointerMove(Centre);
        Input.PushWheel(-20);
        Seconds(1);
        // The range is 1000 - 600 = 400. The normalized position runs the other way, from 1 at the
        // top to 0 at the end.
        Assert.Equal(400, view.Content.AnchoredPosition.Y, 0.01f);
        Assert.Equal(0, view.VerticalNormalizedPosition, 0.001f);
    }

    [Theory]
    [InlineData(1, 0, 96)]
    [InlineData(0.5f, 96, 96)]
    [InlineData(0, 96, 0)]
    public void A_list_fades_only_towards_the_edges_past_which_it_runs_on(float position, float top, float bottom)
    {
        var view = List(1000);
        view.Node.Require<RectMask>().EdgeFade = 96;
        view.VerticalNormalizedPosition = position;
        var list = new DrawList();
        Canvases.DrawOverlay(list);
        // The view's edges are at 960 + 300 = 1260 and 960 - 300 = 660. Halfway, 200 is hidden
        // past each edge, so both fade by the full 96.
        Assert.Equal(new Vector4(1260, top, 660, bottom), list.Batches[0].State.Fade);
    }

    [Theory]
    [InlineData(1000, 500)]
    [InlineData(1000, 999)]
    [InlineData(14, 13)]
    [InlineData(3, 2)]
    public void A_pooled_grid_fills_the_view_with_the_right_items_from_few_cells(int count, int target)
    {
        var grid = PooledGrid();
        // Forty items fill the pool first, so the second call also covers shrinking to fewer items
        // than there are cells.
        grid.SetItems(Enumerable.Range(0, 40).Cast<object>());
        grid.SetItems(Enumerable.Range(0, count).Cast<object>());
        grid.ScrollTo(target);
        Frames();

        var inView = grid.Cells.Where(cell =>
            cell.IsActiveAndEnabled && cell.RectNode.ScreenRect.Overlaps(grid.RectNode.ScreenRect)
        );
        var items = inView
            .OrderBy(cell => (-cell.Node.Position.Y, cell.Node.Position.X))
            .Select(cell => cell.Data)
            .Cast<int>()
            .ToList();
        Assert.Equal(Enumerable.Range(items[0], items.Count), items);
        Assert.Contains(target, items);
        Assert.InRange(items.Count, Math.Min(count, 12), count);
        // Six rows of two fill the view, hence the 12 above. One more row covers a scroll that
        // stops between rows, so 7 * 2 = 14 cells serve any of these counts.
        Assert.Equal(14, grid.Cells.Count);
    }

    [Theory]
    [InlineData(0, 2)]
    [InlineData(7, 9)]
    [InlineData(30, 2)]
    public void A_pooled_grid_keeps_each_item_in_the_cell_that_showed_it_when_another_leaves(int scrolledTo, int gone)
    {
        // A cell may have made something costly of its item, such as a picture read from a file.
        var grid = PooledGrid();
        var items = Enumerable.Range(0, 40).Cast<object>().ToList();
        grid.SetItems(items);
        grid.ScrollTo(scrolledTo);
        Frames();
        var before = grid.Cells.Where(cell => cell.IsActiveAndEnabled).ToDictionary(cell => cell, cell => cell.Data);

        // The list holds objects, so this removes the item equal to the number, not the one at
        // that index. Later items each move up one index and so change column, yet must stay in
        // their cells.
        items.Remove(gone);
        grid.SetItems(items);
        Frames();

        // Keyed by item, so building it would throw if two cells showed the same one.
        var shown = grid.Cells.Where(cell => cell.IsActiveAndEnabled).ToDictionary(cell => cell.Data!);
        Assert.All(
            before.Where(entry => !Equals(entry.Value, gone) && shown.ContainsKey(entry.Value!)),
            entry => Assert.Same(entry.Key, shown[entry.Value!])
        );
        Assert.DoesNotContain(gone, shown.Keys);
    }

    /// <summary>Two columns of cells of 100 in a view of 400 by 600.</summary>
    private PooledGrid PooledGrid()
    {
        var content = new RectNode();
        return Box(400, 600, content)
            .Spawn(Page)
            .Add(
                new PooledGrid
                {
                    Content = content,
                    CellSize = new(100),
                    Columns = 2,
                    CreateCell = () => Box(1, 1, new Cell()),
                }
            );
    }

    private ScrollView List(float height)
    {
        var content = Box(400, height, new Image()).Anchor(Alignment.Top);
        return Box(400, 600, new RectMask(), content).Spawn(Page).Add(new ScrollView { Content = content });
    }

    private sealed class Cell : PooledItemView;
}
