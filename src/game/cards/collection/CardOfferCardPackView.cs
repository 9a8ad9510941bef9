/*
 * Slides a banner in from beyond the screen's edge after a delay, and takes the player to the card
 * packs in the shop when it is clicked. CardScreen decides whether it is shown, and makes it
 * bounce when a locked card is clicked. OnCreated has to store the resting scale before the first
 * bounce, which is measured from it.
 */
using DariVor.Features.Shop;

namespace DariVor.Features.Cards;

/// <summary>The banner on the card screen that leads to the shop's packs.</summary>
public sealed class CardOfferCardPackView : UIComponent
{
    private const float ScaleValue = 1.1f;
    private const float ScaleDuration = 0.15f;
    private const float MoveDuration = 0.2f;

    private Vector3 cachedScale;
    private Tween? slideIn;

    public required RectNode Root { get; init; }
    public required RectNode OutOfScreenAnchor { get; init; }
    public required RectNode InScreenAnchor { get; init; }
    public required Button Button { get; init; }

    public void Show(float delay)
    {
        Node.SetActive(true);
        // A delay or slide left from an earlier Show would otherwise move the banner again after
        // its reset.
        slideIn?.Kill();
        Root.AnchoredPosition = OutOfScreenAnchor.AnchoredPosition;
        slideIn = Tween.DelayedCall(delay, MoveOfferCardPackFromOutOfScreenToInScreen).SetTarget(this);
    }

    public void Hide() => Node.SetActive(false);

    /// <summary>
    /// The field held the delay until now; from here it holds the slide, so Show can stop either.
    /// </summary>
    public void MoveOfferCardPackFromOutOfScreenToInScreen() =>
        slideIn = Root.TweenAnchoredPosition(InScreenAnchor.AnchoredPosition, MoveDuration).SetEase(Ease.InOutQuad);

    /// <summary>
    /// Grows to 1.1 times the resting scale and back, 0.15 seconds each way. Both targets come from
    /// the stored scale, so repeated bounces do not add up.
    /// </summary>
    public void AnimateBounceCardPack() =>
        Tween
            .Sequence(Root)
            .Append(Root.TweenScale(cachedScale * ScaleValue, ScaleDuration))
            .Append(Root.TweenScale(cachedScale, ScaleDuration))
            .SetEase(Ease.InOutSine);

    public void OnOfferCardPackButtonClicked()
    {
        NavigationBar.Instance.OpenTab<IAPShopScreen>();
        UIManager.Instance.GetScreen<IAPShopScreen>()?.FocusOnCardPacks();
        AnalyticsController.TrackCardOfferOnCardsScreenClicked(FeatureManager.CurrentLevel);
    }

    protected override void OnCreated()
    {
        cachedScale = Root.LocalScale;
        Button.Clicked += OnOfferCardPackButtonClicked;
    }
}
