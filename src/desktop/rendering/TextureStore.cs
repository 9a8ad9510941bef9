namespace DariVor.Desktop.Rendering;

/// <summary>Finds the graphics card's copy of any texture, and notes which render textures are on show.</summary>
internal sealed class TextureStore : IDisposable
{
    private const int StillMipLevels = 3;

    private readonly GpuCache<PixelTexture, PaintedTexture> painted;
    private readonly GpuCache<RenderTexture, RenderTarget> targets = new(texture =>
        new(texture.Width, texture.Height, multisampled: true, texture is ModelPicture ? StillMipLevels : 0)
    );

    // How many times the window is halved from the screen: so many of the largest copies of screen pictures go unseen.
    private int windowHalvings;

    public TextureStore() => painted = new(source => new(source, LeftOut(source)));

    /// <summary>The render textures to bring up to date before the screen is drawn.</summary>
    public List<RenderTexture> Wanted { get; } = [];

    public RenderTarget TargetOf(RenderTexture texture) => targets[texture];

    /// <summary>Whether the graphics card's copy is there and up to date; if so, it counts as used in this frame.</summary>
    public bool IsReady(Texture texture) =>
        texture switch
        {
            ModelPicture still => targets.Holds(still) && targets[still].HasPicture,
            PixelTexture pixels => painted.Holds(pixels) && painted[pixels].IsUpToDate,
            _ => true,
        };

    /// <summary>Whether the graphics card has a copy of a texture at all, up to date or not.</summary>
    public bool Holds(Texture texture) => texture is not PixelTexture pixels || painted.Holds(pixels);

    /// <summary>
    /// Whether what the graphics card has of a texture is what this frame draws with, before the frame begins: a
    /// painted one sent whole at the window's size, or a still already taken; a camera's picture is taken anew as the
    /// frame begins.
    /// </summary>
    public bool IsFinal(Texture? texture) =>
        texture switch
        {
            null => true,
            PixelTexture pixels => Halvings() == windowHalvings && IsReady(pixels),
            ModelPicture still => IsReady(still),
            RenderTexture => false,
            _ => true,
        };

    /// <summary>Brings the copy of a painted texture up to date, without drawing with it.</summary>
    public void Ready(Texture? texture)
    {
        if (texture is PixelTexture pixels)
            painted[pixels].Update();
    }

    public void Want(Texture? texture)
    {
        if (texture is not RenderTexture rendered || Wanted.Contains(rendered))
            return;
        Wanted.Add(rendered);
    }

    /// <summary>
    /// While set, what is painted on a texture that the graphics card has already is held back until the next frame
    /// begins. Written while the renderer still fills the frame before with that texture, it would wait for the fill.
    /// </summary>
    public bool HoldsChanges { get; set; }

    public void Bind(Texture texture)
    {
        Want(texture);
        if (texture is PixelTexture pixels)
            painted[pixels].Bind(update: !HoldsChanges);
        else
            targets[(RenderTexture)texture].Texture.Bind();
    }

    /// <summary>
    /// Follows the window's size: a larger one has screen pictures painted afresh with their largest copies. Then it
    /// sends all that has been painted since, before anything is drawn: the frame before has been shown, so nothing
    /// waits for the renderer to let go of a texture.
    /// </summary>
    public void BeginFrame()
    {
        int halvings = Halvings();
        if (halvings != windowHalvings)
        {
            windowHalvings = halvings;
            painted.Forget(source => source.InScreenUnits);
        }
        painted.ForEach(static copy => copy.Update());
    }

    public void EndFrame()
    {
        painted.EndFrame();
        targets.EndFrame();
    }

    // How many times the window's size halves the screen's pictures.
    private static int Halvings() =>
        Screen.PixelScale >= 1 ? 0 : (int)MathF.Floor(MathF.Log2(1 / Screen.PixelScale) + 1e-3f);

    private int LeftOut(PixelTexture source)
    {
        if (!source.InScreenUnits)
            return 0;
        int smallest = BitOperations.Log2((uint)Math.Min(source.Width, source.Height));
        return Math.Min(windowHalvings, Math.Min(source.MipLevels, smallest));
    }

    public void Dispose()
    {
        painted.Dispose();
        targets.Dispose();
    }
}
