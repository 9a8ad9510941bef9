using DariVor.Content.Track;

namespace DariVor.Content.Worlds;

// TODO(worlds): give every world its own scenes, sky, tube colour and pictures, and build the neutral menu's scene.
public static class WorldList
{
    public const string NeutralMenuScene = "NeutralMainMenu";

    private const string StartScene = "OpenSeaStart";
    private const string FinishScene = "OpenSeaFinish";

    public static WorldConfiguration Configuration =>
        new(
            World(WorldIds.Lagoon),
            World(WorldIds.Canyon),
            World(WorldIds.Glacier),
            World(WorldIds.Candy),
            World(WorldIds.Neon),
            World(WorldIds.Volcano)
        );

    public static void RegisterScenes()
    {
        Scenes.Register(StartScene, scene => scene.Add(Scenery(isStart: true, new Node("Content"))));
        Scenes.Register(FinishScene, scene => scene.Add(Scenery(isStart: false, FatalGround.Build())));
        Scenes.Register(NeutralMenuScene, _ => { });
    }

    private static Node Scenery(bool isStart, Node content) =>
        new Node("Scenery").With(content).With(new EnvironmentController { isStartEnvironment = isStart });

    private static WorldSettings World(string id) =>
        new()
        {
            Id = id,
            Image = Icons.Palm,
            RouletteImage = Icons.Palm,
            Skybox = Atmosphere.Day,
            StartScene = StartScene,
            FinishScene = FinishScene,
        };
}
