namespace DariVor.Playtesting;

public static class MenuSteps
{
    extension(Playtest game)
    {
        /// <summary>Waits until a screen is the current one, in its place and uncovered.</summary>
        public T WaitForScreen<T>(float seconds = Playtest.Patience)
            where T : UIScreen
        {
            bool IsShown() =>
                UIManager.InstanceOrNull?.CurrentScreen is T { CanvasGroup.Alpha: 1f } screen
                && screen.Node.Position.X == UIManager.Instance.Node.Position.X
                && !LoadingView.Instance.Node.ActiveSelf
                && game.IsBooted;

            if (!game.TryWaitUntil(IsShown, seconds))
                game.WaitUntil(IsShown, 0, $"the {typeof(T).Name}; there is {Shown()}");
            return game.Find<T>();
        }

        private static string Shown() =>
            UIManager.InstanceOrNull?.CurrentScreen is { } screen
                ? $"the {screen.GetType().Name} at opacity {screen.CanvasGroup.Alpha}, {screen.Node.Position.X - UIManager.Instance.Node.Position.X} to the right, "
                    + $"under {UIManager.Instance.CurrentPopup?.GetType().Name ?? "no popup"}"
                    + (LoadingView.Instance.Node.ActiveSelf ? " and the loading cover" : "")
                : "no screen";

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
