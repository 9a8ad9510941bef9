namespace DariVor.Content.Kit;

public sealed partial class Synth
{
    /// <summary>Moving air: a band of noise that sweeps between two frequencies and is loudest at <paramref name="peak"/>.</summary>
    public Synth Whoosh(float at, float length, float from, float to, float gain = 1, float peak = 0.4f) =>
        Noise(at, length, from, to, gain, sharpness: 1.8f, progress => Swell(progress, peak));

    /// <summary>A burst of noise that dies away: a tap when short, a puff or a crash when long.</summary>
    public Synth Burst(float at, float length, float from, float to, float gain = 1) =>
        Noise(at, length, from, to, gain, sharpness: 1.1f, Decay);

    public Synth Bubbles(float at, float length, int count, float gain = 0.3f) =>
        Repeat(
            count,
            i =>
                Bubble(
                    at + length * (i + rng.Range(0f, 0.9f)) / count,
                    rng.Range(380f, 1300f),
                    rng.Range(0.04f, 0.1f),
                    gain * rng.Range(0.5f, 1f) * (1 - 0.7f * i / count)
                )
        );

    /// <summary>A slap on water, the spray and the drops that follow.</summary>
    public Synth Splash(float at, float length, float gain = 1) =>
        Burst(at, length * 0.5f, 1600, 500, gain)
            .Whoosh(at, length, 2800, 1200, gain * 0.33f, peak: 0.12f)
            .Bubbles(at + length * 0.08f, length * 0.75f, (int)(length * 24), gain * 0.6f);

    /// <summary>Dry snaps, thinning out: splinters, ice or sparks.</summary>
    public Synth Crackle(float at, float length, int count, float hertz, float gain = 1) =>
        Repeat(
            count,
            i =>
            {
                var progress = (i + rng.Range(0f, 0.8f)) / count;
                var pitch = hertz * rng.Range(0.6f, 1.4f);
                Burst(at + length * progress * progress, 0.04f, pitch, pitch, gain * (1 - 0.8f * progress));
            }
        );

    /// <summary>A crowd's hands, each pair at its own pace.</summary>
    public Synth Applause(float at, float length, int people) =>
        Repeat(
            people,
            _ =>
            {
                var hertz = rng.Range(900f, 2300f);
                var pace = rng.Range(0.17f, 0.26f);
                for (var time = rng.Range(0f, pace); time < length; time += pace * rng.Range(0.9f, 1.1f))
                    Burst(at + time, 0.06f, hertz, hertz * 0.8f, Swell(time / length, 0.15f) * rng.Range(0.5f, 1f));
            }
        );

    private Synth Noise(
        float at,
        float length,
        float from,
        float to,
        float gain,
        float sharpness,
        Func<float, float> envelope
    )
    {
        var band = new Resonator();
        var soften = new Resonator();
        return Add(
            at,
            length,
            gain,
            time =>
            {
                var hertz = Sweep(from, to, time / length);

                // A low band passes less of the noise; this makes up for it, so that gains compare.
                var makeUp = MathF.Sqrt(Rate * sharpness / hertz) * 0.5f;
                var sample = soften.LowPass(band.BandPass(White(), hertz, sharpness), hertz * 2.5f);
                return envelope(time / length) * makeUp * sample;
            }
        );
    }
}
