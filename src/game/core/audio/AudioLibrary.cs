/*
 * Finds the clip for a kind of sound in the configured entries and hands it to the audio manager,
 * which decides whether it is heard.
 */
namespace DariVor.Core;

/// <summary>Plays sounds by kind, through the <see cref="AudioManager"/>.</summary>
public sealed class AudioLibrary : SingletonMB<AudioLibrary>
{
    public required SFXAudioClip[] sfxAudioClips;

    /// <summary>
    /// The first matching entry wins. An unlisted kind gives null, for which the audio manager
    /// plays nothing.
    /// </summary>
    public AudioClip? GetSFXAudioClip(SFXAudioType type)
    {
        foreach (var entry in sfxAudioClips)
        {
            if (entry.SFXAudioType == type)
                return entry.AudioClip;
        }
        return null;
    }

    public void PlaySFX(SFXAudioType type) => AudioManager.Instance.PlayOneShotSFX(GetSFXAudioClip(type));
}
