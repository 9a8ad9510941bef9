namespace DariVor.Features.EliminationRace;

public sealed class CoinsInEliminationRaceRemoteConfig() : SwitchableFeatureConfig(isEnabled: false)
{
    public int NumberOfGroup = 4;
    public int NumberOfCoinsPerGroup = 5;
}
