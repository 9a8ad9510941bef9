/*
 * Samples a Catmull-Rom spline, which passes through each authored point; the tuple overload runs
 * the same code by padding its points to Vector4.
 */
namespace DariVor.Content.Kit;

/// <summary>Smooth curves through a few authored points.</summary>
internal static class Smoothing
{
    /// <summary>The curve through <paramref name="points"/>, with <paramref name="steps"/> samples to a span.</summary>
    public static Vector4[] Through(Vector4[] points, int steps, bool closed = false)
    {
        var spans = closed ? points.Length : points.Length - 1;
        // Four points at 5 steps give 3 * 5 + 1 = 16 samples when open, the last being the end
        // point, and 4 * 5 = 20 when closed, where the first is not repeated.
        var samples = new Vector4[spans * steps + (closed ? 0 : 1)];
        for (var i = 0; i < samples.Length; i++)
        {
            var (span, t) = (i / steps, i % steps / (float)steps);
            var (a, b, c, d) = (Point(span - 1), Point(span), Point(span + 1), Point(span + 2));
            // At t = 0 this is b, and at t = 1 the terms reduce to c, so neighbouring spans meet.
            samples[i] = b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
        }
        return samples;

        // Adding the length first keeps index -1 from giving a negative remainder; an open curve
        // repeats its end points instead.
        Vector4 Point(int i) =>
            points[closed ? (i + points.Length) % points.Length : Math.Clamp(i, 0, points.Length - 1)];
    }

    public static Vector2[] Through((float X, float Y)[] points, int steps, bool closed = false) =>
        [.. Through([.. points.Select(p => new Vector4(p.X, p.Y, 0, 0))], steps, closed).Select(p => p.AsVector2())];
}
