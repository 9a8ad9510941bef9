namespace DariVor.Playtesting;

/// <summary>
/// Whether the camera shows the player the way on. On the water that is the next stretch of tube ahead of the racer.
/// In the air it is the next tube, the track for a few seconds' flight on from the stretch nearest the racer; the slide
/// that the racer comes down on, which may be a lower one further along; and the pool, which stands where the track
/// ends and is judged as a stretch there. Any track at all would pass a camera that faces open water while a far
/// stretch crosses a corner of the picture. A slide that the racer only flies over is no way on: passed high above, it
/// is not one that the racer comes down on, and counted all the same, any track below a flight would pass. Nor is the
/// pool seen across the park from a fall far up the track: the slide winds back by it, near in the air and a long ride
/// away, and counted wherever it stood, it owed the falling racer's camera a turn to it.
/// </summary>
public static class TrackInView
{
    private const float Stride = 5;

    /// <summary>On the water the next tube is judged from this far along the track past the racer, for so far.</summary>
    private const float Lead = 8;
    private const float Ahead = 40;

    /// <summary>In the air the next tube is judged from the stretch nearest the racer, for so far.</summary>
    private const float FlightAhead = 80;

    /// <summary>The slide a flight comes down on: so far back up it from the landing, and so far on.</summary>
    private static readonly (float Back, float On) Landing = (20, 40);

    /// <summary>Further from a flying racer than this, a stretch of track is no way on for it.</summary>
    private const float Reach = 150;

    /// <summary>
    /// While the player steers a flying racer the camera is kept behind it: it turns no further than a quarter round, so
    /// that a drag goes the way it looks. Track further round than that and half the picture is behind the racer, out of
    /// any camera's reach that still shows the racer from behind.
    /// </summary>
    private const float QuarterTurn = 90;

    /// <summary>
    /// A flight with no finger on the screen, a jump or a glide, is seen over the racer's shoulder at most, never square
    /// from the front.
    /// </summary>
    private const float ShoulderTurn = FlightLookout.MostGlideTurn;

    /// <summary>
    /// A glider in hand is turned less than a jump, an eighth round at most: it stays behind the glider, so that a drag to
    /// the left still turns it to the left on the screen, and pitches as it looks. The figure is the rule's, not taken
    /// from the game, so that a camera that makes no such turn is not excused by a game that says it may make none.
    /// </summary>
    private const float InHandTurn = 45;

    /// <summary>A flight's frames, judged once it is known where it came down, if it came down on the track.</summary>
    public static List<(bool Shown, bool InReach)> Judge(IReadOnlyList<Glance> flight, float? landing) =>
        [.. flight.Select(glance => glance.Judge(landing))];

    /// <summary>
    /// Where a flight came down, if on the track or in the pool at its end: the racer's distance along the track now.
    /// </summary>
    public static float? CameDownAt() =>
        Autopilot.Racer.IsOnTube ? Autopilot.Distance
        : Autopilot.Racer.enteredPool ? TrackEnd()
        : null;

    /// <summary>How far along the track it ends, where the pool is.</summary>
    private static float TrackEnd()
    {
        PathFollowerUtils.FindTube(float.MaxValue, out var end);
        return end;
    }

    /// <summary>
    /// One frame of a flight: which stretches, by their distance along the track, the camera shows or could, and how far
    /// round from behind the racer the camera looks, degrees.
    /// </summary>
    public sealed record Glance(
        float At,
        string Ride,
        float Nearest,
        List<float> Shown,
        List<float> InReach,
        float Round
    )
    {
        internal (bool Shown, bool InReach) Judge(float? landing)
        {
            bool IsWayOn(float along) =>
                along >= Nearest && along <= Nearest + FlightAhead
                || landing is { } down && along >= down - Landing.Back && along <= down + Landing.On;
            return (Shown.Any(IsWayOn), InReach.Any(IsWayOn));
        }

        public static Glance Take(string ride)
        {
            var (camera, racer) = (CameraController.Instance.MainCamera, Autopilot.Racer);
            var body = racer.charRigidContainer.DrawPosition;
            var looking = Maths.Heading(Vector3.Transform(Vector3.UnitZ, camera.Node.DrawRotation));
            var round = Maths.DeltaAngle(Maths.Heading(racer.charRigidContainer.Forward), looking);
            var (glance, gap) = (new Glance(Time.Now, ride, Autopilot.Distance, [], [], round), float.MaxValue);
            foreach (var (along, place, isPool) in Stretches().Append((TrackEnd(), PoolPlace(), true)))
            {
                if (place is not { } seen || Vector3.DistanceSquared(seen, body) is var apart && apart > Reach * Reach)
                    continue;
                if (!isPool && apart < gap)
                    (glance, gap) = (glance with { Nearest = along }, apart);
                if (IsInView(camera, seen))
                    glance.Shown.Add(along);
                if (IsInFront(racer, seen, camera))
                    glance.InReach.Add(along);
            }
            return glance;
        }

        private static IEnumerable<(float, Vector3?, bool)> Stretches()
        {
            for (var along = Autopilot.Distance; PathFollowerUtils.Locate(along) is { } point; along += Stride)
                yield return (along, point.Frame.Position, false);
        }

        private static Vector3? PoolPlace() =>
            GameManager.Instance.poolController is { } pool && pool.Exists() ? pool.PoolWater.Position : null;
    }

    /// <summary>On the water, whether the next stretch of tube ahead is in the picture.</summary>
    public static bool ShowsTheTubeAhead()
    {
        var camera = CameraController.Instance.MainCamera;
        for (var along = Autopilot.Distance + Lead; along <= Autopilot.Distance + Lead + Ahead; along += Stride)
        {
            if (PathFollowerUtils.Locate(along) is { } point && IsInView(camera, point.Frame.Position))
                return true;
        }
        return false;
    }

    /// <summary>
    /// Whether a camera kept behind the racer could show a place: turned round no further than a quarter while the
    /// finger is on the screen, less under a glider, or than over the racer's shoulder while it is off, and looking no higher than level, for
    /// in the air the camera keeps the pitch it had on the tube, or swings down as far as to look level, and never looks
    /// up. Such a camera turned as near to the place as it may be has it off to the side by what is left over, where the
    /// picture's top, in a flat picture, lies lower than it does straight ahead. Track high overhead, as over a racer
    /// that has dropped below it, is out of any such camera's reach.
    /// </summary>
    private static bool IsInFront(CharController racer, Vector3 place, Camera camera)
    {
        var halfWidth = MathF.Atan(MathF.Tan(camera.FieldOfView / 2 * Maths.Deg2Rad) * camera.Aspect) * Maths.Rad2Deg;
        var (facing, way) = (racer.charRigidContainer.Forward, place - racer.charRigidContainer.DrawPosition);
        var bearing = Maths.DeltaAngle(Maths.Heading(facing), Maths.Heading(way));
        var furthest =
            !Input.PointerHeld ? ShoulderTurn
            : racer.isGliderOpened ? InHandTurn
            : QuarterTurn;
        var aside = MathF.Abs(bearing) - MathF.Min(MathF.Abs(bearing), furthest);
        var fromEye = place - camera.Node.DrawPosition;
        var rise = fromEye.Y / float.Hypot(fromEye.X, fromEye.Z);
        return aside < halfWidth
            && rise / MathF.Cos(aside * Maths.Deg2Rad) < MathF.Tan(camera.FieldOfView / 2 * Maths.Deg2Rad);
    }

    public static bool IsInView(Camera camera, Vector3 point)
    {
        var seen = camera.WorldToViewportPoint(point);
        return seen.Z > camera.Near && seen.Z < camera.Far && seen.X is >= 0 and <= 1 && seen.Y is >= 0 and <= 1;
    }
}
