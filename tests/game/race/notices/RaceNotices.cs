namespace DariVor.Tests;

/// <summary>The column of notices over the race, which every race screen shares.</summary>
internal static class RaceNotices
{
    public static NotificationView Notices => InGameNotificationManager.Instance.NotificationView;

    /// <summary>The dark capsule behind a notice's line: the whole of what it covers.</summary>
    public static RectNode Capsule(Notification notice) =>
        notice.Line.Children.OfType<RectNode>().Single(child => child.Name == "Capsule");
}
