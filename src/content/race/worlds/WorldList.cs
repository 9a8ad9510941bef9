namespace DariVor.Content.Worlds;

/// <summary>Every world, and the scenes that are built for each.</summary>
public static class WorldList
{
    public const string NeutralMenuScene = "NeutralMainMenu";

    public static readonly IReadOnlyList<WorldTheme> Themes =
    [
        TropicalLagoon.Theme,
        TropicalLagoon.Theme with
        {
            Id = WorldIds.Canyon,
        },
        TropicalLagoon.Theme with
        {
            Id = WorldIds.Glacier,
        },
        TropicalLagoon.Theme with
        {
            Id = WorldIds.Candy,
        },
        TropicalLagoon.Theme with
        {
            Id = WorldIds.Neon,
        },
        TropicalLagoon.Theme with
        {
            Id = WorldIds.Volcano,
        },
        TropicalLagoon.Theme with
        {
            Id = WorldIds.Jungle,
        },
    ];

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
