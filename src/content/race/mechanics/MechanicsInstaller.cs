using DariVor.Content.Track;
using static DariVor.Features.LevelMechanics.LevelMechanicProcessingType;
using static DariVor.Features.LevelMechanics.LevelMechanicType;

namespace DariVor.Content.Mechanics;

/// <summary>Which cup brings which mechanics, and where on a track they go. None begins under the starting grid.</summary>
public static class MechanicsInstaller
{
    private const LevelMechanicType Rings = LevelMechanicType.AirBoostRing;
    private const LevelMechanicType Pads = LevelMechanicType.BouncePad;

    // From the second cup on, each brings something new; the second pass through the cups opens with everything.
    private static readonly LevelMechanicType[] Cups =
    [
        ClosedTube,
        DownwardTube | Rings,
        CutTube | ClosedTube | Rings,
        Pads | DownwardTube | ClosedTube,
        MovingObstacle | CutTube | Rings | Pads,
        ClosedTube | CutTube | DownwardTube | Rings | Pads | MovingObstacle,
    ];

    public static void Install(Scene scene)
    {
        var blades = new MovingObstacleLevelMechanic { Configuration = BladeModels.Configuration() };
        LevelMechanicEntry[] entries =
        [
            new(Default, Cuts()),
            new(Default, Drops()),
            new(Default, Tunnels()),
            new(PostProcess, new AirBoostRingLevelMechanic { Config = BoostRingModel.Config }),
            new(
                PostProcess,
                new BouncePadLevelMechanic { Config = BouncePadModel.Config, MixedConfig = BouncePadModel.MixedConfig }
            ),
            new(PostProcess, blades),
        ];
        scene.AddManager(new NearTubeSpawnManager());
        scene
            .AddManager(new LevelMechanicsManager { Configuration = new(Cups), levelMechanics = entries })
            .Node.With(entries.Select(entry => entry.LevelMechanic));
    }

    // Spaced so that a full track ends its second pair in time and begins no third: half a pair has no landing.
    private static CutTubeLevelMechanic Cuts() =>
        new()
        {
            Configuration = new()
            {
                StartSpawnOffset = 200,
                SpawnDistanceMin = 240,
                SpawnDistanceMax = 270,
                OutroPathTransform = CutPieces.LandingPose,
            },
            IntroPath = CutPieces.TakeOff,
            OutroPath = CutPieces.Landing,
        };

    // One run of three, so that it has a boosting middle; where there are cuts, it falls between them.
    private static DownwardTubeLevelMechanic Drops() =>
        new()
        {
            Configuration = new(SequenceLengthMix: 3, SequenceLengthMax: 4)
            {
                StartSpawnOffset = 200,
                SpawnDistanceMin = 400,
                SpawnDistanceMax = 460,
            },
            StartPath = DownwardPieces.Start,
            MiddlePath = DownwardPieces.Middle,
            EndPath = DownwardPieces.End,
        };

    private static ClosedTubeLevelMechanic Tunnels() =>
        new()
        {
            Configuration = new()
            {
                StartSpawnOffset = 240,
                SpawnDistanceMin = 150,
                SpawnDistanceMax = 260,
            },
            ClosedMesh = new(TubeForms.Closed),
        };
}
