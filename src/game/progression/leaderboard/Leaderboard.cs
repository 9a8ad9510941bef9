/*
 * Runs a showing of the board as a routine: Show starts Play, which fills the layout, waits for
 * its climb, and then closes the board or leaves it up for a tap. Stop closes it and calls the
 * completion callback, while Dismiss closes it silently. Show begins with Dismiss, so a new
 * showing replaces one still running. A rewarded video that succeeds doubles the race's points and
 * replays the board.
 */
namespace Zuntra.Meta;

/// <summary>A ranking of thousands without a server: made-up rivals scroll past the player's row.</summary>
public sealed class Leaderboard : Component
{
    public const string DoublePointsPlacement = "leaderboard_rv_hybrid_meta";

    private bool wasShown;
    private Action? onComplete;
    private Routine? playing;
    private Tween? skipDelay;

    /// <summary>The last race's points have been counted a second time.</summary>
    public event Action? PointsDoubled;

    public required LeaderboardConfigData _config { get; init; }
    public required Node _canvas { get; init; }

    /// <summary>The layer that takes the tap to continue.</summary>
    public required Button _interactionCanvas { get; init; }
    public required LeaderboardLayout _layout { get; init; }
    public LeaderboardAudio? Audio { get; init; }
    public RectNode? _rvButtonRectTransform { get; set; }

    public bool IsVisible => _canvas.ActiveSelf;
    public bool IsInteractionCanvasVisible => _interactionCanvas.Node.ActiveSelf;
    public LeaderboardRankLogic Ranks => _layout.LeaderboardRankLogic;

    /// <param name="onComplete">Runs when the board closes, unless it is dismissed.</param>
    public void Show(int previousScore, int newScore, Action? onComplete)
    {
        // Comes before the rank is read, as hiding a board in mid-climb stores its new rank.
        Dismiss();
        // There is no climb from rank 1, so a player found there before this component's first
        // showing is reset; later showings leave a first place alone.
        if (!wasShown && Ranks.GetPlayerRank() == LeaderboardConst.firstRank)
        {
            Log.Info($"Resetting {_layout.RankData.configName.ToLowerInvariant()} leaderboard");
            Ranks.ResetRank();
        }
        (wasShown, this.onComplete) = (true, onComplete);
        playing = StartRoutine(Play(previousScore, newScore));
    }

    /// <summary>
    /// Hands the stored callback on, because Show overwrites it with its argument.
    /// </summary>
    public void Restart(int previousScore, int newScore) => Show(previousScore, newScore, onComplete);

    /// <summary>The player's tap.</summary>
    public void Next()
    {
        if (!_config.allowAnimationSkip)
            return;
        // With the layer hidden, a call only brings it up ahead of its delay; the next one closes
        // the board.
        if (IsInteractionCanvasVisible)
            Stop();
        else
            AllowSkip();
    }

    public void Stop()
    {
        Dismiss();
        onComplete?.Invoke();
    }

    /// <summary>Closes the board without its completion callback.</summary>
    public void Dismiss()
    {
        playing?.Stop();
        // A delay still running would bring the tap layer up over a closed board.
        skipDelay?.Kill();
        // Hide stores the rank of a climb cut short and tracks the closing, so it runs only for a
        // visible board, and the canvas is switched off after this test.
        if (IsVisible)
            _layout.Hide();
        Audio?.Stop();
        _canvas.SetActive(false);
        _interactionCanvas.Node.SetActive(false);
    }

    public void SetPlayerInfo(string playerName, Sprite? playerFlag, Sprite? playerPicture) =>
        _layout.SetPlayerInfo(new(playerName, playerFlag, playerPicture));

    public void RvDoublePoint() =>
        SkipItsManager.Instance.ShowRewardedVideoOrConsumeSkipIts(
            DoublePoints,
            DoublePointsPlacement,
            _rvButtonRectTransform
        );

    protected override void OnCreated()
    {
        _interactionCanvas.Clicked += Next;
        _layout.rankUpdated += () => Audio?.Play(_config.endSFXOneShot);
    }

    private void DoublePoints(bool success)
    {
        if (!success)
            return;
        // The points are doubled and listeners told before the screen's scores are read for the
        // replay; without that screen nothing is replayed.
        RaceManager.Instance.DoubleAssignPoints();
        PointsDoubled?.Invoke();
        if (UIManager.Instance.GetScreen<WorldwideLeaderboardScreen>() is { } screen)
            Restart(screen.PreviousScore, screen.NewScore);
    }

    private void AllowSkip() => _interactionCanvas.Node.SetActive(true);

    private IEnumerator<Wait> Play(int previousScore, int newScore)
    {
        yield return Wait.NextFrame;
        _canvas.SetActive(true);
        if (_config.allowAnimationSkip)
            skipDelay = Tween.DelayedCall(_config.delaySkipBtn, AllowSkip);
        // The roll is heard only when the rows will move, which is at ranks 2 to 9999.
        if (_layout.CanClimb)
            Audio?.Play(_config.rollSFX);
        _layout.Initialize(previousScore, newScore);
        yield return Wait.For(_layout.ShowAsync());
        // With skipping allowed the board stays up here until it is tapped.
        if (!_config.allowAnimationSkip)
            Stop();
    }
}
