/*
 * Lays the chain of track pieces that a race runs on. LayTrack removes the old chain, then puts
 * down the start piece, the middle pieces, read from a given list or drawn by a PatternDrawer, and
 * the finish. Place appends each piece and adds its length to SpawnedSceneLength, which decides
 * when the middle ends. Tubes and CurrentScene are both read while the chain is still growing, so
 * the order of these steps matters.
 */
namespace Trindle;

public sealed partial class SceneManager
{
    private const int MidAirCollectableTry = 2;

    private static readonly Vector3 MidAirOffset = new(30, -10, -30);

    private int midAirCollectableSpawnTries;

    public required Template<TubeSceneController> m_FirstTubeObject { get; init; }
    public required Template<TubeSceneController> m_FinishTubeObject { get; init; }

    /// <summary>The middle pieces, in the order that <see cref="PatternDrawer"/> expects.</summary>
    public required IReadOnlyList<Template<TubeSceneController>> m_TubeObjects { get; init; }
    public required IReadOnlyList<int> LevelPatterns { get; init; }
    public required Template<MidAirCollectableController> midAirCollectable { get; init; }

    public LinkedList<TubeSceneController> Tubes { get; } = [];
    public List<int> CurrentScene { get; private set; } = [];
    public float SpawnedSceneLength { get; private set; }
    public TubeSceneController? StartingTube { get; private set; }
    public TubeSceneController? FinishTube { get; private set; }

    /// <summary>Replaces the track with one of at least a length, or as long as a replayed list lasts.</summary>
    /// <param name="replayed">Template indices, of which the first is never read; null to draw from the patterns.</param>
    /// <param name="length">The length from which the next piece is the finish.</param>
    public void LayTrack(IReadOnlyList<int>? replayed, float length)
    {
        DeleteTubes();
        midAirCollectableSpawnTries = 0;
        CurrentScene = [.. replayed ?? []];
        var drawer = replayed is null ? new PatternDrawer(LevelPatterns, m_TubeObjects.Count) : null;
        LevelMechanicsManager.IfEnabled?.Initialize();

        StartingTube = Place(m_FirstTubeObject);
        // The next index is fetched before the length is checked, so a drawn CurrentScene can end
        // with an index for which no piece was laid.
        while ((drawer is null ? ReadNext() : DrawNext(drawer)) is { } index && SpawnedSceneLength < length)
        {
            // An index without a template is swapped for a random one, while CurrentScene keeps
            // the number as it was.
            if (index < 0 || index >= m_TubeObjects.Count)
                index = Rng.Game.Range(PatternDrawer.FirstRandomTube, m_TubeObjects.Count);
            Place(m_TubeObjects[index]);
        }
        FinishTube = Place(m_FinishTubeObject);
    }

    /// <summary>
    /// Tubes already holds the start piece, so reading begins at entry 1: a list of five gives at
    /// most four middle pieces before null ends the loop.
    /// </summary>
    private int? ReadNext() => Tubes.Count < CurrentScene.Count ? CurrentScene[Tubes.Count] : null;

    private int DrawNext(PatternDrawer drawer)
    {
        var (index, beginsTurns) = drawer.Draw();
        // The first turn is not laid yet, so SpawnMidAir sees the chain as it stands before the
        // run.
        if (beginsTurns)
            SpawnMidAir(isLeft: index == 0);
        CurrentScene.Add(index);
        return index;
    }

    private TubeSceneController Place(Template<TubeSceneController> template)
    {
        var tube = template.Instantiate(Node);
        tube.Initialize(TubeType.Normal);
        var previous = Tubes.Last?.Value;
        Tubes.AddLast(tube);
        SpawnedSceneLength += tube.Length;
        var pass =
            tube.isFirstScene ? LevelMechanicProcessingType.PreProcess
            : tube.isFinishScene ? LevelMechanicProcessingType.PostProcess
            : LevelMechanicProcessingType.Default;
        LevelMechanicsManager.IfEnabled?.Process(pass, tube, Tubes);
        // The piece is already in the list, so its own place is Count - 1: 0 for the start piece,
        // whose previous is null.
        tube.SetPosition(Tubes.Count - 1, previous, Vector3.Zero);
        return tube;
    }

    /// <summary>
    /// Hangs a glider only at the second run of turns in a track, as the count restarts in
    /// LayTrack. A run to the right mirrors the offset sideways.
    /// </summary>
    private void SpawnMidAir(bool isLeft)
    {
        if (FeatureManager.Configuration.RemoveLevelGlider || ++midAirCollectableSpawnTries != MidAirCollectableTry)
            return;
        // The glider hangs from the last piece but one, so the chain needs two pieces; with fewer,
        // the try is spent without a glider.
        if (Tubes.Last?.Previous?.Value is not { } anchor)
            return;
        var offset = isLeft ? MidAirOffset : MidAirOffset with { X = -MidAirOffset.X };
        var position = anchor.GetLastPointPosition() + anchor.GetLastPointRotation() * offset;
        midAirCollectable.Instantiate(position, Quaternion.Identity, anchor.Node);
    }

    private void DeleteTubes()
    {
        foreach (var tube in Tubes)
            tube.Node.Destroy();
        Tubes.Clear();
        SpawnedSceneLength = 0;
        StartingTube = FinishTube = null;
    }
}
