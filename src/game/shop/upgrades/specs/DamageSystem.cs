/*
 * Computes damage that grows evenly from level 1: a start of 10 and an increase of 2 give 14 at
 * level 3.
 */
namespace DariVor.Features.Upgrades;

public sealed record DamageSystem(float startingDamage, float increaseAmount)
{
    public float GetPercentageByProgress(int level) => level <= 0 ? 0 : startingDamage + increaseAmount * (level - 1);
}
