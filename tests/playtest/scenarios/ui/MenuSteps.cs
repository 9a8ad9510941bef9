using DariVor.Features.SkinShop;

namespace DariVor.Playtesting;

public static class MenuSteps
{
    /// <summary>What the cards' tab opens: the skin shop, in a cohort that has one.</summary>
    public static Type CardsPage => FeatureManager.Configuration.SkinShop ? typeof(SkinShopScreen) : typeof(CardScreen);

    /// <summary>What the power-ups' tab opens: their second design, in a cohort that has it.</summary>
    public static Type PowerUpsPage =>
        FeatureManager.Configuration.PowerUps.Config.IsV2 ? typeof(PowerUpsUIV2Screen) : typeof(PowerUpsScreen);

    extension(Playtest game)
    {
        /// <summary>Waits until a screen is the current one, in its place and uncovered.</summary>
        public T WaitForScreen<T>(float seconds = Playtest.Patience)
            where T : UIScreen => (T)game.WaitForScreen(typeof(T), seconds);

        /// <inheritdoc cref="WaitForScreen{T}(Playtest, float)"/>
        public UIScreen WaitForScreen(Type type, float seconds = Playtest.Patience)
        {
            bool IsShown() =>
                UIManager.InstanceOrNull?.CurrentScreen is { HasOpened: true } screen
                && screen.GetType().IsAssignableTo(type)
                && screen.Node.Position.X == UIManager.Instance.Node.Position.X
                && !LoadingView.Instance.Node.ActiveSelf
                && game.IsBooted;

            if (!game.TryWaitUntil(IsShown, seconds))
                game.WaitUntil(IsShown, 0, $"the {type.Name}; there is {Shown()}");
            return UIManager.Instance.CurrentScreen!;
        }

        private static string Shown() =>
            UIManager.InstanceOrNull?.CurrentScreen is { } screen
                ? $"the {screen.GetType().Name}{(screen.HasOpened ? "" : " on its way in")} at opacity {screen.CanvasGroup.Alpha}, {screen.Node.Position.X - UIManager.Instance.Node.Position.X} to the right, "
                    + $"under {UIManager.Instance.CurrentPopup?.GetType().Name ?? "no popup"}"
                    + (LoadingView.Instance.Node.ActiveSelf ? " and the loading cover" : "")
                : "no screen";

        /// <summary>Taps the tab that opens a screen, and waits for the slide to end.</summary>
        public T OpenTab<T>()
            where T : UIScreen => (T)game.OpenTab(typeof(T));

        /// <inheritdoc cref="OpenTab{T}(Playtest)"/>
        public UIScreen OpenTab(Type type)
        {
            game.Tap(TabOf(type).Node);
            return game.WaitForScreen(type);
        }

        /// <summary>The number that the currency bar shows.</summary>
        public string ShownBalance(CurrencyType type) =>
            game.Find<CurrencyHUD>().widgets.First(widget => widget.CurrencyType == type).quantityText.Text;
    }

    /// <summary>The tab that opens a screen.</summary>
    public static NavigationTab TabOf(Type type) =>
        NavigationBar.Instance.navigationSets.First(set => set.screen.GetType().IsAssignableTo(type)).tab;
}
