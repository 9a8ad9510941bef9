namespace DariVor.Engine;

/// <summary>A point of a <see cref="Curve"/>, with the slopes on either side of it.</summary>
public readonly record struct CurveKey(float Time, float Value, float InSlope = 0f, float OutSlope = 0f);

/// <summary>A designer's curve: cubic between its keys, level before the first and after the last.</summary>
public sealed class Curve(params CurveKey[] keys)
{
    public IReadOnlyList<CurveKey> Keys => keys;

    /// <summary>The time of the last key.</summary>
    public float Duration => keys.Length == 0 ? 0f : keys[^1].Time;

    public static Curve Constant(float value) => new(new CurveKey(0f, value), new CurveKey(1f, value));

    /// <summary>Straight from one value at time 0 to another at time 1.</summary>
    public static Curve Linear(float from, float to) => Lines((0f, from), (1f, to));

    public static Curve EaseIn(float from, float to) =>
        new(new CurveKey(0f, from), new CurveKey(1f, to, InSlope: 2f * (to - from)));

    public static Curve EaseOut(float from, float to) =>
        new(new CurveKey(0f, from, OutSlope: 2f * (to - from)), new CurveKey(1f, to));

    public static Curve EaseInOut(float from, float to) => new(new CurveKey(0f, from), new CurveKey(1f, to));

    /// <summary>Straight lines through the points.</summary>
    public static Curve Lines(params (float Time, float Value)[] points) =>
        new([.. points.Select((p, i) => new CurveKey(p.Time, p.Value, Slope(points, i - 1), Slope(points, i)))]);

    /// <summary>A smooth curve through the points that never overshoots them.</summary>
    public static Curve Smooth(params (float Time, float Value)[] points) =>
        new([
            .. points.Select(
                (p, i) =>
                {
                    var (before, after) = (Slope(points, i - 1), Slope(points, i));
                    var slope = before * after > 0f ? 2f * before * after / (before + after) : 0f;
                    return new CurveKey(p.Time, p.Value, slope, slope);
                }
            ),
        ]);

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0f;
        if (!(time > keys[0].Time))
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            if (time < keys[i].Time)
                return Between(keys[i - 1], keys[i], time);
        }
        return keys[^1].Value;
    }

    private static float Between(CurveKey a, CurveKey b, float time)
    {
        var span = b.Time - a.Time;
        var t = (time - a.Time) / span;
        var rest = 1f - t;
        return Maths.SmoothStep(a.Value, b.Value, t) + span * t * rest * (a.OutSlope * rest - b.InSlope * t);
    }

    private static float Slope((float Time, float Value)[] points, int from) =>
        from < 0 || from + 1 >= points.Length || points[from + 1].Time == points[from].Time
            ? 0f
            : (points[from + 1].Value - points[from].Value) / (points[from + 1].Time - points[from].Time);
}
