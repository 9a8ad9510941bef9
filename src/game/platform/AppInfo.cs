namespace DariVor.Platform;

public static class AppInfo
{
    private static readonly Version Number = typeof(AppInfo).Assembly.GetName().Version ?? new(0, 0, 0);

    public static string Version => Number.ToString(3);

    /// <summary>A build number that grows with the version: 1.2.3 is 10203.</summary>
    public static int GetVersionCode() => Number.Major * 10_000 + Number.Minor * 100 + Number.Build;
}
