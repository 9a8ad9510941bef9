using DariVor.Engine.UI;

namespace DariVor.Engine;

/// <summary>
/// The pointer and the keyboard. The host pushes events as they come; they take effect, in order, at the start of the
/// next frame. Positions are screen units (1080×1920, y up).
/// </summary>
public static class Input
{
    private static Queue<InputEvent> Pending => field ??= [];
    private static HashSet<Key> HeldKeys => field ??= [];
    private static HashSet<Key> PressedKeys => field ??= [];

    public static Vector2 PointerPosition { get; private set; }

    /// <summary>The pointer went down this frame. A quick tap sets this and <see cref="PointerUp"/> together.</summary>
    public static bool PointerDown { get; private set; }

    /// <summary>The pointer went up this frame, or the window lost focus while it was held.</summary>
    public static bool PointerUp { get; private set; }

    public static bool PointerHeld { get; private set; }

    /// <summary>
    /// Told of each press, with its place, as the frame takes it in, before the frame's hooks: for what a press
    /// anywhere does, such as hurrying an animation along. Whatever lies under the pointer hears it as well.
    /// </summary>
    public static Action<Vector2>? Pressed;

    /// <summary>Notches turned this frame, positive away from the user.</summary>
    public static float Wheel { get; private set; }

    /// <summary>Whether a graphic that takes input lies under the pointer.</summary>
    public static bool IsPointerOverUI => UIEvents.HitTest(PointerPosition) is not null;

    public static bool IsKeyHeld(Key key) => HeldKeys.Contains(key);

    public static bool WasKeyPressed(Key key) => PressedKeys.Contains(key);

    public static void PushPointerMove(Vector2 position) => Pending.Enqueue(new(InputEventKind.PointerMove, position));

    public static void PushPointerDown(Vector2 position) => Pending.Enqueue(new(InputEventKind.PointerDown, position));

    public static void PushPointerUp(Vector2 position) => Pending.Enqueue(new(InputEventKind.PointerUp, position));

    public static void PushWheel(float notches) => Pending.Enqueue(new(InputEventKind.Wheel, Wheel: notches));

    /// <summary>A key that repeats is pushed down again without going up in between.</summary>
    public static void PushKey(Key key, bool down) =>
        Pending.Enqueue(new(down ? InputEventKind.KeyDown : InputEventKind.KeyUp, Key: key));

    public static void PushText(string text) => Pending.Enqueue(new(InputEventKind.Text, Text: text));

    /// <summary>Releases the pointer, without a click, and every key.</summary>
    public static void PushFocusLost() => Pending.Enqueue(new(InputEventKind.FocusLost));

    internal static void BeginFrame()
    {
        PointerDown = PointerUp = false;
        Wheel = 0;
        PressedKeys.Clear();
        while (Pending.TryPeek(out var next))
        {
            // A new press waits for the next frame, so that polling always sees down before up.
            if (next.Kind == InputEventKind.PointerDown && PointerUp)
                break;
            Apply(Pending.Dequeue());
        }
    }

    private static void Apply(InputEvent input)
    {
        switch (input.Kind)
        {
            case InputEventKind.PointerMove:
                MoveTo(input.Position);
                break;
            case InputEventKind.PointerDown when !PointerHeld:
                MoveTo(input.Position);
                PointerDown = PointerHeld = true;
                UIEvents.Press();
                UIEvents.Raise(Pressed, input.Position);
                break;
            case InputEventKind.PointerUp:
                MoveTo(input.Position);
                Release(click: true);
                break;
            case InputEventKind.Wheel:
                Wheel += input.Wheel;
                UIEvents.Scroll(input.Wheel);
                break;
            case InputEventKind.KeyDown:
                if (HeldKeys.Add(input.Key))
                    PressedKeys.Add(input.Key);
                UIEvents.PressKey(input.Key);
                break;
            case InputEventKind.KeyUp:
                HeldKeys.Remove(input.Key);
                break;
            case InputEventKind.Text:
                UIEvents.Type(input.Text);
                break;
            case InputEventKind.FocusLost:
                HeldKeys.Clear();
                Release(click: false);
                break;
        }
    }

    private static void MoveTo(Vector2 position)
    {
        PointerPosition = position;
        UIEvents.Move(position);
    }

    private static void Release(bool click)
    {
        if (!PointerHeld)
            return;
        PointerHeld = false;
        PointerUp = true;
        UIEvents.Release(click);
    }
}
