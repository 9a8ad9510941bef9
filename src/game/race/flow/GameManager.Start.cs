using DariVor.Features.CupRoulette;

namespace DariVor.Features.Race;

// From the start button to the end of the countdown.
public sealed partial class GameManager
{
    private const float MeshPatience = 0.5f;

    // From the roulette's landing until the cup it revealed is counted down, or the player has left it.
    private bool isRevealing;

    // A result's podium takes the round's track away; a menu reached from it by any way but the result's own buttons
    // has no race behind it.
    private static bool HasLostItsTrack =>
        Level.Mode == LevelMode.Normal && !CupRouletteManager.UseNeutralMainMenu && Level.Tubes.Count == 0;

    private static bool IsRouletteInCharge =>
        CupRouletteManager.IsEnabled
        && Level.Mode == LevelMode.Normal
        && !Roulette.WasCurrentCupFailedOrLeft
        && !CupRouletteManager.UseNeutralMainMenu;

    public void GameStartBtn()
    {
        if (HasLostItsTrack)
            PlayAfresh();
        else
            ConnectivityGate.Instance.TryStart(OnStartAllowed);
    }

    /// <summary>Behind the neutral menu there is no race to start until the roulette has chosen one.</summary>
    public void PlayFromMenu()
    {
        if (CupRouletteManager.UseNeutralMainMenu)
            PlayFromNeutralMainMenu();
        else
            GameStartBtn();
    }

    public void InitializeGameWithStartButton()
    {
        CameraRig.SetCameraActive(true);
        ShowPlayer(true);
        Racer.ForceEnterTubeBelow();
        Player.SetTransports();
        EventBus.OnStartButton?.Invoke();
        CameraRig.StartCamera();
        Opponents.ActivateBots(isActive: true, enableControl: false);
        GameInitialized = true;
        if (Features.BannerGamePlayOnly)
            Palvex.ShowBanner();
    }

    /// <summary>A second of the countdown, with its tick, or the start's sound at 0.</summary>
    public void ShowSecLeft(int leftSec)
    {
        EventBus.OnCountDown?.Invoke(leftSec);
        if (leftSec == 0)
            SoundEffect.Instance.Play_CountdownGo();
        else
            SoundEffect.Instance.Play_Countdown();
    }

    public void StartGame()
    {
        GameStarted = true;
        if (hasSharkStartBoost)
            Player.ActivateSharkMode(isPowerUp: false);
        hasSharkStartBoost = false;
        Racer.RaceStarted();
        ReleaseBots();
        ShowPlayer(true);
        Player.TakeTheStart();
        Rubberbanding.Start();
    }

    private static void ReleaseBots()
    {
        Opponents.ActivateBots(isActive: true, enableControl: false);
        foreach (var bot in Opponents.Bots)
        {
            bot.characterController.RaceStarted();
            if (Features.SmartBots)
                bot.ActivateBotBehavior();
            else
                bot.EnableControl();
        }
    }

    // The round is left as a result's restart leaves it, with its coins paid, and the race built behind the menu
    // starts at once.
    private void PlayAfresh()
    {
        Log.Warning("Play was pressed over a race without a track, so a new race is built first.");
        CoinSettlement.Instance.PayLeftover();
        _comingFromHomeButton = true;
        Rounds.TransitionToMainMenu(inTransition: true);
    }

    private void OnStartAllowed()
    {
        CloseMenus();
        if (!IsRouletteInCharge)
            OpenPreRun();
        else if (!Roulette.MustInitRaceForCupRoulette)
            SpinRoulette(() => PlayRevealedCup().Forget());
        // A later round of the revealed cup. A start while the reveal itself is on its way to the countdown would
        // count down the race before its world is in place.
        else if (!isRevealing)
            OpenPreRunOnceDrawn().Forget();
        if (isDevMode)
            return;
        if (Level.Mode == LevelMode.Normal)
            AnalyticsController.EliminationRaceGameStart();
        else if (Level.Mode == LevelMode.Jurassic)
            AnalyticsController.GameStart();
    }

    // The roulette has landed on the current cup, which the menu did not stand in: the race is lined up again in the
    // cup's own world, and counted down there.
    private async Task PlayRevealedCup()
    {
        Roulette.MustInitRaceForCupRoulette = isRevealing = true;
        try
        {
            await LoadRaceWorld();
            await OpenPreRunOnceDrawn();
        }
        finally
        {
            isRevealing = false;
        }
    }

    // In the cup that the roulette revealed, the frame that lines the race up leaves the first look through the race's
    // camera, and the pre-race screen's, to a later one, once the racers' meshes are built on the side: all in one
    // frame, they would hold it up for a visible moment. What is on show stays meanwhile, for half a second at most
    // from the line-up, however long its frame took.
    private async Task OpenPreRunOnceDrawn()
    {
        var patience = Delay.Seconds(MeshPatience);
        await Delay.NextFrame();
        await Task.WhenAny(MeshBuilder.Built(), patience);
        // Not if the player has gone back to the menu meanwhile.
        if (!Roulette.MustInitRaceForCupRoulette)
            return;
        OpenPreRun();
        Roulette.RememberRevealedCup();
    }

    /// <summary>Shows the race that was built, and the screen that counts it down.</summary>
    private void OpenPreRun()
    {
        UIManager.Instance.OpenScreen<PreRunScreen>();
        InitializeGameWithStartButton();
    }
}
