/*
 * A new record is on from level 0, yet both of its effects start switched off.
 */
namespace DariVor.Core;

public sealed class NewVFXRemoteConfiguration() : SwitchableFeatureConfig(isEnabled: true)
{
    public bool CameraShake;
    public bool CustomFailOnWater;
}
