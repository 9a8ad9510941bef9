/*
 * Checks when missions become available and how the menu changes with them. These tests launch the
 * game directly instead of through MissionPlay.Boot, which would put the player at the second cup,
 * and set the cup and remote configuration themselves.
 */
using static DariVor.Features.Missions.MissionsReportController;
using static DariVor.Tests.Progression.MissionPlay;

namespace DariVor.Tests.Progression;

public sealed class MissionUnlockTests
{
    [Fact]
    public void A_new_player_gets_the_first_time_missions_and_no_progress_before_they_unlock()
    {
        using var game = Playtest.Launch();
        game.WaitUntilBooted();
        // Reported before missions unlock, so the jump must leave each slot at 0.
        ReportMission(MissionsType.Jump);
        Assert.All(Slots, mission => Assert.Equal((true, 0), (mission!.Settings.IsFTUE, mission.GetProgress())));
    }

    /// <summary>
    /// The enabled case shows that the tab can be tapped at this cup, so the setting alone locks it
    /// in the other.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_missions_tab_is_locked_while_missions_are_off(bool isOn)
    {
        using var game = Playtest.Launch(
            new PlaytestSetup
            {
                Config = $$"""{ "MissionsRemoteConfiguration": { "IsEnabled": {{Json.Write(isOn)}} } }""",
            }.AtCup(3)
        );
        game.WaitForClearMenu();
        Assert.Equal(isOn, game.CanTap(MenuSteps.TabOf(typeof(MissionsScreen))));
    }

    [Fact]
    public void The_cups_screen_has_a_way_back_once_missions_have_come_on()
    {
        // With a first appearance of 5, a player at cup 2 starts with missions off.
        using var game = Playtest.Launch(
            new PlaytestSetup
            {
                Cohort = "gems",
                Config = """{ "MissionsRemoteConfiguration": { "FirstTimeAppearance": 5 } }""",
            }.AtCup(2)
        );
        game.WaitForClearMenu();
        Assert.False(MissionsManager.IsEnabled);
        game.OpenTab<CupScreen>();
        Assert.True(CurrencyHUD.Instance.canvas.Enabled);
        game.OpenTab<MainMenuScreen>();
        // Moves the race on without a relaunch, so the cup screen has to change within one
        // session: first a tab under the currency bar, then a screen with its own back button.
        DataManager.SetRaceSettings(new() { RaceNum = 4 });

        game.Tap(game.Find<MainMenuScreen>().CupHUD);
        var cups = game.WaitForScreen<CupScreen>();
        // The back button stands in the currency bar's place.
        Assert.False(NavigationBar.Instance.Node.ActiveSelf);
        Assert.False(CurrencyHUD.Instance.canvas.Enabled);
        game.Tap(cups.BackButton);
        game.WaitForScreen<MainMenuScreen>();
        // Leaving by the back button must bring the currency bar back, or the main menu would be
        // left without it.
        Assert.True(CurrencyHUD.Instance.canvas.Enabled);
    }
}
