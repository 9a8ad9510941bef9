/*
 * Shows one reward of the medal track with its goal, amount and state, and starts its payment.
 * ClaimReward marks the bubble at once and, after a delay, asks MissionsRewardManager to pay. The
 * manager keeps what is owed, so the bubble itself holds no money or pack.
 */
using DariVor.Common.Animation;
using DariVor.Common.Utils;

namespace DariVor.Features.Missions;

public enum MissionsRewardBubbleState
{
    Available,
    Next,
    Claimed,
}

/// <summary>One reward of the medal track.</summary>
public sealed class MissionsRewardBubble : UIComponent
{
    /// <summary>
    /// Seconds between payments: the first reward is paid after 0.5, the second after 1.
    /// </summary>
    private const float ClaimInterval = 0.5f;

    private int _rewardGoal;

    public required MissionsRewardType MissionRewardType { get; init; }
    public required Node _rewardIcon { get; init; }
    public required Node _checkMark { get; init; }
    public required Label _rewardCountText { get; init; }
    public required Label GoalText { get; init; }
    public required UIFloatingAnimation Floating { get; init; }
    public required ShineEffect Shine { get; init; }
    public required Grayscale Grayscale { get; init; }

    public MissionsRewardBubbleState MissionsRewardState { get; private set; }

    public int GetRewardGoal() => _rewardGoal;

    public void SetRewardAmountAndGoal(int goal, int amount)
    {
        _rewardGoal = goal;
        (GoalText.Text, _rewardCountText.Text) = ($"{goal}", amount > 0 ? $"{amount}" : "");
    }

    public void SetState(MissionsRewardBubbleState state)
    {
        MissionsRewardState = state;
        var isClaimed = state == MissionsRewardBubbleState.Claimed;
        _rewardCountText.Node.SetActive(!isClaimed);
        _checkMark.SetActive(isClaimed);
        if (isClaimed)
            Grayscale.Apply();
        else
            Grayscale.Revert();
        // Only the next reward shines and floats, so both effects stop as soon as it is claimed.
        Shine.Enabled = Floating.Enabled = state == MissionsRewardBubbleState.Next;
    }

    /// <param name="claimOrder">From 1: rewards that are reached together are paid one after another.</param>
    public void ClaimReward(int claimOrder)
    {
        SetState(MissionsRewardBubbleState.Claimed);
        // The manager checks what is owed when the delay is over, so a reward that PayLeftovers
        // has paid meanwhile is not paid twice. A pack opens a screen and has its own call.
        if (MissionRewardType == MissionsRewardType.CardPack)
            Tween.DelayedCall(claimOrder * ClaimInterval, MissionsRewardManager.Instance.OpenOwedPack);
        else
            Tween.DelayedCall(
                claimOrder * ClaimInterval,
                () => MissionsRewardManager.Instance.PayOwed(MissionRewardType, _rewardIcon)
            );
    }
}
