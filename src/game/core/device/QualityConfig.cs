namespace DariVor.Core;

/// <summary>A quality level, for the graphics chips that it names and for any device that meets its minima.</summary>
public sealed record AndroidQualityLevelSettings(int Level, int MinSystemMemorySize, int MinProcessorCount)
{
    /// <summary>Parts of chip names: drivers add their version to the name.</summary>
    public IReadOnlyList<string> GraphicsDeviceNames { get; init; } = [];
}

/// <summary>The rules that give a device its quality level.</summary>
public sealed class QualityConfig(int defaultLevel, params AndroidQualityLevelSettings[] androidLevels)
{
    public int GetDefaultLevel() => defaultLevel;

    public int GetIOSLevel() => defaultLevel;

    /// <summary>The level that names the device's chip, or else the highest one whose minima it meets.</summary>
    public int GetAndroidLevel()
    {
        var device = Host.Device;
        var level = defaultLevel;
        foreach (var entry in androidLevels.OrderBy(entry => entry.Level))
        {
            if (entry.GraphicsDeviceNames.Any(device.GraphicsDeviceName.Contains))
                return entry.Level;
            if (device.MemoryMegabytes >= entry.MinSystemMemorySize && device.ProcessorCount >= entry.MinProcessorCount)
                level = entry.Level;
        }
        return level;
    }
}
