/*
 * Plays the result of a race as a timed sequence. When the manager raises RaceCompleted, the
 * screen hides what the last result left, fills in the ranks and queues six steps; OnFrame then
 * runs each one as endSequenceTime reaches it. The steps for the ranks and the coins live in the
 * class's other parts, and taking the coins or closing the screen empties the queue. The manager
 * sets the player's place before it raises the event, and each choice between victory and defeat
 * rests on that place.
 */
using DariVor.Features.Leagues;

namespace DariVor.Features.LevelEnd;

/// <summary>The result of a dinosaur race: a podium or a ranking, then the coins, then the ways out.</summary>
public sealed partial class LevelEndScreen : UIScreen
{
    private const float PodiumOrRankingTime = 1.5f;
    private const float CupHudTime = 2f;
    private const float CupHudUpdateTime = 2.5f;
    private const float ScoreTime = 3f;
    private const float CurrencyAndDoubleRewardTime = 4.5f;
    private const float ContinueTime = 6.5f;
    private const float PopSeconds = 0.25f;

    private readonly Queue<(float Time, Action Step)> timeline = [];
    private float endSequenceTime;

    public required CupHUD cupHud { get; init; }
    public required Node topConfettiFxObject { get; init; }

    /// <summary>What is shown over the pool until the podium, or the ranking, takes its place.</summary>
    public required Node victoryPanelObject { get; init; }
    public required Node defeatPanelObject { get; init; }

    private static LevelEndManager Manager => LevelEndManager.Instance;
    /// <summary>
    /// Places count from 0, so 0 to 2 are a victory and 3 is the first defeat. The -1 of an
    /// abandoned race would pass as well, but the manager returns before raising RaceCompleted for
    /// it.
    /// </summary>
    private static bool IsVictory => Manager.PlayerEndPosition < LevelEndManager.PodiumPlaces;
    private static bool IsCupsLastRace => CupManager.Instance.CurrentCup.IsLastRace;

    public override void Close(bool useTransition, UITransitionParams? transitionParams = null)
    {
        base.Close(useTransition, transitionParams);
        // Steps still queued would otherwise be left to show parts and grant rewards for a result
        // that has been closed.
        timeline.Clear();
        Camera3dToUIManager.Instance.StopProjection();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        var manager = Manager;
        Listen(() => ref manager.RaceCompleted, OnRaceCompleted);
        continueButton.Clicked += OnContinueButtonClicked;
        claimCardPackButton.Clicked += OnClaimCardPackButtonClicked;
        doubleRewardButton.Clicked += OnDoubleRewardButtonClicked;
    }

    protected override void OnFrame()
    {
        // Just the head of the queue is looked at, so steps must be queued in order of time. The
        // loop lets a long frame catch up: if the time jumps from 1.9 to 2.9, the steps at 2 and
        // 2.5 both run in the next frame, in that order.
        while (timeline.TryPeek(out var next) && next.Time <= endSequenceTime)
            timeline.Dequeue().Step();
        endSequenceTime += Time.Delta;
    }

    private static void PopIn(Node node, float seconds, Ease ease)
    {
        node.SetActive(true);
        node.KillTweens();
        node.TweenScale(1f, seconds).From(Vector3.Zero).SetEase(ease);
    }

    private void OnRaceCompleted()
    {
        // The manager raises the event for other modes too, without setting a place for them.
        if (LevelManager.Instance.Mode != LevelMode.Jurassic)
            return;
        HideEverything();
        (IsVictory ? victoryPanelObject : defeatPanelObject).SetActive(true);
        SetRankWidgets();
        // Without the reset, a second result would start at the first one's time and run its steps
        // at once.
        endSequenceTime = 0;
        timeline.Clear();
        timeline.Enqueue((PodiumOrRankingTime, IsVictory ? ShowPodium : ShowRanking));
        timeline.Enqueue((CupHudTime, EnableAndAnimateCupHud));
        timeline.Enqueue((CupHudUpdateTime, UpdateCupHud));
        timeline.Enqueue((ScoreTime, EnableAndAnimateScoreInfoAndTotalReward));
        timeline.Enqueue((CurrencyAndDoubleRewardTime, EnableAndAnimationCurrencyBarAndDoubleRewardButton));
        timeline.Enqueue((ContinueTime, ShowWayOut));
    }

    private void HideEverything()
    {
        Node[] parts =
        [
            cupHud.Node,
            topConfettiFxObject,
            victoryPanelObject,
            defeatPanelObject,
            podiumPanelObject,
            rankingPanelObject,
            Tally.scoreInfoRectTransform,
            totalRewardObject,
            .. topThreePlayerRankWidgets.Concat(defeatPlayerRanksWidgets).Select(widget => widget.Node),
        ];
        foreach (var part in parts)
            part.SetActive(false);
        HideButtons();
    }

    private void EnableAndAnimateCupHud()
    {
        // With the cups feature off, the HUD still appears for a cup's last race.
        if (!FlowController.Instance.IsFeatureFlowEnabled(Feature.Cups) && !IsCupsLastRace)
            return;
        cupHud.Node.SetActive(true);
        cupHud.Pop(CupHUD.PopGrowth);
    }

    private void UpdateCupHud()
    {
        // An event's races are no part of the cup, and must not pay for completing it again and again.
        if (JurassicRaceManager.Instance.IsPlaying)
            return;
        if (!IsVictory)
            cupHud.ForceSetCurrentDotToFailed();
        else if (!IsCupsLastRace)
            cupHud.ForceSetCurrentDotToCompleted();
        else
        {
            cupHud.ForceSetCompletedState();
            // This is granted by the step itself, whether or not the HUD was shown, so the step
            // must run once for each result.
            LeaguesHelper.GrantXp(LeaguesHelper.XpRewards.CompleteCup, TransactionPlacement.level_end, cupHud.Node);
        }
    }
}
