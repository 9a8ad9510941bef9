/*
 * Puts the power-up manager into the scene on a node of its own, with its tables, box template,
 * effects and audio source already set.
 */
namespace DariVor.Content.Opponents;

public static class PowerUpsInstaller
{
    /// <summary>Comes before the screens, so that the levels are settled by their first frame.</summary>
    public static void Install(Scene scene)
    {
        // Made ahead of the node because one and the same source must be both a component there
        // and the manager's field.
        var speaker = new AudioSource();
        scene.Add(
            new Node(nameof(PowerUpsManager))
                .With(speaker)
                .With(
                    new PowerUpsManager
                    {
                        PowerUpsV2Configuration = PowerUpTables.SecondGeneration(),
                        PowerUpShowConf = PowerUpTables.FirstGenerationKinds,
                        PowerupSpawnTimerSeconds = (7, 10),
                        BoxTemplate = PowerUpBoxModel.Template,
                        EffectsV1 = PowerUpEffects.FirstGeneration,
                        EffectsV2 = PowerUpEffects.SecondGeneration,
                        powerUpAudioSource = speaker,
                    }
                )
        );
    }
}
