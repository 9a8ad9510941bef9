/*
 * Walks along a laid track and fills it with obstacles, jetstreams and rotating blades. Spawn
 * finds the piece at each distance, and Furnish decides by the type of tube what to place there
 * and how far to go on. Each placed node becomes a child of its piece and is then lowered from the
 * spline towards the wall. The order of closed-tube obstacles carries on from one Spawn to the
 * next.
 */
namespace DariVor.Features.Track;

/// <summary>Lays obstacles and jetstreams along a track.</summary>
public sealed class ObstacleTrampManager : SingletonMB<ObstacleTrampManager>
{
    /// <summary>How far below the spline an obstacle's pivot lies, before the tube is deepened.</summary>
    public const float Sink = 1.3f;

    private const float DeepSink = 1.4f;
    private const float ClearShareOfOpenPiece = 0.3f;
    private const float ClosedObstacleChance = 0.7f;
    private const int OpenOdds = 11;
    private const int JetstreamOdds = 4;

    /// <summary>
    /// Starts at -1 so that the first request shuffles the list.
    /// </summary>
    private int currentClosedTubeObstacleIndex = -1;

    public required ObstacleSet Obstacles { get; init; }
    public required Template<Node> JetstreamGO { get; init; }
    public required List<Template<Node>> ClosedTubeObstacles { get; init; }
    public required (float Min, float Max) ObstaclesDeltaDistance { get; init; }
    public required MovingObstacleConfiguration MovingObstacleConfig { get; init; }

    public int NumberOfObstaclesSpawned { get; private set; }

    private (float Min, float Max) Spacing =>
        LevelManager.Instance.Mode == LevelMode.Endless
            ? EndlessModeManager.Instance.GetObstacleSpawnDistance()
            : ObstaclesDeltaDistance;

    private static bool IsMovingObstacle =>
        LevelManager.Instance.Mode == LevelMode.Normal
        && LevelMechanicsManager.IfEnabled?.IsActive(LevelMechanicType.MovingObstacle) is true;

    /// <summary>
    /// Index 2 and index 0 each come up 45 times in 100, and index 1 the other 10.
    /// </summary>
    public static int GetRiggedRandomObstacleIndex() =>
        Rng.Game.Range(0, 100) switch
        {
            < 45 => 2,
            < 90 => 0,
            _ => 1,
        };

    /// <summary>Covers the track from a distance to its end.</summary>
    public void Spawn(float startingPosition)
    {
        NumberOfObstaclesSpawned = 0;
        // The walk ends at the first distance with no piece under it, so each step from Furnish
        // must be above zero: the spacing's minimum has to be positive.
        for (var position = startingPosition; PathFollowerUtils.Locate(position) is { } point; )
            position += Furnish(point);
    }

    /// <summary>Places what belongs at a point, if anything, and returns the distance to the next.</summary>
    private float Furnish(TrackPoint point)
    {
        var (min, max) = Spacing;
        var isClosed = point.Tube.TubeType == TubeType.Closed;
        // The middle of a downward stretch is filled at every half step, without asking
        // ObstaclesAvailable.
        if (point.Tube is { TubeType: TubeType.Downward, isDownwardStartOrEnd: false })
        {
            PlaceDownward(point);
            return min / 2;
        }
        // Nothing is placed on a barred piece or near the start of an open one; the walk only
        // moves on by half the minimum to look again.
        if (!point.Tube.ObstaclesAvailable || (!isClosed && point.Ridden <= ClearShareOfOpenPiece))
            return min / 2;

        Place(point);
        // With a spacing of 20 to 40, the next point lies 20 on in endless mode, 10 on in a closed
        // tube, and otherwise a random 20 to 40 on.
        return LevelManager.Instance.Mode == LevelMode.Endless ? min
            : isClosed ? min / 2
            : Rng.Game.Range(min, max);
    }

    private void Place(TrackPoint point)
    {
        // The template is picked before blades are considered, so a closed-tube obstacle is used
        // up from the shuffled order even if blades take its place. Rolls 0 to 3 out of 0 to 10
        // give an open tube a jetstream, about 36 in 100. Other tube types get no template, only
        // blades.
        var template = point.Tube.TubeType switch
        {
            TubeType.Closed => Rng.Game.Value <= ClosedObstacleChance ? NextClosedTubeObstacle() : DefaultObstacle(),
            TubeType.Normal => Rng.Game.Range(0, OpenOdds) < JetstreamOdds ? JetstreamGO : DefaultObstacle(),
            _ => null,
        };
        // The roll may equal the chance: with a chance of 4, rolls 0 to 4 win, which is 5 in 11.
        if (IsMovingObstacle && MovingObstacleConfig.SpawnChance >= Rng.Game.Range(0, OpenOdds))
            PlaceBlades(point);
        else if (template is not null)
            Lower(Instantiate(template, point), point.Frame.Up * Sink);
    }

    private void PlaceBlades(TrackPoint point)
    {
        var frame = point.Frame;
        var across = frame.Rotation * Quaternion.Euler(0, 90, 0);
        var blades = MovingObstacleConfig.PickTemplate().Instantiate(frame.Position, across, point.Tube.Node);
        blades.Initialize(MovingObstacleConfig.RotationSpeed * MovingObstacleConfig.GetRotationDirection());
        Lower(blades.Node, frame.Up * DeepSink);
        // Blades are not made through Instantiate, so they are counted here.
        NumberOfObstaclesSpawned++;
    }

    private void PlaceDownward(TrackPoint point)
    {
        var template = Rng.Game.Range(0, 100) switch
        {
            < 45 => Rng.Game.Pick(Obstacles.Right),
            < 90 => Rng.Game.Pick(Obstacles.Left),
            _ => Obstacles.Center[0],
        };
        var obstacle = Instantiate(template, point);
        // The obstacle's own up axis already includes its random roll, so it sinks towards the
        // part of the wall that it was rolled to, whereas Place sinks along the track's up axis.
        Lower(obstacle, obstacle.Up * DeepSink);
    }

    private Node Instantiate(Template<Node> template, TrackPoint point)
    {
        var frame = point.Frame;
        var obstacle = template.Instantiate(frame.Position, frame.Rotation, point.Tube.Node);
        // Only templates with an ObstacleController are rolled; others keep the track's rotation.
        if (obstacle.Get<ObstacleController>() is { minMaxAngle: var (min, max) })
            obstacle.Rotate(new Vector3(0, 0, Rng.Game.Range(min, max)));
        NumberOfObstaclesSpawned++;
        return obstacle;
    }

    private static void Lower(Node obstacle, Vector3 by)
    {
        var wide = FeatureManager.Configuration.WideTube;
        if (wide.IsEnabled)
            by.Y *= wide.Config.TubeHeightMultiplier;
        // In a wide tube only the vertical part of the shift has been scaled, so the sideways part
        // of a tilted one stays as it was.
        obstacle.Position -= by;
    }

    /// <summary>
    /// The part is picked first and the obstacle second, so left, centre and right are equally
    /// likely however many obstacles each holds.
    /// </summary>
    private Template<Node> DefaultObstacle() =>
        Rng.Game.Pick(Rng.Game.Pick([Obstacles.Left, Obstacles.Center, Obstacles.Right]));

    /// <summary>
    /// Deals out the list in shuffled order, so each entry comes once before the next shuffle: with
    /// three, the fourth request shuffles again. The shuffle reorders ClosedTubeObstacles itself,
    /// which must not be empty.
    /// </summary>
    private Template<Node> NextClosedTubeObstacle()
    {
        if (currentClosedTubeObstacleIndex < 0 || currentClosedTubeObstacleIndex >= ClosedTubeObstacles.Count)
        {
            Rng.Game.Shuffle(ClosedTubeObstacles);
            currentClosedTubeObstacleIndex = 0;
        }
        return ClosedTubeObstacles[currentClosedTubeObstacleIndex++];
    }
}
