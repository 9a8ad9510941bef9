/*
 * Turns marked-up text into a flat list of characters that each carry their final style, so a
 * reader of the list needs no knowledge of tags. Parse walks the text from the front: ApplyTag
 * either consumes a tag and changes the current state, or refuses it, and Add stamps that state on
 * each character. Colours and sizes are stacks, so closing one brings back the one around it.
 * Parse refills the same list each time, so read it before parsing again.
 */
using System.Globalization;
using System.Text;

namespace DariVor.Engine;

/// <summary>A character, with its size relative to the label's and its own colour if a tag gave it one.</summary>
internal readonly record struct StyledChar(int CodePoint, float Scale, Color? Color, FontStyles Styles);

/// <summary>
/// Understands <c>b</c>, <c>i</c>, <c>color</c>, <c>size</c> and <c>br</c> tags. An unclosed tag lasts to the end, an
/// unmatched closing tag does nothing, and anything else in angle brackets is ordinary text.
/// </summary>
internal sealed class RichText
{
    private readonly Stack<Color> colors = [];
    private readonly Stack<float> scales = [];
    /// <summary>
    /// Flags rather than a stack: one closing tag ends the style however often it was opened.
    /// </summary>
    private FontStyles styles;

    public List<StyledChar> Characters { get; } = [];

    public void Parse(ReadOnlySpan<char> text, float fontSize, bool tags = true)
    {
        Characters.Clear();
        colors.Clear();
        scales.Clear();
        styles = FontStyles.Normal;
        while (!text.IsEmpty)
        {
            int end = tags && text[0] == '<' ? text.IndexOf('>') : -1;
            if (end > 0 && ApplyTag(text[1..end], fontSize))
            {
                text = text[(end + 1)..];
                continue;
            }
            // A refused tag gives up only its '<' here, and the scan resumes right behind it, so
            // "<<b>" yields one '<' and then turns bold. A surrogate pair becomes a single
            // character.
            Rune.DecodeFromUtf16(text, out var rune, out int length);
            // Dropped so that "\r\n" makes one line break.
            if (rune.Value != '\r')
                Add(rune.Value);
            text = text[length..];
        }
    }

    private void Add(int codePoint) =>
        Characters.Add(
            new(codePoint, scales.Count > 0 ? scales.Peek() : 1, colors.Count > 0 ? colors.Peek() : null, styles)
        );

    private bool ApplyTag(ReadOnlySpan<char> tag, float fontSize)
    {
        int equals = tag.IndexOf('=');
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim('"');
        switch (equals < 0 ? tag : tag[..equals])
        {
            case "b" or "i":
                styles |= tag is "b" ? FontStyles.Bold : FontStyles.Italic;
                return true;
            case "/b" or "/i":
                styles &= tag is "/b" ? ~FontStyles.Bold : ~FontStyles.Italic;
                return true;
            case "br":
                Add('\n');
                return true;
            // A value that cannot be parsed fails the guard and falls to the default case, which
            // leaves the tag visible as text.
            case "color" when ParseColor(value) is Color color:
                colors.Push(color);
                return true;
            case "size" when ParseScale(value, fontSize) is float scale:
                scales.Push(scale);
                return true;
            case "/color":
                colors.TryPop(out _);
                return true;
            case "/size":
                scales.TryPop(out _);
                return true;
            default:
                return false;
        }
    }

    private static float? ParseScale(ReadOnlySpan<char> value, float fontSize)
    {
        if (!float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float number))
            return null;
        // At font size 20, "150%", "+10" and "30" all give 1.5. The percent sign is tested first,
        // so "+50%" is 0.5. The result is relative to the label and not to an enclosing size tag.
        // An empty value has already failed to parse, so indexing it here cannot go out of range.
        float scale =
            value[^1] == '%' ? number / 100
            : value[0] is '+' or '-' ? 1 + number / fontSize
            : number / fontSize;
        // Refuses negative results, such as "-30" at size 20, and the infinity or NaN that a font
        // size of 0 gives.
        return float.IsFinite(scale) && scale >= 0 ? scale : null;
    }

    private static Color? ParseColor(ReadOnlySpan<char> value) =>
        value is ['#', ..] && Color.TryParse(value, out var color) ? color : Named(value);

    private static Color? Named(ReadOnlySpan<char> name) =>
        name switch
        {
            "white" => new Color(1, 1, 1, 1),
            "black" => new Color(0, 0, 0, 1),
            "red" => new Color(1, 0, 0, 1),
            "green" => new Color(0, 1, 0, 1),
            "blue" => new Color(0, 0, 1, 1),
            "yellow" => new Color(1, 0.92f, 0, 1),
            "orange" => new Color(1, 0.5f, 0, 1),
            _ => null,
        };
}
