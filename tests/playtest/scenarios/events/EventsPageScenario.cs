/*
 * Takes one player from a Friday through the Saturday and Wednesday openings to the Friday after,
 * checking the page's cards, the menu's dot and the way into each event. Play runs the days in
 * order, and each relies on the clock and the save that the one before left behind. Open is the
 * way onto the page on all those days and checks the order of the cards as it goes. In a cohort
 * without the page the scenario ends at the menu.
 */
namespace DariVor.Playtesting;

/// <summary>A week on the events page, which opens each event on its day.</summary>
public sealed class EventsPageScenario : Scenario
{
    public override string Name => "events";
    public override IReadOnlyList<string> RunsIn => ["skins"];

    private static EventsPageScreen Page => EventsPageManager.Instance.EventsPageScreen;
    private static EventsPageWidget Endless => Page.Widgets.OfType<EndlessModeEventsPageWidgetView>().Single();
    private static EventsPageWidget Dinosaurs => Page.Widgets.OfType<JurassicRaceEventsPageWidgetView>().Single();
    private static bool HasDot => EventsPageManager.Instance.EventsPageButton.Notification.ActiveSelf;

    // A Friday.
    public override PlaytestSetup Prepare(PlaytestSetup setup) =>
        setup.AtCup(EndlessSteps.UnlockedAtCup) with
        {
            Date = new(2026, 3, 13, 10, 0, 0),
        };

    public override void Play(Playtest game)
    {
        game.WaitAtMenu();
        if (!EventsPageManager.IsEnabled)
        {
            // Each event keeps its own button on the menu instead.
            Assert.False(game.CanTap(EventsPageManager.Instance.EventsPageOpenButton));
            return;
        }
        Assert.False(HasDot);
        Open(game, "waiting", Page.Separator, Dinosaurs.Node, Endless.Node);
        // The widget list has the endless card first, so its Wednesday comes before the dinosaurs'
        // Saturday, although the page shows the dinosaurs first, as they open sooner.
        Assert.Equal(["WEDNESDAY", "SATURDAY"], Page.Widgets.Select(card => card.View.CountDown.Text));
        Assert.DoesNotContain(Page.Widgets, card => card.View.PlayButton.Interactable);
        game.Tap(EventsPageManager.Instance.EventsPageBackButton);
        game.WaitAtMenu();

        PlayOnSaturday(game);
        PlayOnWednesday(game);
    }

    private static void PlayOnSaturday(Playtest game)
    {
        game.Relaunch(TimeSpan.FromDays(1));
        game.WaitAtMenu();
        game.Shot("menu");
        Assert.True(HasDot);
        Assert.False(game.CanTap(JurassicRaceManager.Instance.ButtonView));
        // Must come before the page opens, whose card then reads 7 wins; it also gives the player
        // the lead with which the race ends before Wednesday.
        JurassicRaceManager.Instance.AddProgressByPlayerIndex(0, 7);
        Open(game, "saturday", Dinosaurs.Node, Page.Separator, Endless.Node);
        game.WaitForText("7 wins");
        game.Tap(Dinosaurs.View.PlayButton);
        game.Tap(game.WaitForScreen<JurassicRaceScreen>().View.BackButton);
        game.WaitAtMenu();
        Assert.False(HasDot);
    }

    private static void PlayOnWednesday(Playtest game)
    {
        // The dinosaur race has run out meanwhile, with the player in the lead.
        game.Relaunch(TimeSpan.FromDays(4));
        game.WaitAtMenu();
        game.WaitForScreen<JurassicRaceRewardScreen>();
        game.Tap("EVENT_OPEN_PACK");
        game.ClickThroughPack();
        game.WaitAtMenu();
        Assert.True(HasDot);
        Open(game, "wednesday", Endless.Node, Page.Separator, Dinosaurs.Node);
        game.Tap(Endless.View.PlayButton);
        game.WaitForRaceStart();
        Assert.Equal(LevelMode.Endless, LevelManager.Instance.Mode);

        // Wednesday plus two days is Friday again, so the event closes during the race and its
        // card names the next Wednesday.
        game.Clock.Advance(TimeSpan.FromDays(2));
        game.Seconds(1.1f);
        Assert.Equal((false, "WEDNESDAY"), (Endless.IsActive, Endless.View.CountDown.Text));
    }

    /// <summary>
    /// The order includes the separator: cards before it are open, those after it are waiting. The
    /// placeholder comes last, and a child too many fails the check as well.
    /// </summary>
    private static void Open(Playtest game, string shot, params Node[] order)
    {
        game.Tap(EventsPageManager.Instance.EventsPageOpenButton);
        game.WaitForScreen<EventsPageScreen>();
        game.Seconds(0.5f);
        game.Shot(shot);
        Assert.Equal([.. order, Page.Placeholder.Node], Page.Separator.Parent?.Children);
    }
}
