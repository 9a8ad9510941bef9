using System.Globalization;

namespace DariVor.Core;

/// <summary>
/// Schedules of five fields: minute, hour, day of month, month and day of week (0 is Sunday). The minute is ignored,
/// the hour is a number, and each of the others is a number or "*". A search that starts on a matching day answers
/// with that day, whether or not the hour has passed.
/// </summary>
public static class CronTabUtility
{
    private const string Any = "*";
    private const int FieldCount = 5;
    private const int HourField = 1;
    private const int DayField = 2;
    private const int MonthField = 3;
    private const int WeekdayField = 4;

    // The rarest schedule that can match is 29 February on a given weekday: 40 years apart, across a century's end.
    private const int MaxSearchDays = 41 * 366;

    /// <returns>The smallest date if the schedule is malformed or never matches.</returns>
    public static DateTime GetLastDateFromCron(DateTime currentTime, string? expression) =>
        Search(currentTime, expression ?? "", stepDays: -1);

    /// <returns>The smallest date if the schedule is empty, malformed or never matches.</returns>
    public static DateTime GetNextDateFromCron(DateTime currentTime, string? expression) =>
        string.IsNullOrEmpty(expression) ? DateTime.MinValue : Search(currentTime, expression, stepDays: 1);

    public static bool CheckIfDateIsInsideCronTabInterval(DateTime currentTime, string start, string end) =>
        GetLastDateFromCron(currentTime, start) <= currentTime && currentTime <= GetNextDateFromCron(currentTime, end);

    public static TimeSpan TimeMissingToNextCronTab(DateTime currentTime, string expression) =>
        GetNextDateFromCron(currentTime, expression) - currentTime;

    public static bool IsCrontabMatch(DateTime time, string[] fields) =>
        Matches(fields[HourField], time.Hour)
        && Matches(fields[DayField], time.Day)
        && Matches(fields[MonthField], time.Month)
        && Matches(fields[WeekdayField], (int)time.DayOfWeek);

    /// <summary>The days of the week in words. Unlike the searches, this reads ranges and lists.</summary>
    public static string GetDaysFromCronExpression(string expression) => DaysInWords(expression, English);

    /// <summary>
    /// The days of the week in the player's language, in the texts' capitals, as a card shows them. A malformed
    /// schedule shows nothing: the search for its dates has already said what is wrong with it.
    /// </summary>
    public static string GetDaysFromCronExpressionInTexts(string expression) => DaysInWords(expression, Texts);

    private static string DaysInWords(string expression, DayWords words)
    {
        if (expression.Split(' ') is not [_, _, _, _, var days])
            return words.Malformed;
        if (days == Any)
            return words.EveryDay;
        if (!days.Contains('-'))
            return string.Join(", ", days.Split(',').Select(Number).OfType<int>().Select(words.Day));
        return days.Split('-').Select(Number).ToArray() is [{ } from, { } to]
            ? words.Range(words.Day(from), words.Day(to))
            : words.NoDays;
    }

    /// <summary>How one language says the parts of a schedule's days. A day outside 0 to 6 stays a number.</summary>
    private sealed record DayWords(
        string Malformed,
        string NoDays,
        string EveryDay,
        Func<DayOfWeek, string> Name,
        Func<string, string, string> Range
    )
    {
        public string Day(int day) =>
            day is >= 0 and <= 6 ? Name((DayOfWeek)day) : day.ToString(CultureInfo.InvariantCulture);
    }

    private static readonly DayWords English = new(
        "Invalid Cron expression format.",
        "No specific days matched the Cron expression.",
        "Every day",
        day => day.ToString(),
        (from, to) => $"From {from} to {to}"
    );

    // Read at each use, since the player can change the language.
    private static DayWords Texts =>
        new(
            "",
            "",
            Localization.Get("DAY_EVERY_DAY"),
            day => Localization.Get($"DAY_{day.ToString().ToUpperInvariant()}"),
            (from, to) => Localization.Format("DAY_FROM_TO", ("0", from), ("1", to))
        );

    private static DateTime Search(DateTime currentTime, string expression, int stepDays)
    {
        var fields = expression.Split(' ');
        if (fields.Length == FieldCount && Number(fields[HourField]) is { } hour and >= 0 and < 24)
        {
            var candidate = currentTime.Date.AddHours(hour);
            var limit = stepDays < 0 ? DateTime.MinValue : DateTime.MaxValue;
            var daysLeft = Math.Min(MaxSearchDays, (limit - candidate).Duration().Days);
            while (!IsCrontabMatch(candidate, fields) && daysLeft-- > 0)
                candidate = candidate.AddDays(stepDays);
            if (IsCrontabMatch(candidate, fields))
                return candidate;
        }
        Log.Error($"The schedule \"{expression}\" is malformed or matches no day.");
        return DateTime.MinValue;
    }

    private static bool Matches(string field, int value) => field == Any || Number(field) == value;

    private static int? Number(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var n) ? n : null;
}
