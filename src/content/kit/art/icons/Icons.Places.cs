/*
 * Draws the signs for the menu's places and for time, as static sprites painted by delegates given
 * to Art.Icon. A path string can be passed straight to a painter call, but needs Svg around it
 * before a Figure method or operator can be applied. Whole drawings such as Card are set into an
 * icon with Place, whose numbers give position, scale and tilt. Bolt and Trophy belong to other
 * parts of this partial class.
 */
using static DariVor.Content.Kit.Figure;

namespace DariVor.Content.Kit;

// The menu's places, and time.
public static partial class Icons
{
    /// <summary>
    /// The awning's hem is five arcs of 16.8, running from x = 92 back to 8; its top edge of 62
    /// splits into strips of 12.4. The white strip is the second one, 31.4 to 43.8 at the top and
    /// 24.8 to 41.6 at the hem, and Paired adds the fourth. A change to the awning's width or arc
    /// count means new numbers for the strip.
    /// </summary>
    public static Sprite Shop { get; } =
        Art.Icon(p =>
            p.Solid(Box(16, 40, 68, 48, 5), Tone.Sand)
                .Solid(Box(57, 58, 18, 30, 3), Tone.Violet)
                .Solid(Box(25, 59, 23, 17, 3), Tone.Blue)
                .Gloss("M27 74L38 60H44L33 74Z", 0.6f)
                .Solid(
                    "M19 13H81L92 40a8.4 9 0 0 1 -16.8 0a8.4 9 0 0 1 -16.8 0a8.4 9 0 0 1 -16.8 0a8.4 9 0 0 1 -16.8 0a8.4 9 0 0 1 -16.8 0Z",
                    Tone.Pink
                )
                .Fill(Svg("M31.4 13H43.8L41.6 40a8.4 9 0 0 1 -16.8 0Z").Paired(), Tone.White.Top, Tone.White.Bottom)
        );

    public static Sprite Cards { get; } =
        Art.Icon(p =>
            p.Place(card => card.Card(Tone.Violet), 37, 48, 0.82f, -16)
                .Place(card => card.Card(Tone.Gold), 61, 52, 0.86f, 12)
        );

    public static Sprite Card { get; } = Art.Icon(p => p.Card(Tone.Blue));

    /// <summary>
    /// Painted from back to front: the roof stroke comes after chimney and walls, to cover the
    /// chimney's foot and the top of the walls.
    /// </summary>
    public static Sprite Home { get; } =
        Art.Icon(p =>
            p.Solid(Box(66, 15, 11, 24, 2), Tone.Orange)
                .Solid(Svg("M22 48L50 22L78 48V86H22Z").Puffed(2), Tone.White)
                .Solid(Stroke("M14 49L50 16L86 49", 14), Tone.Pink)
                .Solid("M39 88V68a11 11 0 0 1 22 0V88Z", Tone.Blue)
                .Solid(Circle(50, 44, 5), Tone.Gold)
        );

    public static Sprite PowerUps { get; } =
        Art.Icon(p =>
            p.Solid(Circle(50, 50, 35), Tone.Violet).Inset(Circle(50, 49, 27), Tone.Violet).Solid(Bolt, Tone.Gold)
        );

    /// <summary>
    /// Three rows 16 units apart, at y = 39, 55 and 71: two ticks and an empty circle, each with a
    /// line of text beside it.
    /// </summary>
    public static Sprite Missions { get; } =
        Art.Icon(p =>
            p.Solid(Box(16, 14, 68, 76, 9), Tone.Orange)
                .Emboss(Box(23, 23, 54, 57, 4), Tone.White, Tone.Orange)
                .Solid(Box(34, 9, 32, 15, 6), Tone.Silver)
                .Line("M29 39l5 5 8 -10M29 55l5 5 8 -10", Tone.Green.Bottom, 5)
                .Line(Circle(35, 71, 4), Palette.FaintInk, 2.5f)
                .Line("M50 40H70M50 56H70M50 71H64", Palette.FaintInk, 4.5f)
        );

    /// <summary>
    /// Computed on each read, not stored: C# leaves the order of static initialisers across the
    /// parts of a partial class undefined, so a stored copy could pick up null.
    /// </summary>
    public static Sprite Cups => Trophy;

    /// <summary>
    /// The pale wedge fills the angle between the hands, from twelve to about four o'clock. It is
    /// painted before them and must follow if they move.
    /// </summary>
    public static Sprite Clock { get; } =
        Art.Icon(p =>
            p.Solid(Box(45, 12, 10, 14) + Box(37, 7, 26, 9, 4), Tone.Pink)
                .Solid(Stroke("M73 31L80 24", 9), Tone.Pink)
                .Solid(Circle(50, 56, 35), Tone.Blue)
                .Solid(Circle(50, 55, 24), Tone.White)
                .Fill("M50 55V34A21 21 0 0 1 68 65Z", Tone.Pink.Top.WithAlpha(0.55f))
                .InkLine("M50 39V55L61 61", 5)
        );

    /// <summary>
    /// The star shape is written Figure.Star because this class has a Star of its own, which is a
    /// sprite.
    /// </summary>
    public static Sprite Calendar { get; } =
        Art.Icon(p =>
            p.Solid(Box(12, 18, 76, 71, 11), Tone.White)
                .Solid("M12 38V29Q12 18 23 18H77Q88 18 88 29V38Z", Tone.Red)
                .Solid(Box(28, 9, 8, 19, 4).Paired(), Tone.Silver)
                .Emboss(Figure.Star(50, 63, 16).Puffed(2), Tone.Gold, Tone.Gold)
        );

    /// <summary>
    /// One pip at 33, 33 becomes four by quarter turns, and Moved lifts them by 1 so that they
    /// surround the middle pip at 50, 49.
    /// </summary>
    public static Sprite Dice { get; } =
        Art.Icon(p =>
            p.Place(
                die =>
                    die.Solid(Box(15, 15, 70, 70, 17), Tone.White)
                        .Ink(Circle(33, 33, 7).Around(4).Moved(0, -1))
                        .Fill(Circle(50, 49, 7.5f), Tone.Pink.Bottom),
                50,
                49,
                1,
                14
            )
        );

    /// <summary>
    /// One closed path that passes through 50, 49 in its middle, so a single stroke gives both
    /// loops and the crossing.
    /// </summary>
    public static Sprite Endless { get; } =
        Art.Icon(p =>
            p.Solid(
                    Stroke("M50 49C38 24 14 28 14 49C14 70 38 74 50 49C62 24 86 28 86 49C86 70 62 74 50 49Z", 13),
                    Tone.Teal
                )
                .Glint("M15 42Q18 33 28 32", 3)
        );

    public static Sprite Shirt { get; } =
        Art.Icon(p =>
            p.Solid(Svg("M35 16Q50 30 65 16L90 32L80 49L72 45V85H28V45L20 49L10 32Z").Puffed(2.5f), Tone.Red)
                .Emboss(Figure.Star(50, 54, 12).Puffed(1.5f), Tone.White, Tone.Red)
        );
}
