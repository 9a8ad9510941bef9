namespace DariVor.Core;

/// <summary>While on, an upgrade shows as available even without the coins for it.</summary>
public sealed class RVUpgradeIndicatorConfig() : SwitchableFeatureConfig(isEnabled: false);
