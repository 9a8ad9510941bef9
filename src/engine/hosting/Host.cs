namespace DariVor.Engine;

/// <summary>The game's view of whatever runs it: the desktop program or a test.</summary>
public static class Host
{
    private const int DefaultFrameRate = 60;

    private static int? targetFrameRate;

    public static HostServices Services
    {
        get => field ??= new();
        internal set;
    }

    /// <inheritdoc cref="HostServices.DataFolder"/>
    public static string DataFolder => Services.DataFolder;

    /// <inheritdoc cref="HostServices.PicturesFolder"/>
    public static string PicturesFolder => Services.PicturesFolder;

    /// <inheritdoc cref="HostServices.Cohort"/>
    public static string Cohort => Services.Cohort;

    /// <inheritdoc cref="HostServices.IsDeveloper"/>
    public static bool IsDeveloper => Services.IsDeveloper;

    public static DeviceInfo Device => Services.Device;

    /// <summary>The most frames a second that the window draws.</summary>
    public static int TargetFrameRate
    {
        get => targetFrameRate ?? DefaultFrameRate;
        set => targetFrameRate = value;
    }

    public static bool IsQuitRequested { get; private set; }

    /// <summary>Ends the launch after this frame, as closing the window does.</summary>
    public static void Quit() => IsQuitRequested = true;

    /// <summary>Opens a web page in the browser. Anything else is refused: the system would run it.</summary>
    public static void OpenAddress(string address)
    {
        if (Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https")
            Services.Browser?.Invoke(page);
        else
            Log.Warning($"'{address}' is not a web address.");
    }
}
