namespace DariVor.Content.Race;

// How large the racers of a field may stand, in how many columns, and the cells of the grid that they take.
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
    /// How small, against a full field, racers may stand: smaller, their names would not read at the least size of any
    /// text.
    /// </summary>
    private const float LeastGrowth = 0.85f;

    /// <summary>Of the 1080 wide screen: the room that a long name takes at the least size of any text.</summary>
    private const float LongName = 240;

    /// <summary>
    /// The columns that let a field's racers stand largest, those left afloat above the shade and those who go under
    /// down to a bottom, and how large.
    /// </summary>
    private static (int Columns, float Growth) Fit(int field, int afloat, float bottom) =>
        Layouts
            .Select(columns => (columns, Growth(columns, Rows(field, columns), Rows(afloat, columns), bottom)))
            .MaxBy(fit => fit.Item2);

    /// <summary>How much larger than in a full field racers may stand in so many columns and rows.</summary>
    private static float Growth(int columns, int rows, int afloatRows, float bottom)
    {
        // The columns with their names span the view's width; the rows, from heads to names, its height, half a row
        // more where they are staggered.
        var across = Columns / (float)columns;
        var down = Math.Min(Down(bottom, Lowest(columns, rows)), Down(AboveShade, Lowest(columns, afloatRows)));
        // Staggered, a name passes between the racers beside it, who take more of its room the larger they stand.
        var names =
            columns == Columns
                ? (2 * Units(ColumnPitch) - LongName * Units(1) / (Screen.Width / 2f)) / (RacerWidth + NameGap)
                : float.MaxValue;
        return Math.Min(MostGrowth, Math.Min(across, Math.Min(down, names)));
    }

    /// <summary>How large racers may stand whose lowest row, so many rows below the first, ends above a bottom.</summary>
    private static float Down(float bottom, float lowest) => (Top - bottom) / (RowPitch * lowest + HeadRoom + NameRoom);

    private static int Rows(int racers, int columns) => Maths.CeilToInt(racers / (float)columns);

    /// <summary>How many rows below the first the lowest racers stand.</summary>
    private static float Lowest(int columns, int rows) => rows - 1 + (columns == Columns && rows > 0 ? 0.5f : 0);

    /// <summary>
    /// How far apart the rows of racers so large stand: as far as they may, those left afloat ending above the shade
    /// and the rest above a bottom, so that the field spreads over all the water that is free.
    /// </summary>
    private static float Pitch(int columns, int rows, int afloatRows, float growth, float bottom)
    {
        // Below the last full row's racers, the half row of those staggered and the names of the last.
        var reach = (HeadRoom + NameRoom + (Lowest(columns, 1) * RowPitch)) * growth;
        if (rows <= 1)
            return 0;
        var pitch = (Top - bottom - reach) / (rows - 1);
        if (afloatRows > 1)
            pitch = Math.Min(pitch, (Top - AboveShade - reach) / (afloatRows - 1));
        return Math.Max(RowPitch * growth, pitch);
    }

    /// <summary>
    /// Cells of the grid of a field in so many columns, row by row from the top left; a short last row centred unless
    /// staggered. Of each: its row, and its column from the middle one.
    /// </summary>
    private static IEnumerable<(float Row, float Column)> Cells(
        int field,
        int columns,
        bool staggered,
        int first,
        int count
    ) =>
        Enumerable
            .Range(first, count)
            .Select(cell =>
            {
                var (row, column) = (cell / columns, cell % columns);
                // Staggered, a short last row keeps to the columns, so that each stands at its column's height, and
                // stands spread across them, so that the field stays balanced about the middle of the view.
                var inRow = staggered ? columns : Math.Min(columns, field - row * columns);
                if (staggered && row == (field - 1) / columns)
                    column = Spread(columns, field - row * columns)[column];
                var lower = staggered && column % 2 != (columns / 2) % 2;
                return (Row: row + (lower ? 0.5f : 0), Column: column - (inRow - 1) / 2f);
            });

    /// <summary>
    /// The columns of a row that so many racers take, spread evenly across it from the outside in, in order; then the
    /// columns that they leave free.
    /// </summary>
    private static int[] Spread(int columns, int racers)
    {
        var middle = columns / 2;
        var taken = Enumerable
            .Range(0, racers / 2)
            .SelectMany(i => new[] { i, columns - 1 - i })
            .Concat(racers % 2 == 1 ? [middle] : [])
            .Order()
            .ToList();
        return [.. taken, .. Enumerable.Range(0, columns).Except(taken)];
    }
}
