namespace DariVor.Features.PowerUps;

// Which kind a box gives: None when nothing is unlocked.
public sealed partial class PowerUpsManager
{
    private int lastPowerUpIndex;
    private int previousRandomUnlockedPowerUpIndex;

    /// <summary>The first generation's pool. A kind that is listed twice is drawn twice as often.</summary>
    public required IReadOnlyList<PowerUpType> PowerUpShowConf { get; init; }

    public PowerUpType GetPowerUp()
    {
        List<PowerUpType> pool = [.. PowerUpShowConf];
        foreach (var card in powerUpWidgets.Where(card => card.IsLocked()))
            pool.Remove(card.PowerUpType);
        foreach (var type in Kinds.Where(type => !IsV2 && !IsFirstGeneration(type)))
            pool.Remove(PowerUpShowConf.Contains(type) ? type : PowerUpType.None);
        return Draw(pool, ref lastPowerUpIndex);
    }

    public PowerUpType GetRandomPowerUpV2() => Draw(GetUnlockedPowerUps(), ref previousRandomUnlockedPowerUpIndex);

    private static PowerUpType Draw(List<PowerUpType> pool, ref int previousIndex)
    {
        if (pool.Count == 0)
            return PowerUpType.None;
        var index = Rng.Game.Range(0, pool.Count);
        previousIndex = index == previousIndex ? (index + 1) % pool.Count : index;
        return pool[previousIndex];
    }
}
