/*
 * Fills a floor's label from its step and switches it between two looks, the reward on offer and
 * the claimed mark. SetData and OnEnabled take the look from the step's own completion, while
 * SetCompleted shows the claimed one ahead of it, since the climb stamps the label before it
 * completes the step.
 */
namespace DariVor.Features.Leagues;

/// <summary>A floor's label: the experience that it takes, and what it pays.</summary>
public sealed class LeaguesStepView : Component
{
    private const float StampScale = 1.75f;
    private const float StampSeconds = 0.25f;

    public required Label _totalXpRequired { get; init; }
    public required Node _rewardContainer { get; init; }
    public required Node _rewardClaimedView { get; init; }
    public required Label _rewardValue { get; init; }
    public required Image _rewardImage { get; init; }

    public LeaguesStepData? Data { get; private set; }

    public void SetData(LeaguesStepData step)
    {
        Data = step;
        _totalXpRequired.Text = LeaguesManager.FormatXp(step.TotalXpRequired);
        // With the skin shop configured, card packs show no reward on the label, just as rank
        // steps do not.
        var isRarityPack = step.RewardType == RewardType.CardPack && FeatureManager.Configuration.SkinShop;
        _rewardContainer.SetActive(!step.IsRankStep && !isRarityPack);
        _rewardValue.Text = $"{step.RewardAmount}";
        _rewardImage.Sprite = LeaguesManager.Instance.Configuration.GetRewardView(step.RewardType)?.Icon;
        ShowClaimed(step.IsCompleted.Value);
    }

    public void SetCompleted()
    {
        // Changes the display only. The mark shrinks from 1.75 to 1, dipping slightly below before
        // it settles.
        ShowClaimed(true);
        _rewardClaimedView.TweenScale(1f, StampSeconds).From(new Vector3(StampScale)).SetEase(Ease.OutBack);
    }

    public Node GetRewardContainerTransform() => _rewardContainer;

    // A reset, or a visit that ended between the stamp and the grant, may have left it out of date.
    protected override void OnEnabled() => ShowClaimed(Data?.IsCompleted.Value ?? false);

    private void ShowClaimed(bool isClaimed)
    {
        _rewardClaimedView.SetActive(isClaimed);
        _rewardValue.Node.SetActive(!isClaimed);
        _rewardImage.Node.SetActive(!isClaimed);
    }
}
