using DariVor.Playtesting;

namespace DariVor.Tests.DevTools;

public sealed class DebugMenuTests
{
    private const float SmallestCaption = 30;

    [Fact]
    public void Every_row_of_tabs_shows_its_captions_whole_at_one_size_and_the_menu_s_own_readable_beside_its_close_button()
    {
        using var game = Playtest.Launch(new PlaytestSetup { IsDeveloper = true });
        game.WaitUntilBooted();
        var menu = DebugMenu.Instance;
        menu.Open();
        game.Tap("UA Customization", menu.Window.Children[0]);
        game.Tap(menu.Window.Find("UA Customization page")!.Find("UI section")!.Children[0]);
        game.Frames(2);

        var (bar, close) = ((RectNode)menu.Window.Children[0], menu.CloseButton.RectNode);
        var rows = menu.Window.GetAllInChildren<ToggleGroup>().Select(group => (RectNode)group.Node).ToList();
        Assert.Equal(2, rows.Count);
        foreach (var row in rows)
        {
            var tabs = row.Children.OfType<RectNode>().ToList();
            var captions = tabs.Select(tab => tab.GetInChildren<Label>()!).ToList();
            var sizes = string.Join(", ", captions.Select(caption => $"{caption.Text} {caption.RenderedFontSize:0.#}"));
            Assert.True(captions.Max(Size) - captions.Min(Size) < 1, sizes);
            Assert.All(
                tabs.Zip(captions),
                pair => Assert.InRange(pair.Second.RenderedSize.X, 0, pair.First.Size.X - 2 * 20)
            );
            if (row == bar)
                Assert.True(captions.Min(Size) >= SmallestCaption, sizes);
        }
        Assert.True(bar.ScreenRect.Max.X <= close.ScreenRect.Min.X, $"{bar.ScreenRect} against {close.ScreenRect}");

        static float Size(Label caption) => caption.RenderedFontSize;
    }
}
