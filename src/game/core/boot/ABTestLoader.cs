namespace DariVor.Core;

/// <summary>Takes the game from "Preload" to the main menu, and keeps the two general tuning records.</summary>
public sealed class ABTestLoader : SingletonMB<ABTestLoader>
{
    public GeneralConfig generalConfig = new();
    public MiscImprovementsConfig miscImprovementsConfig = new();

    public static bool IsLoadingComplete { get; private set; }

    protected override void OnFirstFrame() => Palvex.SubscribeOnInitFinishedEvent(OnPublisherReady);

    private void OnPublisherReady()
    {
        miscImprovementsConfig = Palvex.GetItemOrDefault<MiscImprovementsConfig>();
        generalConfig = Palvex.GetItemOrDefault<GeneralConfig>();
        InitializeFeatures();
        Load().Forget();
    }

    private static async Task Load()
    {
        await Scenes.LoadAsync(nameof(SceneType.UI));
        await Scenes.LoadAsync(nameof(SceneType.Game));
        IsLoadingComplete = true;
    }

    private static void InitializeFeatures()
    {
        var recordClasses = FeatureManager.GetFeatureTypes(FeatureManager.Configuration).Values;
        FeatureManager.Initialize(
            static () => DataManager.GetRaceSettings().RaceNum + 1,
            [.. recordClasses.Select(Palvex.GetItemOrDefault).Cast<FeatureConfig>()]
        );
    }
}
