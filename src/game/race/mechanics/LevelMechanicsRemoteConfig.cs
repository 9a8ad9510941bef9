/*
 * Tells the manager which cups have mechanics and how they vary, off by default.
 */
namespace DariVor.Features.LevelMechanics;

public sealed class LevelMechanicsRemoteConfig() : SwitchableFeatureConfig(isEnabled: false)
{
    public int FirstCupsWithoutMechanics = 1;
    public string JsonConfig = "";
    public bool DifferentMechanicsEveryRound;
}
