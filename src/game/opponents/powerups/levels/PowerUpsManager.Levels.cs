/*
 * Reads a kind's level from the store and its amounts from the configuration, and turns the two
 * into what a race uses. A missing key means locked and a saved 0 means unlocked at the first
 * level, so lock and level are asked for separately. Levels are clamped to the configured list on
 * reading. The getters for freeze, duck, shock and giant choose between the generations by IsV2;
 * those for ghost, magnet, wave and shark use the second generation's amounts.
 */
namespace DariVor.Features.PowerUps;

// The second generation's levels, and what each kind's level is worth in a race.
public sealed partial class PowerUpsManager
{
    private static readonly PlayerPrefsInt PurchaseCount = new("PowerUpPurchaseCount");
    private static readonly PlayerPrefsInt Adjusted = new("PowerUpAdjusted");

    public int powerUpsV2UpgradeCount
    {
        get => PurchaseCount.Value;
        set => PurchaseCount.Value = value;
    }

    public bool werePowerUpsAdjustedForExistingUsers => Adjusted.Value != 0;

    private IEnumerable<PowerUpType> ConfiguredKinds =>
        PowerUpsV2Configuration.PowerUpSettings.Select(settings => settings.type).Where(IsKind);

    public PowerUpSettings? GetPowerUpSettings(PowerUpType type) =>
        PowerUpsV2Configuration.PowerUpSettings.FirstOrDefault(settings => settings.type == type);

    /// <summary>
    /// 0 both for a kind of one level and for one without data, so level and top are equal there.
    /// </summary>
    public int GetPowerUpV2MaxLevel(PowerUpType type) => Math.Max(0, AmountsOf(type).Count - 1);

    public int GetPowerUpV2CurrentLevel(PowerUpType type) =>
        Math.Clamp(SavedLevel(type), 0, GetPowerUpV2MaxLevel(type));

    public bool IsPowerUpV2Locked(PowerUpType type) =>
        GetPowerUpSettings(type)?.data is null || !Store.Has(GetPlayerPrefPowerUpKey(type));

    /// <summary>
    /// The lock is not looked at: a locked kind reads as level 0 and gives its first amount. With
    /// 3, 1 and 1, level 1 gives 4.
    /// </summary>
    public float GetPowerUpCurrentLevelTotalEffect(PowerUpType type) =>
        AmountsOf(type).Take(GetPowerUpV2CurrentLevel(type) + 1).Sum();

    public float GetPowerUpCurrentLevelAddedEffect(PowerUpType type) =>
        AmountsOf(type).ElementAtOrDefault(GetPowerUpV2CurrentLevel(type));

    public List<PowerUpType> GetUnlockedPowerUps() => [.. ConfiguredKinds.Where(type => !IsPowerUpV2Locked(type))];

    public void GetLockedAndUnlockedUpgradablePowerUps(
        out List<PowerUpType> lockedPowerUps,
        out List<PowerUpType> unlockedPowerUps
    )
    {
        // A lookup gives an empty sequence for an absent key, so either list may be empty but not
        // null.
        var upgradable = ConfiguredKinds.Where(IsUpgradable).ToLookup(IsPowerUpV2Locked);
        (lockedPowerUps, unlockedPowerUps) = ([.. upgradable[true]], [.. upgradable[false]]);
    }

    /// <summary>
    /// A purchase can raise it, or unlock it: a kind of a single level is at its top while still locked.
    /// </summary>
    private bool IsUpgradable(PowerUpType type) =>
        GetPowerUpV2CurrentLevel(type) < GetPowerUpV2MaxLevel(type)
        || GetPowerUpSettings(type)?.data is not null && IsPowerUpV2Locked(type);

    public bool AreAllPowerUpsV2MaxedOut()
    {
        GetLockedAndUnlockedUpgradablePowerUps(out var locked, out var unlocked);
        return locked.Count + unlocked.Count == 0;
    }

    public float GetFreezeTime() => Amount(PowerUpType.Freeze);

    public int GetRubberDuckAmount() => (int)Amount(PowerUpType.RubberDuck);

    public float GetElectricAmount() => AmountWholeOnCards(PowerUpType.Shock);

    public float GetGiantTime() => AmountWholeOnCards(PowerUpType.Giant);

    public float GetGhostDuration() => GetPowerUpCurrentLevelTotalEffect(PowerUpType.Ghost);

    public float GetMagnetDuration() => GetPowerUpCurrentLevelTotalEffect(PowerUpType.Magnet);

    public float GetWaveDuration() => GetPowerUpCurrentLevelTotalEffect(PowerUpType.Wave);

    public float GetSharkDuration() => GetPowerUpCurrentLevelTotalEffect(PowerUpType.Shark);

    private static int SavedLevel(PowerUpType type) => Store.GetInt(GetPlayerPrefPowerUpKey(type));

    private static void SaveLevel(PowerUpType type, int level) => Store.Set(GetPlayerPrefPowerUpKey(type), level);

    private List<float> AmountsOf(PowerUpType type) => GetPowerUpSettings(type)?.data?.EffectAmountToAdd ?? [];

    private float Amount(PowerUpType type) =>
        IsV2 ? GetPowerUpCurrentLevelTotalEffect(type) : GetPowerUpWidget(type)?.GetCurrentPowerUpValue() ?? 0;

    /// <summary>
    /// An amount of 6.5 counts as 6 on the cards and stays 6.5 in the second generation.
    /// </summary>
    private float AmountWholeOnCards(PowerUpType type) => IsV2 ? Amount(type) : MathF.Truncate(Amount(type));

    private void InitializeInitiallyUnlockedPowerUpsV2()
    {
        foreach (var (type, _, data) in PowerUpsV2Configuration.PowerUpSettings)
        {
            // Saves over a missing key alone, so a level already reached is kept.
            if (data is { IsInitiallyUnlocked: true } && IsPowerUpV2Locked(type))
                SaveLevel(type, 0);
        }
    }

    /// <summary>Levels bought on the cards count, once, as purchases, so that the prices go on from there.</summary>
    private void CheckExistingSavedPowerUpsLevel()
    {
        foreach (var type in Kinds)
        {
            // Clamped, so a saved 7 in a list of four amounts counts as level 3: it adds 3 to the
            // purchases, and 3 is saved back.
            var level = GetPowerUpV2CurrentLevel(type);
            if (!werePowerUpsAdjustedForExistingUsers)
                powerUpsV2UpgradeCount += level;
            if (SavedLevel(type) > level)
                SaveLevel(type, level);
        }
        // Set after the loop, so that the levels of all kinds are counted in the same run. Later
        // runs still trim levels but count nothing.
        Adjusted.Value = 1;
    }
}
