/*
 * Assembles one world's settings and scenery from a WorldTheme. The builders and the pylon shape
 * are created with the kit and reused by later calls, while StartScenery and FinishScenery each
 * return a new node tree. Both attach layout steps to the Placed event of an
 * EnvironmentController, which travels in the same tree as the scenery it lays out.
 */
namespace DariVor.Content.Worlds;

/// <summary>Builds one world from its theme, and keeps its shapes so that their meshes are made only once.</summary>
internal sealed class WorldKit(WorldTheme theme)
{
    private readonly Summit summit = new(theme);
    private readonly StartDeck startDeck = new(theme);
    private readonly PoolSide poolSide = new(theme);
    private readonly Shape pylon = Landforms.Pylon(theme.Trim.Main, theme.Trim.Second);

    public WorldSettings Settings { get; } =
        new()
        {
            Id = theme.Id,
            Image = WorldPictures.Card(theme),
            RouletteImage = WorldPictures.Tile(theme),
            Skybox = theme.Sky,
            TubeMaterial = theme.Slide,
            Shade = theme.Shade,
            StartScene = theme.StartScene,
            FinishScene = theme.FinishScene,
        };

    // Only the deck is hidden during a race: the summit is too large to vanish unnoticed.
    public Node StartScenery()
    {
        var scenery = new EnvironmentController { isStartEnvironment = true };
        var land = summit.Build();
        // The land must hold a node named Pillar that carries a SummitPillar. Its Stand waits for
        // Placed instead of running while the land is built.
        scenery.Placed += land.Find("Pillar")!.Require<SummitPillar>().Stand;
        return new Node("Start scenery").With(startDeck.Build(), land, scenery);
    }

    public Node FinishScenery()
    {
        var scenery = new EnvironmentController { isStartEnvironment = false };
        var surroundings = new Surroundings { Theme = theme, Pylon = pylon };

        // Arguments are evaluated from left to right, so poolSide.Build fills byThePool before
        // FallenSpot reads it. With the Fallen node placed first this would not compile.
        var content = new Node("Content").With(
            FatalGround.Build(),
            poolSide.Build(out var byThePool),
            new Node("Surroundings").With(surroundings),
            new Node("Fallen").With(
                new FallenSpot
                {
                    Theme = theme,
                    StandingByThePool = byThePool,
                    DeckAt = PoolSide.DeckAt,
                }
            ),
            Horizon.Build(theme, out var horizon).At(Vector3.Up * FatalGround.Level)
        );
        scenery.Placed += surroundings.LayOut;
        scenery.Placed += horizon.FitTheTrack;
        return new Node("Finish scenery").With(content, scenery);
    }
}
