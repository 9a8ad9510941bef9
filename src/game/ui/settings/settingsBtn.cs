namespace DariVor.Features.MainMenu;

/// <summary>Slides a strip of settings open and shut.</summary>
public sealed class settingsBtn : Component
{
    private const float SlideSeconds = 0.5f;

    private bool isSettingsOpened;

    public required RectNode Container { get; init; }
    public required Node privacyIcon { get; init; }

    /// <summary>The strip's width when it is open.</summary>
    public required float containerSize { get; init; }

    public void ToggleSettings() => ToggleSettingsPanel(isSettingsOpened = !isSettingsOpened);

    public void ToggleSettingsPanel(bool showPanel) =>
        Container.TweenSizeDelta(Container.SizeDelta with { X = showPanel ? containerSize : 0 }, SlideSeconds);

    public void ShowHidePrivacy(bool isAvailable) => privacyIcon.SetActive(isAvailable);
}
