/*
 * Lays out the debug page for advert captures: UI presets, bots, tube colour, game speed and a
 * restart. SetupScreen hands each foldout a static method that fills it, and the controls call
 * UACustomizationManager or set GameSpeed.Chosen. Number fields are read through DebugInput, so
 * text that does not parse leaves the setting as it was.
 */
using static DariVor.Features.DevTools.DebugInput;

namespace DariVor.Features.DevTools;

public sealed class UACustomizationMenu : CustomDebugger
{
    /// <summary>Beyond this, a frame would ask for more physics steps than it could ever finish; time never runs back.</summary>
    private const float FastestTime = 100f;

    private static UACustomizationManager Capture => UACustomizationManager.Instance;

    public override string GetTitle() => "UA Customization";

    public override int GetOrderIndex() => 1;

    public override void SetupScreen(IDebugScreen screen)
    {
        screen.SetIcon(Capture.MenuIcon);
        screen.Foldout("UI", Interface);
        screen.Foldout("Levels", Levels);
        screen.Foldout("Timescale", Timescale);
        screen.Button("Restart", CheatsManager.Instance.RestartCurrentLevel);
    }

    /// <summary>
    /// The selected option is given by its index, so the options must stay in the order of the
    /// enum: HUDAndFooter is 2 and comes third.
    /// </summary>
    private static void Interface(IDebugScreen section) =>
        section.RadioGroup(
            (int)Capture.Visibility,
            ("All Visible", () => Capture.ApplyUIVisibility(UIVisibility.Visible)),
            ("All Hidden", () => Capture.ApplyUIVisibility(UIVisibility.Hidden)),
            ("HUD and Footer", () => Capture.ApplyUIVisibility(UIVisibility.HUDAndFooter)),
            ("Footer Only", () => Capture.ApplyUIVisibility(UIVisibility.FooterOnly))
        );

    private static void Levels(IDebugScreen section)
    {
        var colors = ColorManager.Instance;
        // An empty field sends -1, the same value that ResetBotsCount uses.
        section.ButtonWithInput("Set Bots Count", "32", Whole(-1, Capture.OverrideBotsCount));
        section.Button("Reset Bots Count", Capture.ResetBotsCount);
        // Until CheatsManager has had its first frame, the materials are not touched. After that,
        // an index outside them yields null and shows as "None".
        section.Label(() =>
            !CheatsManager.IsInitialized
                ? "Loading..."
                : $"Tube Color Override: {colors.TubeMaterials.ElementAtOrDefault(colors.ColorIndexOverride)?.Name ?? "None"}"
        );
        section.Button("Next Tube Color", Capture.SetNextTubeColor);
        section.Button("Previous Tube Color", Capture.SetPreviousTubeColor);
        section.Button("Reset Tube Color", Capture.ResetTubeColor);
    }

    private static void Timescale(IDebugScreen section)
    {
        // Empty text means 1 and unreadable text keeps the current speed. The clamp comes last, so
        // "250" gives 100 and "-2" gives 0.
        section.ButtonWithInput(
            "Set Timescale",
            "1",
            text =>
                GameSpeed.Chosen = Math.Clamp(
                    text.Length == 0 ? 1f : Decimal(text) ?? GameSpeed.Chosen,
                    0f,
                    FastestTime
                )
        );
        section.Button("Reset", () => GameSpeed.Chosen = 1f);
    }
}
