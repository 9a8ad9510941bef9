namespace DariVor.Desktop.Rendering;

/// <summary>
/// Draws a run of a draw list as one layer at an opacity: laid down whole in a picture of its own, the size of the bound
/// target, which is then shown over what that target holds already. Only the pixels that the run covers are cleared and
/// shown, as a faded name covers a sliver of the screen.
/// </summary>
internal sealed unsafe class LayerPainter(ListPainter lists) : IDisposable
{
    private const uint FramebufferBinding = 0x8CA6;
    private const uint ViewportBox = 0x0BA2;

    private RenderTarget? layer;

    public void Draw(
        DrawList list,
        ListBuffer buffer,
        ReadOnlySpan<DrawBatch> batches,
        in Matrix4x4 toClip,
        float opacity
    )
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
        var (x, y, right, top) = Covered(list, batches, toClip, width, height);
        if (right <= x || top <= y)
            return;
        layer.Begin();
        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor(x, y, right - x, top - y);
        Gl.ClearColor(0, 0, 0, 0);
        Gl.Clear(Gl.ColorBit);
        Gl.Disable(Gl.DepthTest);
        lists.Draw(buffer, batches, toClip);
        layer.End();
        Gl.BindFramebuffer(Gl.Framebuffer, (uint)bound);
        Gl.Viewport(box[0], box[1], width, height);
        Gl.Enable(Gl.ScissorTest);
        Gl.Scissor(box[0] + x, box[1] + y, right - x, top - y);
        lists.DrawPicture(layer.Texture, opacity);
        Gl.Disable(Gl.ScissorTest);
    }

    public void Dispose() => layer?.Dispose();

    /// <summary>
    /// The pixels of the bound target, corner to corner, that the run's triangles cover, with one to spare round them
    /// for their smoothed edges; all of them when some of it reaches behind the lens.
    /// </summary>
    private static (int X, int Y, int Right, int Top) Covered(
        DrawList list,
        ReadOnlySpan<DrawBatch> batches,
        in Matrix4x4 toClip,
        int width,
        int height
    )
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var vertices = list.Vertices;
        var indices = list.Indices;
        foreach (ref readonly var batch in batches)
        {
            foreach (var index in indices.Slice(batch.FirstIndex, batch.IndexCount))
            {
                var clip = Vector4.Transform(new Vector4(vertices[index].Position, 1), toClip);
                if (clip.W <= 1e-4f)
                    return (0, 0, width, height);
                var point = new Vector2(clip.X, clip.Y) / clip.W;
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }
        var size = new Vector2(width, height);
        var low = Vector2.Clamp((min + Vector2.One) / 2 * size - Vector2.One, Vector2.Zero, size);
        var high = Vector2.Clamp((max + Vector2.One) / 2 * size + Vector2.One, Vector2.Zero, size);
        return ((int)low.X, (int)low.Y, (int)MathF.Ceiling(high.X), (int)MathF.Ceiling(high.Y));
    }
}
