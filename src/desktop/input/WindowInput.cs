/*
 * Polls the window once a frame and pushes what changed into the engine's Input. Forward goes
 * through focus, mouse and keyboard in that order, and each step compares the window's state with
 * what the fields remember from the frame before. Button changes come from an IButtonSource, the
 * rest from Raylib.
 */
using Raylib_cs;

namespace DariVor.Desktop;

/// <summary>Hands the window's mouse and keyboard to the engine, once a frame. The left button is the finger.</summary>
internal sealed class WindowInput
{
    /// <summary>
    /// TryHook returns null where the X11 hook cannot be used, and polling takes over.
    /// </summary>
    private readonly IButtonSource button = X11Button.TryHook() ?? (IButtonSource)new PolledButton();
    /// <summary>
    /// Matches keys by name: each Key except None must have a namesake in KeyboardKey, or
    /// Enum.Parse throws while this object is being made.
    /// </summary>
    private readonly Dictionary<KeyboardKey, Key> keys = Enum.GetValues<Key>()
        .Where(key => key != Key.None)
        .ToDictionary(key => Enum.Parse<KeyboardKey>(key.ToString()));
    private readonly List<KeyboardKey> heldKeys = [];
    private Vector2 lastMouse;
    private bool hadFocus;

    public void Forward()
    {
        ForwardFocus();
        ForwardMouse();
        ForwardKeyboard();
    }

    private static Vector2 ToScreen(Vector2 point) =>
        GameWindow.ToScreen(point, new Vector2(Raylib.GetScreenWidth(), Raylib.GetScreenHeight()));

    private void ForwardFocus()
    {
        bool hasFocus = Raylib.IsWindowFocused();
        if (hadFocus && !hasFocus)
            Input.PushFocusLost();
        hadFocus = hasFocus;
    }

    private void ForwardMouse()
    {
        // Button changes go first, each with its own place, so a quick tap stays where it
        // happened. The last place is remembered, and a move follows only if the mouse has gone on
        // from there.
        while (button.TryTake(out var change))
        {
            if (change.IsDown)
                Input.PushPointerDown(ToScreen(change.Point));
            else
                Input.PushPointerUp(ToScreen(change.Point));
            lastMouse = change.Point;
        }

        var mouse = Raylib.GetMousePosition();
        if (mouse != lastMouse)
            Input.PushPointerMove(ToScreen(mouse));
        lastMouse = mouse;

        if (Raylib.GetMouseWheelMove() is var notches and not 0)
            Input.PushWheel(notches);
    }

    private void ForwardKeyboard()
    {
        while (Raylib.GetCharPressed() is var character and not 0)
            Input.PushText(char.ConvertFromUtf32(character));

        while ((KeyboardKey)Raylib.GetKeyPressed() is var pressed and not KeyboardKey.Null)
        {
            if (!keys.TryGetValue(pressed, out var key))
                continue;
            Input.PushKey(key, down: true);
            // Added even if the key is already up again: the loop below then sends its release in
            // the same frame, after the press.
            heldKeys.Add(pressed);
        }

        // Goes backwards because RemoveAt shifts the later entries, and a forward loop would skip
        // one.
        for (var i = heldKeys.Count - 1; i >= 0; i--)
        {
            if (!Raylib.IsKeyDown(heldKeys[i]))
            {
                Input.PushKey(keys[heldKeys[i]], down: false);
                heldKeys.RemoveAt(i);
            }
            else if (Raylib.IsKeyPressedRepeat(heldKeys[i]))
            {
                Input.PushKey(keys[heldKeys[i]], down: true);
            }
        }
    }
}
