namespace DariVor.Desktop.Rendering;

public sealed unsafe partial class FrameRenderer
{
    // A window wider than the game shows, at each side, the game's own edge stretched out and sunk into the ink:
    // what stands against an edge then seems to run on under a shade rather than to end at a wall.
    private const int EdgeWidth = 8;
    private const int EdgeRows = 12;
    private const float ShadeNear = 0.62f;
    private const float ShadeFar = 0.9f;

    private void DrawSides(Vector2 window)
    {
        var (left, right, bottom, top) = (
            (int)area.X,
            (int)(area.X + area.Width),
            (int)area.Y,
            (int)(area.Y + area.Height)
        );
        if (left < 1)
            return;

        // Each edge, shrunk to a few pixels and stretched over its side: a soft run of its colours. An edge takes two
        // columns, so that stretching the outer one blends it only with its own twin.
        edges ??= new RenderTarget(4, EdgeRows, multisampled: false);
        edges.Begin();
        Gl.BindFramebuffer(Gl.ReadFramebuffer, 0);
        Gl.BlitFramebuffer(left, bottom, left + EdgeWidth, top, 0, 0, 2, EdgeRows, Gl.ColorBit, Gl.Linear);
        Gl.BlitFramebuffer(right - EdgeWidth, bottom, right, top, 2, 0, 4, EdgeRows, Gl.ColorBit, Gl.Linear);
        edges.End();
        Gl.BindFramebuffer(Gl.DrawFramebuffer, 0);
        Gl.BlitFramebuffer(0, 0, 1, EdgeRows, 0, bottom, left, top, Gl.ColorBit, Gl.Linear);
        Gl.BlitFramebuffer(3, 0, 4, EdgeRows, right, bottom, (int)window.X, top, Gl.ColorBit, Gl.Linear);

        // Darker away from the game.
        shades.Clear();
        Shade(left, 0);
        Shade(right, window.X);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Viewport(0, 0, (int)window.X, (int)window.Y);
        shadeBuffer.Upload(shades);
        var toClip = Matrix4x4.CreateScale(2f / window.X, 2f / window.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
        lists.Draw(shadeBuffer, shades.Batches, toClip);

        void Shade(float near, float far)
        {
            var (close, away) = (Bars.WithAlpha(ShadeNear), Bars.WithAlpha(ShadeFar));
            shades.AddQuad(
                shades.AddVertex(new(near, 0, 0), default, close),
                shades.AddVertex(new(near, window.Y, 0), default, close),
                shades.AddVertex(new(far, window.Y, 0), default, away),
                shades.AddVertex(new(far, 0, 0), default, away)
            );
        }
    }
}
