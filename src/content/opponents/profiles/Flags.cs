/*
 * Draws a fixed list of country flags, and a plain globe for the default, in static initialisers.
 * Of pairs a code and a name with a design, and Cloth turns that design into a sprite by adding
 * the outline, the rounded clip and the edge shading. A design is a chain of Painter calls in
 * cloth units, with the ground from Rows, Columns or Crosses first and the emblems painted over
 * it. Repeating a colour in Rows or Columns widens its stripe.
 */
using DariVor.Content.Kit;
using static DariVor.Content.Kit.Figure;

namespace DariVor.Content.Opponents;

/// <summary>Simplified flags, drawn on a cloth of 90 by 60.</summary>
public static class Flags
{
    /// <summary>
    /// The designs also write 90, 60 and the centre (45, 30) as plain numbers in their paths, so
    /// changing Width or Height alone would leave crosses, diagonals and emblems out of place.
    /// </summary>
    private const float Width = 90;
    private const float Height = 60;
    /// <summary>
    /// Margin left around the cloth for its outline, which makes the whole picture 98 by 68.
    /// </summary>
    private const float Outline = 4;

    /// <summary>
    /// Static initialisers run in the order they are written, so these colours and SouthernStars
    /// must stay above Default and All, whose designs read them.
    /// </summary>
    private static readonly Color Red = Color.Hex("#e8283c");
    private static readonly Color White = Palette.White;
    private static readonly Color Blue = Color.Hex("#1f5fd0");
    private static readonly Color Navy = Color.Hex("#1d3a94");
    private static readonly Color Sky = Color.Hex("#6cbcf5");
    private static readonly Color Green = Color.Hex("#17a04e");
    private static readonly Color Yellow = Color.Hex("#ffd22e");
    private static readonly Color Orange = Color.Hex("#ff8f2b");
    private static readonly Color Black = Color.Hex("#22242e");

    /// <summary>
    /// Centre and radius of each star in cloth units. The first lies under the canton: its top
    /// point is at 45 - 9 = 36, clear of the canton's lower edge at 30. The others fill the right
    /// half, reaching at most x = 79 + 4.5 = 83.5, inside the width of 90.
    /// </summary>
    private static readonly (float X, float Y, float Radius)[] SouthernStars =
    [
        (22, 45, 9),
        (68, 11, 4.5f),
        (57, 27, 4.5f),
        (79, 23, 4.5f),
        (68, 49, 5),
    ];

    /// <summary>For a racer of no known country.</summary>
    public static Sprite Default { get; } =
        Cloth(p =>
            p.Rows(Sky)
                .Line(Circle(45, 30, 20), White, 3)
                .Line(Oval(45, 30, 9, 20), White, 3)
                .Line("M27 23H63M27 37H63", White, 3)
        );

    /// <summary>Saves hold positions in this list: only ever append.</summary>
    public static IReadOnlyList<CountryFlag> All { get; } =
    [
        Of(
            "US",
            "United States",
            p =>
                p.Rows(Red, White, Red, White, Red, White, Red, White, Red)
                    .Fill(Box(0, 0, 44, 33.3f), Navy)
                    .Each(Enumerable.Range(0, 12), i => p.Fill(Star(8 + i % 4 * 9.5f, 7 + i / 4 * 10, 3.6f), White))
        ),
        Of("GB", "United Kingdom", p => p.Crosses()),
        Of("FR", "France", p => p.Columns(Navy, White, Red)),
        Of("DE", "Germany", p => p.Rows(Black, Red, Yellow)),
        Of("IT", "Italy", p => p.Columns(Green, White, Red)),
        Of(
            "ES",
            "Spain",
            p => p.Rows(Red, Yellow, Yellow, Red).Fill("M21 23H35V33a7 6 0 0 1 -14 0ZM22 18H34L32 22H24Z", Red)
        ),
        Of(
            "PT",
            "Portugal",
            p =>
                p.Columns(Green, Green, Red, Red, Red)
                    .Fill(Circle(36, 30, 13), Yellow)
                    .Fill("M29 22H43V32a7 7 0 0 1 -14 0Z", Red)
                    .Fill(Box(32, 25, 8, 10, 3), White)
        ),
        Of("NL", "Netherlands", p => p.Rows(Red, White, Navy)),
        Of("BE", "Belgium", p => p.Columns(Black, Yellow, Red)),
        Of("CH", "Switzerland", p => p.Rows(Red).Fill(Box(39, 11, 12, 38) + Box(26, 24, 38, 12), White)),
        Of("AT", "Austria", p => p.Rows(Red, White, Red)),
        Of("IE", "Ireland", p => p.Columns(Green, White, Orange)),
        Of("SE", "Sweden", p => p.Rows(Blue).NordicCross(Yellow, 12)),
        Of("NO", "Norway", p => p.Rows(Red).NordicCross(White, 16).NordicCross(Navy, 8)),
        Of("DK", "Denmark", p => p.Rows(Red).NordicCross(White, 10)),
        Of("FI", "Finland", p => p.Rows(White).NordicCross(Navy, 15)),
        Of("PL", "Poland", p => p.Rows(White, Red)),
        Of("CZ", "Czechia", p => p.Rows(White, Red).Fill("M0 0L45 30L0 60Z", Navy)),
        Of("UA", "Ukraine", p => p.Rows(Blue, Yellow)),
        Of("RO", "Romania", p => p.Columns(Navy, Yellow, Red)),
        Of(
            "GR",
            "Greece",
            p =>
                p.Rows(Blue, White, Blue, White, Blue, White, Blue, White, Blue)
                    .Fill(Box(0, 0, 33.3f, 33.3f), Blue)
                    .Fill(Box(13.3f, 0, 6.7f, 33.4f) + Box(0, 13.3f, 33.4f, 6.7f), White)
        ),
        Of(
            "TR",
            "Türkiye",
            p =>
                p.Rows(Red)
                    .Fill(Circle(34, 30, 16) - Circle(38.5f, 30, 12.8f), White)
                    .Fill(Star(56, 30, 8.5f, 0.4f).Turned(-18, 56, 30), White)
        ),
        Of("RU", "Russia", p => p.Rows(White, Blue, Red)),
        Of(
            "CA",
            "Canada",
            p =>
                p.Columns(Red, White, White, Red)
                    .Fill(
                        Svg("M45 10L41 18L37 16L39 28L34 23L33 26L28 25L30 32L28 34L37 41L36 44L44 43V51H45Z")
                            .Paired(45),
                        Red
                    )
        ),
        Of(
            "MX",
            "Mexico",
            p =>
                p.Columns(Green, White, Red)
                    .Fill(Oval(45, 28, 6, 8).Turned(-25, 45, 28), Tone.Wood.Bottom)
                    .Line("M35 32Q45 47 55 32", Green, 2.5f)
        ),
        Of(
            "BR",
            "Brazil",
            p =>
                p.Rows(Green)
                    .Fill("M45 6L82 30L45 54L8 30Z", Yellow)
                    .Fill(Circle(45, 30, 14), Navy)
                    .Line("M33 26Q47 24 57 34", White, 2.6f)
        ),
        Of("AR", "Argentina", p => p.Rows(Sky, White, Sky).Fill(Star(45, 30, 9, 0.6f, 12), Tone.Gold.Bottom)),
        Of("CO", "Colombia", p => p.Rows(Yellow, Yellow, Navy, Red)),
        Of("CL", "Chile", p => p.Rows(White, Red).Fill(Box(0, 0, 30, 30), Navy).Fill(Star(15, 16, 9, 0.4f), White)),
        Of(
            "JM",
            "Jamaica",
            p => p.Rows(Green).Fill("M0 0L90 60V0L0 60Z", Black).Line("M0 0L90 60M90 0L0 60", Yellow, 9)
        ),
        Of("JP", "Japan", p => p.Rows(White).Fill(Circle(45, 30, 17), Red)),
        Of(
            "KR",
            "South Korea",
            p =>
                // The emblem and the bars drawn large, so that at the size of a name tag it is no blank white card.
                p.Rows(White)
                    .Fill(Circle(45, 30, 17), Navy)
                    .Fill("M28 30a17 17 0 0 1 34 0a8.5 8.5 0 0 0 -17 0a8.5 8.5 0 0 1 -17 0Z", Red)
                    .Each(
                        [34f, 146, 214, 326],
                        angle => p.Line(Svg("M68 22V38M73 22V38M78 22V38").Turned(angle, 45, 30), Black, 3.4f)
                    )
        ),
        Of(
            "CN",
            "China",
            p =>
                p.Rows(Red)
                    .Fill(
                        Star(17, 18, 11, 0.4f)
                            + Star(33, 7, 3.6f)
                            + Star(39, 14, 3.6f)
                            + Star(39, 23, 3.6f)
                            + Star(33, 30, 3.6f),
                        Yellow
                    )
        ),
        Of(
            "IN",
            "India",
            p => p.Rows(Orange, White, Green).Line(Circle(45, 30, 8), Navy, 1.8f).Fill(Star(45, 30, 8, 0.25f, 12), Navy)
        ),
        Of("ID", "Indonesia", p => p.Rows(Red, White)),
        Of("TH", "Thailand", p => p.Rows(Red, White, Navy, Navy, White, Red)),
        Of("VN", "Vietnam", p => p.Rows(Red).Fill(Star(45, 32, 19, 0.4f), Yellow)),
        Of(
            "AU",
            "Australia",
            p =>
                p.Rows(Navy)
                    .Within(Box(0, 0, 45, 30), canton => canton.Place(c => c.Crosses(), 25, 25, 0.5f))
                    .Each(SouthernStars, star => p.Fill(Star(star.X, star.Y, star.Radius, 0.45f, 7), White))
        ),
        Of("NG", "Nigeria", p => p.Columns(Green, White, Green)),
        Of("MA", "Morocco", p => p.Rows(Red).Line("M45 14L55 44L29 25.5H61L35 44Z", Green, 3)),
    ];

    /// <summary>
    /// The design is handed on to Cloth, so an entry draws from (0, 0) to (90, 60) and need not
    /// think of the outline or the rounded corners.
    /// </summary>
    private static CountryFlag Of(string code, string name, Action<Painter> design) => new(code, name, Cloth(design));

    /// <summary>
    /// Place is given the point where the middle of the grid should land. At scale 1, half the grid
    /// plus Outline shifts the drawing by 4 both ways, so the cloth's corner at (0, 0) falls just
    /// inside the margin.
    /// </summary>
    private static Sprite Cloth(Action<Painter> design) =>
        Art.Picture(
            Width + 2 * Outline,
            Height + 2 * Outline,
            p =>
                p.Place(
                    inside =>
                    {
                        // One figure serves the outline, the clip and both edges, so that they
                        // share the same rounded corners.
                        var cloth = Box(0, 0, Width, Height, 9);
                        // The order matters. The ink line is 8 wide and centred on the cloth's
                        // edge, so 4 units fall outside as the outline and the inner 4 are covered
                        // by the design painted next. Within cuts off whatever the design paints
                        // beyond the cloth, which the stripes rely on. The translucent edges come
                        // last, or the design would hide them.
                        inside
                            .InkLine(cloth, 2 * Outline)
                            .Within(cloth, design)
                            .Edge(cloth, -4, Palette.Ink.WithAlpha(0.2f))
                            .Edge(cloth, 3, White.WithAlpha(0.3f));
                    },
                    Art.Grid / 2 + Outline,
                    Art.Grid / 2 + Outline,
                    1
                )
        );

    // Each stripe runs on to the far edge under the next, so that no seam shows between them.
    private static Painter Rows(this Painter p, params Color[] stripes) =>
        p.Each(stripes.Index(), row => p.Fill(Box(0, row.Index * Height / stripes.Length, Width, Height), row.Item));

    /// <summary>
    /// Overlaps its stripes as Rows does, from left to right, and leaves the overrun to the clip.
    /// The multiplication is by a float, so the division keeps its fraction: four stripes start at
    /// 0, 22.5, 45 and 67.5. With five, two greens and three reds, the border falls at 36, where
    /// that design centres its emblem.
    /// </summary>
    private static Painter Columns(this Painter p, params Color[] stripes) =>
        p.Each(stripes.Index(), bar => p.Fill(Box(bar.Index * Width / stripes.Length, 0, Width, Height), bar.Item));

    /// <summary>
    /// The upright stands at x = 32, left of the middle, and the bar at half height. For a bordered
    /// cross, call it twice with the wider one first: 16 in white and then 8 in navy leaves 4 of
    /// white on either side.
    /// </summary>
    private static Painter NordicCross(this Painter p, Color colour, float width) =>
        p.Line("M32 0V60M0 30H90", colour, width);

    /// <summary>
    /// Paints its own ground, so it can stand alone as a flag or be shrunk into a canton: placed at
    /// (25, 25) with scale 0.5, its 90 by 60 becomes 45 by 30 from the corner. Diagonals go first,
    /// so that the upright cross covers them in the middle. Under each red line lies a wider white
    /// one, leaving borders of (11 - 4) / 2 = 3.5 and (19 - 11) / 2 = 4.
    /// </summary>
    private static Painter Crosses(this Painter p) =>
        p.Rows(Navy)
            .Line("M0 0L90 60M90 0L0 60", White, 11)
            .Line("M0 0L90 60M90 0L0 60", Red, 4)
            .Line("M45 0V60M0 30H90", White, 19)
            .Line("M45 0V60M0 30H90", Red, 11);
}
