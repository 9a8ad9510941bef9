/*
 * Plays elimination rounds in a launched game and checks how they are judged, reported and carried
 * into the next race. Each test launches a game of its own, ends a race at a chosen place, then
 * reads the outcome from the shared game state. Places count from zero, so with 16 qualifying
 * spots place 15 goes on and place 16 is out.
 */
using static DariVor.Tests.RoundPlay;

namespace DariVor.Tests;

public sealed class RoundTests
{
    [Theory]
    [InlineData(15, GameEndReason.Finished, 1)]
    [InlineData(16, GameEndReason.Eliminated, 0)]
    public void Sixteen_go_on_and_the_end_is_reported_once(int place, GameEndReason reason, int racesWon)
    {
        using var game = Playtest.Launch();
        game.StartRace();

        FinishIn(place);

        Assert.Equal((reason, racesWon), (GameManager.Instance.GameEndReason, RacesWon));
        Assert.Equal((16, 32), (Rounds.QualifiedCount, Rounds.GetAllPlayers().Count));
        Rounds.TransitionToMainMenu(inTransition: true);
        game.WaitForScreen<MainMenuScreen>();
        // Counted only after the way back to the menu, so a second report sent while leaving fails
        // here as a missing one does.
        Assert.Single(game.AnalyticsEvents("game_finished"));
    }

    [Theory]
    [InlineData(4, GameEndReason.Finished)]
    [InlineData(20, GameEndReason.Eliminated)]
    public void A_round_ended_on_the_spot_is_judged_by_the_place_given(int place, GameEndReason reason)
    {
        using var game = Playtest.Launch();
        game.StartRace();
        // The first round ends the opposite way: 24 - 4 = 20 is out, 24 - 20 = 4 goes on. A
        // verdict left over from it would fail the checks below.
        Rounds.ForceCompleteRace(24 - place);
        Rounds.TransitionToMainMenu(inTransition: true);
        game.StartRace();

        Rounds.ForceCompleteRace(place);

        Assert.Equal((reason, place < 16), (GameManager.Instance.GameEndReason, Rounds.IsMainPlayerQualified()));
    }

    [Fact]
    public void The_qualifiers_ride_the_next_round_with_the_player_in_the_place_won()
    {
        using var game = Playtest.Launch();
        game.StartRace();
        FinishIn(4);
        var qualifiers = Rounds.GetAllPlayers()[..16];
        GameManager.Instance.enteredPool();

        Rounds.LeaveToNextRace();
        game.WaitForScreen<PreRunScreen>();

        // Both sides are sorted, so this compares who rides and not their order.
        Assert.Equal(
            qualifiers.Select(profile => profile.Name).Order(),
            Race.RacingCharacters.Select(racer => racer.GetProfile()?.Name).Order()
        );
        Assert.Equal(4, Race.GetPlayerRacePosition());
        // The target drops from 16 to 8, and the count of qualified starts over.
        Assert.Equal((2, 8, 0), (Rounds.LevelRace, Rounds.QualificationTarget, Rounds.QualifiedCount));
    }

    [Fact]
    public void A_round_that_is_won_again_does_not_count_twice()
    {
        using var game = Playtest.Launch();
        for (var attempt = 0; attempt < 2; attempt++)
        {
            game.StartRace();
            FinishIn(0);
            // Going back to the menu instead of on to the next race is what lets the same round be
            // won again.
            Rounds.TransitionToMainMenu(inTransition: true);
        }

        Assert.Equal(1, RacesWon);
    }

    [Fact]
    public void Empty_qualifying_spots_give_way_to_the_built_in_ones()
    {
        using var game = Launch.Booted(
            """{ "EliminationRaceRemoteConfiguration": { "QualifyingSpots": [] } }""",
            expectedErrors: "qualifying spots are empty"
        );

        // Read without starting a race: the target must already stand after boot.
        Assert.Equal(16, Rounds.QualificationTarget);
    }
}
