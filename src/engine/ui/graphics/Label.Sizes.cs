namespace DariVor.Engine.UI;

// The room a label asks for, and what it comes to once it is laid out in the room it is given.
public partial class Label
{
    /// <summary>The room it needs at its full size, wrapped to its present width if it wraps.</summary>
    public Vector2 PreferredSize
    {
        get
        {
            float width = Wrap ? Rect.Width : float.PositiveInfinity;
            if (measured is not { } known || known.Width != width)
            {
                measuring ??= new TextLayout();
                measuring.BreaksWithinWords = BreaksWithinWords;
                measuring.Arrange(Characters, FontSize, Style.Tracking, width);
                measured = known = (width, measuring.Size);
            }
            return known.Size;
        }
    }

    /// <summary>The height that so many lines take at its full size.</summary>
    public float HeightOf(int lines) => lines * FontSize * TextLayout.LineHeight;

    /// <summary>The room it takes as it is drawn, after wrapping and shrinking.</summary>
    public Vector2 RenderedSize => Layout.Size;

    public float RenderedFontSize => Layout.FontSize;

    /// <summary>The characters drawn: the text, or what is left of it where it is cut to fit.</summary>
    public string RenderedText =>
        string.Concat(Layout.Glyphs.Select(glyph => char.ConvertFromUtf32(glyph.Source.CodePoint)));

    public int LineCount => Layout.Lines.Count;

    /// <summary>Each line's words as they are drawn, after wrapping.</summary>
    public IEnumerable<string> RenderedLines =>
        Layout.Lines.Select(line =>
            string.Concat(
                Layout.Glyphs.Take(line.Start..line.End).Select(glyph => char.ConvertFromUtf32(glyph.Source.CodePoint))
            )
        );

    /// <summary>The text as it reads, without its tags.</summary>
    public string PlainText =>
        string.Concat(Characters.Select(character => char.ConvertFromUtf32(character.CodePoint)));
}
