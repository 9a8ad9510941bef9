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
        game.WaitUntil(() => UIManager.Instance.CurrentScreen is T || AdvertPlayer.Instance.IsPlaying);
        game.DismissInterruptions();
        var screen = game.WaitForScreen<T>();
        game.DismissInterruptions();
        return screen;
    }

    /// <summary>Taps a video button, and watches the video unless a token pays for it.</summary>
    public static void PayForOffer(this Playtest game, string button)
    {
        var hasToken = CurrencyManager.Instance.GetBalance(CurrencyType.SkipIts) > 0;
        game.Tap(button);
        if (!hasToken)
            game.WatchAdvert();
    }
}
