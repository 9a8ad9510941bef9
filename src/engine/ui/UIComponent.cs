namespace DariVor.Engine.UI;

/// <summary>A component that lives on a <see cref="UI.RectNode"/>.</summary>
public abstract class UIComponent : Component
{
    public RectNode RectNode => (RectNode)Node;
}
