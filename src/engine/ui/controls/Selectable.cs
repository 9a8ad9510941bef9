namespace DariVor.Engine.UI;

/// <summary>A control. It is hit through any graphic on or beneath its node that is a raycast target.</summary>
public abstract class Selectable : UIComponent, IPointerDownHandler, IPointerUpHandler
{
    public bool Interactable
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InteractableChanged?.Invoke(value);
        }
    } = true;

    /// <summary>The graphic that is the control's face.</summary>
    public Graphic? TargetGraphic { get; set; }

    public bool IsPressed { get; private set; }

    /// <summary>Whether it responds now: it is active and interactable, and so is every group above it.</summary>
    public bool IsInteractable
    {
        get
        {
            for (var node = Node; node is not null; node = node.Parent)
                if (UIParts.Of(node).Group is { Interactable: false })
                    return false;
            return Interactable && IsActiveAndEnabled;
        }
    }

    public event Action<bool>? InteractableChanged;

    public virtual void OnPointerDown(PointerEvent pointer) => IsPressed = IsInteractable;

    public virtual void OnPointerUp(PointerEvent pointer) => IsPressed = false;

    protected override void OnDisabled() => IsPressed = false;
}
