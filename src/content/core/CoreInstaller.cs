namespace DariVor.Content.Core;

public static class CoreInstaller
{
    public static void InstallBoot(Scene scene)
    {
        scene.AddManager(new FeatureManager());
        scene.AddManager(new DataManager());
        scene.AddManager(new RealDateTime());
        scene.AddManager(new Sequencer());
        scene.AddManager(new ABTestLoader());
    }

    public static void InstallServices(Scene scene)
    {
        scene.AddManager(new FlowController { FlowConfiguration = UnlockFlow.Build() });
        scene.AddManager(new CurrencyManager { CurrencyViews = [] });
    }
}
