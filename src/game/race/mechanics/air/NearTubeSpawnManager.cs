/*
 * Works in one pass per call: it marks the exit of every tube, thins the marks by how sharply the
 * track turns there, pairs neighbouring marks into shortcuts and places objects along them. Marks
 * and shortcuts are scratch data, emptied before SpawnShortCutsObjects returns. The spawned
 * objects stay, and add up over calls with different settings, until ClearAll or
 * ClearInGameSpawnedObjects destroys them.
 */
namespace DariVor.Features.LevelMechanics;

/// <summary>Finds the corners of the track that a flying racer can cut, and spreads objects in the air across them.</summary>
public sealed class NearTubeSpawnManager : SingletonMB<NearTubeSpawnManager>
{
    private readonly List<Node> tubePoints = [];
    private readonly List<Shortcut> shortcuts = [];
    private readonly List<Node> spawnedObjects = [];

    public bool ShowDebugLogs { get; private set; }

    public void SpawnShortCutsObjects(AirBoosterConfiguration config)
    {
        ShowDebugLogs = config.ShowDebugLogs;
        Initialize(
            config.NearTubeShortcutConfiguration,
            () =>
            {
                FindShortcuts(config.NearTubeShortcutConfiguration);
                foreach (var (start, end) in shortcuts)
                    Spread(config.Template, config.NearTubeSpawnConfiguration, start.Position, end.Position);
                // Shortcuts hold the marks themselves, so the marks must outlast the spreading
                // that reads their positions. Emptying both lists lets the next call start afresh.
                ClearSpawnPoints();
                ClearShortcuts();
            }
        );
    }

    /// <summary>Marks the exit of every piece, keeps the marks that a shortcut may run between, and calls back.</summary>
    public void Initialize(NearTubeShortcutConfiguration config, Action callBack)
    {
        // Adds to the list without emptying it, so marks left from an earlier call would be mixed
        // with the new ones.
        foreach (var tube in Trindle.SceneManager.Instance.Tubes)
            tubePoints.Add(
                new Node("Tube point")
                {
                    Position = tube.GetLastPointPosition(),
                    Rotation = tube.GetLastPointRotation(),
                }
                    .Inactive()
                    .Spawn()
            );
        Trace("Tube points : ", tubePoints.Count);
        ThinByTurns(config);
        Trace("Points without turns : ", tubePoints.Count);
        // Runs before this method returns, while the thinned marks still exist.
        callBack();
    }

    public void ClearAll()
    {
        ClearSpawnPoints();
        ClearShortcuts();
        ClearInGameSpawnedObjects();
    }

    public void ClearSpawnPoints() => DestroyAll(tubePoints);

    public void ClearShortcuts()
    {
        foreach (var (start, end) in shortcuts)
        {
            start.Destroy();
            end.Destroy();
        }
        shortcuts.Clear();
    }

    public void ClearInGameSpawnedObjects() => DestroyAll(spawnedObjects);

    private static void DestroyAll(List<Node> nodes)
    {
        foreach (var node in nodes)
            node.Destroy();
        nodes.Clear();
    }

    private void ThinByTurns(NearTubeShortcutConfiguration config)
    {
        // The first and last marks are never tested, as a turn needs a neighbour on both sides.
        // With fewer than three marks nothing is thinned.
        for (var i = 1; i < tubePoints.Count - 1; )
        {
            var here = tubePoints[i].Position;
            // The angle between the way into the mark and the way out of it: 0 on a straight line,
            // 90 at a right-angled corner.
            var turn = (here - tubePoints[i - 1].Position).AngleTo(tubePoints[i + 1].Position - here);
            var isKept =
                config.ShortcutDetectionMode == ShortcutDetectionMode.ShortcutFromTurns
                    ? turn >= config.FindTurnPointThresholdAngle
                    : turn <= config.FindTurnPointThresholdAngle;
            if (isKept)
            {
                i++;
                continue;
            }
            tubePoints[i].Destroy();
            // The next mark slides into place i, so i stays put and that mark is measured against
            // the same predecessor, over a longer stretch.
            tubePoints.RemoveAt(i);
        }
    }

    private void FindShortcuts(NearTubeShortcutConfiguration config)
    {
        // Only neighbouring marks are paired: A, B, C and D give AB, BC and CD, and excluding the
        // last leaves AB and BC. A pair must be both far enough apart and differently turned at
        // its two exits.
        foreach (var (from, to) in tubePoints.Zip(tubePoints.Skip(1)).SkipLast(config.ExcludeLastShortcut ? 1 : 0))
            if (
                Vector3.Distance(from.Position, to.Position) > config.FindShortcutsdistanceThreshold
                && from.Rotation.AngleTo(to.Rotation) > config.FindShortcutsrotationThreshold
            )
                shortcuts.Add(new(from, to));
        Trace("Shortcuts count : ", shortcuts.Count);
    }

    private void Spread(Template<Node> template, NearTubeSpawnConfiguration config, Vector3 start, Vector3 end)
    {
        var spans = (int)MathF.Ceiling(Vector3.Distance(start, end) / config.MaxDistanceBetweenObjects) - 1;
        // Counting from 1 to below spans keeps objects off both ends of the shortcut.
        for (var i = 1; i < spans; i++)
        {
            // Strays in any direction, not axis by axis: an offset of (3, 3, 3) allows up to about
            // 5.2 units.
            var stray = Rng.Game.OnUnitSphere * Rng.Game.Range(0, config.SpawnPositionOffset.Length());
            var position = start.LerpTo(end, (float)i / spans) + stray + Vector3.Up * config.YOffset;
            // Aimed from the final position, stray and lift included, so the object still points
            // at the end.
            var rotation = config.ObjectLookAtNextObject
                ? Quaternion.LookRotation(end - position)
                : RandomTilt(config.SpawnRotationOffset);
            spawnedObjects.Add(template.Instantiate(position, rotation, Node));
        }
    }

    private static Quaternion RandomTilt(Vector3 most) =>
        Quaternion.Euler(Rng.Game.Range(0, most.X), Rng.Game.Range(0, most.Y), Rng.Game.Range(0, most.Z));

    private void Trace(string what, int count)
    {
        if (ShowDebugLogs)
            Log.Error(what + count);
    }
}
