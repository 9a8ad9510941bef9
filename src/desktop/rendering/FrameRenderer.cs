using System.Diagnostics;
using SkiaSharp;

namespace DariVor.Desktop.Rendering;

/// <summary>Draws the game into the window. Create it once the window exists, and dispose of it before the window closes.</summary>
public sealed unsafe class FrameRenderer : IDisposable
{
    private static readonly Color Bars = Color.Hex("#0f1b3d");

    // A window wider than the game shows, at each side, the game's own edge stretched out and sunk into the ink:
    // what stands against an edge then seems to run on under a shade rather than to end at a wall.
    private const int EdgeWidth = 8;
    private const int EdgeRows = 12;
    private const float ShadeNear = 0.62f;
    private const float ShadeFar = 0.9f;

    private static readonly Matrix4x4 ScreenToClip =
        Matrix4x4.CreateScale(2f / Screen.Width, 2f / Screen.Height, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);

    private readonly TextureStore textures = new();
    private readonly DrawList overlay = new();
    private readonly ListBuffer overlayBuffer = new();
    private readonly DrawList shades = new();
    private readonly ListBuffer shadeBuffer = new();
    private readonly EdgeSmoother smoother = new();
    private readonly ListPainter lists;
    private readonly ScenePainter scenes;
    private readonly SceneList screenScenes = new();
    private readonly SceneList textureScenes = new();
    private RenderTarget? edges;

    private Vector2 windowSize;
    private Rect area;
    private bool isPrepared;
    private bool isBegun;
    private bool scenesDrawn;

    public FrameRenderer()
    {
        lists = new ListPainter(textures);
        scenes = new ScenePainter(textures, lists);
    }

    /// <summary>Whether it fills frames on threads of its own, so that the game can work on the next meanwhile.</summary>
    public bool OverlapsFrames { get; } = Gl.IsSoftware;

    /// <summary>
    /// Readies a frame, letterboxed in a window of this many pixels, without drawing anything yet: the UI's layout and
    /// what the window's cameras see. The frame before must have been finished. <see cref="Begin"/> goes on with it.
    /// </summary>
    /// <remarks>
    /// The steps let a software renderer fill one frame on its own threads while the game works on the next: the game
    /// works out a frame while the renderer fills the scenes of the one before, and readies it while the renderer fills
    /// that one's UI.
    /// </remarks>
    public void Prepare(Vector2 windowPixels)
    {
        MeshBuilder.BuildAhead();
        LayOut(windowPixels);
        screenScenes.Clear();
        foreach (var camera in Camera.InDrawOrder())
        {
            if (camera.Target is null)
                screenScenes.Gather(camera, topRowFirst: false);
        }
        isPrepared = true;
    }

    /// <summary>
    /// Hands the readied frame's scenes to the renderer: its cameras' pictures, and then the window's. The window may
    /// have changed its size since the frame was readied, as the frame before was shown.
    /// </summary>
    public void Begin(Vector2 windowPixels)
    {
        if (!isPrepared)
            throw new InvalidOperationException("A frame begins once it is prepared.");
        (isPrepared, isBegun) = (false, true);
        if (windowPixels != windowSize)
            LayOut(windowPixels);
        textures.BeginFrame();
        ResetState();
        DrawWantedTextures();
        MakePicturesAhead();
        DrawCameras();
        Gl.Flush();
    }

    /// <summary>Completes the frame that <see cref="Begin"/> started, if it is not complete yet.</summary>
    public void Finish()
    {
        if (!isBegun)
            return;
        isBegun = false;
        // Whatever the game drew between the two, such as a camera's picture, has left the state of its own.
        ResetState();
        // What the game has painted since this frame began is for the next one, which sends it as it begins.
        textures.HoldsChanges = true;
        if (scenesDrawn)
            smoother.End(area);
        DrawOverlay();
        DrawSides(windowSize);
        textures.EndFrame();
        textures.HoldsChanges = false;
        scenes.EndFrame();
        Gl.Flush();
    }

    /// <summary>Saves the frame just drawn as a PNG: the game's screen, or the whole window, bars and all.</summary>
    public void SaveScreenshot(string path, bool wholeWindow = false)
    {
        Finish();
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        var part = wholeWindow ? new Rect(0, 0, windowSize.X, windowSize.Y) : area;
        using var upsideDown = Read((int)part.X, (int)part.Y, (int)part.Width, (int)part.Height, SKAlphaType.Opaque);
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
        Gl.ForgetState();
        target.Begin();
        textureScenes.Clear();
        textureScenes.Gather(camera, topRowFirst: true);
        scenes.Draw(textureScenes, clearOpacity: 0);
        target.End();
        using var picture = Read(0, 0, target.Width, target.Height, SKAlphaType.Premul);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Save(picture, path);
    }

    public void Dispose()
    {
        edges?.Dispose();
        shadeBuffer.Dispose();
        scenes.Dispose();
        lists.Dispose();
        smoother.Dispose();
        overlayBuffer.Dispose();
        textures.Dispose();
    }

    private void LayOut(Vector2 windowPixels)
    {
        windowSize = windowPixels;
        area = Screen.Letterbox(windowPixels);
        Screen.PixelScale = area.Height / Screen.Height;
        overlay.Clear();
        Screen.Overlay?.Invoke(overlay);
    }

    private static void ResetState()
    {
        Gl.ForgetState();
        Gl.BlendFunc(Gl.One, Gl.OneMinusSourceAlpha);
        Gl.DepthFunc(Gl.LessOrEqual);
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

    // Also sends what is painted on the pictures the interface is about to draw with, such as a page of letters that a
    // new text has just begun: sent any later in the frame, it would be held to the next and show blank in this one.
    private void DrawWantedTextures()
    {
        foreach (ref readonly var batch in overlay.Batches)
        {
            textures.Want(batch.State.Texture);
            textures.Ready(batch.State.Texture);
        }
        for (int i = 0; i < textures.Wanted.Count; i++)
            DrawInto(textures.Wanted[i]);
        textures.Wanted.Clear();
    }

    // A still a frame, since one can take about a frame's time, and painted pictures for the part of it that the game
    // allows. Once made, a picture is kept by being asked for every frame.
    private void MakePicturesAhead()
    {
        PicturesAhead.IsMaking = true;
        PicturesAhead.AreOwed = MakeSomePicturesAhead();
        PicturesAhead.IsMaking = false;
    }

    // Whether some are left for the next frame.
    private bool MakeSomePicturesAhead()
    {
        var start = Stopwatch.GetTimestamp();
        foreach (var sprite in PicturesAhead.All)
        {
            var texture = sprite.Region.Texture;
            if (textures.IsReady(texture))
                continue;
            if (texture is ModelPicture still)
            {
                TakeStill(still, textures.TargetOf(still));
                return true;
            }
            textures.Ready(texture);
            if (Stopwatch.GetElapsedTime(start) >= PicturesAhead.TimeAFrame)
                return true;
        }
        return false;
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
        textureScenes.Clear();
        foreach (var camera in Camera.InDrawOrder())
        {
            if (camera.Target == texture)
                textureScenes.Gather(camera, topRowFirst: true);
        }
        if (scenes.Draw(textureScenes, clearOpacity: 0))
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

    private void DrawCameras()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.ClearColor(Bars.R, Bars.G, Bars.B, 1);
        Gl.Clear(Gl.ColorBit);
        smoother.Begin(area);
        scenesDrawn = scenes.Draw(screenScenes, clearOpacity: 1);
    }

    private void DrawOverlay()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Viewport((int)area.X, (int)area.Y, (int)area.Width, (int)area.Height);
        Gl.Disable(Gl.DepthTest);
        overlayBuffer.Upload(overlay);
        lists.Draw(overlayBuffer, overlay.Batches, ScreenToClip, area);
    }

    private void DrawSides(Vector2 window)
    {
        var (left, right, bottom, top) = (
            (int)area.X,
            (int)(area.X + area.Width),
            (int)area.Y,
            (int)(area.Y + area.Height)
        );
        if (left < 1)
            return;

        // Each edge, shrunk to a few pixels and stretched over its side: a soft run of its colours. An edge takes two
        // columns, so that stretching the outer one blends it only with its own twin.
        edges ??= new RenderTarget(4, EdgeRows, multisampled: false);
        edges.Begin();
        Gl.BindFramebuffer(Gl.ReadFramebuffer, 0);
        Gl.BlitFramebuffer(left, bottom, left + EdgeWidth, top, 0, 0, 2, EdgeRows, Gl.ColorBit, Gl.Linear);
        Gl.BlitFramebuffer(right - EdgeWidth, bottom, right, top, 2, 0, 4, EdgeRows, Gl.ColorBit, Gl.Linear);
        edges.End();
        Gl.BindFramebuffer(Gl.DrawFramebuffer, 0);
        Gl.BlitFramebuffer(0, 0, 1, EdgeRows, 0, bottom, left, top, Gl.ColorBit, Gl.Linear);
        Gl.BlitFramebuffer(3, 0, 4, EdgeRows, right, bottom, (int)window.X, top, Gl.ColorBit, Gl.Linear);

        // Darker away from the game.
        shades.Clear();
        Shade(left, 0);
        Shade(right, window.X);
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.Viewport(0, 0, (int)window.X, (int)window.Y);
        shadeBuffer.Upload(shades);
        var toClip = Matrix4x4.CreateScale(2f / window.X, 2f / window.Y, 0) * Matrix4x4.CreateTranslation(-1, -1, 0);
        lists.Draw(shadeBuffer, shades.Batches, toClip);

        void Shade(float near, float far)
        {
            var (close, away) = (Bars.WithAlpha(ShadeNear), Bars.WithAlpha(ShadeFar));
            shades.AddQuad(
                shades.AddVertex(new(near, 0, 0), default, close),
                shades.AddVertex(new(near, window.Y, 0), default, close),
                shades.AddVertex(new(far, window.Y, 0), default, away),
                shades.AddVertex(new(far, 0, 0), default, away)
            );
        }
    }
}
