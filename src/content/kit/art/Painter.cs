using SkiaSharp;

namespace DariVor.Content.Kit;

/// <summary>Paints <see cref="Figure"/>s in the game's style. Calls chain, and later ones cover earlier ones.</summary>
public sealed class Painter(SKCanvas canvas)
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

    /// <summary>A body without an outline: its gradient, a lit upper edge and a shaded lower one.</summary>
    public Painter Shaded(Figure figure, Tone tone)
    {
        var bounds = figure.Path.TightBounds;
        var depth = Math.Clamp(MathF.Min(bounds.Width, bounds.Height) * 0.09f, 1.2f, 4.5f);
        return Fill(figure, tone.Top, tone.Bottom)
            .Edge(figure, -depth, tone.Lip.WithAlpha(0.6f))
            .Edge(figure, depth * 0.55f, Palette.White.WithAlpha(0.5f));
    }

    /// <summary>A detail that stands proud of a body of the given tone.</summary>
    public Painter Emboss(Figure figure, Tone face, Tone body) =>
        Fill(figure.Moved(0, 2.2f), body.Lip).Fill(figure, face.Top, face.Bottom);

    /// <summary>A hollow in a body of the given tone.</summary>
    public Painter Inset(Figure figure, Tone body) =>
        Fill(figure, body.Bottom, body.Middle).Edge(figure, 2.5f, body.Lip.WithAlpha(0.7f));

    /// <summary>The rim that a figure uncovers when slid: its top for a positive depth, else its bottom.</summary>
    public Painter Edge(Figure figure, float depth, Color colour)
    {
        canvas.Save();
        canvas.ClipPath(figure.Moved(0, depth).Path, SKClipOperation.Difference, antialias: true);
        Fill(figure, colour);
        canvas.Restore();
        return this;
    }

    public Painter Fill(Figure figure, Color colour) => Draw(figure, new SKPaint { Color = ToSkia(colour) });

    public Painter Fill(Figure figure, Color top, Color bottom)
    {
        var bounds = figure.Path.TightBounds;
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top),
            new SKPoint(0, bounds.Bottom),
            [ToSkia(top), ToSkia(bottom)],
            SKShaderTileMode.Clamp
        );
        return Draw(figure, new SKPaint { Shader = shader });
    }

    /// <summary>Fills with a light that fades out from a point.</summary>
    public Painter Glow(Figure figure, float x, float y, float radius, Color colour)
    {
        float[] falloff = [1, 0.9f, 0.62f, 0.3f, 0.08f, 0];
        using var shader = SKShader.CreateRadialGradient(
            new SKPoint(x, y),
            radius,
            [.. falloff.Select(share => ToSkia(colour.WithAlpha(colour.A * share)))],
            SKShaderTileMode.Clamp
        );
        return Draw(figure, new SKPaint { Shader = shader });
    }

    public Painter Ink(Figure figure) => Fill(figure, Palette.Ink);

    public Painter Line(Figure path, Color colour, float width) => Draw(path, Pen(colour, width));

    public Painter InkLine(Figure path, float width = 3) => Line(path, Palette.Ink, width);

    /// <summary>A see-through white patch.</summary>
    public Painter Gloss(Figure figure, float strength = 0.4f) => Fill(figure, Palette.White.WithAlpha(strength));

    /// <summary>A bright streak along a path.</summary>
    public Painter Glint(Figure path, float width = 3.5f) => Line(path, Palette.White.WithAlpha(0.85f), width);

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
