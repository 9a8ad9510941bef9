namespace DariVor.Tests;

/// <summary>The standings of the events against simulated rivals, as a player reads them once they have settled.</summary>
public sealed class StandingsTests
{
    /// <summary>Progress given in turn, as participant id and amount; every event here asks for 30 or 60.</summary>
    public static TheoryData<string, (int Id, int Amount)[]> Standings =>
        new()
        {
            { "dinosaurs", [(0, 29), (1, 12), (2, 21), (3, 5), (4, 17)] },
            // Three rivals finish out of the order of their ids, and the event is lost.
            { "dinosaurs", [(3, 99), (1, 99), (4, 12), (2, 99), (0, 20)] },
            { "fruit", [(0, 59), (1, 51), (2, 21), (3, 35), (4, 8)] },
        };

    [Theory]
    [MemberData(nameof(Standings))]
    public void The_rows_read_down_in_order_of_progress_with_each_prize_on_the_row_of_its_place(
        string theEvent,
        (int Id, int Amount)[] progress
    )
    {
        using var game = theEvent == "dinosaurs" ? DinosaurRace.OnSaturday() : CollectToWinTests.OnWednesday();
        var (timed, add) =
            theEvent == "dinosaurs"
                ? (
                    (ITimedEvent)JurassicRaceManager.Instance,
                    (Action<int, int>)JurassicRaceManager.Instance.AddProgressByPlayerIndex
                )
                : (CollectToWinEventManager.Instance, CollectToWinEventManager.Instance.AddProgressByPlayerIndex);
        foreach (var (id, amount) in progress)
            add(id, amount);
        timed.ShowScreen(0);
        game.WaitForScreen(timed.Screen.GetType());
        game.Seconds(2.5f);

        // The screen's y runs up: the top row has the greatest.
        var rows = timed
            .Screen.View.Rows.Select((row, id) => (Rect: row.RectNode.ScreenRect, Id: id))
            .OrderByDescending(row => row.Rect.Center.Y)
            .ToList();
        var shown = rows.Select(row => timed.GetPlayerProgress(row.Id)).ToList();
        Assert.Equal(shown.OrderDescending(), shown);
        foreach (var (place, prize) in timed.RewardManager.RewardViews.Index())
            Assert.True(
                rows[place].Rect.Contains(prize.RectNode.ScreenRect.Center),
                $"The prize of place {place + 1} is not on the row of that place, which shows {shown[place]}"
            );
    }

    [Theory]
    [InlineData("dinosaurs")]
    [InlineData("fruit")]
    public void A_win_s_confetti_falls_behind_the_rows_and_their_prizes(string theEvent)
    {
        using var game = theEvent == "dinosaurs" ? DinosaurRace.OnSaturday() : CollectToWinTests.OnWednesday();
        EventScreen screen =
            theEvent == "dinosaurs" ? JurassicRaceManager.Instance.Screen : CollectToWinEventManager.Instance.Screen;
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
}
