/*
 * Makes the notification view reachable through a singleton.
 */
namespace DariVor.Features.Race;

public sealed class InGameNotificationManager : SingletonMB<InGameNotificationManager>
{
    public required NotificationView NotificationView { get; init; }
}
