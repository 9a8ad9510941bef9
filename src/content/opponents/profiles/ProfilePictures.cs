/*
 * Builds the list of portraits for opponents, and one more for a player without a picture, in
 * static initialisers. All joins People and then Creatures, and both send their sitters through
 * Portrait, which paints the backdrop and clips the result. Because positions in All are saved,
 * adding to People would move every creature along by one; a new picture goes at the end of
 * Creatures, whoever it shows. Keep static fields with initialisers in this part of the class, as
 * the order between parts of a partial class is not defined.
 */
using DariVor.Content.Kit;
using static DariVor.Content.Kit.Figure;

namespace DariVor.Content.Opponents;

/// <summary>The pictures of made-up opponents: squares with rounded corners.</summary>
public static partial class ProfilePictures
{
    /// <summary>
    /// These tones run from light to dark and must stay above Anonymous and All: static
    /// initialisers run in the order written, and the portraits read the tones.
    /// </summary>
    private static readonly Tone Fair = Tone.Hex("#ffe2c8", "#ffc49c", "#d98f68");
    private static readonly Tone Tan = Tone.Hex("#f2bb88", "#dd9760", "#a8653c");
    private static readonly Tone Dark = Tone.Hex("#b87a50", "#925634", "#633520");
    /// <summary>
    /// A dark blue rather than a pure black. It serves for hair, clothes and fur, and its Middle
    /// shade is used where a flat fill is wanted.
    /// </summary>
    private static readonly Tone Black = Tone.Hex("#55608c", "#303860", "#1e2448");
    /// <summary>
    /// Used for hair here and for fur among the creatures, so a change shows in both.
    /// </summary>
    private static readonly Tone Brown = Tone.Hex("#96592f", "#6b3a1e", "#472414");

    /// <summary>A drop of water in a swim ring, for whoever has chosen no picture.</summary>
    public static Sprite Anonymous { get; } =
        Portrait(
            Tone.Blue,
            p =>
                p.Solid("M50 9Q60 22 72 35Q82 46 81 59Q78 85 50 85Q22 85 19 59Q18 46 28 35Q40 22 50 9Z", Tone.White)
                    .Cheeks()
                    .Eyes()
                    .Grin()
                    .Solid(Box(8, 80, 84, 28, 14), Tone.Red)
                    .Fill(Box(26, 81, 12, 20) + Box(62, 81, 12, 20), Palette.White)
        );

    /// <summary>Saves hold positions in this list: only ever append.</summary>
    public static IReadOnlyList<Sprite> All { get; } = [.. People(), .. Creatures()];

    /// <summary>
    /// Back hair is painted before Human so that the head covers it, and fringes, hats and eyes
    /// after. Fringe comes down to y = 52 at the sides, so portraits with it lower the eyes from 53
    /// to 55. The eye patch is a circle of radius 8 at (62, 53), just where Eyes puts the right
    /// eye, and must follow Eyes to hide it. Around repeats a shape in a ring: ten circles centred
    /// 25 from (50, 42), 36 degrees apart, make the curls. Faces not built on Human set down their
    /// own shoulders and head.
    /// </summary>
    private static Sprite[] People() =>
        [
            Portrait(Tone.Blue, p => p.Human(Fair, Tone.Red).Quiff(Brown).Eyes().Grin()),
            Portrait(
                Tone.Gold,
                p => p.Solid(Circle(23, 24, 13).Paired(), Black).Human(Dark, Tone.Violet).Fringe(Black).Eyes(55).Grin()
            ),
            Portrait(Tone.Teal, p => p.Human(Tan, Tone.Orange).Quiff(Tone.Gold).Shades(Tone.Violet).Smile()),
            Portrait(
                Tone.Green,
                p =>
                    p.Solid(Box(16, 26, 68, 62, 22), Tone.Orange)
                        .Human(Fair, Tone.Blue)
                        .Fringe(Tone.Orange)
                        .Eyes(55)
                        .Smile()
            ),
            Portrait(Tone.Orange, p => p.Human(Dark, Tone.White).Cap(Tone.Blue).Eyes(55).Grin()),
            Portrait(
                Tone.Violet,
                p =>
                    p.Solid(Oval(15, 62, 9, 18).Paired(), Tone.Pink)
                        .Human(Fair, Tone.Teal)
                        .Fringe(Tone.Pink)
                        .Eyes(55)
                        .Grin()
            ),
            Portrait(
                Tone.Pink,
                p =>
                    p.Solid(Circle(50, 17, 10).Around(10, 50, 42) + Circle(50, 42, 28), Brown)
                        .Human(Dark, Tone.Gold)
                        .Solid("M24 41Q28 22 50 22Q72 22 76 41Q50 28 24 41Z", Tone.Teal)
                        .Eyes()
                        .Smile()
            ),
            Portrait(
                Tone.Blue,
                p =>
                    p.Human(Tan, Black)
                        .Solid("M22 44Q20 18 50 18Q80 18 78 44Q50 34 22 44Z", Tone.Red)
                        .Gloss(Circle(36, 29, 3).Paired() + Circle(50, 25, 3), 1)
                        .Eyes()
                        .InkLine("M46 40L76 58", 2.5f)
                        .Ink(Circle(62, 53, 8))
                        .Grin()
            ),
            Portrait(
                Tone.Red,
                p =>
                    p.Solid(Box(17, 26, 66, 50, 16), Black)
                        .Human(Fair, Tone.White)
                        .Solid("M21 44Q18 18 50 18Q82 18 79 44Z", Black)
                        .Solid(Circle(72, 22, 5).Around(5, 72, 28), Tone.Pink)
                        .Fill(Circle(72, 28, 3.5f), Tone.Gold.Top)
                        .Eyes(55)
                        .Smile()
            ),
            Portrait(
                Tone.Teal,
                p =>
                    p.Human(Fair, Tone.Navy)
                        .Solid("M22 46Q20 18 50 18Q80 18 78 46Z", Tone.Pink)
                        .Solid(Stroke("M56 72Q84 78 84 54V20", 5), Tone.Orange)
                        .Solid(Box(26, 41, 48, 21, 10), Tone.Gold)
                        .Fill(Box(29, 44, 42, 15, 7), Tone.Blue.Top)
                        .Eyes(52, 11)
                        .Solid(Oval(51, 72, 7, 4), Tone.Orange)
            ),
            Portrait(
                Tone.Violet,
                p =>
                    p.Solid(Box(15, 28, 70, 62, 22), Tone.Gold)
                        .Human(Tan, Tone.Pink)
                        .Fringe(Tone.Gold)
                        .Solid("M37 23L33 8L44 14L50 5L56 14L67 8L63 23Z", Tone.Silver)
                        .Eyes(55)
                        .Smile()
            ),
            Portrait(
                Tone.Gold,
                p =>
                    p.Human(Fair, Tone.Navy)
                        .Solid("M23 56Q36 66 50 61Q64 66 77 56Q78 88 50 89Q22 88 23 56Z", Tone.White)
                        .Solid("M24 38L16 22Q50 4 84 22L76 38Z", Tone.White)
                        .Solid(Box(22, 33, 56, 9, 4), Tone.Navy)
                        .Solid(Circle(50, 23, 4.5f), Tone.Gold)
                        .Eyes(52)
                        .Smile(68)
            ),
            Portrait(
                Tone.Green,
                p =>
                    p.Human(Tan, Tone.Violet)
                        .Fringe(Tone.Blue)
                        .Solid(Stroke("M17 50Q16 13 50 13Q84 13 83 50", 5), Tone.White)
                        .Solid(Box(11, 44, 13, 24, 6).Paired(), Tone.Pink)
                        .Eyes(55)
                        .Grin()
            ),
            Portrait(
                Tone.Navy,
                p =>
                    p.Shoulders(Tone.White)
                        .Solid(Circle(50, 50, 36), Tone.White)
                        .Solid(Box(24, 32, 52, 45, 20), Dark)
                        .Eyes(52)
                        .Grin()
                        .Glint("M29 47Q30 39 38 37", 2.5f)
                        .Fill(Box(43, 19, 14, 6, 3), Tone.Red.Bottom)
            ),
            Portrait(
                Tone.Blue,
                p =>
                    p.Solid(Oval(24, 66, 9, 20).Paired(), Brown)
                        .Human(Tan, Tone.Green)
                        .Solid("M28 36Q28 12 50 12Q72 12 72 36Z", Tone.Sand)
                        .Fill(Box(28, 27, 44, 7), Tone.Pink.Bottom)
                        .Solid(Oval(50, 38, 42, 6), Tone.Sand)
                        .Shades(Tone.Pink)
                        .Smile()
            ),
            Portrait(
                Tone.Orange,
                p =>
                    p.Shoulders(Black)
                        .Solid("M76 36L93 24L92 38L95 50Z", Tone.Red)
                        .Solid(Circle(50, 51, 30), Black)
                        .Solid(Box(21, 32, 58, 8, 3), Tone.Red)
                        .Solid(Box(28, 45, 44, 17, 8), Fair)
                        .Eyes(54, 11)
            ),
        ];

    /// <summary>
    /// The backdrop goes first, shaded from its Top to its Bottom colour, with faint rays over it,
    /// and the sitter is painted on top. A ray is a wedge from the centre up to y = -25, which is
    /// 75 long; the corners are about 70.7 away, so the rays reach them. Ten of them stand 36
    /// degrees apart and are about 18 wide, so rays and gaps look equal. Within clips everything to
    /// corners of radius 18, which lets shoulders and bodies run off the bottom edge.
    /// </summary>
    private static Sprite Portrait(Tone backdrop, Action<Painter> sitter) =>
        Art.Picture(
            Art.Grid,
            Art.Grid,
            p =>
                p.Within(
                    Box(0, 0, Art.Grid, Art.Grid, 18),
                    frame =>
                        sitter(
                            frame
                                .Fill(Box(0, 0, Art.Grid, Art.Grid), backdrop.Top, backdrop.Bottom)
                                .Gloss(Svg("M50 50L38 -25H62Z").Around(10), 0.18f)
                        )
                ),
            density: 1.8f
        );
}
