namespace DariVor.Features.Upgrades;

// TODO(shop): the stat-upgrade button.
public sealed partial class UpgradeButton : Component;
