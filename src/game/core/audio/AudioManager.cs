/*
 * Plays music and effects through two sources and decides whether a clip may sound at all. The
 * one-shot methods lead to the PlayOneShot overload with a volume scale, which turns away null and
 * throttled clips, notes the time, sets pitch and volume, plays the clip and starts Block to bar
 * it from repeating for a while. UpdateVolumes works out each source's volume from the remembered
 * scale of its type and MasterVolume. The mute switches are restored from Store in OnCreated and
 * written back at each change.
 */
namespace DariVor.Core;

/// <summary>Owns the music and effect sources, their stored mute switches, and a throttle against piled-up sounds.</summary>
public sealed class AudioManager : SingletonMB<AudioManager>
{
    public const string MusicMutedKey = "MusicMuted";
    public const string SFXMutedKey = "SFXMuted";

    private const float PitchSpread = 0.1f;
    private const float PackPause = 1f;

    public required float allAudioMinTimeBetweenPlayback;
    public required float oneAudioMinTimeBetweenPlayback;

    /// <summary>
    /// Clips that may not repeat yet; Block both adds and removes them.
    /// </summary>
    private readonly List<AudioClip> recentlyPlayedAudioClips = [];
    /// <summary>
    /// The last scale used for music, kept apart from the source's volume so that a new
    /// MasterVolume is applied to the plain scale: 0.5 under a master of 0.5 gives 0.25, however
    /// often it is worked out.
    /// </summary>
    private float musicVolume = 1;
    private float sfxVolume = 1;
    private float lastPlaybackTime;

    public enum AudioType
    {
        Music = 0,
        SFX = 1,
    }

    public required AudioSource MusicAudioSource { get; init; }
    public required AudioSource SFXAudioSource { get; init; }

    public float MasterVolume
    {
        get;
        set
        {
            field = value;
            // Before creation the value is only kept; the next UpdateVolumes picks it up.
            if (IsCreated)
                UpdateVolumes();
        }
    } = 1;

    public bool MusicMuted
    {
        get => MusicAudioSource.Mute;
        set => SetMuted(MusicAudioSource, MusicMutedKey, value);
    }

    public bool SFXMuted
    {
        get => SFXAudioSource.Mute;
        set => SetMuted(SFXAudioSource, SFXMutedKey, value);
    }

    /// <summary>The stored switch, for the players that have a source of their own.</summary>
    internal static bool IsSFXOn => Store.GetInt(SFXMutedKey, 0) != 1;

    private static bool UseSoundFX => ABTestLoader.Instance.generalConfig.UseSoundFX;

    public void Mute(AudioType type) => SetMuted(type, true);

    public void UnMute(AudioType type) => SetMuted(type, false);

    /// <summary>
    /// Goes by the source's present state, not the stored one, and then stores the result.
    /// </summary>
    public void ToggleMute(AudioType type) => SetMuted(type, !SourceOf(type).Mute);

    public void MuteMusic() => Mute(AudioType.Music);

    public void UnMuteMusic() => UnMute(AudioType.Music);

    public void MuteSFX() => Mute(AudioType.SFX);

    public void UnMuteSFX() => UnMute(AudioType.SFX);

    /// <summary>
    /// The configuration can turn effects off here, apart from the player's mute switch. Direct
    /// calls to PlayOneShot and audio packs do not pass this check.
    /// </summary>
    public void PlayOneShotSFX(AudioClip? clip)
    {
        if (UseSoundFX)
            PlayOneShot(clip, AudioType.SFX);
    }

    public void PlayOneShotSFXWithRandomPitch(AudioClip? clip)
    {
        if (UseSoundFX)
            PlayOneShot(clip, AudioType.SFX, randomPitch: true);
    }

    public void PlayOneShotMusic(AudioClip? clip) => PlayOneShot(clip, AudioType.Music);

    // The source's own volume already holds the master volume, which would compound from one sound to the next.
    public void PlayOneShot(AudioClip? clip, AudioType type, bool randomPitch = false) =>
        PlayOneShot(clip, type, type == AudioType.Music ? musicVolume : sfxVolume, randomPitch);

    /// <summary>
    /// The scale is remembered for its type: after an effect at 0.3, effects played without a scale
    /// also use 0.3 until another is given.
    /// </summary>
    public void PlayOneShot(AudioClip? clip, AudioType type, float volumeScale, bool randomPitch = false)
    {
        if (clip is null || IsThrottled(clip))
            return;
        // Noted only for a clip that passes, so refused requests do not lengthen the pause.
        lastPlaybackTime = Time.UnscaledNow;

        var source = SourceOf(type);
        // The pitch belongs to the shared source, so a plain play must set it back to 1 or it
        // would keep the last random value, between 0.9 and 1.1.
        source.Pitch = randomPitch ? Rng.Cosmetic.Range(1 - PitchSpread, 1 + PitchSpread) : 1;
        if (type == AudioType.Music)
        {
            musicVolume = volumeScale;
            UpdateVolumes();
            source.Clip = clip;
            source.Play();
        }
        else
        {
            sfxVolume = volumeScale;
            UpdateVolumes();
            source.PlayOneShot(clip);
        }
        StartRoutine(Block(clip));
    }

    public void PlayAudioPack(AudioPack pack, AudioType type) => StartRoutine(PlayInTurn(pack, type));

    protected override void OnCreated()
    {
        base.OnCreated();
        // A missing key reads as 0, so both sources start unmuted for a new player. Assigning
        // through the properties also writes the value back to the store.
        MusicMuted = Store.GetInt(MusicMutedKey, 0) == 1;
        SFXMuted = !IsSFXOn;
    }

    private static void SetMuted(AudioSource source, string key, bool muted)
    {
        source.Mute = muted;
        Store.Set(key, muted ? 1 : 0);
    }

    private void SetMuted(AudioType type, bool muted) =>
        SetMuted(SourceOf(type), type == AudioType.Music ? MusicMutedKey : SFXMutedKey, muted);

    private AudioSource SourceOf(AudioType type) => type == AudioType.Music ? MusicAudioSource : SFXAudioSource;

    /// <summary>
    /// Either rule is enough to refuse a clip, and music and effects share both. With pauses of
    /// 0.05 for all and 0.2 for one clip, a clip asked for again after 0.1 seconds is refused,
    /// while a different one plays.
    /// </summary>
    private bool IsThrottled(AudioClip clip) =>
        Time.UnscaledNow - lastPlaybackTime < allAudioMinTimeBetweenPlayback || recentlyPlayedAudioClips.Contains(clip);

    private void UpdateVolumes()
    {
        MusicAudioSource.Volume = musicVolume * MasterVolume;
        SFXAudioSource.Volume = sfxVolume * MasterVolume;
    }

    private IEnumerator<Wait> Block(AudioClip clip)
    {
        recentlyPlayedAudioClips.Add(clip);
        yield return Wait.RealSeconds(oneAudioMinTimeBetweenPlayback);
        recentlyPlayedAudioClips.Remove(clip);
    }

    /// <summary>
    /// Has no end of its own and goes round the pack until the routine is stopped.
    /// </summary>
    private IEnumerator<Wait> PlayInTurn(AudioPack pack, AudioType type)
    {
        while (true)
        {
            // Next is called before the wait, which depends on the pack's selected clip. If the
            // throttle refuses the clip, its turn still lasts the full length plus the one-second
            // pause, in silence.
            PlayOneShot(pack.Next(loop: true), type);
            yield return Wait.RealSeconds(pack.SelectedAudioClip.Length + PackPause);
        }
    }
}
