namespace DariVor.Engine.UI;

/// <summary>Finds what lies under the pointer and turns its presses and moves into the handlers' events.</summary>
public static partial class UIEvents
{
    private const float DragThreshold = 16;

    private static Node? dragged;
    private static bool pressedResponded;

    private static PointerEvent Pointer => field ??= new();
    private static List<Node> Hovered => field ??= [];

    /// <summary>The field that receives typing.</summary>
    public static InputField? Focused { get; internal set; }

    /// <summary>
    /// Whether the latest press landed on something that takes it: a button that responds, or a handler of presses or
    /// drags. A cover or a backdrop only stops the pointer, and a button on a screen on its way out no longer responds:
    /// neither takes the press, so what lies behind the screen may have the gesture.
    /// </summary>
    public static bool IsPressTaken { get; private set; }

    /// <summary>The topmost graphic that takes input at a point of the screen.</summary>
    public static Graphic? HitTest(Vector2 point) => HitTester.Find(point);

    /// <summary>Whether a press at the point would land on the node or on something inside it.</summary>
    public static bool Reaches(Node node, Vector2 point) => IsWithin(HitTest(point)?.Node, node);

    internal static void Move(Vector2 position)
    {
        Pointer.Delta = position - Pointer.Position;
        Pointer.Position = position;
        UpdateHover();
        if (!dragged.Exists() || Pointer.Delta == Vector2.Zero)
            return;
        if (!Pointer.Dragging && Vector2.Distance(position, Pointer.PressPosition) >= DragThreshold)
            BeginDrag();
        if (Pointer.Dragging)
            Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    internal static void Press()
    {
        var hit = HitTest(Pointer.Position)?.Node;
        if (Focused.Exists() && !IsWithin(hit, Focused.Node))
            Focused.EndEditing();
        Pointer.PressPosition = Pointer.Position;
        Pointer.Pressed = Nearest<IPointerDownHandler>(hit);
        var clickable = Nearest<IPointerClickHandler>(hit);
        // A plain click handler inside a scroll view must get the press before the view does.
        if (clickable is not null && (Pointer.Pressed is null || IsWithin(clickable, Pointer.Pressed)))
            Pointer.Pressed = clickable;
        pressedResponded = Takes(Pointer.Pressed);
        dragged = Nearest<IDragHandler>(hit);
        IsPressTaken = pressedResponded || Takes(dragged);
        dragged?.GetInParents<ScrollView>()?.StopMovement();
        Send<IPointerDownHandler>(Pointer.Pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    internal static void Release(bool click)
    {
        var pressed = Pointer.Pressed;
        // A control that did not respond as it was pressed clicks nothing, should it come to respond by the release:
        // the press was never its own, and may have steered what lies behind the screen.
        click &=
            pressedResponded
            && pressed.Exists()
            && Nearest<IPointerClickHandler>(HitTest(Pointer.Position)?.Node) == pressed;
        ReleasePressed();
        if (click)
            Send<IPointerClickHandler>(pressed, static (handler, pointer) => handler.OnPointerClick(pointer));
        if (Pointer.Dragging)
            Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
        Pointer.Dragging = false;
        dragged = null;
        // A finger that lifts is over nothing; the next move or press enters again.
        LeaveAllOutside(null);
    }

    internal static void Scroll(float notches)
    {
        Pointer.Wheel = notches;
        var target = Nearest<IWheelHandler>(HitTest(Pointer.Position)?.Node);
        Send<IWheelHandler>(target, static (handler, pointer) => handler.OnWheel(pointer));
    }

    internal static void PressKey(Key key) => Focused?.PressKey(key);

    internal static void Type(string text) => Focused?.Insert(text);

    private static void BeginDrag()
    {
        Pointer.Dragging = true;
        Send<IDragHandler>(dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));
        if (Pointer.Pressed != dragged)
            ReleasePressed();
    }

    private static void ReleasePressed()
    {
        Send<IPointerUpHandler>(Pointer.Pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        Pointer.Pressed = null;
    }

    private static void UpdateHover()
    {
        var hit = HitTest(Pointer.Position)?.Node;
        LeaveAllOutside(hit);
        for (var node = hit; node is not null && !Hovered.Contains(node); node = node.Parent)
        {
            Hovered.Add(node);
            Send<IPointerHoverHandler>(node, static (handler, pointer) => handler.OnPointerEnter(pointer));
        }
    }

    private static void LeaveAllOutside(Node? hit)
    {
        for (int i = Hovered.Count - 1; i >= 0; i--)
        {
            var node = Hovered[i];
            if (IsWithin(hit, node))
                continue;
            Hovered.RemoveAt(i);
            Send<IPointerHoverHandler>(node, static (handler, pointer) => handler.OnPointerExit(pointer));
        }
    }

    private static bool Takes(Node? handler) =>
        handler is not null && handler.Get<Selectable>() is not { IsInteractable: false };

    private static bool IsWithin(Node? node, Node ancestor) => node?.IsWithin(ancestor) ?? false;
}
