/*
 * A state-variable filter whose two memories carry over from sample to sample, so each sound needs
 * its own instance, called once per sample and not copied midway.
 */
namespace DariVor.Content.Kit;

/// <summary>A two-pole filter that stays stable while its frequency is swept.</summary>
internal struct Resonator
{
    private const float HighestHertz = 9000;
    private const float Flat = 0.707f;

    private float bandMemory;
    private float lowMemory;

    /// <summary>
    /// The raw band output peaks at sharpness, so dividing by it brings the centre frequency to a
    /// gain of 1.
    /// </summary>
    public float BandPass(float input, float hertz, float sharpness) => Step(input, hertz, sharpness).Band / sharpness;

    public float LowPass(float input, float hertz) => Step(input, hertz, Flat).Low;

    private (float Band, float Low) Step(float input, float hertz, float sharpness)
    {
        // The cap matters because the tangent grows without bound as hertz nears half the sample
        // rate.
        var rate = MathF.Tan(MathF.PI * MathF.Min(hertz, HighestHertz) / AudioClip.SampleRate);
        var band = (bandMemory + rate * (input - lowMemory)) / (1 + rate * (rate + 1 / sharpness));
        var low = lowMemory + rate * band;
        bandMemory = 2 * band - bandMemory;
        lowMemory = 2 * low - lowMemory;
        return (band, low);
    }
}
