/*
 * Tests the debug menu's capture page: which parts of the interface it hides, the time scale, the
 * bots and tube colour, and the screenshot scene. It works through the section that Open selects
 * and the Press and Enter helpers of the same class. Bots and colour are checked in a race started
 * afresh after the change, and again after the reset.
 */
using DariVor.Features.DevTools;

namespace DariVor.Playtesting;

public sealed partial class CheatsScenario
{
    private const string CapturePage = "UA Customization";

    private void Customization()
    {
        var hud = CurrencyHUD.Instance.Node.Require<CanvasGroup>();
        var screens = UIManager.Instance.Node.Require<CanvasGroup>();
        Open("UI", CapturePage);
        game.Shot("capture-page");
        foreach (
            var (preset, hudAlpha, screensAlpha) in new[]
            {
                ("All Hidden", 0f, 0f),
                ("HUD and Footer", 1f, 0f),
                ("Footer Only", 0f, 0f),
                ("All Visible", 1f, 1f),
            }
        )
        {
            Press(preset);
            Assert.Equal((hudAlpha, screensAlpha), (hud.Alpha, screens.Alpha));
        }

        Open("Timescale", CapturePage);
        Enter("Set Timescale", "0.5");
        Assert.Equal(0.5f, Time.Scale);
        // A negative scale ends as 0, not as -2 and not as the 0.5 set before it.
        Enter("Set Timescale", "-2");
        Assert.Equal(0f, Time.Scale);
        Press("Reset");
        Assert.Equal(1f, Time.Scale);

        Open("Levels", CapturePage);
        Enter("Set Bots Count", "5");
        Press("Previous Tube Color");
        game.WaitForText("Tube Color Override: Red");
        Press("Next Tube Color");
        game.WaitForText("Tube Color Override: Orange");
        RestartAndRace();
        Assert.Equal((5, "Orange"), (BotManager.Instance.Bots.Count, ColorManager.TubeMaterial?.Name));

        Open("Levels", CapturePage);
        Press("Reset Bots Count");
        Press("Reset Tube Color");
        game.WaitForText("Tube Color Override: None");
        RestartAndRace();
        // Without an override the field has 31 bots, so the 5 seen earlier can only have come from
        // the input.
        Assert.Equal(31, BotManager.Instance.Bots.Count);
        game.Tap("Back");
        game.WaitForClearMenu();
    }

    private void RestartAndRace()
    {
        // Looked up in the whole window, because Press searches the current section alone. F1 then
        // closes the menu, so that the main menu is clear for the start of the race.
        Touch(DebugMenu.Instance.Window.Find("Restart")!);
        game.PressKey(Key.F1);
        game.WaitForClearMenu();
        game.StartRace();
    }

    private void Screenshots()
    {
        game.PressKey(Key.F1);
        game.Seconds(0.3f);
        // Folds the section opened last by its header before going on to the screenshots.
        Touch(section!.Children[0]);
        game.Frames(2);
        game.Tap("Screenshots");
        game.Tap("Open Capture Scene");
        game.Shot("capture-scene");
        game.PressKey(Key.S);
        game.Seconds(0.5f);
        Assert.Equal(12, game.LogLines.Count(line => line.Contains("[Screenshotter:Grabbing]")));
        // The twelve grabs are logged in either case, but files are expected only when the setup
        // has a studio.
        Assert.Equal(game.Setup.Studio is null ? 0 : 12, Directory.GetFiles(Screenshotter.Folder).Length);
        game.Tap("Leave");
    }
}
