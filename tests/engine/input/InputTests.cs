using DariVor.Engine.UI;

namespace DariVor.Engine.Tests;

public class InputTests : UITest
{
    private static (bool Down, bool Held, bool Up) Pointer => (Input.PointerDown, Input.PointerHeld, Input.PointerUp);

    [Fact]
    public void Two_taps_pushed_within_one_frame_are_seen_in_two_frames()
    {
        Input.PushPointerDown(new(1, 2));
        Input.PushPointerUp(new(1, 2));
        Tap(new(3, 4));
        Assert.Equal(((true, false, true), new Vector2(1, 2)), (Pointer, Input.PointerPosition));
        Frames();
        Assert.Equal(((true, false, true), new Vector2(3, 4)), (Pointer, Input.PointerPosition));
        Frames();
        Assert.Equal((false, false, false), Pointer);
    }

    [Fact]
    public void Each_press_is_told_once_with_its_place_and_what_lies_under_it_still_takes_it()
    {
        var button = Box(200, 200, new Image()).Spawn(Page).Add(new Button());
        var clicks = 0;
        button.Clicked += () => clicks++;
        List<Vector2> heard = [];
        // The list outlives the test, and the tests after it must not be heard.
        Input.Pressed += heard.Add;
        try
        {
            Input.PushPointerDown(new(1, 2));
            // Down again while held is no new press.
            Input.PushPointerDown(new(5, 6));
            Input.PushPointerUp(new(1, 2));
            Tap(Centre);
            Assert.Equal([new Vector2(1, 2)], heard);
            Frames();
        }
        finally
        {
            Input.Pressed -= heard.Add;
        }

        Assert.Equal([new Vector2(1, 2), Centre], heard);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Losing_focus_lets_go_of_everything_without_a_click()
    {
        var button = Box(200, 200, new Image()).Spawn(Page).Add(new Button());
        button.Clicked += () => Log.Error("Clicked");
        Input.PushPointerDown(Centre);
        Input.PushKey(Key.A, down: true);
        Frames(2);
        Assert.True(button.IsPressed && Input.IsKeyHeld(Key.A) && Input.IsPointerOverUI);

        Input.PushFocusLost();
        LetGo();
        Assert.Equal((false, false, true), Pointer);
        Assert.False(button.IsPressed || Input.IsKeyHeld(Key.A));
    }
}
