/*
 * Prices an upgrade by the number already bought, picks the kind and saves its new level.
 * OweV2Purchase records a paid purchase, SettleV2Purchase lowers or clears that debt, and
 * GiveOwedV2Purchase gives what is left of it. UpgradeRandomPowerUpLevel follows the configured
 * order for the first purchases when it can, and otherwise draws from the locked or unlocked
 * kinds. Both ways end in UpgradePowerUpV2, which raises the purchase count and so the next price.
 */
namespace DariVor.Features.PowerUps;

// A second-generation purchase: its price, and which kind it raises.
public sealed partial class PowerUpsManager
{
    private const int RiggedPurchases = 3;
    private const int OwesLevel = 2;
    private const int OwesExperience = 1;

    // What a paid purchase has still to give, saved in the frames that pay and that raise the level: a game that is
    // killed during the show is given the rest at its next launch.
    private static readonly PlayerPrefsInt OwedPurchase = new("PowerUpV2PurchaseOwed");

    /// <summary>
    /// Kept in memory alone, so a pick from an earlier session is not avoided.
    /// </summary>
    private PowerUpType previousRandomPowerUpType;

    public static Action<PowerUpType>? PowerUpV2Upgrade;
    public static Action? PowerUpsV2RandomSelectionStart;
    public static Action? AllPowerUpsV2Reset;

    /// <summary>
    /// With a base of 10 and 5 added, the fourth purchase costs 25, as the count is 3 by then.
    /// </summary>
    public int GetPowerUpV2UpgradeCostGems() => Config.GemsBasePrice + Config.GemsAddedPrice * powerUpsV2UpgradeCount;

    public int GetPowerUpV2UpgradeCostCoins() =>
        Config.CoinsBasePrice + Config.CoinsAddedPrice * powerUpsV2UpgradeCount;

    public bool HasEnoughCurrencyToBuyUpgrade() =>
        Config.BuyWithRV
        || (
            Config.BuyWithCoins
                ? CurrencyManager.Instance.IsEnoughBalance(CurrencyType.Coins, GetPowerUpV2UpgradeCostCoins())
                : CurrencyManager.Instance.IsEnoughBalance(CurrencyType.Gems, GetPowerUpV2UpgradeCostGems())
        );

    /// <summary>A purchase is paid for, and its level and experience are still to come.</summary>
    public void OweV2Purchase() => OwedPurchase.Value = OwesLevel;

    /// <summary>The level has been given, or the experience too.</summary>
    public void SettleV2Purchase(bool isExperienceOwed)
    {
        if (isExperienceOwed)
            OwedPurchase.Value = OwesExperience;
        else
            OwedPurchase.Clean();
    }

    /// <param name="excludedType">The kind on which the selection stopped.</param>
    public void UpgradeRandomPowerUpLevel(PowerUpType excludedType)
    {
        if (powerUpsV2UpgradeCount < RiggedPurchases && AreFirstSecondAndThirdRiggedPowerUpsUpgradable())
        {
            UpgradeFirstSecondAndThirdRiggedPowerUps();
            return;
        }
        GetLockedAndUnlockedUpgradablePowerUps(out var locked, out var unlocked);
        var type = GetRiggedRandomPowerUpType(locked, unlocked, excludedType);
        if (type == PowerUpType.None)
            Log.Error($"PowerUpManager: Can't increment power-up of type {type}");
        else
            UpgradePowerUpV2(type);
    }

    /// <summary>
    /// All three must be below their top, whichever is next, or the draw is random. A locked kind
    /// of one level fails this too, as 0 is not below 0.
    /// </summary>
    public bool AreFirstSecondAndThirdRiggedPowerUpsUpgradable() =>
        Config.RiggedUpgradeOrderInPowerUpType is { Length: RiggedPurchases } order
        && order.All(kind => GetPowerUpV2CurrentLevel((PowerUpType)kind) < GetPowerUpV2MaxLevel((PowerUpType)kind));

    /// <summary>
    /// The count is the index, so it must be below the order's length; UpgradeRandomPowerUpLevel
    /// checks that first.
    /// </summary>
    public void UpgradeFirstSecondAndThirdRiggedPowerUps() =>
        UpgradePowerUpV2((PowerUpType)Config.RiggedUpgradeOrderInPowerUpType[powerUpsV2UpgradeCount]);

    public PowerUpType GetRiggedRandomPowerUpType(
        List<PowerUpType> lockedPowerUps,
        List<PowerUpType> unlockedPowerUps,
        PowerUpType excludedType
    )
    {
        // Chance decides when both lists have kinds; otherwise the one that has some is taken.
        var raisesUnlocked =
            lockedPowerUps.Count == 0
            || (unlockedPowerUps.Count > 0 && Rng.Game.Value < Config.ChanceToUpgradeUnlockedPowerUpInPercentage / 100);
        return GetRiggedRandomPowerUpType(raisesUnlocked ? unlockedPowerUps : lockedPowerUps, excludedType);
    }

    public PowerUpType GetRiggedRandomPowerUpType(List<PowerUpType> powerUps, PowerUpType powerUpExcludedType)
    {
        // Avoids both the excluded kind and the one given last. With Freeze and Giant in the list,
        // Freeze excluded and Giant given before, nothing is left, so Freeze is given rather than
        // Giant twice running.
        var fresh = powerUps.FindAll(type => type != powerUpExcludedType && type != previousRandomPowerUpType);
        return previousRandomPowerUpType =
            fresh.Count > 0 ? Rng.Game.Pick(fresh)
            : powerUps.Contains(powerUpExcludedType) ? powerUpExcludedType
            : powerUps.FirstOrDefault();
    }

    public void UpgradePowerUpV2(PowerUpType type)
    {
        var isUnlock = !Store.Has(GetPlayerPrefPowerUpKey(type));
        // An unlock gives level 0, not 1. A kind already at its top goes one past it and leaves
        // below with no count, event or report.
        var level = isUnlock ? 0 : GetPowerUpV2CurrentLevel(type) + 1;
        if (level > GetPowerUpV2MaxLevel(type))
            return;
        // Level and count are saved before the event, so that listeners read the new level and the
        // next price.
        SaveLevel(type, level);
        powerUpsV2UpgradeCount++;
        PowerUpV2Upgrade?.Invoke(type);
        AnalyticsController.PowerUpUpgradeBought($"{type}", level, DataManager.GetRaceSettings().RaceNum + 1);
        MissionsReportController.ReportMission(
            isUnlock ? MissionsType.Unlock_Powerup : MissionsType.Upgrade_Powerup,
            (MissionsReportParamType.PowerUp_Name, GetPowerUpName(type))
        );
    }

    private void GiveOwedV2Purchase()
    {
        var owed = OwedPurchase.Value;
        // Cleared before giving, so that the same debt is not given twice. A 2 brings the level
        // and the experience, a 1 the experience alone.
        OwedPurchase.Clean();
        if (owed >= OwesLevel)
            UpgradeRandomPowerUpLevel(PowerUpType.None);
        if (owed >= OwesExperience)
            PowerUpExperience.Grant(origin: null);
    }

    public void ResetAllPowerUpsV2()
    {
        // The count goes first, so that whoever hears of the reset shows the first price again.
        powerUpsV2UpgradeCount = 0;
        foreach (var type in ConfiguredKinds)
        {
            Store.Delete(GetPlayerPrefPowerUpKey(type));
            AllPowerUpsV2Reset?.Invoke();
        }
    }

    /// <summary>
    /// Leaves the purchase count alone, so the prices do not move.
    /// </summary>
    public void MaxOutAllPowerUpsV2()
    {
        foreach (var type in ConfiguredKinds)
        {
            SaveLevel(type, GetPowerUpV2MaxLevel(type));
            PowerUpV2Upgrade?.Invoke(type);
        }
    }
}
