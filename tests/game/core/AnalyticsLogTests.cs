/*
 * Holds the log's own value writer to the output of the plain serialiser, and checks that an
 * ordinary race start brings the log no value kind it had not met by the menu. The first test
 * needs no game and compares two sets of options over one line of mixed values; the second plays
 * through a launched game.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

namespace DariVor.Tests;

public sealed class AnalyticsLogTests
{
    /// <summary>
    /// Without the named literals the serialiser throws on NaN and the infinities, which the line
    /// below contains.
    /// </summary>
    private static readonly JsonSerializerOptions Plain = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
        Converters = { new JsonStringEnumConverter() },
    };

    /// <summary>
    /// The copy keeps the number handling and the enum converter, and the braces add to its
    /// converters rather than replace them, so the two sets differ by EventValueWriter alone.
    /// </summary>
    private static readonly JsonSerializerOptions ByKind = new(Plain) { Converters = { new EventValueWriter() } };

    [Fact]
    public void Every_kind_of_value_reads_as_the_serialiser_alone_writes_it()
    {
        IReadOnlyList<AnalyticsProvider> providers = [AnalyticsProvider.Gameplay, AnalyticsProvider.Publisher];
        // Many values sit on an edge: 99 has no enum name and is written as a number, 0.1f would
        // grow digits if widened to a double, 1.10m keeps its last zero, and ulong.MaxValue does
        // not fit a long.
        EventProperties line = new()
        {
            ["time"] = new DateTimeOffset(2026, 12, 30, 17, 35, 2, 95, TimeSpan.FromHours(1)),
            ["text"] = "Ünïcode \"quoted\" <tag> & \n",
            ["truth"] = true,
            ["whole"] = -42,
            ["long"] = long.MaxValue,
            ["byte"] = (byte)7,
            ["single"] = 0.1f,
            ["real"] = 1e-300,
            ["not a number"] = float.NaN,
            ["infinite"] = double.NegativeInfinity,
            ["choice"] = GameEndReason.Aborted,
            ["undefined choice"] = (GameEndReason)99,
            ["flags"] = AttributeTargets.Class | AttributeTargets.Method,
            ["providers"] = providers,
            ["names"] = new List<string> { "Kite", "Boy" },
            ["counts"] = new Dictionary<string, int> { ["a"] = 1 },
            ["nested"] = new EventProperties
            {
                ["empty"] = null,
                ["deeper"] = new EventProperties { ["x"] = 1.5 },
            },
            ["other"] = new Vector2(1, 2),
            ["largest"] = ulong.MaxValue,
            ["exact"] = 1.10m,
            ["bytes"] = new byte[] { 1, 2, 3 },
            ["pairs"] = new List<KeyValuePair<string, object?>> { new("k", 1) },
            ["read only"] = new SortedList<string, int> { ["b"] = 2 }.AsReadOnly(),
            ["bare"] = new object(),
        };

        Assert.Equal(JsonSerializer.Serialize(line, Plain), JsonSerializer.Serialize(line, ByKind));
    }

    [Fact]
    public void A_start_through_the_roulette_and_its_race_teach_the_log_no_kind_of_value()
    {
        using var game = Playtest.Launch(new PlaytestSetup().AtCup(3));
        game.WaitForClearMenu();
        // Read once the menu is clear, so that kinds met while booting do not count against the
        // start.
        var learnt = AnalyticsLog.KindsLearnt;

        game.PressPlay();
        game.WaitForRaceStart();
        game.Seconds(10);

        // Without this the test would also pass if nothing had been logged.
        Assert.NotEmpty(game.AnalyticsEvents("game_started"));
        Assert.Equal(learnt, AnalyticsLog.KindsLearnt);
    }
}
