/*
 * One rule of HapticsSettings: HapticManager looks it up by Event, plays Types and blocks the
 * moment for TimeBetweenHaptics seconds.
 */
namespace Haptic;

/// <summary>How one moment feels, and for how long it then stays silent.</summary>
public sealed class HapticData
{
    public HapticData(HapticEvent moment, HapticTypes type, float timeBetween, bool isContinuous = false) =>
        Setup(moment, isContinuous, timeBetween, type);

    public HapticEvent Event { get; private set; }
    public HapticTypes Types { get; private set; }
    public float TimeBetweenHaptics { get; private set; }
    public bool IsContinuous { get; private set; }

    /// <summary>
    /// Replaces all four values together. Its parameters stand in a different order from the
    /// constructor's.
    /// </summary>
    public void Setup(HapticEvent moment, bool isContinuous, float timeBetween, HapticTypes type) =>
        (Event, IsContinuous, TimeBetweenHaptics, Types) = (moment, isContinuous, timeBetween, type);
}
