using DariVor.Features.CupRoulette;

namespace DariVor.Tests;

public sealed class CupScreenTests
{
    private static CupManager Cups => CupManager.Instance;

    [Fact]
    public void The_roulette_reveals_a_new_cup_once_even_over_a_relaunch()
    {
        using var game = Playtest.Launch(new PlaytestSetup().AtCup(3));
        game.WaitForClearMenu();
        Assert.Equal(Cups.Cups[1].GetWorldId(), WorldManager.Instance.Environment?.WorldId);

        game.PressPlay();
        game.WaitUntil(() => Scenes.FindAll<CupRouletteWidget>().Exists(tile => tile.IsFinishingWidget));
        game.Seconds(0.5f);

        var shown = Assert.Single(Scenes.FindAll<CupRouletteWidget>(), tile => tile.Node.LocalScale.X > 0);
        Assert.Equal((Cups.Cups[2].GetWorldId(), 0), (shown.WorldId, shown.Position.X));
        game.WaitForRaceStart();
        Assert.Equal(shown.WorldId, WorldManager.Instance.Environment?.WorldId);

        game.Relaunch();
        game.WaitForClearMenu();
        Assert.Equal(shown.WorldId, WorldManager.Instance.Environment?.WorldId);
        UIManager.Instance.OnScreenOpened += screen => Assert.IsNotType<CupRouletteScreen>(screen);
        game.StartRace();
    }

    [Fact]
    public void Play_spins_no_roulette_while_the_roulette_is_switched_off_whatever_its_record_asks()
    {
        const string config = """
            { "CupRouletteRemoteConfiguration": { "IsEnabled": false, "UseNeutralMainMenu": true } }
            """;
        using var game = Playtest.Launch(new PlaytestSetup { Config = config }.AtCup(3));
        game.WaitForClearMenu();
        UIManager.Instance.OnScreenOpened += screen => Assert.IsNotType<CupRouletteScreen>(screen);

        game.PressPlay();
        game.WaitForRaceStart();
        Assert.Equal(Cups.CurrentCup.GetWorldId(), WorldManager.Instance.Environment?.WorldId);
    }

    [Fact]
    public void The_ladder_shows_each_cups_state_and_only_the_current_one_starts_a_race()
    {
        using var game = Playtest.Launch(new PlaytestSetup { Cohort = "plain" }.AtCup(2));
        game.WaitForClearMenu();

        var ladder = game.OpenTab<CupScreen>();

        var cards = ladder
            ._scrollRect.Content.Children.Select(card => card.Get<CupView>())
            .OfType<CupView>()
            .Reverse()
            .ToList();
        Assert.Equal(Cups.Cups.Count, cards.Count);
        Assert.Equal(
            [(true, false, false), (false, false, true), (false, true, false)],
            cards
                .Take(3)
                .Select(card =>
                    (card._completedState.ActiveSelf, card._lockedState.ActiveSelf, card._cupButton.Interactable)
                )
        );
        Assert.Contains("70", cards[0]._playersTopText.Text);
        game.Tap(cards[1]._cupButton);
        game.WaitForRaceStart();
    }
}
