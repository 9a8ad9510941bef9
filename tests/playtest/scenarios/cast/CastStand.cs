namespace DariVor.Playtesting;

/// <summary>
/// Photographs models side by side, all from the same angle, each in a tile of its own. The tiles are sized to the
/// largest posed model and fill the whole picture, so that nothing is cut at an edge and no band is left empty.
/// </summary>
internal sealed class CastStand
{
    // Room round the largest model, as a share of its size on each side.
    private const float Margin = 0.06f;

    private readonly Playtest game;
    private readonly Camera camera = new()
    {
        Orthographic = true,
        Clear = ClearMode.Color,
        Background = Color.Hex("#8fdcf7"),
    };

    public CastStand(Playtest game)
    {
        this.game = game;
        new Node("Camera").With(camera).Spawn();
    }

    /// <summary>The distance changes only which level of detail is drawn.</summary>
    public void Show(string name, Quaternion angle, IEnumerable<Node> models, float distance = 3, float seconds = 0)
    {
        var all = models.ToArray();
        var sheet = new Node(name).With(all);
        foreach (var model in all)
            (model.LocalPosition, model.LocalRotation) = (new(0, 0, distance), angle);
        camera.OrthographicSize = 10;
        sheet.Spawn();
        game.Seconds(seconds);

        // Measuring poses a model, and only a posed model's hats and held things have found their bones; this first
        // measure is thrown away, and the one after a drawn frame counts.
        Array.ForEach(all, model => PosedFigure.Extent(model));
        game.Frames();
        var extents = all.Select(PosedFigure.Extent).ToArray();
        var largest = extents.Aggregate(Vector2.Zero, (size, extent) => Vector2.Max(size, Flat(extent.Size)));
        var cell = largest * (1 + 2 * Margin);
        var (columns, height) = Enumerable
            .Range(1, all.Length)
            .Select(columns => (columns, height: Height(cell, columns, Rows(all.Length, columns))))
            .MinBy(layout => layout.height);
        var rows = Rows(all.Length, columns);
        camera.OrthographicSize = height / 2;
        var tile = new Vector2(height * camera.Aspect / columns, height / rows);

        var tiles = new Bounds[all.Length];
        foreach (var (i, model) in all.Index())
        {
            var (across, down) = (i % columns - (columns - 1) / 2f, i / columns - (rows - 1) / 2f);
            var middle = new Vector3(across * tile.X, -down * tile.Y, 0);
            tiles[i] = Bounds.Around(middle, new Vector3(tile / 2, float.MaxValue));
            var offset = extents[i].Center - model.Position;
            model.LocalPosition = new(middle.X - offset.X, middle.Y - offset.Y, distance);
        }
        game.Frames();
        game.Shot(name);

        foreach (var (i, model) in all.Index())
        {
            var extent = PosedFigure.Extent(model);
            Assert.True(
                tiles[i].Contains(extent.Min) && tiles[i].Contains(extent.Max),
                $"On the {name} sheet, {model.Name} reaches out of its tile: {Span(extent)} in {Span(tiles[i])}."
            );
        }
        sheet.Destroy();
        game.Frames();
    }

    /// <summary>How tall the picture must be to hold that many cells across and down.</summary>
    private float Height(Vector2 cell, int columns, int rows) =>
        MathF.Max(cell.Y * rows, cell.X * columns / camera.Aspect);

    private static int Rows(int count, int columns) => (count + columns - 1) / columns;

    private static string Span(Bounds box) =>
        $"({box.Min.X:0.00}, {box.Min.Y:0.00})-({box.Max.X:0.00}, {box.Max.Y:0.00})";

    private static Vector2 Flat(Vector3 size) => new(size.X, size.Y);
}
