using static DariVor.Content.Kit.Figure;
using static DariVor.Content.Kit.Widgets;

namespace DariVor.Content.Race;

/// <summary>
/// The machine that the strip spins in: a gold-rimmed cabinet as tall as the screen between its margins, with a row
/// of bulbs along its head and its foot. It stands only while the strip spins, so that the screen is one toy rather
/// than a band across an empty backdrop. Its face is lit from the strip: a glow and a burst of rays spread from it
/// over the rooms above and below, sprinkled with twinkles, under the shadow of the rim.
/// </summary>
internal static class RouletteCabinet
{
    private const float Rim = 28;
    private const float Corner = 36;
    private const float BulbSize = 48;
    private const float BulbPitch = 88;

    /// <summary>How far in from the cabinet's head and foot its rows of bulbs run.</summary>
    private const float BulbsIn = 64;

    private const int RayCount = 28;

    /// <summary>The face is soft light and shade, painted at half the screen's density.</summary>
    private const float FaceDensity = 0.5f;

    /// <summary>The twinkles on the face, as shares of its width and height, with their size.</summary>
    private static readonly (float X, float Y, float Size)[] Twinkles =
    [
        (0.16f, 0.13f, 39),
        (0.82f, 0.1f, 30),
        (0.3f, 0.2f, 21),
        (0.68f, 0.22f, 27),
        (0.9f, 0.27f, 18),
        (0.1f, 0.3f, 24),
        (0.14f, 0.8f, 27),
        (0.86f, 0.83f, 36),
        (0.34f, 0.88f, 21),
        (0.64f, 0.9f, 24),
        (0.08f, 0.92f, 18),
        (0.9f, 0.94f, 18),
    ];

    private static readonly Tone WarmWhite = new(Palette.White, Color.Hex("#fff1bf"), Color.Hex("#d9a441"));

    private static float Width => Screen.Width - 2 * Margin;

    /// <summary>The width of the face inside the rim, where what stands on the machine must keep.</summary>
    public static float FaceWidth => Width - 2 * Rim;

    /// <summary>A cabinet round a point, of a given height, as wide as the screen between its margins.</summary>
    /// <param name="stripY">Where the strip runs across it, up from its middle.</param>
    public static RectNode Build(float height, float stripY)
    {
        var (width, faceWidth, faceHeight) = (Width, FaceWidth, height - 2 * Rim);
        var face = Art.Picture(faceWidth, faceHeight, p => PaintFace(p, faceWidth, faceHeight, stripY), FaceDensity);
        return Card(
            Tone.Gold,
            width,
            height,
            Surface(face, faceWidth, faceHeight).Named("Face"),
            Bulbs(width, height / 2 - BulbsIn),
            Bulbs(width, -height / 2 + BulbsIn)
        );
    }

    private static void PaintFace(Painter p, float width, float height, float stripY)
    {
        var (tone, face) = (Tone.Violet, Box(0, 0, width, height, Corner));
        var (x, y) = (width / 2, height / 2 - stripY);
        p.Ink(face)
            .Within(
                Box(4, 4, width - 8, height - 8, Corner - 4),
                inside =>
                {
                    inside.Fill(Box(0, 0, width, height), Color.Lerp(tone.Top, tone.Bottom, 0.45f), tone.Bottom);
                    inside.Glow(Box(0, 0, width, height), x, y, 0.9f * height, Palette.White.WithAlpha(0.3f));
                    var reach = width + height;
                    for (var ray = 0; ray < RayCount; ray += 2)
                        inside.Gloss(Wedge(x, y, reach, ray), 0.09f);
                    foreach (var (share, down, size) in Twinkles)
                        inside.Gloss(Twinkle(share * width, down * height, size), 0.55f);
                }
            )
            .Edge(Box(4, 4, width - 8, height - 8, Corner - 4), 22, tone.Lip.WithAlpha(0.55f))
            .Edge(Box(4, 4, width - 8, height - 8, Corner - 4), -8, Palette.White.WithAlpha(0.25f));
    }

    /// <summary>One of the rays that spread from a point, as a thin wedge out to a reach.</summary>
    private static Figure Wedge(float x, float y, float reach, int ray)
    {
        var (from, to) = (ray * MathF.Tau / RayCount, (ray + 1) * MathF.Tau / RayCount);
        var (a, b) = (
            new Vector2(MathF.Cos(from), MathF.Sin(from)) * reach,
            new Vector2(MathF.Cos(to), MathF.Sin(to)) * reach
        );
        return Svg(FormattableString.Invariant($"M{x} {y}L{x + a.X} {y + a.Y}L{x + b.X} {y + b.Y}Z"));
    }

    // Gold and white by turns, as a marquee's are: round glass in a gold socket, lit from above.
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
                                Icon(i % 2 == 0 ? GoldBulb : WhiteBulb, BulbSize)
                            )
                            .Centre(first + i * BulbPitch)
                    )
            )
            .Centre(y: y);
    }

    private static readonly Sprite GoldBulb = Bulb(Tone.Gold);
    private static readonly Sprite WhiteBulb = Bulb(WarmWhite);

    private static Sprite Bulb(Tone glass) =>
        Art.Picture(
            96,
            96,
            p =>
                p.Ink(Circle(48, 48, 47))
                    .Shaded(Circle(48, 48, 41), Tone.Gold with { Top = Tone.Gold.Lip, Bottom = Tone.Gold.Bottom })
                    .Shaded(Circle(48, 48, 33), glass)
                    .Gloss(Oval(38, 34, 13, 9), 0.8f)
        );
}
