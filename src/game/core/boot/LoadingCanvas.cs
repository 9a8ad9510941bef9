/*
 * Shows the version and build code from its first frame, and moves a slider to the progress that
 * the boot sequence reports.
 */
namespace DariVor.Core;

/// <summary>The screen that shows while the game boots.</summary>
public sealed class LoadingCanvas : Component
{
    private const float GlideSeconds = 0.25f;

    public required Slider Slider { get; init; }
    public required Label VersionText { get; init; }

    public void SetProgress(float progress, bool animate)
    {
        // A glide still under way would go on writing the slider's value and compete with the new
        // one, so it is ended in both cases.
        Slider.KillTweens();
        if (animate)
            Slider.TweenValue(progress, GlideSeconds);
        else
            Slider.Value = progress;
    }

    protected override void OnFirstFrame() => VersionText.Text = $"v{AppInfo.Version} ({AppInfo.GetVersionCode()})";
}
