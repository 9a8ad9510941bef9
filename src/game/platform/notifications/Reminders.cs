using System.Text.Json;

namespace DariVor.Platform;

public sealed record NotificationChannel(string Id, string Name, int Importance, string Description);

public sealed record Reminder(int Id, string ChannelId, string Title, string Text, string SmallIcon, DateTime FireTime);

/// <summary>The device's notification service. It keeps what is scheduled in a file, and delivers nothing.</summary>
public static class Reminders
{
    private static Dictionary<string, NotificationChannel> Channels => field ??= [];
    private static SortedDictionary<int, Reminder> Scheduled => field ??= [];

    public static string FilePath => Path.Combine(Host.DataFolder, "reminders.json");

    /// <summary>The id of the reminder through which the game was opened, if it was.</summary>
    public static int? OpenedFrom { get; set; }

    public static void Register(NotificationChannel channel) => Channels[channel.Id] = channel;

    /// <summary>Schedules a reminder, in place of any with the same id.</summary>
    public static void Send(Reminder reminder)
    {
        Scheduled[reminder.Id] = reminder;
        Save();
    }

    public static void CancelAll()
    {
        Scheduled.Clear();
        if (File.Exists(FilePath))
            Save();
    }

    private static void Save()
    {
        try
        {
            File.WriteAllText(
                FilePath,
                JsonSerializer.Serialize(new { Channels = Channels.Values, Reminders = Scheduled.Values })
            );
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The reminders could not be saved: {exception.Message}");
        }
    }
}
