using DariVor.Features.Revive;
using DariVor.Playtesting;
using static DariVor.Tests.RoundPlay;

namespace DariVor.Tests;

/// <summary>A fall in a round with all but one of its places taken by rivals, or every one.</summary>
public sealed class FullRoundFallTests
{
    [Theory]
    [InlineData(15)]
    [InlineData(16)]
    public void A_fall_is_offered_a_revive_only_while_a_place_is_left_to_ride_for(int taken)
    {
        using var game = Playtest.Launch();
        game.StartRace();
        game.WaitForScreen<InGameScreen>();
        var rivals = Race.RacingCharacters.Where(racer => !racer.IsPlayer).Take(taken).ToList();
        foreach (var rival in rivals)
        {
            Race.OnCharReachFinishLine(rival);
            Rounds.ReportPlayerQualification(rival);
        }
        List<UIScreen> opened = [];
        UIManager.Instance.OnScreenOpened += opened.Add;
        var pilot = new Autopilot(game);
        var standing = -1;
        pilot.Watch = () => standing = Player.CharacterAlive ? Race.GetPlayerRacePosition() : standing;

        pilot.SteerOffTheTrack();

        if (taken < Rounds.QualificationTarget)
        {
            Assert.IsType<ReviveScreen>(Assert.Single(opened));
            return;
        }
        // Out of the round where the player lay at the fall, behind those who had crossed the line and any rival
        // further along; everybody else follows.
        Assert.IsType<EliminationRaceScreen>(Assert.Single(opened));
        Assert.Equal(GameEndReason.Eliminated, GameManager.Instance.GameEndReason);
        Assert.InRange(standing, taken, Race.RacingCharacters.Count - 1);
        Assert.Equal(standing, Race.GetPlayerFinishPosition());
        Assert.Equal(rivals, Race.FinishedCharacters.Take(taken));
        Assert.Equal(Race.RacingCharacters.Count, Rounds.GetAllPlayers().Distinct().Count());
        Assert.Same(game.Find<EliminationRaceScreen>().RestartButton, game.WaitForResult());
        Assert.Equal(
            ["Eliminated"],
            game.AnalyticsEvents("game_finished").Select(end => end.GetProperty("reason").GetString())
        );
    }
}
