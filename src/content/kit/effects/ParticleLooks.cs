/*
 * Supplies the palettes, size curves and gradients that effects assign to their particle systems.
 * The particle sprites are white, so the palettes give them their colour, while curves and
 * gradients run from 0 at a particle's birth to 1 at its end. The arrays are shared and readonly
 * guards only the field, so writing to an entry would change it for later readers.
 */
namespace DariVor.Content.Kit;

/// <summary>The colours and the ways of growing and fading that the effects share.</summary>
public static class ParticleLooks
{
    public static readonly Color[] Foam = [Color.White, Color.White, Color.Hex("#d4f6ff")];
    public static readonly Color[] Water = [Color.White, Color.Hex("#dcf8ff"), Color.Hex("#b0ecff")];

    /// <summary>Water thrown up in a body, which shows the blue of the water it came from.</summary>
    public static readonly Color[] Spray = [Color.Hex("#e6faff"), Color.Hex("#a8e8ff"), Color.Hex("#7fd4fa")];
    /// <summary>
    /// Sparkles takes the first two entries by index, so their order matters.
    /// </summary>
    public static readonly Color[] Gold = [Color.Hex("#fff6b8"), Color.Hex("#ffe45c"), Color.Hex("#ffc22e")];
    public static readonly Color[] Soot = [Color.Hex("#5f6a8c"), Color.Hex("#7d89ab"), Color.Hex("#a3b1c9")];
    public static readonly Color[] Voltage = [Color.Hex("#fff45c"), Color.Hex("#ffffff"), Color.Hex("#ffd92e")];

    public static readonly Color[] Party =
    [
        Color.Hex("#ffd92e"),
        Color.Hex("#ff5c9f"),
        Color.Hex("#3fb8ff"),
        Color.Hex("#74e63f"),
        Color.Hex("#a86cff"),
        Color.Hex("#ff8a33"),
        Color.White,
    ];

    public static readonly FloatRange AnyAngle = (0, 360);

    /// <summary>Springs to full size, then dwindles to nothing.</summary>
    public static readonly Curve Pop = Curve.Smooth((0, 0.35f), (0.18f, 1), (0.55f, 0.85f), (1, 0));

    /// <summary>
    /// Zero at both ends, so a glint neither appears nor vanishes abruptly.
    /// </summary>
    public static readonly Curve Blink = Curve.Smooth((0, 0), (0.4f, 1), (1, 0));
    public static readonly Curve Spread = Curve.EaseOut(0.2f, 1);
    public static readonly Curve Dwindle = Curve.EaseIn(1, 0);
    public static readonly Curve Teardrop = Curve.Lines((0, 0.15f), (0.1f, 0.75f), (0.25f, 1), (0.55f, 0.75f), (1, 0));
    /// <summary>
    /// Full size for four fifths of the life: one of 1.5 seconds shrinks over its last 0.3.
    /// </summary>
    public static readonly Curve Last = Curve.Lines((0, 1), (0.8f, 1), (1, 0));

    /// <summary>
    /// Only the alpha falls while the white stays, so the particle's own colour is not darkened as
    /// it fades.
    /// </summary>
    public static readonly Gradient FadeOut = new((0.35f, Color.White), (1, Color.White.WithAlpha(0)));

    public static readonly Gradient FadeInAndOut = new(
        (0, Color.White.WithAlpha(0)),
        (0.25f, Color.White),
        (0.6f, Color.White),
        (1, Color.White.WithAlpha(0))
    );

    public static readonly Gradient Flame = new(
        (0, Color.Hex("#fffbe0")),
        (0.25f, Color.Hex("#ffe14a")),
        (0.6f, Color.Hex("#ff8a2a")),
        (1, Color.Hex("#ff4d6d"))
    );

    /// <summary>A colour with two lighter shades of itself.</summary>
    public static Color[] ShadesOf(Color color) =>
        [color, Color.Lerp(color, Color.White, 0.2f), Color.Lerp(color, Color.White, 0.55f)];
}
