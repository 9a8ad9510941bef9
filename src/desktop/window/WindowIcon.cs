/*
 * Paints the icon in memory with Skia and passes its pixels to Raylib, which needs the window open
 * already.
 */
using Raylib_cs;
using SkiaSharp;

namespace DariVor.Desktop;

/// <summary>A swim ring on blue water, for the title bar and the task bar.</summary>
internal static unsafe class WindowIcon
{
    private const int Size = 64;
    private const int Stripes = 8;

    public static void Apply()
    {
        // Channel order and straight alpha match the UncompressedR8G8B8A8 that Raylib is told to
        // expect.
        using var bitmap = new SKBitmap(Size, Size, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        Paint(canvas);
        Raylib.SetWindowIcon(
            new Raylib_cs.Image
            {
                Data = (void*)bitmap.GetPixels(),
                Width = Size,
                Height = Size,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            }
        );
    }

    private static void Paint(SKCanvas canvas)
    {
        const float Sweep = 360f / Stripes;
        canvas.Clear();
        using var paint = new SKPaint { IsAntialias = true, Color = SKColor.Parse("#22b8f2") };
        canvas.DrawRoundRect(SKRect.Create(Size, Size), Size / 5f, Size / 5f, paint);

        (paint.IsStroke, paint.StrokeWidth) = (true, Size / 5f);
        // The stroke straddles this circle: an inset of 14.08 leaves a radius of 17.92, so a 12.8
        // stroke covers 11.52 to 24.32 from the centre.
        var ring = SKRect.Inflate(SKRect.Create(Size, Size), -Size * 0.22f, -Size * 0.22f);
        for (var stripe = 0; stripe < Stripes; stripe++)
        {
            paint.Color = stripe % 2 == 0 ? SKColors.White : SKColor.Parse("#ff4f6d");
            // Each arc spans 45 degrees, the first from 22.5 to 67.5; an even count keeps the
            // colours alternating where the ring closes.
            canvas.DrawArc(ring, (stripe + 0.5f) * Sweep, Sweep, useCenter: false, paint);
        }
    }
}
