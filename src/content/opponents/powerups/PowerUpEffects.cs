/*
 * Pairs each power-up with the template that carries its effect, in two generations of one set.
 * Most entries go through Effect, which puts a controller on a node of its own, while the rocket
 * entries are duck models used as they are. The second generation copies the first and replaces
 * only its rocket and shock, so a change to any other entry reaches both.
 */
using DariVor.Content.Core;
using static DariVor.Content.Racers.Toy;

namespace DariVor.Content.Opponents;

public static class PowerUpEffects
{
    // Brighter than white, to wash the racer's own colours out.
    private static readonly Material Ectoplasm = Material.Transparent with
    {
        Color = new(1.9f, 2.3f, 3.4f, 0.62f),
        Emission = 0.6f,
    };

    /// <summary>
    /// Used by the Shield entry, in spite of its name.
    /// </summary>
    private static readonly Template<Node> GiantAura = new(() =>
        Effects.LevelUp(Yellow).With(Effects.Sparkles(Yellow, 0.8f).At(Vector3.Up * 0.4f), Effects.Ripples(2.2f))
    );

    /// <summary>
    /// The puff sits 0.4 above the origin, and the wisps are its children, so they are raised with
    /// it.
    /// </summary>
    private static readonly Template<Node> GhostAura = new(() =>
        Effects.Poof().At(Vector3.Up * 0.4f).With(Effects.Wisps())
    );

    /// <summary>
    /// The controllers are made inside functions, so the auras and material are read when an effect
    /// is built, not when this set is. The wave's curve starts at 0.3, reaches full strength at
    /// 0.15, holds it to 0.8 and falls to 0 at the end.
    /// </summary>
    public static PowerUpEffectTemplates FirstGeneration { get; } =
        new()
        {
            Freeze = Effect(() => new FreezeController { freezeObj = IceBlock.Template }),
            Shock = Shock(Yellow),
            Rocket = DuckModel.Plain,
            Shield = Effect(() => new ShieldController { auraPrefab = GiantAura }),
            Ghost = Effect(() =>
                new PowerUpGhostController
                {
                    ghostMaterial = Ectoplasm,
                    ghostActivationFxPrefab = GhostAura,
                    sound = PowerUpSounds.Ghost,
                }
            ),
            Magnet = Effect(() =>
                new PowerUpMagnetController
                {
                    magnetVisualPrefab = MagnetModel.Template,
                    magnetColliderPrefab = MagnetModel.Field,
                    sound = PowerUpSounds.Magnet,
                }
            ),
            Wave = Effect(() =>
                new PowerUpWaveController
                {
                    waveVisualPrefab = WaveModel.Template,
                    accelerationCurve = Curve.Lines((0, 0.3f), (0.15f, 1), (0.8f, 1), (1, 0)),
                    maxAcceleration = 16,
                    sound = PowerUpSounds.Wave,
                }
            ),
            Shark = Effect(() => new PowerUpSharkController { riderPose = "surf", sound = PowerUpSounds.Shark }),
        };

    /// <summary>
    /// Has to stay below FirstGeneration: static initialisers run in textual order, and placed
    /// above it this one would copy a set that is not there yet.
    /// </summary>
    public static PowerUpEffectTemplates SecondGeneration { get; } =
        FirstGeneration with
        {
            Rocket = DuckModel.Sailor,
            Shock = Shock(Color.Hex("#fff45c")),
        };

    // The spark that runs ahead gains about 9 a second on the player, and so sweeps its area in some two seconds.
    private static Template<ElectricPowerupController> Shock(Color glow) =>
        Effect(() =>
            new ElectricPowerupController
            {
                Settings = new()
                {
                    affectArea = 20,
                    electricSpeedMultiplier = 1.7f,
                    ElectricSparkPrefab = SparkModel.Of(glow),
                },
            }
        );

    /// <summary>
    /// Takes a function rather than a controller, so that each run of the template makes a new node
    /// with a new controller, and no two effects share state. The node is named after the
    /// controller's type, such as FreezeController.
    /// </summary>
    private static Template<T> Effect<T>(Func<T> controller)
        where T : Powerup => new(() => new Node(typeof(T).Name).Add(controller()));
}
