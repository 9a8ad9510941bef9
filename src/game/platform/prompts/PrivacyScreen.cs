/*
 * Ties a switch and an erase button to AnalyticsLog: opening copies the stored choice into the
 * switch, and later changes of the switch are written straight back.
 */
namespace DariVor.Platform;

/// <summary>Lets the player stop the recording of play statistics, and erase what has been recorded.</summary>
public sealed class PrivacyScreen : PublisherDialog<PrivacyScreen>
{
    public required Toggle StatisticsSwitch { get; init; }
    public required Button EraseButton { get; init; }

    public override void Open()
    {
        base.Open();
        // Set without notifying, so that merely showing the stored choice does not write it again.
        StatisticsSwitch.SetIsOnWithoutNotify(AnalyticsLog.IsAllowed.Value);
        RefreshEraseButton();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        StatisticsSwitch.ValueChanged += isOn => AnalyticsLog.IsAllowed.Value = isOn;
        EraseButton.Clicked += AnalyticsLog.Erase;
        // Added after Erase, so that the file is looked for once the erasing has run.
        EraseButton.Clicked += RefreshEraseButton;
    }

    private void RefreshEraseButton() => EraseButton.Interactable = File.Exists(AnalyticsLog.FilePath);
}
