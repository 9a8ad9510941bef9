/*
 * Checks the cron helpers, the remaining-time text and the clock that corrects itself from a time
 * server. The schedule tests pass fixed dates straight to CronTabUtility. The clock tests launch a
 * game with a simulated web and clock, let seconds pass, and count HEAD requests through
 * TimeRequests to see when the server is asked.
 */
using System.Globalization;

namespace DariVor.Tests;

public sealed class TimeTests
{
    // 14 March 2026 is a Saturday.
    [Theory]
    [InlineData("0 0 * * 6", "2026-03-14 10:00", "2026-03-14 00:00", "2026-03-14 00:00")]
    [InlineData("0 0 * * 6", "2026-03-13 23:59", "2026-03-07 00:00", "2026-03-14 00:00")]
    [InlineData("45 12 * * 6", "2026-03-14 10:00", "2026-03-14 12:00", "2026-03-14 12:00")]
    [InlineData("0 8 29 2 1", "2026-03-14 10:00", "2016-02-29 08:00", "2044-02-29 08:00")]
    public void A_schedule_finds_its_last_and_next_day(string cron, string now, string last, string next)
    {
        // The search works by day: at 10:00 a schedule for 12:00 today already counts as the last
        // one, and the minute 45 is dropped.
        Assert.Equal(Date(last), CronTabUtility.GetLastDateFromCron(Date(now), cron));
        // Today counts as next even when its hour has passed. Day and weekday must both match, so
        // a Monday 29 February leads from 2016 to 2044.
        Assert.Equal(Date(next), CronTabUtility.GetNextDateFromCron(Date(now), cron));
    }

    /// <summary>
    /// In turn: a day that never comes, an hour out of range, an hour wildcard, a weekday range and
    /// too few fields.
    /// </summary>
    [Theory]
    [InlineData("0 0 31 2 *")]
    [InlineData("0 24 * * *")]
    [InlineData("0 * * * 6")]
    [InlineData("0 0 * * 1-5")]
    [InlineData("0 0 *")]
    public void An_impossible_schedule_gives_the_smallest_date(string cron)
    {
        using var game = Launch.Empty();
        game.ExpectError(cron);
        Assert.Equal(DateTime.MinValue, CronTabUtility.GetNextDateFromCron(game.Setup.Date, cron));
        // Starting three days after the smallest date, a backward search soon reaches the
        // calendar's start, and stepping past it would throw.
        Assert.Equal(DateTime.MinValue, CronTabUtility.GetLastDateFromCron(DateTime.MinValue.AddDays(3), cron));
    }

    /// <summary>
    /// Unlike the date search, this accepts weekday ranges. Unreadable list entries are skipped,
    /// and a 7 stays a digit.
    /// </summary>
    [Theory]
    [InlineData("0 0 * * 6,x,0", "Saturday, Sunday")]
    [InlineData("0 0 * * 1-7", "From Monday to 7")]
    [InlineData("0 0 * * 1-", "No specific days matched the Cron expression.")]
    [InlineData("0 0 * *", "Invalid Cron expression format.")]
    public void The_days_of_a_schedule_are_put_in_words(string cron, string words) =>
        Assert.Equal(words, CronTabUtility.GetDaysFromCronExpression(cron));

    /// <summary>
    /// 93907 seconds are 26 x 3600 + 5 x 60 + 7, so hours run past 24. Seconds are hidden only when
    /// hours are shown, hence "1m 0s".
    /// </summary>
    [Theory]
    [InlineData(93907, false, "26h 5m 7s")]
    [InlineData(3600, true, "1h 0m")]
    [InlineData(60, true, "1m 0s")]
    [InlineData(0.9, false, "")]
    public void Remaining_time_leaves_out_only_leading_units(double seconds, bool hideSeconds, string text) =>
        Assert.Equal(text, DateTimeUtility.FormatTimeRemaining(TimeSpan.FromSeconds(seconds), hideSeconds));

    [Fact]
    public void The_clock_retries_until_it_has_the_servers_time_and_then_stops_asking()
    {
        using var game = Playtest.Launch(new PlaytestSetup { IsOnline = false });
        game.Seconds(4);
        Assert.Equal(2, TimeRequests(game));
        Assert.Equal(game.Clock.GetUtcNow().UtcDateTime, RealDateTime.UtcNow);

        (game.Web.IsOnline, game.Web.Lead) = (true, TimeSpan.FromSeconds(90));
        RealDateTime.OffsetHours.Value = 1.5f;
        game.Seconds(10);
        // Two failed requests and one answered make three; the rest of the ten seconds must add
        // none.
        Assert.Equal(3, TimeRequests(game));
        Assert.Equal(90, (RealDateTime.UtcNow - game.Clock.GetUtcNow().UtcDateTime).TotalSeconds, 0.1);
        // The local time carries the server's 90 seconds plus the 1.5 hour offset, 5400 seconds.
        Assert.Equal(90 + 5400, (RealDateTime.LocalNow - game.Clock.GetLocalNow().DateTime).TotalSeconds, 0.1);
    }

    [Fact]
    public void A_long_offline_run_on_a_machine_without_a_region_says_once_that_it_is_offline()
    {
        using var game = Playtest.Launch(
            new PlaytestSetup
            {
                IsOnline = false,
                Device = new() { CountryCode = "" },
            }
        );
        game.WaitForScreen<MainMenuScreen>();
        game.Seconds(120);
        game.StartRace();

        Assert.Single(game.LogLines, line => line.Contains("offline"));
        Assert.Empty(game.LogWarnings);
        // One request every three seconds makes 40 in 120; the spare five cover the time before
        // and after that wait.
        Assert.InRange(TimeRequests(game), 120 / 3, 120 / 3 + 5);
        var flags = LeaderboardPlayerCountryController.Instance;
        Assert.Equal("US", PlayerProfileGenerator.playerProfile.Country?.Code);
        Assert.Same(flags.CheckCountryData("US")?.Flag, flags.GetFlag());
    }

    [Fact]
    public void Without_a_time_server_nothing_is_asked()
    {
        using var game = Launch.Booted("""{ "PublisherSettings": { "TimeServerAddress": "" } }""");
        Assert.Equal(0, TimeRequests(game));
    }

    private static int TimeRequests(Playtest game) => game.Web.Requests.Count(sent => sent.Method == HttpMethod.Head);

    /// <summary>
    /// The result has no kind, which does no harm here because DateTime equality compares ticks
    /// alone.
    /// </summary>
    private static DateTime Date(string text) => DateTime.Parse(text, CultureInfo.InvariantCulture);
}
