using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using static DariVor.Content.Kit.Figure;

namespace DariVor.Content.Kit;

/// <summary>The stretchable surfaces that widgets are made of. The same tone always gives the same sprite.</summary>
public static partial class Skins
{
    /// <summary>How much of a button's height is lip and shadow, below its face.</summary>
    public const float ButtonLip = 20;

    /// <summary>The ink line round every surface, as thick on the canvas as it is drawn.</summary>
    public const float Outline = 6;
    private const float Drop = 8;

    /// <summary>How far a <see cref="Tray"/>'s shadow reaches below its face.</summary>
    public const float TrayShadow = Drop;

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

    /// <summary>A white hollow, to be tinted: a shelf sunk into a coloured card, as deep as its tint is dark.</summary>
    public static Sprite Sunk { get; } = Hollow(Palette.White.WithAlpha(0.6f), Palette.White);

    /// <summary>An outlined pane of deep blue glass, to hold a group of tiles over a live scene.</summary>
    public static Sprite Tray { get; } =
        Art.Picture(
            112,
            112,
            p =>
                p.Fill(Box(0, Drop, 112, 112 - Drop, 44), Palette.Night.WithAlpha(0.2f))
                    .Fill(Box(0, 0, 112, 112 - Drop, 44), Palette.Ink.WithAlpha(0.85f))
                    .Fill(
                        Box(5, 5, 102, 112 - Drop - 10, 39),
                        Tone.Navy.Middle.WithAlpha(0.62f),
                        Tone.Navy.Lip.WithAlpha(0.72f)
                    )
                    .Edge(Box(5, 5, 102, 112 - Drop - 10, 39), 4, Palette.White.WithAlpha(0.22f)),
            border: new(52)
        );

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
                p.Fill(Box(0, 0, 96, 72, 36), Palette.Ink.WithAlpha(0.96f))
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

    private static Sprite Sliced(
        Tone tone,
        float width,
        float height,
        Border border,
        Action<Painter> drawing,
        float density = 1,
        [CallerMemberName] string name = ""
    ) => Toned.GetOrAdd((name, tone), _ => Art.Picture(width, height, drawing, density, border, name));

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
