using DariVor.Content.Kit;
using static DariVor.Tests.RoundPlay;

namespace DariVor.Tests;

public sealed class LineUpScrollTests
{
    [Fact]
    public void The_grid_of_entrants_rests_on_two_whole_rows_never_shows_fewer_keeps_clear_of_the_countdown_and_ends_on_the_last()
    {
        // A draw that puts the player in the fifth of eight rows, two short of the last that the grid rests on.
        using var game = Playtest.Launch(new PlaytestSetup { Seed = 3 });
        game.PressPlay();
        var screen = game.WaitForScreen<PreRunScreen>();
        var (grid, number) = (screen.playerProfilesGridUI, screen.countDownText.RectNode);
        var view = grid.scrollView;
        var scale = view.Viewport.ScreenRect.Height / view.Viewport.Size.Y;

        // The window keeps to the tray's face: what it shows never spills over the shadow onto the track.
        Assert.True(
            view.Viewport.ScreenRect.Y >= grid.RectNode.ScreenRect.Y + Skins.TrayShadow * scale - 0.5f,
            "The grid's window reaches over the tray's shadow."
        );
        game.WaitUntil(() => grid.gridLayoutGroup.Node.Children.Count > 8);
        game.Frames();
        Assert.InRange(view.VerticalNormalizedPosition, 0.98f, 1);
        Assert.Equal(8, WholeEntries());
        Assert.InRange(Race.GetPlayerRacePosition() / 4, 1, 5);
        var (frames, whole, lastInView) = (0, 0, false);
        var (top, moves) = (0, new List<int>());
        for (; UIManager.Instance.CurrentScreen is PreRunScreen && frames < 600; frames++, game.Frames())
        {
            whole += WholeEntries() == 8 ? 1 : 0;
            if (TopRow() is { } row && row != top)
                (top, moves) = (row, [.. moves, frames]);
            var last = Extent(grid.gridLayoutGroup.Node.Children[^1]);
            lastInView =
                last.Y >= view.Viewport.ScreenRect.Y - 0.5f && last.YMax <= view.Viewport.ScreenRect.YMax + 0.5f;
            // The window holds two rows: a slide never shows more than that, nor so little that the grid goes blank.
            var rows = Shown().Sum(entry => entry.Alpha) / 4;
            Assert.True(rows is >= 1 and <= 2.05f, $"{rows:0.00} rows show in frame {frames} of the line-up.");
            // A row sliding past either edge is all but gone while a quarter of it is out of the window: a still of
            // the slide shows no cut-off row across the panel's top or bottom.
            var window = view.Viewport.ScreenRect;
            foreach (var (rect, alpha) in Shown())
            {
                var share = (MathF.Min(rect.YMax, window.YMax) - MathF.Max(rect.Y, window.Y)) / rect.Height;
                Assert.True(
                    share > 3 / 4f || alpha <= 0.15f,
                    $"A row {share:0%} inside the window at {window}, at {rect}, shows at {alpha:0.00} in frame {frames}."
                );
            }
            // A row shown whole shows its names whole: no line of them is cut by the window's edge.
            foreach (var entry in grid.gridLayoutGroup.Node.Children.Where(entry => Alpha(entry) > 0.998f))
            foreach (var line in entry.Require<ProfileView>().nameText!.DrawnLines())
                Assert.True(
                    line.Y >= window.Y && line.YMax <= window.YMax,
                    $"A name's line at {line} is cut by the grid's window at {window} in frame {frames}."
                );
            // Its spring may carry the number past its size for a moment; at its size it stays clear.
            Assert.False(
                number.LocalScale.Y <= 1.001f && number.ScreenRect.Overlaps(grid.RectNode.ScreenRect),
                $"The countdown's {number.ScreenRect} runs into the grid's {grid.RectNode.ScreenRect}."
            );
        }
        Assert.True(lastInView, "The grid came to rest short of its last seats.");
        Assert.True(whole >= frames * 0.6f, $"Rows were whole in only {whole} of the line-up's {frames} frames.");
        // It moves on a row at a time at an even pace over the whole countdown: not in a rush that ends early.
        Assert.Equal(6, moves.Count);
        var paces = moves.Zip(moves.Skip(1), (from, to) => to - from).ToList();
        Assert.True(
            paces.Max() - paces.Min() <= 2,
            $"The grid moved on a row after {string.Join(", ", paces)} frames."
        );

        int WholeEntries()
        {
            var window = view.Viewport.ScreenRect;
            return Shown()
                .Count(entry =>
                    entry.Alpha > 0.998f && entry.Rect.Y >= window.Y - 0.5f && entry.Rect.YMax <= window.YMax + 0.5f
                );
        }

        // The row at the top of the window, once it rests there whole.
        int? TopRow()
        {
            var window = view.Viewport.ScreenRect;
            var first = grid
                .gridLayoutGroup.Node.Children.Select(entry => (Rect: Extent(entry), Alpha: Alpha(entry)))
                .ToList()
                .FindIndex(entry =>
                    entry.Alpha > 0.998f && entry.Rect.Y >= window.Y - 0.5f && entry.Rect.YMax <= window.YMax + 0.5f
                );
            return first < 0 ? null : first / 4;
        }

        // The entries that the window shows something of, and how opaque.
        IEnumerable<(Rect Rect, float Alpha)> Shown() =>
            grid
                .gridLayoutGroup.Node.Children.Select(entry => (Rect: Extent(entry), Alpha: Alpha(entry)))
                .Where(entry => entry.Alpha > 0.002f && entry.Rect.Overlaps(view.Viewport.ScreenRect));

        float Alpha(Node entry) => GroupAlpha(entry, grid.Node);
    }
}
