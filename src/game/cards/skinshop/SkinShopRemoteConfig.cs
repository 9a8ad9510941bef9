namespace DariVor.Features.SkinShop.Config;

public sealed class SkinShopRemoteConfig() : SwitchableFeatureConfig(isEnabled: false)
{
    public bool UseCardUpgrade;
    public bool UpgradeRVOnly;
    public bool ShowStatsPanel;

    public bool IsUseCardUpgrade => IsEnabled && UseCardUpgrade;

    // TODO(cards): IsUpgradeRVOnly, IsShowStatsPanel
}
