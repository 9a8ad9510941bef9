/*
 * Works out the offline income at creation and fixes the glide and damage values when a race
 * starts. OfferOfflineIncome reads the last saved time, saves the current one, has
 * PassiveIncomeSystem compute the gold and opens the popup if there is any. The amount waits in a
 * static property: ClaimButton pays it as it is, while ClaimRewardedButton calls Reward, which
 * multiplies it first. OnDestroyed saves the time again, and the next absence counts from there.
 */
namespace DariVor.Features.Upgrades;

/// <summary>The stats' values for a race, and the income for the time that the player was away.</summary>
public sealed class UpgradeSpecAPI : Component
{
    private const float BoostedDamageFactor = 999;

    /// <summary>
    /// These values are static, so they outlive the component and can be read without a reference
    /// to it.
    /// </summary>
    public static int glideSpecValue { get; private set; }
    public static float damageSpecValue { get; private set; }
    public static int passiveIncomeSpecValue { get; private set; }

    public required DamageSystem damageSystem { get; init; }
    public required PassiveIncomeSystem passiveIncomeSystem { get; init; }
    public required Node claimPopup { get; init; }
    public required ClaimButton claimButton { get; init; }
    public required Label multiplierText { get; init; }
    public int multiplier { get; private set; } = 1;

    public static int GetGlideSpecProgress() => glideSpecValue;

    public static int GetPassiveIncomeSpecProgress() => passiveIncomeSpecValue;

    /// <summary>
    /// The boost is applied at each read, so damageSpecValue stays unboosted and the effect ends
    /// with the mode.
    /// </summary>
    public static float GetDamageSpecProgress() =>
        PlayerController.Instance.SharkModeEnabled || PlayerController.Instance.characterController.IsBoosting
            ? damageSpecValue * BoostedDamageFactor
            : damageSpecValue;

    public void OfferOfflineIncome()
    {
        // Without a readable saved time the current one stands in, which makes an absence of 0
        // minutes and pays nothing.
        var lastEntrance = long.TryParse(Store.GetString(UpgradeConst.KEY_PASSIVE_INCOME_TIME_VAL, ""), out var ticks)
            ? ticks
            : RealDateTime.LocalNow.Ticks;
        // Must follow the read above, or the absence would be lost. Saving now also keeps a second
        // call from paying for the same time again.
        SaveEntrance();
        var level = new PassiveIncomeUpgradeSpec().GetUpgradeProgress();
        passiveIncomeSpecValue = passiveIncomeSystem.CalculateGold(lastEntrance, level, out var percentage);
        multiplier = passiveIncomeSystem.multiplier;
        // Also hides the popup when there is nothing to claim.
        claimPopup.SetActive(passiveIncomeSpecValue > 0);
        if (passiveIncomeSpecValue <= 0)
            return;
        ShowAmount();
        claimButton.claimMultiplierAmountText.Text = $"{multiplier * passiveIncomeSpecValue}";
        multiplierText.Text = $"X{multiplier}";
        claimButton.SetCoinImageActive(percentage);
    }

    public void Reward()
    {
        // Multiplied in place before anything else, because the labels and the payment below read
        // this property: 120 with a multiplier of 3 becomes 360.
        passiveIncomeSpecValue *= multiplier;
        ShowAmount();
        claimPopup.SetActive(false);
        DataManager.AddCoins(passiveIncomeSpecValue);
        claimButton.ShowerCoins();
        UpgradeManager.Instance.AnimateCoin(passiveIncomeSpecValue);
    }

    protected override void OnCreated()
    {
        if (UpgradeManager.AreStatUpgradesOn)
            OfferOfflineIncome();
    }

    protected override void OnEnabled() => Listen(() => ref EventBus.OnRaceStart, OnRaceStart);

    protected override void OnDestroyed() => SaveEntrance();

    private static void SaveEntrance() =>
        Store.Set(UpgradeConst.KEY_PASSIVE_INCOME_TIME_VAL, $"{RealDateTime.LocalNow.Ticks}");

    /// <summary>
    /// The values stay fixed until the next race start, whatever is sold in between.
    /// </summary>
    private void OnRaceStart()
    {
        glideSpecValue = new GlideUpgradeSpec().GetUpgradeProgress();
        // The level comes from UpgradeManager's copy, so OnStartButton has to come before
        // OnRaceStart.
        damageSpecValue = damageSystem.GetPercentageByProgress(new DamageUpgradeSpec().GetUpgradeProgress());
    }

    private void ShowAmount()
    {
        claimButton.goldAmountText.Text = $"{Localization.Get("STAT_EARNED", "Earned:")} {passiveIncomeSpecValue}";
        claimButton.claimAmountText.Text = $"{passiveIncomeSpecValue}";
    }
}
