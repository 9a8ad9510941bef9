/*
 * Reads the feature from FeatureManager.Configuration on each access and keeps no copy, so a
 * replaced configuration shows at the next read.
 */
namespace DariVor.Core;

public sealed class NewVFXManager : SingletonMB<NewVFXManager>
{
    public bool IsEnabled => FeatureManager.Configuration.NewVFX;
    public bool CameraShake => FeatureManager.Configuration.NewVFX.Config.CameraShake;
    public bool CustomFailOnWater => FeatureManager.Configuration.NewVFX.Config.CustomFailOnWater;
}
