namespace DariVor.Desktop.Rendering;

/// <summary>
/// Draws a run of a draw list as one layer at an opacity: laid down whole in a picture of its own, the size of the bound
/// target, which is then shown over what that target holds already.
/// </summary>
internal sealed unsafe class LayerPainter(ListPainter lists) : IDisposable
{
    private const uint FramebufferBinding = 0x8CA6;
    private const uint ViewportBox = 0x0BA2;

    private RenderTarget? layer;

    public void Draw(ListBuffer buffer, ReadOnlySpan<DrawBatch> batches, in Matrix4x4 toClip, float opacity)
    {
        int bound;
        Gl.GetIntegerv(FramebufferBinding, &bound);
        var box = stackalloc int[4];
        Gl.GetIntegerv(ViewportBox, box);
        var (width, height) = (box[2], box[3]);
        if (layer is null || (layer.Width, layer.Height) != (width, height))
        {
            layer?.Dispose();
            layer = new RenderTarget(width, height, multisampled: false);
        }
        layer.Begin();
        Gl.ClearColor(0, 0, 0, 0);
        Gl.Clear(Gl.ColorBit);
        Gl.Disable(Gl.DepthTest);
        lists.Draw(buffer, batches, toClip);
        layer.End();
        Gl.BindFramebuffer(Gl.Framebuffer, (uint)bound);
        Gl.Viewport(box[0], box[1], width, height);
        lists.DrawPicture(layer.Texture, opacity);
    }

    public void Dispose() => layer?.Dispose();
}
