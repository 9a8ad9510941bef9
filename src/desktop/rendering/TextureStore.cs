namespace DariVor.Desktop.Rendering;

/// <summary>Finds the graphics card's copy of any texture, and notes which render textures are on show.</summary>
internal sealed class TextureStore : IDisposable
{
    private const int StillMipLevels = 3;

    private readonly GpuCache<PixelTexture, PaintedTexture> painted = new(source => new(source));
    private readonly GpuCache<RenderTexture, RenderTarget> targets = new(texture =>
        new(texture.Width, texture.Height, multisampled: true, texture is ModelPicture ? StillMipLevels : 0)
    );

    /// <summary>The render textures to bring up to date before the screen is drawn.</summary>
    public List<RenderTexture> Wanted { get; } = [];

    public RenderTarget TargetOf(RenderTexture texture) => targets[texture];

    public void Want(Texture? texture)
    {
        if (texture is not RenderTexture rendered || Wanted.Contains(rendered))
            return;
        Wanted.Add(rendered);
    }

    public void Bind(Texture texture)
    {
        Want(texture);
        if (texture is PixelTexture pixels)
            painted[pixels].Bind();
        else
            targets[(RenderTexture)texture].Texture.Bind();
    }

    public void EndFrame()
    {
        painted.EndFrame();
        targets.EndFrame();
    }

    public void Dispose()
    {
        painted.Dispose();
        targets.Dispose();
    }
}
