/*
 * Owns one RGBA texture and its chain of halved copies, which are computed here on the processor
 * and not by the driver. The constructor fixes the sampling and reserves storage whose contents
 * are undefined until Write or Clear fills them. Write sends an area to level 0, then shrinks the
 * same pixels in place with Halve for each level after it.
 */
namespace DariVor.Desktop.Rendering;

internal sealed unsafe class GpuTexture : IDisposable
{
    // Leans towards the larger of two mip levels, which keeps text and outlines sharp.
    private const float Sharpen = -0.35f;

    // Zeros for 64 rows of the widest texture, kept, in place of a whole texture's worth at each clearing.
    private static readonly uint[] ClearStrip = new uint[2048 * 64];

    public GpuTexture(int width, int height, int mipLevels = 0, bool repeat = false)
    {
        (Width, Height) = (width, height);
        // Counts the levels beyond the full-size one, capped so that the shorter side never falls
        // below one pixel: 1024 by 256 allows 8, the last being 4 by 1.
        MipLevels = Math.Min(mipLevels, BitOperations.Log2((uint)Math.Min(width, height)));
        uint shrink =
            MipLevels == 0 ? Gl.Linear
            : Gl.IsSoftware ? Gl.LinearMipNearest
            : Gl.LinearMipLinear;
        Bind();
        Gl.TexParameterf(Gl.Texture2D, Gl.MinFilter, shrink);
        Gl.TexParameterf(Gl.Texture2D, Gl.MagFilter, Gl.Linear);
        Gl.TexParameterf(Gl.Texture2D, Gl.WrapS, repeat ? Gl.Repeat : Gl.ClampToEdge);
        Gl.TexParameterf(Gl.Texture2D, Gl.WrapT, repeat ? Gl.Repeat : Gl.ClampToEdge);
        // Without this limit the driver would expect a chain down to 1 by 1, and a shorter one
        // would leave the texture incomplete.
        Gl.TexParameterf(Gl.Texture2D, Gl.MaxLevel, MipLevels);
        Gl.TexParameterf(Gl.Texture2D, Gl.LodBias, Sharpen);
        for (int level = 0; level <= MipLevels; level++)
            Gl.TexImage2D(
                Gl.Texture2D,
                level,
                Gl.Rgba8,
                width >> level,
                height >> level,
                0,
                Gl.Rgba,
                Gl.UnsignedByte,
                null
            );
    }

    /// <summary>
    /// Initialisers run before the constructor's body, so the name exists when the body binds it.
    /// </summary>
    public uint Id { get; } = Gl.Create(Gl.GenTextures);
    public int Width { get; }
    public int Height { get; }
    public int MipLevels { get; }

    public void Bind() => Gl.BindTexture(Gl.Texture2D, Id);

    /// <summary>Writes an area, whose corner lies on the mip grid, to every level. It uses the pixels up.</summary>
    public void Write(int x, int y, int width, int height, Span<uint> pixels)
    {
        Bind();
        // An area that halves to nothing ends early: 8 by 2 goes to 4 by 1 and then stops. To
        // reach every level, both sides must be at least 1 << MipLevels.
        for (int level = 0; level <= MipLevels && width > 0 && height > 0; level++)
        {
            fixed (uint* data = pixels)
                Gl.TexSubImage2D(
                    Gl.Texture2D,
                    level,
                    x >> level,
                    y >> level,
                    width,
                    height,
                    Gl.Rgba,
                    Gl.UnsignedByte,
                    data
                );
            Halve(pixels, width, height);
            (width, height) = (width / 2, height / 2);
        }
    }

    /// <summary>Makes every level see-through, a strip at a time.</summary>
    public void Clear()
    {
        Bind();
        for (int level = 0; level <= MipLevels; level++)
        {
            int width = Math.Max(1, Width >> level);
            int height = Math.Max(1, Height >> level);
            // As many rows as the strip of zeros covers: a width of 1024 gives 128, so a height of
            // 300 takes 128, 128 and 44.
            int rows = Math.Clamp(ClearStrip.Length / width, 1, height);
            fixed (uint* zeros = ClearStrip)
            {
                for (int y = 0; y < height; y += rows)
                    Gl.TexSubImage2D(
                        Gl.Texture2D,
                        level,
                        0,
                        y,
                        width,
                        Math.Min(rows, height - y),
                        Gl.Rgba,
                        Gl.UnsignedByte,
                        zeros
                    );
            }
        }
    }

    public void Dispose() => Gl.Delete(Gl.DeleteTextures, Id);

    /// <summary>
    /// Averages each 2 by 2 block and packs the results at the front of the same span. The write
    /// position never passes the block being read, so no unread pixel is overwritten. An odd last
    /// row or column is dropped: 5 by 3 becomes 2 by 1.
    /// </summary>
    [System.Runtime.CompilerServices.MethodImpl(
        System.Runtime.CompilerServices.MethodImplOptions.AggressiveOptimization
    )]
    internal static void Halve(Span<uint> pixels, int width, int height)
    {
        // Two channels at a time, each with room to carry.
        const uint Pair = 0x00FF00FF;
        // Adds 2 to each sum before the division by 4, so halves round up: 1, 1, 2, 2 gives 8 >> 2
        // = 2. The largest sum, 1022, fits its 16 bits.
        const uint Rounding = 0x00020002;
        int next = 0;
        for (int y = 0; y + 1 < height; y += 2)
        {
            for (int i = y * width; i + 1 < (y + 1) * width; i += 2)
            {
                uint a = pixels[i],
                    b = pixels[i + 1],
                    c = pixels[i + width],
                    d = pixels[i + width + 1];
                uint even = (a & Pair) + (b & Pair) + (c & Pair) + (d & Pair) + Rounding;
                uint odd = (a >> 8 & Pair) + (b >> 8 & Pair) + (c >> 8 & Pair) + (d >> 8 & Pair) + Rounding;
                // The shift pushes the upper channel's low bits towards the lower one; the mask
                // removes them.
                pixels[next++] = (even >> 2 & Pair) | (odd >> 2 & Pair) << 8;
            }
        }
    }
}
