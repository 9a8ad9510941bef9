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
