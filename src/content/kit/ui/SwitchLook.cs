namespace DariVor.Content.Kit;

/// <summary>Slides a switch's knob, and lights its track, after its toggle.</summary>
public sealed class SwitchLook : Component
{
    private const float SlideSeconds = 0.12f;

    private float shown;

    public required Toggle Toggle { get; init; }
    public required RectNode Knob { get; init; }
    public required Graphic Light { get; init; }

    /// <summary>How far the knob goes to either side of the middle.</summary>
    public required float Travel { get; init; }

    private float Goal => Toggle.IsOn ? 1 : 0;

    protected override void OnEnabled() => Show(Goal);

    protected override void OnLateFrame()
    {
        if (shown != Goal)
            Show(Maths.MoveTowards(shown, Goal, Time.UnscaledDelta / SlideSeconds));
    }

    private void Show(float position)
    {
        shown = position;
        Knob.AnchoredPosition = Knob.AnchoredPosition with { X = Maths.Lerp(-Travel, Travel, position) };
        Light.Color = Light.Color.WithAlpha(position);
    }
}
