namespace DariVor.Engine;

/// <summary>A seeded random generator that gives the same numbers on every machine.</summary>
public sealed class Rng(int seed)
{
    private ulong state = (ulong)seed;

    /// <summary>For everything that can change what happens in the game.</summary>
    public static Rng Game
    {
        get
        {
            GameStateGuard.Check();
            return field ??= new Rng(0);
        }
        internal set;
    }

    /// <summary>For particles, scenery and sounds, so that drawing never changes a race.</summary>
    public static Rng Cosmetic
    {
        get => field ??= new Rng(1);
        internal set;
    }

    /// <summary>From 0 to 1, both included.</summary>
    public float Value => (Next() >> 40) / (float)((1 << 24) - 1);

    public Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    public Vector3 OnUnitSphere
    {
        get
        {
            var z = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            return new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1f - z * z), z);
        }
    }

    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    /// <summary>From <paramref name="min"/> towards <paramref name="max"/>, which is excluded; equal bounds give the bound.</summary>
    public int Range(int min, int max)
    {
        var span = (long)max - min;
        return span == 0 ? min : (int)(min + Math.Sign(span) * (long)(Next() % (ulong)Math.Abs(span)));
    }

    /// <summary>Between two numbers, both included.</summary>
    public float Range(float min, float max) => Maths.LerpUnclamped(min, max, Value);

    public bool Chance(float probability) => probability >= 1f || Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    // SplitMix64.
    private ulong Next()
    {
        var z = state += 0x9e3779b97f4a7c15;
        z = (z ^ z >> 30) * 0xbf58476d1ce4e5b9;
        z = (z ^ z >> 27) * 0x94d049bb133111eb;
        return z ^ z >> 31;
    }
}
