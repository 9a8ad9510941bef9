namespace DariVor.Playtesting;

/// <summary>Photographs models side by side, all from the same angle.</summary>
internal sealed class CastStand
{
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
    public void Show(
        string name,
        int columns,
        float cellWidth,
        Quaternion angle,
        IEnumerable<Node> models,
        float distance = 3,
        float seconds = 0
    )
    {
        var all = models.ToArray();
        var rows = (all.Length + columns - 1) / columns;
        var height = columns * cellWidth / camera.Aspect;
        camera.OrthographicSize = height / 2;
        var sheet = new Node(name).With(all);
        foreach (var (i, model) in all.Index())
        {
            var (across, down) = (i % columns - (columns - 1) / 2f, i / columns - (rows - 1) / 2f);
            model.LocalPosition = new(across * cellWidth, -down * height / rows - Middle(model), distance);
            model.LocalRotation = angle;
        }
        sheet.Spawn();
        game.Seconds(seconds);

        // Hats and held things find their bones only once the model has been seen.
        game.Shot(name);
        game.Shot(name);
        sheet.Destroy();
        game.Frames();
    }

    private static float Middle(Node model) =>
        model.Require<Animator>().State is "left" or "Enter" or "Bite" ? 0.3f : 0.8f;
}
