using SkiaSharp;

namespace DariVor.Engine;

/// <summary>
/// A texture painted when it is first drawn. It is kept as its painters, one for the whole and one for each area painted
/// since, so that a renderer can paint any part afresh, copy it and let it go. A texture without painters is drawn on
/// through its <see cref="Pixels"/>, and keeps them.
/// </summary>
public sealed class PixelTexture(int width, int height, Action<SKCanvas>? paint = null) : Texture(width, height)
{
    private readonly List<SKRectI> changes = [];
    private readonly List<Action<SKCanvas>> painters = [];
    private SKBitmap? pixels;

    /// <summary>Whether it tiles outside 0 to 1, or holds its edge.</summary>
    public bool Repeat { get; init; }

    /// <summary>How many ever smaller copies are kept for drawing it small.</summary>
    public int MipLevels { get; init; } = 8;

    /// <summary>
    /// Whether it is painted in screen units, to be shown at about its size. A window smaller than the screen then draws
    /// it from a smaller copy anyway, and a renderer may keep only the copies that the window can show.
    /// </summary>
    public bool InScreenUnits { get; init; }

    /// <summary>Premultiplied RGBA, top row first. They stay in memory once asked for.</summary>
    public SKBitmap Pixels => pixels ??= PaintPart(SKRectI.Create(Width, Height));

    /// <summary>Every area that <see cref="Paint"/> has touched, oldest first.</summary>
    public IReadOnlyList<SKRectI> Changes => changes;

    /// <summary>Whether all but the areas that <see cref="Paint"/> has touched is see-through.</summary>
    public bool IsOnlyAreas => paint is null && pixels is null;

    /// <summary>Paints an area afresh, leaving it see-through wherever the painter does not reach.</summary>
    /// <param name="painter">Paints with the area's top left corner as its origin, now or whenever it is needed.</param>
    public void Paint(SKRectI area, Action<SKCanvas> painter)
    {
        changes.Add(area);
        painters.Add(painter);
        if (pixels is null)
            return;
        using var canvas = new SKCanvas(pixels);
        PaintArea(canvas, area, painter, SKPointI.Empty);
    }

    /// <summary>A new bitmap of a part that lies within it, which the caller disposes of.</summary>
    public SKBitmap PaintPart(SKRectI part)
    {
        var bitmap = new SKBitmap(part.Width, part.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        if (pixels is not null)
        {
            int row = part.Width * 4;
            for (int y = 0; y < part.Height; y++)
                pixels.GetPixelSpan(part.Left, part.Top + y)[..row].CopyTo(bitmap.GetPixelSpan(0, y));
            return bitmap;
        }
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        if (paint is not null)
        {
            canvas.Save();
            canvas.Translate(-part.Left, -part.Top);
            paint(canvas);
            canvas.Restore();
        }
        for (int i = 0; i < changes.Count; i++)
        {
            if (changes[i].IntersectsWith(part))
                PaintArea(canvas, changes[i], painters[i], part.Location);
        }
        return bitmap;
    }

    private static void PaintArea(SKCanvas canvas, SKRectI area, Action<SKCanvas> painter, SKPointI origin)
    {
        canvas.Save();
        canvas.Translate(area.Left - origin.X, area.Top - origin.Y);
        canvas.ClipRect(SKRect.Create(area.Width, area.Height));
        canvas.Clear();
        painter(canvas);
        canvas.Restore();
    }
}
