namespace DariVor.Engine;

// Where a name run together may break, and which of its breaks it takes.
internal sealed partial class TextLayout
{
    private const int BalanceAttempts = 8;

    /// <summary>
    /// Whether a word may also break where a new part of it begins, as in a name run together: at a capital after a
    /// small letter, or at a digit after a letter. An underscore or a dot joins a handle into one word, which a break
    /// after it would leave hanging, as "Whoosh_" over "Wu". Such text keeps its lines as even as it
    /// can, so that a name does not end on a stray part.
    /// </summary>
    public bool BreaksWithinWords { get; set; }

    /// <summary>
    /// Lays the text out again on as many lines, as narrow as they go: the breaks move towards the middle, "Pool" over
    /// "Shark7" rather than "PoolShark" over "7", and a name broken between its <paramref name="letters"/> halves.
    /// </summary>
    private void Balance(List<StyledChar> text, float tracking, bool letters)
    {
        int lines = Lines.Count;
        if (lines < 2 || (splitAWord && !letters))
            return;
        float size = FontSize;
        float narrow = Size.X / lines;
        float wide = Size.X;
        for (int i = 0; i < BalanceAttempts; i++)
        {
            float middle = (narrow + wide) / 2;
            Arrange(text, size, tracking, middle);
            if (Lines.Count == lines && (letters || !splitAWord))
                wide = middle;
            else
                narrow = middle;
        }
        Arrange(text, size, tracking, wide);
    }

    private static bool StartsAPart(List<StyledChar> text, int i)
    {
        if (
            !System.Text.Rune.TryCreate(text[i - 1].CodePoint, out var before)
            || !System.Text.Rune.TryCreate(text[i].CodePoint, out var next)
        )
            return false;
        if (!System.Text.Rune.IsLetterOrDigit(next))
            return false;
        bool starts =
            (System.Text.Rune.IsUpper(next) && System.Text.Rune.IsLower(before))
            || (System.Text.Rune.IsDigit(next) && System.Text.Rune.IsLetter(before));
        // A single character alone on its line reads as a stray, as "K" over "9X4" or "Wavemaster" over "9" do.
        return starts && RunLength(text, i - 1, -1) >= 2 && RunLength(text, i, 1) >= 2;
    }

    /// <summary>How many characters of the word stand from <paramref name="i"/> on, one way.</summary>
    private static int RunLength(List<StyledChar> text, int i, int step)
    {
        int count = 0;
        for (; i >= 0 && i < text.Count && text[i].CodePoint is not (' ' or '\n'); i += step)
            count++;
        return count;
    }
}
