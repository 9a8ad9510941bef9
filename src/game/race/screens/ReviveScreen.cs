/*
 * Offers one revive after a fall and gives the race up if none is taken. Open starts the countdown
 * bar, fills in progress, coins or endless scores, then lets ChooseOption pick which of three
 * buttons is shown. The countdown's end and the restart button share one handler, so running out
 * and declining leave by the same path. The handlers behind the four buttons each kill the
 * countdown first, since a fill left running would still reach that path.
 */
using DariVor.Common.Animation;
using DariVor.Features.CupRoulette;

namespace DariVor.Features.Revive;

/// <summary>Offers a fallen player one way back into the race, until its countdown runs out.</summary>
public sealed partial class ReviveScreen : UIScreen
{
    private const float ProgressSeconds = 0.25f;

    public required ProgressBarView reviveCountDown { get; init; }
    public required ProgressBarView playerProgress { get; init; }
    public required PlayerProfileView playerProfileView { get; init; }
    public required Label bonusCoinsText { get; init; }

    public required Node cupHUD { get; init; }
    public required Button rvReviveButton { get; init; }
    public required Button gemReviveButton { get; init; }
    public required Button freeReviveButton { get; init; }
    public required Button restartButton { get; init; }
    public required Label gemReviveCostText { get; init; }
    public required UIScalingAnimation reviveScaleWave { get; init; }
    /// <summary>
    /// Active from the moment the player is asked to buy gems. A refusal lifts it at once, a
    /// purchase only after the one-second wait before paying again.
    /// </summary>
    public required Node inputBlocker { get; init; }

    public required QualificationPopUp qualificationPopUp { get; init; }

    public required EndlessModeHUD endlessModeHUD { get; init; }

    /// <summary>
    /// Read anew for each countdown. At zero or less SetProgress empties the bar without a tween,
    /// so no callback comes and the offer waits for a button.
    /// </summary>
    private static float ReviveCountDownDuration =>
        FeatureManager.Configuration.HybridMeta.Config.ReviveCountDownDuration;
    private static LevelMode Mode => LevelManager.Instance.Mode;

    public override void Open(bool useTransition = true, UITransitionParams? transitionParams = null)
    {
        base.Open(useTransition, transitionParams);
        // With a transition, HasOpened is false from here until the 0.2-second entrance completes;
        // without one the panel stands at full size at once.
        ComeIn(useTransition);
        inputBlocker.SetActive(false);
        reviveCountDown.Open();
        StartCountDown();
        ShowProgress();
        ShowCoins();
        ShowEndlessScores();
        ShowOption();
        cupHUD.SetActive(Mode == LevelMode.Normal);
        // Jurassic and endless runs are done here; the pop-up and the pause of the bots are for a
        // normal race.
        if (Mode != LevelMode.Normal)
            return;
        qualificationPopUp.Show();
        BotManager.Instance.PauseBots(true);
    }

    // Run out on a screen that has gone, the countdown would give up whatever race came next.
    public override void Close(bool useTransition, UITransitionParams? transitionParams = null)
    {
        reviveCountDown.Kill();
        // Ends an unfinished entrance, whose completion would otherwise set HasOpened on a screen
        // already closing.
        StopComingIn();
        base.Close(useTransition, transitionParams);
    }

    /// <summary>
    /// Asks for the revive instead of calling DoRevive as the free and gem buttons do, so the
    /// countdown must not run out while the request is being answered.
    /// </summary>
    public void Callback_OnReviveButtonClicked()
    {
        reviveCountDown.Kill();
        GameManager.Instance.ReviveRequested();
    }

    public void Callback_OnFreeReviveButtonClicked()
    {
        reviveCountDown.Kill();
        AnalyticsController.TrackFreeReviveUsed();
        GameManager.Instance.DoRevive();
    }

    public void Callback_OnRestartButtonClicked()
    {
        // Stopped first, whichever screen stands: run on, it would leave a second time.
        reviveCountDown.Kill();
        // A refused offer goes at once: the advert that may follow fades out over the race as the cover closes on it,
        // and the offer must not come back into sight beneath it.
        UIManager.Instance.CloseScreen(this);
        qualificationPopUp.Hide();
        if (JurassicRaceManager.Instance.IsPlaying)
        {
            // The cover goes up first and then calls for the advert; ShowScreen is handed on as
            // what follows the advert, and the cover waits for LevelManager.IsLoaded.
            RaceExit.UnderCover(
                AnalyticsController.AfterDeathJurassicRace,
                () => JurassicRaceManager.Instance.ShowScreen(0)
            );
            return;
        }
        if (Mode == LevelMode.Endless)
        {
            RaceExit.AfterAdvert(
                AnalyticsController.AfterDeathEndlessMode,
                EndlessModeManager.Instance.FinishEndlessRace
            );
            return;
        }
        // Reached by neither Jurassic nor endless runs, which have returned above. Set before the
        // advert, so that it is already recorded when the menu transition runs.
        if (FeatureManager.Configuration.CupRoulette)
            CupRouletteManager.Instance.WasCurrentCupFailedOrLeft = true;
        RaceExit.AfterAdvert("after_death", () => EliminationRaceManager.Instance.TransitionToMainMenu(true));
    }

    /// <summary>
    /// Wired here and not in Open, which runs for each offer: subscribed again, a handler would run
    /// twice for one tap, and the gem one could charge twice.
    /// </summary>
    protected override void OnCreated()
    {
        base.OnCreated();
        rvReviveButton.Clicked += Callback_OnReviveButtonClicked;
        gemReviveButton.Clicked += Callback_OnGemReviveButtonClicked;
        freeReviveButton.Clicked += Callback_OnFreeReviveButtonClicked;
        restartButton.Clicked += Callback_OnRestartButtonClicked;
    }

    /// <summary>
    /// OnBalanceChanged acts on gem changes alone, and only while the gem button is the one on
    /// show.
    /// </summary>
    protected override void OnEnabled()
    {
        var currency = CurrencyManager.Instance;
        Listen(() => ref currency.CurrencyBalanceChanged, OnBalanceChanged);
    }

    /// <summary>
    /// Falls from 1 to 0, then runs the restart handler. Killing the earlier fill means that
    /// starting again after a refused gem purchase leaves one countdown, not two.
    /// </summary>
    private void StartCountDown() =>
        reviveCountDown.SetProgress(Callback_OnRestartButtonClicked, 1, 0, ReviveCountDownDuration, kill: true);

    private void ShowProgress()
    {
        // The percentage becomes a share of the bar: a fall at 40 fills it from 0 to 0.4. Nothing
        // waits for this fill, hence no callback.
        playerProgress.SetProgress(null, 0, GameManager.Instance.GameOverPercent / 100f, ProgressSeconds, kill: true);
        playerProfileView.Initialize();
        playerProgress.UpdateLevelText();
        playerProgress.Node.SetActive(Mode != LevelMode.Endless);
    }

    private void ShowCoins()
    {
        var coins = ScoreManager.Instance.PlayerRacePositionBonusCoins(true);
        bonusCoinsText.Text = Localization.Format("REVIVE_BONUS_COINS", ("x", coins));
        bonusCoinsText.Node.SetActive(coins > 0 && Mode != LevelMode.Endless);
    }

    private void ShowEndlessScores()
    {
        endlessModeHUD.Node.SetActive(Mode == LevelMode.Endless);
        if (Mode != LevelMode.Endless)
            return;
        endlessModeHUD.UpdateBestScoreText();
        endlessModeHUD.UpdateCurrentScoreText();
    }

    /// <summary>
    /// One button of the three ends up active, since ChooseOption returns one of them. The gem
    /// price is drawn only when that button is the choice.
    /// </summary>
    private void ShowOption()
    {
        var option = ChooseOption();
        foreach (var button in (ReadOnlySpan<Button>)[rvReviveButton, gemReviveButton, freeReviveButton])
            button.Node.SetActive(button == option);
        if (option == freeReviveButton)
            AnalyticsController.TrackFreeReviveShown();
        if (option != gemReviveButton)
            return;
        ShowGemPrice();
        AnalyticsController.TrackGemReviveShown();
    }

    /// <summary>
    /// The order decides. With the gem flow off the answer is rvReviveButton, even on a level with
    /// a free revive; with it on, a free revive wins over one due in gems.
    /// </summary>
    private Button ChooseOption()
    {
        if (!FlowController.Instance.IsFeatureFlowEnabled(Feature.GemRevive))
            return rvReviveButton;
        if (FeatureManager.Configuration.FreeRevive && FreeReviveManager.Instance.IsFreeLevelRevive())
            return freeReviveButton;
        return GemReviveManager.Instance.IsNextRevivePaidInGems ? gemReviveButton : rvReviveButton;
    }
}
