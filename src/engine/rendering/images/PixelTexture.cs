using SkiaSharp;

namespace DariVor.Engine;

/// <summary>A texture painted in memory, when it is first drawn.</summary>
public sealed class PixelTexture(int width, int height, Action<SKCanvas>? paint = null) : Texture(width, height)
{
    private readonly List<SKRectI> changes = [];

    /// <summary>Whether it tiles outside 0 to 1, or holds its edge.</summary>
    public bool Repeat { get; init; }

    /// <summary>How many ever smaller copies are kept for drawing it small.</summary>
    public int MipLevels { get; init; } = 8;

    /// <summary>Premultiplied RGBA, top row first.</summary>
    public SKBitmap Pixels => field ??= Rasterise();

    /// <summary>Every area that <see cref="Paint"/> has touched, oldest first.</summary>
    public IReadOnlyList<SKRectI> Changes => changes;

    /// <summary>Paints within an area, whose top left corner is the canvas's origin.</summary>
    public void Paint(SKRectI area, Action<SKCanvas> painter)
    {
        using var canvas = new SKCanvas(Pixels);
        canvas.ClipRect(area);
        canvas.Translate(area.Left, area.Top);
        painter(canvas);
        changes.Add(area);
    }

    private SKBitmap Rasterise()
    {
        var bitmap = new SKBitmap(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        paint?.Invoke(canvas);
        return bitmap;
    }
}
