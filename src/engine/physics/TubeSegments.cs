using System.Runtime.CompilerServices;

namespace DariVor.Engine;

/// <summary>A path cut into short straight runs, along each of which a tube is a plain elliptic cylinder.</summary>
internal sealed class TubeSegments
{
    public const float Length = 2f;

    // Neighbours overlap by this much, which covers the wedge between them on the outside of a bend.
    private const float Overlap = 0.4f;

    private const int SegmentsPerRun = 4;

    private static readonly ConditionalWeakTable<SplinePath, TubeSegments> Cache = [];

    private readonly Segment[] segments;
    private readonly Extent[] runs;

    private TubeSegments(SplinePath path)
    {
        segments = new Segment[(int)MathF.Ceiling(path.Length / Length)];
        var length = path.Length / segments.Length;
        for (var i = 0; i < segments.Length; i++)
            segments[i] = new Segment(path.At((i + 0.5f) * length), (i + 0.5f) * length, length / 2 + Overlap);
        HalfLength = length / 2 + Overlap;
        Start = path.At(0);
        End = path.At(path.Length);

        runs = new Extent[(segments.Length + SegmentsPerRun - 1) / SegmentsPerRun];
        for (var run = 0; run < runs.Length; run++)
        {
            var centres = Run(run);
            var (min, max) = (centres[0].Frame.Position, centres[0].Frame.Position);
            foreach (var segment in centres)
                (min, max) = (Vector3.Min(min, segment.Frame.Position), Vector3.Max(max, segment.Frame.Position));
            runs[run] = new Extent(min, max);
        }
    }

    public Frame Start { get; }
    public Frame End { get; }
    public ReadOnlySpan<Segment> All => segments;

    /// <summary>The half length of every segment.</summary>
    public float HalfLength { get; }

    /// <summary>
    /// The boxes that hold the middles of consecutive runs of segments, in order: a run whose box lies beyond a
    /// segment's reach of a place has no segment near it.
    /// </summary>
    public ReadOnlySpan<Extent> Runs => runs;

    /// <summary>The segments of a run.</summary>
    public ReadOnlySpan<Segment> Run(int run) =>
        segments.AsSpan(run * SegmentsPerRun, Math.Min(SegmentsPerRun, segments.Length - run * SegmentsPerRun));

    /// <summary>Whether a box may hold the middle of some segment: false only when it holds none.</summary>
    public bool MayHoldAny(in Extent box)
    {
        foreach (ref readonly var run in runs.AsSpan())
            if (run.Overlaps(box))
                return true;
        return false;
    }

    public static TubeSegments Of(SplinePath path) => Cache.GetValue(path, static key => new TubeSegments(key));

    public Extent ExtentIn(in Matrix4x4 matrix, float reach)
    {
        var extent = Extent.Around(Vector3.Transform(Start.Position, matrix), reach);
        foreach (var segment in segments)
            extent = extent.Union(
                Extent.Around(Vector3.Transform(segment.Frame.Position, matrix), reach + segment.HalfLength)
            );
        return extent;
    }

    /// <summary>A run, by the frame at its middle and the distance of that along the path.</summary>
    public readonly struct Segment(Frame frame, float distance, float halfLength)
    {
        public readonly Frame Frame = frame;
        public readonly float Distance = distance;
        public readonly float HalfLength = halfLength;

        /// <summary>Whether a line passes through the ball that holds the run.</summary>
        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        public bool IsNear(Vector3 origin, Vector3 direction, float reach) =>
            Vector3.Cross(Frame.Position - origin, direction).LengthSquared()
            <= reach * reach + HalfLength * HalfLength;
    }
}
