namespace DariVor.Content.Kit;

// Labels hug their text, and shrink it when given less room than it needs.
public static partial class Widgets
{
    private const float TitleSize = 72;
    private const float LabelSize = 48;

    /// <summary>
    /// Plain ink has no outline to make it stand taller, so the small print of a panel is set larger than the least
    /// size: its capitals stand the 30 canvas pixels of the smallest print on their own. No plain ink is set under it.
    /// </summary>
    private const float SmallPrintSize = 42;

    /// <summary>
    /// The least size any text is set at. Capitals stand about three quarters of it, so at this size they read, with
    /// their outline, as the 30 canvas pixels that the look asks of the smallest print.
    /// </summary>
    public const float SmallestSize = 36;

    /// <summary>
    /// The size to set a label at that is drawn at a scale, so many pixels of the canvas to its own unit, for it to show
    /// at the least size of any text: the least it may be set at, and may shrink to.
    /// </summary>
    public static float LeastAt(float scale) => SmallestSize / scale;

    public static Words Raw(string text) => Words.Raw(text);

    public static RectNode Title(Words words, float size = TitleSize) => Label(words, size);

    /// <summary>White, outlined text, legible on anything.</summary>
    public static RectNode Label(Words words, float size = LabelSize) =>
        Lettering(words, size, TextStyle.Outlined(Palette.Ink), Palette.White);

    /// <summary>Outlined text that a view will write.</summary>
    public static RectNode Label(out Label label, float size = LabelSize, string text = "") =>
        Label(Raw(text), size).Out(out label);

    /// <summary>Plain ink, for a pale panel.</summary>
    public static RectNode SmallPrint(Words words, float size = SmallPrintSize) =>
        Lettering(words, size, TextStyle.Plain, Palette.Ink);

    public static RectNode SmallPrint(out Label label, float size = SmallPrintSize, string text = "") =>
        SmallPrint(Raw(text), size).Out(out label);

    /// <summary>An icon with a number beside it: a price or a reward.</summary>
    public static RectNode Amount(Sprite icon, out Label amount, float size = LabelSize, string text = "0") =>
        Row(size / 5, Icon(icon, size * 1.4f), Label(out amount, size, text));

    private static RectNode Lettering(Words words, float size, TextStyle style, Color colour)
    {
        var label = new Label
        {
            Text = words.IsTerm ? "" : words.Text,
            FontSize = Math.Max(size, style == TextStyle.Plain ? SmallPrintSize : SmallestSize),
            Style = style,
            Color = colour,
            Alignment = Alignment.Center,
            Wrap = false,
            ShrinkToFit = true,
            RaycastTarget = false,
        };
        var node = Hugging(nameof(Label)).With(label).AtMost(ContentWidth);
        return words.IsTerm ? node.With(new LocalizedText { Term = words.Text }) : node;
    }
}
