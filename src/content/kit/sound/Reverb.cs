/*
 * Parallel feedback delay lines each read the dry tape and sum into a wet buffer, which passes
 * through the smearing stages in series before being mixed back into the tape in place. The tape
 * keeps its length, so tails stop at its end.
 */
namespace DariVor.Content.Kit;

/// <summary>A short room: echoes that darken as they repeat, smeared until none stands out.</summary>
internal static class Reverb
{
    private const float Feedback = 0.7f;
    private const float Brightness = 0.55f;
    private const float Smear = 0.6f;

    // In samples. Primes, so that the echoes never line up into a ringing note.
    private static ReadOnlySpan<int> EchoDelays => [1031, 1259, 1487, 1693, 1913];
    private static ReadOnlySpan<int> SmearDelays => [443, 179];

    public static void Apply(float[] tape, float amount)
    {
        var wet = new float[tape.Length];
        foreach (var delay in EchoDelays)
            AddEchoes(tape, wet, delay);
        foreach (var delay in SmearDelays)
            Diffuse(wet, delay);
        // Unrelated echoes add by power, so dividing by the square root of their number keeps the
        // level about even.
        for (var i = 0; i < tape.Length; i++)
            tape[i] += wet[i] * amount / MathF.Sqrt(EchoDelays.Length);
    }

    private static void AddEchoes(float[] dry, float[] wet, int delay)
    {
        var line = new float[delay];
        var darkened = 0f;
        for (var i = 0; i < dry.Length; i++)
        {
            // Read before being overwritten, the slot still holds what went in delay samples ago;
            // moving only part of the way towards it is a low-pass, applied again on each trip
            // round.
            darkened += (line[i % delay] - darkened) * Brightness;
            // Feedback has to stay below 1 for the echoes to die away.
            line[i % delay] = dry[i] + darkened * Feedback;
            wet[i] += darkened;
        }
    }

    private static void Diffuse(float[] wet, int delay)
    {
        var line = new float[delay];
        for (var i = 0; i < wet.Length; i++)
        {
            // An all-pass: it spreads sound in time but leaves the balance of frequencies alone. A
            // lone 1 comes out as -0.6 at once, then 1 - 0.36 = 0.64 one delay later.
            var delayed = line[i % delay];
            line[i % delay] = wet[i] + delayed * Smear;
            wet[i] = delayed - line[i % delay] * Smear;
        }
    }
}
