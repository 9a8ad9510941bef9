/*
 * Gates the skin shop's options: the stats panel and UpgradeRVOnly count only while both the
 * feature and card upgrades are on.
 */
namespace DariVor.Features.SkinShop.Config;

public sealed class SkinShopRemoteConfig() : SwitchableFeatureConfig(isEnabled: false)
{
    public bool UseCardUpgrade;
    public bool UpgradeRVOnly;
    public bool ShowStatsPanel;

    public bool IsUseCardUpgrade => IsEnabled && UseCardUpgrade;
    public bool IsUpgradeRVOnly => IsUseCardUpgrade && UpgradeRVOnly;
    public bool IsShowStatsPanel => IsUseCardUpgrade && ShowStatsPanel;
}
