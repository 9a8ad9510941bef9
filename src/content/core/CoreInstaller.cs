namespace DariVor.Content.Core;

public static class CoreInstaller
{
    private static IReadOnlyList<CurrencyView> CurrencyViews =>
        [
            new(CurrencyType.Coins, Icons.Coin),
            new(CurrencyType.Gems, Icons.Gem),
            new(CurrencyType.SkipIts, Icons.SkipToken),
            new(CurrencyType.XP, Icons.Experience),
        ];

    public static void InstallBoot(Scene scene)
    {
        scene.AddManager(new FeatureManager());
        scene.AddManager(new DataManager());
        scene.AddManager(new RealDateTime());
        scene.AddManager(new Sequencer());
        scene.Add(PreloadScreen.Build(out var loadingCanvas));
        scene.AddManager(new ABTestLoader { LoadingCanvas = loadingCanvas });
    }

    public static void InstallServices(Scene scene)
    {
        scene.AddManager(new FlowController { FlowConfiguration = UnlockFlow.Build() });
        scene.AddManager(new CurrencyManager { CurrencyViews = CurrencyViews });
        scene.AddManager(new AppRaterManager());
    }
}
