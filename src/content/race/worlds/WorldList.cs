/*
 * Makes one kit from each theme and takes from the kits both the worlds' settings and the start
 * and finish scenes it registers by name.
 */
namespace DariVor.Content.Worlds;

/// <summary>Every world, and the scenes that are built for each.</summary>
public static class WorldList
{
    public const string NeutralMenuScene = "NeutralMainMenu";

    public static readonly IReadOnlyList<WorldTheme> Themes =
    [
        TropicalLagoon.Theme,
        DesertCanyon.Theme,
        Glacier.Theme,
        CandyLand.Theme,
        NeonCity.Theme,
        Volcano.Theme,
        PrehistoricJungle.Theme,
    ];

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Themes, which
    /// would still be null above it.
    /// </summary>
    private static readonly WorldKit[] Kits = [.. Themes.Select(theme => new WorldKit(theme))];

    public static WorldConfiguration Configuration => new([.. Kits.Select(kit => kit.Settings)]);

    public static void RegisterScenes()
    {
        foreach (var kit in Kits)
        {
            Scenes.Register(kit.Settings.StartScene, scene => scene.Add(kit.StartScenery()));
            Scenes.Register(kit.Settings.FinishScene, scene => scene.Add(kit.FinishScenery()));
        }
        Scenes.Register(NeutralMenuScene, scene => scene.Add(MenuBeach.Build()));
    }
}
