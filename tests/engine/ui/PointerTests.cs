/*
 * Pushes pointer, key and text input at the page and checks which control answers: buttons,
 * toggles, sliders and text fields, along with the hit test that finds them. Hits land on graphics
 * such as Image, so a control has one on its own node or on a child. A frame runs between pushing
 * input and reading its effect.
 */
using DariVor.Engine.UI;

namespace DariVor.Engine.Tests;

public class PointerTests : UITest
{
    /// <summary>The press is taken just when the button clicks: a cover in the way only stops it.</summary>
    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("later sibling", 0)]
    [InlineData("later sibling that lets input through", 1)]
    [InlineData("later sibling on a disabled canvas", 1)]
    [InlineData("later sibling scaled to nothing", 1)]
    [InlineData("earlier sibling sorted higher", 0)]
    [InlineData("masked out", 0)]
    [InlineData("group not interactable", 0)]
    public void A_tap_on_a_buttons_child_clicks_unless_something_is_in_the_way(string obstacle, int expected)
    {
        int clicks = 0;
        // The sizes matter: the tap lands 30 from the centre on both axes, inside the image of 100
        // (reach 50) but outside the holder of 10 (reach 5). A mask on the holder therefore cuts
        // the image off at that point.
        var holder = Box(10, 10, Box(200, 200, Box(100, 100, new Image())).With(new Button(), out var button))
            .Spawn(Page);
        button.Clicked += () => clicks++;
        var cover = Box(500, 500, new Image());
        _ = obstacle switch
        {
            "later sibling" => cover.Spawn(Page),
            "later sibling that lets input through" => cover
                .With(new CanvasGroup { BlocksRaycasts = false })
                .Spawn(Page),
            "later sibling on a disabled canvas" => cover.With(new Canvas { Enabled = false }).Spawn(Page),
            "later sibling scaled to nothing" => new RectNode { LocalScale = Vector3.Zero }
                .With(cover)
                .Spawn(Page),
            "earlier sibling sorted higher" => cover
                .With(new Canvas { OverrideSorting = true, SortOrder = 1 })
                .Spawn(Page),
            "masked out" => holder.With(new RectMask()),
            "group not interactable" => holder.With(new CanvasGroup { Interactable = false }),
            _ => holder,
        };
        // As first sibling the cover would lie behind the button, so only its overridden sorting
        // can put it in front.
        if (obstacle.StartsWith("earlier"))
            cover.SetAsFirstSibling();

        Tap(Centre + new Vector2(30));

        Assert.Equal(expected, clicks);
        Assert.Equal(expected == 1, UIEvents.IsPressTaken);
    }

    /// <summary>
    /// A drag handler takes the press as a button does, though nothing there clicks; a button that did not respond as
    /// it was pressed neither takes the press nor clicks on the release, even if it responds by then.
    /// </summary>
    [Theory]
    [InlineData("button", true, 1)]
    [InlineData("drag handler", true, 0)]
    [InlineData("button coming alive under the finger", false, 0)]
    public void A_press_is_taken_by_what_responds_as_it_lands(string what, bool taken, int expected)
    {
        int clicks = 0;
        var content = Box(200, 200, new Image());
        var node = Box(200, 200, content).Spawn(Page);
        if (what == "drag handler")
            node.Add(new ScrollView { Content = content });
        else
            node.Add(new Button()).Clicked += () => clicks++;
        var group = node.Add(new CanvasGroup { Interactable = !what.EndsWith("finger") });

        Input.PushPointerDown(Centre);
        Frames();
        Assert.Equal(taken, UIEvents.IsPressTaken);
        // The frame above has handled the press, so this can affect only the release. In the other
        // two cases it is true already.
        group.Interactable = true;
        LetGo();

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void The_higher_canvas_takes_the_hit_until_it_is_moved_into_the_other_and_behind_its_graphics()
    {
        var holder = new Node("Holder").Spawn();
        var top = Box(0, 0, new Canvas { SortOrder = 1 }, Box(100, 100, new Image())).Spawn(holder);
        var below = Box(100, 100, new Image()).Spawn(Page);
        var low = Page.Require<Canvas>();
        Assert.Equal(top.Children[0], UIEvents.HitTest(Centre)?.Node);

        // The next hit test sees the change without a frame: the page's canvas wins with 2 against
        // 1 and loses again with 0.
        low.SortOrder = 2;
        Assert.Equal(below, UIEvents.HitTest(Centre)?.Node);
        low.SortOrder = 0;
        Assert.Equal(top.Children[0], UIEvents.HitTest(Centre)?.Node);

        // Once inside the page, a canvas that does not override sorting goes by its place among
        // the siblings, so its order of 1 no longer helps it.
        holder.SetParent(Page);
        holder.SetAsFirstSibling();
        Assert.Equal(below, UIEvents.HitTest(Centre)?.Node);
    }

    [Fact]
    public void A_group_keeps_one_toggle_on_and_reports_a_tap_on_it_again()
    {
        List<string> heard = [];
        var group = Page.Add(new ToggleGroup());
        foreach (var (name, x) in new[] { ("left", -100), ("right", 100) })
        {
            var node = new RectNode { AnchoredPosition = new(x, 0) }
                .With(new Image())
                .Spawn(Page);
            node.Add(new Toggle { Group = group }).ValueChanged += on => heard.Add($"{name} {on}");
        }

        foreach (float x in new[] { -100, 100, 100 })
            Tap(Centre + new Vector2(x, 0));

        // A tap on the right turns the left off before it reports the right on. Tapping the right
        // again cannot turn it off, but raises the event once more.
        Assert.Equal(["left True", "left False", "right True", "right True"], heard);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_stops_at_its_end()
    {
        var slider = Box(400, 50, new Image()).Spawn(Page).Add(new Slider { MaxValue = 8, WholeNumbers = true });
        Tap(Centre + new Vector2(-95, 0));
        // The tap is 200 - 95 = 105 along a track of 400, and 105 / 400 * 8 = 2.1 becomes 2 in
        // whole numbers.
        Assert.Equal(2, slider.Value);
        // Ends 300 beyond the right end and well above the slider, which still follows the drag
        // and holds at its maximum.
        Pull(Centre, new(500, 300));
        Assert.Equal(8, slider.Value);
    }

    [Fact]
    public void A_field_edits_at_the_caret_up_to_its_limit_until_a_tap_elsewhere()
    {
        List<string> ended = [];
        var node = Box(400, 100, new Image(), Box(400, 100).With(new Label(), out var label)).Spawn(Page);
        node.Add(
            new InputField
            {
                Label = label,
                CharacterLimit = 5,
                Text = "Ay",
            }
        ).EditEnded += ended.Add;

        Tap(Centre);
        // The tap selected the whole text, so End is needed to put the caret after "Ay". "Ayxe"
        // then loses its x to Left and Backspace, the line break is dropped, two letters bring
        // "Aye" to the limit of 5, and 123 finds no room.
        Input.PushKey(Key.End, down: true);
        Input.PushText("xe");
        Input.PushKey(Key.Left, down: true);
        Input.PushKey(Key.Backspace, down: true);
        Input.PushText("ş\nЖ123");
        Tap(Vector2.Zero);
        // The tap in the corner has ended the edit, so this key must neither change the text nor
        // end the edit again.
        Input.PushKey(Key.Backspace, down: true);
        Frames();

        Assert.Equal(["AyşЖe"], ended);
        Assert.Equal("AyşЖe", label.Text);
    }

    [Theory]
    [InlineData("type", "Newbie")]
    [InlineData("backspace, then type", "Newbie")]
    [InlineData("tap again, then type", "PlayerNewbie")]
    [InlineData("left, then type", "NewbiePlayer")]
    [InlineData("type, then escape", "Player")]
    public void A_tap_selects_the_whole_text_so_that_typing_replaces_it(string steps, string expected)
    {
        var node = Box(400, 100, new Image(), Box(400, 100).With(new Label(), out var label)).Spawn(Page);
        var field = node.Add(new InputField { Label = label, Text = "Player" });

        Tap(Centre);
        // Steps are matched by how they begin or end, which sets whether a key comes before or
        // after the typing. Left puts the caret before the first letter, a second tap leaves it
        // after the last, and Escape brings back the text from before the edit.
        if (steps.StartsWith("backspace"))
            Input.PushKey(Key.Backspace, down: true);
        if (steps.StartsWith("tap again"))
            Tap(Centre);
        if (steps.StartsWith("left"))
            Input.PushKey(Key.Left, down: true);
        Input.PushText("Newbie");
        if (steps.EndsWith("escape"))
            Input.PushKey(Key.Escape, down: true);
        Frames();

        Assert.Equal(expected, field.Text);
    }
}
