/*
 * Plays clips through a single source, so that Stop silences whichever was started last.
 */
namespace Zuntra.Meta;

public sealed class LeaderboardAudio : Component
{
    public required AudioSource Source { get; init; }

    public void Play(AudioClip? clip)
    {
        if (clip is null)
            return;
        // Volume and mute are read at each start, so a later change of settings reaches the next
        // clip.
        var audio = AudioManager.Instance;
        (Source.Clip, Source.Volume, Source.Mute) = (clip, audio.MasterVolume, audio.SFXMuted);
        Source.Play();
    }

    public void Stop() => Source.Stop();
}
