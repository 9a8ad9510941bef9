namespace DariVor.Desktop.Rendering;

/// <summary>
/// Draws runs of a draw list each as one layer at an opacity: laid down whole in a picture of its own, of the pass's
/// size, and then shown over what the pass's target holds already. Only the pixels that a run covers are cleared and
/// shown, as a faded name covers a sliver of the screen, so runs that cover other pixels share a picture.
/// </summary>
/// <remarks>
/// The layers of a pass are laid before the pass draws anything. A software renderer fills the pictures it is given
/// one after another, and a layer laid in the middle of the pass would be filled only after all of the scene before it,
/// with the thread that runs the game waiting for both before it could show the layer; laid first, it is long filled
/// by the time it is shown. A layer is drawn where it stands in the pass, not into a picture of its own bounds, since
/// the same triangles moved by whole pixels come out a shade apart here and there.
/// </remarks>
internal sealed unsafe class LayerPainter(ListPainter lists) : IDisposable
{
    private readonly LayerSheets sheets = new();
    private readonly List<Laid> laid = [];

    // The quads that show the layers, sent once a pass: a buffer sent again while the scene still draws from it makes
    // a software renderer finish all of the scene so far first.
    private readonly DrawList quads = new();
    private readonly ListBuffer quadBuffer = new();

    /// <summary>Lays every layer of the queue into a picture, and leaves the pass's target bound as it was.</summary>
    public void LayAhead(RenderQueue queue, ListBuffer buffer, in Matrix4x4 offsetToClip)
    {
        laid.Clear();
        quads.Clear();
        sheets.BeginPass();
        var (target, box) = (Gl.DrawTarget, Gl.ViewportBox);
        var items = queue.Items;
        for (var index = 0; index < items.Length; index++)
        {
            ref readonly var item = ref items[index];
            if (item.Mesh is not null || item.Model is not null || item.Faded)
                continue;
            var opacity = ((DynamicRenderer)item.Renderer).LayerOpacity;
            if (opacity >= 1)
                continue;
            var batches = queue.Dynamic.Batches[item.Batches];
            var toClip = item.ToOffset * offsetToClip;
            var covered = Covered(queue.Dynamic, batches, toClip, box.Width, box.Height);
            if (covered.IsEmpty)
                continue;
            var sheet = sheets.Take(covered, box.Width, box.Height);
            var picture = sheets[sheet];
            picture.Begin();
            Gl.Enable(Gl.ScissorTest);
            Gl.Scissor(covered.X, covered.Y, covered.Right - covered.X, covered.Top - covered.Y);
            Gl.ClearColor(0, 0, 0, 0);
            Gl.Clear(Gl.ColorBit);
            Gl.Disable(Gl.DepthTest);
            lists.Draw(buffer, batches, toClip);
            picture.End();
            laid.Add(new Laid(index, sheet));
            AddQuad(covered, opacity, new Vector2(box.Width, box.Height));
        }
        if (laid.Count == 0)
            return;
        Gl.Restore(target, box);
        quadBuffer.Upload(quads);
    }

    /// <summary>Shows the layer laid for an item of the queue, if it covers any pixel, over the pass's target.</summary>
    public void Show(int index)
    {
        for (var ordinal = 0; ordinal < laid.Count; ordinal++)
        {
            if (laid[ordinal].Index == index)
            {
                lists.DrawPicture(sheets[laid[ordinal].Sheet].Texture, quadBuffer, ordinal * 6);
                return;
            }
        }
    }

    /// <summary>Lets go of the pictures that no pass of the frame laid a layer in.</summary>
    public void EndFrame() => sheets.EndFrame();

    public void Dispose()
    {
        quadBuffer.Dispose();
        sheets.Dispose();
    }

    /// <summary>
    /// The quad that shows a box of a picture of the pass's size over the same box of the pass, at an opacity.
    /// </summary>
    private void AddQuad(PixelBox covered, float opacity, Vector2 size)
    {
        var (from, to) = (new Vector2(covered.X, covered.Y) / size, new Vector2(covered.Right, covered.Top) / size);
        var (low, high) = (from * 2 - Vector2.One, to * 2 - Vector2.One);
        var shade = Color.White.WithAlpha(opacity);
        quads.AddQuad(
            quads.AddVertex(new Vector3(low.X, low.Y, 0), from, shade),
            quads.AddVertex(new Vector3(low.X, high.Y, 0), new Vector2(from.X, to.Y), shade),
            quads.AddVertex(new Vector3(high.X, high.Y, 0), to, shade),
            quads.AddVertex(new Vector3(high.X, low.Y, 0), new Vector2(to.X, from.Y), shade)
        );
    }

    /// <summary>
    /// The pixels of the pass's box, corner to corner, that the run's triangles cover, with one to spare round them for
    /// their smoothed edges; all of them when some of it reaches behind the lens.
    /// </summary>
    private static PixelBox Covered(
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
                    return new PixelBox(0, 0, width, height);
                var point = new Vector2(clip.X, clip.Y) / clip.W;
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }
        var size = new Vector2(width, height);
        var low = Vector2.Clamp((min + Vector2.One) / 2 * size - Vector2.One, Vector2.Zero, size);
        var high = Vector2.Clamp((max + Vector2.One) / 2 * size + Vector2.One, Vector2.Zero, size);
        return new PixelBox((int)low.X, (int)low.Y, (int)MathF.Ceiling(high.X), (int)MathF.Ceiling(high.Y));
    }

    /// <summary>A layer as laid this pass: the item it is and the picture it is laid in.</summary>
    private readonly record struct Laid(int Index, int Sheet);
}
