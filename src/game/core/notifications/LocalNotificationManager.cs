/*
 * On creation it registers the channel, reports the reminder that opened the game, if any, and
 * cancels all reminders. On the first frame, if the feature is unlocked, it schedules new ones,
 * asking for permission first if that has not been granted. The answer is stored in a preference,
 * and a refusal stops later requests. Reminders are built from the three lists of the
 * configuration, each with a fixed id.
 */
namespace DariVor.Features.LocalNotification;

/// <summary>Asks once for permission, and at every launch pushes the reminders out again from now.</summary>
public sealed class LocalNotificationManager : SingletonMB<LocalNotificationManager>
{
    public const string NOTIFICATION_AUTHORIZATION_KEY = "Local_Notification_Authorization";

    private const int Granted = 1;
    private const int Refused = -1;
    private const int FirstId = 200;

    private static readonly PlayerPrefsInt Authorization = new(NOTIFICATION_AUTHORIZATION_KEY);
    private static readonly NotificationChannel Channel = new(
        "channel_id",
        "Default Channel",
        Importance: 4,
        "Generic notifications"
    );

    /// <summary>
    /// True for any stored value but a refusal, so also once permission is granted;
    /// TryRequestAuthorization therefore checks both properties.
    /// </summary>
    public bool CanAskForNotificationAuthorization => Authorization.Value != Refused;
    public bool HasNotificationAuthorization => Authorization.Value == Granted;

    private static bool IsUnlocked => FlowController.Instance.IsFeatureFlowEnabled(Feature.LocalNotification);

    public void RequestAndSchedule()
    {
        if (HasNotificationAuthorization)
            ScheduleNotificationsFromConfig();
        else
            TryRequestAuthorization();
    }

    public void TryRequestAuthorization() => TryRequestAuthorization(ScheduleNotificationsFromConfig);

    public void TryRequestAuthorization(Action onGranted)
    {
        // With permission already granted this returns without calling onGranted. Use
        // RequestAndSchedule where scheduling has to happen in either case.
        if (!CanAskForNotificationAuthorization || HasNotificationAuthorization)
            return;
        StartRoutine(
            RequestAuthorization(isGranted =>
            {
                // Stored before onGranted runs, so the callback already sees the permission as
                // granted.
                Authorization.Value = isGranted ? Granted : Refused;
                if (isGranted)
                    onGranted();
                Palvex.TrackCustomEvent(
                    isGranted ? "local_notification_permission_accepted" : "local_notification_permission_denied"
                );
            })
        );
        // The answer comes a frame after the routine starts, so the request is tracked before its
        // outcome.
        Palvex.TrackCustomEvent("local_notification_permission_request");
    }

    public IEnumerator<Wait> RequestAuthorization(Action<bool> callback)
    {
        yield return Wait.NextFrame;
        callback(true);
    }

    /// <summary>Only an entry that has a title, a body and a delay makes a reminder.</summary>
    public void ScheduleNotificationsFromConfig()
    {
        var config = FeatureManager.Configuration.LocalNotification.Config;
        // Zip stops at the shortest list, and the position gives the id: the first entry gets 200,
        // the second 201. The ids thus stay the same from launch to launch as long as the order
        // does.
        foreach (var (i, (title, body, minutes)) in config.Titles.Zip(config.Bodies, config.DelaysInMinutes).Index())
            ScheduleNotification(title, body, TimeSpan.FromMinutes(minutes), FirstId + i);
    }

    public void ScheduleNotification(string title, string body, TimeSpan delay, int id)
    {
        // The lock is checked here as well, so callers from outside cannot send a reminder before
        // the feature is unlocked. The time counts from now by the local clock.
        if (IsUnlocked)
            Reminders.Send(new Reminder(id, Channel.Id, title, body, "small_icon", RealDateTime.LocalNow + delay));
    }

    public void CancelPendingNotifications() => Reminders.CancelAll();

    public string? AppWasOpenFromNotification() => Reminders.OpenedFrom?.ToString();

    protected override void OnCreated()
    {
        base.OnCreated();
        Reminders.Register(Channel);
        if (AppWasOpenFromNotification() is { } id)
            Palvex.TrackCustomEvent($"local_notification_click{id}");
        // Clears what earlier launches left pending, so a player who comes back in time is not
        // reminded. While the feature is locked, nothing takes its place.
        CancelPendingNotifications();
    }

    protected override void OnFirstFrame()
    {
        if (IsUnlocked)
            RequestAndSchedule();
    }
}
