namespace DariVor.Engine.UI;

public partial class Label
{
    // Glyphs are painted a little larger than they are shown, in sizes half an octave apart, so few are ever needed.
    // In the world they are painted at least at the size that their smaller copies serve from afar.
    private const float Oversampling = 1.25f;
    private const int FewestPixels = 8;
    private const int FewestPixelsInWorld = 64;
    private const int MostPixels = 256;
    private const float WorstMagnification = 1.6f;

    private const float BoldStroke = 0.03f;
    private const float ItalicSlant = 0.2f;
    private const float CaretWidth = 0.07f;
    private const float HighlightAlpha = 0.25f;

    private float pixelsPerUnit;
    private float lastScale;
    private float settledScale = 1;
    private bool isInWorld;

    /// <summary>The character before which a text field's caret stands.</summary>
    internal int? Caret
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Whether a text field has all of this text selected, which is shown as a tint behind its first line.</summary>
    internal bool IsHighlighted
    {
        get;
        set => Change(ref field, value);
    }

    protected internal override Rect? Extent
    {
        get
        {
            var size = Layout.Size + new Vector2(FontSize);
            return new Rect(Rect.Min + (Rect.Size - Layout.Size) * Alignment.Point - new Vector2(FontSize / 2), size);
        }
    }

    protected override void BeforeDraw(bool inWorld)
    {
        Change(ref isInWorld, inWorld);
        if (inWorld)
        {
            SettleInWorld();
            return;
        }
        // While its scale is animated it keeps the glyphs it has, unless they would blur.
        float scale = MathF.Abs(Node.WorldScale.Y);
        if (scale == lastScale || scale > settledScale * WorstMagnification)
            settledScale = scale;
        lastScale = scale;
        Change(ref pixelsPerUnit, settledScale * Screen.PixelScale);
    }

    // In the world, the glyphs follow the size that the text is seen at, in steps of half an octave. They change when
    // they would blur, or when they are over twice the size they need, and not at every step of the camera; text
    // seen from afar keeps the smallest glyphs for good.
    private void SettleInWorld()
    {
        if (PixelsPerMetre <= 0)
            return;
        float seen = MathF.Abs(Node.WorldScale.Y) * PixelsPerMetre;
        if (seen <= pixelsPerUnit && 2 * seen > pixelsPerUnit)
            return;
        float em = HalfOctaveAbove(Math.Clamp(seen * FontSize, FewestPixelsInWorld, MostPixels));
        Change(ref pixelsPerUnit, em / FontSize);
    }

    protected override void BuildMesh(DrawList mesh)
    {
        if (IsHighlighted && Layout.Lines is [var first, ..] && first.End > first.Start)
            AddHighlight(mesh, first);
        if (Style.Outline > 0)
            AddGlyphs(mesh, outlines: true);
        AddGlyphs(mesh, outlines: false);
        if (Caret is int index)
            AddCaret(mesh, index);
    }

    private void AddGlyphs(DrawList mesh, bool outlines)
    {
        var atlas = isInWorld ? GlyphAtlas.Mipmapped : GlyphAtlas.Flat;
        foreach (var line in Layout.Lines)
        {
            var start = StartOf(line);
            for (int i = line.Start; i < line.End; i++)
            {
                var glyph = layout.Glyphs[i];
                if (glyph.Id == 0 || atlas.Picture(ShapeOf(glyph, outlines)) is not GlyphPicture picture)
                    continue;

                var color = outlines ? Style.OutlineColor : glyph.Source.Color ?? Color.WithAlpha(1);
                var styles = FontStyle | glyph.Source.Styles;
                float slant = (styles & FontStyles.Italic) != 0 ? ItalicSlant : 0;
                var pen = start + new Vector2(glyph.X, 0);
                var box = picture.Box;
                mesh.Use(picture.Texture);
                mesh.AddQuad(
                    Corner(box.X, box.Y),
                    Corner(box.X, box.YMax),
                    Corner(box.XMax, box.YMax),
                    Corner(box.XMax, box.Y),
                    picture.Uv,
                    color.WithAlpha(color.A * Color.A)
                );

                Vector3 Corner(float x, float y) => (pen + new Vector2(x + y * slant, y) * glyph.Size).WithZ();
            }
        }
    }

    private GlyphShape ShapeOf(PlacedGlyph glyph, bool outlines)
    {
        var styles = FontStyle | glyph.Source.Styles;
        bool heavy = (styles & FontStyles.Bold) != 0 || FontWeight > FontWeight.Bold;
        float stroke = (outlines ? Style.Outline : Style.Fatten) + (heavy ? BoldStroke : 0);
        return new GlyphShape(glyph.Id, PixelsFor(glyph.Size), stroke, outlines ? Style.Drop : 0);
    }

    /// <summary>
    /// Where each line's glyphs are drawn on the screen, outline and drop included: for text that must stay clear of an
    /// edge, which the room a line takes does not show.
    /// </summary>
    public IEnumerable<Rect> DrawnLines()
    {
        var atlas = isInWorld ? GlyphAtlas.Mipmapped : GlyphAtlas.Flat;
        foreach (var line in Layout.Lines)
        {
            var (start, min, max) = (StartOf(line), new Vector2(float.MaxValue), new Vector2(float.MinValue));
            for (int i = line.Start; i < line.End; i++)
            {
                var glyph = layout.Glyphs[i];
                if (glyph.Id == 0 || atlas.Picture(ShapeOf(glyph, Style.Outline > 0)) is not GlyphPicture picture)
                    continue;
                var pen = start + new Vector2(glyph.X, 0);
                (min, max) = (
                    Vector2.Min(min, pen + picture.Box.Min * glyph.Size),
                    Vector2.Max(max, pen + picture.Box.Max * glyph.Size)
                );
            }
            if (min.X <= max.X)
                yield return RectNode.BoxAround(Rect.FromCorners(min, max), Node.WorldMatrix);
        }
    }

    private void AddCaret(DrawList mesh, int index)
    {
        float size = Layout.FontSize;
        var foot = Rect.Min + (Rect.Size - new Vector2(0, size)) * Alignment.Point;
        if (layout.Lines is [var line, ..] && line.End > 0)
            foot.X = StartOf(line).X + (index < line.End ? layout.Glyphs[index].X : EndOf(line));
        mesh.AddRect(
            new Rect(foot.X - size * CaretWidth / 2, foot.Y, size * CaretWidth, size),
            mesh.Use(Sprite.White),
            Color
        );
    }

    private void AddHighlight(DrawList mesh, TextLine line)
    {
        float size = Layout.FontSize;
        var foot = Rect.Min + (Rect.Size - new Vector2(0, size)) * Alignment.Point;
        float start = StartOf(line).X + layout.Glyphs[line.Start].X;
        mesh.AddRect(
            new Rect(start, foot.Y, StartOf(line).X + EndOf(line) - start, size),
            mesh.Use(Sprite.White),
            Color.WithAlpha(Color.A * HighlightAlpha)
        );
    }

    /// <summary>Where the pen stands after the line's last glyph, from the line's start.</summary>
    private float EndOf(TextLine line)
    {
        var last = layout.Glyphs[line.End - 1];
        return last.X + Font.Default.Glyph(last.Source.CodePoint).Advance * last.Size;
    }

    private Vector2 StartOf(TextLine line) =>
        Rect.Min
        + (Rect.Size - new Vector2(line.Width, layout.Size.Y)) * Alignment.Point
        + new Vector2(0, layout.Size.Y - line.Baseline);

    private int PixelsFor(float size)
    {
        float wanted = isInWorld
            ? Math.Clamp(size * pixelsPerUnit, FewestPixelsInWorld, MostPixels)
            : Math.Clamp(size * pixelsPerUnit * Oversampling, FewestPixels, MostPixels);
        return (int)MathF.Round(HalfOctaveAbove(wanted));
    }

    // A size that is a step already stays, whatever the rounding of its logarithm.
    private static float HalfOctaveAbove(float value) => MathF.Pow(2, MathF.Ceiling(2 * MathF.Log2(value) - 1e-4f) / 2);
}
