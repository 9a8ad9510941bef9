namespace DariVor.Engine;

/// <summary>
/// Pictures to be made before anything shows them: a sprite is painted and a still of a model taken the first time it
/// is drawn, which holds up the frame that first shows it, by a few milliseconds for an icon and by about a frame's
/// time for a still or a large drawing. Named here, they are made ahead by the renderer, a few a frame, and kept for the
/// launch. A headless run makes none.
/// </summary>
public static class PicturesAhead
{
    private static List<Sprite> Named => field ??= [];
    private static HashSet<Sprite> Known => field ??= [];

    public static IReadOnlyList<Sprite> All => Named;

    /// <summary>Where a player watches the frames, a few milliseconds of each go to them: an icon takes one to ten.</summary>
    public static readonly TimeSpan InSight = TimeSpan.FromMilliseconds(6);

    /// <summary>Under a cover, whose frames show only its progress, they take most of each frame.</summary>
    public static readonly TimeSpan UnderCover = TimeSpan.FromMilliseconds(40);

    /// <summary>How much of each frame the renderer may spend making them.</summary>
    public static TimeSpan TimeAFrame { get; set; } = InSight;

    /// <summary>
    /// Whether the renderer had some left to make at the end of its last frame, pictures or the world text of a scene
    /// about to show (<see cref="UI.SeenAhead"/>); a headless run never has.
    /// </summary>
    public static bool AreOwed { get; set; }

    /// <summary>While the renderer makes them, rather than paints one as something first shows it.</summary>
    public static bool IsMaking { get; set; }

    public static void Make(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
        {
            if (Known.Add(sprite))
                Named.Add(sprite);
        }
    }

    /// <summary>
    /// Every sprite that the components under these nodes show or may switch to, switched on or not: what a part of
    /// the game, such as a race and its screens, can show.
    /// </summary>
    public static void MakeShownUnder(IEnumerable<Node> roots) => Make(roots.SelectMany(SpritesShown.Under));
}
