using SkiaSharp;

namespace DariVor.Content.Kit;

/// <summary>Paints <see cref="Figure"/>s in the game's style. Calls chain, and later ones cover earlier ones.</summary>
public sealed partial class Painter(SKCanvas canvas)
{
    private const float InnerOutline = 2.2f;
    private const float OuterOutline = 4f;
    private const float OutlineDrop = 1.8f;

    private bool silhouetteOnly;
    private float zoom = 1;

    /// <summary>Where a sticker of these solids paints on its grid: round them, with its bold outline and the outline's drop.</summary>
    public static Rect StickerExtent(params IEnumerable<Figure> solids)
    {
        var bounds = solids.Select(figure => figure.Path.Bounds).Aggregate(SKRect.Union);
        return Rect.FromCorners(
            new(bounds.Left - OuterOutline, bounds.Top - OuterOutline),
            new(bounds.Right + OuterOutline, bounds.Bottom + OuterOutline + OutlineDrop)
        );
    }

    /// <summary>Paints a drawing over one bold outline, with a small drop, around all of its solids.</summary>
    public Painter Sticker(Action<Painter> drawing)
    {
        silhouetteOnly = true;
        drawing(this);
        silhouetteOnly = false;
        drawing(this);
        return this;
    }

    /// <summary>An outlined, shaded body.</summary>
    public Painter Solid(Figure figure, Tone tone)
    {
        if (silhouetteOnly)
        {
            using var bold = Pen(Palette.Ink, 2 * OuterOutline / zoom);
            canvas.DrawPath(figure.Path, bold);
            canvas.DrawPath(figure.Moved(0, OutlineDrop / zoom).Path, bold);
            return this;
        }
        return Line(figure, Palette.Ink, 2 * InnerOutline / MathF.Sqrt(zoom)).Shaded(figure, tone);
    }

    /// <summary>Paints only inside a figure.</summary>
    public Painter Within(Figure figure, Action<Painter> drawing)
    {
        if (silhouetteOnly)
            return this;
        canvas.Save();
        canvas.ClipPath(figure.Path, antialias: true);
        drawing(this);
        canvas.Restore();
        return this;
    }

    /// <summary>Paints a drawing made on the icon grid with its middle at a point; outlines keep their weight.</summary>
    public Painter Place(Action<Painter> drawing, float x, float y, float scale, float degrees = 0)
    {
        var outerZoom = zoom;
        zoom *= scale;
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.Scale(scale);
        canvas.Translate(-Art.Grid / 2, -Art.Grid / 2);
        drawing(this);
        canvas.Restore();
        zoom = outerZoom;
        return this;
    }

    /// <summary>Paints once for each item.</summary>
    public Painter Each<T>(IEnumerable<T> items, Action<T> drawing)
    {
        foreach (var item in items)
            drawing(item);
        return this;
    }

    private Painter Draw(Figure figure, SKPaint paint)
    {
        using (paint)
        {
            paint.IsAntialias = true;
            if (!silhouetteOnly)
                canvas.DrawPath(figure.Path, paint);
        }
        return this;
    }

    private static SKPaint Pen(Color colour, float width) =>
        new()
        {
            Color = ToSkia(colour),
            IsAntialias = true,
            IsStroke = true,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };

    private static SKColor ToSkia(Color colour) => (SKColor)new SKColorF(colour.R, colour.G, colour.B, colour.A);
}
