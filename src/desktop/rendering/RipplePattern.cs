/*
 * Computes a texture pixel by pixel on the processor and returns it, uploaded, to the caller.
 * Create mixes Swell, Net and Crest into the four channels. All three draw their scatter from
 * Scatter, which wraps cell numbers at the given period; opposite edges meet only because each
 * field passes the same count that it scales its point by.
 */
using System.Runtime.CompilerServices;

namespace DariVor.Desktop.Rendering;

/// <summary>
/// The tiling picture that all water and lava is made from. Red is broad swell, green the net of light on
/// rippling water, blue finer swell, and alpha scattered wave crests.
/// </summary>
internal static class RipplePattern
{
    private const int Size = 256;
    private const int NetCells = 7;
    private const int CrestCells = 4;

    public static GpuTexture Create()
    {
        uint[] pixels = new uint[Size * Size];
        for (int i = 0; i < pixels.Length; i++)
        {
            var point = new Vector2(i % Size, i / Size) / Size;
            float broad = Swell(point, 4) * 0.7f + Swell(point, 9) * 0.3f;
            float fine = Swell(point, 14);
            var wobble = new Vector2(fine - 0.5f, Swell(point, 11) - 0.5f) * 0.045f;
            // Adding One shifts the net by a whole tile, which the wrap cancels. Without it the
            // wobble, up to 0.0225 either way, could make cell numbers negative, and the casts and
            // remainders in Net would break the pattern at the edges.
            pixels[i] = new Color(broad, Net(point + wobble + Vector2.One), fine, Crest(point)).Packed;
        }
        var texture = new GpuTexture(Size, Size, mipLevels: 8, repeat: true);
        texture.Write(0, 0, Size, Size, pixels);
        return texture;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Swell(Vector2 point, int cells)
    {
        point *= cells;
        var (x, y) = ((int)point.X, (int)point.Y);
        var t = point - new Vector2(x, y);
        // Eases the blend so that its slope is zero at cell borders and no creases show: 0.25
        // becomes 0.0625 * 2.5, about 0.16.
        t *= t * (new Vector2(3) - 2 * t);
        return float.Lerp(
            float.Lerp(Scatter(x, y, cells).X, Scatter(x + 1, y, cells).X, t.X),
            float.Lerp(Scatter(x, y + 1, cells).X, Scatter(x + 1, y + 1, cells).X, t.X),
            t.Y
        );
    }

    /// <summary>Bright where two or more scattered points are equally near.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Net(Vector2 point)
    {
        const float Sharpness = 9;
        point *= NetCells;
        float sum = 0;
        float strongest = 0;
        for (int i = 0; i < 9; i++)
        {
            var (x, y) = ((int)point.X + i % 3 - 1, (int)point.Y + i / 3 - 1);
            var seed = new Vector2(x + 0.1f, y + 0.1f) + Scatter(x, y, NetCells) * 0.8f;
            float pull = MathF.Exp(-Sharpness * Vector2.Distance(point, seed));
            sum += pull;
            strongest = MathF.Max(strongest, pull);
        }
        // Two equal pulls give (1 - 1/2) * 1.6 = 0.8, three give 1.07, clamped to 1; close to a
        // lone seed the result nears 0.
        return Math.Clamp((1 - strongest / sum) * 1.6f, 0, 1);
    }

    /// <summary>
    /// One crest per cell, found without looking at neighbours: its centre lies 0.3 to 0.7 across
    /// and 0.15 to 0.85 up the cell, and it reaches at most 0.3 and about 0.105 from there. Larger
    /// reaches would be cut off at cell borders.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static float Crest(Vector2 point)
    {
        point *= CrestCells;
        var (x, y) = ((int)point.X, (int)point.Y);
        var offset = point - new Vector2(x + 0.3f, y + 0.15f) - Scatter(x, y, CrestCells) * new Vector2(0.4f, 0.7f);
        float along = offset.X / 0.3f;
        float across = (offset.Y - MathF.Sin(along * 5) * 0.035f) / 0.07f;
        return Math.Clamp(1 - along * along - across * across, 0, 1);
    }

    /// <summary>
    /// Hashes a cell to two numbers from 0 to 1, the same on each call. Cells a period apart agree,
    /// so x and y must not be negative.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector2 Scatter(int x, int y, int period)
    {
        uint hash = (uint)(x % period * 374761393 + y % period * 668265263 + period * 1274126177);
        hash = (hash ^ hash >> 13) * 1274126177;
        hash ^= hash >> 16;
        return new Vector2(hash & 0xFFFF, hash >> 16) / 0xFFFF;
    }
}
