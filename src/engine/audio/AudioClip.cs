namespace DariVor.Engine;

/// <summary>A mono sound of a known length, synthesised only when it is first heard.</summary>
public sealed class AudioClip
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples;
    private bool isPreparing;

    /// <param name="synthesise">Fills a silent buffer of the clip's length, on any thread.</param>
    public AudioClip(string name, float length, Action<float[]> synthesise)
    {
        Name = name;
        Length = length;
        samples = new Lazy<float[]>(() =>
        {
            var buffer = new float[Math.Max(1, (int)(length * SampleRate))];
            synthesise(buffer);
            return buffer;
        });
    }

    public string Name { get; }

    /// <summary>Seconds, at a pitch of 1.</summary>
    public float Length { get; }

    public bool IsReady => samples.IsValueCreated;

    /// <summary>The waveform, between -1 and 1. The first read synthesises it.</summary>
    public float[] Samples => samples.Value;

    public override string ToString() => Name;

    /// <summary>Synthesises in the background, so that neither a frame nor the speaker waits for it.</summary>
    internal void Prepare()
    {
        if (IsReady || isPreparing)
            return;
        isPreparing = true;
        Task.Run(() => Samples).Forget();
    }
}
