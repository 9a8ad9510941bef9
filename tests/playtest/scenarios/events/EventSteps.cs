namespace DariVor.Playtesting;

public static class EventSteps
{
    public static void WaitAtMenu(this Playtest game)
    {
        game.WaitUntilBooted();
        game.Reach<MainMenuScreen>();
    }

    /// <summary>Waits for a screen, through the adverts and popups on the way to it.</summary>
    public static T Reach<T>(this Playtest game)
        where T : UIScreen
    {
        var isEvent = typeof(T).IsAssignableTo(typeof(EventScreen));
        game.WaitUntil(() =>
        {
            game.DismissInterruptions(awaitsEvent: isEvent);
            return UIManager.Instance.CurrentScreen is T;
        });
        var screen = game.WaitForScreen<T>();
        game.DismissInterruptions(awaitsEvent: isEvent);
        return screen;
    }

    /// <summary>Taps an event's button on the menu and waits for its screen to settle, picturing it when asked.</summary>
    public static void OpenEvent<TScreen>(this Playtest game, string button, float settle, string? shot)
        where TScreen : UIScreen
    {
        game.Tap(button);
        game.WaitForScreen<TScreen>();
        game.Seconds(settle);
        if (shot is not null)
            game.Shot(shot);
    }

    /// <summary>Waits for an event's reward screen, and pictures it once it has come in.</summary>
    public static void ReachReward<TScreen>(this Playtest game, string shot)
        where TScreen : UIScreen
    {
        game.WaitForScreen<TScreen>();
        game.Seconds(0.5f);
        game.Shot($"reward-{shot}");
    }

    /// <summary>
    /// Back at the menu, the event has ended for the cause given: its button is gone and the analytics event that
    /// reports its end names the cause.
    /// </summary>
    public static void AssertEventClosed<T>(
        this Playtest game,
        TimedEventManager<T> manager,
        EventStates cause,
        string end
    )
        where T : TimedEventManager<T>
    {
        game.WaitAtMenu();
        Assert.Equal(EventStates.Unavailable, manager.Data.GetState());
        Assert.False(game.CanTap(manager.ButtonView));
        Assert.Contains($"{cause}", game.AnalyticsEvents(end).Last().ToString());
    }

    /// <summary>Taps a video button, and watches the video unless a token pays for it.</summary>
    public static void PayForOffer(this Playtest game, string button) => game.PayForOffer(() => game.Tap(button));

    /// <inheritdoc cref="PayForOffer(Playtest, string)"/>
    public static void PayForOffer(this Playtest game, Button button) => game.PayForOffer(() => game.Tap(button));

    private static void PayForOffer(this Playtest game, Action tap)
    {
        var hasToken = CurrencyManager.Instance.GetBalance(CurrencyType.SkipIts) > 0;
        tap();
        if (!hasToken)
            game.WatchAdvert();
    }
}
