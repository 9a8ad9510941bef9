/*
 * Reads the event's settings, including the collectible count per level, from the current feature
 * configuration on each access.
 */
namespace DariVor.Features.CollectToWinEvent;

public sealed class CollectToWinEventQrSettings : EventQrSettings
{
    protected override CollectToWinEventRemoteConfiguration Record =>
        FeatureManager.Configuration.CollectToWinEvent.Config;

    public override int GetCollectibleCountPerLevel() => Record.CollectibleCountPerLevel;
}
