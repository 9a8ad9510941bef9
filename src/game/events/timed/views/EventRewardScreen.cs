/*
 * Shows one reward and pays it out at most once for each Initialize. Initialize stores the
 * settings and picks the group and buttons that fit the reward's type. The claim buttons lead
 * straight to Grant, while the video buttons go through SkipItsManager and reach Grant only when
 * its callback reports success. A derived screen supplies the event, the video placement and the
 * wording of the offer.
 */
namespace DariVor.Features.TimedEvents;

/// <summary>Hands over the reward of the player's final place; a video makes coins and gems more.</summary>
public abstract class EventRewardScreen : UIScreen
{
    /// <summary>
    /// Set by Initialize and emptied by Grant. While it is null there is nothing to pay, so a
    /// second click or a late video callback does nothing.
    /// </summary>
    private RewardSettings? reward;

    public required Parts View { get; init; }

    protected abstract ITimedEvent Event { get; }
    protected abstract string VideoPlacement { get; }

    public virtual void Initialize(RewardSettings settings)
    {
        reward = settings;
        var (type, amount) = (settings.RewardType, settings.GetAmount(Event.Settings));
        var isPack = type == MissionsRewardType.CardPack;
        View.PositionText.Text = settings.RewardText;
        View.RewardAmountText.Text = View.CardPackRewardAmountText.Text = amount.ToString();
        View.RewardImage.Sprite = View.CardPackImage.Sprite = settings.RewardSprite;
        // Whatever is not gems writes to the coins label, a card pack included, though both video
        // buttons are hidden for a pack.
        var offer = type == MissionsRewardType.Gems ? View.ExtraGemsAmountText : View.DoubleCoinsAmountText;
        offer.Text = OfferText(amount, Event.RewardManager.Doubled(type, amount));
        View.CoinsGemsGroup.SetActive(!isPack);
        View.CardPackIconGroup.SetActive(isPack);
        // Each button is set both ways, because Grant hid all four the last time. Coins, for
        // example, show ClaimButton and ClaimDoubleCoinsButton, and a pack shows
        // ClaimCardPackButton alone.
        View.ClaimButton.Node.SetActive(!isPack);
        View.ClaimCardPackButton.Node.SetActive(isPack);
        View.ClaimDoubleCoinsButton.Node.SetActive(type == MissionsRewardType.Coins);
        View.ClaimDoubleGemsButton.Node.SetActive(type == MissionsRewardType.Gems);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        foreach (var button in new[] { View.ClaimButton, View.ClaimCardPackButton })
            button.Clicked += Callback_OnClaimRewardClicked;
        foreach (var button in new[] { View.ClaimDoubleCoinsButton, View.ClaimDoubleGemsButton })
            button.Clicked += () => Callback_OnDoubleRewardClicked(button);
    }

    /// <summary>What the video button promises.</summary>
    protected abstract string OfferText(int amount, int doubled);

    protected virtual void Callback_OnClaimRewardClicked() => Grant(isDouble: false);

    private void Callback_OnDoubleRewardClicked(Button button) =>
        SkipItsManager.Instance.ShowRewardedVideoOrConsumeSkipIts(
            OnDoubleRewardRVWatched,
            VideoPlacement,
            button.RectNode
        );

    private void OnDoubleRewardRVWatched(bool success)
    {
        // Without success the reward and the buttons stay as they were, so the player can still
        // take the plain amount.
        if (success)
            Grant(isDouble: true);
    }

    private void Grant(bool isDouble)
    {
        if (reward is not { RewardType: var type } claimed)
            return;
        // Emptied before anything is paid, so that a further call stops at the check above.
        reward = null;
        HideAllButtons();
        var amount = claimed.GetAmount(Event.Settings);
        // Only the label changes here. GrantReward receives the undoubled amount together with the
        // flag, so passing the doubled figure would change what it is asked to pay.
        if (isDouble)
            View.RewardAmountText.Text = Event.RewardManager.Doubled(type, amount).ToString();
        Event.RewardManager.GrantReward(type, amount, isDouble, View.RewardImage.Node);
    }

    private void HideAllButtons()
    {
        View.ClaimButton.Node.SetActive(false);
        View.ClaimCardPackButton.Node.SetActive(false);
        View.ClaimDoubleCoinsButton.Node.SetActive(false);
        View.ClaimDoubleGemsButton.Node.SetActive(false);
    }

    public sealed class Parts
    {
        public required Label PositionText { get; init; }
        public required Node Rays { get; init; }

        /// <summary>The picture and the amount of a reward of coins or gems.</summary>
        public required Node CoinsGemsGroup { get; init; }
        public required Image RewardImage { get; init; }
        public required Label RewardAmountText { get; init; }

        /// <summary>The same for a pack.</summary>
        public required Node CardPackIconGroup { get; init; }
        public required Image CardPackImage { get; init; }
        public required Label CardPackRewardAmountText { get; init; }

        public required Button ClaimButton { get; init; }
        public required Button ClaimCardPackButton { get; init; }
        public required Button ClaimDoubleCoinsButton { get; init; }
        public required Button ClaimDoubleGemsButton { get; init; }
        public required Label DoubleCoinsAmountText { get; init; }
        public required Label ExtraGemsAmountText { get; init; }
    }
}
