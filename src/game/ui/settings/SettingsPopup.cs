/*
 * Connects the settings controls to DataManager. OnCreated wires the buttons and the name field
 * once, while each Open reads the stored values again, so the popup shows changes made elsewhere.
 * From then on a switch writes its new value through the callback that Bind gave it.
 */
using Game;

namespace DariVor.Features.MainMenu;

/// <summary>The player's name and switches. Every change is stored at once.</summary>
public sealed class SettingsPopup : UIPopup
{
    private const string DefaultName = "Player";

    public required Button gdprButton { get; init; }
    public required Button discordButton { get; init; }
    public required InputField inputField { get; init; }
    public SettingsToggle? soundToggle { get; init; }
    public SettingsToggle? musicToggle { get; init; }
    public SettingsToggle? vibrationToggle { get; init; }
    public SettingsToggle? notificationToggle { get; init; }

    public override void Open(bool useTransition = true, UITransitionParams? transitionParams = null)
    {
        base.Open(useTransition, transitionParams);
        inputField.Text = DataManager.GetNickName();
        Bind(soundToggle, DataManager.IsSFXActive, DataManager.SetSFX);
        Bind(notificationToggle, DataManager.IsNotificationActive, DataManager.SetNotification);
        Bind(musicToggle, DataManager.IsMusicActive, DataManager.SetMusic);
        Bind(vibrationToggle, DataManager.IsHapticActive, DataManager.SetHaptic);
    }

    public void OnInputFieldEndEdit(string playerName)
    {
        // An empty entry is stored as "Player", and the field is then filled from the store so
        // that it shows the name in use.
        DataManager.SetNickName(playerName.Length > 0 ? playerName : DefaultName);
        if (playerName.Length == 0)
            inputField.Text = DataManager.GetNickName();
    }

    public void OnGDPRButtonClick() => Palvex.ShowPrivacySettings();

    public void OnDiscordButtonClick()
    {
        Host.OpenAddress(FeatureManager.Configuration.HybridMeta.Config.DiscordUrl);
        // Reported on the press itself, without waiting for any result from the page.
        MissionsReportController.ReportMission(MissionsType.Discord);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        gdprButton.Clicked += OnGDPRButtonClick;
        discordButton.Clicked += OnDiscordButtonClick;
        // The answer goes straight to the button's SetActive, so it decides whether the button is
        // seen.
        Palvex.RequestGdprApplicability(gdprButton.Node.SetActive);
        inputField.EditEnded += OnInputFieldEndEdit;
        inputField.Text = DataManager.GetNickName();
    }

    protected override void OnEnabled() => EventBus.OnSettingPanelEnabled?.Invoke(true);

    protected override void OnDisabled() => EventBus.OnSettingPanelEnabled?.Invoke(false);

    /// <summary>
    /// A toggle that is absent from the layout is skipped. Init replaces the previous callback, so
    /// opening the popup repeatedly still stores once per press. IsOn is read when the callback
    /// runs, after the flip.
    /// </summary>
    private static void Bind(SettingsToggle? toggle, bool isOn, Action<bool> store) =>
        toggle?.Init(isOn, () => store(toggle.IsOn));
}
