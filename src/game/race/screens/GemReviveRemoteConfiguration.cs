/*
 * Sets the gem price of revives, which GemReviveManager multiplies for each one paid.
 */
namespace DariVor.Features.Revive;

public sealed class GemReviveRemoteConfiguration() : SwitchableFeatureConfig(isEnabled: true)
{
    public int BaseGemsCost = 3;
    public int GemsCostMultiplier = 2;
    /// <summary>
    /// With one video revive first, prices run 3, 6, 12, then stay at 24.
    /// </summary>
    public int NumberOfReviveUntilCostCap = 5;
    public bool ShowCurrencyBar = true;
    public bool ReplaceFirstRV;
}
