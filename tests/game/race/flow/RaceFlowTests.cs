/*
 * Drives a launched game through the life of a race, from the countdown and the wait behind the
 * menu to leaving, falling, reviving and scoring, and reads the outcome from the game's singletons
 * and its analytics events. Each test but the first launches a game of its own, and does so before
 * it touches Race, Player or Track, which look up the live instances at every read. The helpers at
 * the foot reduce a racer to its distance and an event to its reason, so that whole lists can be
 * compared.
 */
using System.Text.Json;

namespace DariVor.Tests;

public sealed class RaceFlowTests
{
    private static RaceManager Race => RaceManager.Instance;
    private static CharController Player => PlayerController.Instance.characterController;
    /// <summary>
    /// The spread copies the list, so a track kept in a local still holds the old pieces to compare
    /// with after the level is laid again.
    /// </summary>
    private static List<int> Track => [.. LevelManager.Instance.LevelGenerator.CurrentScene];

    /// <summary>
    /// 11, 12 and 13 take "th" although they end in 1, 2 and 3; from 21 on the last digit decides
    /// again.
    /// </summary>
    [Fact]
    public void Places_have_English_endings() =>
        Assert.Equal(
            "1st 2nd 3rd 4th 11th 12th 13th 21st 22nd 23rd 31st 32nd",
            string.Join(
                ' ',
                ((int[])[1, 2, 3, 4, 11, 12, 13, 21, 22, 23, 31, 32]).Select(n => n + GameManager.GetOrdinalPostfix(n))
            )
        );

    [Fact]
    public void Each_second_told_of_the_countdown_ticks_and_its_end_sounds_the_start()
    {
        using var game = Launch.Booted();
        var (told, heard) = (new List<int>(), new List<AudioClip?>());
        EventBus.OnCountDown += told.Add;
        foreach (var left in (int[])[2, 1, 0])
        {
            GameManager.Instance.ShowSecLeft(left);
            heard.Add(SoundEffect.Instance._audioSource.LastPlayed);
        }

        var (tick, go) = (SoundEffect.Instance.countdown, SoundEffect.Instance.countdownGo);
        Assert.Equal([2, 1, 0], told);
        Assert.Equal([tick, tick, go], heard);
    }

    [Fact]
    public void A_race_waits_behind_the_menu_with_the_player_in_the_back_half()
    {
        using var game = Launch.Booted();
        // ConvertAll reads the distances at once, so the grid is fixed before the two seconds in
        // which nobody may move.
        var grid = Race.RacingCharacters.ConvertAll(Distance);
        game.Seconds(2);

        Assert.Equal(32, grid.Distinct().Count());
        Assert.Equal(grid.OrderDescending(), Race.RacingCharacters.Select(Distance));
        Assert.InRange(PlayerController.Instance.CurrentRacePosition, 16, 31);
        // Racers stand 10 apart and position 31, the last, stands at 8; position 16 is therefore
        // at 8 + 10 * 15 = 158.
        Assert.Equal(8 + 10 * (31 - Race.GetPlayerRacePosition()), Distance(Player), 0.5f);
        // The racers behind the leader take turns at four angles round the tube, so the fifth of
        // them is back at -25.
        Assert.Equal([-25, 25, -50, 50, -25], Race.RacingCharacters[1..6].Select(racer => racer.currRot));
        Assert.Equal(0, ObstacleTrampManager.Instance.NumberOfObstaclesSpawned);
    }

    /// <summary>
    /// Each case spoils the count of one mode only, and the flag picks the mode that reads it.
    /// </summary>
    [Theory]
    [InlineData("""{"EliminationRaceRemoteConfiguration":{"PlayerStartAmount":-4}}""", false)]
    [InlineData("""{"EndlessModeRemoteConfiguration":{"NumberOfOpponents":-3}}""", true)]
    public void A_negative_number_of_racers_from_the_remote_settings_still_lines_up_a_race(string config, bool endless)
    {
        using var game = Launch.Booted(config);
        if (endless)
        {
            game.WaitForScreen<MainMenuScreen>();
            EndlessModeManager.Instance.StartEndlessRace();
        }
        else
            game.StartRace();
        game.WaitForRaceStart();
        game.Seconds(1);

        Assert.Contains(Player, Race.RacingCharacters);
        Assert.True(Player.IsOnTube);
    }

    [Fact]
    public void A_race_that_was_left_is_ridden_again_on_the_same_track_and_reported_once()
    {
        using var game = Playtest.Launch(new PlaytestSetup().AtCup(2));
        game.StartRace();
        var (track, colour) = (Track, ColorManager.Instance.CurrentColorIndex);
        Assert.True(ObstacleTrampManager.Instance.NumberOfObstaclesSpawned > 0);

        game.Tap(game.WaitForScreen<InGameScreen>().backButton);
        game.WaitForScreen<MainMenuScreen>();
        Assert.Equal(track, Track);
        // Comparing the whole list also proves that leaving sent a single event, not one for the
        // tap and another for the menu.
        Assert.Equal(["Aborted"], game.AnalyticsEvents("game_finished").Select(Reason));

        // Nothing in memory outlives the relaunch, so the track and colour that match afterwards
        // must have been saved.
        game.Relaunch();
        game.WaitUntilBooted();
        Assert.Equal(track, Track);
        Assert.Equal(colour, ColorManager.Instance.CurrentColorIndex);
    }

    [Fact]
    public void A_revive_puts_the_rivals_on_the_tube_back_to_where_they_were_at_the_fall()
    {
        using var game = Playtest.Launch();
        game.StartRace();
        new Autopilot(game).SteerOffTheTrack();
        // ToDictionary stores the distances now; a lazy query would read them after the rivals had
        // ridden on for two seconds, and compare them with themselves.
        var atTheFall = Race.RacingCharacters.Where(racer => racer.IsOnTube).ToDictionary(racer => racer, Distance);
        game.Seconds(2);

        game.Revive();

        Assert.NotEmpty(atTheFall);
        Assert.All(atTheFall, rival => Assert.Equal(rival.Value, Distance(rival.Key), 3f));
        game.Seconds(1);
        // Being put back is not enough: a rival left standing would pass the check above but fail
        // this one.
        Assert.All(atTheFall, rival => Assert.True(Distance(rival.Key) > rival.Value + 5));
    }

    [Fact]
    public void A_revive_video_that_is_closed_early_ends_the_race_as_a_failure()
    {
        using var game = Playtest.Launch();
        game.StartRace();
        new Autopilot(game).SteerOffTheTrack();

        game.Tap("VideoRevive");
        game.CloseAdvert();

        game.WaitForScreen<MainMenuScreen>();
        Assert.Equal(["Failed"], game.AnalyticsEvents("game_finished").Select(Reason));
        // The camera is given time to return to its resting place, and the next race must start
        // from there despite the failed one.
        game.Seconds(3);
        Assert.Equal(new Vector3(0, 3.8f, -10), CameraController.Instance.MainCamera.Node.LocalPosition);
        game.StartRace();
        game.Seconds(1);
        Assert.True(Autopilot.IsRacing);
    }

    [Fact]
    public void Bonuses_reach_the_total_and_the_result_lines_and_the_next_race_starts_without_them()
    {
        using var game = Playtest.Launch();
        game.StartRace();
        var (score, lines) = (ScoreManager.Instance, VictoryScreenReworkManager.Instance);

        score.PlayerKilledSomeone();
        score.BonusPerfectLandCoin();
        score.BonusAirCoins(2.7f, showNotification: true, landedOnTube: true);
        score.BonusAirCoins(9, showNotification: true, landedOnTube: false);

        Assert.Equal((15, 10, 13), (lines.earnedKillGold, lines.earnedLandingGold, lines.earnedGlideGold));
        // 38 is the three lines together, 15 + 10 + 13; when the player is not reviving, 10 more
        // come on top.
        Assert.Equal(38, score.PlayerRacePositionBonusCoins(reviving: true));
        Assert.Equal(48, score.PlayerRacePositionBonusCoins(reviving: false));
        game.WaitForText("LANDING +13");

        game.Tap(game.WaitForScreen<InGameScreen>().backButton);
        game.StartRace();
        Assert.Equal((0, 0), (score.CurrentGameBonusCoins, lines.earnedKillGold));
    }

    private static float Distance(CharController racer) => racer.pathFollower.FollowerDistancePassed;

    /// <summary>
    /// An event without a reason property throws here, while a JSON null comes back as null and
    /// fails the comparison.
    /// </summary>
    private static string? Reason(JsonElement end) => end.GetProperty("reason").GetString();
}
