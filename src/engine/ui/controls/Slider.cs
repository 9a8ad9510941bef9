/*
 * Keeps a number within a range and shows it by moving or filling nodes. A press or drag becomes a
 * fraction of the track, which NormalizedValue maps to the range and Value stores and announces.
 * The look is not pushed by the setters but read from the value in each OnLateFrame.
 */
namespace DariVor.Engine.UI;

/// <summary>A horizontal slider, or a progress bar when it is not interactable.</summary>
public sealed class Slider : Selectable, IDragHandler
{
    private float value;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>Stretched over the reached part of its parent, or filled that far if it holds a filled image.</summary>
    public RectNode? Fill { get; set; }

    /// <summary>Moved along its parent.</summary>
    public RectNode? Handle { get; set; }

    public float Value
    {
        get => value;
        set
        {
            float before = this.value;
            SetValueWithoutNotify(value);
            // Compares what was stored, so a drag that rounds or clamps to the same value raises
            // nothing.
            if (this.value != before)
                UIEvents.Raise(ValueChanged, this.value);
        }
    }

    [Derived]
    public float NormalizedValue
    {
        // With a range of 10 to 20, a value of 15 gives 0.5. An empty range gives 0 instead of
        // dividing by zero, and the clamp covers bounds changed after the value was stored.
        get => MaxValue > MinValue ? Maths.Clamp01((value - MinValue) / (MaxValue - MinValue)) : 0;
        set => Value = Maths.Lerp(MinValue, MaxValue, value);
    }

    public event Action<float>? ValueChanged;

    public void SetValueWithoutNotify(float newValue) =>
        value = MathF.Max(MinValue, MathF.Min(MaxValue, WholeNumbers ? MathF.Round(newValue) : newValue));

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable)
            NormalizedValue = ((Handle ?? Fill)?.Parent as RectNode ?? RectNode).ScreenToFraction(pointer.Position).X;
    }

    protected override void OnLateFrame()
    {
        float reached = NormalizedValue;
        if (Fill?.Get<Image>() is { FillMethod: not FillMethod.None } image)
            image.FillAmount = reached;
        else
            Fill?.AnchorMax = Fill.AnchorMax with { X = reached };
        Handle?.AnchorMin = Handle.AnchorMin with { X = reached };
        Handle?.AnchorMax = Handle.AnchorMax with { X = reached };
    }
}
