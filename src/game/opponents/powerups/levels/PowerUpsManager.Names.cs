namespace DariVor.Features.PowerUps;

// The kinds' names, and the picks of a kind that missions are made from. A pick that fails gives the empty text.
public sealed partial class PowerUpsManager
{
    public static string GetPowerUpTranslationKeyByType(PowerUpType type) =>
        IsKind(type) ? EnglishName(type).ToUpperInvariant() : "";

    public static string GetPowerUpName(PowerUpType type) =>
        IsKind(type) ? Localization.Get(GetPowerUpTranslationKeyByType(type), EnglishName(type)) : EnglishName(type);

    /// <summary>The duck's unit is a term of its own: a lower-cased name reads wrongly in some languages.</summary>
    public static string GetUpgradeUnitText(PowerUpType type) =>
        type == PowerUpType.RubberDuck ? Localization.Get("DUCK_UNIT", "duck") : "s";

    public string GetRandomPowerUp()
    {
        var unlocked = powerUpWidgets.FindAll(card => !card.IsLocked());
        if (unlocked.Count > 0)
            return $"{Rng.Game.Pick(unlocked).PowerUpType}";
        Log.Warning("Cannot get random locked power-up");
        return "";
    }

    public string GetRandomUnlockedPowerUpV2Name() => GetPowerUpName(GetRandomPowerUpV2());

    public string GetUpgradablePowerUp(int upgradableCount, bool isGenericParam) =>
        PickUpgradable(
            [
                .. powerUpWidgets
                    .Where(card => !card.IsMaxedOut())
                    .Select(card => ($"{card.PowerUpType}", card.GetMaxLevel() - card.currentLevel)),
            ],
            upgradableCount,
            isGenericParam
        );

    public string GetUpgradablePowerUpV2(int upgradableCount, bool isGenericParam)
    {
        GetLockedAndUnlockedUpgradablePowerUps(out var locked, out var unlocked);
        return PickUpgradable(
            [
                .. locked
                    .Concat(unlocked)
                    // A kind that its unlock brings to its top has no upgrade to give.
                    .Where(type => GetPowerUpV2CurrentLevel(type) < GetPowerUpV2MaxLevel(type))
                    .Select(type =>
                        (GetPowerUpName(type), GetPowerUpV2MaxLevel(type) - GetPowerUpV2CurrentLevel(type))
                    ),
            ],
            upgradableCount,
            isGenericParam
        );
    }

    private static string EnglishName(PowerUpType type) => type == PowerUpType.RubberDuck ? "Duck" : $"{type}";

    private static string PickUpgradable(List<(string Name, int LevelsLeft)> candidates, int count, bool isGenericParam)
    {
        if (candidates.Count == 0 || candidates.Count < count)
        {
            Log.Warning("Cannot get random upgradable power-up");
            return "";
        }
        var (name, levelsLeft) = Rng.Game.Pick(candidates);
        return !isGenericParam || levelsLeft >= count ? name : "";
    }
}
