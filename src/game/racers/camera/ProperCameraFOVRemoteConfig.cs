/*
 * Hands its base config an enabled state of true, adding no settings itself.
 */
namespace DariVor.Features.ProperCameraFOV;

public sealed class ProperCameraFOVRemoteConfig() : SwitchableFeatureConfig(isEnabled: true);
