using DariVor.Features.Leagues;
using DariVor.RandomRewardBubble;

namespace DariVor.Features.MainMenu;

/// <summary>The home screen. Every opening applies what the player has unlocked by then.</summary>
public sealed partial class MainMenuScreen : UIScreen
{
    private const string BoostPlacement = "start_boost";

    public required Button BoostRVButton { get; init; }
    public required Button EndlessModeButton { get; init; }
    public required Label EndlessModeBestScore { get; init; }

    /// <summary>The button around the cup widget.</summary>
    public required Button CupHUD { get; init; }

    public required LeaguesWidgetView LeaguesWidget { get; init; }

    private static FeatureConfiguration Features => FeatureManager.Configuration;

    public override void Open(bool useTransition = true, UITransitionParams? transitionParams = null)
    {
        base.Open(useTransition, transitionParams);
        SetupCamera();
        if (useTransition)
            MenuCameraSlide.In(transitionParams);
        ApplyFlowLevel();
        UpdateEndlessModeButton();
        if (IsUnlocked(Feature.RewardBubble))
            RewardBubbleController.InstanceOrNull?.TryShow();
        TryOpenChestRoom();
        LeaguesWidget.Node.SetActive(IsUnlocked(Feature.Leagues));
        if (IsUnlocked(Feature.Leagues))
            TryOpenLeaguesScreen();
        CurrencyHUD.Instance.Show(CurrencyHUD.Layout.MainMenu, IsUnlocked(Feature.Shop), animated: false);
        EventBus.OnMainMenu?.Invoke();
        // Events may have begun or ended while the player was away from the menu, so their buttons are brought up to
        // date on every opening.
        EventsPageManager.Instance.UpdateViews();
        EventsPageManager.Instance.CheckButtonNotification();
    }

    public override void Close(bool useTransition, UITransitionParams? transitionParams = null)
    {
        base.Close(useTransition, transitionParams);
        if (useTransition)
            MenuCameraSlide.Out(transitionParams, unlessTo: MenuCameraSlide.CardsTab);
    }

    public void Callback_OnPlayWithBoosterButtonClicked()
    {
        HideRewardBubble();
        GameManager.Instance.GameStartWithBoostBtn(BoostPlacement);
    }

    public void Callback_OnCupHUDButtonClicked()
    {
        if (Features.CupRoulette)
            return;
        if (!Features.Missions)
        {
            NavigationBar.Instance.OpenTab<CupScreen>();
            return;
        }
        // With missions on, the navigation bar's cups tab belongs to the missions screen, so the cups screen opens on its
        // own, without the bar.
        UIManager.Instance.Clean();
        NavigationBar.Instance.Hide(clean: true);
        UIManager.Instance.OpenScreen<CupScreen>()?.OpenWithoutNavBar();
    }

    public void Callback_OnEndlessModeButtonClicked() =>
        ConnectivityGate.Instance.TryStart(EndlessModeManager.Instance.StartEndlessRace);

    internal static void HideRewardBubble()
    {
        if (IsUnlocked(Feature.RewardBubble))
            RewardBubbleController.InstanceOrNull?.Hide();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        BoostRVButton.Clicked += Callback_OnPlayWithBoosterButtonClicked;
        EndlessModeButton.Clicked += Callback_OnEndlessModeButtonClicked;
        CupHUD.Clicked += Callback_OnCupHUDButtonClicked;
        // Without a best score the caption is a term, which must follow the language as the menu's other texts do.
        Listen(() => ref Localization.Changed, UpdateBestScoreText);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        if (Features.CupRoulette)
            CupHUD.Enabled = CupHUD.Node.Require<UIButtonView>().Enabled = false;
    }

    private static bool IsUnlocked(Feature feature) => FlowController.Instance.IsFeatureFlowEnabled(feature);

    private void UpdateEndlessModeButton()
    {
        EndlessModeButton.Node.SetActive(false);
        if (!EventsPageManager.IsEnabled)
            StartRoutine(ShowWhenUnlocked());

        IEnumerator<Wait> ShowWhenUnlocked()
        {
            yield return Wait.NextFrame;
            if (!IsUnlocked(Feature.EndlessMode))
                yield break;
            EndlessModeButton.Node.SetActive(true);
            UpdateBestScoreText();
        }
    }

    private void UpdateBestScoreText() =>
        EndlessModeBestScore.Text = EndlessModeManager.InstanceOrNull is { BestScore: > 0 } endless
            ? endless.GetBestScoreFormatted()
            : Localization.Get("PLAY", "PLAY");

    private static void TryOpenChestRoom()
    {
        if (
            ChestroomController.Instance.KeysCount >= ChestroomController.MaxKeys
            && !LeaguesManager.Instance.IsPendingCompletedRank
        )
            UIManager.Instance.OpenPopup<ChestRoomPopup>();
    }

    private static void TryOpenLeaguesScreen()
    {
        if (LeaguesManager.InstanceOrNull is { IsPendingCompletedRank: true })
            Tween.Sequence().AppendInterval(0.3f).AppendCallback(OpenIfStillHome);

        // The screen opens after a short pause; if the player has pressed PLAY in the meantime, it stays shut.
        static void OpenIfStillHome()
        {
            if (UIManager.Instance.CurrentScreen is MainMenuScreen)
                LeaguesManager.Instance.OpenLeaguesScreen(true);
        }
    }
}
