using SkiaSharp;

namespace DariVor.Content.Kit;

/// <summary>What particles look like. All are white, for a particle's colour to tint, and fill their square: clear pixels cost as much as painted ones.</summary>
public static class ParticleSprites
{
    private const float Size = 96;
    private const float Radius = Size / 2 - 1;

    private static readonly SKColor Shade = new(214, 230, 250);

    /// <summary>A round spot; as a ribbon's cross-section, a band with soft edges.</summary>
    public static Sprite Dot { get; } = Radial((0, 1), (0.7f, 1), (1, 0));

    public static Sprite Ring { get; } = Radial((0.62f, 0), (0.87f, 0.25f), (0.9f, 1), (0.975f, 1), (1, 0));

    public static Sprite Bubble { get; } =
        Centred(canvas =>
        {
            FillRadial(canvas, (0, 0.1f), (0.72f, 0.25f), (0.84f, 0.95f), (0.95f, 0.95f), (1, 0));
            using var paint = White();
            canvas.DrawCircle(-15, -16, 9, paint);
        });

    /// <summary>A clump of foam or smoke, lit from above.</summary>
    public static Sprite Puff { get; } =
        Centred(canvas =>
        {
            using var paint = Shaded();
            foreach (
                var (x, y, radius) in new[] { (0, -17, 29), (-21, -2, 25), (22, 0, 25), (-10, 20, 26), (15, 20, 24) }
            )
                canvas.DrawCircle(x, y, radius, paint);
        });

    /// <summary>A drop whose round end leads.</summary>
    public static Sprite Drop { get; } =
        Outline("M0 -47 C26 -47 46 -38 46 -20 C46 4 14 26 0 47 C-14 26 -46 4 -46 -20 C-46 -38 -26 -47 0 -47Z", Shaded);

    /// <summary>A needle, pointed at both ends.</summary>
    public static Sprite Streak { get; } = Outline("M0 -47 Q90 -15 0 47 Q-90 -15 0 -47Z", White);

    public static Sprite Sparkle { get; } = Outline("M0 -47 Q7 -7 47 0 Q7 7 0 47 Q-7 7 -47 0 Q-7 -7 0 -47Z", White);

    public static Sprite Bolt { get; } = Outline("M22 -47 L-40 8 L-4 8 L-22 47 L40 -12 L4 -12Z", White);

    /// <summary>A chunky broken piece with soft corners: its lit top, its shaded side and a glint.</summary>
    public static Sprite Chip { get; } =
        Centred(canvas =>
        {
            using var side = Softened(24);
            side.Color = new SKColor(184, 194, 222);
            Trace(canvas, "M-33 2 L-9 -33 L33 -18 L27 12 L-14 33Z", side);
            using var top = Softened(20);
            top.Color = new SKColor(232, 238, 250);
            Trace(canvas, "M-33 2 L-9 -33 L33 -18 L-2 8Z", top);
            using var glint = White();
            canvas.DrawOval(-6, -17, 10, 5, glint);
        });

    public static Sprite Scrap { get; } =
        Centred(canvas =>
        {
            using var paint = White();
            canvas.DrawRoundRect(-Radius, -Radius, 2 * Radius, 2 * Radius, 16, 16, paint);
        });

    public static Sprite Star { get; } = Spikes(5, inner: 0.52f, rounding: 12);

    /// <summary>The jagged flash of a cartoon blow.</summary>
    public static Sprite Bang { get; } = Spikes(9, inner: 0.55f, rounding: 3);

    public static Sprite Snowflake { get; } = Spikes(6, inner: 0.22f, rounding: 10);

    private static Sprite Centred(Action<SKCanvas> paint) =>
        new(
            Size,
            Size,
            canvas =>
            {
                canvas.Translate(Size / 2, Size / 2);
                paint(canvas);
            }
        )
        {
            Density = 1.5f,
        };

    private static Sprite Radial(params (float At, float Alpha)[] stops) =>
        Centred(canvas => FillRadial(canvas, stops));

    private static Sprite Outline(string svgPath, Func<SKPaint> brush) =>
        Centred(canvas =>
        {
            using var paint = brush();
            Trace(canvas, svgPath, paint);
        });

    private static void Trace(SKCanvas canvas, string svgPath, SKPaint paint)
    {
        using var path = SKPath.ParseSvgPathData(svgPath);
        canvas.DrawPath(path, paint);
    }

    private static Sprite Spikes(int points, float inner, float rounding)
    {
        var corners = Enumerable
            .Range(0, points * 2)
            .Select(i =>
            {
                var (sin, cos) = MathF.SinCos(MathF.PI * i / points);
                var reach = (Radius - rounding / 2) * (i % 2 == 0 ? 1 : inner);
                return FormattableString.Invariant($"{sin * reach:F1} {-cos * reach:F1}");
            });
        return Outline($"M{string.Join(" L", corners)}Z", () => Softened(rounding));
    }

    private static void FillRadial(SKCanvas canvas, params (float At, float Alpha)[] stops)
    {
        using var paint = White();
        paint.Shader = SKShader.CreateRadialGradient(
            default,
            Radius,
            [.. stops.Select(stop => SKColors.White.WithAlpha((byte)(stop.Alpha * 255)))],
            [.. stops.Select(stop => stop.At)],
            SKShaderTileMode.Clamp
        );
        canvas.DrawPaint(paint);
    }

    private static SKPaint White() => new() { IsAntialias = true, Color = SKColors.White };

    // Stroked as well as filled with a round join, a traced polygon has its corners rounded off by about half of this.
    private static SKPaint Softened(float rounding)
    {
        var paint = White();
        (paint.Style, paint.StrokeWidth, paint.StrokeJoin) = (SKPaintStyle.StrokeAndFill, rounding, SKStrokeJoin.Round);
        return paint;
    }

    private static SKPaint Shaded()
    {
        var paint = White();
        paint.Shader = SKShader.CreateLinearGradient(
            default,
            new SKPoint(0, Radius),
            [SKColors.White, Shade],
            SKShaderTileMode.Clamp
        );
        return paint;
    }
}
