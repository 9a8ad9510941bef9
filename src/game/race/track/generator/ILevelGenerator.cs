namespace DariVor.Features.Track;

/// <summary>Builds and owns the track of a level mode.</summary>
public interface ILevelGenerator
{
    /// <summary>The pieces, from start to finish.</summary>
    LinkedList<TubeSceneController> Tubes { get; }

    /// <summary>The template indices from which the middle pieces were laid.</summary>
    List<int> CurrentScene { get; }

    float SpawnedSceneLength { get; }

    /// <summary>The length of the pieces dropped from the front, which track distances still count.</summary>
    float RemovedDistance => 0;

    /// <summary>The parent of everything generated.</summary>
    Node Transform { get; }

    TubeSceneController? StartingTube { get; }
    TubeSceneController? FinishTube { get; }

    void OnRaceStart(int raceNum);
    void Generate();
    void Clear();
}
