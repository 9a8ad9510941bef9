namespace DariVor.Features.Cards;

// Once the pack is empty: another one, for gems.
public sealed partial class CardPackScreen
{
    private Tween? delayedContinue;

    public required Button buyButton { get; init; }
    public required Image buyPackIcon { get; init; }
    public required Label packPriceText { get; init; }
    public float continueDelay { get; init; } = 1f;

    public void Callback_OnPackBuyButtonClicked()
    {
        GrantTheRest();
        // TODO(shop): buy offeredShopPack for gems, topping them up first when they fall short.
    }

    private void ShowPackBuyButton()
    {
        CanSkip = false;
        // TODO(shop): show buyButton with the dearest affordable of IAPShopManager.Instance.GetAllPacks().
        delayedContinue = Tween.DelayedCall(
            continueDelay,
            () => continueButton.Node.SetActive(true),
            ignoreTimeScale: false
        );
    }

    private void HideButtons()
    {
        delayedContinue?.Kill();
        buyButton.Node.SetActive(false);
        continueButton.Node.SetActive(false);
    }
}
