namespace DariVor.Features.EliminationRace;

public sealed class CoinsInEliminationRaceRemoteConfig() : SwitchableFeatureConfig(isEnabled: false)
{
    // Every coin is laid when the race starts.
    [Within(0, 20)]
    public int NumberOfGroup = 4;

    [Within(0, 20)]
    public int NumberOfCoinsPerGroup = 5;
}
