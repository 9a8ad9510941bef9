/*
 * Carries out the capture options that UACustomizationMenu offers. UI presets act at once, by
 * setting the opacity of canvas groups, while bot count and tube colour are handed to BotManager
 * and ColorManager as overrides. Only the chosen visibility is kept here.
 */
namespace DariVor.Features.DevTools;

public enum UIVisibility
{
    Visible,
    Hidden,
    HUDAndFooter,
    FooterOnly,
}

/// <summary>What one preset shows and hides.</summary>
public sealed record UIGroup(
    UIVisibility Visibility,
    IReadOnlyList<CanvasGroup> VisibleElements,
    IReadOnlyList<CanvasGroup> HiddenElements
);

/// <summary>Prepares clean captures for adverts. Its overrides last until the game closes, and start with the next race.</summary>
public sealed class UACustomizationManager : SingletonMB<UACustomizationManager>
{
    public required Sprite MenuIcon { get; init; }
    public required IReadOnlyList<UIGroup> _uiGroups { get; init; }

    public UIVisibility Visibility { get; private set; }

    private static ColorManager Colors => ColorManager.Instance;

    public void ApplyUIVisibility(UIVisibility visibility)
    {
        // Without a matching preset nothing changes, Visibility included, so it keeps naming the
        // last preset applied.
        if (_uiGroups.FirstOrDefault(group => group.Visibility == visibility) is not { } preset)
            return;
        Visibility = visibility;
        foreach (var element in preset.VisibleElements)
            element.Alpha = 1f;
        // Hidden elements come last, so one that is in both lists ends up hidden.
        foreach (var element in preset.HiddenElements)
            element.Alpha = 0f;
    }

    public void OverrideBotsCount(int count) => BotManager.Instance.OverrideBotsCount(count);

    public void ResetBotsCount() => OverrideBotsCount(-1);

    /// <summary>
    /// The remainder wraps the index: with four materials, 3 is followed by 0.
    /// </summary>
    public void SetNextTubeColor() =>
        Colors.OverrideColorIndex((Colors.ColorIndexOverride + 1) % Colors.TubeMaterials.Length);

    /// <summary>
    /// With four materials, 2 gives 1, while 0 or a negative index gives 3.
    /// </summary>
    public void SetPreviousTubeColor() =>
        Colors.OverrideColorIndex(
            (Colors.ColorIndexOverride > 0 ? Colors.ColorIndexOverride : Colors.TubeMaterials.Length) - 1
        );

    public void ResetTubeColor() => Colors.OverrideColorIndex(ColorManager.NoOverride);
}
