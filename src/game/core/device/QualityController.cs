/*
 * On creation it sets the target frame rate and takes a level from QualityConfig. Every change of
 * level goes through SetQualityLevel, which keeps it within the enum.
 */
namespace DariVor.Core;

/// <summary>Fixes the frame rate and picks the quality level that suits the device.</summary>
public sealed class QualityController : SingletonMB<QualityController>
{
    private const int FrameRate = 60;

    public required QualityConfig _qualityConfig { get; init; }

    public static int QualityLevel => (int)RenderSettings.Quality;
    public static string QualityLevelName => RenderSettings.Quality.ToString();

    public void SetQualityLevel(int level)
    {
        // The clamp lets the two step methods run at either end: a step down from 0 stays at 0. It
        // relies on the enum's values running from 0 without gaps.
        RenderSettings.Quality = (QualityLevel)Math.Clamp(level, 0, Enum.GetValues<QualityLevel>().Length - 1);
        Log.Info($"Quality level '{QualityLevelName}' has been set");
    }

    public void IncreaseQualityLevel() => SetQualityLevel(QualityLevel + 1);

    public void DecreaseQualityLevel() => SetQualityLevel(QualityLevel - 1);

    protected override void OnCreated()
    {
        base.OnCreated();
        Host.TargetFrameRate = FrameRate;
        SetQualityLevel(_qualityConfig.GetAndroidLevel());
    }
}
