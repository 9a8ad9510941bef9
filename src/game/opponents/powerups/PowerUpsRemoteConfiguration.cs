/*
 * Holds the power-up settings with the defaults that apply when nothing replaces them.
 * PowerUpsManager reads the JSON texts by kind and uses IsV2 to choose the set of rules.
 */
namespace DariVor.Features.PowerUps;

public sealed class PowerUpsRemoteConfiguration : AlwaysOnFeatureConfig
{
    public string FreezeConfigurationJson = "";
    public string GiantConfigurationJson = "";
    public string RubberDuckConfigurationJson = "";
    public string ShockConfigurationJson = "";
    /// <summary>
    /// Off by default, which selects the first generation's rules.
    /// </summary>
    public bool IsV2;
    public string MagnetConfigurationJson = "";
    public string GhostConfigurationJson = "";
    public string WaveConfigurationJson = "";
    public string SharkConfigurationJson = "";
    public int GemsBasePrice = 10;
    public int GemsAddedPrice = 5;
    public int CoinsBasePrice = 100;
    public int CoinsAddedPrice = 50;
    public bool BuyWithCoins;
    public bool BuyWithRV;
    public bool SwitchToRVWhenNotEnoughCurrency;
    /// <summary>
    /// Kept as enum numbers, at present 8, 4 and 5, so inserting a member into PowerUpType changes
    /// what a written number means.
    /// </summary>
    public int[] RiggedUpgradeOrderInPowerUpType =
    [
        (int)PowerUpType.Shark,
        (int)PowerUpType.Giant,
        (int)PowerUpType.Ghost,
    ];
    /// <summary>
    /// In percent, so 80 and not 0.8.
    /// </summary>
    public float ChanceToUpgradeUnlockedPowerUpInPercentage = 80f;
}
