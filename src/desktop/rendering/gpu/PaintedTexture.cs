using System.Runtime.InteropServices;
using SkiaSharp;

namespace DariVor.Desktop.Rendering;

/// <summary>
/// The graphics card's copy of a <see cref="PixelTexture"/>, kept up with what is painted on it. Each part is painted
/// afresh for the copy and let go, so that the pixels are not held twice.
/// </summary>
internal sealed class PaintedTexture : IDisposable
{
    private readonly PixelTexture source;
    private readonly GpuTexture texture;
    private int changesSent;

    public PaintedTexture(PixelTexture source)
    {
        this.source = source;
        texture = new GpuTexture(source.Width, source.Height, source.MipLevels, source.Repeat);
        if (source.IsOnlyAreas)
            texture.Clear();
        else
        {
            Send(SKRectI.Create(source.Width, source.Height));
            changesSent = source.Changes.Count;
        }
    }

    public void Bind()
    {
        while (changesSent < source.Changes.Count)
            Send(source.Changes[changesSent++]);
        texture.Bind();
    }

    public void Dispose() => texture.Dispose();

    private void Send(SKRectI area)
    {
        int slack = (1 << texture.MipLevels) - 1;
        int left = Math.Max(0, area.Left) & ~slack;
        int top = Math.Max(0, area.Top) & ~slack;
        int width = Math.Min(source.Width, (area.Right + slack) & ~slack) - left;
        int height = Math.Min(source.Height, (area.Bottom + slack) & ~slack) - top;
        if (width <= 0 || height <= 0)
            return;

        using var part = source.PaintPart(SKRectI.Create(left, top, width, height));
        texture.Write(left, top, width, height, MemoryMarshal.Cast<byte, uint>(part.GetPixelSpan()));
    }
}
