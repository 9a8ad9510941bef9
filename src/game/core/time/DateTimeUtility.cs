/*
 * Formats dates and countdowns as text, and keeps dates in the store as the decimal text of their
 * packed binary value. Loading tries that packed form first and falls back to a written date,
 * which it converts by saving it again.
 */
using System.Globalization;

namespace DariVor.Core;

public static class DateTimeUtility
{
    private const string LoadError = "Error on loading DateTime from binary: ";

    public static string DateTimeToStringFormat(DateTime dateTime) =>
        dateTime.ToString("MM/dd/yyyy HH:mm:ss", CultureInfo.InvariantCulture);

    /// <summary>"26h 5m 7s", "5m 0s", "45s"; empty under a second.</summary>
    public static string FormatTimeRemaining(TimeSpan timeRemaining, bool hideSecondsOver1Hour = false) =>
        timeRemaining switch
        {
            { TotalHours: >= 1 } t when hideSecondsOver1Hour => $"{(int)t.TotalHours}h {t.Minutes}m",
            { TotalHours: >= 1 } t => $"{(int)t.TotalHours}h {t.Minutes}m {t.Seconds}s",
            { TotalMinutes: >= 1 } t => $"{t.Minutes}m {t.Seconds}s",
            { TotalSeconds: >= 1 } t => $"{t.Seconds}s",
            _ => "",
        };

    /// <summary>
    /// ToBinary packs the Kind together with the ticks, so both come back through FromBinary.
    /// </summary>
    public static void SaveDateTime(string key, DateTime dateTime) =>
        Store.Set(key, dateTime.ToBinary().ToString(CultureInfo.InvariantCulture));

    /// <summary>An absent key is given the default; a date stored as text is rewritten in the packed form.</summary>
    public static DateTime LoadDateTime(string key, DateTime defaultValue)
    {
        var text = Store.GetString(key);
        if (text.Length == 0)
        {
            // Writing the default fixes it at the first load: a later call with another default
            // gets this one.
            SaveDateTime(key, defaultValue);
            return defaultValue;
        }

        try
        {
            return DateTime.FromBinary(long.Parse(text, CultureInfo.InvariantCulture));
        }
        catch (Exception e) when (e is FormatException or OverflowException or ArgumentException)
        {
            Log.Error(LoadError + e.Message);
        }

        // Reached by text such as "01/31/2020 10:00:00", which is no whole number. Text that is no
        // date either gives the default and stays in the store as it was.
        if (!DateTime.TryParse(text, CultureInfo.InvariantCulture, out var date))
            return defaultValue;
        SaveDateTime(key, date);
        return date;
    }
}
