/*
 * Spreads bounce pads across the track's shortcuts through the shared spawn manager, which looks
 * at the scene's tubes and not at the piece passed in.
 */
namespace DariVor.Features.LevelMechanics;

public sealed class BouncePadLevelMechanic : LevelMechanic
{
    public required AirBoosterConfiguration Config { get; init; }

    /// <summary>For a track that has rings too.</summary>
    public required AirBoosterConfiguration MixedConfig { get; init; }

    public override LevelMechanicType Type => LevelMechanicType.BouncePad;

    public override void Process(TubeSceneController tube, LinkedList<TubeSceneController> tubes)
    {
        // Rings are spread over the same shortcuts, so a level with both flags takes the mixed
        // settings.
        var config = LevelMechanicsManager.Instance.IsActive(LevelMechanicType.AirBoostRing) ? MixedConfig : Config;
        NearTubeSpawnManager.Instance.SpawnShortCutsObjects(config);
        Trace(config.ShowDebugLogs, "Bounce Pad Level Mechanic Processed !");
    }

    public override void Dispose()
    {
        // Clears the shared list, rings included.
        NearTubeSpawnManager.Instance.ClearAll();
        Trace(Config.ShowDebugLogs, "Bounce Pad Level Mechanic Disposed !");
    }
}
