/*
 * Free revives, off by default, cover the NumberOfFreeLevels levels after FirstTimeAppearance.
 */
namespace DariVor.Features.Revive;

public sealed class FreeReviveRemoteConfiguration() : SwitchableFeatureConfig(isEnabled: false)
{
    public int NumberOfFreeLevels = 3;
}
