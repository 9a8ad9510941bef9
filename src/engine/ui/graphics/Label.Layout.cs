namespace DariVor.Engine.UI;

// How a label arranges its text: the room it asks for, and what the text comes to once it is laid out in the room it
// is given. A change to what or how it writes throws the arrangement away until it is next asked for.
public partial class Label
{
    private readonly RichText parsed = new();
    private readonly TextLayout layout = new();
    private TextLayout? measuring;
    private bool isParsed;
    private Vector2? laidOutFor;
    private (float Width, Vector2 Size)? measured;

    private List<StyledChar> Characters
    {
        get
        {
            if (!isParsed)
                parsed.Parse(Text, FontSize, RichText);
            isParsed = true;
            return parsed.Characters;
        }
    }

    private TextLayout Layout
    {
        get
        {
            if (laidOutFor != Rect.Size)
                layout.Fit(
                    Characters,
                    ShrinkToFit ? MinFontSize : FontSize,
                    FontSize,
                    Style.Tracking,
                    Rect.Size,
                    Wrap,
                    CutToFit
                );
            laidOutFor = Rect.Size;
            return layout;
        }
    }

    /// <summary>
    /// The room it needs at its full size, wrapped to its present width if it wraps. A label that wraps and sizes its own
    /// width asks instead for the room its text takes as it is fitted to the widest it may grow: a name that needs two
    /// lines at its least size asks for both.
    /// </summary>
    public Vector2 PreferredSize
    {
        get
        {
            float? grows = Wrap && Node.Get<ContentFitter>() is { Enabled: true, Horizontal: true } ? WidestRoom : null;
            float width = grows ?? (Wrap ? Rect.Width : float.PositiveInfinity);
            if (measured is not { } known || known.Width != width)
            {
                measuring ??= new TextLayout();
                measuring.BreaksWithinWords = BreaksWithinWords;
                measuring.BreaksBetweenLetters = BreaksBetweenLetters;
                if (grows is null)
                    measuring.Arrange(Characters, FontSize, Style.Tracking, width);
                else
                    measuring.Fit(
                        Characters,
                        ShrinkToFit ? MinFontSize : FontSize,
                        FontSize,
                        Style.Tracking,
                        new(width, float.PositiveInfinity),
                        wrap: true
                    );
                measured = known = (width, measuring.Size);
            }
            return known.Size;
        }
    }

    private float WidestRoom => Node.Get<LayoutElement>()?.MaxSize.X ?? float.PositiveInfinity;

    /// <summary>The height that so many lines take at its full size.</summary>
    public float HeightOf(int lines) => lines * FontSize * TextLayout.LineHeight;

    /// <summary>The room it takes as it is drawn, after wrapping and shrinking.</summary>
    public Vector2 RenderedSize => Layout.Size;

    public float RenderedFontSize => Layout.FontSize;

    /// <summary>The size its smallest letters are drawn at, which a size tag may set below the rest.</summary>
    public float RenderedSmallestSize =>
        Layout.Glyphs.Count == 0 ? Layout.FontSize : Layout.Glyphs.Min(glyph => glyph.Size);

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

    private void Reflow<T>(ref T setting, T value)
    {
        if (!Change(ref setting, value))
            return;
        (isParsed, laidOutFor, measured) = (false, null, null);
        Layouts.Touch(Node);
    }
}
