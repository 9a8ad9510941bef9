namespace DariVor.Features.SpecialOffers;

/// <summary>The offer over the main menu. Its way out appears after a moment.</summary>
public sealed class SpecialOfferPromptPopup : UIPopup
{
    private const float NoThanksDelay = 3f;

    public required SpecialOfferView specialOfferView { get; init; }
    public required Button noThanksButton { get; init; }

    /// <summary>Holds the way out, so that a purchase can hide it whether or not it has appeared yet.</summary>
    public required Node buttonsParent { get; init; }
    public required ParticleSystem fxConfetti { get; init; }

    public void SetButtonsActive(bool active)
    {
        buttonsParent.SetActive(active);
        specialOfferView.buyButton.Interactable = active;
    }

    public override void Open(bool useTransition = true, UITransitionParams? transitionParams = null)
    {
        base.Open(useTransition, transitionParams);
        fxConfetti.Play();
        AudioLibrary.Instance.PlaySFX(SFXAudioType.specialOfferPopUp);
        noThanksButton.Node.SetActive(false);
        Tween.DelayedCall(NoThanksDelay, () => noThanksButton.Node.SetActive(true));
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        specialOfferView.buyButton.Clicked += () => SpecialOfferPromptManager.Instance.TryBuy();
        noThanksButton.Clicked += Close;
    }
}
