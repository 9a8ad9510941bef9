namespace DariVor.Desktop.Rendering;

/// <summary>
/// The target being drawn into and the box of it in use, as last set. A painter that draws into a picture of its own
/// before a pass draws puts them back from here: asking the driver instead makes a driver that draws on the processor
/// stop and answer on the thread that runs the game.
/// </summary>
/// <remarks>
/// They are trusted only once a target has been bound and a box set since the state was last forgotten: the window's
/// own code sets the box when the window opens or changes its size, and may bind what it likes as it draws, all
/// without passing here. Read before then, they throw rather than answer with what is no longer so.
/// </remarks>
internal static unsafe partial class Gl
{
    private static uint? drawTarget;
    private static (int X, int Y, int Width, int Height)? viewportBox;

    /// <summary>The framebuffer that draws go to.</summary>
    public static uint DrawTarget => drawTarget ?? throw Unbound();

    /// <summary>The viewport: the corner of the target that clip space maps to, and its size in pixels.</summary>
    public static (int X, int Y, int Width, int Height) ViewportBox => viewportBox ?? throw Unbound();

    public static void BindFramebuffer(uint target, uint id)
    {
        if (target != ReadFramebuffer)
            drawTarget = id;
        bindFramebuffer(target, id);
    }

    public static void Viewport(int x, int y, int width, int height)
    {
        viewportBox = (x, y, width, height);
        viewport(x, y, width, height);
    }

    /// <summary>Draws again into the target and box as they were taken.</summary>
    public static void Restore(uint target, (int X, int Y, int Width, int Height) box)
    {
        BindFramebuffer(Framebuffer, target);
        Viewport(box.X, box.Y, box.Width, box.Height);
    }

    private static void ForgetTarget() => (drawTarget, viewportBox) = (null, null);

    /// <summary>Deletes a framebuffer; one deleted while bound leaves the driver drawing into the window's.</summary>
    public static void DeleteFramebuffer(uint id)
    {
        if (id != 0 && id == drawTarget)
            drawTarget = 0;
        Delete(DeleteFramebuffers, id);
    }

    private static InvalidOperationException Unbound() =>
        new("The target in use is known only once one has been bound, and a box set, since the state was forgotten.");
}
