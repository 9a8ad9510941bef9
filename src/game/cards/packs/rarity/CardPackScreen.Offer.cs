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
        // TODO(shop): with the gems for offeredShopPack, RemoveBalance(Gems, price, shop) and
        //   CardPackManager.Instance.OpenCardPack(its rarity, OnCompleteCallBack, ScreenPlacement.cardPackScreen);
        //   without, IAPShopManager.Instance.Buy the smallest of GetAllGemsIAP() that covers the shortfall, then
        //   come back here, or on failure Callback_OnContinueButtonClicked().
    }

    private void ShowPackBuyButton()
    {
        CanSkip = false;
        // TODO(shop): show buyButton with offeredShopPack, the dearest of IAPShopManager.Instance.GetAllPacks() that
        //   the player can afford, else the dearest: its price in packPriceText, pack.Get2dPackSprite in buyPackIcon.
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
