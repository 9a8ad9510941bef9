/*
 * Draws the signs that buttons carry, as static sprites. Each initialiser hands Art.Icon a
 * painting delegate that works on a grid of about 100 units, with y growing downwards. The shapes
 * come from Figure's static helpers, are joined with + and cut with -, and are coloured by a Tone.
 * Calls in a chain paint in order, so a later layer covers an earlier one and reordering a chain
 * changes the picture. Sign, Keyhole and Clapper are extension methods of Motifs, while
 * Loudspeaker and Arrow hold outlines shared by several icons here.
 */
using static DariVor.Content.Kit.Figure;

namespace DariVor.Content.Kit;

// Signs for buttons.
public static partial class Icons
{
    public static Sprite Back { get; } = Art.Icon(p => p.Sign("M61 19L30 49L61 79", 20));
    /// <summary>
    /// Back mirrored, with x turned into 100 - x: 61 becomes 39 and 30 becomes 70. Change the two
    /// together or the pair stops matching.
    /// </summary>
    public static Sprite Next { get; } = Art.Icon(p => p.Sign("M39 19L70 49L39 79", 20));
    /// <summary>
    /// The same path and width as Cross, which strokes it in red instead of going through Sign,
    /// whose tone is white.
    /// </summary>
    public static Sprite Close { get; } = Art.Icon(p => p.Sign("M24 23L76 75M76 23L24 75", 20));
    public static Sprite Plus { get; } = Art.Icon(p => p.Sign("M50 20V78M21 49H79", 22));
    /// <summary>
    /// Exactly the bar of Plus, at the same height and width, so the two can swap in place without
    /// a jump.
    /// </summary>
    public static Sprite Minus { get; } = Art.Icon(p => p.Sign("M21 49H79", 22));
    public static Sprite Tick { get; } = Art.Icon(p => p.Solid(Stroke("M19 53L40 74L81 26", 20), Tone.Green));
    public static Sprite Cross { get; } = Art.Icon(p => p.Solid(Stroke("M24 23L76 75M76 23L24 75", 20), Tone.Red));
    public static Sprite Play { get; } = Art.Icon(p => p.Solid(Svg("M31 20L79 49L31 78Z").Puffed(8), Tone.White));
    /// <summary>
    /// Paired adds the mirror image about x = 50: the bar from 21 to 43 gains a twin from 57 to 79,
    /// leaving a gap of 14.
    /// </summary>
    public static Sprite Pause { get; } = Art.Icon(p => p.Solid(Box(21, 14, 22, 70, 8).Paired(), Tone.White));

    public static Sprite FastForward { get; } =
        Art.Icon(p => p.Solid(Svg("M15 26L48 49L15 72ZM53 26L86 49L53 72Z").Puffed(5), Tone.White));

    /// <summary>
    /// The argument is degrees clockwise from up, so 90 points right, 180 down and 270 left.
    /// </summary>
    public static Sprite ArrowUp { get; } = Art.Icon(p => p.Solid(Arrow(0), Tone.Green));
    public static Sprite ArrowRight { get; } = Art.Icon(p => p.Solid(Arrow(90), Tone.White));
    public static Sprite ArrowDown { get; } = Art.Icon(p => p.Solid(Arrow(180), Tone.Red));
    public static Sprite ArrowLeft { get; } = Art.Icon(p => p.Solid(Arrow(270), Tone.White));

    /// <summary>A wedge that points down at what a wheel or a strip stops on.</summary>
    public static Sprite Pointer { get; } = Art.Icon(p => p.Solid(Svg("M14 24H86L50 80Z").Puffed(9), Tone.Gold));

    /// <summary>
    /// The arc flags 1 1 take the long way round, clockwise, and leave the gap at the right. The
    /// arc ends at 68, 29, next to 70, 29, the middle of the arrowhead's long edge, so move both
    /// together.
    /// </summary>
    public static Sprite Restart { get; } =
        Art.Icon(p => p.Solid(Stroke("M76 64A29 29 0 1 1 68 29", 15) + Svg("M84 15V43H56Z").Puffed(3), Tone.White));

    /// <summary>
    /// The hole is subtracted last, from disc and teeth together. The tooth reaches from y = 11
    /// down to 26 while the disc starts at 19, so 7 units of overlap keep the teeth joined to the
    /// wheel.
    /// </summary>
    public static Sprite Gear { get; } =
        Art.Icon(p =>
            p.Solid(
                Circle(50, 50, 31) + Svg("M44 11H56L58 26H42Z").Puffed(2.5f).Around(8) - Circle(50, 50, 13),
                Tone.White
            )
        );

    /// <summary>
    /// Dot and stem form one figure and so get one relief; the dot ends at y = 35.5 and the stem
    /// starts at 41, which keeps them apart.
    /// </summary>
    public static Sprite Info { get; } =
        Art.Icon(p =>
            p.Solid(Circle(50, 49, 41), Tone.Blue)
                .Emboss(Circle(50, 28, 7.5f) + Box(43.5f, 41, 13, 32, 6), Tone.White, Tone.Blue)
        );

    public static Sprite Warning { get; } =
        Art.Icon(p =>
            p.Solid(Svg("M50 18L85 79H15Z").Puffed(7), Tone.Gold).Ink(Box(45, 33, 10, 27, 5) + Circle(50, 70, 5.5f))
        );

    /// <summary>
    /// The shackle is painted first and its legs end at y = 46, so that the body, whose top is at
    /// 42, hides the cut ends.
    /// </summary>
    public static Sprite Lock { get; } =
        Art.Icon(p =>
            p.Solid(Stroke("M32 46V32A18 18 0 0 1 68 32V46", 11), Tone.Silver)
                .Solid(Box(17, 42, 66, 48, 12), Tone.Gold)
                .Keyhole(50, 60, 7)
                .Glint("M24 60V54Q24 49 29 49", 3)
        );

    /// <summary>A ring of growing dots, for a video that is not ready.</summary>
    public static Sprite Spinner { get; } =
        Art.Icon(p =>
            p.Each(
                Enumerable.Range(0, 8),
                i => p.Solid(Circle(50, 19, 5 + i * 0.8f).Turned(i * 45), i < 5 ? Tone.Blue : Tone.White)
            )
        );

    public static Sprite Video { get; } = Art.Icon(p => p.Clapper());

    /// <summary>
    /// The slash is added after the ring's hole is cut, since + and - run from left to right; added
    /// before, it would lose its middle. Its ends lie about 37 units from the centre, inside the
    /// ring's band of 33 to 42. The ring comes last, to cross the clapper, and its radius of 42
    /// covers the edge of the white disc at 40.
    /// </summary>
    public static Sprite NoAds { get; } =
        Art.Icon(p =>
            p.Solid(Circle(50, 49, 40), Tone.White)
                .Place(inner => inner.Clapper(), 50, 48, 0.56f)
                .Solid(Circle(50, 49, 42) - Circle(50, 49, 33) + Stroke("M24 23L76 75", 8), Tone.Red)
        );

    public static Sprite Sound { get; } =
        Art.Icon(p => p.Solid(Loudspeaker, Tone.White).Sign("M63 37Q70 49 63 61M77 25Q94 49 77 73", 7.5f));

    public static Sprite SoundOff { get; } =
        Art.Icon(p => p.Solid(Loudspeaker, Tone.White).Solid(Stroke("M66 38L88 60M88 38L66 60", 8), Tone.Red));

    /// <summary>
    /// Only the stem and beam are puffed; the note heads join them in the same figure. The stems
    /// stop at y = 76 and 66, about the middle of the ovals, which swallow their square ends.
    /// </summary>
    public static Sprite Music { get; } =
        Art.Icon(p =>
            p.Solid(
                Svg("M35 22L84 11V66H76V31L43 38V76H35Z").Puffed(1) + Oval(28, 76, 16, 13) + Oval(69, 67, 16, 13),
                Tone.White
            )
        );

    public static Sprite Haptics { get; } =
        Art.Icon(p =>
            p.Solid(Box(31, 11, 38, 76, 9), Tone.White)
                .Inset(Box(36, 19, 28, 52, 3), Tone.Blue)
                .Ink(Circle(50, 78, 3))
                .Solid(Stroke("M18 28L10 38L18 49L10 60L18 70", 5).Paired(), Tone.Gold)
        );

    /// <summary>
    /// The clapper and the top knob go first, so the body hides their inner halves. The clapper
    /// spans y = 68 to 90 and shows only below the rim at 73.
    /// </summary>
    public static Sprite Bell { get; } =
        Art.Icon(p =>
            p.Solid(Circle(50, 79, 11), Tone.Orange)
                .Solid(Circle(50, 14, 6), Tone.Gold)
                .Solid(Svg("M16 73Q27 62 27 44Q28 19 50 19Q72 19 73 44Q73 62 84 73Z").Puffed(3), Tone.Gold)
                .Glint("M33 46Q33 31 42 26")
        );

    /// <summary>
    /// Drawn upright with the point down, then tilted 45 degrees by Place. At 101 units long it
    /// needs the diagonal. The silver band, from y = 17 to 25, is painted last to cover the seam at
    /// 22 where the gold body meets the pink end.
    /// </summary>
    public static Sprite Pencil { get; } =
        Art.Icon(p =>
            p.Place(
                pencil =>
                    pencil
                        .Solid("M37 74H63L50 100Z", Tone.Sand)
                        .Ink("M44 89H56L50 101Z")
                        .Solid(Box(37, 0, 26, 26, 8), Tone.Pink)
                        .Solid(Box(37, 22, 26, 52), Tone.Gold)
                        .Gloss(Box(45, 26, 9, 46))
                        .Solid(Box(36, 17, 28, 8, 2), Tone.Silver),
                50,
                49,
                1,
                45
            )
        );

    public static Sprite Chat { get; } =
        Art.Icon(p =>
            p.Solid(Box(9, 14, 82, 58, 22) + Svg("M28 66L24 86L50 68Z").Puffed(2), Tone.White)
                .Fill(Circle(30, 42, 6.5f).Paired() + Circle(50, 42, 6.5f), Tone.Blue.Bottom)
        );

    /// <summary>
    /// The land paths run past the disc, for example to x = 92 where the disc ends at 91, so Within
    /// clips them to the same circle. Keep the two circles equal.
    /// </summary>
    public static Sprite Globe { get; } =
        Art.Icon(p =>
            p.Solid(Circle(50, 49, 41), Tone.Blue)
                .Within(
                    Circle(50, 49, 41),
                    land =>
                        land.Shaded(
                                "M8 26L34 8Q52 14 44 25Q34 29 37 38Q28 42 33 49Q50 49 49 62Q42 70 38 84Q28 76 28 62Q14 52 8 44Z",
                                Tone.Green
                            )
                            .Shaded("M68 12Q56 26 66 32Q54 42 62 52Q74 52 72 66Q76 76 92 54V24Z", Tone.Green)
                )
                .Glint("M17 36A36 36 0 0 1 32 18")
        );

    public static Sprite Person { get; } =
        Art.Icon(p =>
            p.Solid("M16 82Q16 54 50 54Q84 54 84 82Q84 88 78 88H22Q16 88 16 82Z", Tone.Blue)
                .Solid(Circle(50, 32, 22), Tone.White)
        );

    public static Sprite Camera { get; } =
        Art.Icon(p =>
            p.Solid(Box(9, 27, 82, 56, 12) + Box(32, 15, 36, 24, 8), Tone.White)
                .Solid(Circle(50, 54, 18), Tone.Blue)
                .Ink(Circle(50, 54, 9))
                .Gloss(Circle(45, 48, 4), 1)
                .Fill(Circle(79, 39, 4), Tone.Pink.Bottom)
        );

    /// <summary>
    /// A quadratic curve goes only half way to its control point, so the arcs peak at y = 22 and
    /// 46.5, not at 6 and 37. With a width of 12, that leaves gaps of 12.5 between the arcs and
    /// above the dot.
    /// </summary>
    public static Sprite Wifi { get; } =
        Art.Icon(p => p.Sign("M14 38Q50 6 86 38M29 56Q50 37 71 56", 12).Solid(Circle(50, 75, 10), Tone.White));

    /// <summary>
    /// The fingers are 15 wide but only 12 to 14 apart, so they merge into one shape; the ink lines
    /// at x = 47.5, 61 and 73.5 draw the creases back in. Move a finger and its crease together.
    /// </summary>
    public static Sprite Hand { get; } =
        Art.Icon(p =>
            p.Solid(
                    Stroke("M40 16V58M54 43V60M67 47V62M79 53V66M19 56L37 76", 15)
                        + Svg("M33 54H86V68Q86 80 76 86H42Q36 80 33 74Z"),
                    Tone.White
                )
                .InkLine("M47.5 42V54M61 45V56M73.5 50V59", 2.2f)
                .Solid(Box(38, 81, 42, 10, 4), Tone.Blue)
        );

    /// <summary>
    /// Shared by Sound and SoundOff, so the speaker stays put when one replaces the other. It ends
    /// near x = 47 and leaves the right side for waves or a cross.
    /// </summary>
    private static Figure Loudspeaker => Svg("M12 38H26L47 19V79L26 60H12Z").Puffed(3.5f);

    /// <summary>
    /// The arrow points up, from y = 13 to 85. It turns about 50, 49, the middle of that height, so
    /// every direction fills the same span: at 90 degrees the tip moves from 50, 13 to 86, 49.
    /// </summary>
    private static Figure Arrow(float degrees) => Svg("M50 13L83 50H64V85H36V50H17Z").Puffed(4).Turned(degrees, 50, 49);
}
