/*
 * Adds a debug page that names the icon folder and opens the capture scene. Saving is left to
 * Screenshotter, which supplies the folder and the scene's name.
 */
namespace DariVor.Features.DevTools;

/// <summary>The way into the capture scene.</summary>
public sealed class ScreenshotMenu(Sprite icon) : CustomDebugger
{
    public override string GetTitle() => "Screenshots";

    public override int GetOrderIndex() => 2;

    public override void SetupScreen(IDebugScreen screen)
    {
        screen.SetIcon(icon);
        screen.Label(() => $"Saves an icon of every character in\n{Screenshotter.Folder}");
        screen.Button(
            "Open Capture Scene",
            () =>
            {
                DebugMenu.Instance.Close();
                // Keeps a scene that is already there from being loaded again.
                if (Scenes.Get(Screenshotter.SceneName) is null)
                    Scenes.Load(Screenshotter.SceneName);
            }
        );
    }
}
