namespace DariVor.Playtesting;

public static class PackSteps
{
    private const string Continue = "CONTINUE";
    private const float LongestOpening = 60;
    private const float TapInterval = 0.2f;

    // Clear of every button of both screens.
    private static readonly Vector2 EmptyCorner = new(60, 60);

    extension(Playtest game)
    {
        /// <summary>Waits for the pack screen of either kind.</summary>
        public UIScreen WaitForPack()
        {
            game.WaitUntil(() => UIManager.Instance.CurrentScreen is CardPackOpeningScreen or CardPackScreen, 15);
            return UIManager.Instance.CurrentScreen!;
        }

        /// <summary>The cards of the pack that is opening.</summary>
        public IReadOnlyList<CardData> CardsInPack() =>
            game.WaitForPack() is CardPackOpeningScreen classic ? classic.Cards : game.Find<CardPackScreen>().Cards;

        public bool MayLeavePack() => game.Tappable().Exists(control => control.Node.Name == Continue);

        /// <summary>Taps impatiently until all the cards are out and the player may leave.</summary>
        public UIScreen HurryPack()
        {
            var screen = game.WaitForPack();
            for (var waited = 0f; waited < LongestOpening && !game.MayLeavePack(); waited += TapInterval)
            {
                game.TapAt(EmptyCorner);
                game.Seconds(TapInterval);
            }
            return screen;
        }

        /// <summary>Hurries through the pack that is opening, declines its offer and leaves.</summary>
        public void ClickThroughPack() => game.Tap(Continue, game.HurryPack().Node);
    }
}
