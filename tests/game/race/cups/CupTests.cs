/*
 * Checks how the cup list moves on, survives a relaunch and takes its settings from remote
 * configuration. Each test boots a game, drives the cup manager directly rather than playing
 * races, and compares the progress of the cups in list order. In the stock list of six, 0 is a cup
 * not yet reached, 1 to 3 is the round it stands at, and 4 is a cup won. The manager is reached
 * through a static instance, so a game must be booted before the helpers are read.
 */
using DariVor.Content.Worlds;
using DariVor.Features.CupRoulette;

namespace DariVor.Tests;

public sealed class CupTests
{
    private const string Neutral = """{ "CupRouletteRemoteConfiguration": { "UseNeutralMainMenu": true } }""";

    /// <summary>
    /// Looked up at each use rather than kept in a field, so that after a relaunch the assertions
    /// read whichever instance is current then.
    /// </summary>
    private static CupManager Cups => CupManager.Instance;
    private static int[] Progress => [.. Cups.Cups.Select(cup => cup.GetProgress())];

    [Fact]
    public void Three_rounds_complete_a_cup_and_unlock_the_next()
    {
        using var game = Launch.Booted();
        List<string> heard = [];
        Cups.OnCupChanged += cup => heard.Add($"round {cup.GetProgress()}");
        Cups.OnCupUnlocked += cup => heard.Add(cup.GetName());

        // From [1, 0, ...] the steps give 2, 3, then 4, which wins the cup and opens the next at
        // 1; the fourth takes that one to 2. The winning step is heard only as an unlock, not as a
        // change.
        for (var round = 0; round < 4; round++)
            Cups.AddCurrentCupProgress();

        Assert.Equal(["round 2", "round 3", "Cactus Cup", "round 2"], heard);
        Assert.Equal([4, 2, 0, 0, 0, 0], Progress);
        // Races are numbered across cups: three in the first, plus round 2 of the second, make 5.
        Assert.Equal((2, 5), (Cups.CurrentCupNumber, Cups.GetCurrentRaceNumber()));
    }

    [Fact]
    public void A_launch_restarts_the_open_cup_and_locks_those_after_it()
    {
        using var game = Launch.Booted();
        Cups.CompleteCurrentCup();
        Cups.AddCurrentCupProgress();
        // Goes past the manager to put progress on a cup not yet reached, which the relaunch must
        // clear.
        Cups.Cups[4].AddProgress();

        Relaunch(game);

        Assert.Equal([4, 1, 0, 0, 0, 0], Progress);
    }

    [Fact]
    public void The_list_starts_over_after_the_last_cup_and_not_before_it()
    {
        using var game = Playtest.Launch(new PlaytestSetup().AtCup(5));
        game.WaitUntilBooted();
        Assert.Equal("Magma Cup", Cups.GetNextCupName());

        Cups.CompleteCurrentCup();
        Assert.Equal((WorldIds.Volcano, "Coconut Cup 2"), (Cups.GetCurrentCupWorldId(), Cups.GetNextCupName()));

        Cups.CompleteCurrentCup();
        Assert.Equal([1, 0, 0, 0, 0, 0], Progress);
        // Six cups of three rounds make 18 races, so the second lap opens at race 19.
        Assert.Equal(("Coconut Cup 2", 19), (Cups.CurrentCup.GetName(), Cups.GetCurrentRaceNumber()));
        Assert.Equal("Cactus Cup 2", Cups.GetNextCupName());
    }

    [Fact]
    public void A_short_onboarding_cup_stays_won_after_a_relaunch()
    {
        using var game = Launch.Booted(
            """{ "EliminationRaceRemoteConfiguration": { "EnableOnboardingCup": true, "OnboardingLevelsPerCup": 2 } }"""
        );
        // The onboarding cup's field of 16 tells it apart from the 32 of the cup that follows.
        Assert.Equal(16, EliminationRaceManager.Instance.GetPlayersCount());
        Cups.AddCurrentCupProgress();
        Cups.AddCurrentCupProgress();

        Relaunch(game);

        Assert.Equal((1, 32), (Cups.CurrentCupIndex, EliminationRaceManager.Instance.GetPlayersCount()));
    }

    [Fact]
    public void The_neutral_menu_replays_reached_cups_without_moving_the_player_on()
    {
        using var game = Launch.Booted(Neutral);
        Cups.CompleteCurrentCup();

        // Only Lagoon and Canyon are reached, so ruling out the last played leaves one possible
        // draw. The draw also makes that cup current, so the completion below ends a replay.
        Assert.Equal(WorldIds.Lagoon, Cups.GetRandomUnlockedCupWorldId(lastPlayedWorldId: WorldIds.Canyon));
        Cups.CompleteCurrentCup();
        Assert.Equal([4, 1, 0, 0, 0, 0], Progress);

        Cups.GetRandomUnlockedCupWorldId(lastPlayedWorldId: WorldIds.Canyon);
        Relaunch(game);
        Assert.Equal(WorldIds.Canyon, CupRouletteManager.Instance.GetWorldId());
        Assert.Equal([4, 1, 0, 0, 0, 0], Progress);
    }

    [Fact]
    public void A_replay_left_unfinished_before_another_draw_keeps_the_reached_cup_open_after_a_relaunch()
    {
        using var game = Launch.Booted(Neutral);
        Cups.CompleteCurrentCup();
        Cups.GetRandomUnlockedCupWorldId(lastPlayedWorldId: WorldIds.Canyon);
        // Drawn while the Lagoon replay is still open, so two draws in a row must leave the saved
        // progress whole.
        Assert.Equal(WorldIds.Canyon, Cups.GetRandomUnlockedCupWorldId(lastPlayedWorldId: WorldIds.Lagoon));

        Relaunch(game);

        Assert.Equal([4, 1, 0, 0, 0, 0], Progress);
        Assert.Equal((1, 1), (Cups.Cups.IndexOf(Cups.CurrentCup), Cups.CurrentCup.GetProgress()));
    }

    [Theory]
    [InlineData("""{"_cupSettings": [{"_name": "Ice", "_worldId": "glacier"}]}""", 1, WorldIds.Glacier, null)]
    [InlineData("""{"_cupSettings": [{"_name": "Moon", "_worldId": "moon"}]}""", 1, WorldIds.Lagoon, "moon not found")]
    [InlineData("""{"_cupSettings": []}""", 6, WorldIds.Lagoon, "cup list is empty")]
    public void Any_remote_cup_list_leaves_a_race_to_play(string list, int cups, string world, string? error)
    {
        // The list is itself JSON held in a string property, so it is serialized to escape its
        // quotes.
        var config = $$"""{ "CupRemoteConfiguration": {{Json.Write(new CupRemoteConfiguration { Json = list })}} }""";
        using var game = Launch.Booted(config, expectedErrors: error is null ? [] : [error]);

        Assert.Equal((cups, world), (Cups.Cups.Count, WorldManager.Instance.Environment?.WorldId));
        Assert.True(LevelManager.Instance.IsLoaded);
    }

    [Fact]
    public void A_remote_cup_holds_between_one_round_and_as_many_as_a_cup_may()
    {
        const string List = """
            {"_cupSettings": [
              {"_name": "Long", "_worldId": "glacier", "_levels": 100000},
              {"_name": "None", "_worldId": "canyon", "_levels": -3}
            ]}
            """;
        var config = $$"""
            {
              "EliminationRaceRemoteConfiguration": { "IsEnabled": false },
              "CupRemoteConfiguration": {{Json.Write(new CupRemoteConfiguration { Json = List })}}
            }
            """;
        using var game = Launch.Booted(config);

        // 100000 is cut to the most allowed and -3 raised to 1.
        Assert.Equal([EliminationRaceRemoteConfiguration.MostRounds, 1], Cups.Cups.Select(cup => cup.Settings.Levels));
        game.StartRace();
    }

    private static void Relaunch(Playtest game)
    {
        game.Relaunch();
        game.WaitUntilBooted();
    }
}
