using SkiaSharp;

namespace DariVor.Engine;

/// <summary>Why a file gave no picture.</summary>
public enum PhotoFault
{
    None,
    Unreadable,
    NotAPicture,
    Damaged,
    TooLarge,
}

/// <summary>Pictures from files that anybody may have written: decoded in full, upright, and of a bounded size.</summary>
public static class Photo
{
    private const long LargestFile = 64 << 20;
    private const long MostPixels = 64_000_000;

    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    /// <inheritdoc cref="Decode"/>
    public static PixelTexture? Load(string path, int longestSide, out PhotoFault fault)
    {
        try
        {
            var length = new FileInfo(path).Length;
            if (length is > 0 and <= LargestFile)
                return Decode(File.ReadAllBytes(path), longestSide, out fault);
            fault = length == 0 ? PhotoFault.NotAPicture : PhotoFault.TooLarge;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            fault = PhotoFault.Unreadable;
        }
        return null;
    }

    /// <summary>The picture in a PNG, JPEG, WebP, GIF or BMP file, shrunk to fit a side; or null, and the reason.</summary>
    public static PixelTexture? Decode(byte[] file, int longestSide, out PhotoFault fault)
    {
        using var data = SKData.CreateCopy(file);
        using var codec = SKCodec.Create(data);
        if (codec is null || (long)codec.Info.Width * codec.Info.Height > MostPixels)
        {
            fault = codec is null ? PhotoFault.NotAPicture : PhotoFault.TooLarge;
            return null;
        }

        // Some formats decode far faster at a fraction of their size. Twice what is needed keeps the result sharp.
        var shrink = Math.Min(1, (float)longestSide / Math.Max(codec.Info.Width, codec.Info.Height));
        var decoded = codec.GetScaledDimensions(Math.Min(1, 2 * shrink));
        using var bitmap = new SKBitmap(decoded.Width, decoded.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        var isWhole = codec.GetPixels(bitmap.Info, bitmap.GetPixels()) == SKCodecResult.Success;
        fault = isWhole ? PhotoFault.None : PhotoFault.Damaged;
        if (!isWhole)
            return null;

        var origin = codec.EncodedOrigin;
        var width = Math.Max(1, Maths.RoundToInt(codec.Info.Width * shrink));
        var height = Math.Max(1, Maths.RoundToInt(codec.Info.Height * shrink));
        var photo = origin >= SKEncodedOrigin.LeftTop ? new PixelTexture(height, width) : new(width, height);
        using var canvas = new SKCanvas(photo.Pixels);
        canvas.Scale(photo.Width, photo.Height);
        canvas.Concat(Upright(origin));
        Draw(canvas, bitmap, bitmap.Info.Rect, SKRect.Create(1, 1));
        return photo;
    }

    extension(PixelTexture photo)
    {
        /// <summary>The oval in an area, given in pixels from the top left, on a see-through square.</summary>
        public PixelTexture CutOval(Rect area, int side)
        {
            var oval = new PixelTexture(side, side);
            using var canvas = new SKCanvas(oval.Pixels);
            using var outline = new SKRoundRect(SKRect.Create(side, side), side / 2f);
            canvas.ClipRoundRect(outline, antialias: true);
            Draw(canvas, photo.Pixels, SKRect.Create(area.X, area.Y, area.Width, area.Height), outline.Rect);
            return oval;
        }

        /// <summary>A PNG file of it, stretched to a size.</summary>
        public byte[] EncodePng(int width, int height)
        {
            using var resized = photo.Pixels.Resize(new SKSizeI(width, height), Smooth);
            using var file = resized.Encode(SKEncodedImageFormat.Png, 100);
            return file.ToArray();
        }
    }

    private static void Draw(SKCanvas canvas, SKBitmap bitmap, SKRect from, SKRect to)
    {
        using var pixels = bitmap.PeekPixels();
        using var image = SKImage.FromPixels(pixels);
        canvas.DrawImage(image, from, to, Smooth);
    }

    /// <summary>Undoes, on the unit square, the way in which the camera was held.</summary>
    private static SKMatrix Upright(SKEncodedOrigin origin) =>
        origin switch
        {
            SKEncodedOrigin.TopRight => new(-1, 0, 1, 0, 1, 0, 0, 0, 1),
            SKEncodedOrigin.BottomRight => new(-1, 0, 1, 0, -1, 1, 0, 0, 1),
            SKEncodedOrigin.BottomLeft => new(1, 0, 0, 0, -1, 1, 0, 0, 1),
            SKEncodedOrigin.LeftTop => new(0, 1, 0, 1, 0, 0, 0, 0, 1),
            SKEncodedOrigin.RightTop => new(0, -1, 1, 1, 0, 0, 0, 0, 1),
            SKEncodedOrigin.RightBottom => new(0, -1, 1, -1, 0, 1, 0, 0, 1),
            SKEncodedOrigin.LeftBottom => new(0, 1, 0, -1, 0, 1, 0, 0, 1),
            _ => SKMatrix.Identity,
        };
}
