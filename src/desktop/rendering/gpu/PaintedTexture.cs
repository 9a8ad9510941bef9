using System.Runtime.InteropServices;
using SkiaSharp;

namespace DariVor.Desktop.Rendering;

/// <summary>
/// The graphics card's copy of a <see cref="PixelTexture"/>, kept up with what is painted on it. Each part is painted
/// afresh for the copy and let go, so that the pixels are not held twice. It may leave out the largest copies, which a
/// small window never shows.
/// </summary>
internal sealed class PaintedTexture : IDisposable
{
    private readonly PixelTexture source;
    private readonly GpuTexture texture;
    private int changesSent;

    /// <param name="leftOut">How many of the largest copies it goes without: the first it keeps is this many times halved.</param>
    public PaintedTexture(PixelTexture source, int leftOut)
    {
        this.source = source;
        LeftOut = leftOut;
        texture = new GpuTexture(
            source.Width >> leftOut,
            source.Height >> leftOut,
            source.MipLevels - leftOut,
            source.Repeat
        );
        if (source.IsOnlyAreas)
            texture.Clear();
        else
        {
            Send(SKRectI.Create(source.Width, source.Height));
            changesSent = source.Changes.Count;
        }
    }

    public int LeftOut { get; }

    public bool IsUpToDate => changesSent == source.Changes.Count;

    /// <param name="update">Whether to send what has been painted since the last time first.</param>
    public void Bind(bool update)
    {
        if (update)
            Update();
        texture.Bind();
    }

    /// <summary>Sends what has been painted on the source since the last time.</summary>
    public void Update()
    {
        while (changesSent < source.Changes.Count)
            Send(source.Changes[changesSent++]);
    }

    public void Dispose() => texture.Dispose();

    private void Send(SKRectI area)
    {
        int slack = (1 << (texture.MipLevels + LeftOut)) - 1;
        int left = Math.Max(0, area.Left) & ~slack;
        int top = Math.Max(0, area.Top) & ~slack;
        int width = Math.Min(source.Width, (area.Right + slack) & ~slack) - left;
        int height = Math.Min(source.Height, (area.Bottom + slack) & ~slack) - top;
        if (width <= 0 || height <= 0)
            return;

        using var part = source.PaintPart(SKRectI.Create(left, top, width, height));
        var pixels = MemoryMarshal.Cast<byte, uint>(part.GetPixelSpan());
        for (int i = 0; i < LeftOut; i++)
        {
            GpuTexture.Halve(pixels, width, height);
            (width, height) = (width / 2, height / 2);
        }
        texture.Write(left >> LeftOut, top >> LeftOut, width, height, pixels);
    }
}
