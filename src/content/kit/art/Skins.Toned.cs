using static DariVor.Content.Kit.Figure;

namespace DariVor.Content.Kit;

// The skins that come in every tone.
public static partial class Skins
{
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

    /// <summary>An outlined capsule for a count or a word. Painted finer, as it also stands in the world close by.</summary>
    public static Sprite Tag(Tone tone) =>
        Sliced(
            tone,
            64,
            60,
            Sides(30),
            p => p.Ink(Box(0, 0, 64, 60, 30)).Shaded(Box(5, 5, 54, 50, 25), tone),
            density: 2
        );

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
}
