namespace Haptic;

public sealed class HapticsSettings(params HapticData[] haptics)
{
    /// <summary>The first rule for the moment, if it has one.</summary>
    public HapticData? GetHaptic(HapticEvent moment)
    {
        foreach (var rule in haptics)
        {
            if (rule.Event == moment)
                return rule;
        }
        return null;
    }
}
