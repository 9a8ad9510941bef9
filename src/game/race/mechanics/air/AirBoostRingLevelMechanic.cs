/*
 * Spreads rings across the track's shortcuts through the shared spawn manager, which reads the
 * scene's tubes and not the piece passed in.
 */
namespace DariVor.Features.LevelMechanics;

public sealed class AirBoostRingLevelMechanic : LevelMechanic
{
    public required AirBoosterConfiguration Config { get; init; }

    public override LevelMechanicType Type => LevelMechanicType.AirBoostRing;

    public override void Process(TubeSceneController tube, LinkedList<TubeSceneController> tubes)
    {
        NearTubeSpawnManager.Instance.SpawnShortCutsObjects(Config);
        Trace(Config.ShowDebugLogs, "Air Boost Ring Level Mechanic Processed !");
    }

    public override void Dispose()
    {
        // The spawn manager is shared with the bounce pads, so this removes them too.
        NearTubeSpawnManager.Instance.ClearAll();
        Trace(Config.ShowDebugLogs, "Air Boost Ring Level Mechanic Disposed !");
    }
}
