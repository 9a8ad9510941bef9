/*
 * Starts the roulette enabled, with the neutral main menu off.
 */
namespace DariVor.Features.CupRoulette;

public sealed class CupRouletteRemoteConfiguration() : SwitchableFeatureConfig(isEnabled: true)
{
    public bool UseNeutralMainMenu;
}
