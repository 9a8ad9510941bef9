using SkiaSharp;

namespace DariVor.Engine;

/// <summary>A glyph at a size in pixels, widened by a round stroke and drawn out downwards (fractions of the size).</summary>
internal readonly record struct GlyphShape(ushort Id, int Pixels, float Stroke, float Drop);

/// <summary>A painted glyph. Its box is in fractions of the font size, from the pen on the baseline, y up.</summary>
internal readonly record struct GlyphPicture(Texture Texture, Rect Uv, Rect Box);

/// <summary>Paints glyphs in white, when they are first drawn, onto shared pages.</summary>
internal sealed class GlyphAtlas(int mipLevels)
{
    private const int PageSize = 1024;
    private const int CellStep = 8;

    /// <summary>For text painted at about the size it is shown, which smaller copies would only blur.</summary>
    public static readonly GlyphAtlas Flat = new(mipLevels: 0);

    /// <summary>For text in the world, seen from any distance.</summary>
    public static readonly GlyphAtlas Mipmapped = new(mipLevels: 3);

    private readonly Dictionary<GlyphShape, GlyphPicture?> pictures = [];
    private readonly AtlasPages pages = new(PageSize, CellStep, mipLevels);

    /// <summary>Null for a glyph without ink.</summary>
    public GlyphPicture? Picture(GlyphShape shape)
    {
        if (!pictures.TryGetValue(shape, out var picture))
            pictures[shape] = picture = Paint(shape);
        return picture;
    }

    private GlyphPicture? Paint(GlyphShape shape)
    {
        using var contours = Font.Default.Contours(shape.Id, shape.Pixels);
        if (contours.IsEmpty)
            return null;
        float stroke = shape.Stroke * shape.Pixels;
        float drop = shape.Drop * shape.Pixels;
        float margin = stroke / 2 + (1 << mipLevels);
        var ink = SKRect.Inflate(contours.TightBounds, margin, margin);
        ink.Bottom += drop;
        var box = SKRectI.Ceiling(ink, outwards: true);

        var (texture, cell) = pages.Reserve(box.Width, box.Height);
        texture.Paint(
            cell,
            canvas =>
            {
                using var contours = Font.Default.Contours(shape.Id, shape.Pixels);
                using var paint = new SKPaint
                {
                    Color = SKColors.White,
                    IsAntialias = true,
                    Style = stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
                    StrokeWidth = stroke,
                    StrokeJoin = SKStrokeJoin.Round,
                };
                canvas.Translate(-box.Left, -box.Top);
                canvas.DrawPath(contours, paint);
                canvas.Translate(0, drop);
                if (drop > 0)
                    canvas.DrawPath(contours, paint);
            }
        );
        Vector2 size = new(box.Width, box.Height);
        return new(
            texture,
            new Rect(new Vector2(cell.Left, cell.Top) / texture.Width, size / texture.Width),
            new Rect(new Vector2(box.Left, -box.Bottom) / shape.Pixels, size / shape.Pixels)
        );
    }
}
