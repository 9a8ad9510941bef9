using System.Runtime.InteropServices;

namespace DariVor.Engine;

/// <summary>Sums what the audio sources play into one mono stream, which the speaker pulls from its own thread.</summary>
public sealed class AudioMixer
{
    private const int MaxVoices = 32;

    private readonly Lock gate = new();
    private readonly List<Voice> voices = new(MaxVoices);
    private readonly SoftLimiter limiter = new();

    /// <summary>The speaker's mixer. Without one, sources keep time but nothing is synthesised.</summary>
    public static AudioMixer? Current { get; set; }

    /// <summary>Overwrites <paramref name="output"/> with the next samples, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (gate)
        {
            var kept = 0;
            var playing = CollectionsMarshal.AsSpan(voices);
            foreach (ref var voice in playing)
            {
                if (voice.AddTo(output))
                    playing[kept++] = voice;
            }
            voices.RemoveRange(kept, voices.Count - kept);
        }
        limiter.Process(output);
    }

    internal void Start(Voice voice)
    {
        voice.Clip.Prepare();
        lock (gate)
        {
            if (voices.Count < MaxVoices)
                voices.Add(voice);
        }
    }

    internal void Release(AudioSource source, bool includeOneShots)
    {
        lock (gate)
        {
            foreach (ref var voice in CollectionsMarshal.AsSpan(voices))
            {
                if (voice.Source == source && (includeOneShots || !voice.IsOneShot))
                    voice.IsReleased = true;
            }
        }
    }
}
