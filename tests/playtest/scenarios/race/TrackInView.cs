namespace DariVor.Playtesting;

/// <summary>
/// Whether the camera shows the player the way on: on the water the next stretch of tube ahead of the racer; in the
/// air any of the track still to come, from where the racer took off, that is near enough to fly to.
/// </summary>
public static class TrackInView
{
    private const float Stride = 5;

    /// <summary>On the water the next tube is judged from this far along the track past the racer, for so far.</summary>
    private const float Lead = 8;
    private const float Ahead = 40;

    /// <summary>Further from a flying racer than this, a stretch of track is no way on for it.</summary>
    private const float Reach = 150;

    public static bool IsShown()
    {
        var (camera, racer) = (CameraController.Instance.MainCamera, Autopilot.Racer);
        var (from, to) = racer.IsOnTube
            ? (Autopilot.Distance + Lead, Autopilot.Distance + Lead + Ahead)
            : (Autopilot.Distance, float.MaxValue);
        var body = racer.charRigidContainer.DrawPosition;
        for (var distance = from; distance <= to && PathFollowerUtils.Locate(distance) is { } point; distance += Stride)
        {
            var place = point.Frame.Position;
            if (Vector3.DistanceSquared(place, body) < Reach * Reach && IsInView(camera, place))
                return true;
        }
        return false;
    }

    private static bool IsInView(Camera camera, Vector3 point)
    {
        var seen = camera.WorldToViewportPoint(point);
        return seen.Z > camera.Near && seen.Z < camera.Far && seen.X is >= 0 and <= 1 && seen.Y is >= 0 and <= 1;
    }
}
