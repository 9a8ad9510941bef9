using DariVor.Features.Revive;

namespace DariVor.Features.Race;

// A fall, which a revive takes back while it can still help, and giving up after it.
public sealed partial class GameManager
{
    public void PreGameOver()
    {
        GameOverPercent = (int)GetPlayerProgressPercent(Racer);
        GameStarted = false;
    }

    public void GameOver()
    {
        EventBus.OnDie?.Invoke();
        GameEndReason = GameEndReason.Failed;
        // Once rivals hold every place of the round, a revive would only bring the player back to lose it: the
        // round's result follows the fall instead of the offer.
        if (Rounds.IsRoundFull)
        {
            ShowTheFall();
            Rounds.EliminateFallenPlayer();
        }
        else
            OpenNewReviveScreen();
        MissionsReportController.ReportMission(MissionsType.Die);
    }

    public void ReviveRequested()
    {
        if (isDevMode)
            DoRevive();
        else
            SkipItsManager.Instance.ShowRewardedVideoOrConsumeSkipIts(ReviveVideoCallback, AnalyticsController.Revive);
    }

    public void DoRevive()
    {
        ResetCamera();
        EnableTouch();
        CloseMenus();
        UIManager.Instance.OpenScreen<InGameScreen>();
        PlayOnce(SFXAudioType.revive);
        GameStarted = true;
        CameraRig.ResetRotation(isSmooth: false);
        Race.ReviveScene();
        Rubberbanding.Start();
        if (FlowController.Instance.IsFeatureFlowEnabled(Feature.GemRevive))
            CountRevive();
        MissionsReportController.ReportMission(MissionsType.Revive);
    }

    public void DontRevive() => LoadingView.Show(GiveUp, () => Level.IsLoaded, inTransition: false);

    private static void CountRevive()
    {
        if (Features.FreeRevive && FreeReviveManager.Instance.IsFreeLevelRevive())
            FreeReviveManager.Instance.IncrementNumberOfReviveUsed();
        else
            GemReviveManager.Instance.IncrementNumberOfReviveUsed();
    }

    private void OpenNewReviveScreen()
    {
        UIManager.Instance.OpenScreen<ReviveScreen>();
        EventBus.OnReviveRVShow?.Invoke();
        ShowTheFall();
    }

    // Heard, felt and seen alike whether the revive offer or the round's result follows it; the result waits a moment
    // before it shows, as after a finish.
    private void ShowTheFall()
    {
        PlayOnce(SFXAudioType.fallOnGround);
        HapticManager.ApplyHaptic(HapticEvent.GameOver);
        CameraRig.GameOverCamera();
        SharkUsed = false;
    }

    private void ReviveVideoCallback(bool success)
    {
        if (success)
            DoRevive();
        else
            DontRevive();
    }

    private void GiveUp()
    {
        if (Level.Mode == LevelMode.Endless)
        {
            EndlessModeManager.Instance.FinishEndlessRace();
            return;
        }
        TrackGameEndWithFailure();
        // The shake of the fall may still be running, and would carry the menu's camera off to the fail view; once it
        // has run out, the camera stands in the fail view within the rig, where the menu's camera would start from.
        ResetCamera();
        // A dinosaur race given up goes back to its event's screen, as that race's own restart does: the plain menu
        // would build another dinosaur race behind itself.
        if (JurassicRaceManager.Instance.IsPlaying)
            JurassicRaceManager.Instance.ShowScreen(0);
        else
            OpenMenu();
    }

    private void TrackGameEndWithFailure()
    {
        // A round that was ridden to its end has been reported already.
        if (Level.Mode == LevelMode.Normal && GameEndReason is not (GameEndReason.Finished or GameEndReason.Eliminated))
            AnalyticsController.EliminationRaceGameEnd(isQualified: false);
        if (Level.Mode == LevelMode.Jurassic)
            AnalyticsController.TrackJurassicLevelEnded();
    }
}
