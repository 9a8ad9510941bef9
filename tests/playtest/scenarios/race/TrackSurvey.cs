namespace DariVor.Playtesting;

/// <summary>Measures the track that is laid at the moment.</summary>
public sealed class TrackSurvey
{
    private const float Spacing = 3f;

    // Points nearer than this along the track belong to one stretch.
    private const int StretchPoints = (int)(40 / Spacing);
    private const float RimJumpReach = 60f;
    private const float RimJumpFall = 8f;

    private readonly List<Vector3> points = [];

    public TrackSurvey()
    {
        while (PathFollowerUtils.Locate(points.Count * Spacing) is { } point)
            points.Add(point.Frame.Position);
    }

    public Bounds Bounds => points.Aggregate(Bounds.Empty, (bounds, point) => bounds.Including(point));

    /// <summary>The least distance between two stretches.</summary>
    public float Clearance => Pairs.Min(pair => pair.Gap.Length());

    /// <summary>The jump from the rim that skips the most track: where it starts and ends, and what it saves.</summary>
    public (float From, float To, float Gain) BestShortcut => BestShortcutFrom(0);

    /// <summary>The same, among the jumps that start past a distance.</summary>
    public (float From, float To, float Gain) BestShortcutFrom(float distance) =>
        Pairs
            .Where(pair => pair.From >= distance && Level(pair.Gap) <= RimJumpReach && pair.Gap.Y <= -RimJumpFall)
            .Select(pair => (pair.From, pair.To, Gain: pair.To - pair.From - Level(pair.Gap)))
            .DefaultIfEmpty()
            .MaxBy(jump => jump.Gain);

    private IEnumerable<(float From, float To, Vector3 Gap)> Pairs
    {
        get
        {
            for (var i = 0; i < points.Count; i++)
            for (var j = i + StretchPoints; j < points.Count; j++)
                yield return (i * Spacing, j * Spacing, points[j] - points[i]);
        }
    }

    private static float Level(Vector3 gap) => (gap with { Y = 0 }).Length();
}
