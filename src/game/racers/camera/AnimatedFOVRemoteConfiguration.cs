/*
 * Passes isEnabled: true to its base, so the feature defaults to on.
 */
namespace DariVor.Features.AnimatedFOV;

public sealed class AnimatedFOVRemoteConfiguration() : SwitchableFeatureConfig(isEnabled: true);
