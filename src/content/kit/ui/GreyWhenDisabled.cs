namespace DariVor.Content.Kit;

/// <summary>Drains the colour from a control's graphics while it is not interactable.</summary>
public sealed class GreyWhenDisabled : Component
{
    protected override void OnCreated()
    {
        if (Node.Get<Selectable>() is not Selectable control)
            return;
        control.InteractableChanged += Show;
        if (!control.Interactable)
            Show(false);
    }

    private void Show(bool interactable)
    {
        foreach (var graphic in Node.GetAllInChildren<Graphic>(includeInactive: true))
            graphic.Greyscale = !interactable;
    }
}
