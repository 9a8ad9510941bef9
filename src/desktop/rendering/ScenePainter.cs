namespace DariVor.Desktop.Rendering;

/// <summary>Draws what cameras see into the bound target: opaque things, then the sky in the gaps, then the rest.</summary>
internal sealed unsafe partial class ScenePainter(TextureStore textures, ListPainter lists) : IDisposable
{
    private readonly RenderQueue pictureQueue = new();
    private readonly MeshPainter meshes = new(textures);
    private readonly ListBuffer dynamicBuffer = new();
    private readonly LayerPainter pictureLayers = new(lists);
    private readonly GpuCache<Atmosphere, SkyPainter> skies = new(atmosphere => new(atmosphere, lists));

    public void Draw(ModelPicture picture)
    {
        var stage = new PictureStage(picture);
        pictureQueue.Gather(stage.View, stage.Renderers);
        bool outdoors = picture.Shot.Atmosphere is not null;
        var pass = new ScenePass(stage.View, stage.Far, stage.Atmosphere, Fog: outdoors, TopRowFirst: true)
        {
            Clear = outdoors ? ClearMode.Sky : ClearMode.Color,
        };
        DrawNow(pictureQueue, pass, pictureLayers);
    }

    /// <summary>How many pictures its layers have been laid in, made since it was created.</summary>
    public int LayerPicturesMade => pictureLayers.PicturesMade + windowLayers.PicturesMade;

    public void EndFrame()
    {
        meshes.EndFrame();
        skies.EndFrame();
        pictureLayers.EndFrame();
        windowLayers.EndFrame();
    }

    public void Dispose()
    {
        meshes.Dispose();
        skies.Dispose();
        dynamicBuffer.Dispose();
        pictureLayers.Dispose();
        windowLayers.Dispose();
        foreach (var buffer in windowBuffers)
            buffer.Dispose();
    }

    private static void Clear(in ScenePass pass)
    {
        var color = pass.Clear == ClearMode.Sky ? pass.Atmosphere.Horizon : pass.Background;
        Gl.DepthMask(1);
        Gl.ClearColor(color.R * color.A, color.G * color.A, color.B * color.A, color.A);
        Gl.Clear(pass.Clear == ClearMode.DepthOnly ? Gl.DepthBit : Gl.DepthBit | Gl.ColorBit);
    }

    /// <summary>Draws a queue whose layers this painter lays as it begins. Returns how many it laid.</summary>
    private int DrawNow(RenderQueue queue, in ScenePass pass, LayerPainter painter)
    {
        dynamicBuffer.Upload(queue.Dynamic);
        painter.Lay(queue, dynamicBuffer, pass.OffsetToClip);
        Draw(queue, pass, dynamicBuffer, painter, 0);
        return painter.Count;
    }

    /// <param name="buffer">Holds the queue's draw list.</param>
    /// <param name="laid">Holds the queue's layers, laid as the pass of this number.</param>
    private void Draw(RenderQueue queue, in ScenePass pass, ListBuffer buffer, LayerPainter laid, int passNumber)
    {
        meshes.Begin(queue.Items);
        Clear(pass);
        var painted = new Painted(queue, buffer, laid, passNumber);
        DrawItems(painted, 0, queue.OpaqueCount, pass);
        // A software renderer starts filling the opaque scene, the bulk of it, while the rest is handed over.
        Gl.Flush();
        if (pass.Clear == ClearMode.Sky)
            skies[pass.Atmosphere].Draw(pass);
        DrawItems(painted, queue.OpaqueCount, queue.Items.Length, pass);
    }

    private void DrawItems(in Painted painted, int next, int end, in ScenePass pass)
    {
        var queue = painted.Queue;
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
                painted.Layers.Show(painted.Pass, next);
            else
            {
                Gl.Set(Gl.DepthTest, renderer.DepthTest);
                lists.Draw(painted.Buffer, batches, item.ToOffset * toClip);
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

    /// <summary>A queue being drawn, with the buffer that holds its draw list and the layers laid for it.</summary>
    private readonly record struct Painted(RenderQueue Queue, ListBuffer Buffer, LayerPainter Layers, int Pass);
}
