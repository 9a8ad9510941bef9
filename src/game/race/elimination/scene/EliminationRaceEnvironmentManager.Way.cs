namespace DariVor.Features.EliminationRace;

// The racers in the camera's way as it closes in on the player.
public sealed partial class EliminationRaceEnvironmentManager
{
    /// <summary>How long the racers in the camera's way take to leave it, before they can reach the foot of the picture.</summary>
    private const float ClearDuration = 0.15f;

    /// <summary>How many poses along its move the camera is looked through for the racers it brings to the foot.</summary>
    private const int WayPoses = 24;

    // A racer the camera passes over grows as it nears and stands cut by the foot of the picture, under the player's
    // name, until the camera has gone by: that one shrinks out of the way, with its name, as the camera sets off. The
    // rest of the field stays to greet the player, the medallists beside the winner with their medals.
    private void ClearTheWayTo(EliminationRacePlayerSpot player, Vector3 end)
    {
        var camera = cameraContainer.Require<Camera>();
        var move = end - cameraContainer.Position;
        foreach (var spot in eliminationRacePlayerSpots.Where(spot => spot.IsQualified && spot != player))
        {
            // Its modelled boxes first, which hold it but are cheap to look through: most of the field is nowhere near.
            if (
                IsEverAtTheFoot(camera, Boxed(spot.character3Dgroup), move)
                && IsEverAtTheFoot(camera, Posed(spot.character3Dgroup), move)
            )
                spot.Node.TweenScale(0, ClearDuration).SetEase(Ease.OutQuad).OnComplete(spot.ShrunkAway);
        }
    }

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
    private static bool IsEverAtTheFoot(Camera camera, Vector3[] points, Vector3 move)
    {
        for (var pose = 1; pose <= WayPoses; pose++)
        {
            var shift = -move * pose / WayPoses;
            var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
            foreach (var world in points)
            {
                var point = camera.WorldToViewportPoint(world + shift);
                if (point.Z > 0)
                    (min, max) = (Vector2.Min(min, point.XY), Vector2.Max(max, point.XY));
            }
            if (min.Y < 0 && max.Y > 0 && max.X > 0 && min.X < 1)
                return true;
        }
        return false;
    }
}
