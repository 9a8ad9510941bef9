using SkiaSharp;

namespace DariVor.Engine;

/// <summary>The game's typeface and its metrics. Lengths are fractions of the font size.</summary>
public sealed class Font
{
    private const string Resource = "Inter-Bold.ttf";
    private const uint PositioningTable = 0x47504F53; // "GPOS"

    private readonly Dictionary<int, (ushort Id, float Advance)> glyphs = [];
    private readonly Dictionary<int, float> pairs = [];
    private readonly KerningTable kerning;
    private readonly SKFont design;

    private Font()
    {
        using var stream = typeof(Font).Assembly.GetManifestResourceStream(Resource);
        Typeface = SKTypeface.FromData(SKData.Create(stream));
        design = new SKFont(Typeface, Typeface.UnitsPerEm) { LinearMetrics = true, Hinting = SKFontHinting.None };
        kerning = new KerningTable(Typeface.GetTableData(PositioningTable));
        CapHeight = design.Metrics.CapHeight / design.Size;
    }

    public static Font Default { get; } = new();

    /// <summary>For art that has lettering painted into it.</summary>
    public SKTypeface Typeface { get; }

    public float CapHeight { get; }

    /// <summary>The glyph of a character; its id is 0 when the typeface has none.</summary>
    internal (ushort Id, float Advance) Glyph(int codePoint)
    {
        if (!glyphs.TryGetValue(codePoint, out var glyph))
        {
            ushort id = design.GetGlyph(codePoint);
            glyphs[codePoint] = glyph = (id, design.GetGlyphWidths([id])[0] / design.Size);
        }
        return glyph;
    }

    internal float Kerning(ushort left, ushort right)
    {
        int pair = left << 16 | right;
        if (!pairs.TryGetValue(pair, out float amount))
            pairs[pair] = amount = kerning.Adjustment(left, right) / design.Size;
        return amount;
    }

    /// <summary>A glyph's contours at a size in pixels, y down from the baseline.</summary>
    internal SKPath Contours(ushort id, float size)
    {
        var path = design.GetGlyphPath(id) ?? new SKPath();
        path.Transform(SKMatrix.CreateScale(size / design.Size, size / design.Size));
        return path;
    }
}
