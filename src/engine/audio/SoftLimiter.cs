/*
 * Follows the peaks of the stream and scales each sample by the level reached, which carries over
 * between buffers, so one limiter serves one stream.
 */
namespace DariVor.Engine;

/// <summary>Turns a loud mix down smoothly, and rounds off the peaks that arrive before it has.</summary>
internal sealed class SoftLimiter
{
    private const float Threshold = 0.8f;
    private const float Headroom = 1 - Threshold;
    private const float Attack = 1f / (0.001f * AudioClip.SampleRate);
    private const float Release = 1f / (0.15f * AudioClip.SampleRate);

    private float level = Threshold;

    public void Process(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            // Never below the threshold, so quiet input settles at a gain of 1.
            var size = MathF.Max(MathF.Abs(sample), Threshold);
            level += (size - level) * (size > level ? Attack : Release);
            sample *= Threshold / level;

            var excess = MathF.Abs(sample) - Threshold;
            // An excess of 0.2 becomes 0.8 + 0.2 * tanh(1), about 0.95.
            if (excess > 0)
                sample = MathF.CopySign(Threshold + Headroom * MathF.Tanh(excess / Headroom), sample);
        }
    }
}
