namespace Haptic;

/// <summary>The device's vibration service.</summary>
public static class Vibrations
{
    /// <summary>What vibrates. A desktop has nothing that does.</summary>
    public static Action<HapticTypes>? Motor { get; set; }

    public static void Haptic(HapticTypes type) => Motor?.Invoke(type);
}
