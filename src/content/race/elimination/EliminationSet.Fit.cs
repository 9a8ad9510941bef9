namespace DariVor.Content.Race;

// How large the racers of a field may stand, and in how many columns.
public static partial class EliminationSet
{
    private const int Columns = 5;

    /// <summary>
    /// A full field stands five abreast, every other column half a row lower, so that a name may reach past its
    /// column's width, between the racers of the columns beside it and above or below their names. A smaller one
    /// stands in at most three columns, each as wide as the longest name; in two rather than three when both let its
    /// racers grow as much.
    /// </summary>
    private static readonly int[] Layouts = [Columns, 2, 3, 1];

    /// <summary>How much larger than in a full field the racers of a small one may stand.</summary>
    private const float MostGrowth = 2.2f;

    /// <summary>
    /// How small, against a full field, racers may stand above the shade: smaller, their names would not read at the
    /// least size of any text, so a larger field spreads down past the shade, under which only racers who are out stand.
    /// </summary>
    private const float LeastGrowth = 0.85f;

    /// <summary>Of the 1080 wide screen: the room that a long name takes at the least size of any text.</summary>
    private const float LongName = 240;

    /// <summary>The columns that let a field's racers stand largest above a bottom, and how large.</summary>
    private static (int Columns, float Growth) Fit(int field, float bottom) =>
        Layouts
            .Select(columns => (columns, Growth(columns, Maths.CeilToInt(field / (float)columns), bottom)))
            .MaxBy(fit => fit.Item2);

    /// <summary>How much larger than in a full field racers may stand in so many columns and rows.</summary>
    private static float Growth(int columns, int rows, float bottom)
    {
        // The columns with their names span the view's width; the rows, from heads to names, its height, half a row
        // more where they are staggered.
        var across = Columns / (float)columns;
        var down = (Top - bottom) / (RowPitch * Lowest(columns, rows) + HeadRoom + NameRoom);
        // Staggered, a name passes between the racers beside it, who take more of its room the larger they stand.
        var names =
            columns == Columns
                ? (2 * Units(ColumnPitch) - LongName * Units(1) / (Screen.Width / 2f)) / (RacerWidth + NameGap)
                : float.MaxValue;
        return Math.Min(MostGrowth, Math.Min(across, Math.Min(down, names)));
    }

    /// <summary>How many rows below the first the lowest racers stand.</summary>
    private static float Lowest(int columns, int rows) => rows - 1 + (columns == Columns && rows > 0 ? 0.5f : 0);
}
