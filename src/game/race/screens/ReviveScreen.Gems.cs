using DariVor.Common.Utils;
using DariVor.Features.Shop;

namespace DariVor.Features.Revive;

public sealed partial class ReviveScreen
{
    private const float RetryDelay = 1;

    /// <summary>Greys the gem offer while the gems held fall short of its price.</summary>
    public required Grayscale gemReviveGrayscale { get; init; }

    public void Callback_OnGemReviveButtonClicked()
    {
        reviveCountDown.Kill();
        var revives = GemReviveManager.Instance;
        var cost = revives.GetGemCost();
        if (!CurrencyManager.Instance.IsEnoughBalance(CurrencyType.Gems, cost))
        {
            AskForMoreGems();
            return;
        }
        CurrencyManager.Instance.RemoveBalance(CurrencyType.Gems, cost, TransactionPlacement.gem_revive);
        AnalyticsController.TrackGemReviveUsed(revives.NumberOfReviveUsed, revives.NumberOfGemReviveUsed, cost);
        GameManager.Instance.DoRevive();
    }

    private void AskForMoreGems()
    {
        reviveCountDown.Reset();
        reviveScaleWave.Stop();
        qualificationPopUp.Hide();
        inputBlocker.SetActive(true);
        IAPShopManager.Instance.BuyGemsToAfford(GemReviveManager.Instance.GetGemCost(), OnMoreGemsAnswered);
    }

    private void OnMoreGemsAnswered(bool success)
    {
        if (success)
        {
            StartRoutine(PayAgain());
            return;
        }
        qualificationPopUp.Hide();
        inputBlocker.SetActive(false);
        BotManager.Instance.PauseBots(false);
        StartCountDown();
        reviveScaleWave.Play();
    }

    // An offer that the gems held cannot pay stays tappable, since a tap asks for more; greyed, it does not pass for
    // one that revives at once. Bought gems, or spent ones, change the look while the offer waits.
    private void ShowGemPrice()
    {
        var cost = GemReviveManager.Instance.GetGemCost();
        gemReviveCostText.Text = $"{cost}";
        if (CurrencyManager.Instance.IsEnoughBalance(CurrencyType.Gems, cost))
            gemReviveGrayscale.Revert();
        else
            gemReviveGrayscale.Apply(keepInteractable: true);
    }

    private void OnBalanceChanged(CurrencyType type, int balance, Node? origin)
    {
        if (type == CurrencyType.Gems && gemReviveButton.Node.ActiveSelf)
            ShowGemPrice();
    }

    private IEnumerator<Wait> PayAgain()
    {
        yield return Wait.Seconds(RetryDelay);
        inputBlocker.SetActive(false);
        Callback_OnGemReviveButtonClicked();
    }
}
