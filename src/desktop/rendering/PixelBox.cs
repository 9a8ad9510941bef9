namespace DariVor.Desktop.Rendering;

/// <summary>Pixels of a target, from a corner to the one across from it, the far edges not included.</summary>
internal readonly record struct PixelBox(int X, int Y, int Right, int Top)
{
    public bool IsEmpty => Right <= X || Top <= Y;

    public bool Overlaps(PixelBox other) => X < other.Right && other.X < Right && Y < other.Top && other.Y < Top;

    /// <summary>
    /// The pixels of the pass's box, corner to corner, that the run's triangles cover, with one to spare round them for
    /// their smoothed edges; all of them when some of it reaches behind the lens.
    /// </summary>
    public static PixelBox Covered(
        DrawList list,
        ReadOnlySpan<DrawBatch> batches,
        in Matrix4x4 toClip,
        int width,
        int height
    )
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var vertices = list.Vertices;
        var indices = list.Indices;
        foreach (ref readonly var batch in batches)
        {
            foreach (var index in indices.Slice(batch.FirstIndex, batch.IndexCount))
            {
                var clip = Vector4.Transform(new Vector4(vertices[index].Position, 1), toClip);
                if (clip.W <= 1e-4f)
                    return new PixelBox(0, 0, width, height);
                var point = new Vector2(clip.X, clip.Y) / clip.W;
                (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
            }
        }
        var size = new Vector2(width, height);
        var low = Vector2.Clamp((min + Vector2.One) / 2 * size - Vector2.One, Vector2.Zero, size);
        var high = Vector2.Clamp((max + Vector2.One) / 2 * size + Vector2.One, Vector2.Zero, size);
        return new PixelBox((int)low.X, (int)low.Y, (int)MathF.Ceiling(high.X), (int)MathF.Ceiling(high.Y));
    }
}
