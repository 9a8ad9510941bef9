namespace DariVor.Desktop.Rendering;

/// <summary>
/// Draws runs of a draw list each as one layer at an opacity: laid down whole in a picture of its own, of the pass's
/// size, and then shown over what the pass's target holds already. Only the pixels that a run covers are cleared and
/// shown, as a faded name covers a sliver of the screen, so runs that cover other pixels share a picture.
/// </summary>
/// <remarks>
/// The layers of a pass are laid before the pass draws anything: laid in the middle of it, a layer would be filled only
/// after all of the scene before it, with the game's thread waiting for both before it could show the layer. The
/// window's are laid earlier still, for the reason given at <see cref="ScenePainter.LayAhead"/>. A layer is drawn where
/// it stands in the pass, not into a picture of its own bounds, since the same triangles moved by whole pixels come out
/// a shade apart here and there.
/// </remarks>
internal sealed unsafe class LayerPainter(ListPainter lists) : IDisposable
{
    private readonly LayerSheets sheets = new();
    private readonly List<Laid> laid = [];

    // The quads that show the layers, sent once a pass: a buffer sent again while the scene still draws from it makes
    // a software renderer finish all of the scene so far first.
    private readonly DrawList quads = new();
    private readonly ListBuffer quadBuffer = new();

    /// <summary>How many layers were laid last, and cover some pixel.</summary>
    public int Count => laid.Count;

    /// <summary>How many pictures it has made to lay layers in, all told.</summary>
    public int PicturesMade => sheets.Made;

    /// <summary>Lays every layer of the queue into a picture, and leaves the pass's target bound as it was.</summary>
    public void Lay(RenderQueue queue, ListBuffer buffer, in Matrix4x4 offsetToClip)
    {
        var (target, box) = (Gl.DrawTarget, Gl.ViewportBox);
        Begin();
        LayPass(0, queue, buffer, offsetToClip, box.Width, box.Height);
        if (End())
            Gl.Restore(target, box);
    }

    /// <summary>
    /// Lays every layer of a list's scenes, each of this many pixels, before any of them is drawn; a picture it laid in
    /// is left bound. Layers of different scenes never share pixels of a picture, since none is shown until all are
    /// laid.
    /// </summary>
    public void Lay(SceneList list, IReadOnlyList<ListBuffer> buffers, int width, int height)
    {
        Begin();
        for (var pass = 0; pass < list.Count; pass++)
            LayPass(pass, list[pass].Queue, buffers[pass], list[pass].Pass.OffsetToClip, width, height);
        End();
    }

    /// <summary>Shows the layer laid for an item of a pass, if it covers any pixel, over the pass's target.</summary>
    public void Show(int pass, int index)
    {
        for (var ordinal = 0; ordinal < laid.Count; ordinal++)
        {
            if ((laid[ordinal].Pass, laid[ordinal].Index) == (pass, index))
            {
                lists.DrawPicture(sheets[laid[ordinal].Sheet].Texture, quadBuffer, ordinal * 6);
                return;
            }
        }
    }

    private void Begin()
    {
        laid.Clear();
        quads.Clear();
        sheets.BeginPass();
    }

    /// <summary>Sends the quads that show what was laid; whether anything was.</summary>
    private bool End()
    {
        if (laid.Count == 0)
            return false;
        quadBuffer.Upload(quads);
        return true;
    }

    private void LayPass(
        int pass,
        RenderQueue queue,
        ListBuffer buffer,
        in Matrix4x4 offsetToClip,
        int width,
        int height
    )
    {
        var items = queue.Items;
        for (var index = 0; index < items.Length; index++)
        {
            ref readonly var item = ref items[index];
            if (!IsLayer(item))
                continue;
            var batches = queue.Dynamic.Batches[item.Batches];
            var toClip = item.ToOffset * offsetToClip;
            var covered = PixelBox.Covered(queue.Dynamic, batches, toClip, width, height);
            if (covered.IsEmpty)
                continue;
            var sheet = sheets.Take(covered, width, height);
            var picture = sheets[sheet];
            picture.Begin();
            Gl.Enable(Gl.ScissorTest);
            Gl.Scissor(covered.X, covered.Y, covered.Right - covered.X, covered.Top - covered.Y);
            Gl.ClearColor(0, 0, 0, 0);
            Gl.Clear(Gl.ColorBit);
            Gl.Disable(Gl.DepthTest);
            lists.Draw(buffer, batches, toClip);
            picture.End();
            laid.Add(new Laid(pass, index, sheet));
            AddQuad(covered, ((DynamicRenderer)item.Renderer).LayerOpacity, new Vector2(width, height));
        }
    }

    /// <summary>Whether an item of a queue is drawn as a layer.</summary>
    public static bool IsLayer(in RenderItem item) =>
        item is { Mesh: null, Model: null, Faded: false } && ((DynamicRenderer)item.Renderer).LayerOpacity < 1;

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

    /// <summary>A layer as laid: the pass and the item it is, and the picture it is laid in.</summary>
    private readonly record struct Laid(int Pass, int Index, int Sheet);
}
