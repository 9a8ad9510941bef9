namespace DariVor.Content.Kit;

/// <summary>The two resonances, in hertz, that make a small voice say a vowel.</summary>
public readonly record struct Vowel(float Low, float High)
{
    public static readonly Vowel Ah = new(950, 1450);
    public static readonly Vowel Eh = new(650, 2200);
    public static readonly Vowel Ee = new(400, 2800);
    public static readonly Vowel Oh = new(600, 1000);
    public static readonly Vowel Oo = new(400, 850);
}
