/*
 * Shows the event's prize with an offer to double it, and shrinks the prize away when it is
 * claimed.
 */
namespace DariVor.Features.CollectToWinEvent;

public sealed class CollectToWinEventRewardScreen : EventRewardScreen
{
    public const string Placement = "collectToWinEvent_double_reward";

    private const float ShrinkSeconds = 0.25f;

    protected override ITimedEvent Event => CollectToWinEventManager.Instance;
    protected override string VideoPlacement => Placement;

    private Node[] Prize => [View.CoinsGemsGroup, View.Rays];

    public override void Initialize(RewardSettings settings)
    {
        base.Initialize(settings);
        // Claiming shrinks these parts to nothing, so a screen used again would open without its
        // prize.
        foreach (var part in Prize)
            part.LocalScale = Vector3.One;
        NavigationBar.Instance.Hide(clean: true);
    }

    /// <summary>
    /// Shows only the gain: 50 doubled to 100 reads "+50".
    /// </summary>
    protected override string OfferText(int amount, int doubled) => $"+{doubled - amount}";

    protected override void Callback_OnClaimRewardClicked()
    {
        foreach (var part in Prize)
            part.TweenScale(0, ShrinkSeconds).SetEase(Ease.OutBounce);
        base.Callback_OnClaimRewardClicked();
    }
}
