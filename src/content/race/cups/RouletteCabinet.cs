using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Race;

/// <summary>
/// The machine that the strip spins in: a gold-rimmed cabinet as tall as the screen between its margins, with a row
/// of bulbs along its head and its foot. It stands only while the strip spins, so that the screen is one toy rather
/// than a band across an empty backdrop.
/// </summary>
internal static class RouletteCabinet
{
    private const float Rim = 28;
    private const float BulbSize = 44;
    private const float BulbPitch = 88;

    /// <summary>How far in from the cabinet's head and foot its rows of bulbs run.</summary>
    private const float BulbsIn = 64;

    /// <summary>A cabinet round a point, of a given height, as wide as the screen between its margins.</summary>
    public static RectNode Build(float height)
    {
        var width = Screen.Width - 2 * Margin;
        return Card(
            Tone.Gold,
            width,
            height,
            Card(Tone.Violet, width - 2 * Rim, height - 2 * Rim),
            Bulbs(width, height / 2 - BulbsIn),
            Bulbs(width, -height / 2 + BulbsIn)
        );
    }

    // Gold and white by turns, as a marquee's are.
    private static RectNode Bulbs(float width, float y)
    {
        var count = (int)((width - 2 * BulbsIn) / BulbPitch) + 1;
        var first = -(count - 1) * BulbPitch / 2;
        return Stack(
                width,
                BulbSize,
                Enumerable
                    .Range(0, count)
                    .Select(i =>
                        Stack(
                                BulbSize,
                                BulbSize,
                                Glow(2.2f * BulbSize, Tone.Gold.Top.WithAlpha(0.6f)),
                                Icon(Skins.Disc, BulbSize + 8).Tinted(Palette.Ink),
                                Icon(Skins.Disc, BulbSize).Tinted(i % 2 == 0 ? Tone.Gold.Top : Palette.White)
                            )
                            .Centre(first + i * BulbPitch)
                    )
            )
            .Centre(y: y);
    }
}
