namespace DariVor.Engine;

// Fitting text to a box: the size it is set at, where it breaks, and where it is cut.
internal sealed partial class TextLayout
{
    private const int FitAttempts = 7;
    private const int Ellipsis = '\u2026';

    /// <summary>
    /// Lays the text out at the largest size in the range at which it fits the box with its words whole. A name, text
    /// that <see cref="BreaksWithinWords"/>, first shrinks on one line and breaks only at the smallest size. Text that
    /// <see cref="BreaksBetweenLetters"/> keeps a word split between letters at the smallest size where nothing else
    /// fits. Where it does not fit even so, text that may be <paramref name="cut"/> loses its end to an ellipsis.
    /// </summary>
    public void Fit(
        List<StyledChar> text,
        float smallest,
        float largest,
        float tracking,
        Vector2 box,
        bool wrap,
        bool cut = false
    )
    {
        bool name = BreaksWithinWords && wrap;
        float lineWidth = wrap ? box.X : float.PositiveInfinity;
        if (name && Largest(largest, float.PositiveInfinity))
            return;
        if (Largest(name ? smallest : largest, lineWidth))
        {
            if (name)
                Balance(text, tracking, letters: false);
            return;
        }
        if (wrap && BreaksBetweenLetters && FitsAt(smallest, text, lineWidth, letters: true))
        {
            if (name)
                Balance(text, tracking, letters: true);
            return;
        }
        if (!cut)
            return;
        for (int kept = text.Count - 1; kept > 0; kept--)
        {
            var last = text[kept - 1];
            if (last.CodePoint == ' ')
                continue;
            if (
                FitsAt(
                    smallest,
                    [.. text.Take(kept), last with { CodePoint = Ellipsis }],
                    lineWidth,
                    BreaksBetweenLetters
                )
            )
                return;
        }

        // Laid out at the largest size in the range, down to the smallest, at which it fits; else at the smallest.
        bool Largest(float top, float width)
        {
            if (FitsAt(top, text, width, letters: false))
                return true;
            float low = smallest;
            for (int i = 0; i < FitAttempts && low < top; i++)
            {
                float middle = (low + top) / 2;
                if (FitsAt(middle, text, width, letters: false))
                    low = middle;
                else
                    top = middle;
            }
            return FitsAt(low, text, width, letters: false);
        }

        bool FitsAt(float size, List<StyledChar> characters, float width, bool letters)
        {
            Arrange(characters, size, tracking, width);
            // The room above the first line and below the last may spill: it holds no ink.
            float inkHeight = Size.Y - (LineHeight - 1) * size;
            return (letters || !splitAWord) && Size.X <= box.X + Tolerance && inkHeight <= box.Y + Tolerance;
        }
    }
}
