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
    private const float AboveTally = (RoundResultPage.TallyTop + Clearance) / (Screen.Height / 2f) - 1;
    private const float Bottom = -0.97f;
    private const float AboveFins = Bottom + FinBelow + FinAbove + 2 * FinGap;
    private const float HeadRoom = 0.15f;
    private const float NameRoom = 0.1f;

    /// <summary>Of the view's half height, in a full field: from a spot to the foot of its name, outline and all.</summary>
    private const float NameFoot = 0.14f;

    /// <summary>Of a sign: the least room between a name and the names or racers beside it.</summary>
    private const float NameGap = 24;

    /// <summary>
    /// Of the view's half width: the least room between a name, outline and all, and the view's edge.
    /// </summary>
    private const float EdgeMargin = 0.04f;

    /// <summary>
    /// How much larger than its own size the player's tag stands in a full field, so that its word is as tall as a
    /// name at the least growth, the smallest that text on the water may be: larger, it would crowd the names beside it.
    /// </summary>
    private const float ReadableTag = NameSize * LeastGrowth / (Widgets.SmallestSize * TagSize);

    /// <summary>Of a sign: the width of a racer on its floatie.</summary>
    private const float RacerWidth = 180;

    /// <summary>
    /// Rows below the counters at the top of the screen, each name in the room between its racer and the racer below.
    /// The best places take the top rows, each row from the middle out, a short last row centred: those left afloat
    /// stand between the counters and the coins, clear of the shade that rises under them, and the medals stand
    /// together at the top. A smaller field stands in fewer, wider columns, its racers and names larger, so that it
    /// still fills the view. The columns always span the view's width, however tall the racers, so that a long name
    /// keeps its room; where they stand close, every other one stands half a row lower.
    /// </summary>
    private static void Stand(
        Node camera,
        IReadOnlyList<EliminationRacePlayerSpot> spots,
        IReadOnlyList<Node> finRests,
        int field,
        int afloat
    )
    {
        // Where it can, the field leaves the fins open water at the foot of the view to rest in.
        var bottom = AboveFins;
        var (columns, growth) = Fit(field, afloat, bottom);
        if (growth < LeastGrowth)
            (columns, growth) = Fit(field, afloat, bottom = Bottom);
        var pitch = ColumnPitch * Columns / columns;
        var staggered = columns == Columns;
        var rows = Rows(field, columns);
        var lowest = Lowest(columns, rows);
        var rowPitch = Pitch(columns, rows, Rows(afloat, columns), growth, bottom);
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
        foreach (var (spot, cell) in spots.Zip(cells))
        {
            var x = cell.Column * pitch;
            // A name of an outer column stops short of the view's edge.
            var edge = 2 * Units(1 - Math.Abs(x) - EdgeMargin) / growth - NameSize / 2;
            var y = top - Down(cell.Row);
            var place = OnTheWater(camera, new Vector2(x, y));
            // Farther spots are larger, so that every racer and name shows at the same size.
            var depth = CameraDistance + (CameraAngle.Inverted * place).Z;
            spot.Node.LocalPosition = place;
            spot.Node.LocalScale = new(SpotScale * growth * depth / CameraDistance);
            // A player out low in the field keeps the name and tag in sight above the tally, up the same column.
            var clear = OnTheWater(camera, new Vector2(x, Math.Max(y, AboveTally + NameFoot * growth)));
            spot.ClearOfTheTally = (clear - place) / spot.Node.LocalScale.X;
            spot.nameText.RectNode.Element.MaxSize = new(Math.Min(room, edge), float.MaxValue);
            spot.youTag.KillTweens();
            spot.youTag.LocalScale = new(SignScale * Math.Max(1, ReadableTag / growth));
        }
        // Staggered, a short last row leaves cells of the grid empty at its foot.
        var free = staggered ? Cells(field, columns, staggered, field, rows * columns - field) : [];
        RestFins(
            camera,
            finRests,
            top - Down(lowest) - NameRoom * growth,
            [.. free.Select(cell => cell.Column * pitch)]
        );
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
                // stands spread across them, so that the fins rest between its racers.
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

    /// <summary>
    /// A width of the view, of its half width, in the units of a sign in a full field. Spots are scaled with their
    /// depth as the columns are spaced, so one width serves every row.
    /// </summary>
    private static float Units(float view) =>
        view
        * CameraDistance
        * MathF.Tan(FieldOfView / 2 * Maths.Deg2Rad)
        * Screen.Width
        / Screen.Height
        / (SignScale * SpotScale);

    /// <summary>The point of the sea that shows at a point of the view, from -1 to 1 each way.</summary>
    private static Vector3 OnTheWater(Node camera, Vector2 view)
    {
        var half = MathF.Tan(FieldOfView / 2 * Maths.Deg2Rad);
        var direction = CameraAngle * new Vector3(view.X * half * Screen.Width / Screen.Height, view.Y * half, 1);
        return camera.LocalPosition - direction * (camera.LocalPosition.Y / direction.Y);
    }
}
