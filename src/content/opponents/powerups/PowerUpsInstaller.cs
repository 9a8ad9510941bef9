namespace DariVor.Content.Opponents;

public static class PowerUpsInstaller
{
    /// <summary>Comes before the screens, so that the levels are settled by their first frame.</summary>
    public static void Install(Scene scene) =>
        scene.AddManager(
            new PowerUpsManager
            {
                PowerUpsV2Configuration = PowerUpTables.SecondGeneration(),
                PowerUpShowConf = PowerUpTables.FirstGenerationKinds,
            }
        );
}
