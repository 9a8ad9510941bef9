namespace DariVor.Desktop.Rendering;

/// <summary>A texture to draw into, with a depth buffer unless told otherwise and, if asked for, multisampling.</summary>
internal sealed unsafe class RenderTarget : IDisposable
{
    private const int Samples = 4;

    private readonly uint textureFrame = Gl.Create(Gl.GenFramebuffers);
    private uint sampleFrame;
    private uint sampleBuffer;
    private uint depthBuffer;
    private bool hasWorkBuffers;

    /// <param name="depth">Whether what is drawn into it is tested against what it already holds.</param>
    public RenderTarget(int width, int height, bool multisampled, int mipLevels = 0, bool depth = true)
    {
        (Width, Height, Multisampled, HasDepth) = (width, height, multisampled, depth);
        Texture = new GpuTexture(width, height, mipLevels);
        Texture.Clear();
    }

    public int Width { get; }
    public int Height { get; }
    public bool Multisampled { get; }
    public bool HasDepth { get; }
    public GpuTexture Texture { get; }

    /// <summary>Whether it has ever been drawn into.</summary>
    public bool HasPicture { get; private set; }

    public void Begin()
    {
        if (!hasWorkBuffers)
            CreateWorkBuffers();
        Gl.BindFramebuffer(Gl.Framebuffer, Multisampled ? sampleFrame : textureFrame);
        Gl.Viewport(0, 0, Width, Height);
    }

    /// <summary>Brings the texture up to date with what was drawn, and leaves it bound for reading.</summary>
    public void End()
    {
        if (Multisampled)
        {
            Gl.BindFramebuffer(Gl.ReadFramebuffer, sampleFrame);
            Gl.BindFramebuffer(Gl.DrawFramebuffer, textureFrame);
            Gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, Gl.ColorBit, Gl.Nearest);
        }
        if (Texture.MipLevels > 0)
        {
            Texture.Bind();
            Gl.GenerateMipmap(Gl.Texture2D);
        }
        Gl.BindFramebuffer(Gl.Framebuffer, textureFrame);
        HasPicture = true;
    }

    /// <summary>Frees all but the texture, which is all that a finished still needs.</summary>
    public void ReleaseWorkBuffers()
    {
        Gl.DeleteFramebuffer(sampleFrame);
        Gl.Delete(Gl.DeleteRenderbuffers, sampleBuffer);
        Gl.Delete(Gl.DeleteRenderbuffers, depthBuffer);
        sampleFrame = sampleBuffer = depthBuffer = 0;
        hasWorkBuffers = false;
    }

    public void Dispose()
    {
        ReleaseWorkBuffers();
        Gl.DeleteFramebuffer(textureFrame);
        Texture.Dispose();
    }

    private void CreateWorkBuffers()
    {
        Gl.BindFramebuffer(Gl.Framebuffer, textureFrame);
        Gl.FramebufferTexture2D(Gl.Framebuffer, Gl.ColorAttachment, Gl.Texture2D, Texture.Id, 0);
        if (Multisampled)
        {
            sampleFrame = Gl.Create(Gl.GenFramebuffers);
            Gl.BindFramebuffer(Gl.Framebuffer, sampleFrame);
            sampleBuffer = Attach(Gl.ColorAttachment, Gl.Rgba8);
        }
        if (HasDepth)
            depthBuffer = Attach(Gl.DepthAttachment, Gl.Depth24);
        hasWorkBuffers = true;
    }

    private uint Attach(uint attachment, uint format)
    {
        uint buffer = Gl.Create(Gl.GenRenderbuffers);
        Gl.BindRenderbuffer(Gl.Renderbuffer, buffer);
        Gl.RenderbufferStorageMultisample(Gl.Renderbuffer, Multisampled ? Samples : 0, format, Width, Height);
        Gl.FramebufferRenderbuffer(Gl.Framebuffer, attachment, Gl.Renderbuffer, buffer);
        return buffer;
    }
}
