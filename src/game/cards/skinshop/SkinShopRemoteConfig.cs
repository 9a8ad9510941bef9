namespace DariVor.Features.SkinShop.Config;

public sealed class SkinShopRemoteConfig() : SwitchableFeatureConfig(isEnabled: false)
{
    public bool UseCardUpgrade;
    public bool UpgradeRVOnly;
    public bool ShowStatsPanel;

    // TODO(cards): IsUseCardUpgrade, IsUpgradeRVOnly, IsShowStatsPanel
}
