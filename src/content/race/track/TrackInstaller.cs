using Trindle;

namespace DariVor.Content.Track;

/// <summary>The standard track generator, and the managers of what lies on a track.</summary>
public static class TrackInstaller
{
    public static readonly LevelSetting Boost = new(
        Curve.EaseIn(1, 0),
        MaxAcceleration: 15,
        AccelerationDuration: 1.5f
    );

    public static void Install(Scene scene)
    {
        Layers.ApplyCollisionMatrix();
        scene.AddManager(
            new LevelManager
            {
                DefaultLevelGenerator = scene.AddManager(Generator()),
                EndlessModeGenerator = scene.AddManager(Endless.EndlessInstaller.Generator()),
            }
        );
        scene.AddManager(new FSMManager());
        scene.AddManager(new ColorManager { TubeMaterials = TubeColors.All, WaterMaterial = Material.SlideWater });
        scene.AddManager(new CoinSpawnManager { CoinTemplate = CoinModel.Template });
        scene.AddManager(new RaceGemManager { GemTemplate = GemModel.Template, SpawnTimeMinMax = (8, 20) });
        scene.AddManager(
            new ObstacleTrampManager
            {
                Obstacles = ObstacleModels.Standard,
                ClosedTubeObstacles = [.. ObstacleModels.ForClosedTubes],
                JetstreamGO = JetstreamModel.Template,
                ObstaclesDeltaDistance = (20, 40),
                MovingObstacleConfig = Mechanics.BladeModels.Configuration(),
            }
        );
        scene.AddManager(
            new ImprovedObstaclesManager
            {
                Walls = ObstacleModels.Walls,
                Arrows = ObstacleModels.Arrows,
                JetstreamGO = JetstreamModel.Template,
            }
        );
    }

    private static SceneManager Generator() =>
        new()
        {
            m_FirstTubeObject = TubePieces.Start,
            m_FinishTubeObject = TubePieces.Finish,
            m_TubeObjects = TubePieces.Middle,
            // The first entry of a list is never read. Both begin gently, hold a loop to each side to cut across, and
            // wind so that no stretch before the last passes within a jump of the pool's island: a new player thrown
            // off early would sail over its sand, or dive in with most of the round unridden.
            FirstLevelScene = [2, 3, 4, 2, 8, 9, 3, 1, 1, 1, 2, 0, 0, 0, 5, 4, 10, 9, 11, 4, 2],
            SecondLevelScene = [2, 4, 5, 9, 3, 6, 10, 2, 8, 11, 1, 1, 1, 9, 0, 0, 0, 7, 10, 5, 3],
            // The starting grid covers the first five pieces or so: the boosting piece and the pendulum come later.
            LevelPatterns = [0, 0, 5, 1, 0, 2, 3, 1, 4, 2],
            LevelSetting = Boost,
            midAirCollectable = GliderPickUpModel.Template,
            BoosterTemplate = BoostPadModel.Template,
            BoosterSpawnTimerSeconds = (5, 9),
        };
}
