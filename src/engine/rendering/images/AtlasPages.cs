using SkiaSharp;

namespace DariVor.Engine;

/// <summary>
/// The square pages of an atlas. A cell goes on the first page with room for it, as high up as it fits, on a grid
/// whose columns each know how far down they are filled. Unlike shelves of fixed heights, that leaves little unused.
/// </summary>
/// <param name="laterPageSize">Pages after the first may be smaller, so that what overflows the first costs little.</param>
/// <param name="inScreenUnits">See <see cref="PixelTexture.InScreenUnits"/>.</param>
internal sealed class AtlasPages(
    int pageSize,
    int grid,
    int mipLevels,
    int? laterPageSize = null,
    bool inScreenUnits = false
)
{
    private readonly List<(PixelTexture Texture, int[] Filled)> pages = [];

    /// <summary>A cell of at least this many pixels, with its corner on the grid, on a page no smaller than it.</summary>
    public (PixelTexture Page, SKRectI Cell) Reserve(int width, int height)
    {
        int columns = Cells(width);
        int rows = Cells(height);
        foreach (var (texture, filled) in pages)
        {
            if (TryPlace(filled, columns, rows) is { } corner)
                return (texture, Cell(corner, columns, rows));
        }
        int size = pages.Count == 0 ? pageSize : laterPageSize ?? pageSize;
        if (Math.Max(width, height) > size)
            size = pageSize;
        var page = (
            new PixelTexture(size, size) { MipLevels = mipLevels, InScreenUnits = inScreenUnits },
            new int[size / grid]
        );
        pages.Add(page);
        columns = Math.Min(columns, page.Item2.Length);
        rows = Math.Min(rows, page.Item2.Length);
        return (page.Item1, Cell(TryPlace(page.Item2, columns, rows)!.Value, columns, rows));
    }

    private int Cells(int pixels) => Math.Max(1, (pixels + grid - 1) / grid);

    private SKRectI Cell(SKPointI corner, int columns, int rows) =>
        SKRectI.Create(corner.X * grid, corner.Y * grid, columns * grid, rows * grid);

    private SKPointI? TryPlace(int[] filled, int columns, int rows)
    {
        if (columns > filled.Length || rows > filled.Length)
            return null;
        int bestLeft = 0,
            bestTop = int.MaxValue;
        for (int left = 0; left + columns <= filled.Length; left++)
        {
            int top = 0;
            foreach (int depth in filled.AsSpan(left, columns))
                top = Math.Max(top, depth);
            if (top < bestTop)
                (bestLeft, bestTop) = (left, top);
        }
        if (bestTop + rows > filled.Length)
            return null;
        filled.AsSpan(bestLeft, columns).Fill(bestTop + rows);
        return new SKPointI(bestLeft, bestTop);
    }
}
