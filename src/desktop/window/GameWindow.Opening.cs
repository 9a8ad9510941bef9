using System.Diagnostics;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace DariVor.Desktop;

/// <summary>The ways a window opens: at half the game's size, at a size given, or as large as the monitor allows.</summary>
public sealed partial class GameWindow
{
    private const int MinHeight = 320;

    private static readonly TimeSpan ResizePatience = TimeSpan.FromSeconds(0.5);

    // Leaves room for the title bar and a task bar.
    private const float MonitorShare = 0.86f;

    /// <summary>A window of 540×960 pixels that draws as fast as it can.</summary>
    public static GameWindow OpenAtHalfSize(ILogger log) => new(default, log);

    /// <summary>A window of a given size in pixels that draws as fast as it can, such as a phone's whole screen.</summary>
    public static GameWindow OpenAt(int width, int height, ILogger log)
    {
        var window = new GameWindow(default, log);
        Resize(new Vector2(width, height));
        return window;
    }

    public static GameWindow OpenToFitMonitor(ILogger log)
    {
        // Elsewhere a window is measured in real pixels already, and so is sharp without the flag.
        var density = OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : default;
        // It waits for the screen's refresh only once it is on show: an unseen window's refresh may be slow to come.
        var window = new GameWindow(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | density, log);
        FitMonitor();
        if (!OperatingSystem.IsMacOS())
            WindowIcon.Apply();
        window.PumpEvents();
        return window;
    }

    private static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var room = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        Raylib.SetWindowMinSize(MinHeight * Screen.Width / Screen.Height, MinHeight);
        if (room.Y < MinHeight)
            return;
        var box = Screen.Letterbox(room * MonitorShare);
        var corner = Raylib.GetMonitorPosition(monitor) + (room - box.Size) / 2;
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
        Resize(box.Size);
    }

    private static void Resize(Vector2 size)
    {
        var before = RenderSize;
        Raylib.SetWindowSize((int)size.X, (int)size.Y);
        if (size == new Vector2(HalfWidth, HalfHeight))
            return;

        // The first frame is drawn out of sight, and must fit the new size: the system tells of it in its own time,
        // and a software renderer's surface takes it at the next swap.
        for (var asked = Stopwatch.StartNew(); RenderSize == before && asked.Elapsed < ResizePatience; )
        {
            Thread.Sleep(1);
            Raylib.PollInputEvents();
        }
        Raylib.BeginDrawing();
        Raylib.EndDrawing();
    }

    private static Vector2 RenderSize => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());
}
