/*
 * Supplies generic missions with a target and compares reports with it. GetGenericParam draws the
 * target as text from the power-ups, cards or cups of the player, MissionsData stores it, and
 * Matches and GetDisplayName read it later. Power-up names pass through KindName on the way in and
 * again when compared, so that both sides have the same form. IsMissionSolvable lets
 * MissionsManager skip a mission that has nothing to upgrade.
 */
using static DariVor.Features.Missions.MissionsType;

namespace DariVor.Features.Missions;

/// <summary>Picks what a generic mission asks for. Targets are stored in English, so that they outlast a change of language.</summary>
public static class MissionsGenericParams
{
    /// <summary>
    /// Least level that a level mission asks for, also when the player's highest card is below it.
    /// </summary>
    private const int LowestUpgradedLevel = 2;

    private static PowerUpsManager PowerUps => PowerUpsManager.Instance;
    private static CardManager Cards => CardManager.Instance;

    /// <summary>
    /// The value is the mission's goal, and only Upgrade_Powerup uses it, to find a power-up that
    /// can still take that many upgrades. Types not listed get an empty target.
    /// </summary>
    public static string GetGenericParam(MissionsType type, int value) =>
        type switch
        {
            Complete_Cup => CupManager.Instance.GetNextCupName(),
            Unlock_Powerup or Use_Powerup => KindName(
                PowerUpsManager.IsV2 ? PowerUps.GetRandomUnlockedPowerUpV2Name() : PowerUps.GetRandomPowerUp()
            ),
            Upgrade_Powerup => KindName(UpgradablePowerUp(value, isGenericParam: true)),
            WinRace_Character or Collect_Characters or Upgrade_Characters => AnotherUnlockedCard(CardType.Character),
            WinRace_Floatie or Collect_Floaties or Upgrade_Floaties => AnotherUnlockedCard(CardType.Floatie),
            WinRace_Glider or Collect_Gliders or Upgrade_Gliders => AnotherUnlockedCard(CardType.Glider),
            Upgrade_Characters_Level => HighestLevel(CardType.Character),
            Upgrade_Floaties_Level => HighestLevel(CardType.Floatie),
            Upgrade_Gliders_Level => HighestLevel(CardType.Glider),
            Upgrade_Card_Level => HighestLevel(CardType.Character, ignoreType: true),
            _ => "",
        };

    /// <summary>
    /// Upgrade_Powerup alone can be impossible; it is when the search that also picks its target
    /// finds no name.
    /// </summary>
    public static bool IsMissionSolvable(MissionsType type, int value, bool isGenericParam) =>
        type != Upgrade_Powerup || UpgradablePowerUp(value, isGenericParam).Length > 0;

    /// <summary>Whether a reported value is the target. A power-up goes by either of its names: "Duck" or "RubberDuck".</summary>
    public static bool Matches(MissionsType type, string target, string reported) =>
        Same(target, reported) || IsAboutPowerUps(type) && Same(KindName(target), KindName(reported));

    /// <summary>The target as the player reads it.</summary>
    public static string GetDisplayName(MissionsType type, string target) =>
        IsAboutPowerUps(type) && Enum.TryParse(target, out PowerUpType kind)
            ? PowerUpsManager.GetPowerUpName(kind)
            : Cards.ItemCards.Find(card => card.Settings.Name == target)?.Settings.DisplayName ?? target;

    /// <summary>
    /// A new power-up type belongs here too, or its reports are compared without KindName and its
    /// target is not shown by the power-up's name.
    /// </summary>
    private static bool IsAboutPowerUps(MissionsType type) => type is Unlock_Powerup or Upgrade_Powerup or Use_Powerup;

    private static bool Same(string a, string b) => a.Equals(b, StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// Turns a power-up's name or translation key into the name of its enum value, which
    /// GetDisplayName can parse back. A name that fits neither comes back unchanged, so one already
    /// converted can pass through again.
    /// </summary>
    private static string KindName(string name) =>
        PowerUpsManager
            .Kinds.Where(kind =>
                Same(name, PowerUpsManager.GetPowerUpName(kind))
                || Same(name, PowerUpsManager.GetPowerUpTranslationKeyByType(kind))
            )
            .Select(kind => $"{kind}")
            .FirstOrDefault(name);

    private static string UpgradablePowerUp(int upgrades, bool isGenericParam) =>
        PowerUpsManager.IsV2
            ? PowerUps.GetUpgradablePowerUpV2(upgrades, isGenericParam)
            : PowerUps.GetUpgradablePowerUp(upgrades, isGenericParam);

    // With a single card there is no other, and a mission without a target could never be done.
    private static string AnotherUnlockedCard(CardType type)
    {
        var worn = Cards.GetSelectedCard(type);
        // Falls back from another unlocked card to the worn one, and to an empty target only when
        // there is neither.
        return (Cards.GetRandomUnlockedCard(type, worn?.Settings.Name) ?? worn)?.Settings.Name ?? "";
    }

    /// <summary>
    /// With a highest level of 5 the target is "5"; with 1, or no card at all, it is "2". The
    /// report must carry exactly this level to match.
    /// </summary>
    private static string HighestLevel(CardType type, bool ignoreType = false) =>
        $"{Math.Max(Cards.GetHighestLevelUnlockedCard(type, ignoreType)?.Level.Value ?? 0, LowestUpgradedLevel)}";
}
