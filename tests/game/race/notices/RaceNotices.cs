namespace DariVor.Tests;

/// <summary>The column of notices over the race, which every race screen shares.</summary>
internal static class RaceNotices
{
    public static NotificationView Notices => InGameNotificationManager.Instance.NotificationView;
}
