/*
 * Groups the parts of an upgrade button that UpgradeV3Manager copies into its header.
 */
namespace DariVor.Features.Upgrades;

public sealed record UpgradeButtonProperties(Label title, Image icon, Label statDescription);
