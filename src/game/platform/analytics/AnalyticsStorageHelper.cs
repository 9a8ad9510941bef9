namespace DariVor.Platform;

/// <summary>How many games were started, and how often the app was launched, since it was installed.</summary>
public static class AnalyticsStorageHelper
{
    private static readonly PlayerPrefsInt GameCount = new("Palvex_GameCount");
    private static readonly PlayerPrefsInt SessionCount = new("Palvex_SessionCount");

    public static int GetGameCount() => GameCount.Value;

    public static int GetSessionCount() => SessionCount.Value;

    internal static void CountGame() => GameCount.Value++;

    internal static void CountSession() => SessionCount.Value++;
}
