/*
 * Carries a position and a rotation as three-number arrays, switched off by default.
 */
namespace DariVor.Features.ZoomedOutCamera;

public sealed class ZoomedOutCameraRemoteConfig() : SwitchableFeatureConfig(isEnabled: false)
{
    public float[] Position = [0f, 1.83f, -6.72f];
    public float[] Rotation = [27f, 0f, 0f];
}
