/*
 * Boots the game with a chosen device, configuration or save and checks what its services do with
 * them: render quality, playtime analytics, reminders and the reflection bridge. Most tests seed
 * the Store through a Save callback, let game time pass, relaunch where a later day or session
 * matters, and then read analytics events, log lines or the reminders file. The bridge test
 * instead places a Probe in a scene and reaches its private members by name.
 */
using DariVor.Playtesting;
using static Zuntra.Reflection.Reflection;

namespace DariVor.Tests.Core;

public sealed class ServiceTests
{
    [Theory]
    [InlineData("llvmpipe (LLVM 15.0.6, 256 bits)", 16000, null, QualityLevel.Medium)]
    [InlineData("A real card", 16000, null, QualityLevel.High)]
    [InlineData("A real card", 512, null, QualityLevel.Low)]
    [InlineData("A real card", 16000, 23, QualityLevel.Low)]
    public void The_device_decides_the_quality(string chip, int memory, int? apiLevel, QualityLevel expected)
    {
        using var game = Boot(
            new()
            {
                Device = new()
                {
                    GraphicsDeviceName = chip,
                    MemoryMegabytes = memory,
                    AndroidApiLevel = apiLevel,
                },
            }
        );
        Assert.Equal(expected, RenderSettings.Quality);
        // An index as high as 7 must still end at the level named High, even when the device
        // started at Low or Medium.
        QualityController.Instance.SetQualityLevel(7);
        Assert.Equal("High", QualityController.QualityLevelName);
    }

    [Fact]
    public void A_player_who_returns_on_the_third_day_is_reported_once_for_both_days()
    {
        // The saved playtime is 19 x 60 - 5 = 1135 seconds, so six more seconds carry it past 19
        // minutes. Even then nothing may be sent during the first day; the report comes after the
        // relaunch.
        using var game = Boot(
            new()
            {
                Config = """{ "MarketingAnalyticsRemoteConfig": { "IsEnabled": true } }""",
                Save = () => Store.Set("MarketingEventsHandler.LastPlayTimeInSeconds", 19 * 60 - 5),
            }
        );
        game.Seconds(6);
        Assert.Empty(game.AnalyticsEvents("d0_playtime"));

        game.Relaunch(away: TimeSpan.FromDays(3));
        game.Seconds(12);
        Assert.Equal(
            19,
            Assert
                .Single(game.AnalyticsEvents("d0_playtime"))
                .GetProperty("properties")
                .GetProperty("playtime")
                .GetInt32()
        );
        // Single fails on a second copy as well as on none, which is what proves that each event
        // is sent once.
        Assert.All(
            ["q7mfte", "d0_playtime_tagged_user", "w2nkro", "d1_playtime", "d1_nb_sessions"],
            name => Assert.Single(game.AnalyticsEvents(name))
        );
        Assert.Empty(game.AnalyticsEvents("d1_playtime_tagged_user"));
    }

    [Fact]
    public void Once_both_days_are_reported_the_first_launch_is_looked_at_no_more()
    {
        const string damage = "Error on loading DateTime from binary: ";
        using var game = Playtest.Launch(
            new PlaytestSetup
            {
                Config = """{ "MarketingAnalyticsRemoteConfig": { "IsEnabled": true } }""",
                Save = () =>
                {
                    // This text is no date, so reading it would log the damage line. With both
                    // sent flags at 1, the absence of that line shows the date was not read.
                    Store.Set("MarketingEventsHandler.FirstLaunchDate", "soon");
                    Store.Set("MarketingEventsHandler.D0EventSent", 1);
                    Store.Set("MarketingEventsHandler.D1EventSent", 1);
                },
            }
        );
        game.AllowError(damage);
        game.WaitUntilBooted();
        game.Seconds(30);
        Assert.DoesNotContain(game.LogLines, line => line.Contains(damage));
        Assert.Empty(game.AnalyticsEvents("d0_playtime"));
    }

    [Fact]
    public void Reminders_wait_for_their_unlock_and_only_complete_ones_are_scheduled()
    {
        // Three titles but two bodies make two complete reminders; "c" has no body and must be
        // left out. That gives the ids 200 and 201 below, on consecutive days.
        using var game = Boot(
            new() { Config = """{ "LocalNotificationConfig": { "Titles": ["a", "b", "c"], "Bodies": ["x", "y"] } }""" }
        );
        Assert.False(File.Exists(Reminders.FilePath));

        game.Relaunch(save: () =>
        {
            DataManager.SetRaceSettings(new() { RaceNum = 4 });
            Store.Set(FlowController.GAME_COUNT_KEY, 4);
            // Simulates a launch from reminder 200, which is where the 200 in the click event's
            // name comes from.
            Reminders.OpenedFrom = 200;
        });
        game.WaitUntilBooted();
        var scheduled = Json.Parse(File.ReadAllText(Reminders.FilePath)).GetProperty("Reminders").EnumerateArray();
        Assert.Equal(
            [(200, 12), (201, 13)],
            scheduled.Select(r => (r.GetProperty("Id").GetInt32(), r.GetProperty("FireTime").GetDateTime().Day))
        );
        Assert.All(
            ["local_notification_permission_accepted", "local_notification_click200"],
            name => Assert.Single(game.AnalyticsEvents(name))
        );

        // The file must still exist after this relaunch, as ReadAllText throws when it is missing.
        game.Relaunch(save: () => Store.Set("Local_Notification_Authorization", -1));
        game.WaitUntilBooted();
        Assert.DoesNotContain("small_icon", File.ReadAllText(Reminders.FilePath));
    }

    [Fact]
    public void The_bridge_reaches_members_by_name_and_converts_their_values()
    {
        // The Probe sits on an unnamed child of Top, so the bridge has to search below the named
        // node.
        using var game = Playtest.Launch(
            new PlaytestSetup { Scene = scene => scene.Add(new Node("Top").With(new Node().With(new Probe()))) }
        );
        Assert.True(SetSceneObjectComponentMemberWithName("Top", "Probe", "numbers", "1,2,3"));
        // With the numbers set to 1, 2, 3 and times left at its default, Sum(4) is (6 + 4) x 1 =
        // 10, whose text has length 2.
        Assert.Equal(2, GetSceneObjectComponentMemberWithName("Top", "Probe", "Sum(4).ToString().Length"));
        // The text "0" and the double 2.0 must both become ints: (6 + 0) x 2 = 12.
        Assert.Equal(12, CallSceneObjectComponentMethodWithName("Top", "Probe", "Sum", "0", 2.0));
        Assert.Null(GetSceneObjectComponentMemberWithName("Top", "Probe", "missing"));
        Assert.False(SetSceneObjectComponentMemberWithTag("none", "Probe", "numbers", "1"));

        Assert.True(SetLibraryStaticClassMember("DariVor.Engine", "DariVor.Engine.Time", "Scale", "0.5"));
        Assert.Equal(0.5f, Time.Scale);
        // A missing target gives null or false, but text that cannot be converted throws.
        Assert.Throws<FormatException>(() => SetStaticClassMember(typeof(Time), "Scale", "fast"));
    }

    private static Playtest Boot(PlaytestSetup setup)
    {
        var game = Playtest.Launch(setup);
        game.WaitUntilBooted();
        return game;
    }

    /// <summary>
    /// Its members are private, and Sum has an optional parameter, so the bridge must find
    /// non-public members and fill in defaults.
    /// </summary>
    private sealed class Probe : Component
    {
        private readonly int[] numbers = [];

        private int Sum(int extra, int times = 1) => (numbers.Sum() + extra) * times;
    }
}
