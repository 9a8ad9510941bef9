namespace DariVor.Content.Kit;

public sealed partial class Synth
{
    private const float HighestPartial = 11000;
    private const int HornPartials = 7;

    /// <summary>A wooden bar struck with a soft mallet.</summary>
    public Synth Pluck(float at, Note note, float length = 0.35f, float gain = 1) =>
        Partial(at, note.Hertz, length, gain)
            .Partial(at, note.Hertz * 2, length * 0.5f, gain * 0.25f)
            .Partial(at, note.Hertz * 4, length * 0.2f, gain * 0.3f);

    /// <summary>A small bright bell, with a slow shimmer.</summary>
    public Synth Bell(float at, Note note, float length = 0.7f, float gain = 1) =>
        Partial(at, note.Hertz, length, gain * 0.75f)
            .Partial(at, note.Hertz * 1.003f, length, gain * 0.25f)
            .Partial(at, note.Hertz * 2, length * 0.6f, gain * 0.28f)
            .Partial(at, note.Hertz * 3, length * 0.3f, gain * 0.12f)
            .Partial(at, note.Hertz * 5.4f, length * 0.1f, gain * 0.08f);

    /// <summary>Plucks one after another, <paramref name="gap"/> seconds apart.</summary>
    public Synth Plucks(float at, float gap, params Note[] notes) =>
        Repeat(notes.Length, i => Pluck(at + i * gap, notes[i]));

    /// <summary>Bells one after another, <paramref name="gap"/> seconds apart.</summary>
    public Synth Bells(float at, float gap, params Note[] notes) =>
        Repeat(notes.Length, i => Bell(at + i * gap, notes[i]));

    /// <summary>A mellow toy horn, for fanfares. Several notes make a chord.</summary>
    public Synth Horn(float at, float length, params Note[] chord) =>
        Repeat(chord.Length, i => HornVoice(at, length, chord[i].Hertz, 0.7f / MathF.Sqrt(chord.Length)));

    /// <summary>Tiny high bells at random.</summary>
    public Synth Twinkle(float at, float length, int count, float gain = 0.3f) =>
        Repeat(
            count,
            i =>
                Bell(
                    at + length * (i + rng.Range(0f, 0.7f)) / count,
                    Note.E6 + rng.Range(0, 7),
                    0.25f,
                    gain * (1 - 0.6f * i / count)
                )
        );

    /// <summary>A slide whistle. <paramref name="wobble"/> makes it a spring.</summary>
    public Synth Slide(
        float at,
        float length,
        float from,
        float to,
        float gain = 1,
        float wobble = 0,
        float peak = 0.15f
    ) =>
        Oscillate(
            at,
            length,
            gain,
            time => Sweep(from, to, time / length) * (1 + wobble * Sine(time * 17)),
            (time, phase) => Swell(time / length, peak) * (Sine(phase) + 0.18f * Sine(phase * 2))
        );

    /// <summary>A soft blow on something inflated.</summary>
    public Synth Thump(float at, float hertz, float length = 0.2f, float gain = 1) =>
        Oscillate(
            at,
            length,
            gain,
            time => hertz * (1 + 1.2f * MathF.Exp(-time * 45)),
            // The overtone keeps it audible on a speaker too small for the fundamental.
            (time, phase) => Decay(time / length) * (Sine(phase) + 0.4f * Decay(time / length) * Sine(phase * 2))
        );

    /// <summary>One drop of water: a short note that rises.</summary>
    public Synth Bubble(float at, float hertz, float length = 0.08f, float gain = 1) =>
        Oscillate(
            at,
            length,
            gain,
            time => hertz * (1 + 1.6f * time / length),
            (time, phase) => Decay(time / length) * Sine(phase)
        );

    /// <summary>A jittering electric buzz.</summary>
    public Synth Zap(float at, float length, float from, float to, float gain = 1)
    {
        float jitter = 1,
            nextJitterAt = 0;
        return Oscillate(
            at,
            length,
            gain,
            time =>
            {
                if (time >= nextJitterAt)
                    (jitter, nextJitterAt) = (rng.Range(0.7f, 1.4f), time + 0.018f);
                return Sweep(from, to, time / length) * jitter;
            },
            (time, phase) =>
                Swell(time / length, 0.1f) * (0.7f + 0.3f * Sine(time * 42)) * Sine(phase + 0.35f * Sine(phase * 2))
        );
    }

    private Synth Partial(float at, float hertz, float length, float gain) =>
        hertz > HighestPartial ? this : Add(at, length, gain, time => Decay(time / length) * Sine(hertz * time));

    /// <summary>
    /// A tone whose pitch, in hertz, is <paramref name="hertz"/> of the time, and whose sample is
    /// <paramref name="wave"/> of the time and the phase, in cycles, that the pitch has run up.
    /// </summary>
    private Synth Oscillate(
        float at,
        float length,
        float gain,
        Func<float, float> hertz,
        Func<float, float, float> wave,
        float phase = 0
    ) =>
        Add(
            at,
            length,
            gain,
            time =>
            {
                phase = (phase + hertz(time) / Rate) % 1;
                return wave(time, phase);
            }
        );

    private void HornVoice(float at, float length, float hertz, float gain) =>
        Oscillate(
            at,
            length,
            gain,
            time => hertz * (1 + 0.005f * MathF.Min(1, time * 3) * Sine(time * 5.5f)),
            (time, phase) =>
            {
                var level = MathF.Min(1, time / 0.02f) * MathF.Min(1, (1 - time / length) / 0.4f);

                // As on real brass, the louder the note, the more of its overtones ring.
                float sum = 0,
                    weight = level;
                for (var partial = 1; partial <= HornPartials; partial++, weight *= 0.3f + 0.3f * level)
                    sum += weight * Sine(phase * partial);
                return sum;
            },
            phase: rng.Range(0f, 1f)
        );
}
