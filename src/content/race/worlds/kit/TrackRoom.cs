namespace DariVor.Content.Worlds;

/// <summary>How high something may reach at a place without standing in the way of a racer, a jump or the view.</summary>
internal sealed class TrackRoom
{
    private const float SampleSpacing = 8f;
    private const float Headroom = 7f;
    private const float Shoulder = 9f;

    // The room widens upwards at this rate, which leaves the shortcuts across bends open.
    private const float Widening = 0.9f;

    // No jump strays further than this from both the stretch that it left and the one that it is aimed at.
    private const float JumpingRoom = 34f;

    // A racer that jumps off the rim and glides, left alone, is this far out from the slide, seen from above, before it
    // has sunk this far under it: it first rises over the rim, and then sinks ever faster.
    private const float GlideReach = JumpingRoom,
        GlideFall = 30f;

    private readonly List<Vector3> line = [];

    public TrackRoom(IEnumerable<TubeSceneController> tubes)
    {
        foreach (var tube in tubes)
        {
            var count = Math.Max(1, (int)(tube.Length / SampleSpacing));
            for (var i = 0; i < count; i++)
                line.Add(tube.FrameAt((i + 0.5f) / count).Position);
        }
    }

    /// <summary>Points along the track, in the order ridden.</summary>
    public IReadOnlyList<Vector3> Line => line;

    public static float Apart(Vector3 a, Vector3 b) => float.Hypot(a.X - b.X, a.Z - b.Z);

    /// <summary>The points of the track's first stretch of this length, each with the way on from it, seen from above.</summary>
    public IEnumerable<(Vector3 Point, Vector3 Heading)> Opening(float length)
    {
        var ridden = 0f;
        for (var i = 1; i < line.Count && ridden < length; i++)
        {
            ridden += Vector3.Distance(line[i - 1], line[i]);
            yield return (line[i], ((line[i] - line[i - 1]) with { Y = 0 }).Normalized);
        }
    }

    public float Ceiling(Vector3 place, float radius)
    {
        var ceiling = float.MaxValue;
        foreach (var point in line)
        {
            var gap = Apart(point, place) - radius;
            if (gap < JumpingRoom)
                ceiling = MathF.Min(ceiling, point.Y - Headroom + Widening * MathF.Max(0, gap - Shoulder));
        }
        return ceiling;
    }

    /// <summary>Whether something round may hang here: off to the side of every stretch, or well over or under it.</summary>
    public bool IsClear(Vector3 place, float radius) =>
        !line.Exists(point => Vector3.Distance(point, place) < radius + 1.5f * Shoulder);

    /// <summary>
    /// Whether something round here would lie in the way of a jump between stretches: within a jump's reach, seen from
    /// above, of two of them, or of both ends of a bend.
    /// </summary>
    public bool IsInAJump(Vector3 place, float radius)
    {
        var reach = JumpingRoom + radius;
        // The most points that a straight stretch can have within reach.
        var stretch = (int)(2 * reach / SampleSpacing) + 1;
        var first = -1;
        for (var i = 0; i < line.Count; i++)
        {
            if (Apart(line[i], place) >= reach)
                continue;
            if (first < 0)
                first = i;
            else if (i - first > stretch)
                return true;
        }
        return false;
    }

    /// <summary>Whether something round here, seen from above, would reach in under a stretch of the track.</summary>
    public bool IsUnder(Vector3 place, float radius) => line.Exists(point => Apart(point, place) < radius + Shoulder);

    /// <summary>
    /// Whether something round here, rising to a height, would stand in the way of a racer gliding off the rim, or of the
    /// camera that follows it: within a glide's reach of a stretch, seen from above, and risen to within a glide's fall
    /// of it.
    /// </summary>
    public bool IsInAGlide(Vector3 place, float radius, float top) =>
        line.Exists(point => Apart(point, place) < radius + GlideReach && top > point.Y - GlideFall);

    /// <summary>Whether a pylon under a point of the track would miss every lower stretch.</summary>
    public bool IsOpenBelow(Vector3 point) =>
        !line.Exists(other => other.Y < point.Y - Headroom && Apart(other, point) < Shoulder);
}
