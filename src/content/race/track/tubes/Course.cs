namespace DariVor.Content.Track;

/// <summary>
/// The line of a tube piece. It enters at the origin heading +Z, and enters and leaves at the one slope that all
/// pieces share, because only yaw passes from a piece to the next.
/// </summary>
/// <param name="Run">Its length as seen from above.</param>
public sealed record Course(float Run)
{
    // With no bend tighter than a radius of 30, this drops a track by more than 15 before it can pass under itself.
    public const float Slope = 0.11f;

    private const float BendEasing = 0.08f;
    private const int Steps = 128;

    /// <summary>Degrees to the right; each bend takes an equal share of the run.</summary>
    public float[] Bends { get; init; } = [];

    /// <summary>Where it begins, for a piece that reaches back behind its origin.</summary>
    public Vector3 Entry { get; init; }

    /// <summary>Height over the even slope, by the share of the run. Level at both ends, unless it ends a track.</summary>
    public Func<float, float> Relief { get; init; } = _ => 0;

    /// <summary>Rises and falls back a number of times; dips, with a negative height.</summary>
    public static Func<float, float> Humps(float height, int count = 1) =>
        t => height * (1 - MathF.Cos(t * count * MathF.Tau)) / 2;

    /// <summary>Climbs to a crest, plunges into a trough and ends a depth lower than the slope would.</summary>
    public static Func<float, float> Plunge(float crest, float depth) =>
        t => Humps(crest)(t) * MathF.Sin(t * MathF.Tau) - Maths.SmoothStep(0, depth, t);

    /// <summary>
    /// Tips over at once and drops a depth within a share of the run, then runs on at the common slope. It bends into
    /// the drop and out of it gently, so that the piece meets the one before it without a kink.
    /// </summary>
    public static Func<float, float> Drop(float depth, float within) =>
        t =>
        {
            var share = Maths.Clamp01(t / within);
            return -depth * share * share * share * (share * (share * 6 - 15) + 10);
        };

    public SplinePath ToPath()
    {
        var plan = new Vector3[Steps + 1];
        for (var i = 0; i < Steps; i++)
            plan[i + 1] = plan[i] + Heading((i + 0.5f) / Steps) * (Run / Steps);
        return SplinePath.Trace(Position, t => Heading(t) * Run + Vector3.Up * Climb(t));

        Vector3 Position(float t)
        {
            var step = (int)(t * Steps);
            var from = (float)step / Steps;
            return Entry + plan[step] + Heading((from + t) / 2) * (Run * (t - from)) + Vector3.Up * Height(t);
        }
    }

    private float Height(float t) => Relief(t) - Slope * Run * t;

    private float Climb(float t) => (Height(t + 0.001f) - Height(t - 0.001f)) / 0.002f;

    private Vector3 Heading(float t)
    {
        var yaw = 0f;
        for (var i = 0; i < Bends.Length; i++)
            yaw += Bends[i] * Turned(Maths.Clamp01(t * Bends.Length - i));
        var (sin, cos) = MathF.SinCos(yaw * Maths.Deg2Rad);
        return new Vector3(sin, 0, cos);
    }

    /// <summary>The share of a bend made so far: an arc whose curvature eases in and out.</summary>
    private static float Turned(float t) =>
        t > 0.5f
            ? 1 - Turned(1 - t)
            : (t < BendEasing ? t * t / (2 * BendEasing) : t - BendEasing / 2) / (1 - BendEasing);
}
