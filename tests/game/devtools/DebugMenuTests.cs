/*
 * Opens the developer's debug menu in a launched game and measures its layout from the nodes'
 * rectangles, without a window. One test opens a page with a second group of tabs and checks
 * captions and touch targets in each language. The other follows the window's height from the
 * frame it opens, then as sections are tapped open. Sizes in the menu's own units and rectangles
 * on the screen are different measures, and screen y runs up.
 */
using DariVor.Playtesting;

namespace DariVor.Tests.DevTools;

public sealed class DebugMenuTests
{
    /// <summary>
    /// Compared with the font size as rendered, after any shrinking to fit.
    /// </summary>
    private const float SmallestCaption = 30;

    [Fact]
    public void Every_group_of_tabs_shows_its_captions_whole_at_one_readable_size_clear_of_the_rest_in_every_language()
    {
        using var game = Playtest.Launch(new PlaytestSetup { IsDeveloper = true });
        game.WaitUntilBooted();
        var menu = DebugMenu.Instance;
        menu.Open();
        game.Tap("UA Customization", menu.Window.Children[0]);
        // Tapping the section's first child opens it, which brings the second group of tabs into
        // the menu.
        game.Tap(menu.Window.Find("UA Customization page")!.Find("UI section")!.Children[0]);

        Assert.All(
            Localization.Languages,
            language =>
            {
                Localization.TrySetLanguage(language);
                // Gives the layout time to take up the new words before anything is measured.
                game.Frames(2);
                var groups = menu.Window.GetAllInChildren<ToggleGroup>().ToList();
                // Also keeps the loop below from passing because it found nothing to check.
                Assert.Equal(2, groups.Count);
                foreach (var group in groups)
                {
                    var tabs = group.Node.GetAllInChildren<Toggle>().Select(tab => tab.RectNode).ToList();
                    var captions = tabs.Select(tab => tab.GetInChildren<Label>()!).ToList();
                    var sizes = string.Join(", ", captions.Select(caption => $"{caption.Text} {Size(caption):0.#}"));
                    // Captions may differ by less than one unit: 34 beside 34.6 passes, 34 beside
                    // 35 does not.
                    Assert.True(captions.Max(Size) - captions.Min(Size) < 1, sizes);
                    Assert.True(captions.Min(Size) >= SmallestCaption, sizes);
                    // Leaves 20 units clear on both sides, so a tab 200 wide takes a caption of up
                    // to 160.
                    Assert.All(
                        tabs.Zip(captions),
                        pair => Assert.InRange(pair.Second.RenderedSize.X, 0, pair.First.Size.X - 2 * 20)
                    );
                }

                var targets = menu.Window.GetAllInChildren<Selectable>().Select(target => target.RectNode).ToList();
                // Each target is compared only with those before it, so a pair is tested once and
                // nothing is tested against itself. Three targets give the pairs 0-1, 0-2 and 1-2.
                var overlaps =
                    from i in Enumerable.Range(0, targets.Count)
                    from first in targets.Take(i)
                    let second = targets[i]
                    where first.ScreenRect.Overlaps(second.ScreenRect)
                    select $"{first.Name} {first.ScreenRect} over {second.Name} {second.ScreenRect}";
                Assert.Empty(overlaps);
                var (bar, close) = ((RectNode)menu.Window.Children[0], menu.CloseButton.RectNode);
                Assert.True(
                    bar.ScreenRect.Max.X <= close.ScreenRect.Min.X,
                    $"{bar.ScreenRect} against {close.ScreenRect}"
                );
            }
        );

        static float Size(Label caption) => caption.RenderedFontSize;
    }

    [Fact]
    public void The_window_is_as_tall_as_its_page_up_to_the_navigation_bar_with_each_tab_s_icon_on_its_face()
    {
        using var game = Playtest.Launch(new PlaytestSetup { IsDeveloper = true });
        game.WaitUntilBooted();
        var menu = DebugMenu.Instance;
        menu.Open();
        // Sized in the frame it opens, to stay: a window that fits its page a frame late flickers as it opens.
        var heights = new List<float>();
        for (var frame = 0; frame < 30; frame++)
        {
            game.Frames();
            // Rounded, so that differences in the fractions do not count as a change of height.
            heights.Add(MathF.Round(((RectNode)menu.Window).Size.Y));
        }
        Assert.Single(heights.Distinct());
        var page = menu.Window.Find("Cheats page")!;
        var rows = page.GetInChildren<ScrollView>()!.Content;

        // Closed, the sections leave no empty sheet under the last: the window ends a margin below it.
        var (window, last) = (((RectNode)menu.Window).ScreenRect, Rows().Min(row => row.Y));
        // The window's foot and the lowest row's foot are both least y, so the difference is the
        // gap between them. The 80 is in the menu's units: at a scale of 0.5 it allows 40 on the
        // screen.
        Assert.InRange(last - window.Y, 0, 80 * Scale());
        foreach (var tab in menu.Window.Children[0].Children.Cast<RectNode>())
        {
            var icon = (RectNode)tab.Find("Tab icon")!;
            Assert.True(
                Inside(icon.ScreenRect, tab.ScreenRect),
                $"{tab.Name}'s icon at {icon.ScreenRect} leaves {tab.ScreenRect}."
            );
        }

        // Opened, sections grow the window no further than a gap above the navigation bar, and it keeps its top.
        var (top, closed) = (window.YMax, window.Height);
        // The three sections are picked before the first tap, so rows that change as one opens
        // cannot alter the choice.
        foreach (var section in rows.Children.Take(3).ToList())
        {
            game.Tap(section.Children[0]);
            game.Frames(2);
        }
        // Measured afresh after the taps, while top and closed keep the values from before them.
        window = ((RectNode)menu.Window).ScreenRect;
        Assert.True(window.Height > closed, "The window did not grow as its sections opened.");
        var bar = ((RectNode)NavigationBar.Instance.Node.Children[0]).ScreenRect;
        Assert.True(
            window.Y > bar.YMax,
            $"The window's foot at {window.Y} runs over the navigation bar's top {bar.YMax}."
        );
        Assert.Equal(top, window.YMax, 0.5f);

        // Reads the rectangles anew at each call, so the result fits the layout of that moment.
        IEnumerable<Rect> Rows() => rows.Children.Cast<RectNode>().Select(row => row.ScreenRect);
        // Screen units for one unit of the menu's own size.
        float Scale() => ((RectNode)menu.Window).ScreenRect.Width / ((RectNode)menu.Window).Size.X;
        // Allows half a unit of overrun on each side: with an outer left edge at 100, an inner one
        // at 99.6 passes and 99.4 fails.
        static bool Inside(Rect inner, Rect outer) =>
            inner.X >= outer.X - 0.5f
            && inner.Y >= outer.Y - 0.5f
            && inner.XMax <= outer.XMax + 0.5f
            && inner.YMax <= outer.YMax + 0.5f;
    }
}
