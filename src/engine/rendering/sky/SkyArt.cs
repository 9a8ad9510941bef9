/*
 * Paints a disc with a halo, a small star and three clouds in code, each as a sprite that gets its
 * size and a callback to draw on a canvas. Glows are one radial gradient; clouds draw the same
 * puffs twice, first shaded, then shifted and white.
 */
using SkiaSharp;

namespace DariVor.Engine;

/// <summary>The pictures that hang in the sky, white so that each world can tint them.</summary>
internal static class SkyArt
{
    /// <summary>
    /// The y of the flat underside. The puffs must not reach below it, or they would bulge through:
    /// the first cloud's outer ones end at 152 + 30 = 182.
    /// </summary>
    private const float CloudBase = 182;

    /// <summary>
    /// Solid out to 0.19 of the 192 half-width, about 36 units, then a sharp drop to a faint halo.
    /// </summary>
    public static readonly Sprite Disc = Glow(
        384,
        [(0, 255), (0.19f, 255), (0.21f, 130), (0.4f, 52), (0.7f, 14), (1, 0)]
    );
    public static readonly Sprite Star = Glow(32, [(0, 255), (0.25f, 230), (0.45f, 50), (1, 0)]);

    public static readonly IReadOnlyList<Sprite> Clouds =
    [
        Cloud([new(190, 88, 72), new(272, 122, 52), new(112, 124, 50), new(56, 152, 30), new(330, 152, 30)]),
        Cloud([new(150, 108, 62), new(236, 102, 68), new(306, 142, 40), new(82, 144, 38)]),
        Cloud([
            new(226, 118, 52),
            new(150, 134, 42),
            new(292, 148, 32),
            new(94, 156, 26),
            new(338, 164, 18),
            new(52, 166, 16),
        ]),
    ];

    /// <summary>
    /// Radii are fractions of half the size, in rising order. The last stop needs alpha 0, since
    /// clamping spreads it into the square's corners.
    /// </summary>
    private static Sprite Glow(float size, (float Radius, byte Alpha)[] stops) =>
        new(
            size,
            size,
            canvas =>
            {
                using var shader = SKShader.CreateRadialGradient(
                    new SKPoint(size / 2, size / 2),
                    size / 2,
                    [.. stops.Select(stop => SKColors.White.WithAlpha(stop.Alpha))],
                    [.. stops.Select(stop => stop.Radius)],
                    SKShaderTileMode.Clamp
                );
                using var paint = new SKPaint { Shader = shader };
                canvas.DrawPaint(paint);
            }
        );

    /// <summary>Round puffs (x, y, radius) on a flat base, shaded along the underside.</summary>
    private static Sprite Cloud(Vector3[] puffs) =>
        new(
            384,
            192,
            canvas =>
            {
                using var shader = SKShader.CreateLinearGradient(
                    new SKPoint(0, 90),
                    new SKPoint(0, CloudBase),
                    [new SKColor(0xFFF0F8FF), new SKColor(0xFFD2E8FC)],
                    SKShaderTileMode.Clamp
                );
                using var shade = new SKPaint { Shader = shader, IsAntialias = true };
                // SrcATop paints only where the shade already lies, so the shifted copy can't
                // spill past the outline.
                using var light = new SKPaint
                {
                    Color = SKColors.White,
                    IsAntialias = true,
                    BlendMode = SKBlendMode.SrcATop,
                };
                DrawPuffs(canvas, puffs, shade);
                // Up and to the left, which leaves shade showing along the right edges and in the
                // lowest 18 units.
                canvas.Translate(-9, -18);
                DrawPuffs(canvas, puffs, light);
            }
        );

    private static void DrawPuffs(SKCanvas canvas, Vector3[] puffs, SKPaint paint)
    {
        foreach (var puff in puffs)
            canvas.DrawCircle(puff.X, puff.Y, puff.Z, paint);
        var (left, right) = (puffs.MinBy(puff => puff.X), puffs.MaxBy(puff => puff.X));
        // The lower of the two end puffs' tops, taken at 0.9 of the radius to keep the box's
        // corners inside the circles: 152 - 27 = 125 for the first cloud.
        float top = MathF.Max(left.Y - left.Z * 0.9f, right.Y - right.Z * 0.9f);
        canvas.DrawRect(new SKRect(left.X, top, right.X, CloudBase), paint);
    }
}
