namespace DariVor.Platform;

/// <summary>Whom an event is meant for. All of them share the one local file.</summary>
public enum AnalyticsProvider
{
    Publisher = 0,
    Gameplay = 1,
    Attribution = 3,
}
