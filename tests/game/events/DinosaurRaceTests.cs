using DariVor.Features.LevelEnd;
using DariVor.Playtesting;

namespace DariVor.Tests;

public sealed class DinosaurRaceTests
{
    private static readonly DateTime Saturday = new(2026, 3, 14, 10, 0, 0);

    private static JurassicRaceManager Event => JurassicRaceManager.Instance;
    private static int[] Wins => [.. Event.EventPlayersData.Select(participant => participant.GetProgress())];

    [Fact]
    public void The_player_takes_the_next_free_place_and_later_finishers_take_none()
    {
        using var game = OnSaturday();
        foreach (var id in new[] { 3, 1, 0, 2 })
            Event.AddProgressByPlayerIndex(id, 99);
        Event.UpdatePlayersPositions();

        Assert.Equal([30, 30, 30, 30, 0], Wins);
        Assert.Equal([1, 3, 0, 2, 4], Event.GetPlayersOrderList());
        Assert.Equal(EventStates.Complete_Win, Event.Data.GetState());
        Assert.Equal(0, Store.GetInt("JurassicRace_2_WinnerPlayer", -1));

        var expected = CurrencyManager.Instance.GetBalance(CurrencyType.Coins) + 750;
        game.Tap(Event.ButtonView);
        game.WaitForScreen<JurassicRaceRewardScreen>();
        game.Tap("EVENT_CLAIM");
        game.WaitForScreen<MainMenuScreen>();
        Assert.Equal(expected, CurrencyManager.Instance.GetBalance(CurrencyType.Coins));
        Assert.DoesNotContain(Store.Keys, key => key.StartsWith("JurassicRace_") && !key.EndsWith("Date"));
    }

    [Fact]
    public void Every_opening_credits_three_rivals_for_the_time_since_the_last_race()
    {
        using var game = OnSaturday();
        game.Clock.Advance(TimeSpan.FromHours(3));
        game.Seconds(2);
        Event.ShowScreen(0);
        Assert.Equal(0, Wins.Sum());

        Event.Data.SetLastPlayedDate();
        game.Clock.Advance(TimeSpan.FromHours(3));
        game.Seconds(2);
        for (var opening = 0; opening < 6; opening++)
        {
            var before = Wins;
            Event.ShowScreen(0);
            var gains = Wins.Zip(before, (now, then) => now - then).ToList();
            Assert.InRange(gains.Count(gain => gain > 0), 0, 3);
            Assert.InRange(gains.Max(), 0, 5);
            Assert.Equal(0, gains[0]);
        }
        Assert.True(Wins.Sum() > 15, "More than one opening has counted.");
    }

    [Fact]
    public void An_event_left_unclosed_shows_its_result_next_week_and_makes_way_for_a_fresh_one()
    {
        using var game = OnSaturday();
        for (var id = 1; id <= 3; id++)
            Event.AddProgressByPlayerIndex(id, 30);
        game.Relaunch(TimeSpan.FromDays(7));
        game.WaitForScreen<JurassicRaceScreen>();
        game.Tap(Event.Screen.View.BackButton);
        game.WaitForScreen<MainMenuScreen>();
        game.Seconds(5);
        game.DismissInterruptions();

        game.Tap(Event.ButtonView);
        var screen = game.WaitForScreen<JurassicRaceScreen>();
        Assert.Equal((EventStates.Activated, 0), (Event.Data.GetState(), Wins.Sum()));
        Assert.All(Event.EventPlayersData, participant => Assert.True(participant.HasIdentity));
        Assert.True(game.CanTap(screen.PlayButton));
        game.WaitForText("47h 59m");
        game.Tap(screen.View.BackButton);
        Assert.Equal(EventStates.Activated, Event.Data.GetState());
    }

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

    private static Playtest OnSaturday()
    {
        var game = Playtest.Launch(new PlaytestSetup { Date = Saturday }.AtCup(3));
        game.WaitForScreen<MainMenuScreen>();
        game.DismissInterruptions();
        return game;
    }
}
