/*
 * Opens the main menu in one of two forms. The default menu has the next race generated behind it;
 * the neutral one loads a scene of its own and leaves the track ungenerated until the roulette has
 * chosen a cup. PlayFromNeutralMainMenu leads out of the latter, through the roulette and the
 * loading view, to GenerateAndPlay.
 */
using DariVor.Features.CupRoulette;
using DariVor.Features.Leagues;

namespace DariVor.Features.Race;

// The ways into the main menu, and out of the neutral one.
public sealed partial class GameManager
{
    private SceneLoader MainMenuSceneLoader => field ??= new(MainMenuScene);

    public void OpenMenu()
    {
        Level.SetLevelLoaded(false);
        if (CupRouletteManager.UseNeutralMainMenu)
            LoadNeutralMainMenu().Forget();
        else
            LoadDefaultMainMenu();
    }

    public void PlayFromNeutralMainMenu()
    {
        // Cleared first, since the loading view is given Level.IsLoaded as its condition, which
        // must not still hold from the menu; AnnounceEnvironment sets it again when the new race
        // stands in its world.
        Level.SetLevelLoaded(false);
        CloseMenus();
        SpinRoulette(() => LoadingView.Show(PlayChosenCup, () => Level.IsLoaded));
        MainMenuSceneLoader.Unload();
    }

    public void UnloadMainMenu()
    {
        if (CupRouletteManager.UseNeutralMainMenu)
            MainMenuSceneLoader.Unload();
    }

    /// <summary>Leaves a race, or a whole mode, for the menu.</summary>
    public void OnExitFromFailureClick()
    {
        // Must come before the menu opens or the mode switches, since it reads the mode and the
        // end reason, which InitRace resets to None.
        TrackGameEndWithFailure();
        SharkUsed = false;
        OnEndlessReplayClick();
        ChestRoomManager.Instance.DestroyCurrentKeyInTrack();
        if (Level.Mode == LevelMode.Normal)
            OpenMenu();
        else
            Level.SwitchToNormal();
    }

    private static void OnMainMenuLoaded()
    {
        // A completed league rank still pending takes the place of the menu screen.
        if (LeaguesHelper.IsUnlocked && LeaguesManager.Instance.IsPendingCompletedRank)
            LeaguesManager.Instance.OpenLeaguesScreen(false);
        else
        {
            UIManager.Instance.Clean();
            NavigationBar.Instance.Hide(clean: true);
            NavigationBar.Instance.OpenTab<MainMenuScreen>();
        }
        if (!Features.BannerGamePlayOnly)
            Palvex.ShowBanner();
    }

    /// <summary>
    /// If the screen does not open, onComplete is not run by this call.
    /// </summary>
    private static void SpinRoulette(Action? onComplete) =>
        UIManager.Instance.OpenScreen<CupRouletteScreen>()?.StartRoulette(onComplete);

    private void LoadDefaultMainMenu()
    {
        // Also stops a reveal still waiting in OpenPreRunOnceDrawn, which checks this flag before
        // it opens the countdown over the menu.
        Roulette.MustInitRaceForCupRoulette = false;
        GameInitialized = false;
        OnMainMenuLoaded();
        InitRace(generateLevel: true);
    }

    private async Task LoadNeutralMainMenu()
    {
        await WorldManager.Instance.UnloadWorldEnvironment();
        await MainMenuSceneLoader.LoadAsync();
        EnableTouch();
        AnnounceEnvironment();
        WorldManager.Instance.Initialize();
        Player.InitPlayer();
        ShowPlayer(false);
        CameraRig.InitCamera();
        GameInitialized = GameStarted = false;
        OnMainMenuLoaded();
        // Race data and end reason are renewed here, but the track waits for PlayChosenCup.
        InitRace(generateLevel: false);
    }

    private void PlayChosenCup()
    {
        ShowPlayer(true);
        GenerateAndPlay();
    }
}
