/*
 * Holds the upgrade tables for two generations of power-ups. The first pairs each level's price
 * with what it adds, one kind at a time; the second gives amounts alone, for all its kinds at
 * once, with their icons and whether they start unlocked. Levels and Kind turn the short rows into
 * records. The amounts are steps, not totals, and the four kinds in both tables end at the same
 * totals: 5, 6, 8 and 9.
 */
using static DariVor.Features.PowerUps.PowerUpType;

namespace DariVor.Content.Opponents;

/// <summary>What each level adds, in seconds or ducks. The records are new at each call: remote texts overwrite them.</summary>
public static class PowerUpTables
{
    /// <summary>
    /// Each kind listed here needs its own arm in FirstGeneration, which throws for the rest.
    /// </summary>
    public static IReadOnlyList<PowerUpType> FirstGenerationKinds { get; } = [Freeze, RubberDuck, Shock, Giant];

    // The shock's and the giant's totals are cut to whole seconds here, so their steps are whole.
    public static PowerUpData FirstGeneration(PowerUpType type) =>
        type switch
        {
            Freeze => Levels((0, 2), (150, 0.5f), (300, 0.5f), (600, 0.5f), (1000, 0.5f), (1600, 1)),
            RubberDuck => Levels((0, 2), (200, 1), (450, 1), (900, 1), (1500, 1)),
            Shock => Levels((250, 4), (400, 1), (700, 1), (1100, 1), (1700, 1)),
            Giant => Levels((500, 5), (650, 1), (950, 1), (1400, 1), (2000, 1)),
            _ => throw new ArgumentOutOfRangeException(nameof(type)),
        };

    /// <summary>
    /// The placeholder has null for its settings, so whoever walks the list must check before
    /// reading them.
    /// </summary>
    public static PowerUpsConfiguration SecondGeneration() =>
        new([
            Kind(Freeze, isFree: true, 2, 0.5f, 0.5f, 0.5f, 0.5f, 1),
            Kind(RubberDuck, isFree: true, 2, 1, 1, 1, 1),
            Kind(Shock, isFree: false, 4, 0.5f, 0.5f, 1, 1, 1),
            Kind(Giant, isFree: false, 5, 0.5f, 0.5f, 1, 1, 1),
            Kind(Ghost, isFree: false, 5, 1, 1, 1, 1, 1),
            Kind(Magnet, isFree: false, 6, 1, 1, 1, 1, 2),
            Kind(Wave, isFree: false, 4, 0.5f, 0.5f, 0.5f, 0.5f, 1),
            Kind(Shark, isFree: false, 4, 0.5f, 0.5f, 0.5f, 0.5f, 1),
            new(LockedPlaceholder, Icons.Lock, null),
        ]);

    private static PowerUpData Levels(params (int Price, float Amount)[] levels) =>
        new()
        {
            PowerUpLevels =
            [
                .. levels.Select(level => new ElementLevelValues { price = level.Price, upgradeAmount = level.Amount }),
            ],
        };

    /// <summary>
    /// The first amount is the starting value and the rest are steps: Magnet's 6, 1, 1, 1, 1, 2 end
    /// at 12.
    /// </summary>
    private static PowerUpSettings Kind(PowerUpType type, bool isFree, params float[] amounts) =>
        new(type, PowerUpIcons.Of(type), new() { IsInitiallyUnlocked = isFree, EffectAmountToAdd = [.. amounts] });
}
