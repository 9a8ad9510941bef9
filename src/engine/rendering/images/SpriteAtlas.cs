using SkiaSharp;

namespace DariVor.Engine;

/// <summary>Packs sprites onto shelves of shared pages, so that a screen takes few batches.</summary>
internal sealed class SpriteAtlas
{
    private const int PageSize = 2048;
    private const int LargestPacked = 768;
    private const int MipLevels = 3;

    // Cells lie on this grid, so that no smaller copy of a page mixes two sprites.
    private const int Grid = 1 << MipLevels;
    private const int Margin = Grid / 2;
    private const float ShelfSlack = 1.5f;

    private static readonly SpriteAtlas Shared = new();

    private readonly List<Shelf> shelves = [];
    private PixelTexture page = NewPage();
    private int pageUsed;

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
        );
        return Math.Max(width, height) > LargestPacked
            ? new TextureRegion(picture, new Rect(0, 0, 1, 1))
            : Shared.Pack(picture);
    }

    private static PixelTexture NewPage() => new(PageSize, PageSize) { MipLevels = MipLevels };

    private static int CellSize(int pixels) => (pixels + 2 * Margin + Grid - 1) / Grid * Grid;

    private TextureRegion Pack(PixelTexture picture)
    {
        int width = CellSize(picture.Width);
        int height = CellSize(picture.Height);
        var shelf = FindShelf(width, height);
        var cell = SKRectI.Create(shelf.Used, shelf.Top, width, height);
        shelf.Used += width;

        // The edge pixels are drawn out into the margin, so a stretched sprite keeps a solid edge.
        using var pixels = picture.Pixels;
        using var shader = pixels.ToShader(
            SKShaderTileMode.Clamp,
            SKShaderTileMode.Clamp,
            SKMatrix.CreateTranslation(Margin, Margin)
        );
        using var fill = new SKPaint { Shader = shader, BlendMode = SKBlendMode.Src };
        shelf.Page.Paint(cell, canvas => canvas.DrawPaint(fill));

        const float Texel = 1f / PageSize;
        var corner = new Vector2(cell.Left + Margin, cell.Top + Margin) * Texel;
        return new(shelf.Page, new Rect(corner.X, corner.Y, picture.Width * Texel, picture.Height * Texel));
    }

    private Shelf FindShelf(int width, int height)
    {
        foreach (var shelf in shelves)
        {
            if (shelf.Height >= height && shelf.Height <= height * ShelfSlack && shelf.Used + width <= PageSize)
                return shelf;
        }
        if (pageUsed + height > PageSize)
            (page, pageUsed) = (NewPage(), 0);
        shelves.Add(new Shelf(page, pageUsed, height));
        pageUsed += height;
        return shelves[^1];
    }

    private sealed record Shelf(PixelTexture Page, int Top, int Height)
    {
        public int Used { get; set; }
    }
}
