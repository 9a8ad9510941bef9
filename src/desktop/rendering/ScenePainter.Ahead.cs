namespace DariVor.Desktop.Rendering;

// The window's scenes, with their layers laid as the frame is readied rather than as each scene begins.
internal sealed unsafe partial class ScenePainter
{
    private readonly LayerPainter layersAhead = new(lists);
    private readonly List<ListBuffer> buffersAhead = [];
    private SceneList? laidAhead;
    private (int Width, int Height) laidSize;

    /// <summary>
    /// Lays the layers of a list's scenes, of this many pixels each, before the frame that draws the list begins, if
    /// all that they draw with is final by then; the next <see cref="Draw(SceneList, float)"/> of the list shows them.
    /// A picture it laid in may be left bound. Returns whether it laid them.
    /// </summary>
    /// <remarks>
    /// A software renderer that is asked to draw with a picture that a frame still being filled draws into stops the
    /// game's thread until it has filled all that frame so far: the scene's opaque bulk, when a layer laid as the scene
    /// begins is shown at its end. Laid before the frame before is shown, the layers are filled while it is, and the
    /// scene is handed over whole while the game works out the next frame.
    /// </remarks>
    public bool LayAhead(SceneList list, int width, int height)
    {
        laidAhead = null;
        for (int i = 0; i < list.Count; i++)
        {
            if (!LayerPainter.CanLayNow(list[i].Queue, textures))
                return false;
        }
        while (buffersAhead.Count < list.Count)
            buffersAhead.Add(new ListBuffer());
        for (int i = 0; i < list.Count; i++)
            buffersAhead[i].Upload(list[i].Queue.Dynamic);
        layersAhead.LayAhead(list, buffersAhead, width, height);
        (laidAhead, laidSize) = (list, (width, height));
        return true;
    }
}
