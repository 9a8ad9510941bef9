namespace DariVor.Core;

/// <summary>
/// The time that every timed feature uses: the device's clock, corrected once a launch by a web server's.
/// It changes only between frames.
/// </summary>
public sealed class RealDateTime : SingletonMB<RealDateTime>
{
    private const float RetrySeconds = 3f;
    private const string LogPrefix = "Real Date Time: ";

    // The developer tools' offsets, which move the local time only.
    public static readonly PlayerPrefsFloat OffsetHours = new("CheatsManager_RealTimeOffsetHours");
    public static readonly PlayerPrefsFloat OffsetMinutes = new("CheatsManager_RealTimeOffsetMinutes");
    public static readonly PlayerPrefsFloat OffsetSeconds = new("CheatsManager_RealTimeOffsetSeconds");

    private bool _isSynced;
    private TimeSpan _timeOffset;
    private DateTime _utcNow;
    private DateTime _localNow;

    public static bool IsSynced => Instance._isSynced;
    public static DateTime UtcNow => Instance._utcNow;
    public static DateTime LocalNow => Instance._localNow;
    public static string UtcNowString => DateTimeUtility.DateTimeToStringFormat(UtcNow);
    public static string LocalNowString => DateTimeUtility.DateTimeToStringFormat(LocalNow);

    private static DateTime DeviceUtcNow => Time.Clock.GetUtcNow().UtcDateTime;
    private static string ServerAddress => Palvex.Settings.TimeServerAddress;

    /// <summary>A time moved by an offset; null if that is no date, or leaves no year on either side to count in.</summary>
    public static DateTime? TryOffset(DateTime time, float hours, float minutes, float seconds)
    {
        var offset = hours * 3600d + minutes * 60d + seconds;
        var isValid =
            offset > (DateTime.MinValue.AddYears(1) - time).TotalSeconds
            && offset < (DateTime.MaxValue.AddYears(-1) - time).TotalSeconds;
        return isValid ? time.AddSeconds(offset) : null;
    }

    /// <summary>One attempt. Offline, it says nothing: the web requests say that once a launch.</summary>
    public static async Task TrySyncTimeWithServer()
    {
        var response = await Web.Head(ServerAddress);
        if (response.IsUnanswered)
            return;
        if (!response.Succeeded)
            Log.Error(LogPrefix + response.Error);
        else if (response.Date is { } serverTime)
            Instance.Adopt(serverTime.UtcDateTime);
        else
            Log.Error($"{LogPrefix}The server's time did not parse.");
    }

    public override string ToString() => DateTimeUtility.DateTimeToStringFormat(_localNow);

    protected override void OnCreated()
    {
        base.OnCreated();
        UpdateTime();
    }

    protected override void OnFirstFrame()
    {
        if (Host.Services.Web is not null && ServerAddress.Length > 0)
            SyncUntilItSucceeds().Forget();
    }

    protected override void OnFrame() => UpdateTime();

    private async Task SyncUntilItSucceeds()
    {
        Log.Info($"{LogPrefix}Syncing with the time server.");
        await TrySyncTimeWithServer();
        while (!_isSynced)
        {
            await Delay.Seconds(RetrySeconds);
            await TrySyncTimeWithServer();
        }
    }

    private void Adopt(DateTime serverUtc)
    {
        var deviceUtc = DeviceUtcNow;
        _isSynced = true;
        _timeOffset = serverUtc - deviceUtc;
        Log.Info(
            $"{LogPrefix}Server UTC {DateTimeUtility.DateTimeToStringFormat(serverUtc)}, "
                + $"device UTC {DateTimeUtility.DateTimeToStringFormat(deviceUtc)}, local {this}"
        );
    }

    private void UpdateTime()
    {
        _utcNow = DeviceUtcNow + _timeOffset;
        var local = TimeZoneInfo.ConvertTimeFromUtc(_utcNow, Time.Clock.LocalTimeZone);
        _localNow = TryOffset(local, OffsetHours.Value, OffsetMinutes.Value, OffsetSeconds.Value) ?? local;
    }
}
