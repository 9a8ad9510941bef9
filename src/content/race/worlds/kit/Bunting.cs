/*
 * Makes decorations as shapes for a caller to place, and holds the colours they share with other
 * scenery. The chequered band counts its squares up each column of two: 0 and 1 are white and
 * dark, 2 and 3 dark and white. A line of pennants cuts a sagging curve into equal steps and hangs
 * one on each.
 */
using static DariVor.Content.Kit.Shapes;

namespace DariVor.Content.Worlds;

/// <summary>Flags and banners.</summary>
internal static class Bunting
{
    public static readonly IReadOnlyList<Color> Colors =
    [
        Hex("#ff5c6c"),
        Hex("#ffd93b"),
        Hex("#3cc8ff"),
        Hex("#7fe04a"),
        Hex("#c08bff"),
        Hex("#ff9a3c"),
    ];

    /// <summary>The chequered band that hangs in a gate, with its middle at the origin.</summary>
    public static readonly Shape Chequers =
        Rod(new(-3.5f, 0.55f, 0), new(3.5f, 0.55f, 0), 0.06f, 4).Paint(Color.White)
        + Many(
            24,
            i =>
                Sticker(Outline.Rectangle(0.5f, 0.5f))
                    .TwoSided()
                    .Paint((i / 2 + i) % 2 == 0 ? Color.White : Palette.Ink)
                    .At((i / 2 - 5.5f) * 0.5f, i % 2 * 0.5f - 0.25f, 0)
        );

    /// <summary>Pennants on a sagging line.</summary>
    public static Shape Line(Vector3 from, Vector3 to, float size)
    {
        // Rounded down, so each pennant has at least its size to hang in: a line of 10 at size 3
        // gets 3, one shorter than its size none.
        var count = (int)(Vector3.Distance(from, to) / size);
        var pennant = Sticker(Outline.Polygon((-0.45f, 0), (0, -1), (0.45f, 0))).TwoSided().Scale(size).Turn(y: 90);
        return Many(
            count,
            i =>
            {
                var (a, b) = (Hanging(i / (float)count), Hanging((i + 1f) / count));
                // The pennant already runs along Z, the way a look rotation points, so it follows
                // the slope of its piece of line.
                return pennant.Turn(Quaternion.LookRotation(b - a)).At((a + b) / 2).Paint(Colors[i % Colors.Count]);
            }
        );

        // Sags by the full size at the middle and by nothing at the ends.
        Vector3 Hanging(float t) => Vector3.Lerp(from, to, t) + Vector3.Down * size * float.SinPi(t);
    }

    /// <summary>A pole with a streaming flag.</summary>
    public static Shape Flag(float height, Color color) =>
        Rod(Vector3.Zero, Vector3.Up * height, height * 0.018f, 5).Paint(Color.White)
        + Sphere(height * 0.04f, 6).Paint(Tone.Gold.Top).Up(height)
        + Sheet(
                (u, v) =>
                    new Vector3(u * 0.42f, 0.84f + (v - 0.5f) * 0.24f * (1 - u), 0.04f * MathF.Sin(u * 7)) * height,
                5,
                1
            )
            .TwoSided()
            .Paint(color);
}
