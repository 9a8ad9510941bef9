namespace DariVor.Features.LevelMechanics;

/// <summary>Where on a track the runs of a kind of tube lie.</summary>
public abstract record TubeRunConfiguration(float SpawnDistanceMin, float SpawnDistanceMax)
{
    /// <summary>Added to the distance before the first run.</summary>
    public float StartSpawnOffset { get; init; } = 100;

    public float DrawDistance() => Rng.Game.Range(SpawnDistanceMin, SpawnDistanceMax);

    /// <summary>The number of pieces in a run.</summary>
    public abstract int DrawLength();
}
