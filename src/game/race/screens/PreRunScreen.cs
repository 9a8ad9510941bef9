namespace DariVor.Features.Race;

/// <summary>Counts down to the start, and shows meanwhile who is racing.</summary>
public sealed partial class PreRunScreen : UIScreen
{
    private const float StartBoostCountDownTime = 3;
    private const float EndlessLeadIn = 1;
    private const string GoText = "G0!";

    private static readonly string[] Numbers = ["3", "2", "1"];

    private float countDownStepTime;
    private Routine? countDown;

    public required Image countDownBg { get; init; }
    public required Label countDownText { get; init; }
    public required float countDownTotalTime { get; set; }

    public required Node cupHUD { get; init; }
    public required QualificationPopUp qualificationPopUp { get; init; }
    public required PlayerProfilesGridUI playerProfilesGridUI { get; init; }

    private static LevelMode Mode => LevelManager.Instance.Mode;

    public override void Open(bool useTransition = true, UITransitionParams? transitionParams = null)
    {
        base.Open(useTransition, transitionParams);
        PrepareLineUp();
        playerProfilesGridUI.Node.SetActive(Mode == LevelMode.Normal);
        countDownBg.Node.SetActive(true);
        PlaceCountDown();
        // Nothing of the last race's countdown while this one waits to begin.
        countDownText.Text = "";
        if (FeatureManager.Configuration.StartBoost)
            countDownTotalTime = StartBoostCountDownTime;
        countDownStepTime = countDownTotalTime / (Numbers.Length + 1) * Time.Scale;
        if (GameManager.Instance.hasSharkStartBoost)
            AnnounceShark();

        // On the manager, so that the race starts whatever happens to this screen; but only a race still waiting.
        countDown?.Stop();
        countDown = UIManager.Instance.StartRoutine(CountDown());
        cupHUD.SetActive(Mode == LevelMode.Normal);
        IntroduceRace();
    }

    private static void AnnounceShark()
    {
        PlayerController.Instance.EnableSharkVisuals();
        InGameNotificationManager.Instance.NotificationView.NewNotif(
            new NotifInfo()
                .SetText(Localization.Get("SHARK_MODE", "Shark mode"))
                .SetIconID(NotifInfo.SharkIcon)
                .SetIsBig(true)
                .SetIsLong(true)
        );
    }

    private void IntroduceRace()
    {
        switch (Mode)
        {
            case LevelMode.Normal:
                playerProfilesGridUI.Show(countDownTotalTime);
                qualificationPopUp.ResetView();
                qualificationPopUp.Show();
                break;
            case LevelMode.Jurassic:
                lineUp = UIManager.Instance.StartRoutine(FillLineUp());
                qualificationPopUp.Hide();
                break;
            case LevelMode.Endless:
                qualificationPopUp.Hide();
                countDownText.Text = "";
                countDownBg.Node.SetActive(false);
                break;
        }
    }

    private IEnumerator<Wait> CountDown()
    {
        yield return Wait.Until(ReadyToCount);
        EventBus.OnCountDownStart?.Invoke();
        if (Mode == LevelMode.Endless)
        {
            yield return Wait.Seconds(EndlessLeadIn);
            countDownBg.Node.SetActive(true);
        }

        FadeBackground(shown: true);
        AnimatedFOVManager.Instance.DoAnimatedFOV(AnimatedFOVType.RaceStart);
        foreach (var number in Numbers)
        {
            // By the last number the riders are built and drawn, and nobody moves yet: what building them left behind
            // goes back now rather than staying with the game for the whole race.
            if (number == Numbers[^1])
                Memory.CollectAfterLoading();
            ShowStep(number, last: false);
            yield return Wait.Seconds(countDownStepTime);
        }

        FadeBackground(shown: false);
        ShowStep(GoText, last: true);
        qualificationPopUp.Hide();
        yield return Wait.Seconds(countDownStepTime);
        // Not if the player has gone back to the menus meanwhile.
        if (UIManager.Instance.CurrentScreen == this && GameManager.Instance.GameInitialized)
            StartRace();
    }

    /// <summary>
    /// The numbers come once the cover of a change of round has lifted, or the first would be seen only through its
    /// opening. The grid goes on filling while they count.
    /// </summary>
    private bool ReadyToCount() => !LoadingView.Instance.Node.ActiveSelf;

    private void StartRace()
    {
        AnimatedFOVManager.Instance.StopAnimatedFOV();
        GameManager.Instance.StartGame();
        EventBus.OnCountDownFinish?.Invoke();
        EventBus.OnRaceStart?.Invoke();
        UIManager.Instance.OpenScreen<InGameScreen>();
        if (Mode == LevelMode.Normal && FeatureManager.Configuration.EliminationRace)
            qualificationPopUp.Show();
    }
}
