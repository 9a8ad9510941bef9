namespace DariVor.Desktop.Rendering;

// The window's scenes, with their layers laid as the frame is readied rather than as each scene begins. Their layers
// have a painter of their own, whichever way they are laid, so that a still or a camera's picture drawn between
// readying the frame and drawing it never takes the pictures they are laid in, which are kept from frame to frame.
// Such a picture still has that frame lay them again as each scene begins: what was laid ahead is laid anew.
internal sealed unsafe partial class ScenePainter
{
    private readonly LayerPainter windowLayers = new(lists);
    private readonly List<ListBuffer> windowBuffers = [];
    private SceneList? laidAhead;
    private (int Width, int Height) laidSize;

    /// <summary>How the layers of the window's scenes that <see cref="DrawWindow"/> drew last were laid.</summary>
    public LaidLayers WindowLayersLaid { get; private set; }

    /// <summary>
    /// Whether <see cref="LayAhead"/> lays what it can; if not, the window's layers are laid as each scene begins.
    /// </summary>
    public bool LaysAhead { get; set; } = true;

    /// <summary>
    /// Lays the layers of a list's scenes, of this many pixels each, before the frame that draws the list begins, if
    /// all that they draw with is final by then; the next <see cref="DrawWindow"/> of the list shows them.
    /// Nothing that the scenes hold may change in between, their layers' opacity included, which both read. A picture
    /// it laid in may be left bound. Returns whether it laid them.
    /// </summary>
    /// <remarks>
    /// A software renderer that is asked to draw with a picture that the frame it is filling has drawn into stops the
    /// game's thread until it has filled all of that frame so far. Laid as the scene begins, a layer is shown at the
    /// scene's end, so the game waited for the scene's opaque bulk. Laid before the frame before is shown, which the
    /// renderer must finish filling first anyway, the layers are filled by then and the scene is handed over whole
    /// while the game works out the next frame.
    /// </remarks>
    public bool LayAhead(SceneList list, int width, int height)
    {
        laidAhead = null;
        if (!LaysAhead)
            return false;
        for (int i = 0; i < list.Count; i++)
        {
            if (!CanLayNow(list[i].Queue))
                return false;
        }
        while (windowBuffers.Count < list.Count)
            windowBuffers.Add(new ListBuffer());
        for (int i = 0; i < list.Count; i++)
            windowBuffers[i].Upload(list[i].Queue.Dynamic);
        windowLayers.Lay(list, windowBuffers, width, height);
        (laidAhead, laidSize) = (list, (width, height));
        return true;
    }

    /// <summary>
    /// Draws the window's scenes one over another, as <see cref="Draw(SceneList, float)"/> draws a picture's, with the
    /// layers laid ahead for them if they were laid at the bound box's size and no list was drawn since.
    /// </summary>
    public bool DrawWindow(SceneList list)
    {
        var box = Gl.ViewportBox;
        var ahead = laidAhead == list && laidSize == (box.Width, box.Height);
        var laid = Draw(list, clearOpacity: 1, windowLayers, ahead);
        WindowLayersLaid = ahead ? new(laid, 0) : new(0, laid);
        return list.Count > 0;
    }

    /// <summary>
    /// Draws a list's scenes one over another, with layers laid as each scene begins. If the first only clears depth,
    /// the colour is cleared to black of this opacity. Returns whether there were any. Drawing a list forgets what was
    /// laid ahead for the window.
    /// </summary>
    public bool Draw(SceneList list, float clearOpacity)
    {
        Draw(list, clearOpacity, pictureLayers, ahead: false);
        return list.Count > 0;
    }

    /// <summary>
    /// Draws a list's scenes with the layers that this painter laid ahead, or lays as each scene begins. Returns how
    /// many it laid.
    /// </summary>
    private int Draw(SceneList list, float clearOpacity, LayerPainter painter, bool ahead)
    {
        laidAhead = null;
        var laid = ahead ? painter.Count : 0;
        for (int i = 0; i < list.Count; i++)
        {
            var (scene, pass) = list[i];
            if (i == 0 && pass.Clear == ClearMode.DepthOnly)
            {
                Gl.ClearColor(0, 0, 0, clearOpacity);
                Gl.Clear(Gl.ColorBit);
            }
            if (ahead)
                Draw(scene, pass, windowBuffers[i], painter, i);
            else
                laid += DrawNow(scene, pass, painter);
        }
        return laid;
    }

    /// <summary>
    /// Whether every picture that the queue's layers draw with is final before the frame begins, for them to be laid
    /// then rather than as their scene begins.
    /// </summary>
    /// <remarks>
    /// What it turns away would cost a wait, not a wrong picture, bar one frame a shade softer, so no picture shows it;
    /// <see cref="WindowLayersLaid"/> tells.
    /// A painted picture not yet sent would be sent as the layer is laid, while the frame before may still be filled
    /// with it, and wait for that fill: a name that has just begun a page of letters. After the window grows, a layer
    /// would show for one frame a copy made for the smaller window. A still is taken only once a frame asks for it, so
    /// it is blank in the first frame that shows it either way. A camera's picture is taken anew as the frame begins,
    /// and a layer laid before would show the one of the frame before; but drawing the camera's scenes forgets all that
    /// was laid ahead, so the window's layers would only be laid twice.
    /// </remarks>
    private bool CanLayNow(RenderQueue queue)
    {
        foreach (ref readonly var item in queue.Items)
        {
            if (!LayerPainter.IsLayer(item))
                continue;
            foreach (ref readonly var batch in queue.Dynamic.Batches[item.Batches])
            {
                if (!textures.IsFinal(batch.State.Texture))
                    return false;
            }
        }
        return true;
    }
}
