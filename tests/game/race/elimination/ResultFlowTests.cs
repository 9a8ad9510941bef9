/*
 * Drives a launched game to a finished round's result and checks which controls take a tap there,
 * and what a result left for the menu passes on to the next round. The base class launches and
 * disposes the game and supplies End and LeaveThePodiumForTheMenu, which set the scene for each
 * test.
 */
namespace DariVor.Tests;

public sealed class ResultFlowTests : ResultScreenTest
{
    [Fact]
    public void Nothing_but_the_result_takes_a_tap_until_its_way_on_shows()
    {
        End(Qualifying);
        var strays = new SortedSet<string>();
        // The condition also collects, so the controls are sampled at each poll, the last one
        // included.
        game.WaitUntil(() =>
        {
            strays.UnionWith(
                game.Tappable()
                    .Where(control => !control.Node.IsWithin(Result.Node))
                    .Select(control => control.Node.Path)
            );
            return Result.buttonGroup.ActiveInHierarchy;
        });

        Assert.Empty(strays);
    }

    [Fact]
    public void Play_from_a_menu_reached_past_the_result_s_buttons_rides_a_fresh_first_round()
    {
        LeaveThePodiumForTheMenu();

        game.PressPlay();
        game.WaitForScreen<PreRunScreen>();
        game.WaitForRaceStart();

        Assert.NotEmpty(LevelManager.Instance.Tubes);
        Assert.False(Rounds.EliminationEnvironment.content.ActiveSelf);
        // Going on from a qualifying round would make this 2, so 1 shows that the run began anew.
        Assert.Equal(1, Rounds.LevelRace);
        Assert.Equal([40], payments);
        Rounds.ForceCompleteRace(Qualifying);
        game.WaitForResult();
    }

    [Fact]
    public void A_result_offers_nothing_before_its_podium_after_one_that_was_left_past_its_buttons()
    {
        LeaveThePodiumForTheMenu();
        Rounds.TransitionToMainMenu(inTransition: true);
        End(Qualifying);

        Assert.False(Result.buttonGroup.ActiveInHierarchy);
        Assert.False(game.CanTap(Result.DoubleRewardButton));
    }
}
