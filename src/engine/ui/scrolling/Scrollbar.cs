namespace DariVor.Engine.UI;

/// <summary>Shows, and sets, how far a scroll view has moved.</summary>
public sealed class Scrollbar : Selectable, IDragHandler
{
    public required ScrollView View { get; init; }

    /// <summary>Stretched over the part of its parent that stands for what is in view.</summary>
    public RectNode? Handle { get; init; }

    /// <summary>The view's normalised position: 1 is the top, or the right.</summary>
    [Derived]
    public float Value
    {
        get => Maths.Clamp01(View.NormalizedPosition[Axis]);
        set => View.NormalizedPosition = View.NormalizedPosition.WithElement(Axis, Maths.Clamp01(value));
    }

    private int Axis => View.Vertical ? 1 : 0;

    private float Shown => Maths.Clamp01(View.Viewport.Size[Axis] / MathF.Max(1, View.Content.Size[Axis]));

    public void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable && Shown < 1)
            Value = (RectNode.ScreenToFraction(pointer.Position)[Axis] - Shown / 2) / (1 - Shown);
    }

    protected override void OnLateFrame()
    {
        float start = Value * (1 - Shown);
        Handle?.AnchorMin = Vector2.Zero.WithElement(Axis, start);
        Handle?.AnchorMax = Vector2.One.WithElement(Axis, start + Shown);
    }
}
