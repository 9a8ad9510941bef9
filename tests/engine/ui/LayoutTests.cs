/*
 * Builds trees of boxes under the page, lets frames pass and compares the laid-out rectangles with
 * worked-out figures. Rectangles give their lower left corner first, with y growing upwards, and
 * the screen's centre is at (540, 960). The theory on deep changes has no fixed figures: it takes
 * a forced rebuild as its reference.
 */
using DariVor.Engine.UI;

namespace DariVor.Engine.Tests;

public class LayoutTests : UITest
{
    [Fact]
    public void Nested_fitted_groups_settle_in_one_frame_and_close_up_round_a_hidden_child()
    {
        var row = Box(
                0,
                0,
                new HorizontalLayout { Spacing = 10 },
                new ContentFitter { Horizontal = true, Vertical = true }
            )
            .With(Box(100, 40).As(out var first), Box(50, 60).As(out var second));
        var column = Box(
                0,
                0,
                new VerticalLayout { Padding = new(5) },
                new ContentFitter { Horizontal = true, Vertical = true }
            )
            .With(row, Box(20, 20), Box(999, 999, new LayoutElement { IgnoreLayout = true }))
            .Spawn(Page);
        Frames();
        // The row is 100 + 10 + 50 = 160 wide and 60 high; the box of 20 and the padding of 5
        // bring the column to 170 by 90. The box of 999 would swamp both sizes if it were not
        // ignored.
        Assert.Equal(new Vector2(170, 90), column.Size);
        Assert.Equal(new Rect(570, 940, 50, 60), second.ScreenRect);

        first.SetActive(false);
        Frames();
        // The hidden box's gap goes too: the column shrinks to 50 + 10 = 60, so its left edge is
        // 510 and the box starts at 515.
        Assert.Equal(new Rect(515, 940, 50, 60), second.ScreenRect);
    }

    [Fact]
    public void Flexible_children_share_what_is_left_and_a_moved_child_stays_until_a_rebuild()
    {
        var row = Box(500, 50, new HorizontalLayout(), Box(100, 50), Box(0, 50, new LayoutElement { Flexible = 1 }))
            .With(Box(0, 50, new LayoutElement { Flexible = 3 }).As(out var last))
            .Spawn(Page);
        Frames(2);
        var placed = last.ScreenRect;
        // The first box keeps 100 of the 500, and the other 400 is split 1 to 3. From the row's
        // left edge at 290, the last child starts at 290 + 100 + 100 = 490.
        Assert.Equal(new Rect(490, 935, 300, 50), placed);

        // Moving a child does not make its row lay out again, so the offset of 30 outlives a frame
        // and goes only with the forced rebuild.
        last.AnchoredPosition += new Vector2(0, 30);
        Frames();
        Assert.Equal(placed.Y + 30, last.ScreenRect.Y);
        Layouts.ForceRebuild(row);
        Assert.Equal(placed, last.ScreenRect);
    }

    [Theory]
    [InlineData("hide")]
    [InlineData("reorder")]
    [InlineData("destroy")]
    [InlineData("adopt")]
    [InlineData("resize")]
    [InlineData("retext")]
    [InlineData("switch on a text")]
    [InlineData("element")]
    [InlineData("ignore")]
    [InlineData("spacing")]
    public void A_change_deep_inside_is_laid_out_within_two_frames_as_a_full_rebuild_would(string change)
    {
        var row = Box(0, 0, new HorizontalLayout { Spacing = 10 }, new ContentFitter { Horizontal = true })
            .With(Box(100, 40).As(out var first), Box(50, 60).As(out var second))
            .With(Box(0, 0, new ContentFitter { Horizontal = true }).With(new Label { Text = "Hi" }, out var label))
            .With(Box(0, 0, new ContentFitter { Horizontal = true }).With(new Label { Enabled = false }, out var off));
        var column = Box(0, 0, new VerticalLayout { Padding = new(5) }, new ContentFitter { Horizontal = true })
            .With(row, Box(20, 20).With(new LayoutElement(), out var element), Box(30, 30).As(out var last))
            .Spawn(Page);
        Frames(2);
        var before = Rects(column);

        Action act = change switch
        {
            "hide" => () => second.SetActive(false),
            "reorder" => last.SetAsFirstSibling,
            "destroy" => second.Destroy,
            "adopt" => () => Box(70, 70).Spawn(row),
            "resize" => () => first.Size = new(140, 40),
            "retext" => () => label.Text = "Hello there",
            "switch on a text" => () => (off.Enabled, off.Text) = (true, "On"),
            "element" => () => element.PreferredWidth = 70,
            "ignore" => () => element.IgnoreLayout = true,
            _ => () => row.Require<HorizontalLayout>().Spacing = 30,
        };
        act();
        Frames(2);
        var after = Rects(column);
        // Guards the comparison below, which a change that moved nothing would pass trivially.
        Assert.NotEqual(before, after);

        Layouts.ForceRebuild(column);
        Assert.Equal(after, Rects(column));
    }

    [Fact]
    public void A_grid_takes_as_many_columns_as_fit()
    {
        var grid = Box(320, 0, new GridLayout { Spacing = new(10) }, new ContentFitter { Vertical = true })
            .With(Enumerable.Range(0, 4).Select(_ => new RectNode()))
            .Spawn(Page);
        Frames();
        Assert.Equal(210, grid.Size.Y);
        // Three columns need 3 * 100 + 2 * 10 = 320, an exact fit, so the fourth child opens a
        // second row at the left edge, 540 - 160 = 380.
        Assert.Equal(new Rect(380, 855, 100, 100), ((RectNode)grid.Children[3]).ScreenRect);
    }

    [Theory]
    [InlineData(4, 320, 0, 320)]
    [InlineData(4, 319, 0, 210)]
    [InlineData(4, 1000, 0, 430)]
    [InlineData(4, 360, 20, 360)]
    [InlineData(0, 360, 20, 40)]
    public void A_grid_tells_the_width_its_children_will_take_at_a_width(
        int children,
        float width,
        float padding,
        float taken
    )
    {
        // Cells of 100 and gaps of 10: the width fits as many whole columns as it can, but no more than there are
        // children to fill them.
        var grid = Box(0, 0, new GridLayout { Spacing = new(10) })
            .With(Enumerable.Range(0, children).Select(_ => new RectNode()))
            .Spawn(Page);
        // Padding comes off both sides before columns are counted: 360 - 40 leaves 320 for three
        // columns. With no children only the 40 is taken.
        Assert.Equal(taken, grid.Require<GridLayout>().WidthAt(width, new Insets(padding, 0)));
    }

    /// <summary>
    /// Goes depth first, each child before its own children, and leaves out the node passed in.
    /// </summary>
    private static List<Rect> Rects(Node node) =>
        [.. node.Children.OfType<RectNode>().SelectMany(child => Rects(child).Prepend(child.ScreenRect))];
}
