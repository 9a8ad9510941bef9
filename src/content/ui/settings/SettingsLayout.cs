/*
 * Builds the settings popup: a profile row, a grid of four switches and two link buttons. Build
 * collects the controls through out variables as the content is made, passes them to a
 * SettingsPopup in View and lastly connects the close button. Setting makes one tile of the grid
 * together with the SettingsToggle that holds its parts.
 */
using Game;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.UI;

public static class SettingsLayout
{
    private const int LongestName = 14;
    /// <summary>
    /// Two tiles and the gap make 368 + 24 + 368 = 760, the width of the buttons below. The profile
    /// row comes to the same: 152 + 24 + 584. Change one and the others must follow.
    /// </summary>
    private const float TileWidth = 368;
    private const float TileHeight = 232;

    public static SettingsPopup Build()
    {
        var popup = Popup(
                "SETTINGS",
                out var parts,
                Row(
                    24,
                    Avatar(out var picture, 152, Tone.Gold).With(new PlayerProfileView { _picture = picture }),
                    TextField(out var name, "SETTINGS_NAME", 584, LongestName)
                ),
                Grid(
                    2,
                    new(TileWidth, TileHeight),
                    24,
                    Setting(Icons.Sound, "SETTINGS_SOUND", out var sound),
                    Setting(Icons.Music, "SETTINGS_MUSIC", out var music),
                    Setting(Icons.Haptics, "SETTINGS_VIBRATION", out var vibration),
                    Setting(Icons.Bell, "SETTINGS_NOTIFICATIONS", out var notifications)
                ),
                Button("SETTINGS_COMMUNITY", Tone.Violet, out var community, Icons.Chat, 760, 136),
                Button("SETTINGS_PRIVACY", Tone.Blue, out var privacy, Icons.Shield, 760, 136)
            )
            .View(
                new SettingsPopup
                {
                    Transition = Transitions.Popup,
                    Popup = parts.Window,
                    inputField = name,
                    soundToggle = sound,
                    musicToggle = music,
                    vibrationToggle = vibration,
                    notificationToggle = notifications,
                    discordButton = community,
                    gdprButton = privacy,
                }
            );
        // Connected only here because the handler belongs to the popup, which does not exist until
        // View has returned it.
        parts.Close.Clicked += popup.Close;
        return popup;
    }

    /// <summary>
    /// Both switch faces lie at the same place, so the toggle gets a reference to each and can show
    /// the one that fits. The term is the label and also the node's name. The whole tile is
    /// tappable, not just the switch.
    /// </summary>
    private static RectNode Setting(Sprite icon, string term, out SettingsToggle toggle) =>
        Surface(
                Skins.Well,
                TileWidth,
                TileHeight,
                SmallPrint(term, 40).AtMost(TileWidth - 48).Top(24),
                Icon(icon, 104).BottomLeft(32, 32),
                SwitchFace(isOn: true).BottomRight(32, 40).As(out var on),
                SwitchFace(isOn: false).BottomRight(32, 40).As(out var off)
            )
            .Named(term)
            .Tappable(out var button)
            .With(
                toggle = new SettingsToggle
                {
                    button = button,
                    on = on,
                    off = off,
                }
            );
}
