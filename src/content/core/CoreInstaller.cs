/*
 * Fills a scene with its managers in two groups. InstallBoot adds the start-up ones along with the
 * preload screen, and InstallServices adds progression, currencies and the rest. Both only
 * construct and hand over objects, with settings passed through initialisers from the tables here
 * and from UnlockFlow.
 */
using DariVor.Features.LocalNotification;

namespace DariVor.Content.Core;

public static class CoreInstaller
{
    /// <summary>A software renderer holds 60 frames a second at the middle level; any real card gets the best.</summary>
    private static readonly QualityConfig Quality = new(
        (int)QualityLevel.Low,
        new((int)QualityLevel.Medium, MinSystemMemorySize: 1024, MinProcessorCount: 1)
        {
            GraphicsDeviceNames = ["llvmpipe", "softpipe", "Software", "Basic Render"],
        },
        new((int)QualityLevel.High, MinSystemMemorySize: 2048, MinProcessorCount: 2)
    );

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
        scene.AddManager(new QualityController { _qualityConfig = Quality });
        scene.AddManager(new LanguageManager());
        // Has to come before ABTestLoader, which is given the canvas that this call returns
        // through its out parameter.
        scene.Add(PreloadScreen.Build(out var loadingCanvas));
        scene.AddManager(new ABTestLoader { LoadingCanvas = loadingCanvas });
    }

    public static void InstallServices(Scene scene)
    {
        // Build numbers its levels from 0 to 8 and adds each step to the ones before, so level 2
        // holds the first group plus StartBoost and Cups.
        scene.AddManager(new FlowController { FlowConfiguration = UnlockFlow.Build() });
        scene.AddManager(new CurrencyManager { CurrencyViews = CurrencyViews });
        scene.AddManager(new AppRaterManager());
        scene.AddManager(new MarketingEventsHandler());
        scene.AddManager(new LocalNotificationManager());
    }
}
