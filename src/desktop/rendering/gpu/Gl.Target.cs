namespace DariVor.Desktop.Rendering;

/// <summary>
/// The target being drawn into and the box of it in use, as last set. A painter that draws into a picture of its own
/// in the middle of a pass puts them back from here: asking the driver instead makes a driver that draws on the
/// processor stop and answer on the thread that runs the game.
/// </summary>
internal static unsafe partial class Gl
{
    /// <summary>The framebuffer that draws go to.</summary>
    public static uint DrawTarget { get; private set; }

    /// <summary>The viewport: the corner of the target that clip space maps to, and its size in pixels.</summary>
    public static (int X, int Y, int Width, int Height) ViewportBox { get; private set; }

    public static void BindFramebuffer(uint target, uint id)
    {
        if (target != ReadFramebuffer)
            DrawTarget = id;
        bindFramebuffer(target, id);
    }

    public static void Viewport(int x, int y, int width, int height)
    {
        ViewportBox = (x, y, width, height);
        viewport(x, y, width, height);
    }

    /// <summary>Draws again into the target and box as they were taken.</summary>
    public static void Restore(uint target, (int X, int Y, int Width, int Height) box)
    {
        BindFramebuffer(Framebuffer, target);
        Viewport(box.X, box.Y, box.Width, box.Height);
    }
}
