/*
 * Picks the landing marker's form; by default it is on, as a shadow.
 */
namespace DariVor.Features.LandingPositionIndicator;

public sealed class LandingPositionIndicatorRemoteConfig() : SwitchableFeatureConfig(isEnabled: true)
{
    public bool DisplayAsShadow = true;
    public bool DisplayAs3dObject;
}
