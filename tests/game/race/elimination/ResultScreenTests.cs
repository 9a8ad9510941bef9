/*
 * Plays the result of an elimination round from the finish to the way out, and checks its payment,
 * its buttons, its scene and what it leaves to later launches. Most tests call End, which earns 40
 * coins, forces the finish and starts recording coin changes in payments; Finish also waits for
 * the exit button. From there a test taps, watches a video, relaunches or goes to the menu, then
 * compares balances, the round number or screen rectangles. RaceResult_CoinsOwed and its placement
 * in Store are what ties one launch to the next. Expected balances are read before anything can
 * pay.
 */
using DariVor.Features.CupRoulette;
using static DariVor.Tests.SceneOnScreen;

namespace DariVor.Tests;

public sealed class ResultScreenTests : IDisposable
{
    private const int Qualifying = 4;
    private const int Eliminated = 20;

    /// <summary>
    /// The test framework builds a new instance for each case, so a case has its own launched game
    /// and its own list of payments, and Dispose ends that game.
    /// </summary>
    private readonly Playtest game = Launch.Booted();
    private readonly List<int> payments = [];

    private static EliminationRaceManager Rounds => EliminationRaceManager.Instance;
    private EliminationRaceScreen Result => game.Find<EliminationRaceScreen>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A qualifying player goes on to round 2, while one who is out starts again at round 1.
    /// </summary>
    [Theory]
    [InlineData(Qualifying, 2)]
    [InlineData(Eliminated, 1)]
    public void The_coins_are_paid_once_however_often_the_buttons_are_tapped(int place, int nextRound)
    {
        var exit = Finish(place);
        // The taps wait until the tally has counted up to the full 40.
        game.WaitUntil(() => Result.Tally.totalRewardAmount.Text == "40");
        var tokens = CurrencyManager.Instance.GetBalance(CurrencyType.SkipIts);

        game.Tap(exit);
        game.Tap(exit);
        game.Tap(Result.DoubleRewardButton);
        WaitForTheWayOn();

        Assert.Equal([40], payments);
        // The SkipIts balance is compared as well, to show that the late tap on the double button
        // spent or earned none.
        Assert.Equal(
            (nextRound, tokens),
            (Rounds.LevelRace, CurrencyManager.Instance.GetBalance(CurrencyType.SkipIts))
        );
    }

    /// <summary>
    /// The video pays 2 x 40 = 80 as a single payment, so a list of 40 and 80, or of 40 twice,
    /// would fail.
    /// </summary>
    [Theory]
    [InlineData(Qualifying, 2)]
    [InlineData(Eliminated, 1)]
    public void A_watched_video_pays_double_in_place_of_the_coins_and_leaves(int place, int nextRound)
    {
        var exit = Finish(place);
        Assert.Equal("80", Result.doubleRewardAmount.Text);

        game.Tap(Result.DoubleRewardButton);
        game.WatchAdvert();

        // The video itself leads out of the result, so the exit must not stay open for a second
        // payment of 40.
        Assert.False(game.CanTap(exit));
        WaitForTheWayOn();
        Assert.Equal([80], payments);
        Assert.Equal(nextRound, Rounds.LevelRace);
        Assert.Equal(place == Eliminated, CupRouletteManager.Instance.WasCurrentCupFailedOrLeft);
    }

    [Fact]
    public void A_video_that_is_cut_short_pays_nothing_and_leaves_the_buttons_usable()
    {
        var exit = Finish(Qualifying);

        game.Tap(Result.DoubleRewardButton);
        game.CloseAdvert();
        // Gives a late payment time to arrive before the list is found empty.
        game.Seconds(3);
        Assert.Empty(payments);
        Assert.True(game.CanTap(Result.DoubleRewardButton));

        game.Tap(exit);
        WaitForTheWayOn();
        Assert.Equal([40], payments);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Quitting_on_the_result_keeps_the_round_s_coins_and_pays_them_once(bool collectFirst)
    {
        var exit = Finish(Qualifying);
        // Taken while the coins are still unpaid, so the sum holds both when the exit pays them
        // and when the next launch does.
        var coins = CurrencyManager.Instance.GetBalance(CurrencyType.Coins) + 40;
        if (collectFirst)
            game.Tap(exit);

        game.Relaunch();
        game.WaitUntilBooted();
        Assert.Equal(coins, CurrencyManager.Instance.GetBalance(CurrencyType.Coins));
    }

    /// <summary>
    /// Each moment is a different point at which the process dies. The round is worth 40 + 5 = 45
    /// coins, and only a video watched to its end raises that to 90.
    /// </summary>
    [Theory]
    [InlineData("before the total", 45)]
    [InlineData("on the total", 45)]
    [InlineData("in the video", 45)]
    [InlineData("after the way out", 45)]
    [InlineData("after the video", 90)]
    public void Being_killed_on_the_result_leaves_the_round_s_coins_to_the_next_launch_once(string moment, int paid)
    {
        // Read before the round starts, so that none of its coins can already be in the balance.
        var coins = Coins + paid;
        End(Qualifying);
        // The dive into the pool pays after the finish, in a frame of its own.
        VictoryScreenReworkManager.Instance.AddPositionGold(5);
        game.Frames();
        if (moment == "on the total")
            game.WaitUntil(() => Result.Tally.totalRewardAmount.Text == "45");
        else if (moment != "before the total")
        {
            var exit = game.WaitForResult();
            game.Tap(moment == "after the way out" ? exit : Result.DoubleRewardButton);
            if (moment == "in the video")
                game.WaitUntil(() => AdvertPlayer.Instance.IsPlaying);
            else if (moment == "after the video")
                game.WatchAdvert();
        }

        // The first launch must bring the balance to the expected sum, and the second must leave
        // it there, which shows that the debt was cleared.
        for (var launch = 0; launch < 2; launch++)
        {
            game.RelaunchAfterKill();
            game.WaitUntilBooted();
            Assert.Equal(coins, Coins);
        }
    }

    [Fact]
    public void Following_what_a_finished_round_still_earns_allocates_nothing_in_a_frame()
    {
        End(Qualifying);
        // An unmeasured call first, so that one-off allocations of first use stay out of the
        // count.
        VictoryScreenReworkManager.Instance.AddPositionGold(5);

        var before = GC.GetAllocatedBytesForCurrentThread();
        VictoryScreenReworkManager.Instance.AddPositionGold(5);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        // The owed amount follows gold added after the finish: 40 + 5 + 5 = 50. It is read after
        // the measurement, so reading it cannot add to the allocated bytes.
        Assert.Equal((50, 0L), (Store.GetInt("RaceResult_CoinsOwed"), allocated));
    }

    /// <summary>
    /// The stored value may be an int or text, hence the object parameter. Amounts above MostOwed
    /// are cut to it, and negative numbers or text that is no number pay 0 and take nothing away.
    /// </summary>
    [Theory]
    [InlineData(120, 120)]
    [InlineData(int.MaxValue, CoinSettlement.MostOwed)]
    [InlineData(-5, 0)]
    [InlineData(int.MinValue, 0)]
    [InlineData("}{ 9", 0)]
    public void A_launch_pays_what_a_result_was_left_owing_once_and_never_more_than_a_race_earns(
        object stored,
        int paid
    )
    {
        var coins = Coins + paid;
        // The save callback puts the value in Store as part of the relaunch, so the next boot
        // finds it as if a result had left it.
        game.Relaunch(save: () =>
        {
            if (stored is int number)
                Store.Set("RaceResult_CoinsOwed", number);
            else
                Store.Set("RaceResult_CoinsOwed", $"{stored}");
        });
        game.WaitUntilBooted();
        Assert.Equal(coins, Coins);

        game.RelaunchAfterKill();
        game.WaitUntilBooted();
        Assert.Equal(coins, Coins);
    }

    /// <summary>
    /// The saved name must match a placement exactly, case included. Digits are refused both as
    /// text and as an int, although enum parsing in .NET would accept "21", and null leaves the
    /// entry unset.
    /// </summary>
    [Theory]
    [InlineData(null, TransactionPlacement.level_end)]
    [InlineData("endless_level_end", TransactionPlacement.endless_level_end)]
    [InlineData("level_end", TransactionPlacement.level_end)]
    [InlineData("ENDLESS_LEVEL_END", TransactionPlacement.level_end)]
    [InlineData("21", TransactionPlacement.level_end)]
    [InlineData("no_such_place", TransactionPlacement.level_end)]
    [InlineData(21, TransactionPlacement.level_end)]
    public void A_launch_pays_what_is_owed_under_the_placement_saved_with_it_or_else_a_race_s(
        object? stored,
        TransactionPlacement placement
    )
    {
        game.Relaunch(save: () =>
        {
            Store.Set("RaceResult_CoinsOwed", 30);
            if (stored is int number)
                Store.Set("RaceResult_CoinsOwedPlacement", number);
            else if (stored is string name)
                Store.Set("RaceResult_CoinsOwedPlacement", name);
        });
        game.WaitUntilBooted();

        // Earlier coin transactions may be in the log too, so the last one is taken as the
        // launch's payment.
        var paid = game.AnalyticsEvents("item_transaction")
            .Last(change => change.GetProperty("item").ValueEquals("coins"));
        Assert.Equal($"30 {placement}", $"{paid.GetProperty("units")} {paid.GetProperty("placement")}");
        Assert.False(Store.Has("RaceResult_CoinsOwedPlacement"));
    }

    [Fact]
    public void Nothing_but_the_result_takes_a_tap_until_its_way_on_shows()
    {
        End(Qualifying);
        var strays = new SortedSet<string>();
        // The condition gathers before it answers, so stray controls are caught at each poll up to
        // and including the one where the buttons show. The set keeps each path once and in order
        // for the failure message.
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
        // The first round was passed, so going on would give 2. A value of 1 means that Play began
        // a new run.
        Assert.Equal(1, Rounds.LevelRace);
        // The abandoned result still paid its 40, and starting the new run did not pay it again.
        Assert.Equal([40], payments);
        // Nothing is asserted on the second result: the wait itself fails the test if the new
        // round cannot be finished.
        Rounds.ForceCompleteRace(Qualifying);
        game.WaitForResult();
    }

    [Fact]
    public void A_result_offers_nothing_before_its_podium_after_one_that_was_left_past_its_buttons()
    {
        LeaveThePodiumForTheMenu();
        // Ends the first run before End starts another race, so the second result follows one
        // whose buttons had already come up.
        Rounds.TransitionToMainMenu(inTransition: true);
        End(Qualifying);

        Assert.False(Result.buttonGroup.ActiveInHierarchy);
        Assert.False(game.CanTap(Result.DoubleRewardButton));
    }

    /// <summary>
    /// Skips End on purpose, since End would add gold. With nothing earned, the tally and the
    /// double button stay hidden, and the exit still comes.
    /// </summary>
    [Fact]
    public void A_round_without_coins_offers_nothing_to_double()
    {
        game.StartRace();
        Rounds.ForceCompleteRace(Eliminated);

        Assert.Same(game.WaitForResult(), Result.RestartButton);
        Assert.False(Result.scoreGroup.ActiveSelf || Result.DoubleRewardButton.Node.ActiveSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(Qualifying)]
    public void The_scene_shows_names_medals_and_the_players_tag_clear_of_one_another_and_of_the_counters(int place)
    {
        End(place);
        // The widest names a racer can have.
        foreach (var profile in Rounds.GetAllPlayers())
            profile.Name = "WWWWWWWWWWWW";
        var scene = Rounds.EliminationEnvironment;
        var spots = scene.eliminationRacePlayerSpots;
        game.WaitUntil(() => spots[0].nameText.Node.ActiveInHierarchy, seconds: 10);
        game.Seconds(0.6f);
        var camera = scene.cameraContainer.Require<Camera>();
        var shown = spots.Where(spot => spot.Node.ActiveInHierarchy).ToList();
        // Guards the checks below, which would pass over any spot that failed to show.
        Assert.Equal(32, shown.Count);
        AssertClear(
            shown.Select(spot =>
                (spot.nameText.Text, OnScreen(camera, spot.nameText.RectNode, Outlined(spot.nameText)))
            )
        );

        // A name keeps off every other racer and floatie and the screen's edges, and nobody reaches up into the counters.
        Rect[] header = [Result.remainPopUp.RectNode.ScreenRect, Result.cupHUD.RectNode.ScreenRect];
        // Compares each name with the other racers' whole drawn shapes, which AssertClear leaves
        // out, and keeps it 16 pixels from either side of the screen.
        foreach (var spot in shown)
        {
            var (name, racer) = (
                OnScreen(camera, spot.nameText.RectNode, Outlined(spot.nameText)),
                Drawn(camera, spot)
            );
            foreach (var other in shown.Where(other => other != spot))
                Assert.False(
                    name.Overlaps(Drawn(camera, other)),
                    $"The name of {spot.Index + 1} at {name} runs into the racer of {other.Index + 1} at {Drawn(camera, other)}."
                );
            Assert.False(
                header.Any(racer.Overlaps),
                $"The racer of {spot.Index + 1} at {racer} reaches into the counters."
            );
            Assert.True(
                name.X >= 16 && name.XMax <= Screen.Width - 16,
                $"The name of {spot.Index + 1} at {name} runs to the screen's edge."
            );
        }

        // Closed in on the player, the names are gone and the tag still leaves every medal in sight.
        game.WaitUntil(() => Result.NextRaceButton.Node.ActiveInHierarchy, seconds: 10);
        AssertClear([]);

        // Builds one list of signs and compares each pair once through Skip(i + 1). Medals and tag
        // are projected at the time of the call, so the boxes fit wherever the camera then stands.
        void AssertClear(IEnumerable<(string What, Rect Where)> names)
        {
            var medals = shown
                .Where(spot => spot.badgeImage.Node.ActiveInHierarchy)
                .Select(spot => ($"the medal of {spot.Index + 1}", OnScreen(camera, spot.badgeImage.RectNode)));
            var tag = (RectNode)shown.Single(spot => spot.IsMainPlayer).youTag.Children[0];
            List<(string What, Rect Where)> signs = [.. names, .. medals, ("the player's tag", OnScreen(camera, tag))];
            Rect[] counters = [Result.remainPopUp.RectNode.ScreenRect, Result.cupHUD.RectNode.ScreenRect];
            foreach (var (i, (what, where)) in signs.Index())
            {
                // An empty list of names marks the close view, in which overlap with the counters
                // is allowed.
                Assert.DoesNotContain(counters, counter => names.Any() && counter.Overlaps(where));
                foreach (var (other, there) in signs.Skip(i + 1))
                    Assert.False(where.Overlaps(there), $"{what} at {where} runs into {other} at {there}.");
            }
        }
    }

    [Fact]
    public void Left_on_the_water_when_the_player_is_out_those_afloat_stand_between_the_counters_and_the_tally()
    {
        End(Eliminated);
        game.WaitUntil(() => Result.RestartButton.Node.ActiveInHierarchy, seconds: 10);
        var scene = Rounds.EliminationEnvironment;
        var camera = scene.cameraContainer.Require<Camera>();
        var afloat = scene.eliminationRacePlayerSpots.Where(spot => spot.IsQualified).ToList();
        var (tally, counters) = (((RectNode)Result.scoreGroup).ScreenRect, Result.remainPopUp.RectNode.ScreenRect);

        // Also keeps the loop from passing with nobody in it.
        Assert.Equal(Rounds.QualificationTarget, afloat.Count);
        foreach (var spot in afloat)
        {
            // From the floatie's near rim to the top of a standing racer's head.
            var scale = spot.Node.WorldScale.Y;
            // The offsets scale with the spot: at a scale of 0.5, the rim is 0.425 units towards
            // the back and the head 0.9 units up.
            var rim = camera.WorldToScreenPoint(spot.Node.Position + Vector3.Back * (0.85f * scale)).Y;
            var head = camera.WorldToScreenPoint(spot.Node.Position + Vector3.Up * (1.8f * scale)).Y;
            // Screen Y rises towards the top, so the tally lies below the floaties and the
            // counters above the heads.
            Assert.True(rim > tally.YMax, $"The floatie of {spot.Index + 1} at {rim} sinks into the tally at {tally}.");
            Assert.True(head < counters.Y, $"The head of {spot.Index + 1} at {head} runs into {counters}.");
        }
    }

    private static int Coins => CurrencyManager.Instance.GetBalance(CurrencyType.Coins);

    /// <summary>Ends a round as <see cref="End"/> does, and waits for the way out of its result.</summary>
    private Button Finish(int place)
    {
        End(place);
        return game.WaitForResult();
    }

    /// <summary>
    /// Ends a round that is worth 40 coins, 7 of which were picked up on the way. A round ended so pays nothing for its
    /// place, which <see cref="RoundCoinsTests"/> rides for.
    /// </summary>
    private void End(int place)
    {
        game.StartRace();
        var gold = VictoryScreenReworkManager.Instance;
        gold.AddGlideGold(23);
        gold.AddLandingGold(10);
        gold.AddCollectedGold(7);
        Rounds.ForceCompleteRace(place);
        // Subscribed after the forced finish, so payments holds only what comes later. A second
        // End in the same test adds a second handler, which would list later payments twice if
        // both reach the same manager.
        CurrencyManager.Instance.CurrencyBalanceChanged += (currency, amount, _) =>
        {
            if (currency == CurrencyType.Coins)
                payments.Add(amount);
        };
    }

    /// <summary>Opens the menu's tab over a podium that has been left to play itself out.</summary>
    private void LeaveThePodiumForTheMenu()
    {
        End(Qualifying);
        // The podium must be up before the tab is opened, or the menu would not be covering it.
        game.WaitUntil(() => Rounds.EliminationEnvironment.content.ActiveSelf);
        NavigationBar.Instance.OpenTab<MainMenuScreen>();
        game.Seconds(5);
    }

    /// <summary>
    /// Clears interruptions at each poll so that none can block the way, and accepts either screen,
    /// as the exit may lead to the next round or to the menu.
    /// </summary>
    private void WaitForTheWayOn() =>
        game.WaitUntil(() =>
        {
            game.DismissInterruptions();
            return UIManager.Instance.CurrentScreen is PreRunScreen or MainMenuScreen;
        });
}
