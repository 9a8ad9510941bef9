namespace DariVor.Content.Kit;

/// <summary>What every clip goes through last, so that none clicks, clips or stands out from the rest.</summary>
internal static class Mastering
{
    private const float Ceiling = 0.85f;
    private const float RumbleHertz = 45;
    private const float FadeOutShare = 0.12f;

    // A short sound's level is that of its loudest twentieth of a second: a tap over in a few of them is judged by
    // its burst, not by the silence around it that a longer window would take in.
    private const int LoudnessWindow = AudioClip.SampleRate / 20;

    public static void Finish(float[] tape, Loudness loudness)
    {
        CutBelow(tape, RumbleHertz);
        FadeOut(tape);

        var peak = tape.Max(MathF.Abs);
        if (peak == 0)
            return;
        var wanted = MathF.Pow(10, (int)loudness / 20f);
        var gain = MathF.Min(wanted / LoudestMoment(tape), Ceiling / peak);
        foreach (ref var sample in tape.AsSpan())
            sample *= gain;
    }

    private static void CutBelow(float[] tape, float hertz)
    {
        var low = 0f;
        foreach (ref var sample in tape.AsSpan())
        {
            low += (sample - low) * MathF.Tau * hertz / AudioClip.SampleRate;
            sample -= low;
        }
    }

    private static void FadeOut(float[] tape)
    {
        var count = (int)(tape.Length * FadeOutShare);
        for (var i = 0; i < count; i++)
            tape[tape.Length - 1 - i] *= 0.5f - 0.5f * MathF.Cos(MathF.PI * i / count);
    }

    private static float LoudestMoment(float[] tape)
    {
        double energy = 0,
            most = 0;
        for (var i = 0; i < tape.Length; i++)
        {
            energy += tape[i] * tape[i];
            if (i >= LoudnessWindow)
                energy -= tape[i - LoudnessWindow] * tape[i - LoudnessWindow];
            most = Math.Max(most, energy);
        }
        return (float)Math.Sqrt(most / LoudnessWindow);
    }
}
