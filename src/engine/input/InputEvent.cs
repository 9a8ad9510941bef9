/*
 * Carries one pushed event through the queue; each kind fills in its own fields, the rest keep
 * defaults.
 */
namespace DariVor.Engine;

internal enum InputEventKind
{
    PointerMove,
    PointerDown,
    PointerUp,
    Wheel,
    KeyDown,
    KeyUp,
    Text,
    FocusLost,
}

internal readonly record struct InputEvent(
    InputEventKind Kind,
    Vector2 Position = default,
    float Wheel = 0,
    Key Key = Key.None,
    string Text = ""
);
