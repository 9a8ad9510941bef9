/*
 * Holds three numbers, either given outright or scaled from base stats by level. Each Upgrade
 * starts again from the base, so rounding errors do not add up.
 */
namespace DariVor.Features.Cards;

/// <summary>The numbers that a card shows. No rule of the race reads them.</summary>
public sealed class CardStats
{
    private const float GrowthPerLevel = 0.1f;

    private readonly CardStats? _baseStats;
    private int _speed;
    private int _strength;
    private int _airtime;

    public CardStats() { }

    public CardStats(int speed, int strength, int airtime) =>
        (_speed, _strength, _airtime) = (speed, strength, airtime);

    public CardStats(CardStats baseStats, int level)
    {
        _baseStats = baseStats;
        Upgrade(level);
    }

    public int Speed => _speed;
    public int Strength => _strength;
    public int Airtime => _airtime;

    public void Upgrade(int level)
    {
        // Stats given outright have no base to scale and stay as they are.
        if (_baseStats is null)
            return;
        // Level 1 gives 1 and level 6 gives 1.5, so a base of 20 becomes 30.
        var factor = 1 + GrowthPerLevel * (level - 1);
        _speed = Maths.RoundToInt(factor * _baseStats.Speed);
        _strength = Maths.RoundToInt(factor * _baseStats.Strength);
        _airtime = Maths.RoundToInt(factor * _baseStats.Airtime);
    }
}
