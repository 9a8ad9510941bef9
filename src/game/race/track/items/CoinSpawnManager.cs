namespace Trindle;

/// <summary>Lays coins on the track.</summary>
public sealed class CoinSpawnManager : SingletonMB<CoinSpawnManager>
{
    public const float MaxHorizontalOffset = 2.5f;

    /// <summary>A coin's height over the spline: on the centre line, and at the lateral limit.</summary>
    public static readonly (float Centre, float Limit) SpawnHeightOffset = (-0.5f, 0.5f);

    public required Template<CoinController> CoinTemplate { get; init; }

    /// <summary>A row in one random lane, from a track distance on.</summary>
    public void SpawnCoins(float offset, int count, float distanceBetweenCoins)
    {
        var lane = Rng.Game.Range(-MaxHorizontalOffset, MaxHorizontalOffset);
        for (var i = 0; i < count; i++)
            SpawnCoin(offset + i * distanceBetweenCoins, lane);
    }

    /// <summary>One coin at a track distance, moved aside; none past the finish.</summary>
    public CoinController? SpawnCoin(float offset, float randomOffset)
    {
        if (PathFollowerUtils.Locate(offset) is not { Frame: var frame, Tube: var tube })
            return null;
        var height = Maths.Lerp(
            SpawnHeightOffset.Centre,
            SpawnHeightOffset.Limit,
            MathF.Abs(randomOffset) / MaxHorizontalOffset
        );
        var position = frame.Position + Vector3.Cross(frame.Forward, Vector3.Up) * randomOffset + Vector3.Up * height;
        return SpawnCoin(position, frame.Rotation, tube.Node);
    }

    public CoinController SpawnCoin(Vector3 position, Quaternion rotation, Node? parent) =>
        CoinTemplate.Instantiate(position, rotation, parent);

    public Frame? GetSplineResult(float offset, out TubeSceneController? tube)
    {
        var point = PathFollowerUtils.Locate(offset);
        tube = point?.Tube;
        return point?.Frame;
    }
}
