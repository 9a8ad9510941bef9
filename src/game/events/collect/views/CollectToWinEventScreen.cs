/*
 * Adapts the shared event screen to this event: decorations bounce in on opening, and the
 * countdown appears on the finish screen only when time ran out. On a failure by time, the
 * remaining winning places are filled with rivals before the base screen is set up.
 */
namespace DariVor.Features.CollectToWinEvent;

/// <summary>The standings of the collect-to-win event, between the decorations of its theme.</summary>
public sealed class CollectToWinEventScreen : EventScreen
{
    private const float IntroRise = 100f;
    private const float IntroDelay = 0.25f;
    private const float IntroSeconds = 1f;

    /// <summary>Both rest at an anchored height of 0.</summary>
    public required RectNode topDecoration { get; init; }
    public required RectNode bottomDecoration { get; init; }
    public required Node descriptionIcon { get; init; }

    protected override ITimedEvent Event => CollectToWinEventManager.Instance;
    protected override bool IsCollectToWin => true;
    protected override string FinishTimerText => IsTimeUp ? base.FinishTimerText : "";

    private bool IsTimeUp => Event.Data.GetState() == EventStates.Complete_TimeUp;

    public override void Initialize()
    {
        base.Initialize();
        descriptionIcon.SetActive(true);
    }

    public override void Open(bool useTransition = true, UITransitionParams? transitionParams = null)
    {
        base.Open(useTransition, transitionParams);
        BounceIn(topDecoration, IntroRise);
        BounceIn(bottomDecoration, -IntroRise);
    }

    public override void SetFinishScreen(bool win)
    {
        View.CountDown.SetActive(IsTimeUp);
        base.SetFinishScreen(win);
    }

    protected override void SetFailScreen()
    {
        // Rivals take the places still free, each given the full requirement: with three places
        // and one winner, two rivals get it. This comes before the base call so that the fail
        // screen is built on the final standings.
        if (IsTimeUp)
            Event.AddOpponenetsProgress(
                EventRewardManager.Places - Event.RewardManager.GetWinnersCount(),
                Requirement,
                Requirement
            );
        base.SetFailScreen();
        descriptionIcon.SetActive(false);
    }

    private static void BounceIn(RectNode decoration, float from)
    {
        // A tween left from an earlier opening would pull against the new one.
        decoration.KillTweens();
        // Set at once, so that the decoration already waits at its starting height during the
        // tween's delay.
        decoration.AnchoredPosition = decoration.AnchoredPosition with { Y = from };
        decoration.TweenAnchoredY(0, IntroSeconds).SetEase(Ease.OutBounce).SetDelay(IntroDelay);
    }
}
