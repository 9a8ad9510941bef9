namespace DariVor.Features.LevelMechanics;

/// <summary>Changes no piece: while it is active, obstacle placement puts blades on the track.</summary>
public sealed class MovingObstacleLevelMechanic : LevelMechanic
{
    public required MovingObstacleConfiguration Configuration { get; init; }

    public override LevelMechanicType Type => LevelMechanicType.MovingObstacle;

    public override void Process(TubeSceneController tube, LinkedList<TubeSceneController> tubes) =>
        Trace(Configuration.ShowDebugLogs, "Moving Obstacle Level Mechanic Processed !");

    public override void Dispose() => Trace(Configuration.ShowDebugLogs, "Moving Obstacle Level Mechanic Disposed !");
}
