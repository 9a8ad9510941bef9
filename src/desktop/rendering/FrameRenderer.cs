namespace DariVor.Desktop.Rendering;

/// <summary>Draws the game into the window. Create it once the window exists, and dispose of it before the window closes.</summary>
public sealed unsafe partial class FrameRenderer : IDisposable
{
    private static readonly Color Bars = Color.Hex("#0f1b3d");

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
    /// Whether the window's faded layers are laid as each frame is readied, when all they draw with is final by then.
    /// Either way the frame comes out the same; laid as each scene begins, as they are otherwise, they keep the game
    /// waiting longer.
    /// </summary>
    public bool LaysLayersAhead
    {
        get => scenes.LaysAhead;
        set => scenes.LaysAhead = value;
    }

    /// <summary>How the faded layers of the window's scenes in the frame drawn last were laid.</summary>
    public LaidLayers WindowLayersLaid => scenes.WindowLayersLaid;

    /// <summary>
    /// How many pictures the faded layers have been laid in, made since it was created. Each is of the size of the
    /// window or of a picture that scenes are drawn into, and kept from frame to frame while some layer is laid in it.
    /// </summary>
    public int LayerPicturesMade => scenes.LayerPicturesMade;

    /// <summary>
    /// Readies a frame, letterboxed in a window of this many pixels: the UI's layout and what the window's cameras see,
    /// and the faded layers of their scenes, which it draws into pictures of their own when all they draw with is ready.
    /// The frame before must have been finished. <see cref="Begin"/> goes on with it, and nothing that the game owns may
    /// change in between: the scenes are drawn as they were gathered, and the layers' opacity is read again.
    /// </summary>
    /// <remarks>
    /// The steps let a software renderer fill one frame on its own threads while the game works on the next: the game
    /// works out a frame while the renderer fills the scenes of the one before, and readies it, its layers laid, while
    /// the renderer fills that one's UI.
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
        // Before the frame before is shown: see ScenePainter.LayAhead.
        if (scenes.LayAhead(screenScenes, (int)area.Width, (int)area.Height))
            Gl.BindFramebuffer(Gl.Framebuffer, 0);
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

    private void DrawCameras()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, 0);
        Gl.ClearColor(Bars.R, Bars.G, Bars.B, 1);
        Gl.Clear(Gl.ColorBit);
        smoother.Begin(area);
        scenesDrawn = scenes.DrawWindow(screenScenes);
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
