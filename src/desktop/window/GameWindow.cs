using DariVor.Desktop.Rendering;
using Microsoft.Extensions.Logging;
using Raylib_cs;

namespace DariVor.Desktop;

/// <summary>The window and what draws into it. It can outlive a launch.</summary>
public sealed partial class GameWindow : IDisposable
{
    private const int HalfWidth = Screen.Width / 2;
    private const int HalfHeight = Screen.Height / 2;

    private readonly FrameRenderer renderer;
    private int frameRate;
    private double lastTurn;
    private bool hadTimeToSpare;
    private bool isShown;
    private bool isDrawn;

    private GameWindow(ConfigFlags flags, ILogger log)
    {
        isShown = !flags.HasFlag(ConfigFlags.HiddenWindow);
        NativeLog.SendTo(log);
        RendererThreads.LeaveCoresFree();
        NativeHeap.MapLargeBlocksApart();
        Raylib.SetConfigFlags(flags);
        Raylib.InitWindow(HalfWidth, HalfHeight, "DariVor");
        Raylib.SetExitKey(KeyboardKey.Null);
        GraphicsDeviceName = NativeLog.GraphicsDeviceName;
        Gl.TellRefusals(log);
        renderer = new FrameRenderer();
        Memory.TrimNativeHeap = NativeHeap.Trim;
    }

    public string GraphicsDeviceName { get; }

    public bool IsMinimised => Raylib.IsWindowMinimized();

    public bool IsCloseRequested { get; private set; }

    /// <summary>The point of the game's screen that is shown at a point of a window, whose y runs down.</summary>
    public static Vector2 ToScreen(Vector2 point, Vector2 windowSize)
    {
        var box = Screen.Letterbox(windowSize);
        return new Vector2(
            (point.X - box.X) / box.Width * Screen.Width,
            (1 - (point.Y - box.Y) / box.Height) * Screen.Height
        );
    }

    /// <summary>
    /// Draws a frame, to be shown by <see cref="EndFrame"/> or <see cref="Present"/>, or when the next is drawn. The
    /// frame before, if it waits, is finished first, since this one's layout takes the place of that one's; this one
    /// is readied while the renderer fills the rest of that one, that one shown, and this one's scenes handed over.
    /// </summary>
    public void Draw()
    {
        renderer.Finish();
        renderer.Prepare(RenderSize);
        Show();
        renderer.Begin(RenderSize);
        isDrawn = true;
    }

    /// <summary>
    /// Draws plain shapes in the game's screen units, to be shown by <see cref="Present"/> before the game's first frame:
    /// the launch takes a while to draw that, and the window is better in sight with the game's colours meanwhile.
    /// </summary>
    public void DrawBackdrop(Action<DrawList> backdrop)
    {
        renderer.DrawBackdrop(RenderSize, backdrop);
        isDrawn = true;
    }

    /// <summary>
    /// Ends a turn of the game's loop by showing its frame, unless the frame can be filled while the game works out
    /// the next: a software renderer fills frames on threads of its own, and when the loop has no time to spare, the
    /// frame is shown as the next is drawn.
    /// </summary>
    public void EndFrame()
    {
        if (!renderer.OverlapsFrames || hadTimeToSpare)
            Show();
    }

    /// <summary>
    /// Waits until the next frame is due at the frame rate that <see cref="LimitFrameRate"/> allows, and then takes
    /// in the system's events, so that the frame is worked out from the latest input.
    /// </summary>
    public void WaitForTurn()
    {
        // A little over the rate, so that on a monitor of that very rate the limit never fights its refresh.
        var wait = frameRate > 0 ? lastTurn + 1.0 / (frameRate + 1) - Raylib.GetTime() : 0;
        hadTimeToSpare = wait > 0;
        if (hadTimeToSpare)
            Raylib.WaitTime(wait);
        lastTurn = Raylib.GetTime();
        PumpEvents();
    }

    /// <summary>Saves what was drawn last as a PNG; it must not have been presented yet.</summary>
    public void SaveScreenshot(string path) => renderer.SaveScreenshot(path);

    /// <summary>Saves the whole window, bars and all, as a PNG; it must not have been presented yet.</summary>
    public void SaveWindowShot(string path) => renderer.SaveScreenshot(path, wholeWindow: true);

    /// <inheritdoc cref="FrameRenderer.SettleAsHeadless"/>
    public void SettleAsHeadless() => FrameRenderer.SettleAsHeadless();

    /// <inheritdoc cref="FrameRenderer.SavePicture"/>
    public void SavePicture(Camera camera, string path) => renderer.SavePicture(camera, path);

    /// <inheritdoc cref="FrameRenderer.LaysLayersAhead"/>
    public bool LaysLayersAhead
    {
        get => renderer.LaysLayersAhead;
        set => renderer.LaysLayersAhead = value;
    }

    /// <inheritdoc cref="FrameRenderer.WindowLayersLaid"/>
    public LaidLayers WindowLayersLaid => renderer.WindowLayersLaid;

    /// <inheritdoc cref="FrameRenderer.LayerPicturesMade"/>
    public int LayerPicturesMade => renderer.LayerPicturesMade;

    /// <summary>Shows the frame drawn last if it has not been shown, and takes in the system's events.</summary>
    public void Present()
    {
        Show();
        PumpEvents();
    }

    private void Show()
    {
        if (!isDrawn)
            return;
        isDrawn = false;
        renderer.Finish();
        // Until the window has something to show, it stays out of sight rather than black.
        if (!isShown)
        {
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
            isShown = true;
        }
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Takes in the system's events without showing a frame.</summary>
    public void PumpEvents()
    {
        Raylib.PollInputEvents();
        IsCloseRequested |= Raylib.WindowShouldClose();
    }

    /// <summary>The frames a second that <see cref="WaitForTurn"/> holds the loop to, at the most; 0 for no limit.</summary>
    public void LimitFrameRate(int framesPerSecond) => frameRate = framesPerSecond;

    public void Dispose()
    {
        renderer.Dispose();
        Raylib.CloseWindow();
    }
}
