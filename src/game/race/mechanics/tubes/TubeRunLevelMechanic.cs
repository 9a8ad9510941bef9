namespace DariVor.Features.LevelMechanics;

/// <summary>Every so far, turns a run of open pieces into another kind.</summary>
public abstract class TubeRunLevelMechanic<T> : LevelMechanic
    where T : TubeRunConfiguration
{
    private readonly List<TubeMeshGenerator> meshes = [];
    private int currentSequenceLength;
    private int nextSequenceLength;
    private float nextSpawnDistance;

    public required T Configuration { get; init; }

    /// <summary>The track length beyond which it leaves pieces alone.</summary>
    protected virtual float LastDistance => float.PositiveInfinity;

    public override void Initialize() => PlanRun(after: Configuration.StartSpawnOffset);

    public override void Process(TubeSceneController tube, LinkedList<TubeSceneController> tubes)
    {
        var distance = LevelManager.Instance.LevelGenerator.SpawnedSceneLength;
        if (distance < nextSpawnDistance || distance > LastDistance)
            return;
        if (currentSequenceLength >= nextSequenceLength)
        {
            PlanRun(after: distance);
            return;
        }
        currentSequenceLength++;
        if (tube.TubeType == TubeType.Normal)
            meshes.Add(Convert(tube, currentSequenceLength, nextSequenceLength));
    }

    public override void Dispose()
    {
        foreach (var mesh in meshes)
            mesh.Node.Destroy();
        meshes.Clear();
    }

    /// <summary>Gives a piece its new mesh, by its place in the run, which counts from 1.</summary>
    protected abstract TubeMeshGenerator Convert(TubeSceneController tube, int place, int runLength);

    private void PlanRun(float after)
    {
        currentSequenceLength = 0;
        nextSpawnDistance = after + Configuration.DrawDistance();
        nextSequenceLength = Configuration.DrawLength();
    }
}
