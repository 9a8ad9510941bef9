namespace DariVor.Playtesting;

/// <summary>
/// Whether the camera shows the player the way on: the next stretch of tube ahead of the racer on the water or, in the
/// air, ahead of the stretch nearest the racer past its take-off.
/// </summary>
public static class TrackInView
{
    private const float Stride = 5;
    private const float Ahead = 40;

    /// <summary>The next tube is judged from here along the track, past the racer's own place.</summary>
    private const float Lead = 8;

    public static bool IsShown()
    {
        var camera = CameraController.Instance.MainCamera;
        var racer = Autopilot.Racer;
        var from = racer.IsOnTube
            ? Autopilot.Distance
            : Nearest(racer.charRigidContainer.DrawPosition, Autopilot.Distance);
        for (var distance = from + Lead; distance <= from + Lead + Ahead; distance += Stride)
            if (PathFollowerUtils.Locate(distance) is { } point && IsInView(camera, point.Frame.Position))
                return true;
        return false;
    }

    private static bool IsInView(Camera camera, Vector3 point)
    {
        var seen = camera.WorldToViewportPoint(point);
        return seen.Z > camera.Near && seen.Z < camera.Far && seen.X is >= 0 and <= 1 && seen.Y is >= 0 and <= 1;
    }

    /// <summary>The distance along the track, past the take-off, of its point nearest a place.</summary>
    private static float Nearest(Vector3 place, float takeOff)
    {
        var (best, bestGap) = (takeOff, float.MaxValue);
        for (var distance = takeOff; PathFollowerUtils.Locate(distance) is { } point; distance += Stride)
        {
            if (Vector3.DistanceSquared(point.Frame.Position, place) is var gap && gap < bestGap)
                (best, bestGap) = (distance, gap);
        }
        return best;
    }
}
