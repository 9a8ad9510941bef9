/*
 * Covers a rectangle with a picture as nine border slices, repeated tiles or a sector fan, written
 * to a shared DrawList. Slices and tiles pass through AddPiece, which clips them to the window;
 * the sector adds its points directly, unclipped.
 */
namespace DariVor.Engine.UI;

/// <summary>Cuts the picture <paramref name="uv"/> to cover <paramref name="rect"/>, keeping what lies in the window.</summary>
internal readonly struct ImagePieces(DrawList mesh, Rect rect, Rect uv, Rect window, Color color)
{
    private const float SmallestTile = 4;

    public void AddSlices(Sprite sprite, float borderScale)
    {
        Vector2 low = new(sprite.Border.Left, sprite.Border.Bottom);
        Vector2 high = new(sprite.Border.Right, sprite.Border.Top);
        // Borders that do not fit shrink on both axes, so that a short pill keeps its round ends.
        var room = rect.Size / (low + high);
        // Borders of 20 and 20 in a height of 30 give 0.75, so both shrink to 15 and the middle
        // row vanishes. Borders summing to zero give infinity, which limits nothing.
        float scale = MathF.Min(borderScale, MathF.Min(room.X, room.Y));
        ReadOnlySpan<Vector2> cuts = [rect.Min, rect.Min + low * scale, rect.Max - high * scale, rect.Max];
        ReadOnlySpan<Vector2> parts = [Vector2.Zero, low / sprite.Size, Vector2.One - high / sprite.Size, Vector2.One];
        for (int y = 0; y < 3; y++)
        {
            for (int x = 0; x < 3; x++)
            {
                // Rows count from the bottom but the picture's Y from its top: with a bottom
                // border of a quarter, row 0 starts at 0.75.
                var source = new Rect(
                    uv.X + uv.Width * parts[x].X,
                    uv.Y + uv.Height * (1 - parts[y + 1].Y),
                    uv.Width * (parts[x + 1].X - parts[x].X),
                    uv.Height * (parts[y + 1].Y - parts[y].Y)
                );
                AddPiece(new(cuts[x].X, cuts[y].Y), new(cuts[x + 1].X, cuts[y + 1].Y), source);
            }
        }
    }

    public void AddTiles(Vector2 tile)
    {
        // A zero or negative step would never end the loops.
        tile = Vector2.Max(tile, new(SmallestTile));
        for (float y = rect.Y; y < rect.YMax; y += tile.Y)
        {
            for (float x = rect.X; x < rect.XMax; x += tile.X)
                AddPiece(new(x, y), new Vector2(x, y) + tile, uv);
        }
    }

    /// <summary>A fan from the top, clockwise for positive turns, with a spoke to each corner that it passes.</summary>
    public void AddSector(float turns)
    {
        int centre = mesh.AddPoint(rect.Center, rect, uv, color);
        int previous = AddRimPoint(0);
        for (float done = 0; done < MathF.Abs(turns); )
        {
            // Eighth turns land on every corner, so no triangle cuts one off: 0.3 turns stops at
            // 0.125, 0.25 and 0.3.
            done = MathF.Min(done + 0.125f, MathF.Abs(turns));
            int next = AddRimPoint(MathF.CopySign(done, turns));
            mesh.AddTriangle(centre, previous, next);
            previous = next;
        }
    }

    private int AddRimPoint(float turns)
    {
        // Sine comes first, so zero turns points up.
        var (x, y) = MathF.SinCos(turns * MathF.Tau);
        // The larger coordinate becomes 1: (0.71, 0.71) goes to the corner (1, 1).
        var onSquare = new Vector2(x, y) / MathF.Max(MathF.Abs(x), MathF.Abs(y));
        return mesh.AddPoint(rect.Center + onSquare * rect.Size / 2, rect, uv, color);
    }

    private void AddPiece(Vector2 min, Vector2 max, Rect source)
    {
        // Taken before clipping, so a cut piece keeps its picture's scale.
        var piece = Rect.FromCorners(min, max);
        (min, max) = (Vector2.Max(min, window.Min), Vector2.Min(max, window.Max));
        if (min.X >= max.X || min.Y >= max.Y)
            return;
        mesh.AddQuad(
            mesh.AddPoint(min, piece, source, color),
            mesh.AddPoint(new(min.X, max.Y), piece, source, color),
            mesh.AddPoint(max, piece, source, color),
            mesh.AddPoint(new(max.X, min.Y), piece, source, color)
        );
    }
}
