/*
 * Holds two tunable numbers for the skip-token introduction, switched on by default.
 */
namespace DariVor.Features.SkipIts;

public sealed class SkipItsRemoteConfiguration() : SwitchableFeatureConfig(isEnabled: true)
{
    public int IntroFirstTimeAppearance = 6;
    public int IntroFreeQuantity = 1;
}
