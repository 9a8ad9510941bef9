namespace DariVor.Tests;

/// <summary>The standings of the events against simulated rivals, as a player reads them and sees them move.</summary>
public sealed class StandingsTests
{
    private static JurassicRaceManager Race => JurassicRaceManager.Instance;

    /// <summary>
    /// Progress given in turn, as participant id and amount, and whose rows the three prizes go to, by place; every
    /// event here asks for 30 or 60.
    /// </summary>
    public static TheoryData<string, (int Id, int Amount)[], int[]> Standings =>
        new()
        {
            { "dinosaurs", [(0, 29), (1, 12), (2, 21), (3, 5), (4, 17)], [0, 2, 4] },
            // Three rivals finish out of the order of their ids, and the event is lost.
            { "dinosaurs", [(3, 99), (1, 99), (4, 12), (2, 99), (0, 20)], [3, 1, 2] },
            { "fruit", [(0, 59), (1, 51), (2, 21), (3, 35), (4, 8)], [0, 1, 3] },
        };

    [Theory]
    [MemberData(nameof(Standings))]
    public void The_rows_read_down_in_order_of_progress_with_each_prize_on_the_row_of_its_place(
        string theEvent,
        (int Id, int Amount)[] progress,
        int[] prizeRows
    )
    {
        using var game = theEvent == "dinosaurs" ? DinosaurRace.OnSaturday() : CollectToWinTests.OnWednesday();
        var (timed, add) =
            theEvent == "dinosaurs"
                ? ((ITimedEvent)Race, (Action<int, int>)Race.AddProgressByPlayerIndex)
                : (CollectToWinEventManager.Instance, CollectToWinEventManager.Instance.AddProgressByPlayerIndex);
        foreach (var (id, amount) in progress)
            add(id, amount);
        timed.ShowScreen(0);
        game.WaitForScreen(timed.Screen.GetType());
        game.Seconds(2.5f);

        var rows = TopDown(timed.Screen);
        AssertReadDown(rows.Select(row => timed.GetPlayerProgress(row.Id)).ToList());
        Assert.Equal(prizeRows, rows.Take(prizeRows.Length).Select(row => row.Id));
        AssertPrizesOn(rows, prizeRows, timed);
    }

    [Fact]
    public void A_week_run_out_away_from_the_screen_reads_down_with_the_prizes_where_its_opening_ranking_sends_them()
    {
        using var game = DinosaurRace.OnSaturday();
        Race.AddProgressByPlayerIndex(1, 12);
        Race.AddProgressByPlayerIndex(2, 10);
        // The player, with no win, ranks third at the opening, ahead of the rivals level with it; with no win the
        // week is lost, and the rivals carried to the finish on the lost screen come in after it has ended, without
        // places. So the prizes stay with that ranking, whoever is carried past it.
        int[] prizeRows = [1, 2, 0];
        game.Clock.Advance(Race.Settings.GetEventActiveEndDate() - RealDateTime.LocalNow + TimeSpan.FromMinutes(1));
        var screen = game.WaitForScreen<JurassicRaceScreen>();
        game.Seconds(2.5f);

        Assert.Equal(
            (EventStates.Complete_TimeUp, 3),
            (Race.Data.GetState(), Race.EventPlayersData.Count(rival => rival.GetProgress() == 30))
        );
        var rows = TopDown(screen);
        AssertReadDown(rows.Select(row => Race.GetPlayerProgress(row.Id)).ToList());
        AssertPrizesOn(rows, prizeRows, Race);
    }

    [Fact]
    public void Opened_again_the_rows_stand_by_the_counts_they_show_and_then_slide_to_their_new_slots()
    {
        using var game = DinosaurRace.OnSaturday();
        var screen = Race.Screen;
        Race.AddProgressByPlayerIndex(2, 12);
        Race.AddProgressByPlayerIndex(3, 8);
        Race.AddProgressByPlayerIndex(1, 4);
        Race.ShowScreen(0);
        game.WaitForScreen<JurassicRaceScreen>();
        game.Seconds(2.5f);
        game.Tap(screen.View.BackButton);
        game.WaitForScreen<MainMenuScreen>();
        // Past both rivals above it, whose rows come after its own.
        Race.AddProgressByPlayerIndex(1, 10);
        var lastVisit = Shown(screen);
        var rest = TopDown(screen).Select(row => row.Rect.Center.Y).ToList();
        var pitch = rest.Zip(rest.Skip(1), (above, below) => above - below).Min();

        Race.ShowScreen(0);
        var heights = Heights(screen);
        for (var frame = 1; frame <= 150; frame++)
        {
            game.Frames();
            if (Shown(screen).SequenceEqual(lastVisit))
                AssertReadDown(
                    [.. TopDown(screen).Select(row => lastVisit[row.Id])],
                    $"on frame {frame} after opening"
                );
            var now = Heights(screen);
            foreach (var (id, (before, after)) in heights.Zip(now).Index())
                Assert.True(
                    MathF.Abs(after - before) < pitch / 2,
                    $"Participant {id}'s row jumped {MathF.Abs(after - before):0} on frame {frame} after opening."
                );
            heights = now;
            // A screen draws its parts in the order they stand in it.
            var drawn = screen.Node.SelfAndDescendants().ToList();
            var climber = screen.View.Rows[1];
            foreach (var passed in (int[])[2, 3])
                Assert.True(
                    !climber.RectNode.ScreenRect.Overlaps(screen.View.Rows[passed].RectNode.ScreenRect)
                        || drawn.IndexOf(climber.Node) > drawn.IndexOf(screen.View.Rows[passed].Node),
                    $"On frame {frame} after opening, the climbing row passes behind participant {passed}'s."
                );
        }
        var rows = TopDown(screen);
        AssertReadDown([.. rows.Select(row => Race.GetPlayerProgress(row.Id))]);
        Assert.Equal([1, 2, 3], rows.Take(3).Select(row => row.Id));
        AssertPrizesOn(rows, [1, 2, 3], Race);
    }

    [Theory]
    [InlineData("dinosaurs")]
    [InlineData("fruit")]
    public void A_win_s_confetti_falls_behind_the_rows_and_their_prizes(string theEvent)
    {
        using var game = theEvent == "dinosaurs" ? DinosaurRace.OnSaturday() : CollectToWinTests.OnWednesday();
        EventScreen screen = theEvent == "dinosaurs" ? Race.Screen : CollectToWinEventManager.Instance.Screen;
        // A screen draws its parts in the order they stand in it, so what comes later is drawn over what came before.
        var order = screen.Node.SelfAndDescendants().ToList();
        var confetti = order.IndexOf(screen.View.Confetti.Node);
        foreach (var row in screen.View.Rows)
            Assert.True(
                confetti < order.IndexOf(row.Node),
                $"The confetti is drawn over {row.profileName.Text}'s row."
            );
        foreach (var prize in screen.Node.GetAllInChildren<EventRewardView>())
            Assert.True(
                confetti < order.IndexOf(prize.Node),
                $"The confetti is drawn over the prize of place {prize.Id + 1}."
            );
    }

    /// <summary>The rows from the top of the board, with their participants; the screen's y runs up.</summary>
    private static List<(Rect Rect, int Id)> TopDown(EventScreen screen) =>
        [
            .. screen
                .View.Rows.Select((row, id) => (Rect: row.RectNode.ScreenRect, Id: id))
                .OrderByDescending(row => row.Rect.Center.Y),
        ];

    private static float[] Heights(EventScreen screen) =>
        [.. screen.View.Rows.Select(row => row.RectNode.ScreenRect.Center.Y)];

    private static int[] Shown(EventScreen screen) =>
        [.. screen.View.Rows.Select(row => int.Parse(row.progressText.Text))];

    /// <param name="prizeRows">Whose rows the prizes stand on, by place.</param>
    private static void AssertPrizesOn(List<(Rect Rect, int Id)> rows, int[] prizeRows, ITimedEvent timed)
    {
        foreach (var (place, prize) in timed.RewardManager.RewardViews.Index())
            Assert.True(
                rows.Single(row => row.Id == prizeRows[place]).Rect.Contains(prize.RectNode.ScreenRect.Center),
                $"The prize of place {place + 1} is not on participant {prizeRows[place]}'s row."
            );
    }

    private static void AssertReadDown(IReadOnlyList<int> counts, string when = "once settled") =>
        Assert.True(
            counts.SequenceEqual(counts.OrderDescending()),
            $"The rows read {string.Join(", ", counts)} {when}."
        );
}
