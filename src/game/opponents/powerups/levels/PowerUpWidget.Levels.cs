/*
 * Works out the card's level, lock and effect from one saved number and the list of levels, so
 * nothing here is cached.
 */
namespace DariVor.Features.PowerUps;

// A first-generation kind's level lives on its card. None of this needs the card to have been shown.
public sealed partial class PowerUpWidget : Component
{
    public required PowerUpType PowerUpType { get; init; }
    public required PowerUpData powerUpData { get; init; }

    public string powerUpPlayerPrefsKey => PowerUpsManager.GetPlayerPrefPowerUpKey(PowerUpType);

    [Derived]
    public int currentLevel
    {
        get => Math.Max(0, Store.GetInt(powerUpPlayerPrefsKey));
        set => Store.Set(powerUpPlayerPrefsKey, value);
    }

    /// <summary>
    /// Level 0 already counts the first entry: amounts of 5, 1 and 1 give 6 at level 1.
    /// </summary>
    public float TotalAmountForCurrentLevel =>
        powerUpData.PowerUpLevels.Take(currentLevel + 1).Sum(level => level.upgradeAmount);

    public int GetCurrentLevel() => currentLevel;

    public int GetMaxLevel() => powerUpData.PowerUpLevels.Count - 1;

    public bool IsFirstUpgradeFree() => powerUpData.PowerUpLevels is [{ price: 0 }, ..];

    /// <summary>
    /// A saved 0 counts as unlocked; it is the missing key that locks.
    /// </summary>
    public bool IsLocked() => !IsFirstUpgradeFree() && !Store.Has(powerUpPlayerPrefsKey);

    public bool IsMaxedOut() => currentLevel >= GetMaxLevel();

    public float GetCurrentPowerUpValue() => TotalAmountForCurrentLevel;
}
