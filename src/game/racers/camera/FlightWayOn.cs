namespace DariVor.Features.Racers;

/// <summary>
/// The track that a flying racer is shown as its way on: the track on from the stretch nearest the racer, or the end of
/// the track where it will soon fly by it, and the stretch that its way first passes over and that it can come down
/// on, such as a lower one that it drops to, with a little of the track on from there. None of it lies back up the
/// track from the stretch nearest the racer, for the racer does not fly back up it. A stretch or two of it will do: a
/// single one would soon slip under the racer or round behind it, and the camera would chase it while other track
/// ahead was there to be shown. The track ends in the pool, and so does the way on; for a racer on its way down into
/// the pool, the pool is all of it.
/// </summary>
public sealed partial class FlightWayOn
{
    private const float Stride = 5;

    /// <summary>The track on from the stretch nearest the racer, from so far past it to so far.</summary>
    private static readonly (float From, float To) Ahead = (10, 60);

    /// <summary>So much of the track on from the stretch that the racer's way passes over.</summary>
    private const float PastTheCrossing = 20;

    /// <summary>
    /// Back nearer the track than this the racer is coming down onto it, and has to be seen from behind again. Until
    /// it is further away, it has only just left the track, and may turn away from it at once.
    /// </summary>
    private const float Landing = 6;

    /// <summary>How far ahead the racer's way is followed, and how near a stretch must lie to it to be on the way.</summary>
    private const float WayAhead = 100;
    private const float OnTheWay = 8;

    /// <summary>How far ahead, in seconds, the racer's place is foreseen, for whether it will soon be nearest the end.</summary>
    private const float Foresight = 1;

    /// <summary>So many stretches further along than the nearest one, a stretch lies on other track, well past the way on.</summary>
    private static readonly int OtherTrack = (int)((Ahead.To + WayAhead) / Stride);

    /// <summary>The track from the take-off on.</summary>
    private readonly List<Vector3> track = [];
    private readonly List<Vector3> wayOn = [];
    private bool isAway;

    /// <summary>The racer takes off at so many units along the track, which ends in the pool if there is one.</summary>
    public void TakeOff(float distance, Vector3? pool = null)
    {
        isAway = false;
        track.Clear();
        for (var along = distance; PathFollowerUtils.Locate(along) is { } point; along += Stride)
            track.Add(point.Frame.Position);
        OnInto(pool);
    }

    /// <summary>
    /// The way on from where the racer is and goes, and falls as it does; none once it is nearly down on the track.
    /// </summary>
    public IReadOnlyList<Vector3> From(Vector3 racer, Vector3 velocity, FlightFall fall)
    {
        wayOn.Clear();
        var nearest = Nearest(racer, _ => true);
        if (nearest < 0)
            return wayOn;
        var isNear = Vector3.DistanceSquared(track[nearest], racer) < Landing * Landing;
        if (isNear && isAway)
            return wayOn;
        isAway |= !isNear;
        // A racer flying by the track's end, where the slide bends back by other track, will soon be nearest to the
        // end: the finish is its way on from now on, so that the camera sets off round to it in time. By other bends
        // the track on from where it is nearest is still the way on. Where the track ends in the pool, its way on runs
        // on past the last stretch, and a racer soon by the end is soon nearest to any of it, not only to the pool's
        // middle.
        var soon = Nearest(racer + velocity * Foresight, _ => true);
        if (soon >= TheEnd && soon - nearest > OtherTrack)
            nearest = soon;
        // A racer on its way down into the pool has finished, and the pool is all its way on: the track that it passes
        // on the way, where the slide winds back by the pool, would draw the camera round from one side to the other.
        if (IsIntoThePool(racer, velocity, fall))
        {
            Add(TheEnd, track.Count - 1);
            return wayOn;
        }
        // By the track's end its last stretch is the way on still, with the pool just beyond it.
        Add(Math.Min(nearest + (int)(Ahead.From / Stride), track.Count - 1), nearest + (int)(Ahead.To / Stride));
        if (Crossing(racer, velocity, fall, nearest) is var first and >= 0)
            Add(first, first + (int)(PastTheCrossing / Stride));
        return wayOn;

        void Add(int from, int to)
        {
            for (var i = from; i <= Math.Min(to, track.Count - 1); i++)
                wayOn.Add(track[i]);
        }
    }

    /// <summary>The stretch nearest the racer of those that pass a test, if one does.</summary>
    public Vector3? NearestWhere(Vector3 racer, Func<Vector3, bool> test) =>
        Nearest(racer, test) is var i and >= 0 ? track[i] : null;

    /// <summary>Whether a stretch lies on other track, well past the way on from the stretch nearest the racer.</summary>
    public bool IsOtherTrack(Vector3 racer, Vector3 stretch) =>
        track.IndexOf(stretch) - Nearest(racer, _ => true) > OtherTrack;

    private int Nearest(Vector3 racer, Func<Vector3, bool> test)
    {
        var (nearest, gap) = (-1, float.MaxValue);
        for (var i = 0; i < track.Count; i++)
        {
            if (Vector3.DistanceSquared(track[i], racer) is var apart && apart < gap && test(track[i]))
                (nearest, gap) = (i, apart);
        }
        return nearest;
    }

    /// <summary>
    /// The first stretch, from the nearest on, that the racer's way passes over and that it can come down on; -1 if
    /// none is.
    /// </summary>
    private int Crossing(Vector3 racer, Vector3 velocity, FlightFall fall, int nearest)
    {
        var (first, soonest) = (-1, WayAhead);
        var (way, speed) = ((velocity with { Y = 0 }).Normalized, (velocity with { Y = 0 }).Length());
        for (var i = nearest; i < track.Count; i++)
        {
            var level = (track[i] - racer) with { Y = 0 };
            var along = Vector3.Dot(level, way);
            if (
                along > 0
                && along < soonest
                && (level - way * along).LengthSquared() < OnTheWay * OnTheWay
                && CanComeDownOn(track[i], racer, velocity.Y, fall, along / speed)
            )
                (first, soonest) = (i, along);
        }
        return first;
    }

    /// <summary>
    /// Whether a racer above a stretch comes down on it when it gets there, so many seconds on. Its level speed holds,
    /// and its fall goes on as its gravity and drag have it: still high above the stretch then, it flies on over it; already
    /// fallen well below it, it has passed the stretch's height short of it, and meets the slide's side if anything. A
    /// stretch overhead stays the way on, for the camera swings down to keep the track that a racer flies under.
    /// </summary>
    private static bool CanComeDownOn(Vector3 stretch, Vector3 racer, float rising, FlightFall fall, float seconds) =>
        racer.Y <= stretch.Y || MathF.Abs(racer.Y + fall.Rise(rising, seconds) - stretch.Y) < Landing;
}
