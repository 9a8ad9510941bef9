namespace DariVor.Engine;

/// <summary>What a host gives one launch. The defaults suit a unit test: no network, no browser, a save in memory.</summary>
public sealed record HostServices
{
    /// <summary>Where the game may keep files. It may hold other things too, and may be read-only.</summary>
    public string DataFolder { get; init; } = Path.Combine(Path.GetTempPath(), $"darivor-{Environment.ProcessId}");

    /// <summary>Where the user keeps pictures. It may not exist.</summary>
    public string PicturesFolder { get; init; } = "";

    /// <summary>The name of the remote-configuration cohort.</summary>
    public string Cohort { get; init; } = "default";

    /// <summary>Whether the developer tools were asked for.</summary>
    public bool IsDeveloper { get; init; }

    public DeviceInfo Device { get; init; } = new();
    public ISaveFile Save { get; init; } = new MemorySaveFile();
    public IWebTransport? Web { get; init; }
    public Action<Uri>? Browser { get; init; }

    /// <summary>Hears every clip and one-shot that any audio source starts, heard or not, such as to count them.</summary>
    public Action<AudioClip>? SoundStarted { get; init; }

    /// <summary>Draws what a camera sees into a PNG file, see-through where its background is. Null without a window.</summary>
    public Action<Camera, string>? SavePicture { get; init; }
}
