namespace DariVor.Tests;

/// <summary>How colours compare in hue, and how much colour they hold.</summary>
internal static class Hues
{
    /// <summary>The hue of a colour in degrees, from -180 to 180, red at 0.</summary>
    public static float Of(Color c) => MathF.Atan2(MathF.Sqrt(3) * (c.G - c.B), 2 * c.R - c.G - c.B) * 180 / MathF.PI;

    /// <summary>How far apart two colours are in hue, in degrees, from 0 to 180.</summary>
    public static float Apart(Color a, Color b)
    {
        var apart = MathF.Abs(Of(a) - Of(b)) % 360;
        return MathF.Min(apart, 360 - apart);
    }

    /// <summary>How much colour a colour holds for its lightness, from 0 for a grey to 1.</summary>
    public static float Saturation(Color c)
    {
        var value = MathF.Max(c.R, MathF.Max(c.G, c.B));
        return value <= 0 ? 0 : 1 - MathF.Min(c.R, MathF.Min(c.G, c.B)) / value;
    }
}
