namespace DariVor.Desktop.Rendering;

/// <summary>Draws what cameras see into the bound target: opaque things, then the sky in the gaps, then the rest.</summary>
internal sealed unsafe class ScenePainter(TextureStore textures, ListPainter lists) : IDisposable
{
    private readonly RenderQueue pictureQueue = new();
    private readonly MeshPainter meshes = new(textures);
    private readonly ListBuffer dynamicBuffer = new();
    private readonly LayerPainter layers = new(lists);
    private readonly GpuCache<Atmosphere, SkyPainter> skies = new(atmosphere => new(atmosphere, lists));

    /// <summary>
    /// Draws a list's scenes one over another. If the first only clears depth, the colour is cleared to black of this
    /// opacity. Returns whether there were any.
    /// </summary>
    public bool Draw(SceneList list, float clearOpacity)
    {
        for (int i = 0; i < list.Count; i++)
        {
            var (scene, pass) = list[i];
            if (i == 0 && pass.Clear == ClearMode.DepthOnly)
            {
                Gl.ClearColor(0, 0, 0, clearOpacity);
                Gl.Clear(Gl.ColorBit);
            }
            Draw(scene, pass);
        }
        return list.Count > 0;
    }

    public void Draw(ModelPicture picture)
    {
        var stage = new PictureStage(picture);
        pictureQueue.Gather(stage.View, stage.Renderers);
        bool outdoors = picture.Shot.Atmosphere is not null;
        Draw(
            pictureQueue,
            new ScenePass(stage.View, stage.Far, stage.Atmosphere, Fog: outdoors, TopRowFirst: true)
            {
                Clear = outdoors ? ClearMode.Sky : ClearMode.Color,
            }
        );
    }

    public void EndFrame()
    {
        meshes.EndFrame();
        skies.EndFrame();
        layers.EndFrame();
    }

    public void Dispose()
    {
        meshes.Dispose();
        skies.Dispose();
        dynamicBuffer.Dispose();
        layers.Dispose();
    }

    private static void Clear(in ScenePass pass)
    {
        var color = pass.Clear == ClearMode.Sky ? pass.Atmosphere.Horizon : pass.Background;
        Gl.DepthMask(1);
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(pass.Clear == ClearMode.DepthOnly ? Gl.DepthBit : Gl.DepthBit | Gl.ColorBit);
    }

    private void Draw(RenderQueue queue, in ScenePass pass)
    {
        meshes.Begin(queue.Items);
        dynamicBuffer.Upload(queue.Dynamic);
        layers.LayAhead(queue, dynamicBuffer, pass.OffsetToClip);
        Clear(pass);
        DrawItems(queue, 0, queue.OpaqueCount, pass);
        // A software renderer starts filling the opaque scene, the bulk of it, while the rest is handed over.
        Gl.Flush();
        if (pass.Clear == ClearMode.Sky)
            skies[pass.Atmosphere].Draw(pass);
        DrawItems(queue, queue.OpaqueCount, queue.Items.Length, pass);
    }

    private void DrawItems(RenderQueue queue, int next, int end, in ScenePass pass)
    {
        var items = queue.Items[..end];
        var toClip = pass.OffsetToClip;
        while (next < end)
        {
            ref readonly var item = ref items[next];
            if (item.Faded || item.Model is not null)
            {
                next = DrawFaded(items, next, pass);
                continue;
            }
            if (item.Mesh is { } mesh)
            {
                next += meshes.Draw(items, next, mesh, pass);
                continue;
            }
            var renderer = (DynamicRenderer)item.Renderer;
            var batches = queue.Dynamic.Batches[item.Batches];
            if (renderer.LayerOpacity < 1)
                layers.Show(next);
            else
            {
                Gl.Set(Gl.DepthTest, renderer.DepthTest);
                lists.Draw(dynamicBuffer, batches, item.ToOffset * toClip);
            }
            next++;
        }
    }

    /// <summary>
    /// Draws a faded model as one layer: the depth of all its meshes first, then the colour of only the front-most
    /// surface, then whatever of it is see-through of itself. Returns the index after the model.
    /// </summary>
    private int DrawFaded(ReadOnlySpan<RenderItem> items, int first, in ScenePass pass)
    {
        var model = items[first].Model;
        int end = first + 1;
        while (model is not null && end < items.Length && items[end].Model == model)
            end++;
        var run = items[..end];
        Gl.ColorMask(0, 0, 0, 0);
        DrawMeshes(run, first, faded: true, pass, depthOnly: true);
        Gl.ColorMask(1, 1, 1, 1);
        DrawMeshes(run, first, faded: true, pass);
        DrawMeshes(run, first, faded: false, pass);
        return end;
    }

    private void DrawMeshes(
        ReadOnlySpan<RenderItem> run,
        int next,
        bool faded,
        in ScenePass pass,
        bool depthOnly = false
    )
    {
        while (next < run.Length)
            next += run[next].Faded == faded ? meshes.Draw(run, next, run[next].Mesh!, pass, depthOnly) : 1;
    }
}
