namespace DariVor.Features.PowerUps;

/// <summary>How often a racer has used each kind in one race.</summary>
public sealed class PowerupTracker
{
    private readonly SortedDictionary<PowerUpType, int> _powerups = new(
        PowerUpsManager.Kinds.ToDictionary(type => type, _ => 0)
    );

    public void AddCount(PowerUpType type, int count)
    {
        if (_powerups.ContainsKey(type))
            _powerups[type] += count;
    }

    public int GetTotalCount() => _powerups.Values.Sum();

    public override string ToString() => $"[{string.Join(", ", _powerups.Values)}]";
}
