/*
 * Keeps a moving window of track as a linked list of tubes, oldest first. LayStartTrack fills it;
 * while a game runs, each frame first drops tubes from the front, if the player is on a tube, and
 * then lays patterns and gaps at the back. Distances count from the start of the run: a dropped
 * tube's length moves into RemovedDistance, so TrackEnd does not shift. ClearTrack empties the
 * window and lets go of the followers.
 */
using Trindle;

namespace DariVor.Features.EndlessMode;

// The live track: dropped behind the player, appended ahead, and broken by a gap at intervals.
public sealed partial class EndlessModeManager
{
    private const float FirstObstacleDistance = 100f;
    private const float DropHeight = 15f;
    private const float GapAhead = 40f;
    private const float GapDown = 60f;
    private const float GapCoinLift = 0.5f;

    private readonly List<PathFollower> _pathFollowers = [];
    private int _patternIndex = -1;
    private float _lastJumpChunkSpawnDistance;
    private float _obstacleSpawnDistance;

    public LinkedList<TubeSceneController> Tubes { get; } = [];
    public IReadOnlyList<PathFollower> PathFollowers => _pathFollowers;
    public float RemovedDistance { get; private set; }
    public TubeSceneController? StartingTube { get; private set; }

    public List<int> CurrentScene => [];
    public float SpawnedSceneLength => float.MaxValue;
    public Node Transform => Node;
    public TubeSceneController? FinishTube => null;

    private TubeSceneController LastTube =>
        Tubes.Last?.Value ?? throw new InvalidOperationException("No track is laid.");

    private float TrackEnd
    {
        get
        {
            var end = RemovedDistance;
            foreach (var tube in Tubes)
                end += tube.Length;
            return end;
        }
    }

    /// <summary>
    /// Both ends are equal, which makes the spacing one exact value instead of a span to draw from.
    /// </summary>
    public (float Min, float Max) GetObstacleSpawnDistance() => (_obstacleSpawnDistance, _obstacleSpawnDistance);

    public void AddFollower(PathFollower follower)
    {
        if (!_pathFollowers.Contains(follower))
            _pathFollowers.Add(follower);
    }

    public void RemoveFollower(PathFollower follower) => _pathFollowers.Remove(follower);

    private void LayStartTrack()
    {
        StartingTube = Append(Configuration.StartTube);
        for (var i = 0; i < Configuration.StartPatternsCount; i++)
            AppendNextPattern();
        _obstacleSpawnDistance = Configuration.ObstacleMaxDistance;
        GameManager.Instance.SpawnObstacles(FirstObstacleDistance, force: true);
    }

    private TubeSceneController Append(Template<TubeSceneController> template, Vector3 offset = default)
    {
        var tube = template.Instantiate(Node);
        tube.Initialize(TubeType.Normal);
        // Placed before it joins the list: Tubes.Last must still be the tube it continues from, or
        // null for the first.
        tube.SetPosition(Tubes.Count, Tubes.Last?.Value, offset);
        tube.SetMaterial(Configuration.TubeMaterial, updateScale: true);
        Tubes.AddLast(tube);
        return tube;
    }

    private void AppendNextPattern()
    {
        var patterns = Configuration.Patterns;
        var drawn = Rng.Game.Range(0, patterns.Count);
        // A repeat moves on to the next pattern, wrapping round: with four, a second 3 becomes 0.
        // The start value of -1 matches no draw, and a single pattern simply repeats.
        _patternIndex = drawn == _patternIndex ? (drawn + 1) % patterns.Count : drawn;
        foreach (var index in patterns[_patternIndex].Pattern)
            Append(Configuration.Tubes[index]);
    }

    private void DropTubesBehind(Vector3 player)
    {
        // Needs a following tube, so the last one stays, and followers have somewhere to go before
        // theirs is destroyed.
        while (Tubes.First is { Value: var first, Next.Value: var next } && IsLeftBehind(first, player))
        {
            ForgetDestroyedFollowers();
            foreach (var follower in _pathFollowers)
                if (follower.CurrentSpline == first)
                    follower.SetFollowOffsetSpline(next, Rng.Game.Value);
            RemovedDistance += first.Length;
            Tubes.RemoveFirst();
            first.Node.Destroy();
        }
    }

    /// <summary>
    /// Neither test looks at direction; a tube is behind because it is the oldest. The height test
    /// clears the track before a gap once the player is on the lower side.
    /// </summary>
    private bool IsLeftBehind(TubeSceneController tube, Vector3 player) =>
        tube != Player.pathFollower.CurrentSpline
        && (
            MathF.Abs(tube.Node.Position.Y - player.Y) > DropHeight
            || Vector3.Distance(tube.Node.Position, player) > Configuration.TubeSpawnDistanceRange.Behind
        );

    private void ExtendTrack(Vector3 player)
    {
        // Taken before anything is laid, so that obstacles are asked for only from where the new
        // stretch begins.
        var (oldEnd, wasShort) = (TrackEnd, IsShort());
        while (IsShort())
            AppendNextPattern();
        if (TrackEnd > _lastJumpChunkSpawnDistance + Remote.JumpChunkInterval)
            AppendGap();
        if (wasShort)
            GameManager.Instance.SpawnObstacles(oldEnd, force: true);

        bool IsShort() => Vector3.Distance(LastTube.Node.Position, player) < Configuration.TubeSpawnDistanceRange.Ahead;
    }

    private void AppendGap()
    {
        // Noted before the two jump tubes are laid, so their length counts towards the next
        // interval: noted at 1250 with an interval of 1200, the next gap is due past 2450.
        _lastJumpChunkSpawnDistance = TrackEnd;
        Log.Info($"Spawn jump tube at {_lastJumpChunkSpawnDistance}");
        var exit = Append(Configuration.JumpInTube).GetLastPointDirection();
        var landing = Append(Configuration.JumpOutTube, exit * GapAhead + Vector3.Down * GapDown);
        foreach (var point in landing.SpawnPoints?.Children ?? [])
            CoinSpawnManager.Instance.SpawnCoin(
                point.Position + Vector3.Up * GapCoinLift,
                point.Rotation,
                landing.Node
            );
        // Each gap tightens the obstacles down to the minimum: from 60 by steps of 10 with a
        // minimum of 45 it goes 50, 45, 45.
        _obstacleSpawnDistance = Maths.Clamp(
            _obstacleSpawnDistance - Configuration.ObstacleDistanceDecrease,
            Configuration.ObstacleMinDistance,
            Configuration.ObstacleMaxDistance
        );
    }

    private void ForgetDestroyedFollowers() => _pathFollowers.RemoveAll(static follower => !follower.Exists());

    private void ClearTrack()
    {
        ForgetDestroyedFollowers();
        foreach (var follower in _pathFollowers)
            follower.StopFollow();
        _pathFollowers.Clear();
        foreach (var tube in Tubes)
            tube.Node.Destroy();
        Tubes.Clear();
        (StartingTube, RemovedDistance) = (null, 0);
    }
}
