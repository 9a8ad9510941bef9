using DariVor.Features.Shop;

namespace DariVor.Features.Revive;

public sealed partial class ReviveScreen
{
    private const float RetryDelay = 1;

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

    private IEnumerator<Wait> PayAgain()
    {
        yield return Wait.Seconds(RetryDelay);
        inputBlocker.SetActive(false);
        Callback_OnGemReviveButtonClicked();
    }
}
