namespace DariVor.Engine;

/// <summary>One playing of a clip inside the mixer.</summary>
internal struct Voice(AudioSource source, AudioClip clip, float volumeScale, bool isOneShot)
{
    // A gain that jumps is heard as a click, so stopping and muting glide over 10 ms.
    private const float MaxGainStep = 1f / (0.01f * AudioClip.SampleRate);

    private readonly float startPitch = source.Pitch;
    private float gain = source.Gain * volumeScale;
    private double position;

    public readonly AudioSource Source => source;
    public readonly AudioClip Clip => clip;
    public readonly bool IsOneShot => isOneShot;
    public bool IsReleased { get; set; }

    /// <returns>Whether there is more to play.</returns>
    public bool AddTo(Span<float> output)
    {
        if (!clip.IsReady)
            return !IsReleased;

        var samples = clip.Samples;
        var loops = !isOneShot && source.Loop;
        var step = isOneShot ? startPitch : source.Pitch;
        var target = IsReleased ? 0 : source.Gain * volumeScale;
        foreach (ref var sum in output)
        {
            if (position >= samples.Length)
            {
                if (!loops)
                    return false;
                position %= samples.Length;
            }
            var index = (int)position;
            var next = index + 1 < samples.Length ? samples[index + 1] : samples[loops ? 0 : index];
            gain += Math.Clamp(target - gain, -MaxGainStep, MaxGainStep);
            sum += gain * float.Lerp(samples[index], next, (float)(position - index));
            position += step;
        }
        return !IsReleased || gain > 0;
    }
}
