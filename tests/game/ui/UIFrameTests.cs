/*
 * Exercises the UI framework in a booted game: tabs, popups, the loading cover, the currency bar,
 * scroll views and fades. For each test the constructor launches a new game and opens the main
 * menu, and Dispose ends it. Tests act through the UI singletons or simulated input, and some
 * spawn their own widgets under the manager's node. Callbacks append to the shared events list, so
 * one assertion covers which of them ran, how often and in what order. Where a check directly
 * follows an action, with no Frames or Seconds between, it looks at the state before any animation
 * has moved.
 */
using DariVor.Content.Kit;
using DariVor.Features.Shop;
using DariVor.Playtesting;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Tests.UI;

public sealed class UIFrameTests : IDisposable
{
    /// <summary>
    /// The shortest fade of a scroll view's edge that still reads as soft rather than as a cut: 16 units, 8 pixels on
    /// the smallest screen. That is wider than the ink outline around the smallest text, 9 units, so that a name running
    /// out of the view fades over more than its outline and no hard line crosses it; a fade narrower than the outline
    /// shows as a cut edge.
    /// </summary>
    private const float ShortestFade = 16;

    /// <summary>
    /// A field initialiser runs before the constructor's body, so the game exists by the time the
    /// singletons are used there.
    /// </summary>
    private readonly Playtest game = Playtest.Launch();
    private readonly List<string> events = [];

    public UIFrameTests()
    {
        game.WaitUntilBooted();
        NavigationBar.Instance.OpenTab<MainMenuScreen>();
        game.WaitForScreen<MainMenuScreen>();
    }

    private static UIManager Manager => UIManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_screen_on_its_way_out_takes_no_more_taps()
    {
        var menu = game.Find<MainMenuScreen>();
        // Takes a button that can be tapped now, so that the refusal below is due to the screen
        // leaving.
        var button = menu.Node.GetAllInChildren<Button>().First(game.CanTap);
        NavigationBar.Instance.OpenTab<IAPShopScreen>();
        // No frame has run since the tab was opened, so the menu is still active while it leaves.
        Assert.True(menu.Node.ActiveSelf);
        Assert.False(game.CanTap(button));

        game.OpenTab<MainMenuScreen>();
        Assert.True(game.CanTap(button));
    }

    [Fact]
    public void A_tab_slides_in_from_its_side_and_the_events_come_before_the_slide_ends()
    {
        // Subscribed after the constructor has opened the menu, so that opening isn't in the list.
        Manager.OnScreenClosed += screen => events.Add($"closed {screen.GetType().Name}");
        Manager.OnScreenOpened += screen => events.Add($"opened {screen.GetType().Name}");
        NavigationBar.Instance.OpenTab<IAPShopScreen>();
        // Asking for the tab that is already opening must add no events.
        NavigationBar.Instance.OpenTab<IAPShopScreen>();
        Assert.Equal(["closed MainMenuScreen", "opened IAPShopScreen"], events);
        // Still at the start of its slide although both events are in. It comes from the left
        // because the shop stands before the menu in the bar.
        Assert.Equal(-540f, game.Find<IAPShopScreen>().Node.Position.X);

        // Opening by class leaves the toggles alone, so this taps a toggle that is already on.
        game.OpenTab<MainMenuScreen>();
        // The shop is left again before its slide has run a frame; the interrupted slide must not
        // keep it active.
        NavigationBar.Instance.OpenTab<IAPShopScreen>();
        game.OpenTab<MainMenuScreen>();
        game.Seconds(0.5f);
        Assert.False(game.Find<IAPShopScreen>().Node.ActiveSelf);
    }

    [Fact]
    public void A_locked_tab_stays_locked_and_a_dot_waits_until_its_tab_is_left()
    {
        var bar = NavigationBar.Instance;
        var (shop, home) = (bar.navigationSets[0].tab, bar.navigationSets[2].tab);
        bar.SetUnlockedState<IAPShopScreen>(false);
        // Turning the whole bar on must not lift the lock set just before.
        bar.SetInteractable(true);
        shop.Node.Require<UIButtonView>().OnLockedClick += () => events.Add("refused");
        game.TapAt(Reach.CentreOf(shop.Node));
        Assert.Equal(["refused"], events);
        Assert.IsType<MainMenuScreen>(Manager.CurrentScreen);

        bar.SetNotificationActive<MainMenuScreen>(true);
        // The menu is the current screen, so its dot is held back and appears only once another
        // tab opens.
        Assert.False(home.notification.ActiveSelf);
        game.OpenTab<CardScreen>();
        Assert.True(home.notification.ActiveSelf);

        // The error has to be announced before the call that raises it.
        game.ExpectError("Tab index 6 is out of range");
        bar.OpenTab(6);
    }

    [Fact]
    public void Reopening_a_popup_interrupts_its_close_and_the_currency_bar_gives_way_to_it()
    {
        var popup = Popup(Raw("Test"), out var parts)
            .View(new TestPopup { Popup = parts.Window, Transition = Transitions.Popup });
        // OpenPopup is given only the type, so the popup has to be in the scene first.
        popup.Node.Spawn(Manager.Node);
        popup.Closed += () => events.Add("closed");
        game.Frames();

        Manager.OpenPopup<TestPopup>();
        // Opens the popup again while it is still opening. After a second Closed must not have
        // fired, the window must stand at full scale and the currency bar must be off.
        Manager.OpenPopup<TestPopup>();
        game.Seconds(1f);
        Assert.Equal(
            (0, Vector3.One, false),
            (events.Count, parts.Window.LocalScale, CurrencyHUD.Instance.canvas.Enabled)
        );

        popup.Close();
        game.Seconds(1f);
        Assert.Equal((1, null, true), (events.Count, Manager.CurrentPopup, CurrencyHUD.Instance.canvas.Enabled));
    }

    [Fact]
    public void The_cover_runs_every_callback_once_while_closed_and_opens_on_the_last_condition()
    {
        var isLoaded = false;
        // The text is built when the callback runs, so it records how far the cover was open then;
        // 0 is fully closed.
        LoadingView.Show(() => events.Add($"first at {LoadingView.Instance.Wipe.Value}"));
        game.Frames(5);
        LoadingView.Show(() => events.Add("second"), () => isLoaded);
        game.Seconds(3f);
        // Both callbacks have run although isLoaded is still false: the condition holds back only
        // the opening.
        Assert.Equal(["first at 0", "second"], events);
        Assert.Equal(0f, LoadingView.Instance.Wipe.Value);

        // The condition captured this variable, not its value, so setting it here lets the cover
        // open.
        isLoaded = true;
        game.WaitForScreen<MainMenuScreen>(1f);
    }

    [Fact]
    public void A_gain_counts_up_once_its_icons_arrive_and_a_spend_shows_at_once()
    {
        var start = CurrencyManager.Instance.GetBalance(CurrencyType.Coins);
        CurrencyManager.Instance.AddBalance(CurrencyType.Coins, 1000, TransactionPlacement.cheat, Manager.Node);
        game.Seconds(1.1f);
        // The balance has already grown, but the display keeps the old number while the icons are
        // on their way.
        Assert.Equal($"{start}", game.ShownBalance(CurrencyType.Coins));
        game.Seconds(0.2f);
        // Both ends are left out, so the number must be caught in the middle of its count.
        Assert.InRange(int.Parse(game.ShownBalance(CurrencyType.Coins)), start + 1, start + 999);

        CurrencyManager.Instance.RemoveBalance(CurrencyType.Coins, 10, TransactionPlacement.cheat);
        // The spend cuts the count short: start + 1000 - 10 shows at once, with no frame run in
        // between.
        Assert.Equal($"{start + 990}", game.ShownBalance(CurrencyType.Coins));
    }

    [Fact]
    public void A_tab_bar_shows_one_panel_and_reports_only_changes()
    {
        CanvasGroup[] panels = [Layer("A").Add(new CanvasGroup()), Layer("B").Add(new CanvasGroup())];
        TabBar(out var bar, 800, (Raw("One"), panels[0]), (Raw("Two"), panels[1]))
            .With(new Canvas { OverrideSorting = true, SortOrder = 10 })
            .Spawn(Manager.Node);
        // The first tab is reported only after Spawn has returned, so subscribing here still
        // catches the "0". The second tap on the open tab adds nothing.
        bar.OnTabActivated += index => events.Add($"{index}");
        game.Frames();
        game.Tap("Two");
        game.Tap("Two");
        Assert.Equal(["0", "1"], events);
        Assert.Equal([false, true], panels.Select(panel => panel.Node.ActiveSelf));
    }

    [Fact]
    public void Every_scroll_view_of_every_screen_fades_its_content_out_where_it_runs_on()
    {
        // Inactive ones are included so that screens not yet opened are checked too.
        var views = Scenes.FindAll<ScrollView>(includeInactive: true);

        // Assert.All passes on an empty list, so a search that finds too little has to fail here.
        Assert.True(views.Count > 5, $"Only {views.Count} scroll views.");
        // A viewport without a RectMask fails as well, since the pattern doesn't match null.
        Assert.All(
            views,
            view =>
                Assert.True(
                    view.Viewport.Get<RectMask>() is { EdgeFade: >= ShortestFade },
                    $"{view.Node.Path} is cut off hard at its edges."
                )
        );
    }

    // A row scrolled up under a page's title fades out over a short band below the ribbon, its card and its words
    // alike, and nothing of it is drawn over the ribbon: a card drawn whole up to a line read as sliced by the header.
    [Fact]
    public void A_row_scrolled_under_a_page_s_title_fades_out_below_its_ribbon()
    {
        // Select is lazy, so each page opens only when the loop reaches it, and the shop is
        // checked before the cups replace it. Collecting the pages first would leave just the last
        // one open.
        foreach (var page in new[] { Open<IAPShopScreen>, Open<CupScreen> }.Select(open => open()))
        {
            var ribbon = page
                .Node.Children.OfType<RectNode>()
                .Single(part => part.Get<Image>()?.Sprite?.Name.StartsWith("Ribbon") == true)
                .ScreenRect;
            // The tallest viewport is taken as the page's main list; halfway down, it has rows
            // running on under the title.
            var view = page.Node.GetAllInChildren<ScrollView>().MaxBy(view => view.Viewport.ScreenRect.Height)!;
            view.VerticalNormalizedPosition = 0.5f;
            game.Frames();
            var window = view.Viewport.ScreenRect;
            var list = new DrawList();
            Screen.Overlay!(list);
            var vertices = list.Vertices.ToArray();
            var (inList, inBand) = (0, 0);
            foreach (var batch in list.Batches.ToArray())
            {
                // Keeps only batches clipped to the list: the clip's centre must lie in the
                // viewport, grown by 1 to absorb rounding.
                if (batch.State.Clip is not { } clip || !window.Grown(1).Contains(clip.Center))
                    continue;
                inList++;
                // Y grows upwards, so the ribbon's Y is its lower edge and no clip may reach above
                // it.
                Assert.True(
                    clip.YMax <= ribbon.Y + 0.5f,
                    $"{page.Node.Name}'s list draws up to {clip.YMax}, over {ribbon}."
                );
                var ys = list
                    .Indices.Slice(batch.FirstIndex, batch.IndexCount)
                    .ToArray()
                    .Select(i => vertices[i].Position.Y);
                // Only batches with a vertex in the top ListFade units of the viewport are judged;
                // for a top at 1000 and a fade of 40, that is between 960 and 1000.
                if (!ys.Any(y => y > window.YMax - ListFade && y < window.YMax))
                    continue;
                inBand++;
                var fade = batch.State.Fade;
                // The fade's Y is compared as a width, from ShortestFade up to ListFade, and its X
                // as the height where it ends, at or below the ribbon.
                Assert.True(
                    fade.Y >= ShortestFade && fade.Y <= ListFade + 0.5f && fade.X <= ribbon.Y + 0.5f,
                    $"{page.Node.Name}: a part of a row under the band below {ribbon} is drawn with the fade {fade}."
                );
            }
            // At least two parts must have been judged, or a list with nothing under the title
            // would pass unseen.
            Assert.True(inBand > 1, $"{page.Node.Name}: {inBand} of {inList} parts of its list lay under the band.");
        }

        // Cups are locked at first; the tab's lock is not what this looks at.
        UIScreen Open<T>()
            where T : UIScreen
        {
            NavigationBar.Instance.OpenTab<T>();
            return game.WaitForScreen<T>();
        }
    }

    [Fact]
    public void A_press_that_becomes_a_scroll_bounces_back_without_a_click_or_a_sound()
    {
        // The first gap sets the row below the top edge, and the last makes the content long
        // enough to scroll.
        ScrollList(out var list, 0, Gap(600), Button(Raw("Row"), Tone.Blue, out var button), Gap(3000))
            .Fill()
            .With(new Canvas { OverrideSorting = true, SortOrder = 10 })
            .Spawn(Manager.Node);
        button.Clicked += () => events.Add("clicked");
        var speaker = AudioManager.Instance.SFXAudioSource;
        var click = AudioLibrary.Instance.GetSFXAudioClip(SFXAudioType.buttonClick);
        game.Frames(2);
        var start = Reach.CentreOf(button.Node);

        game.Press(start);
        game.Seconds(0.2f);
        // The press has to register first, seen in the shrunken button, or the drag would not take
        // anything back.
        Assert.Equal(0.9f, button.Node.LocalScale.X, 0.001f);
        game.MoveTo(start + new Vector2(0, 100), seconds: 0.5f);
        game.Release();
        game.Seconds(2f);
        // 1 is the top of the list, so a smaller value proves that the drag scrolled it.
        Assert.True(list.NormalizedPosition.Y < 1f);
        Assert.Equal((0, Vector3.One), (events.Count, button.Node.LocalScale));
        Assert.NotSame(click, speaker.LastPlayed);

        // A plain tap is the counterpart: it shows that the click and the sound would have been
        // noticed above.
        game.Tap(button);
        Assert.Equal(["clicked"], events);
        Assert.Same(click, speaker.LastPlayed);
    }

    [Fact]
    public void Hiding_a_fading_view_as_it_fades_in_drops_the_first_callback_and_keeps_real_time()
    {
        var group = new CanvasGroup();
        Layer("Fading").With(group).With(new FadingView(), out var view).Spawn(Manager.Node);
        // Stops scaled time, so the fade can advance only on real time.
        Time.Scale = 0f;
        view.Show(() => events.Add("shown"));
        game.Seconds(0.15f);
        Assert.InRange(group.Alpha, 0.4f, 0.6f);
        Assert.False(group.BlocksRaycasts);

        view.Hide(() => events.Add("hidden"));
        game.Seconds(0.4f);
        // "shown" must be missing: hiding midway drops the callback of the unfinished Show.
        Assert.Equal(["hidden"], events);
        Assert.False(view.Node.ActiveSelf);
    }

    private sealed class FadingView : View<FadingView>;

    private sealed class TestPopup : UIPopup;
}
