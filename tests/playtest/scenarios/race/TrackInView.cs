namespace DariVor.Playtesting;

/// <summary>
/// Whether the camera shows the player the way on: on the water the next stretch of tube ahead of the racer; in the
/// air the next tube, the track for a few seconds' flight on from the stretch nearest the racer, that is near enough
/// to fly to, or the pool. Any track at all would pass a camera that faces open water while a far stretch of the
/// track crosses a corner of the picture.
/// </summary>
public static class TrackInView
{
    private const float Stride = 5;

    /// <summary>On the water the next tube is judged from this far along the track past the racer, for so far.</summary>
    private const float Lead = 8;
    private const float Ahead = 40;

    /// <summary>In the air the next tube is judged from the stretch nearest the racer, for so far.</summary>
    private const float FlightAhead = 80;

    /// <summary>Further from a flying racer than this, a stretch of track is no way on for it.</summary>
    private const float Reach = 150;

    /// <summary>
    /// The camera is kept behind the racer: it turns about a flying racer no further than a quarter round, so that the
    /// player still sees which way the racer faces. Track further round than that and half the picture is behind the
    /// racer, out of any camera's reach that still shows the racer from behind.
    /// </summary>
    private const float QuarterTurn = 90;

    /// <summary>Whether the track is in the picture; and if not, whether the camera could turn it in.</summary>
    public static (bool Shown, bool InReach) Look()
    {
        var (camera, racer) = (CameraController.Instance.MainCamera, Autopilot.Racer);
        var body = racer.charRigidContainer.DrawPosition;
        var inReach = racer.IsOnTube;
        foreach (var place in Places(racer))
        {
            if (Vector3.DistanceSquared(place, body) > Reach * Reach)
                continue;
            if (IsInView(camera, place))
                return (true, true);
            inReach |= IsInFront(racer, place, camera);
        }
        return (false, inReach);
    }

    private static IEnumerable<Vector3> Places(CharController racer)
    {
        var (from, to) = racer.IsOnTube
            ? (Autopilot.Distance + Lead, Autopilot.Distance + Lead + Ahead)
            : (Autopilot.Distance, float.MaxValue);
        var places = new List<Vector3>();
        for (var distance = from; distance <= to && PathFollowerUtils.Locate(distance) is { } point; distance += Stride)
            places.Add(point.Frame.Position);
        if (racer.IsOnTube)
            return places;

        // A flight shows the way on from the stretch nearest the racer: what it has flown past is behind it.
        var body = racer.charRigidContainer.DrawPosition;
        var nearest =
            places.Count == 0 ? 0 : places.IndexOf(places.MinBy(place => Vector3.DistanceSquared(place, body)));
        var pool = GameManager.Instance.poolController;
        return places
            .Skip(nearest)
            .Take((int)(FlightAhead / Stride))
            .Concat(pool.Exists() ? [pool.PoolWater.Position] : []);
    }

    private static bool IsInFront(CharController racer, Vector3 place, Camera camera)
    {
        var halfWidth = MathF.Atan(MathF.Tan(camera.FieldOfView / 2 * Maths.Deg2Rad) * camera.Aspect) * Maths.Rad2Deg;
        var (facing, way) = (racer.charRigidContainer.Forward, place - racer.charRigidContainer.DrawPosition);
        return Maths.DeltaAngle(Heading(facing), Heading(way)) is var off && MathF.Abs(off) < QuarterTurn + halfWidth;
    }

    private static float Heading(Vector3 way) => MathF.Atan2(way.X, way.Z) * Maths.Rad2Deg;

    private static bool IsInView(Camera camera, Vector3 point)
    {
        var seen = camera.WorldToViewportPoint(point);
        return seen.Z > camera.Near && seen.Z < camera.Far && seen.X is >= 0 and <= 1 && seen.Y is >= 0 and <= 1;
    }
}
