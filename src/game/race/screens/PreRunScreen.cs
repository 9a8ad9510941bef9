namespace DariVor.Features.Race;

/// <summary>Counts down to the start, and shows meanwhile who is racing.</summary>
public sealed partial class PreRunScreen : UIScreen
{
    private const float StartBoostCountDownTime = 3;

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
        var notice = InGameNotificationManager.Instance.NotificationView.NewNotif(
            new NotifInfo()
                .SetText(Localization.Get("SHARK_MODE", "Shark mode"))
                .SetIconID(NotifInfo.SharkIcon)
                .SetIsBig(true)
                .SetIsLong(true)
        );
        // It stands just under the line-up, where the rival just ahead of the player waits up one of the tube's walls
        // with its face showing: on the right wall, the notice takes the empty left one.
        if (RivalAhead() is { currRot: > 0 })
            notice.StandOn(NotifSide.LEFT);
    }

    private static CharController? RivalAhead()
    {
        var racers = RaceManager.Instance.RacingCharacters;
        var place = racers.IndexOf(PlayerController.Instance.characterController);
        return place > 0 ? racers[place - 1] : null;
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
