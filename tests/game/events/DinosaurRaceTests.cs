/*
 * Tests the dinosaur race event and the race results around it: places, rewards, rivals' progress
 * while away, and coins that must be paid exactly once. The tests that launch a game get it from
 * OnSaturday, which returns at the main menu of the third cup. Some then set progress directly
 * with AddProgressByPlayerIndex, while others ride a real race. Finish rides behind a chosen
 * number of bots, and the RideAlone helpers give up the event run and switch the bots off, so that
 * the player comes first. Places and participant ids count from zero, and participant 0 is the
 * player.
 */
using DariVor.Features.LevelEnd;
using DariVor.Features.SkipIts;
using DariVor.Playtesting;
using Zuntra.Meta;

namespace DariVor.Tests;

public sealed class DinosaurRaceTests
{
    /// <summary>
    /// Events open by the day of the week, so the launch is pinned to a Saturday. Relaunching seven
    /// days later lands on a Saturday again.
    /// </summary>
    private static readonly DateTime Saturday = new(2026, 3, 14, 10, 0, 0);

    /// <summary>
    /// Looked up through Instance on each use, as are the balances below, so a read after a
    /// relaunch does not hold on to an object from before it.
    /// </summary>
    private static JurassicRaceManager Event => JurassicRaceManager.Instance;
    private static int Coins => CurrencyManager.Instance.GetBalance(CurrencyType.Coins);
    private static int Cards => CardManager.Instance.ItemCards.Sum(card => card.CardCount.Value);
    /// <summary>
    /// A fresh array on each read, in the order of the participants, so a copy kept from before a
    /// step can be compared with a later one.
    /// </summary>
    private static int[] Wins => [.. Event.EventPlayersData.Select(participant => participant.GetProgress())];

    [Fact]
    public void The_player_takes_the_next_free_place_and_later_finishers_take_none()
    {
        using var game = OnSaturday();
        foreach (var id in new[] { 3, 1, 0, 2 })
            Event.AddProgressByPlayerIndex(id, 99);
        Event.UpdatePlayersPositions();

        // Each of the four was given 99 and stands at 30, so progress is capped at what it takes
        // to finish.
        Assert.Equal([30, 30, 30, 30, 0], Wins);
        Assert.Equal([1, 3, 0, 2, 4], Event.GetPlayersOrderList());
        Assert.Equal(EventStates.Complete_Win, Event.Data.GetState());
        // Rivals 3 and 1 took places 0 and 1, which leaves place 2 to the player. The default of
        // -1 tells a missing key from the player's own id, which is 0.
        Assert.Equal(0, Store.GetInt("JurassicRace_2_WinnerPlayer", -1));

        var expected = CurrencyManager.Instance.GetBalance(CurrencyType.Coins) + 750;
        game.Tap(Event.ButtonView);
        game.WaitForScreen<JurassicRaceRewardScreen>();
        game.Tap("EVENT_CLAIM");
        game.WaitForScreen<MainMenuScreen>();
        Assert.Equal(expected, CurrencyManager.Instance.GetBalance(CurrencyType.Coins));
        // The claim must clear the event's saved state, and only the keys that end in Date may
        // outlive it.
        Assert.DoesNotContain(Store.Keys, key => key.StartsWith("JurassicRace_") && !key.EndsWith("Date"));
    }

    /// <summary>
    /// A negative count reads as nobody finished, so the rival who finishes next makes it 1. A
    /// count of 7 ends at 3, the number of places on the podium.
    /// </summary>
    [Theory]
    [InlineData(-1, 1)]
    [InlineData(int.MinValue, 1)]
    [InlineData(7, 3)]
    public void A_damaged_count_of_finishers_reads_as_a_place_on_the_podium(int stored, int counted)
    {
        using var game = OnSaturday();
        Store.Set($"{Event.KeyPrefix}_RewardWinners", stored);
        Event.AddProgressByPlayerIndex(1, 99);

        Assert.Equal(counted, Event.RewardManager.GetWinnersCount());
    }

    /// <summary>
    /// Participants have the ids 0 to 4, so neither value names one, and the first place must go on
    /// showing its reward.
    /// </summary>
    [Theory]
    [InlineData(99)]
    [InlineData(int.MinValue)]
    public void A_place_whose_saved_winner_is_no_participant_stays_open(int stored)
    {
        using var game = OnSaturday();
        Store.Set($"{Event.KeyPrefix}_0_WinnerPlayer", stored);
        game.Tap(Event.ButtonView);
        game.WaitForScreen<JurassicRaceScreen>();
        game.Seconds(2);

        Assert.True(Event.RewardManager.GetRewardViewById(0).View.RewardAmountText.Node.ActiveSelf);
    }

    [Fact]
    public void A_rival_whose_saved_id_is_damaged_still_finishes_in_its_own_row()
    {
        using var game = OnSaturday();
        Store.Set($"{Event.KeyPrefix}_2_ProfileID", 99);
        Event.AddProgressByPlayerIndex(2, 99);
        Event.UpdatePlayersPositions();

        // The rival has to be found by its row, 2, although the saved profile id says 99.
        Assert.Equal(2, Event.GetPlayersOrderList()[0]);
        Assert.Equal(0, Event.GetPlayerByID(2).winPosition.Value);
    }

    [Fact]
    public void Every_opening_credits_three_rivals_for_the_time_since_the_last_race()
    {
        using var game = OnSaturday();
        game.Clock.Advance(TimeSpan.FromHours(3));
        game.Seconds(2);
        Event.ShowScreen(0);
        // No race has been played yet, so there is no time to count from and three hours away
        // credit nobody.
        Assert.Equal(0, Wins.Sum());

        // Sets the moment from which the rivals' time is counted, so the next three hours do earn
        // them progress.
        Event.Data.SetLastPlayedDate();
        game.Clock.Advance(TimeSpan.FromHours(3));
        game.Seconds(2);
        for (var opening = 0; opening < 6; opening++)
        {
            var before = Wins;
            Event.ShowScreen(0);
            var gains = Wins.Zip(before, (now, then) => now - then).ToList();
            // The gains differ from one opening to the next and may be none, so the checks are
            // bounds: at most three rivals move, by at most 5 each, and the player never does.
            Assert.InRange(gains.Count(gain => gain > 0), 0, 3);
            Assert.InRange(gains.Max(), 0, 5);
            Assert.Equal(0, gains[0]);
        }
        // One opening can add at most 3 times 5, which is 15, so a larger sum proves that at least
        // two openings gave credit.
        Assert.True(Wins.Sum() > 15, "More than one opening has counted.");
    }

    [Fact]
    public void Rivals_are_credited_for_time_away_only_until_the_event_ends()
    {
        using var game = OnSaturday();
        Event.AddProgressByPlayerIndex(0, 10);
        // Moves the clock to three hours before the event's end, whatever the present time and the
        // length of the event are.
        game.Clock.Advance(Event.Settings.GetEventActiveEndDate() - RealDateTime.LocalNow - TimeSpan.FromHours(3));
        game.Seconds(1);
        Event.Data.SetLastPlayedDate();
        // Only the first three of these fourteen hours lie within the event. The other eleven must
        // earn the rivals nothing.
        game.Clock.Advance(TimeSpan.FromHours(14));

        // Nothing is tapped here: the event's screen has to open by itself once the time is up,
        // and the reward screen has to follow it.
        game.WaitForScreen<JurassicRaceScreen>();
        Assert.Equal(EventStates.Complete_TimeUp, Event.Data.GetState());
        Assert.InRange(Wins[1..].Max(), 0, 5);
        game.WaitForScreen<JurassicRaceRewardScreen>();
    }

    [Fact]
    public void An_event_left_unclosed_shows_its_result_next_week_and_makes_way_for_a_fresh_one()
    {
        using var game = OnSaturday();
        // Three rivals fill the podium, so the event is decided without the player and is then
        // left unclosed.
        for (var id = 1; id <= 3; id++)
            Event.AddProgressByPlayerIndex(id, 30);
        game.Relaunch(TimeSpan.FromDays(7));
        game.WaitForScreen<JurassicRaceScreen>();
        // Leaving the old result is what makes way for the new event, which the next visit finds
        // Activated and with no progress.
        game.Tap(Event.Screen.View.BackButton);
        game.WaitForScreen<MainMenuScreen>();
        game.Seconds(5);
        game.DismissInterruptions();

        game.Tap(Event.ButtonView);
        var screen = game.WaitForScreen<JurassicRaceScreen>();
        Assert.Equal((EventStates.Activated, 0), (Event.Data.GetState(), Wins.Sum()));
        Assert.All(Event.EventPlayersData, participant => Assert.True(participant.HasIdentity));
        Assert.True(game.CanTap(screen.PlayButton));
        // Just under 48 hours remain, so the countdown belongs to the new event and not to last
        // week's.
        game.WaitForText("47h 59m");
        game.Tap(screen.View.BackButton);
        // Leaving a running event's screen must not close the event, unlike leaving the finished
        // one above.
        Assert.Equal(EventStates.Activated, Event.Data.GetState());
    }

    [Theory]
    [InlineData(0, "EVENT_OPEN_PACK", 0)]
    [InlineData(2, "EVENT_CLAIM", 750)]
    public void Quitting_right_after_the_claim_pays_once_and_next_week_begins_afresh(int place, string claim, int coins)
    {
        using var game = OnSaturday();
        // Counts down to 0 so that the player finishes last of the group. With place 2, rivals 2
        // and 1 finish first and the player takes the third place.
        for (var id = place; id >= 0; id--)
            Event.AddProgressByPlayerIndex(id, 30);
        var (expected, cards) = (Coins + coins, Cards);
        game.Tap(Event.ButtonView);
        game.WaitForScreen<JurassicRaceRewardScreen>();
        game.Tap(claim);
        // Follows the tap at once, without waiting for the reward to play out, so the reward must
        // already be safe in the save.
        game.Relaunch(TimeSpan.FromDays(7));
        game.WaitForScreen<MainMenuScreen>();

        Assert.Equal((EventStates.Activated, 0), (Event.Data.GetState(), Wins.Sum()));
        // The row without coins is the one that pays a pack, so cards must have been gained there
        // and must not have been gained in the other row.
        Assert.Equal((expected, coins == 0), (Coins, Cards > cards));
    }

    // The rows of the event's rewards: the second place's gems and the third place's coins, and what a video adds.
    [Theory]
    [InlineData(1, "EVENT_CLAIM", 0, 30)]
    [InlineData(1, "DoubleGems", 0, 30 + 6)]
    [InlineData(2, "EVENT_CLAIM", 750, 0)]
    [InlineData(2, "DoubleCoins", 2 * 750, 0)]
    public void The_event_pays_the_reward_row_of_the_player_s_place_once_or_doubled(
        int place,
        string claim,
        int coins,
        int gems
    )
    {
        using var game = OnSaturday();
        for (var id = place; id >= 0; id--)
            Event.AddProgressByPlayerIndex(id, 30);
        // Both balances are taken from the save, so the test covers what is stored and not only
        // what the running game holds.
        var (savedCoins, savedGems) = (PlaceCoins.Saved, Store.GetInt("Currency_Balance_Gems"));
        game.Tap(Event.ButtonView);
        game.WaitForScreen<JurassicRaceRewardScreen>();

        if (claim == "EVENT_CLAIM")
            game.Tap(claim);
        else
            game.PayForOffer(claim);
        game.WaitForScreen<MainMenuScreen>();

        Assert.Equal((savedCoins + coins, savedGems + gems), (PlaceCoins.Saved, Store.GetInt("Currency_Balance_Gems")));
    }

    [Fact]
    public void A_line_up_opened_again_keeps_one_place_for_the_player()
    {
        using var game = OnSaturday();
        Event.LoadAndPlay();
        var screen = game.WaitForScreen<PreRunScreen>();
        // The slots are held from the first opening, so that the check at the end looks at the
        // same ones after the screen has been reopened.
        var slots = screen.playersContainer.Children.Select(slot => slot.Require<BotPreRunProfile>()).ToArray();
        // A tenth of a second apart, each reopening comes while the line-up is still filling, when
        // an earlier filling could go on beside the new one and mark a second slot.
        for (var again = 0; again < 3; again++)
        {
            game.Seconds(0.1f);
            UIManager.Instance.OpenScreen<MainMenuScreen>();
            UIManager.Instance.OpenScreen<PreRunScreen>();
        }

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

        // Stops at the first text to appear. It must be 3, or part of the countdown has already
        // run behind the cover.
        game.WaitUntil(() => number.Text != "");

        Assert.False(cover.ActiveInHierarchy, $"\"{number.Text}\" shows through the cover's opening.");
        Assert.Equal("3", number.Text);
    }

    [Fact]
    public void A_race_won_outside_an_event_run_counts_for_the_cup_and_leads_to_the_menu()
    {
        using var game = OnSaturday();
        var (raceNumber, progress) = (
            DataManager.GetRaceSettings().RaceNum,
            CupManager.Instance.CurrentCup.GetProgress()
        );
        var result = RideAloneOutsideTheEvent(game);
        // Nobody else is on the slide, so the player comes first, which is place 0. The sum is
        // fixed before the tap because the tap pays it.
        var expected = Coins + PlaceCoins.IntoThePool(0);
        game.Tap(result.continueButton);
        Assert.Equal(expected, Coins);
        var board = game.WaitForScreen<WorldwideLeaderboardScreen>().worldwideLeaderboard;
        // The rankings can only be passed once the board takes input.
        game.WaitUntil(() => board.IsInteractionCanvasVisible);
        game.PassRankings();
        game.WaitAtMenu();

        Assert.Equal(
            (raceNumber + 1, progress + 1),
            (DataManager.GetRaceSettings().RaceNum, CupManager.Instance.CurrentCup.GetProgress())
        );
        // The event run was given up, so the win moves the cup on and must leave the event's
        // progress alone.
        Assert.Equal(0, Wins.Sum());
    }

    [Fact]
    public void A_defeat_in_an_event_run_offers_a_retry_that_pays_and_leads_back_to_the_event()
    {
        using var game = OnSaturday();
        var raceNumber = DataManager.GetRaceSettings().RaceNum;
        // Three bots ahead make the player fourth, just off the podium, which the result treats as
        // a defeat.
        var result = Finish(game, isEventRun: true, ahead: 3);
        Assert.Equal("RETRY", result.continueButtonText.Text);
        Assert.False(result.claimCardPackButton.Node.ActiveSelf);
        var expected = Coins + PlaceCoins.IntoThePool(3);
        game.Tap(result.continueButton);
        game.WaitForScreen<JurassicRaceScreen>();

        Assert.Equal(expected, Coins);
        // A defeat pays coins but moves neither the race number nor the player's progress in the
        // event.
        Assert.Equal((raceNumber, 0), (DataManager.GetRaceSettings().RaceNum, Wins[0]));
    }

    [Fact]
    public void On_the_podium_s_plates_the_picture_name_emblems_and_the_player_s_tag_keep_clear_of_one_another()
    {
        using var game = OnSaturday();
        // Second place puts the player on the podium, so one of the three plates is the player's
        // own.
        var result = Finish(game, isEventRun: true, ahead: 1);
        game.Seconds(2);

        var plates = result.topThreePlayerRankWidgets.Where(plate => plate.Node.ActiveInHierarchy).ToList();
        Assert.Equal(3, plates.Count);
        foreach (var plate in plates)
        {
            var name = plate.playerName;
            var box = name.RectNode.ScreenRect;
            // Set at the left and in the middle of its box.
            var drawn = name.RenderedSize * (box.Width / name.RectNode.Rect.Width);
            var written = new Rect(box.X, box.Y + (box.Height - drawn.Y) / 2, drawn.X, drawn.Y);
            // Holds only what is showing: emblems that are switched off are left out, and the tag
            // is picked from the highlights as an active node with children that is narrower than
            // 200.
            List<(string What, Rect Where)> parts =
            [
                ("the picture", plate.playerAvatar.RectNode.ScreenRect),
                ($"the name {name.Text}", written),
                .. ((Image[])[plate.playerFlag, plate.playerLeague])
                    .Where(icon => icon.Node.ActiveInHierarchy)
                    .Select(icon => ($"the emblem {icon.Node.Name}", icon.RectNode.ScreenRect)),
                .. plate
                    .playerHighlights.OfType<RectNode>()
                    .Where(part => part.ActiveInHierarchy && part.Children.Count > 0 && part.Rect.Width < 200)
                    // Its outline and lip are drawn beyond its rectangle.
                    .Select(tag => ("the player's tag", Grown(tag.ScreenRect, 12))),
            ];
            // Compares each pair once, as each part meets only those after it. Four parts make six
            // checks.
            foreach (var (i, (what, where)) in parts.Index())
            foreach (var (other, there) in parts.Skip(i + 1))
                Assert.False(
                    where.Overlaps(there),
                    $"On {name.Text}'s plate, {what} at {where} runs into {other} at {there}."
                );
        }
    }

    /// <summary>
    /// Widens the rectangle on all four sides about the same centre: grown by 12, one of 100 by 30
    /// becomes 124 by 54.
    /// </summary>
    private static Rect Grown(Rect rect, float by) =>
        new(rect.X - by, rect.Y - by, rect.Width + 2 * by, rect.Height + 2 * by);

    /// <summary>
    /// Covers wins and a defeat, each way out being tried on two places. Place 3 is the defeat,
    /// which can be doubled too.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void A_race_pays_its_finishing_place_from_the_table_once_or_doubled(int place, bool doubled)
    {
        using var game = OnSaturday();
        var result = Finish(game, isEventRun: true, ahead: place);
        var coins = PlaceCoins.Saved;

        if (doubled)
            game.PayForOffer(result.doubleRewardButton);
        else
            game.Tap(result.continueButton);
        game.WaitForScreen<JurassicRaceScreen>();

        Assert.Equal(coins + PlaceCoins.IntoThePool(place) * (doubled ? 2 : 1), PlaceCoins.Saved);
    }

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
        // Brings the cup to its last race without riding the earlier ones, since only a win there
        // offers the cup's pack.
        while (!cups.CurrentCup.IsLastRace)
            cups.AddCurrentCupProgress();
        var result = Finish(game, isEventRun: false, ahead: 1);
        game.WaitUntil(() => result.claimCardPackButton.Node.ActiveSelf);
        // The pack is the only way out of this result, so the button that would skip it must be
        // hidden.
        Assert.False(result.continueButton.Node.ActiveSelf);
        // Taken before the claim and then added to step by step, so that the comparison at the end
        // also catches a coin or card paid twice.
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
        // The check runs on each poll, not once at the end, so PLAY must stay out of reach for the
        // whole of the load. The wait ends when the level is loaded and its world is no longer the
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

    [Fact]
    public void A_video_closed_early_pays_nothing_and_the_way_out_still_pays_the_race_once()
    {
        using var game = OnSaturday();
        var result = RideAloneOutsideTheEvent(game);
        var coins = Coins;

        game.Tap(result.doubleRewardButton);
        game.CloseAdvert();
        // Gives a payment that comes late time to show before the balance is compared.
        game.Seconds(1);
        Assert.Equal(coins, Coins);
        Assert.True(game.CanTap(result.doubleRewardButton));

        game.Tap(result.continueButton);
        // Long enough for a second payment to arrive, which the equality below would catch.
        game.Seconds(2);
        Assert.Equal(coins + PlaceCoins.IntoThePool(0), Coins);
    }

    [Fact]
    public void Quitting_on_the_result_keeps_the_race_s_coins()
    {
        using var game = OnSaturday();
        RideAloneOutsideTheEvent(game);
        var expected = Coins + PlaceCoins.IntoThePool(0);

        // Relaunches from the result without pressing anything, so the coins must reach the
        // balance although no button has claimed them.
        game.Relaunch();
        game.WaitUntilBooted();
        Assert.Equal(expected, Coins);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Being_killed_after_the_race_leaves_its_coins_to_the_next_launch_once(bool isContinued)
    {
        using var game = OnSaturday();
        // Read before the ride, so that the expected balance covers the 7 coins picked up as well
        // as the pay for the place.
        var coins = Coins;
        RideAloneToThePool(game, pickedUp: 7);
        // In the frame that the dive into the pool ends the race, and pays for the dive on top of the place.
        var earned = 7 + PlaceCoins.IntoThePool(0);
        // One row is killed before the result is reached, the other after the coins were claimed
        // there. Both must end with the same balance.
        if (isContinued)
        {
            var result = game.Reach<LevelEndScreen>();
            game.WaitUntil(() => result.continueButton.Node.ActiveSelf);
            Assert.Equal($"{earned}", result.Tally.totalRewardAmount.Text);
            game.Tap(result.continueButton);
        }

        HoldsAcrossKills(game, coins + earned);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Leaving_between_the_finish_and_the_pool_keeps_what_the_race_earned_once(bool byTheBackButton)
    {
        using var game = OnSaturday();
        var coins = Coins;
        RideAlone(game, pickedUp: 7).RideToTheFinish();
        game.Frames();
        // The ride stops at the finish line, so the place pays PlaceCoins.Of and not the larger
        // sum of IntoThePool, which includes the dive.
        var earned = 7 + PlaceCoins.Of(0);
        // Leaving by the button pays at once, and the launches that follow must not pay again. In
        // the other row the kill comes first and the next launch has to pay.
        if (byTheBackButton)
        {
            game.Tap(game.Find<InGameScreen>().backButton);
            game.WaitAtMenu();
            Assert.Equal(coins + earned, Coins);
        }

        HoldsAcrossKills(game, coins + earned);
    }

    [Fact]
    public void The_coins_picked_up_on_the_way_are_shown_and_paid_with_the_rest()
    {
        using var game = OnSaturday();
        var result = RideAloneOutsideTheEvent(game, pickedUp: 7);
        // The balance is read after the ride and the 7 are still added to it, because coins picked
        // up on the way are paid only with the rest of the race.
        var (before, earned) = (Coins, 7 + PlaceCoins.IntoThePool(0));
        Assert.Equal($"{earned}", result.Tally.totalRewardAmount.Text);
        game.Tap(result.continueButton);
        Assert.Equal(before + earned, Coins);
    }

    [Fact]
    public void Doubling_while_the_lines_still_count_sinks_the_line_on_show_behind_the_total()
    {
        using var game = OnSaturday();
        // Returns as soon as the result is on show, because waiting for the way out would let the
        // lines finish counting.
        var result = RideAloneOutsideTheEvent(game, toTheWayOut: false);
        VictoryScreenReworkManager.Instance.AddKillGold(20);
        VictoryScreenReworkManager.Instance.AddLandingGold(20);
        game.WaitUntil(() => result.doubleRewardButton.Node.ActiveSelf);
        game.Seconds(0.5f);
        var (line, label) = (result.Tally.scoreInfoRectTransform, result.Tally.scoreInfoLabelText);
        // Remembers where the line rests and what it says, to tell sinking from switching to the
        // next line.
        var (y, shown) = (line.AnchoredPosition.Y, label.Text);
        Assert.True(line.ActiveSelf, "A line is on show.");

        CurrencyManager.Instance.AddBalance(CurrencyType.SkipIts, 1, TransactionPlacement.cheat);
        game.PayForOffer("DoubleReward");
        // A quarter of a second catches the line on its way down: still visible, lower than
        // before, and with its text unchanged.
        game.Seconds(0.25f);
        Assert.True(line.ActiveSelf && line.AnchoredPosition.Y < y, "The line sinks.");
        Assert.Equal(shown, label.Text);
        game.Seconds(0.5f);
        // Once it has sunk, the line is hidden and put back at its resting height.
        Assert.Equal((false, y), (line.ActiveSelf, line.AnchoredPosition.Y));
    }

    /// <summary>
    /// Places count from zero, with two shown on each side of the player: 5 of 10 gives 3 to 7.
    /// Near the end the window slides back, so 8 gives 5 to 9 and not 6 to 10. With only four
    /// finishers it shrinks to 0 to 3.
    /// </summary>
    [Theory]
    [InlineData(5, 10, 3, 7)]
    [InlineData(8, 10, 5, 9)]
    [InlineData(9, 10, 5, 9)]
    [InlineData(3, 4, 0, 3)]
    public void The_ranking_shows_five_places_around_the_player(int player, int finishers, int first, int last) =>
        Assert.Equal(
            Enumerable.Range(first, last - first + 1),
            LevelEndScreen.CreateDefeatRankSublist(player, finishers)
        );

    /// <summary>
    /// 11 and 12 take "th" although they end in 1 and 2, while 21, 22 and 23 follow their last
    /// digit.
    /// </summary>
    [Fact]
    public void The_ranking_names_places_in_plain_English() =>
        Assert.Equal(
            "1st 2nd 3rd 4th 11th 12th 21st 22nd 23rd",
            string.Join(' ', ((int[])[1, 2, 3, 4, 11, 12, 21, 22, 23]).Select(LevelEndPlayerRankWidget.GetPositionText))
        );

    /// <summary>Rides a dinosaur race to its result, with <paramref name="ahead"/> bots finished before the player.</summary>
    private static LevelEndScreen Finish(Playtest game, bool isEventRun, int ahead)
    {
        game.WithoutBoxes();
        Event.LoadAndPlay();
        game.WaitForRaceStart();
        // Given up only after the race has started, so the ride stays on the event's track but no
        // longer counts as an event run.
        if (!isEventRun)
            Event.AbandonRace();
        game.RideToThePoolBehind(ahead);
        var result = game.Reach<LevelEndScreen>();
        // Either button can be the way out: the cup's pack replaces the continue button after a
        // win in the cup's last race.
        game.WaitUntil(() => result.continueButton.Node.ActiveSelf || result.claimCardPackButton.Node.ActiveSelf);
        return result;
    }

    /// <summary>
    /// Starts the event's race, gives up the event run, and rides to the result with nobody else on the slide,
    /// picking up coins at the start if asked; and unless told otherwise, waits there for the way out.
    /// </summary>
    private static LevelEndScreen RideAloneOutsideTheEvent(Playtest game, bool toTheWayOut = true, int pickedUp = 0)
    {
        RideAloneToThePool(game, pickedUp);
        var result = game.Reach<LevelEndScreen>();
        if (toTheWayOut)
            game.WaitUntil(() => result.continueButton.Node.ActiveSelf);
        return result;
    }

    /// <summary>Rides outside the event run to the frame that ends in the pool, as <see cref="RideAloneOutsideTheEvent"/>.</summary>
    private static void RideAloneToThePool(Playtest game, int pickedUp = 0) =>
        RideAlone(game, pickedUp).RideToThePool();

    /// <summary>Starts a race as <see cref="RideAloneOutsideTheEvent"/> does, and hands it to the autopilot.</summary>
    private static Autopilot RideAlone(Playtest game, int pickedUp)
    {
        game.WithoutBoxes();
        Event.LoadAndPlay();
        game.WaitForRaceStart();
        Event.AbandonRace();
        // With the bots switched off nobody can finish ahead, so callers can count on the pay for
        // place 0.
        foreach (var bot in BotManager.Instance.Bots)
            bot.Node.SetActive(false);
        if (pickedUp > 0)
            PlayerController.Instance.CoinCollect(pickedUp);
        return new Autopilot(game);
    }

    // Killed and relaunched twice, the game neither loses the coins nor pays them again.
    private static void HoldsAcrossKills(Playtest game, int coins)
    {
        for (var launch = 0; launch < 2; launch++)
        {
            game.RelaunchAfterKill();
            game.WaitUntilBooted();
            Assert.Equal(coins, Coins);
        }
    }

    private static Playtest OnSaturday(string? config = null)
    {
        // The menu of the third cup introduces the tokens.
        var game = Playtest.Launch(
            new PlaytestSetup
            {
                Date = Saturday,
                Config = config,
                Expects = [typeof(SkipItsIntroPopup)],
            }.AtCup(3)
        );
        // The menu has to be up and clear of popups before the game is handed over, as callers tap
        // the event's button straight away. The caller disposes of the game.
        game.WaitForScreen<MainMenuScreen>();
        game.DismissInterruptions();
        return game;
    }
}
