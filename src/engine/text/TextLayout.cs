namespace DariVor.Engine;

/// <summary>A glyph placed on its line, <paramref name="X"/> from the line's start.</summary>
internal readonly record struct PlacedGlyph(ushort Id, float X, float Size, StyledChar Source);

/// <summary>A run of placed glyphs, with its baseline measured down from the top of the text.</summary>
internal readonly record struct TextLine(int Start, int End, float Width, float Baseline);

/// <summary>Places styled characters on lines. Capitals sit in the middle of their line's height.</summary>
internal sealed partial class TextLayout
{
    public const float LineHeight = 1.2f;

    private const float Tolerance = 0.01f;

    public List<PlacedGlyph> Glyphs { get; } = [];
    public List<TextLine> Lines { get; } = [];
    public Vector2 Size { get; private set; }
    public float FontSize { get; private set; }

    private bool splitAWord;

    /// <summary>
    /// Whether a word that its line at the smallest size splits between letters is kept so rather than cut with an
    /// ellipsis, and, in a name, split evenly: "MIGHTYW" over "ATERHOG", not "MIGHTYWATE" over "RHOG". A cut to fit
    /// then also splits between letters, so that it fills every line it has.
    /// </summary>
    public bool BreaksBetweenLetters { get; set; }

    /// <summary>Lays the text out, wrapping at <paramref name="maxWidth"/>, which may be infinite.</summary>
    public void Arrange(List<StyledChar> text, float fontSize, float tracking, float maxWidth)
    {
        Glyphs.Clear();
        Lines.Clear();
        Size = default;
        FontSize = fontSize;
        splitAWord = false;
        for (int next = 0; next < text.Count; )
            next = ArrangeLine(text, next, tracking, maxWidth);
    }

    private int ArrangeLine(List<StyledChar> text, int first, float tracking, float maxWidth)
    {
        var font = Font.Default;
        int start = Glyphs.Count;
        float pen = 0;
        float width = 0;
        (int Next, float Width)? lastBreak = null;
        for (int i = first; i < text.Count; i++)
        {
            var character = text[i];
            if (character.CodePoint == '\n')
                return EndLine(start, width, i + 1);

            float size = FontSize * character.Scale;
            var (id, advance) = font.Glyph(character.CodePoint);
            if (i > first)
                pen += (font.Kerning(Glyphs[^1].Id, id) + tracking) * size;
            float right = pen + advance * size;
            bool isSpace = character.CodePoint == ' ';
            if (BreaksWithinWords && i > first && StartsAPart(text, i))
                lastBreak = (i, width);
            if (!isSpace && i > first && right > maxWidth + Tolerance)
            {
                splitAWord |= lastBreak is null;
                var (next, keptWidth) = lastBreak ?? (i, width);
                Glyphs.RemoveRange(start + next - first, i - next);
                return EndLine(start, keptWidth, next);
            }

            Glyphs.Add(new(id, pen, size, character));
            pen = right;
            if (!isSpace)
                width = right;
            if (
                (isSpace && !ClosesAPhrase(text, i + 1))
                || (character.CodePoint == '-' && i > first && text[i - 1].CodePoint != ' ')
            )
                lastBreak = (i + 1, width);
        }
        return EndLine(start, width, text.Count);
    }

    // French sets a space before these; a line never starts with one.
    private static bool ClosesAPhrase(List<StyledChar> text, int i) =>
        i < text.Count && text[i].CodePoint is '!' or '?' or ':' or ';' or '»';

    private int EndLine(int start, float width, int next)
    {
        float tallest = start == Glyphs.Count ? FontSize : 0;
        for (int i = start; i < Glyphs.Count; i++)
            tallest = MathF.Max(tallest, Glyphs[i].Size);
        float baseline = Size.Y + tallest * (LineHeight + Font.Default.CapHeight) / 2;
        Lines.Add(new(start, Glyphs.Count, width, baseline));
        Size = new(MathF.Max(Size.X, width), Size.Y + tallest * LineHeight);
        return next;
    }
}
