/*
 * Sets up the display over a race to suit the level's mode and keeps it current. Open chooses
 * which pieces show and fills them at once, so PlayerController and LevelManager must exist by
 * then. After that, changes of position arrive through the player's event, while OnFrame polls the
 * progress or, in an endless run, the score, as long as the current screen is an InGameScreen.
 * Close ends the polling of progress by clearing _showProgress, which the next Open sets again.
 */
namespace DariVor.Features.Race;

/// <summary>What is shown over a running race.</summary>
public sealed class InGameScreen : UIScreen
{
    private const float EndlessKillPanelRise = 60;
    private const float PowerUpTop = 400;
    private const float EndlessPowerUpTop = 200;
    private const float PositionJolt = 0.25f;

    /// <summary>
    /// Read once at creation, so that ShowKillCounter works from a fixed place and its offsets do
    /// not add up over reopenings.
    /// </summary>
    private Vector2 _killPanelInitialAnchoredPosition;
    private bool _initialised;
    private bool _showProgress;

    public required Button backButton { get; init; }
    public required ProgressBarView playerProgress { get; init; }
    public required Label playerPosText { get; init; }

    /// <summary>The badges that replace the position text for the top places, best first.</summary>
    public required IReadOnlyList<Node> ranks { get; init; }

    /// <summary>For the dinosaur race.</summary>
    public required KillCountPopUp killCountPopUp { get; init; }
    public required KillCountPopUp killCountPopUpElimination { get; init; }

    public required QualificationPopUp qualificationPopUp { get; init; }
    public required ChestRoomKeysPopUp chestRoomKeysPopUp { get; init; }

    public required EndlessModeHUD endlessModeHUD { get; init; }

    public required PowerUpView powerUpView { get; init; }

    /// <summary>
    /// Whether a point of the screen lies behind one of the solid pieces that stand along the top of the view, or above
    /// one: a racer flying up there is lost behind it but for what hangs below, where beside them it is seen against
    /// the sky.
    /// </summary>
    public bool IsOverhead(Vector2 point) =>
        IsOver(backButton.RectNode, point)
        || IsOver(playerProgress.RectNode, point)
        || IsOver(endlessModeHUD.Pill, point);

    /// <summary>
    /// There is no upper bound on Y, which is what makes a point above the piece count as well. A
    /// hidden piece covers nothing.
    /// </summary>
    private static bool IsOver(RectNode piece, Vector2 point) =>
        piece.ActiveInHierarchy
        && piece.ScreenRect is var box
        && point.X >= box.X
        && point.X <= box.XMax
        && point.Y >= box.Y;

    private static LevelMode Mode => LevelManager.Instance.Mode;
    private static bool IsEndless => Mode == LevelMode.Endless;

    public override void Open(bool useTransition = true, UITransitionParams? transitionParams = null)
    {
        base.Open(useTransition, transitionParams);
        var player = PlayerController.Instance;
        // Passed on the first opening only: a second listener would run the update, and its jolt,
        // twice for one change of position.
        if (!_initialised)
            Listen(() => ref player.OnRacePositionChanged, UpdatePositionText);
        _initialised = true;
        _showProgress = !IsEndless;
        if (Mode == LevelMode.Normal)
        {
            qualificationPopUp.Show();
            if (FeatureManager.Configuration.Chestroom)
                chestRoomKeysPopUp.Show();
        }

        // UpdatePositionText returns early in an endless run, so a badge left from an earlier race
        // has to be cleared here.
        ShowRankBadge(null);
        playerProgress.UpdateLevelText();
        playerProgress.Node.SetActive(!IsEndless);
        playerPosText.Node.SetActive(!IsEndless);
        powerUpView.RectNode.AnchoredPosition = new(0, IsEndless ? -EndlessPowerUpTop : -PowerUpTop);
        endlessModeHUD.Node.SetActive(IsEndless);
        if (IsEndless)
            endlessModeHUD.UpdateCurrentScoreText();
        ShowKillCounter();
        // The event tells of changes, so the position held at the opening is written by hand.
        UpdatePositionText(player.CurrentRacePosition);
        // Now, not from the next frame on: the bar otherwise opens on what the last race left in it.
        if (_showProgress)
            ShowProgress();
    }

    public override void Close(bool useTransition, UITransitionParams? transitionParams = null)
    {
        base.Close(useTransition, transitionParams);
        qualificationPopUp.Hide();
        _showProgress = false;
    }

    /// <param name="racePosition">Counted from 0.</param>
    public void UpdatePositionText(int racePosition)
    {
        if (IsEndless)
            return;
        // Past the last badge this is null, and the text takes over: with three badges, position 2
        // shows the third badge, while position 3 shows the text with a 4.
        var badge = ranks.ElementAtOrDefault(racePosition);
        ShowRankBadge(badge);
        playerPosText.Node.SetActive(badge is null);
        var place = racePosition + 1;
        playerPosText.Text = $"{place}<size=50%>{GameManager.GetOrdinalPostfix(place)}";
        // The jolt goes to the parent, whose scale Jolt first puts back to one, so changes in
        // quick succession do not build up.
        playerPosText.Node.Parent?.Jolt(PositionJolt);
    }

    public void Callback_OnBackButtonClicked()
    {
        GameManager.Instance.GameAborted();
        LevelManager.Instance.SetLevelLoaded(false);
        RaceExit.UnderCover("home_button_fs", EliminationRaceManager.Instance.LeaveToMainMenu);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _killPanelInitialAnchoredPosition = killCountPopUp.RectNode.AnchoredPosition;
        backButton.Clicked += Callback_OnBackButtonClicked;
    }

    protected override void OnFrame()
    {
        if (_showProgress && UIManager.Instance.CurrentScreen is InGameScreen)
            ShowProgress();
        if (IsEndless && UIManager.Instance.CurrentScreen is InGameScreen)
        {
            endlessModeHUD.UpdateCurrentScoreText();
            // The endless display gives way while the power-up view is visible, and returns on the
            // first frame after.
            endlessModeHUD.Node.SetActive(!powerUpView.IsVisible);
        }
    }

    private void ShowProgress()
    {
        // The percentage becomes a fraction for the bar: 45 gives 0.45.
        var percent = GameManager.Instance.GetPlayerProgressPercent(PlayerController.Instance.characterController);
        playerProgress.SetProgress(null, 0, percent / 100f, 0, kill: true);
    }

    private void ShowRankBadge(Node? badge)
    {
        foreach (var rank in ranks)
            rank.SetActive(rank == badge);
    }

    private void ShowKillCounter()
    {
        if (Mode != LevelMode.Normal)
            killCountPopUp.RectNode.AnchoredPosition =
                _killPanelInitialAnchoredPosition + new Vector2(0, IsEndless ? EndlessKillPanelRise : 0);
        var shown = Mode == LevelMode.Jurassic ? killCountPopUp : killCountPopUpElimination;
        killCountPopUp.Node.SetActive(shown == killCountPopUp);
        killCountPopUpElimination.Node.SetActive(shown == killCountPopUpElimination);
        // Shown last, after the switching on and off: a counter stops counting when it is
        // disabled, and Show starts it again.
        shown.Show();
    }
}
