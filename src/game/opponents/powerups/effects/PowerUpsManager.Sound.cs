/*
 * Plays the effects' clips over one shared source, at its authored volume times MasterVolume.
 */
namespace DariVor.Features.PowerUps;

public sealed partial class PowerUpsManager
{
    private float? internalVolume;

    public required AudioSource powerUpAudioSource { get; init; }

    /// <summary>A factor of the volume that the source was authored with.</summary>
    public float MasterVolume
    {
        get;
        set
        {
            // Captured once, before the first change, so that factors do not pile up: authored at
            // 0.8, setting 0.5 twice gives 0.4 both times, not 0.2.
            internalVolume ??= powerUpAudioSource.Volume;
            field = value;
            powerUpAudioSource.Volume = internalVolume.Value * value;
        }
    }

    public void PlaySound(AudioClip clip)
    {
        if (AudioManager.IsSFXOn)
            powerUpAudioSource.PlayOneShot(clip);
    }
}
