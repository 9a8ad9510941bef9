/*
 * Answers which power-ups exist, which rules apply and where their data lies. OnCreated finds the
 * upgrade cards, fills each from its JSON and keeps those of the first generation. OnFirstFrame
 * fills the second generation's settings from the same JSON and, under V2 rules only, goes on to
 * the unlocked kinds, the saved levels and an owed purchase.
 */
namespace DariVor.Features.PowerUps;

/// <summary>
/// The player's power-ups. Two generations of rules share one saved level for each kind: the first keeps its tables on
/// the upgrade cards, the second in one configuration.
/// </summary>
public sealed partial class PowerUpsManager : SingletonMB<PowerUpsManager>
{
    /// <summary>
    /// Holds first-generation cards only, so it stays empty until OnCreated has run and never
    /// contains Ghost, Magnet, Wave or Shark.
    /// </summary>
    private readonly List<PowerUpWidget> powerUpWidgets = [];

    /// <summary>The eight kinds that have a level.</summary>
    public static IReadOnlyList<PowerUpType> Kinds { get; } = [.. Enum.GetValues<PowerUpType>().Where(IsKind)];

    public static PowerUpsRemoteConfiguration Config => FeatureManager.Configuration.PowerUps.Config;
    public static bool IsV2 => Config.IsV2;
    public static bool IsEnabled => IsAvailable() && IsActive();

    public required PowerUpsConfiguration PowerUpsV2Configuration { get; init; }
    public IReadOnlyList<PowerUpWidget> PowerUpWidgets => powerUpWidgets;

    public static bool IsAvailable() => FeatureManager.Configuration.PowerUpV2;

    /// <summary>
    /// The level given by the configuration is itself included: with a value of 5, level 5 is the
    /// first that counts.
    /// </summary>
    public static bool IsActive() =>
        IsAvailable() && FeatureManager.CurrentLevel >= Config.GetFirstTimeAppearanceValue();

    /// <summary>
    /// Leaves out None and LockedPlaceholder. The test relies on the enum's order, so a new kind
    /// has to stand between Freeze and Shark.
    /// </summary>
    public static bool IsKind(PowerUpType type) => type is >= PowerUpType.Freeze and <= PowerUpType.Shark;

    /// <summary>
    /// Covers Freeze, RubberDuck, Shock and Giant.
    /// </summary>
    public static bool IsFirstGeneration(PowerUpType type) => type is >= PowerUpType.Freeze and <= PowerUpType.Giant;

    /// <summary>
    /// Built from the member's name, as in PowerUpFreeze, so renaming a member changes the key and
    /// values saved under the old one are no longer found.
    /// </summary>
    public static string GetPlayerPrefPowerUpKey(PowerUpType type) => $"PowerUp{type}";

    /// <summary>
    /// A new kind needs its own arm here, or both generations import an empty text for it.
    /// </summary>
    public static string GetPowerUpDataJson(PowerUpType type) =>
        type switch
        {
            PowerUpType.Freeze => Config.FreezeConfigurationJson,
            PowerUpType.RubberDuck => Config.RubberDuckConfigurationJson,
            PowerUpType.Shock => Config.ShockConfigurationJson,
            PowerUpType.Giant => Config.GiantConfigurationJson,
            PowerUpType.Ghost => Config.GhostConfigurationJson,
            PowerUpType.Magnet => Config.MagnetConfigurationJson,
            PowerUpType.Wave => Config.WaveConfigurationJson,
            PowerUpType.Shark => Config.SharkConfigurationJson,
            _ => "",
        };

    /// <summary>
    /// Gives null for the later kinds even if they have a card, since OnCreated does not keep it.
    /// </summary>
    public PowerUpWidget? GetPowerUpWidget(PowerUpType type) => powerUpWidgets.Find(card => card.PowerUpType == type);

    protected override void OnCreated()
    {
        base.OnCreated();
        // Inactive cards are included because their screen may not have been opened yet.
        foreach (var card in Scenes.FindAll<PowerUpWidget>(includeInactive: true))
        {
            // Here rather than by the card itself, which does not run until its screen is first opened.
            card.powerUpData.ImportFromJson(GetPowerUpDataJson(card.PowerUpType));
            // Comes after the import, so later kinds' cards are filled with data too, though not
            // kept.
            if (IsFirstGeneration(card.PowerUpType))
                powerUpWidgets.Add(card);
        }
    }

    protected override void OnFirstFrame()
    {
        // Runs under both sets of rules; settings without data are passed over.
        foreach (var settings in PowerUpsV2Configuration.PowerUpSettings)
            settings.data?.ImportFromJson(GetPowerUpDataJson(settings.type));
        if (!IsV2)
            return;
        // Follows the import, so the settings already hold their data when these steps run.
        InitializeInitiallyUnlockedPowerUpsV2();
        CheckExistingSavedPowerUpsLevel();
        GiveOwedV2Purchase();
    }
}
