namespace DariVor.Desktop.Rendering;

public sealed unsafe partial class FrameRenderer
{
    /// <summary>
    /// Draws plain shapes, given in the game's screen units, letterboxed in a window of this many pixels: what a window
    /// shows while the launch has yet to draw its first frame, which paints pictures that take their time.
    /// </summary>
    public void DrawBackdrop(Vector2 windowPixels, Action<DrawList> backdrop)
    {
        if (isPrepared || isBegun)
            throw new InvalidOperationException("A backdrop is drawn before any frame.");
        windowSize = windowPixels;
        area = Screen.Letterbox(windowPixels);
        ResetState();
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Viewport(0, 0, (int)windowPixels.X, (int)windowPixels.Y);
        Gl.ClearColor(Bars.R, Bars.G, Bars.B, 1);
        Gl.Clear(Gl.ColorBit);
        // The first frame lays the overlay out anew.
        overlay.Clear();
        backdrop(overlay);
        DrawOverlay();
        DrawSides(windowSize);
        Gl.Flush();
    }
}
