namespace DariVor.Content.Race;

// Where the racers of a field stand on the water, and how much room their names have.
public static partial class EliminationSet
{
    /// <summary>
    /// Of the view's half width and half height, in a full field: between two columns and between two rows. A row is
    /// as tall as a standing racer and the name under it, so that no name reaches the racer below.
    /// </summary>
    private const float ColumnPitch = 0.36f;

    private const float RowPitch = 0.25f;

    /// <summary>On the screen: the room kept between the racers and the counters above or the shade below.</summary>
    private const float Clearance = 16;

    /// <summary>
    /// Of the view's half height: the top of the first row's heads, under the counters, and the bottom of the last
    /// row's names, above the shade that darkens the coins and the buttons at the end or, in a field too large to
    /// read there, near the foot of the view; and how far a racer in a full field reaches above its floatie and its
    /// name below.
    /// </summary>
    private const float Top = 1 - (RoundResultPage.CountersBottom + Clearance) / (Screen.Height / 2f);
    private const float AboveShade = (RoundResultPage.ShadeHeight + Clearance) / (Screen.Height / 2f) - 1;
    private const float Bottom = -0.97f;
    private const float AboveFins = Bottom + FinBelow + FinAbove + 2 * FinGap;
    private const float HeadRoom = 0.15f;
    private const float NameRoom = 0.1f;

    /// <summary>Of a sign: the least room between a name and the names or racers beside it.</summary>
    private const float NameGap = 24;

    /// <summary>
    /// Of the view's half width: the least room between a name, outline and all, and the view's edge.
    /// </summary>
    private const float EdgeMargin = 0.04f;

    /// <summary>Pixels of the canvas to a unit of a sign in a full field; a field that stands larger shows it larger.</summary>
    private static readonly float FieldSign = ViewHeight(1) * Screen.Height / 2;

    /// <summary>
    /// How much larger than its own size the player's tag stands in a full field, so that its word is as tall as a
    /// name of its own size at the least growth: larger, it would crowd the names beside it.
    /// </summary>
    private const float ReadableTag = NameSize * LeastGrowth / (Widgets.SmallestSize * TagSize);

    /// <summary>Of a sign: the width of a racer on its floatie.</summary>
    private const float RacerWidth = 180;

    /// <summary>
    /// Rows below the counters at the top of the screen, each name in the room between its racer and the racer below.
    /// The best places take the top rows, each row from the middle out, a short last row centred or, five abreast,
    /// spread across it: those left afloat stand between the counters and the coins, clear of the shade that rises
    /// under them, and the medals stand together at the top. A smaller field stands in fewer, wider columns, its racers and names larger, so that it
    /// still fills the view. The columns always span the view's width, however tall the racers, so that a long name
    /// keeps its room; where they stand close, every other one stands half a row lower.
    /// </summary>
    private static void Stand(
        Node camera,
        IReadOnlyList<EliminationRacePlayerSpot> spots,
        IReadOnlyList<SharkFinMovement> sharks,
        int field,
        int afloat,
        int player
    )
    {
        // Where it can, the field leaves the fins open water at the foot of the view to rest in.
        var bottom = AboveFins;
        var (columns, growth) = Fit(field, afloat, bottom);
        if (growth < LeastGrowth)
            (columns, growth) = Fit(field, afloat, bottom = Bottom);
        var pitch = ColumnPitch * Columns / columns;
        var staggered = columns == Columns;
        var (rows, afloatRows) = (Rows(field, columns), Rows(afloat, columns));
        var lowest = Lowest(columns, rows);
        // Down to the foot of the view, a short last row that leaves fewer empty cells than there are fins would crowd
        // them: a row more, where the racers may still stand large enough, is left empty for them instead.
        if (staggered && bottom == Bottom && rows * columns - field < Sharks)
            if (Growth(columns, rows + 1, afloatRows, bottom) is var smaller and >= LeastGrowth)
                (rows, growth) = (rows + 1, smaller);
        var rowPitch = Pitch(columns, rows, afloatRows, growth, bottom);
        // Rows spread apart, but a staggered racer keeps half a row of its own size below the one beside it, so that
        // it still reads as of the same row.
        float Down(float row) => MathF.Floor(row) * rowPitch + (row - MathF.Floor(row)) * RowPitch * growth;
        var top = Top - HeadRoom * growth;
        var cells = Cells(field, columns, staggered, 0, field)
            .OrderBy(cell => Maths.FloorToInt(cell.Row))
            .ThenBy(cell => Math.Abs(cell.Column))
            .ThenBy(cell => cell.Column);
        // Of a sign: a name reaches past its column, staggered, to the racers beside it.
        var room = (staggered ? 2 : 1) * Units(pitch) / growth - (staggered ? RacerWidth : 0) - NameGap;
        var points = new List<Vector2>();
        foreach (var (spot, cell) in spots.Zip(cells))
        {
            var x = cell.Column * pitch;
            // A name of an outer column stops short of the view's edge.
            var edge = 2 * Units(1 - Math.Abs(x) - EdgeMargin) / growth - NameSize / 2;
            var y = top - Down(cell.Row);
            points.Add(new(x, y));
            var place = OnTheWater(camera, new Vector2(x, y));
            // Farther spots are larger, so that every racer and name shows at the same size.
            spot.Node.LocalPosition = place;
            spot.Node.LocalScale = new(SpotSize(place, growth));
            spot.ClearOfTheTally = ClearOfTheTally(camera, x, y, growth);
            spot.nameText.RectNode.Element.MaxSize = new(Math.Min(room, edge), float.MaxValue);
            Letter(spot.nameText, Widgets.LeastAt(FieldSign * growth));
            spot.youTag.KillTweens();
            spot.youTag.LocalScale = new(SignScale * Math.Max(1, ReadableTag / growth));
        }
        // A player who is out is marked in the open water below those who go on; where that water has no room for
        // the mark, nearest its own place clear of the tally.
        if (
            player >= afloat
            && player < field
            && InTheOpen(camera, points.Take(afloat), points[player], growth) is { } open
        )
            spots[player].ClearOfTheTally = open;
        else if (player >= afloat && player < field && spots[player].ClearOfTheTally is not null)
        {
            // Its float goes up the water with its name and tag, so it must not come down on the float of one who
            // goes on: the others go under.
            var staying = spots
                .Take(afloat)
                .Select(spot => (Place: spot.Node.LocalPosition, Reach: FloatReach * spot.Node.LocalScale.X))
                .ToList();
            spots[player].ClearOfTheTally = ClearOfTheTally(camera, points[player], growth, (pitch, rowPitch), staying);
        }
        // Staggered, a short or empty last row leaves cells of the grid empty at its foot.
        var free = staggered
            ? Cells(field, columns, staggered, field, rows * columns - field)
                .Where(cell => Maths.FloorToInt(cell.Row) == rows - 1)
            : [];
        RestFins(camera, sharks, top - Down(lowest) - NameRoom * growth, [.. free.Select(cell => cell.Column * pitch)]);
    }

    /// <summary>
    /// Sets a name among the field at its own size, or larger where that would not read. Too wide for its room, which
    /// it shares with the names beside it, it shrinks on its line as far as any label does, whatever the close-up of a
    /// round before let the player's name on that spot shrink to.
    /// </summary>
    private static void Letter(Label name, float least)
    {
        name.FontSize = Math.Max(NameSize, least);
        name.MinFontSize = Engine.UI.Label.ShrinksTo;
    }
}
