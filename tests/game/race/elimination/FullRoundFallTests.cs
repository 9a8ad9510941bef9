using DariVor.Features.Revive;
using DariVor.Playtesting;
using static DariVor.Tests.RoundPlay;

namespace DariVor.Tests;

/// <summary>A fall in a round with all but one of its places taken by rivals, or every one.</summary>
public sealed class FullRoundFallTests
{
    // A mission that counts the races the player ends among the top places.
    private const int TopPlaces = 13;

    /// <summary>How many of the round's places rivals have taken when the player falls.</summary>
    public enum Taken
    {
        AllButOne,
        Every,
    }

    [Theory]
    [InlineData(Taken.AllButOne)]
    [InlineData(Taken.Every)]
    public void A_fall_is_offered_a_revive_only_while_a_place_is_left_to_ride_for(Taken places)
    {
        using var game = Playtest.Launch();
        game.StartRace();
        game.WaitForScreen<InGameScreen>();
        var taken = Rounds.QualificationTarget - (places is Taken.AllButOne ? 1 : 0);
        var rivals = Race.RacingCharacters.Where(racer => !racer.IsPlayer).Take(taken).ToList();
        foreach (var rival in rivals)
        {
            Race.OnCharReachFinishLine(rival);
            Rounds.ReportPlayerQualification(rival);
        }
        // The rivals yet to finish are held, so that the player, who starts among them, passes only a few before the
        // fall and lies mid-field at the ground. A place is judged by where each racer lay when the round closed.
        BotManager.Instance.PauseBots(true);
        List<UIScreen> opened = [];
        Dictionary<CharController, float> distances = [];
        UIManager.Instance.OnScreenOpened += screen =>
        {
            opened.Add(screen);
            distances = Race.RacingCharacters.ToDictionary(racer => racer, DistanceOf);
        };

        new Autopilot(game).SteerOffTheTrack();

        if (places is Taken.AllButOne)
        {
            Assert.IsType<ReviveScreen>(Assert.Single(opened));
            return;
        }
        // Out of the round where the player lay at the fall: behind those who had crossed the line and the rivals
        // further down the slide, ahead of those further back, who follow in their order.
        Assert.IsType<EliminationRaceScreen>(Assert.Single(opened));
        Assert.Equal(GameEndReason.Eliminated, GameManager.Instance.GameEndReason);
        var still = Race.RacingCharacters.Except(rivals).OrderByDescending(racer => distances[racer]).ToList();
        var ahead = still.TakeWhile(racer => !racer.IsPlayer).ToList();
        // Rivals lie on both sides of the player, or the place could not tell the standing from the front or the back.
        Assert.NotEmpty(ahead);
        Assert.NotEqual(Player, still[^1]);
        Assert.Equal([.. rivals, .. still], Race.FinishedCharacters);
        Assert.Equal(taken + ahead.Count, Race.GetPlayerFinishPosition());
        Assert.Equal(Race.FinishedCharacters.Select(racer => racer.GetProfile()!), Rounds.GetAllPlayers());
        Assert.Equal(Race.RacingCharacters.Count, Rounds.GetAllPlayers().Distinct().Count());
        Assert.Same(game.Find<EliminationRaceScreen>().RestartButton, game.WaitForResult());
        Assert.Equal(
            ["Eliminated"],
            game.AnalyticsEvents("game_finished").Select(end => end.GetProperty("reason").GetString())
        );
    }

    [Fact]
    public void A_place_where_the_player_lay_at_the_fall_counts_for_no_mission_of_the_finish()
    {
        // Three racers, one place: behind the rival who takes it, the player lies among the top places at the fall.
        using var game = Playtest.Launch(
            new PlaytestSetup
            {
                Cohort = "default",
                Config =
                    """{ "EliminationRaceRemoteConfiguration": { "PlayerStartAmount": 3, "QualifyingSpots": [1, 1, 1] } }""",
                Save = () =>
                {
                    RaceSaves.ReachCup(2);
                    MissionSaves.Hold(TopPlaces);
                },
            }
        );
        game.WaitUntilBooted();
        var topPlaces = Assert.Single(
            MissionsManager.Instance.ActiveMissions,
            mission => mission?.Settings.MissionId == $"mission_{TopPlaces}"
        )!;
        game.StartRace();
        var rival = Race.RacingCharacters.First(racer => !racer.IsPlayer);
        Race.OnCharReachFinishLine(rival);
        Rounds.ReportPlayerQualification(rival);

        new Autopilot(game).SteerOffTheTrack();

        game.WaitForScreen<EliminationRaceScreen>();
        Assert.InRange(Race.GetPlayerFinishPosition(), 1, 2);
        Assert.Equal(0, topPlaces.GetProgress());
    }
}
