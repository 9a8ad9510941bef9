using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using static DariVor.Content.Kit.Figure;

namespace DariVor.Content.Kit;

/// <summary>The stretchable surfaces that widgets are made of. The same tone always gives the same sprite.</summary>
public static partial class Skins
{
    /// <summary>How much of a button's height is lip and shadow, below its face.</summary>
    public const float ButtonLip = 20;

    private const float Outline = 6;
    private const float Drop = 8;

    private static readonly ConcurrentDictionary<(string Skin, Tone Tone), Sprite> Toned = new();

    public static Sprite Panel { get; } =
        Art.Picture(
            160,
            176,
            p =>
                p.Plate(160, 176, 56)
                    .Fill(Face(160, 176, 56), Palette.Panel)
                    .Edge(Face(160, 176, 56), -12, Color.Hex("#c3d9f5")),
            border: new(72)
        );

    /// <summary>A pale hollow in a panel.</summary>
    public static Sprite Well { get; } = Hollow(Palette.Well, Color.Hex("#b5cdee"));

    /// <summary>A dark hollow in a page.</summary>
    public static Sprite DarkWell { get; } = Hollow(Palette.Night.WithAlpha(0.4f), Palette.Night.WithAlpha(0.3f));

    /// <summary>An outlined white hollow to type in.</summary>
    public static Sprite Field { get; } =
        Art.Picture(
            96,
            96,
            p =>
                p.Ink(Box(0, 0, 96, 96, 36))
                    .Fill(Box(5, 5, 86, 86, 31), Palette.White)
                    .Edge(Box(5, 5, 86, 86, 31), 8, Palette.Well),
            border: new(44)
        );

    /// <summary>A dark capsule behind a number.</summary>
    public static Sprite Pill { get; } =
        Art.Picture(
            96,
            72,
            p =>
                p.Fill(Box(0, 0, 96, 72, 36), Palette.Ink.WithAlpha(0.82f))
                    .Edge(Box(4, 4, 88, 64, 32), -4, Palette.White.WithAlpha(0.16f)),
            border: Sides(38)
        );

    public static Sprite BarTrack { get; } =
        Art.Picture(
            72,
            56,
            p => p.Ink(Box(0, 0, 72, 56, 28)).Fill(Box(6, 6, 60, 44, 22), Tone.Navy.Lip, Tone.Navy.Middle),
            border: Sides(30)
        );

    /// <summary>A white rounded rectangle, to be tinted.</summary>
    public static Sprite Rounded { get; } =
        Art.Picture(64, 64, p => p.Fill(Box(0, 0, 64, 64, 24), Palette.White), border: new(28));

    /// <summary>A white disc, to be tinted.</summary>
    public static Sprite Disc { get; } = Art.Picture(256, 256, p => p.Fill(Circle(128, 128, 127), Palette.White));

    /// <summary>A white ring, to be tinted or filled radially.</summary>
    public static Sprite Ring { get; } = Art.Picture(256, 256, p => p.Line(Circle(128, 128, 112), Palette.White, 30));

    public static Sprite Button(Tone tone) =>
        Sliced(
            tone,
            112,
            136,
            new(48, 42, 48, 54),
            p =>
            {
                var face = Box(Outline, Outline, 100, 136 - 2 * Outline - ButtonLip, 32);
                p.Plate(112, 136, 38)
                    .Fill(Face(112, 136, 38), tone.Lip)
                    .Fill(face, tone.Top, tone.Bottom)
                    .Edge(face, 4, Palette.White.WithAlpha(0.55f))
                    .Edge(face, -3, tone.Top.WithAlpha(0.5f))
                    .Fill(Box(15, 15, 82, 42, 22), Palette.White.WithAlpha(0.42f), Palette.White.WithAlpha(0.12f))
                    .Glint("M19 33Q20 22 31 19", 6);
            }
        );

    public static Sprite RoundButton(Tone tone) =>
        Sliced(
            tone,
            144,
            156,
            default,
            p =>
                p.Fill(Circle(72, 84, 71), Palette.Night.WithAlpha(0.25f))
                    .Ink(Box(1, 1, 142, 148, 71))
                    .Fill(Box(8, 8, 128, 134, 64), tone.Lip)
                    .Shaded(Oval(72, 69, 64, 61), tone)
                    .Fill(Oval(72, 43, 46, 28), Palette.White.WithAlpha(0.42f), Palette.White.WithAlpha(0.06f))
                    .Glint("M23 52Q28 34 43 25", 6)
        );

    /// <summary>A tile or list row: blue for common things, gold for rare, violet for epic, grey for locked.</summary>
    public static Sprite Card(Tone tone) =>
        Sliced(
            tone,
            96,
            120,
            new(44, 40, 44, 48),
            p =>
            {
                // All of the gradient lies in the stretched middle, so that it is even at any height.
                var face = Face(96, 120, 36);
                p.Plate(96, 120, 36)
                    .Within(
                        face,
                        inside =>
                            inside
                                .Fill(Box(0, 0, 96, 42), tone.Top)
                                .Fill(Box(0, 70, 96, 50), tone.Bottom)
                                .Fill(Box(0, 40, 96, 32), tone.Top, tone.Bottom)
                    )
                    .Edge(face, -10, tone.Lip)
                    .Edge(face, 5, Palette.White.WithAlpha(0.6f));
            }
        );

    /// <summary>A tab that stands on an edge: round above, open below.</summary>
    public static Sprite Tab(Tone tone) =>
        Sliced(
            tone,
            112,
            128,
            new(48, 48, 48, 4),
            p =>
                p.Ink(Box(0, 0, 112, 200, 40))
                    .Fill(Box(6, 6, 100, 160, 34), tone.Top, tone.Bottom)
                    .Edge(Box(6, 6, 100, 160, 34), 5, Palette.White.WithAlpha(0.6f))
                    .Fill(Box(15, 16, 82, 44, 22), Palette.White.WithAlpha(0.35f), Palette.White.WithAlpha(0.05f))
        );

    /// <summary>A strip across the whole screen, outlined above and below.</summary>
    public static Sprite Band(Tone tone) =>
        Sliced(
            tone,
            32,
            128,
            new(8, 16, 8, 16),
            p => p.Ink(Box(0, 0, 32, 128)).Fill(Box(0, 6, 32, 116), tone.Top, tone.Bottom).Gloss(Box(0, 6, 32, 5), 0.3f)
        );

    public static Sprite BarFill(Tone tone) =>
        Sliced(
            tone,
            60,
            44,
            Sides(22),
            p => p.Shaded(Box(0, 0, 60, 44, 22), tone).Gloss(Box(11, 7, 38, 11, 5.5f), 0.45f)
        );

    /// <summary>An outlined capsule for a count or a word.</summary>
    public static Sprite Tag(Tone tone) =>
        Sliced(tone, 64, 60, Sides(30), p => p.Ink(Box(0, 0, 64, 60, 30)).Shaded(Box(5, 5, 54, 50, 25), tone));

    /// <summary>The outlined rim around a square picture.</summary>
    public static Sprite Frame(Tone tone) =>
        Sliced(
            tone,
            96,
            96,
            new(36),
            p =>
                p.Ink(Box(0, 0, 96, 96, 30) - Box(13, 13, 70, 70, 17))
                    .Fill(Box(4, 4, 88, 88, 26) - Box(10, 10, 76, 76, 20), tone.Top, tone.Bottom)
        );

    /// <summary>A title's banner, with folded tails. Its face is the upper 128 of its 160 units.</summary>
    public static Sprite Ribbon(Tone tone) =>
        Sliced(
            tone,
            320,
            160,
            Sides(150),
            p =>
            {
                var tails = Svg("M120 46H10L38 98L10 150H120Z").Puffed(3).Paired(160);
                var face = Box(76, 6, 168, 118, 22);
                p.InkLine(tails, 2 * Outline)
                    .Fill(tails, tone.Bottom, tone.Lip)
                    .Fill(Svg("M82 120H123V152Z").Paired(160), Color.Lerp(tone.Lip, Palette.Ink, 0.6f))
                    .InkLine(face, 2 * Outline)
                    .Fill(face, tone.Top, tone.Bottom)
                    .Edge(face, -9, tone.Lip.WithAlpha(0.7f))
                    .Edge(face, 4, Palette.White.WithAlpha(0.55f))
                    .Fill(Box(86, 16, 148, 44, 14), Palette.White.WithAlpha(0.32f), Palette.White.WithAlpha(0.08f));
            }
        );

    /// <summary>A spiky seal behind a discount or a count.</summary>
    public static Sprite Burst(Tone tone) =>
        Sliced(
            tone,
            200,
            200,
            default,
            p =>
            {
                var seal = Star(100, 100, 86, 0.8f, 12).Puffed(6);
                p.InkLine(seal, 2 * Outline)
                    .Shaded(seal, tone)
                    .Line(Circle(100, 99, 62), Palette.White.WithAlpha(0.4f), 4);
            }
        );

    private static Sprite Sliced(
        Tone tone,
        float width,
        float height,
        Border border,
        Action<Painter> drawing,
        [CallerMemberName] string name = ""
    ) => Toned.GetOrAdd((name, tone), _ => Art.Picture(width, height, drawing, border: border, name: name));

    private static Sprite Hollow(Color floor, Color shade, [CallerMemberName] string name = "") =>
        Art.Picture(
            80,
            80,
            p => p.Fill(Box(0, 0, 80, 80, 32), floor).Edge(Box(0, 0, 80, 80, 32), 6, shade),
            border: new(38),
            name: name
        );

    private static Border Sides(float width) => new(width, 0, width, 0);

    /// <summary>The ink under a surface, which shows as its outline, and the shadow under that.</summary>
    private static Painter Plate(this Painter p, float width, float height, float radius) =>
        p.Fill(Box(0, Drop, width, height - Drop, radius), Palette.Night.WithAlpha(0.25f))
            .Ink(Box(0, 0, width, height - Drop, radius));

    private static Figure Face(float width, float height, float radius) =>
        Box(Outline, Outline, width - 2 * Outline, height - Drop - 2 * Outline, radius - Outline);
}
