/*
 * Lets the cameras draw into an offscreen target and then brings that picture to the window. Begin
 * picks or rebuilds the target and directs drawing into it; End copies it to the given area,
 * either by a plain blit or through a filter shader on a full quad. Call them in pairs, with the
 * same area, once per picture.
 */
namespace DariVor.Desktop.Rendering;

/// <summary>
/// Takes the cameras' picture to the window with smooth edges: by multisampling on a graphics card, and by a
/// filter over the finished picture where multisampling would cost the frame rate.
/// </summary>
internal sealed unsafe class EdgeSmoother : IDisposable
{
    private readonly bool software = Gl.IsSoftware;
    private readonly ListBuffer quad = new();
    private ShaderProgram? filter;
    private RenderTarget? target;

    public EdgeSmoother()
    {
        var list = new DrawList();
        list.AddQuad(new(-1, -1, 0), new(-1, 1, 0), new(1, 1, 0), new(1, -1, 0), default, Color.White);
        quad.Upload(list);
    }

    public void Begin(Rect area)
    {
        bool multisampled = !software && RenderSettings.Quality >= QualityLevel.Medium;
        var wanted = ((int)area.Width, (int)area.Height, multisampled);
        // Rebuilt only when the size or the multisampling differs, so a resize or a change of
        // quality takes effect at the next Begin.
        if (target is null || (target.Width, target.Height, target.Multisampled) != wanted)
        {
            target?.Dispose();
            target = new RenderTarget((int)area.Width, (int)area.Height, multisampled);
        }
        target.Begin();
    }

    public void End(Rect area)
    {
        if (target is null)
            return;
        target.End();
        var (x, y, width, height) = ((int)area.X, (int)area.Y, target.Width, target.Height);
        Gl.BindFramebuffer(Gl.DrawFramebuffer, 0);
        // The blit also resolves multisampling. At low quality the picture is copied as it is, so
        // the filter is left for targets without multisampling at other qualities.
        if (target.Multisampled || RenderSettings.Quality == QualityLevel.Low)
        {
            Gl.BlitFramebuffer(0, 0, width, height, x, y, x + width, y + height, Gl.ColorBit, Gl.Nearest);
            return;
        }
        Gl.Viewport(x, y, width, height);
        Gl.Disable(Gl.DepthTest);
        Gl.Disable(Gl.CullFace);
        Gl.Disable(Gl.Blend);
        // Compiled at first use, so a session that only blits never pays for it.
        filter ??= new ShaderProgram("smooth.glsl");
        filter.Use();
        // The size of one pixel in texture coordinates: for 1000 by 500 it is 0.001 and 0.002.
        filter.Set("texel", new Vector4(1f / width, 1f / height, 0, 0));
        target.Texture.Bind();
        quad.Draw(0, 6);
    }

    public void Dispose()
    {
        quad.Dispose();
        filter?.Dispose();
        target?.Dispose();
    }
}
