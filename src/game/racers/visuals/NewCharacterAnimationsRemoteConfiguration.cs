/*
 * Makes the new character animations a switchable feature, enabled by default.
 */
namespace DariVor.Features.Racers;

public sealed class NewCharacterAnimationsRemoteConfiguration() : SwitchableFeatureConfig(isEnabled: true);
