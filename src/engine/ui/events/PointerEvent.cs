namespace DariVor.Engine.UI;

/// <summary>The pointer's current gesture, in screen units. One instance is reused: copy what you keep.</summary>
public sealed class PointerEvent
{
    public Vector2 Position { get; internal set; }

    /// <summary>The movement since the previous event.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    public float Wheel { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>The node that took the press. Clear it to withhold its release and its click.</summary>
    public Node? Pressed { get; set; }
}
