/*
 * Asks the configuration afresh on every call, through the feature's conversion to bool, and keeps
 * no answer.
 */
namespace DariVor.Core;

public static class RVUpgradeIndicatorHelper
{
    public static bool IsAvailable() => FeatureManager.Configuration.RVUpgradeIndicator;
}
