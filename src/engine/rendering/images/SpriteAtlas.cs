using SkiaSharp;

namespace DariVor.Engine;

/// <summary>Packs sprites onto shared pages, so that a screen takes few batches.</summary>
internal sealed class SpriteAtlas
{
    private const int PageSize = 2048;
    private const int LargestPacked = 768;
    private const int MipLevels = 3;

    // Cells lie on this grid, so that no smaller copy of a page mixes two sprites.
    private const int Grid = 1 << MipLevels;
    private const int Margin = Grid / 2;

    private static readonly SpriteAtlas Shared = new();

    // A page after the first still holds any packed sprite, and costs a quarter of the first.
    private readonly AtlasPages pages = new(
        PageSize,
        Grid,
        MipLevels,
        laterPageSize: PageSize / 2,
        inScreenUnits: true
    );

    public static TextureRegion Add(Vector2 size, float density, Action<SKCanvas> paint)
    {
        int width = Math.Max(1, (int)MathF.Ceiling(size.X * density));
        int height = Math.Max(1, (int)MathF.Ceiling(size.Y * density));
        var picture = new PixelTexture(
            width,
            height,
            canvas =>
            {
                canvas.Scale(width / size.X, height / size.Y);
                paint(canvas);
            }
        )
        {
            InScreenUnits = true,
        };
        return Math.Max(width, height) > LargestPacked
            ? new TextureRegion(picture, new Rect(0, 0, 1, 1))
            : Shared.Pack(picture);
    }

    private TextureRegion Pack(PixelTexture picture)
    {
        var (page, cell) = pages.Reserve(picture.Width + 2 * Margin, picture.Height + 2 * Margin);

        // The edge pixels are drawn out into the margin, so a stretched sprite keeps a solid edge.
        page.Paint(
            cell,
            canvas =>
            {
                using var pixels = picture.PaintPart(SKRectI.Create(picture.Width, picture.Height));
                using var shader = pixels.ToShader(
                    SKShaderTileMode.Clamp,
                    SKShaderTileMode.Clamp,
                    SKMatrix.CreateTranslation(Margin, Margin)
                );
                using var fill = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
                canvas.DrawPaint(fill);
            }
        );

        float texel = 1f / page.Width;
        var corner = new Vector2(cell.Left + Margin, cell.Top + Margin) * texel;
        return new(page, new Rect(corner.X, corner.Y, picture.Width * texel, picture.Height * texel));
    }
}
