namespace DariVor.Common;

public struct MinMaxPairInt(int min, int max)
{
    public float Min = min;
    public float Max = max;

    /// <summary>Rounded down, so the top is all but never drawn.</summary>
    public readonly int RandomValue => (int)MathF.Floor(Rng.Game.Range(Min, Max));

    public readonly int Clamp(int value) => (int)MathF.Floor(Maths.Clamp(value, Min, Max));
}
