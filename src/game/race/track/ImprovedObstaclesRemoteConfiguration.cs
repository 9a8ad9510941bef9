/*
 * Switched on when created, with ObstacleNumber starting at 2.
 */
namespace DariVor.Features.Track;

public sealed class ImprovedObstaclesRemoteConfiguration() : SwitchableFeatureConfig(isEnabled: true)
{
    public int ObstacleNumber = 2;
}
