namespace DariVor.Engine;

/// <summary>A value that each particle draws for itself. Write it as <c>2f</c> or <c>(1, 3)</c>.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) range) => new(range.Min, range.Max);

    public static FloatRange operator *(FloatRange range, float factor) => new(range.Min * factor, range.Max * factor);

    internal float Draw() => Min == Max ? Min : Rng.Cosmetic.Range(Min, Max);
}
