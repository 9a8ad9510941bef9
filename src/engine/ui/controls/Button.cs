namespace DariVor.Engine.UI;

public class Button : Selectable, IPointerClickHandler
{
    public event Action? Clicked;

    public bool HasListeners => Clicked is not null;

    public void RemoveAllListeners() => Clicked = null;

    /// <summary>Raises <see cref="Clicked"/> as a tap would, whether or not the button is interactable.</summary>
    public void Invoke() => Clicked?.Invoke();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (IsInteractable)
            Invoke();
    }
}
