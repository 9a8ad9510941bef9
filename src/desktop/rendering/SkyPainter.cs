/*
 * Uploads an atmosphere's dome once, when constructed, and then draws its backdrop and clouds from
 * that one buffer for each pass.
 */
namespace DariVor.Desktop.Rendering;

/// <summary>Draws one atmosphere's sky wherever nothing else has been drawn.</summary>
internal sealed unsafe class SkyPainter : IDisposable
{
    private readonly ListBuffer buffer = new();
    private readonly ListPainter lists;
    private readonly SkyDome dome;

    public SkyPainter(Atmosphere atmosphere, ListPainter lists)
    {
        this.lists = lists;
        dome = new SkyDome(atmosphere);
        buffer.Upload(dome.List);
    }

    public void Draw(in ScenePass pass)
    {
        var toClip = pass.ToGlClip(SkyDome.ToClip(pass.View));
        Gl.Enable(Gl.DepthTest);
        // Pins the sky's depth to the far plane, whatever its geometry, so nearer things hide it.
        Gl.DepthRange(1, 1);
        lists.Draw(buffer, dome.Backdrop, toClip);
        lists.Draw(buffer, dome.Clouds, SkyDome.CloudDrift * toClip);
        // Later draws need the full range back.
        Gl.DepthRange(0, 1);
    }

    public void Dispose() => buffer.Dispose();
}
