/*
 * When a race starts with the feature switched on, measures the whole track and has
 * CoinSpawnManager lay the configured groups of coins at stepped distances along it.
 */
using Trindle;

namespace DariVor.Features.EliminationRace;

/// <summary>Lays groups of coins along the track of every cup race.</summary>
public sealed class CoinsInEliminationRaceManager : SingletonMB<CoinsInEliminationRaceManager>
{
    private const float DistanceBetweenCoins = 10f;

    public void SpawnCoinsInEliminationRace()
    {
        if (LevelManager.Instance.Mode != LevelMode.Normal)
            return;
        var config = FeatureManager.Configuration.CoinsInEliminationRace.Config;
        var (length, groups) = (GetTotalTubesLength(), config.NumberOfGroup);
        // With a length of 1000 and 4 groups, the distances passed are 200, 450, 700 and 950. With
        // 0 groups the loop never runs, so nothing is divided by zero.
        for (var i = 0; i < groups; i++)
            CoinSpawnManager.Instance.SpawnCoins(
                length / (groups + 1) + length / groups * i,
                config.NumberOfCoinsPerGroup,
                DistanceBetweenCoins
            );
    }

    public float GetTotalTubesLength() => LevelManager.Instance.Tubes.Sum(tube => tube.Length);

    protected override void OnFirstFrame()
    {
        if (FeatureManager.Configuration.CoinsInEliminationRace)
            Listen(() => ref EventBus.OnRaceStart, SpawnCoinsInEliminationRace);
    }
}
