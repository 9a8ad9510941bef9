using SkiaSharp;

namespace DariVor.Desktop.Rendering;

/// <summary>Draws the game into the window. Create it once the window exists, and dispose of it before the window closes.</summary>
public sealed unsafe class FrameRenderer : IDisposable
{
    private static readonly Color Bars = Color.Hex("#0f1b3d");
    private static readonly Matrix4x4 ScreenToClip =
        Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);

    private readonly TextureStore textures = new();
    private readonly DrawList overlay = new();
    private readonly ListBuffer overlayBuffer = new();
    private readonly EdgeSmoother smoother = new();
    private readonly ListPainter lists;
    private readonly ScenePainter scenes;
    private Rect area;

    public FrameRenderer()
    {
        lists = new ListPainter(textures);
        scenes = new ScenePainter(textures, lists);
    }

    /// <summary>Draws every camera and then the UI, letterboxed in a window of this many pixels.</summary>
    public void Draw(Vector2 windowPixels)
    {
        MeshBuilder.BuildAhead();
        area = Screen.Letterbox(windowPixels);
        Screen.PixelScale = area.Height / Screen.Height;
        textures.BeginFrame();
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Gl.DepthFunc(Gl.LessOrEqual);

        overlay.Clear();
        Screen.Overlay?.Invoke(overlay);
        DrawWantedTextures();
        DrawCameras();
        DrawOverlay();
        textures.EndFrame();
        scenes.EndFrame();
    }

    /// <summary>Saves what <see cref="Draw"/> has just drawn, without the bars, as a PNG.</summary>
    public void SaveScreenshot(string path)
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        using var upsideDown = Read((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height, SKAlphaType.Opaque);
        using var upright = new SKBitmap(upsideDown.Info);
        for (int y = 0; y < upright.Height; y++)
        {
            upsideDown.GetPixelSpan(0, y)[..upright.RowBytes].CopyTo(upright.GetPixelSpan(0, upright.Height - 1 - y));
        }
        Save(upright, path);
    }

    /// <summary>Saves what one camera sees as a PNG, see-through wherever its background is.</summary>
    public void SavePicture(Camera camera, string path)
    {
        var size = camera.Target?.Size ?? Screen.Size;
        using var target = new RenderTarget((int)size.X, (int)size.Y, multisampled: true);
        target.Begin();
        scenes.Draw(camera, topRowFirst: true);
        target.End();
        using var picture = Read(0, 0, target.Width, target.Height, SKAlphaType.Premul);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Save(picture, path);
    }

    public void Dispose()
    {
        scenes.Dispose();
        lists.Dispose();
        smoother.Dispose();
        overlayBuffer.Dispose();
        textures.Dispose();
    }

    private static SKBitmap Read(int x, int y, int width, int height, SKAlphaType alpha)
    {
        var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, alpha);
        Gl.ReadPixels(x, y, width, height, Gl.Rgba, Gl.UnsignedByte, bitmap.GetPixels());
        return bitmap;
    }

    private static void Save(SKBitmap bitmap, string path)
    {
        using var file = File.Create(path);
        bitmap.Encode(file, SKEncodedImageFormat.Png, 100);
    }

    private void DrawWantedTextures()
    {
        foreach (ref readonly var batch in overlay.Batches)
            textures.Want(batch.State.Texture);
        for (int i = 0; i < textures.Wanted.Count; i++)
            DrawInto(textures.Wanted[i]);
        textures.Wanted.Clear();
    }

    private void DrawInto(RenderTexture texture)
    {
        var target = textures.TargetOf(texture);
        if (texture is ModelPicture still)
        {
            if (target.HasPicture)
                return;
            TakeStill(still, target);
            return;
        }
        target.Begin();
        if (DrawCamerasOf(texture))
            target.End();
    }

    // A model that fails to build leaves an empty picture, and is not tried again on every frame.
    private void TakeStill(ModelPicture still, RenderTarget target)
    {
        target.Begin();
        Gl.ClearColor(0, 0, 0, 0);
        Gl.Clear(Gl.ColorBit);
        Log.Guard(() => scenes.Draw(still));
        target.End();
        target.ReleaseWorkBuffers();
    }

    private bool DrawCamerasOf(RenderTexture? texture)
    {
        bool any = false;
        foreach (var camera in Camera.InDrawOrder())
        {
            if (camera.Target != texture)
                continue;
            if (!any && camera.Clear == ClearMode.DepthOnly)
            {
                Gl.ClearColor(0, 0, 0, texture is null ? 1 : 0);
                Gl.Clear(Gl.ColorBit);
            }
            scenes.Draw(camera, topRowFirst: texture is not null);
            any = true;
        }
        return any;
    }

    private void DrawCameras()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.ClearColor(Bars.R, Bars.G, Bars.B, 1);
        Gl.Clear(Gl.ColorBit);
        smoother.Begin(area);
        if (DrawCamerasOf(null))
            smoother.End(area);
    }

    private void DrawOverlay()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Viewport((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        Gl.Disable(Gl.DepthTest);
        overlayBuffer.Upload(overlay);
        lists.Draw(overlayBuffer, overlay.Batches, ScreenToClip, area);
    }
}
