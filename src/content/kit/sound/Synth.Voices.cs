/*
 * Builds voices from a buzzing source and filters: a sawtooth with some noise feeds two
 * band-passes tuned by the vowels, then a low-pass. Cry keeps its filters and phase in variables
 * that its lambda captures, so they advance with each call and rely on Add asking for samples in
 * order. Crowd scatters many cries over two layers of Whoosh.
 */
namespace DariVor.Content.Kit;

public sealed partial class Synth
{
    /// <summary>A cartoon voice whose mouth moves between two vowels while its pitch passes through three frequencies.</summary>
    public Synth Cry(
        float at,
        float length,
        Vowel from,
        Vowel to,
        (float Start, float Middle, float End) hertz,
        float gain = 1,
        float tremble = 0.015f
    )
    {
        Resonator throat = new(),
            mouth = new(),
            soften = new();
        var phase = 0f;
        var trembleRate = rng.Range(6f, 8f);
        return Add(
            at,
            length,
            gain,
            time =>
            {
                var progress = time / length;
                // The pitch nears Middle over the first third while progress squared already pulls
                // it to End. With 200, 300 and 180 it is about 287 at one third, so Middle is not
                // quite reached.
                var pitch = float.Lerp(
                    float.Lerp(hertz.Start, hertz.Middle, MathF.Min(1, progress * 3)),
                    hertz.End,
                    progress * progress
                );
                var step = pitch * (1 + tremble * Sine(time * trembleRate)) / Rate;
                // Summing steps keeps the wave unbroken as the pitch moves; multiplying time by
                // the current pitch would make the phase jump.
                phase = (phase + step) % 1;
                var cords = Sawtooth(phase, step) + 0.12f * White();
                var shaped =
                    throat.BandPass(cords, float.Lerp(from.Low, to.Low, progress), 4)
                    + 0.9f * mouth.BandPass(cords, float.Lerp(from.High, to.High, progress), 6);
                return Swell(progress, 0.18f) * (2 * soften.LowPass(shaped, 3500) + 0.25f * Sine(phase));
            }
        );
    }

    /// <summary>Many voices cheering over the roar of many more.</summary>
    public Synth Crowd(float at, float length, int people) =>
        Whoosh(at, length, 750, 1000, 0.4f, peak: 0.2f)
            .Whoosh(at, length, 1900, 1500, 0.15f, peak: 0.25f)
            .Repeat(
                people,
                i =>
                {
                    var pitch = rng.Range(210f, 520f);
                    // Starting by 0.3 of the length and lasting at most 0.7 of it, each voice ends
                    // within the crowd's time.
                    Cry(
                        at + length * rng.Range(0f, 0.3f),
                        length * rng.Range(0.4f, 0.7f),
                        i % 2 == 0 ? Vowel.Eh : Vowel.Oo,
                        i % 3 == 0 ? Vowel.Ee : Vowel.Ah,
                        (pitch * 0.8f, pitch * 1.2f, pitch * 0.9f),
                        gain: 1.1f / MathF.Sqrt(people)
                    );
                }
            );

    // Rounding the drop over one sample either side keeps its overtones from folding back as a rasp.
    private static float Sawtooth(float phase, float step)
    {
        // This is 1 at the wrap and 0 a full step away, so both sides of the drop meet at 0
        // instead of leaping from 1 to -1.
        var nearness = 1 - MathF.Min(1, MathF.Min(phase, 1 - phase) / step);
        return 2 * phase - 1 + MathF.CopySign(nearness * nearness, 0.5f - phase);
    }
}
