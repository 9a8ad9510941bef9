namespace DariVor.Engine;

/// <summary>
/// Pictures that a screen shows many of at once when it opens, such as stills of models or drawn portraits. Each can
/// take about a frame's time to make, so made on first show they hold that frame up for a visible moment. Named here,
/// they are made ahead by the renderer, one a frame, and kept for the launch. A headless run makes none.
/// </summary>
public static class PicturesAhead
{
    private static List<Sprite> Named => field ??= [];

    public static IReadOnlyList<Sprite> All => Named;

    public static void Make(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
        {
            if (!Named.Contains(sprite))
                Named.Add(sprite);
        }
    }
}
