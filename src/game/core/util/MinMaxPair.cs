/*
 * Holds a float range to draw from or clamp to.
 */
namespace DariVor.Common;

public record struct MinMaxPair(float Min, float Max)
{
    public readonly float RandomValue => Rng.Game.Range(Min, Max);

    public readonly float Clamp(float value) => Maths.Clamp(value, Min, Max);
}
