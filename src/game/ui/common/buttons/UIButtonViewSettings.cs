/*
 * Holds the tunable values of a press as an init-only record, so a family of buttons names just
 * the values that differ, in an initialiser or a "with" copy, and keeps these defaults for the
 * rest.
 */
namespace DariVor.Common.Views;

/// <summary>How a family of buttons answers a press.</summary>
public sealed record UIButtonViewSettings
{
    public Insets RaycastPadding { get; init; }
    public float ScaleDuration { get; init; } = 0.15f;
    public float ShrinkScale { get; init; } = 0.9f;
    public float ReleaseScale { get; init; } = 1.1f;
    public Ease Ease { get; init; } = Ease.InOutSine;
    public HapticEvent Haptic { get; init; } = HapticEvent.ButtonUI;
    public SFXAudioType SFX { get; init; } = SFXAudioType.buttonClick;
}
