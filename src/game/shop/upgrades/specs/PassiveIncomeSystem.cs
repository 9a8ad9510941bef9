/*
 * Turns the time away into gold: whole minutes, capped at the maximum, times a rate that grows
 * with the level.
 */
namespace DariVor.Features.Upgrades;

public sealed record PassiveIncomeSystem(
    float startingGoldPerMinute,
    float increaseAmount,
    float minTimeInMinutes,
    float maxTimeInMinutes,
    int multiplier
)
{
    /// <param name="percentage">How far the time away is between the shortest and the longest that count.</param>
    public int CalculateGold(long lastEntranceTicks, int level, out int percentage)
    {
        percentage = 0;
        var minutes = Math.Min(
            (RealDateTime.LocalNow.Ticks - lastEntranceTicks) / TimeSpan.TicksPerMinute,
            (long)maxTimeInMinutes
        );
        // The percentage stays 0 here.
        if (level == 0 || minutes < minTimeInMinutes)
            return 0;
        // With a minimum of 10 and a maximum of 110, 60 minutes give 50.
        percentage = (int)MathF.Ceiling((minutes - minTimeInMinutes) * 100 / (maxTimeInMinutes - minTimeInMinutes));
        // A start of 2 and an increase of 0.5 make 3 per minute at level 3, so 60 minutes give
        // 180.
        return (int)MathF.Floor((startingGoldPerMinute + increaseAmount * (level - 1)) * minutes);
    }
}
