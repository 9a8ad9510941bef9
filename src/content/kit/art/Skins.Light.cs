using static DariVor.Content.Kit.Figure;

namespace DariVor.Content.Kit;

// Light, shade and backdrops. The white ones are meant to be tinted.
public static partial class Skins
{
    private const float PageWidth = 1080;
    private const float PageHeight = 1920;
    private const float PatternStep = 180;
    private const float PageDensity = 0.5f;

    public static Sprite Glow { get; } =
        Art.Picture(128, 128, p => p.Glow(Box(0, 0, 128, 128), 64, 64, 64, Palette.White));

    /// <summary>
    /// A dark capsule whose edge fades out over a third of its height: it lifts a line of text off a busy picture
    /// without the hard outline of a plate. Stretches sideways.
    /// </summary>
    public static Sprite SoftPill { get; } =
        Art.Picture(
            192,
            96,
            p =>
                p.Each(
                    Enumerable.Range(0, 6),
                    step =>
                        p.Fill(
                            Box(3 * step, 3 * step, 192 - 6 * step, 96 - 6 * step, 48 - 3 * step),
                            Palette.Ink.WithAlpha(0.1f)
                        )
                ),
            border: new(48, 0, 48, 0)
        );

    public static Sprite Rays { get; } =
        Art.Picture(
            512,
            512,
            p => p.Glow(Svg("M256 256L222 0H290Z").Around(12, 256, 256), 256, 256, 256, Palette.White)
        );

    public static Sprite Sparkle { get; } = Art.Picture(96, 96, p => p.Fill(Twinkle(48, 48, 47), Palette.White));

    /// <summary>How much of a porthole's side its clear window spans.</summary>
    public const float PortholeOpening = 8f / 9;

    /// <summary>Clear above, solid below.</summary>
    public static Sprite Fade { get; } =
        Art.Picture(8, 128, p => p.Fill(Box(0, 0, 8, 128), Palette.White.WithAlpha(0), Palette.White));

    /// <summary>
    /// A pale veil over a square picture that leaves a round window in its middle clear, rimmed in white over ink: it
    /// shows what a cut will keep without hiding what it leaves out.
    /// </summary>
    public static Sprite Porthole { get; } =
        Art.Picture(
            180,
            180,
            p =>
            {
                var window = Circle(90, 90, 90 * PortholeOpening);
                p.Fill(Box(0, 0, 180, 180) - window, Palette.Panel.WithAlpha(0.62f))
                    .InkLine(window, 5.5f)
                    .Line(window, Palette.White, 2.5f);
            },
            density: 4
        );

    /// <summary>A whole screen of deep colour, lit from above and printed with seaside things.</summary>
    public static Sprite Backdrop(Tone tone) =>
        Toned.GetOrAdd(
            (nameof(Backdrop), tone),
            _ => Art.Picture(PageWidth, PageHeight, p => PaintBackdrop(p, tone), PageDensity)
        );

    private static void PaintBackdrop(Painter p, Tone tone)
    {
        var page = Box(0, 0, PageWidth, PageHeight);
        p.Fill(page, tone.Bottom, Color.Lerp(tone.Lip, Palette.Ink, 0.35f))
            .Glow(page, PageWidth / 2, 420, 1000, tone.Top.WithAlpha(0.55f));

        Figure[] prints =
        [
            Star(0, 0, 30).Puffed(6),
            Circle(0, 0, 34) - Circle(0, 0, 15),
            Stroke("M-36 -10q12 -14 24 0t24 0t24 0M-36 16q12 -14 24 0t24 0t24 0", 11),
            "M0 -36Q26 -4 25 9Q23 32 0 32Q-23 32 -25 9Q-26 -4 0 -36Z",
        ];
        for (var row = 0; row * PatternStep <= PageHeight + PatternStep; row++)
        for (var column = 0; column * PatternStep <= PageWidth; column++)
        {
            var print = prints[(column + row * 2 + row / 2) % prints.Length].Turned(row % 2 == 0 ? -15 : 15, 0, 0);
            p.Gloss(print.Moved((column + row % 2 * 0.5f) * PatternStep, row * PatternStep), 0.08f);
        }
    }
}
