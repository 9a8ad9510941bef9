/*
 * A moment is looked up in the settings, checked against the player's switch and its cooldown, and
 * then played once or as a loop. OnFrame counts the cooldowns down. At most one loop runs at a
 * time, held in the repeat field, and it lasts until it is stopped or another replaces it.
 */
namespace Haptic;

/// <summary>Turns moments of the game into vibrations, by rule, and keeps each moment silent for its cooldown.</summary>
public sealed class HapticManager : Component
{
    private const float RepeatInterval = 0.1f;

    private static readonly HapticEvent[] Moments = Enum.GetValues<HapticEvent>();

    public required HapticsSettings _hapticsSettings;

    /// <summary>
    /// Seconds of silence left for each moment. The key's presence is what blocks, so even a
    /// cooldown of 0 lasts until the next OnFrame.
    /// </summary>
    private readonly Dictionary<HapticEvent, float> _hapticDictionary = [];
    private Routine? repeat;

    public void ApplyHaptic(HapticEvent moment)
    {
        if (_hapticsSettings.GetHaptic(moment) is { } rule)
            TryApplyHaptic(rule);
    }

    public void TryApplyHaptic(HapticData rule)
    {
        if (DataManager.IsHapticActive && !_hapticDictionary.ContainsKey(rule.Event))
            ApplyHaptic(rule);
    }

    /// <summary>Plays a rule whatever the switch and the cooldown say.</summary>
    public void ApplyHaptic(HapticData rule)
    {
        _hapticDictionary[rule.Event] = rule.TimeBetweenHaptics;
        if (rule.IsContinuous)
            StartContinuousHaptic(rule.Event);
        else
            Vibrations.Haptic(rule.Types);
    }

    public void StartContinuousHaptic(HapticEvent moment)
    {
        // Stops the old loop first, since overwriting its handle would leave it running with no
        // way to stop it. This happens even if the moment has no rule.
        StopContinuousHaptic();
        if (_hapticsSettings.GetHaptic(moment) is { } rule)
            repeat = StartRoutine(Repeat(rule.Types));
    }

    public void StopContinuousHaptic()
    {
        repeat?.Stop();
        repeat = null;
    }

    protected override void OnFrame()
    {
        foreach (var moment in Moments)
        {
            // Takes the entry out and puts it back only if time remains: 0.05 seconds less a frame
            // of 0.02 leaves 0.03, while 0.01 is dropped. Looping over Moments keeps the
            // dictionary free to change meanwhile.
            if (_hapticDictionary.Remove(moment, out var secondsLeft) && secondsLeft > Time.Delta)
                _hapticDictionary[moment] = secondsLeft - Time.Delta;
        }
    }

    private static IEnumerator<Wait> Repeat(HapticTypes type)
    {
        // Has no end of its own; only stopping the routine ends it.
        while (true)
        {
            Vibrations.Haptic(type);
            yield return Wait.Seconds(RepeatInterval);
        }
    }
}
