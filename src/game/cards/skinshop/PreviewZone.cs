namespace DariVor.Features.SkinShop;

/// <summary>The clear part of the skin shop, where a finger can take hold of what stands on the stage.</summary>
public sealed class PreviewZone : UIComponent, IPointerDownHandler
{
    public event Action? Pressed;

    public void OnPointerDown(PointerEvent pointer) => Pressed?.Invoke();
}
