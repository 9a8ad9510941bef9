using SkiaSharp;

namespace DariVor.Tests;

/// <summary>The pixels of a picture as the screen draws it at a size.</summary>
internal static class DrawnPixels
{
    /// <summary>
    /// The pixel of a picture drawn at a size that falls at a point of it, from its lower left corner. A picture
    /// sliced at its border keeps its ends along each axis and stretches its middle over the rest.
    /// </summary>
    public static SKColor At(Sprite sprite, Vector2 size, Vector2 at)
    {
        var (texture, uv) = sprite.Region;
        var (border, picture) = (sprite.Border, sprite.Size);
        static float Source(float at, float size, float low, float high, float picture) =>
            at < low ? at
            : at > size - high ? picture - (size - at)
            : low + (at - low) * (picture - low - high) / (size - low - high);
        var source = new Vector2(
            Source(at.X, size.X, border.Left, border.Right, picture.X),
            Source(at.Y, size.Y, border.Bottom, border.Top, picture.Y)
        );
        var pixel =
            uv.Min * texture.Size + Vector2.Clamp(source / picture, Vector2.Zero, Vector2.One) * uv.Size * texture.Size;
        var pixels = ((PixelTexture)texture).Pixels;
        return pixels.GetPixel((int)MathF.Min(pixel.X, pixels.Width - 1), (int)MathF.Min(pixel.Y, pixels.Height - 1));
    }
}
