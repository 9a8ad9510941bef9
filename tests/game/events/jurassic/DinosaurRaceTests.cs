/*
 * Follows a dinosaur race from the line-up to the way out, and checks what it counts for. Inside
 * an event run, a defeat leads back to the event's screen and leaves the race number alone. Once
 * the run is abandoned, the race counts for the cup and leads to the menu instead. Finish and
 * RideAloneOutsideTheEvent bring the game to the result screen, where the tests take the expected
 * balance before they tap the way out.
 */
using Zuntra.Meta;
using static DariVor.Tests.DinosaurRace;

namespace DariVor.Tests;

public sealed class DinosaurRaceTests
{
    [Fact]
    public void A_line_up_opened_again_keeps_one_place_for_the_player()
    {
        using var game = OnSaturday();
        Event.LoadAndPlay();
        var screen = game.WaitForScreen<PreRunScreen>();
        // The slots are gathered once, before the screen is opened again, so the check at the end
        // relies on the same slots being used for each opening.
        var slots = screen.playersContainer.Children.Select(slot => slot.Require<BotPreRunProfile>()).ToArray();
        for (var again = 0; again < 3; again++)
        {
            game.Seconds(0.1f);
            UIManager.Instance.OpenScreen<MainMenuScreen>();
            UIManager.Instance.OpenScreen<PreRunScreen>();
        }

        // Lets whatever the four openings started run to its end, so that a tag set late is
        // counted too.
        game.Seconds(5);
        Assert.Single(slots, slot => slot._youTag.ActiveSelf);
    }

    [Fact]
    public void The_countdown_begins_once_the_cover_over_the_race_s_building_has_lifted()
    {
        using var game = OnSaturday();
        Event.LoadAndPlay();
        // Not through WaitForScreen, which waits for the cover to lift.
        game.WaitUntil(() => UIManager.Instance.CurrentScreen is PreRunScreen);
        var number = ((PreRunScreen)UIManager.Instance.CurrentScreen!).countDownText;
        var cover = LoadingView.Instance.Node;

        // Stops as soon as the number has any text, so both checks below see the start of the
        // count. A first number of 2 would mean that part of it had gone by unseen.
        game.WaitUntil(() => number.Text != "");

        Assert.False(cover.ActiveInHierarchy, $"\"{number.Text}\" shows through the cover's opening.");
        Assert.Equal("3", number.Text);
    }

    [Fact]
    public void A_race_won_outside_an_event_run_counts_for_the_cup_and_leads_to_the_menu()
    {
        using var game = OnSaturday();
        // Read before the ride, since the race may move both on before its result is left.
        var (raceNumber, progress) = (
            DataManager.GetRaceSettings().RaceNum,
            CupManager.Instance.CurrentCup.GetProgress()
        );
        var result = RideAloneOutsideTheEvent(game);
        var expected = Coins + PlaceCoins.IntoThePool(0);
        game.Tap(result.continueButton);
        Assert.Equal(expected, Coins);
        var board = game.WaitForScreen<WorldwideLeaderboardScreen>().worldwideLeaderboard;
        // The board has to take input before the rankings can be passed, and it stands between the
        // result and the menu.
        game.WaitUntil(() => board.IsInteractionCanvasVisible);
        game.PassRankings();
        game.WaitAtMenu();

        Assert.Equal(
            (raceNumber + 1, progress + 1),
            (DataManager.GetRaceSettings().RaceNum, CupManager.Instance.CurrentCup.GetProgress())
        );
        // The run was abandoned before the ride, so the win is credited to no participant of the
        // event.
        Assert.Equal(0, Wins.Sum());
    }

    [Fact]
    public void A_defeat_in_an_event_run_offers_a_retry_that_pays_and_leads_back_to_the_event()
    {
        using var game = OnSaturday();
        var raceNumber = DataManager.GetRaceSettings().RaceNum;
        // Three bots ahead make the player fourth, which the result treats as a defeat.
        var result = Finish(game, isEventRun: true, ahead: 3);
        Assert.Equal("RETRY", result.continueButtonText.Text);
        Assert.False(result.claimCardPackButton.Node.ActiveSelf);
        var expected = Coins + PlaceCoins.IntoThePool(3);
        game.Tap(result.continueButton);
        game.WaitForScreen<JurassicRaceScreen>();

        Assert.Equal(expected, Coins);
        // Wins[0] is the player's own count. The retry costs neither the cup's race number nor a
        // win in the event.
        Assert.Equal((raceNumber, 0), (DataManager.GetRaceSettings().RaceNum, Wins[0]));
    }

    /// <summary>
    /// With the skin shop switched on by the config, the pack holds three cards instead of five.
    /// </summary>
    [Theory]
    [InlineData(null, 5)]
    [InlineData("""{"SkinShopRemoteConfig":{"IsEnabled":true}}""", 3)]
    public void A_win_in_the_last_race_of_a_cup_outside_an_event_run_opens_the_cups_pack_and_completes_the_cup(
        string? config,
        int packSize
    )
    {
        using var game = OnSaturday(config);
        var cups = CupManager.Instance;
        var cup = cups.CurrentCupIndex;
        // Moves the cup on to its last race without riding the others, so that the one race ridden
        // below completes it.
        while (!cups.CurrentCup.IsLastRace)
            cups.AddCurrentCupProgress();
        // Second place is enough: with one bot ahead, the race still completes the cup.
        var result = Finish(game, isEventRun: false, ahead: 1);
        game.WaitUntil(() => result.claimCardPackButton.Node.ActiveSelf);
        Assert.False(result.continueButton.Node.ActiveSelf);
        // A record of what the player holds before the pack is claimed. The race's coins and then
        // the pack's cards are added to it, and the whole is compared at the end, so anything
        // lost, paid twice or given unasked shows up.
        var expected = Holdings.Now();
        // On this track the ride may leave the slide, and its time in the air and its landing pay by their own rules.
        var gold = VictoryScreenReworkManager.Instance;
        expected[$"{CurrencyType.Coins}"] += PlaceCoins.IntoThePool(1) + gold.earnedGlideGold + gold.earnedLandingGold;
        game.Tap(result.claimCardPackButton);
        var pack = game.CardsInPack();
        Assert.Equal(packSize, pack.Count);
        expected = expected.With(pack);
        // Its introduction would stand over the menu, and hide whether PLAY could be pressed too soon.
        SkipItsIntroManager.Instance.SetSkipItsIntroShown();
        game.ClickThroughPack();

        // The menu is in another world than the dinosaurs', and a race started before it is in begins off the grid.
        var play = Reach.Named("PLAY", game.Find<MainMenuScreen>().Node).First();
        // The assertion sits inside the condition so that it is made at each check of the wait,
        // not just once. The wait ends when the level is loaded and its world is no longer the
        // dinosaurs'.
        game.WaitUntil(() =>
        {
            Assert.False(game.CanTap(play), "PLAY can be pressed while the next world loads.");
            return LevelManager.Instance.IsLoaded
                && WorldManager.Instance.Environment?.WorldId != Event.JurassicWorldId;
        });
        game.WaitAtMenu();

        // The race's coins once, and each card of the pack once.
        Assert.Equal(expected, Holdings.Now());
        Assert.Equal(cup + 1, cups.CurrentCupIndex);
    }
}
