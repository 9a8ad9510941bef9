/*
 * Begin walks the path once and stores sampled positions with the distance covered so far. Show
 * turns progress into a distance and blends the two samples around it, so pace follows length and
 * not the number of points. Begin must therefore run before Show, which Tween.Seek ensures.
 */
namespace DariVor.Engine;

/// <summary>Takes a position from where it is through a row of points, at an even pace.</summary>
internal sealed class PathTween(
    object target,
    Func<Vector3> get,
    Action<Vector3> set,
    IReadOnlyList<Vector3> points,
    float duration,
    bool smooth
) : Tween(target, duration)
{
    private const int SamplesPerLeg = 12;

    private readonly List<(float Distance, Vector3 Position)> samples = [];

    private protected override void Begin()
    {
        // The current position becomes the first stop unless the path already starts there, which
        // avoids a leg of no length.
        Vector3[] stops = points.Count > 0 && points[0] == get() ? [.. points] : [get(), .. points];
        samples.Add((0f, stops[0]));
        for (var leg = 0; leg < stops.Length - 1; leg++)
        {
            for (var i = 1; i <= SamplesPerLeg; i++)
            {
                var position = OnLeg(stops, leg, i / (float)SamplesPerLeg);
                samples.Add((samples[^1].Distance + Vector3.Distance(samples[^1].Position, position), position));
            }
        }
    }

    private protected override void Show(float progress, int laps, bool notify)
    {
        var distance = progress * samples[^1].Distance;
        var next = 0;
        while (next < samples.Count - 1 && samples[next].Distance < distance)
            next++;
        var (from, to) = (samples[Math.Max(next - 1, 0)], samples[next]);
        set(from.Position.LerpTo(to.Position, Maths.InverseLerp(from.Distance, to.Distance, distance)));
    }

    private Vector3 OnLeg(Vector3[] stops, int leg, float t)
    {
        var (from, to) = (stops[leg], stops[leg + 1]);
        if (!smooth)
            return Vector3.Lerp(from, to, t);
        // Tangents are half the span between a stop's neighbours, so two legs share one at their
        // common stop and join without a kink.
        var leaving = (to - stops[Math.Max(leg - 1, 0)]) / 2f;
        var arriving = (stops[Math.Min(leg + 2, stops.Length - 1)] - from) / 2f;
        return Vector3.Lerp(from, to, Maths.SmoothStep(0f, 1f, t)) + t * (1f - t) * (leaving * (1f - t) - arriving * t);
    }
}
