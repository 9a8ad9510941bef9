using DariVor.Features.Race;
using DariVor.Features.SkinShop;

namespace DariVor.Core;

/// <summary>Takes the game from "Preload" to the main menu, and keeps the two general tuning records.</summary>
public sealed class ABTestLoader : SingletonMB<ABTestLoader>
{
    private const float MinProgress = 0.2f;
    private const int PollMilliseconds = 100;
    private const int WarmUpMilliseconds = 1000;

    // Only there so that a picture that is never made cannot hold the game under the cover.
    private const float LongestCoverSeconds = 10;

    public GeneralConfig generalConfig = new();
    public MiscImprovementsConfig miscImprovementsConfig = new();

    public static bool IsLoadingComplete { get; private set; }

    public required LoadingCanvas LoadingCanvas { get; init; }

    private static bool AreScenesInitialized => UIManager.IsInitialized && WorldManager.IsInitialized;

    protected override void OnFirstFrame() => Palvex.SubscribeOnInitFinishedEvent(OnPublisherReady);

    private void OnPublisherReady()
    {
        miscImprovementsConfig = Palvex.GetItemOrDefault<MiscImprovementsConfig>();
        generalConfig = Palvex.GetItemOrDefault<GeneralConfig>();
        InitializeFeatures();
        Load().Forget();
    }

    private static void InitializeFeatures()
    {
        var recordClasses = FeatureManager.GetFeatureTypes(FeatureManager.Configuration).Values;
        FeatureManager.Initialize(
            static () => DataManager.GetRaceSettings().RaceNum + 1,
            [.. recordClasses.Select(Palvex.GetItemOrDefault).Cast<FeatureConfig>()]
        );
    }

    private async Task Load()
    {
        await LoadScenes();
        while (!AreScenesInitialized)
            await Delay.Milliseconds(PollMilliseconds);
        await PreloadAssets();
        FinalizeLoading();
        ShowProgress(1f);
    }

    private async Task LoadScenes()
    {
        ShowProgress(MinProgress);
        var ui = Scenes.LoadAsync(nameof(SceneType.UI));
        var game = Scenes.LoadAsync(nameof(SceneType.Game));
        game.AllowActivation = false;
        while (!ui.IsDone || !game.IsDone)
        {
            game.AllowActivation = ui.IsDone && game.Progress >= SceneOperation.ReadyProgress;
            ShowProgress((ui.Progress + game.Progress) / 2);
            await Delay.Milliseconds(PollMilliseconds);
        }
    }

    /// <summary>
    /// Lets the heaviest screen build itself behind the loading canvas, and the pictures that screens named to
    /// <see cref="PicturesAhead"/> be made meanwhile, with all that a race can show, so that they open without a hitch.
    /// The cover stays until they are all made: a player may tap PLAY in the menu's first frame.
    /// </summary>
    private static async Task PreloadAssets()
    {
        UIScreen? collection = FeatureManager.Configuration.SkinShop
            ? UIManager.Instance.GetScreen<SkinShopScreen>()
            : UIManager.Instance.GetScreen<CardScreen>();
        collection?.Node.SetActive(true);
        RacePictures.MakeAhead();
        PicturesAhead.TimeAFrame = PicturesAhead.UnderCover;
        await Delay.Milliseconds(WarmUpMilliseconds);
        // Built by now: held up any longer, it would only take the frames' time from the pictures.
        collection?.Node.SetActive(false);
        var covered = Time.UnscaledNow;
        while (PicturesAhead.AreOwed && Time.UnscaledNow - covered < LongestCoverSeconds)
            await Delay.NextFrame();
        PicturesAhead.TimeAFrame = PicturesAhead.InSight;
    }

    private static void FinalizeLoading()
    {
        IsLoadingComplete = true;
        LoadingView.Show(EnterGame, null, inTransition: false, outTransition: true);
    }

    private static void EnterGame()
    {
        Scenes.Active = Scenes.Get(nameof(SceneType.Game)) ?? Scenes.Active;
        Scenes.UnloadAsync(nameof(SceneType.Preload));
        Palvex.OnGameInteractable();
        if (WorldManager.Instance.Environment is { } world)
            WorldManager.Instance.ApplySky(world.WorldSettings);
    }

    private void ShowProgress(float progress) =>
        LoadingCanvas.SetProgress(MathF.Max(MinProgress, progress), animate: true);
}
