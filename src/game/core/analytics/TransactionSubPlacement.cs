/*
 * Names a finer place for a balance change, sent as the member's name, with NULL standing for
 * none.
 */
namespace Tracking;

public enum TransactionSubPlacement
{
    NULL,
    shopSkinsCommon,
    shopSkinsRare,
    shopSkinsLegendary,
    shopSkinsCommonVisualUpgraded,
    shopSkinsRareVisualUpgraded,
    shopSkinsLegendaryVisualUpgraded,
    glider_shop,
    buoy_shop,
}
