using SkiaSharp;

namespace DariVor.Content.Kit;

/// <summary>The surfaces a painter lays on a figure: shading, fills and the touches of light over them.</summary>
public sealed partial class Painter
{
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
}
