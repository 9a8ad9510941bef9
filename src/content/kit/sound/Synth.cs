namespace DariVor.Content.Kit;

/// <summary>
/// The tape that a clip is played onto. Instruments add to it at a time in seconds, and their gains
/// only set their balance: mastering brings the finished clip to its <see cref="Loudness"/>.
/// </summary>
public sealed partial class Synth
{
    private const float Rate = AudioClip.SampleRate;
    private const float ReleaseTime = 0.008f;

    // Rising to full in a few milliseconds, a sound pops out of silence; a click is meant to, and says so.
    private const float SoftAttack = 0.007f;
    private const float ClickAttack = 0.002f;

    private readonly float[] tape;
    private float attack = SoftAttack;

    // Seeded by the clip's name: it sounds the same on every run, and draws on no shared generator.
    private readonly Rng rng;

    private Synth(string name, float[] tape)
    {
        this.tape = tape;
        rng = new Rng(name.Aggregate(17, (hash, letter) => hash * 31 + letter));
    }

    /// <summary>The next sample of one sound, <paramref name="time"/> seconds into it.</summary>
    private delegate float Wave(float time);

    /// <summary>A clip that <paramref name="play"/> performs the first time it is heard.</summary>
    public static AudioClip Clip(string name, float length, Loudness loudness, Action<Synth> play) =>
        new(
            name,
            length,
            tape =>
            {
                play(new Synth(name, tape));
                Mastering.Finish(tape, loudness);
            }
        );

    /// <summary>Plays <paramref name="part"/> for each index below <paramref name="count"/>.</summary>
    public Synth Repeat(int count, Action<int> part)
    {
        for (var i = 0; i < count; i++)
            part(i);
        return this;
    }

    /// <summary>Makes what is played from here on start sharply, as a tap or a tick should.</summary>
    public Synth Click()
    {
        attack = ClickAttack;
        return this;
    }

    /// <summary>Puts what has been played so far into a small bright room.</summary>
    public Synth Room(float amount = 0.2f)
    {
        Reverb.Apply(tape, amount);
        return this;
    }

    private Synth Add(float at, float length, float gain, Wave wave)
    {
        var start = (int)(at * Rate);
        var count = Math.Min((int)(length * Rate), tape.Length - start);
        for (var i = 0; i < count; i++)
        {
            var time = i / Rate;
            var edges = MathF.Min(1, MathF.Min(time / attack, (length - time) / ReleaseTime));
            tape[start + i] += gain * edges * wave(time);
        }
        return this;
    }

    private float White() => rng.Range(-1f, 1f);

    /// <summary>Falls from 1 to about a two-hundredth as <paramref name="progress"/> goes from 0 to 1.</summary>
    private static float Decay(float progress) => MathF.Exp(-5.3f * progress);

    /// <summary>Rises from 0 to 1 at <paramref name="peak"/>, and falls back to 0 at 1.</summary>
    private static float Swell(float progress, float peak)
    {
        var level = progress < peak ? progress / peak : (1 - progress) / (1 - peak);
        return level * level * (3 - 2 * level);
    }

    /// <summary>Moves between two frequencies in even musical steps.</summary>
    private static float Sweep(float from, float to, float progress) => from * MathF.Pow(to / from, progress);

    private static float Sine(float cycles) => MathF.Sin(MathF.Tau * (cycles - MathF.Floor(cycles)));
}
