/*
 * Picks and sells the next pack. ShowPackBuyButton stores the offer in offeredShopPack and shows
 * the buy button, then the continue button after a delay. A click pays and opens that pack, or
 * first goes through a gem purchase whose result lands in OnBuyGemsComplete.
 */
using DariVor.Features.Shop;

namespace DariVor.Features.Cards;

// Once the pack is empty: another one, for gems.
public sealed partial class CardPackScreen
{
    private Tween? delayedContinue;
    private IAPShopManager.Product? offeredShopPack;

    public required Button buyButton { get; init; }
    public required Image buyPackIcon { get; init; }
    public required Label packPriceText { get; init; }
    public float continueDelay { get; init; } = 1f;

    public void Callback_OnPackBuyButtonClicked()
    {
        if (offeredShopPack is null)
            return;
        // The pack vanishes on its own clock, so its last card may still be in flight and not yet
        // granted.
        ledger.GrantTheRest();
        var price = (int)offeredShopPack.Price;
        if (!CurrencyManager.Instance.IsEnoughBalance(CurrencyType.Gems, price))
        {
            var shortfall = price - CurrencyManager.Instance.GetBalance(CurrencyType.Gems);
            // One product must cover the whole shortfall: at a price of 100 with 30 gems, a
            // product of 80 counts, two of 50 do not.
            if (IAPShopManager.Instance.GetAllGemsIAP().Any(gems => gems.Quantity >= shortfall))
                IAPShopManager.Instance.BuyGemsToAfford(price, OnBuyGemsComplete);
            return;
        }
        CurrencyManager.Instance.RemoveBalance(CurrencyType.Gems, price, TransactionPlacement.shop);
        CardPackManager.Instance.OpenCardPack(
            offeredShopPack.Rarity,
            OnCompleteCallBack,
            ScreenPlacement.cardPackScreen
        );
    }

    private void OnBuyGemsComplete(bool success)
    {
        if (success)
            Callback_OnPackBuyButtonClicked();
        else
            Callback_OnContinueButtonClicked();
    }

    private void ShowPackBuyButton()
    {
        CanSkip = false;
        // Dearest first, so Find returns the dearest pack within reach: of 300, 200 and 100, a
        // player with 250 gems is offered 200. With 50 gems nothing fits and the 300 is offered.
        var packs = IAPShopManager.Instance.GetAllPacks().OrderByDescending(product => product.Price).ToList();
        offeredShopPack =
            packs.Find(product => CurrencyManager.Instance.IsEnoughBalance(CurrencyType.Gems, (int)product.Price))
            ?? packs[0];
        packPriceText.Text = $"{(int)offeredShopPack.Price}";
        buyPackIcon.Sprite = pack.Get2dPackSprite(
            new CardPack(offeredShopPack.Id, offeredShopPack.Quantity, offeredShopPack.Rarity)
        );
        buyButton.Node.SetActive(true);
        delayedContinue = Tween.DelayedCall(
            continueDelay,
            () => continueButton.Node.SetActive(true),
            ignoreTimeScale: false
        );
    }

    private void HideButtons()
    {
        // A delay still running would bring the continue button back after it was hidden.
        delayedContinue?.Kill();
        buyButton.Node.SetActive(false);
        continueButton.Node.SetActive(false);
    }
}
