/*
 * Starts and stops one looping source, which is made on the first start that the sound switch
 * allows and reused afterwards.
 */
namespace DariVor.Core;

/// <summary>Loops a clip while a loading bar fills.</summary>
public sealed class LoadingSound : SingletonMB<LoadingSound>
{
    public required AudioClip _environmentBarLoading;

    private AudioSource? _audioSourceLoop;

    public void Play_EnvironmentBarLoading(bool isPlay)
    {
        // Stopping ignores the switch, so a loop that began before sound was turned off can still
        // be ended.
        if (!isPlay)
            _audioSourceLoop?.Stop();
        else if (AudioManager.IsSFXOn)
        {
            _audioSourceLoop ??= Node.Add(new AudioSource { Clip = _environmentBarLoading, Loop = true });
            _audioSourceLoop.Play();
        }
    }
}
