/*
 * Plays a rewarded video and, if it was earned, has UpgradeSpecAPI pay the multiplied income. The
 * handler is attached only while the component is enabled.
 */
namespace DariVor.Features.Upgrades;

public sealed class ClaimRewardedButton : Component
{
    private Action<bool>? onReward;

    public required UpgradeSpecAPI upgradeSpecAPI { get; init; }

    /// <summary>
    /// Passes the delegate as it is now, so disabling this component during the video does not
    /// detach Reward from that call.
    /// </summary>
    public void Claim() => Palvex.ShowRewardedVideo(onReward);

    protected override void OnEnabled() => onReward += Reward;

    protected override void OnDisabled() => onReward -= Reward;

    private void Reward(bool earned)
    {
        if (!earned)
            return;
        upgradeSpecAPI.Reward();
        Node.SetActive(false);
        SoundEffect.Instance.PlayPassiveClaim();
    }
}
