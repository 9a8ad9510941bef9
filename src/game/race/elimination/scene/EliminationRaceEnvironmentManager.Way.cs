namespace DariVor.Features.EliminationRace;

// The racers in the camera's way as it closes in on the player.
public sealed partial class EliminationRaceEnvironmentManager
{
    /// <summary>How long the racers in the camera's way take to leave it, before they can reach the foot of the picture.</summary>
    private const float ClearDuration = 0.15f;

    /// <summary>How many poses along its move the camera is looked through for the racers it brings to the foot.</summary>
    private const int WayPoses = 24;

    /// <summary>How many of the poses a rival's every point is looked through at, a frame, while the camera waits.</summary>
    private const int PosesAFrame = 6;

    /// <summary>How many rivals have been looked through for the camera's way since the game began.</summary>
    public int RivalsLookedThrough { get; private set; }

    /// <summary>How many poses rivals' every point has been looked through at while the camera waits.</summary>
    public int PosesLookedThrough { get; private set; }

    private readonly Queue<EliminationRacePlayerSpot> toLookThrough = [];
    private readonly List<EliminationRacePlayerSpot> inTheWay = [];
    private Routine? lookingThrough;

    // A racer the camera passes over grows as it nears and stands cut by the foot of the picture, under the player's
    // name, until the camera has gone by: that one shrinks out of the way, with its name, as the camera sets off. The
    // rest of the field stays to greet the player, the medallists beside the winner with their medals. Looking through
    // the whole way for every rival took a frame of its own, the one the camera sets off in: the rivals are looked
    // through one a frame while the camera waits to close in, from the field as it stands then, still until it moves.
    private void LookThroughTheWayTo(EliminationRacePlayerSpot player)
    {
        lookingThrough?.Stop();
        toLookThrough.Clear();
        inTheWay.Clear();
        foreach (var spot in eliminationRacePlayerSpots.Where(spot => spot.IsQualified && spot != player))
            toLookThrough.Enqueue(spot);
        lookingThrough = UIManager.Instance.StartRoutine(LookOneAFrame(player.GetCameraPosTransform().Position));
    }

    private IEnumerator<Wait> LookOneAFrame(Vector3 end)
    {
        while (toLookThrough.TryPeek(out var spot))
        {
            RivalsLookedThrough++;
            var (camera, move) = TheWayTo(end);
            if (IsEverAtTheFoot(camera, Boxed(spot.character3Dgroup), move))
            {
                // A rival whose boxes reach the foot has every point looked through at every pose, a few poses a
                // frame: all at once it weighed as much as the rest of the field together.
                var points = Posed(spot.character3Dgroup);
                for (var pose = 1; pose <= WayPoses; pose++)
                {
                    PosesLookedThrough++;
                    if (IsAtTheFoot(camera, points, move, pose))
                    {
                        inTheWay.Add(spot);
                        break;
                    }
                    if (pose % PosesAFrame == 0)
                        yield return Wait.NextFrame;
                }
            }
            toLookThrough.Dequeue();
            yield return Wait.NextFrame;
        }
    }

    // Those left, when the frames of the wait were too few for them all, are looked through as the camera sets off.
    private void ClearTheWayTo(Vector3 end)
    {
        lookingThrough?.Stop();
        while (toLookThrough.TryDequeue(out var spot))
            LookThrough(spot, end);
        foreach (var spot in inTheWay)
            spot.Node.TweenScale(0, ClearDuration).SetEase(Ease.OutQuad).OnComplete(spot.ShrunkAway);
        inTheWay.Clear();
    }

    private void StopLookingThroughTheWay()
    {
        lookingThrough?.Stop();
        toLookThrough.Clear();
        inTheWay.Clear();
    }

    private void LookThrough(EliminationRacePlayerSpot spot, Vector3 end)
    {
        RivalsLookedThrough++;
        var (camera, move) = TheWayTo(end);
        // Its modelled boxes first, which hold it but are cheap to look through: most of the field is nowhere near.
        if (
            IsEverAtTheFoot(camera, Boxed(spot.character3Dgroup), move)
            && IsEverAtTheFoot(camera, Posed(spot.character3Dgroup), move)
        )
            inTheWay.Add(spot);
    }

    private (Camera, Vector3) TheWayTo(Vector3 end) =>
        (cameraContainer.Require<Camera>(), end - cameraContainer.Position);

    /// <summary>The corners of the boxes a racer's meshes were modelled in, as it stands now.</summary>
    private static Vector3[] Boxed(Node racer) =>
        Meshes(racer)
            .SelectMany(mesh =>
                Enumerable.Range(0, 8).Select(corner => mesh.Node.TransformPoint(mesh.Mesh.Bounds.Corner(corner)))
            )
            .ToArray();

    /// <summary>Every point of a racer's meshes in the world, as it stands now: it stands still while the camera moves.</summary>
    private static Vector3[] Posed(Node racer) =>
        Meshes(racer).SelectMany(mesh => mesh.PosedPositions().Select(mesh.Node.TransformPoint)).ToArray();

    private static IEnumerable<MeshRenderer> Meshes(Node racer) =>
        racer
            .SelfAndDescendants()
            .Where(node => node.ActiveInHierarchy)
            .Select(node => node.Get<MeshRenderer>())
            .OfType<MeshRenderer>()
            .Where(mesh => mesh.Enabled);

    // The camera only slides, never turns, as it closes in: seen from where it will be, a point stands as far the
    // other way from where the camera is now.
    private static bool IsEverAtTheFoot(Camera camera, Vector3[] points, Vector3 move) =>
        Enumerable.Range(1, WayPoses).Any(pose => IsAtTheFoot(camera, points, move, pose));

    private static bool IsAtTheFoot(Camera camera, Vector3[] points, Vector3 move, int pose)
    {
        var shift = -move * pose / WayPoses;
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        foreach (var world in points)
        {
            var point = camera.WorldToViewportPoint(world + shift);
            if (point.Z > 0)
                (min, max) = (Vector2.Min(min, point.XY), Vector2.Max(max, point.XY));
        }
        return min.Y < 0 && max.Y > 0 && max.X > 0 && min.X < 1;
    }
}
