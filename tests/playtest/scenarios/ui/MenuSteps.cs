namespace DariVor.Playtesting;

public static class MenuSteps
{
    extension(Playtest game)
    {
        /// <summary>Waits until a screen is the current one, in its place and uncovered.</summary>
        public T WaitForScreen<T>(float seconds = Playtest.Patience)
            where T : UIScreen
        {
            game.WaitUntil(
                () =>
                    UIManager.InstanceOrNull?.CurrentScreen is T { CanvasGroup.Alpha: 1f } screen
                    && screen.Node.Position.X == UIManager.Instance.Node.Position.X
                    && !LoadingView.Instance.Node.ActiveSelf
                    && game.IsBooted,
                seconds,
                $"the {typeof(T).Name}"
            );
            return game.Find<T>();
        }

        /// <summary>Taps the tab that opens a screen, and waits for the slide to end.</summary>
        public T OpenTab<T>()
            where T : UIScreen
        {
            game.Tap(NavigationBar.Instance.navigationSets.First(set => set.screen is T).tab.Node);
            return game.WaitForScreen<T>();
        }

        /// <summary>The number that the currency bar shows.</summary>
        public string ShownBalance(CurrencyType type) =>
            game.Find<CurrencyHUD>().widgets.First(widget => widget.CurrencyType == type).quantityText.Text;
    }
}
