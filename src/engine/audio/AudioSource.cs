namespace DariVor.Engine;

/// <summary>
/// Plays one clip of its own and any number of overlapping one-shots. It ignores the time scale,
/// and falls silent when it is disabled.
/// </summary>
public sealed class AudioSource : Component
{
    private const float MinPitch = 0.05f;

    private float clipEndsAt;
    private float oneShotsEndAt;
    private bool isClipStarted;

    public AudioClip? Clip { get; set; }

    /// <summary>From 0 to 1; also scales what is already playing.</summary>
    public float Volume
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    /// <summary>Playback speed. A one-shot keeps the pitch that it started with.</summary>
    public float Pitch
    {
        get;
        set
        {
            var pitch = MathF.Max(value, MinPitch);
            if (isClipStarted)
                clipEndsAt = Time.UnscaledNow + (clipEndsAt - Time.UnscaledNow) * field / pitch;
            field = pitch;
        }
    } = 1;

    public bool Loop { get; set; }
    public bool Mute { get; set; }
    public bool PlayOnEnable { get; set; }

    /// <summary>The clip or one-shot that was started last.</summary>
    public AudioClip? LastPlayed { get; private set; }

    /// <summary>Follows the engine's clock, so it holds with or without a speaker.</summary>
    public bool IsPlaying =>
        (isClipStarted && (Loop || Time.UnscaledNow < clipEndsAt)) || Time.UnscaledNow < oneShotsEndAt;

    internal float Gain => Mute ? 0 : Volume;

    /// <summary>Starts <see cref="Clip"/> from its beginning, in place of the clip that was playing.</summary>
    public void Play()
    {
        if (Clip is null || !IsActiveAndEnabled)
            return;
        AudioMixer.Current?.Release(this, includeOneShots: false);
        isClipStarted = true;
        clipEndsAt = Start(Clip, 1, isOneShot: false);
    }

    public void PlayOneShot(AudioClip clip, float volumeScale = 1)
    {
        if (IsActiveAndEnabled)
            oneShotsEndAt = MathF.Max(oneShotsEndAt, Start(clip, volumeScale, isOneShot: true));
    }

    /// <summary>Stops the clip and every one-shot.</summary>
    public void Stop()
    {
        isClipStarted = false;
        oneShotsEndAt = 0;
        AudioMixer.Current?.Release(this, includeOneShots: true);
    }

    protected override void OnEnabled()
    {
        if (PlayOnEnable)
            Play();
    }

    protected override void OnDisabled() => Stop();

    private float Start(AudioClip clip, float volumeScale, bool isOneShot)
    {
        LastPlayed = clip;
        Host.Services.SoundStarted?.Invoke(clip);
        AudioMixer.Current?.Start(new Voice(this, clip, volumeScale, isOneShot));
        return Time.UnscaledNow + clip.Length / Pitch;
    }
}
