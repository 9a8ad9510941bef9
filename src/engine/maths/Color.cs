/*
 * Converts colours between float channels, hex text and packed bytes, and blends them. Hex relies
 * on TryParse, which gathers the digits into one 32-bit number and passes its bytes to FromBytes.
 * Arithmetic covers alpha too and does not clamp, so channels may leave 0 to 1 until Byte clamps
 * them for Packed and ToString.
 */
using System.Globalization;

namespace DariVor.Engine;

/// <summary>A colour with channels from 0 to 1 and straight (not premultiplied) alpha.</summary>
public record struct Color(float R, float G, float B, float A = 1f)
{
    public static Color White => new(1f, 1f, 1f);
    public static Color Black => new(0f, 0f, 0f);
    /// <summary>
    /// The default value skips the constructor, so alpha is 0 here, not 1.
    /// </summary>
    public static Color Clear => default;

    /// <summary>Four bytes that lie in memory as R, G, B, A.</summary>
    public readonly uint Packed => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    /// <summary>Reads "#rgb", "#rrggbb" or "#rrggbbaa".</summary>
    public static Color Hex(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException($"\"{text}\" is no colour.");

    /// <inheritdoc cref="Hex"/>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        text = text.TrimStart('#');
        if (
            text.Length is not (3 or 6 or 8)
            || !uint.TryParse(text, NumberStyles.AllowHexSpecifier, null, out var bits)
        )
            return false;
        // Spreads the three digits a byte apart, then doubles each: abc becomes 0a0b0c, and times
        // 0x11 gives aabbcc.
        if (text.Length == 3)
            bits = ((bits & 0xf00) << 8 | (bits & 0xf0) << 4 | bits & 0xf) * 0x11;
        // Short forms hold six digits by now; they move up a byte to make room for full alpha.
        if (text.Length != 8)
            bits = bits << 8 | 0xff;
        color = FromBytes((byte)(bits >> 24), (byte)(bits >> 16), (byte)(bits >> 8), (byte)bits);
        return true;
    }

    public static Color FromBytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    public static Color Lerp(Color from, Color to, float t) => LerpUnclamped(from, to, Maths.Clamp01(t));

    public static Color LerpUnclamped(Color from, Color to, float t) => from + (to - from) * t;

    public readonly Color WithAlpha(float alpha) => this with { A = alpha };

    public readonly Vector4 ToVector() => new(R, G, B, A);

    public static Color operator +(Color a, Color b) => new(a.R + b.R, a.G + b.G, a.B + b.B, a.A + b.A);

    public static Color operator -(Color a, Color b) => new(a.R - b.R, a.G - b.G, a.B - b.B, a.A - b.A);

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    /// <summary>
    /// Scales alpha as well: White * 0.5f is half transparent.
    /// </summary>
    public static Color operator *(Color a, float k) => new(a.R * k, a.G * k, a.B * k, a.A * k);

    /// <summary>The colour as "#rrggbbaa", as rich text takes it.</summary>
    public override readonly string ToString() => $"#{Byte(R):x2}{Byte(G):x2}{Byte(B):x2}{Byte(A):x2}";

    /// <summary>
    /// Adding a half makes the cast round to nearest: 0.5 gives 128.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Maths.Clamp01(channel) * 255f + 0.5f);
}
