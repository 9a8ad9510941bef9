namespace DariVor.Tests;

/// <summary>The column of notices over the race, which every race screen shares.</summary>
internal static class RaceNotices
{
    public static NotificationView Notices => InGameNotificationManager.Instance.NotificationView;

    /// <inheritdoc cref="NoticeCapsules.Shown"/>
    public static List<Notification> ShownNotices => NoticeCapsules.Shown(Notices);

    /// <inheritdoc cref="NoticeCapsules.ClearBand"/>
    public const float ClearBand = NoticeCapsules.ClearBand;

    /// <inheritdoc cref="NoticeCapsules.Capsule"/>
    public static RectNode Capsule(Notification notice) => NoticeCapsules.Capsule(notice);

    /// <inheritdoc cref="NoticeCapsules.Corners"/>
    public static Vector2[] Corners(RectNode node) => NoticeCapsules.Corners(node);

    /// <inheritdoc cref="NoticeCapsules.Apart"/>
    public static float Apart(Vector2[] one, Vector2[] other) => NoticeCapsules.Apart(one, other);
}
