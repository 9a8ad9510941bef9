/*
 * Draws what belongs to the slide and the race, as static sprites painted by delegates given to
 * Art.Icon. Simple icons are one chain of painter calls; those that need a shape twice, such as
 * FinishFlag and Floatie, use a block body with a local Figure. Figures combine with + for union,
 * - for cutting and & for overlap, and Paired adds the mirror image about x = 50. Bolt is shared
 * with the power-up icon in another part of this class.
 */
using static DariVor.Content.Kit.Figure;

namespace DariVor.Content.Kit;

// What happens on the slide.
public static partial class Icons
{
    public static Sprite FinishFlag { get; } =
        Art.Icon(p =>
        {
            // Declared as Figure, not var, so the path string converts once and the same outline
            // serves as both the cloth and the clip.
            Figure cloth = "M22 16Q38 7 54 16T89 16V60Q71 69 54 60T22 60Z";
            // Keeps 8 of 16 cells, those where column plus row is even. Cells are 17 by 13, and
            // the two right columns start 5 lower to follow the wave: column 1, row 1 lands at 39,
            // 23 and column 2, row 0 at 56, 15. The inner columns also get a curved top edge. The
            // query is lazy and runs when Each walks it.
            var squares =
                from column in Enumerable.Range(0, 4)
                from row in Enumerable.Range(0, 4)
                where (column + row) % 2 == 0
                select Svg($"M0 0q8 {(column is 0 or 3 ? 0 : 4)} 17 0v13q-8 0 -17 0Z")
                    .Moved(22 + column * 17, (column < 2 ? 10 : 15) + row * 13);
            // The squares overshoot the cloth, reaching x = 90 and y = 67, so Within trims them to
            // its outline. The pole, 8 wide at x = 18, ends at 22, just where the cloth begins.
            p.Solid(cloth, Tone.White)
                .Within(cloth, flag => flag.Each(squares, square => flag.Fill(square, Tone.Navy.Lip)))
                .Solid(Stroke("M18 14V87", 8) + Circle(18, 13, 6), Tone.Gold);
        });

    /// <summary>
    /// Each eye is turned first and paired second, so the two lean opposite ways. The highlights
    /// are placed one by one, both 3 units left of their eye's centre; Paired would put the second
    /// at 69, on the wrong side.
    /// </summary>
    public static Sprite Skull { get; } =
        Art.Icon(p =>
            p.Solid(Oval(50, 43, 38, 34) + Box(29, 60, 42, 29, 9), Tone.White)
                .Ink(Oval(34, 47, 10.5f, 12).Turned(15, 34, 47).Paired())
                .Ink(Svg("M50 59L54 66H46Z").Puffed(1.5f))
                .InkLine("M43 78V88M57 78V88")
                .Gloss(Circle(31, 42, 3) + Circle(63, 42, 3), 0.9f)
        );

    /// <summary>
    /// One crossed eye is mirrored to give the other. In the mouth, t reflects the previous control
    /// point, so the three waves of 9 units alternate up and down from x = 36 to 63.
    /// </summary>
    public static Sprite KnockOut { get; } =
        Art.Icon(p =>
            p.Solid(Circle(50, 57, 33), Tone.Gold)
                .InkLine(Stroke("M32 47L43 58M43 47L32 58", 0.5f).Paired(), 4)
                .InkLine("M36 73q4.5 -6 9 0t9 0t9 0", 3.5f)
                .Solid(Figure.Star(19, 27, 11).Puffed(1).Paired() + Figure.Star(50, 18, 11).Puffed(1), Tone.Pink)
        );

    /// <summary>
    /// The cords go first and meet at 50, 80, where the pilot's body covers their ends. The white
    /// and gold panels are laid over the pink canopy, and the white one repeats its lower curve
    /// from 69, 44 to 31, 44, so edit those curves together.
    /// </summary>
    public static Sprite Glider { get; } =
        Art.Icon(p =>
            p.InkLine("M13 52L50 80L33 43M87 52L50 80L67 43", 2.5f)
                .Solid("M8 53Q10 13 50 13Q90 13 92 53Q80 40 69 44Q50 34 31 44Q20 40 8 53Z", Tone.Pink)
                .Fill("M31 44Q32 18 50 13Q68 18 69 44Q50 34 31 44Z", Tone.White.Top, Tone.White.Bottom)
                .Fill("M43 39.5Q43 20 50 13Q57 20 57 39.5Q50 38.5 43 39.5Z", Tone.Gold.Top, Tone.Gold.Bottom)
                .Solid(Box(40, 76, 20, 14, 7), Tone.Blue)
                .Solid(Circle(50, 70, 8.5f), Tone.Sand)
        );

    /// <summary>
    /// The ring is used twice: as the orange body and, through &amp;, to trim four wedges that
    /// start near the centre and run past the edge. Without &amp; the white would spill into the
    /// hole and outside. The 45 degree turn puts the wedges on the diagonals.
    /// </summary>
    public static Sprite Floatie { get; } =
        Art.Icon(p =>
        {
            var ring = Circle(50, 49, 42) - Circle(50, 49, 17);
            p.Solid(ring, Tone.Orange)
                .Shaded(ring & Svg("M50 48L30 0H70Z").Around(4, 50, 49).Turned(45, 50, 49), Tone.White)
                .Glint("M39 18Q50 14 61 18");
        });

    /// <summary>
    /// Each circle covers the middle of the one before, so the rings must run from large to small:
    /// 42, 31, 21, 10.
    /// </summary>
    public static Sprite Target { get; } =
        Art.Icon(p =>
            p.Solid(Circle(50, 49, 42), Tone.Red)
                .Emboss(Circle(50, 47, 31), Tone.White, Tone.Red)
                .Inset(Circle(50, 47, 21), Tone.Red)
                .Emboss(Circle(50, 47, 10), Tone.White, Tone.Red)
        );

    /// <summary>
    /// The target is drawn as flattened ovals, as if lying on the ground; the arrow comes last,
    /// with its tip at y = 62, just above their centre at 67.
    /// </summary>
    public static Sprite Landing { get; } =
        Art.Icon(p =>
            p.Solid(Oval(50, 69, 42, 20), Tone.Red)
                .Fill(Oval(50, 67, 30, 13), Palette.White)
                .Fill(Oval(50, 67, 17, 7), Tone.Red.Bottom)
                .Solid(Svg("M50 62L29 37H41V11H59V37H71Z").Puffed(2.5f), Tone.Green)
        );

    public static Sprite Lightning { get; } = Art.Icon(p => p.Solid(Bolt, Tone.Gold).Glint("M32 47L50 24", 3));

    /// <summary>The slide's power-up box in the grey of what is locked: a power-up still to be won, unnamed.</summary>
    public static Sprite LockedBox { get; } =
        Art.Icon(p =>
            p.Solid("M26 12H74Q79 12 82 16L92 31H8L18 16Q21 12 26 12Z", Tone.Silver)
                .Solid(Box(8, 28, 84, 62, 13), Tone.Grey)
                .Inset(Box(19, 38, 62, 42, 8), Tone.Grey)
                .Solid(Bolt.Scaled(0.46f).Moved(0, 9), Tone.Silver)
                .Solid(Circle(16, 36, 4).Paired() + Circle(16, 82, 4).Paired(), Tone.Silver)
                .Glint("M14 58V44Q14 35 22 35", 3)
        );

    /// <summary>
    /// Three tongues are painted from the outside in. Their bottoms lie close together, at y = 90,
    /// 85 and 84, so the inner ones seem to rise from the same base.
    /// </summary>
    public static Sprite Flame { get; } =
        Art.Icon(p =>
            p.Solid(
                    "M50 7Q72 22 70 42Q76 38 77 31Q88 48 84 64Q78 90 50 90Q22 90 16 65Q13 46 28 30Q29 39 34 42Q34 20 50 7Z",
                    Tone.Red
                )
                .Fill(
                    "M51 32Q64 46 62 57L69 53Q76 84 50 85Q26 84 30 58L38 62Q38 44 51 32Z",
                    Tone.Orange.Top,
                    Tone.Gold.Bottom
                )
                .Fill("M50 57Q62 70 60 77Q58 84 50 84Q41 84 40 76Q40 68 50 57Z", Palette.White, Tone.Gold.Top)
        );

    public static Sprite Heart { get; } =
        Art.Icon(p =>
            p.Solid("M50 28C60 4 92 12 91 39Q89 63 50 87Q11 63 9 39C8 12 40 4 50 28Z", Tone.Red)
                .Glint("M18 38Q18 24 30 23", 4.5f)
        );

    /// <summary>
    /// Waves goes last, because its water starts at about y = 60 and hides the straight foot of the
    /// fin at 72. The tone is derived from a single colour by Tone.Of.
    /// </summary>
    public static Sprite SharkFin { get; } =
        Art.Icon(p =>
            p.Solid("M20 72Q28 20 76 11Q62 40 80 72Z", Tone.Of("#7d9bd1")).Glint("M35 48Q43 29 58 22", 3).Waves()
        );

    public static Sprite Splash { get; } =
        Art.Icon(p =>
            p.Solid("M50 8Q82 46 81 61Q78 90 50 90Q22 90 19 61Q18 46 50 8Z", Tone.Blue).Glint("M29 62Q29 51 38 39", 5)
        );

    /// <summary>
    /// Drawn upright from y = -2 to 103, which is taller than the grid, and made to fit by the 45
    /// degree tilt. Flame and fins come before the hull, which hides where they join.
    /// </summary>
    public static Sprite Rocket { get; } =
        Art.Icon(p =>
            p.Place(
                rocket =>
                    rocket
                        .Solid("M39 72Q36 90 50 103Q64 90 61 72Z", Tone.Gold)
                        .Solid(Svg("M36 46Q18 58 20 80L38 70Z").Paired(), Tone.Red)
                        .Solid("M50 -2Q78 24 64 73H36Q22 24 50 -2Z", Tone.White)
                        .Solid("M50 -2Q61 8 65 20H35Q39 8 50 -2Z", Tone.Red)
                        .Solid(Circle(50, 40, 9), Tone.Blue),
                50,
                49,
                0.98f,
                45
            )
        );

    /// <summary>
    /// The second chevron is the first moved right by 37: 18 becomes 55 and 43 becomes 80.
    /// </summary>
    public static Sprite Speed { get; } =
        Art.Icon(p =>
            p.Solid(Stroke("M18 22L43 49L18 76", 16), Tone.Orange).Solid(Stroke("M55 22L80 49L55 76", 16), Tone.Gold)
        );

    public static Sprite Steering { get; } =
        Art.Icon(p => p.Solid(Svg("M10 49L32 27V40H68V27L90 49L68 71V58H32V71Z").Puffed(3), Tone.White));

    /// <summary>
    /// The inner and outer bends are traced in opposite directions, hence the sweep flags 0 and 1.
    /// Radii 12 and 36 leave legs 24 wide, the width of the silver tips.
    /// </summary>
    public static Sprite Magnet { get; } =
        Art.Icon(p =>
            p.Solid("M14 14H38V52a12 12 0 0 0 24 0V14H86V53a36 36 0 0 1 -72 0Z", Tone.Red)
                .Solid(Box(14, 11, 24, 19, 2).Paired(), Tone.Silver)
                .Glint("M21 40V54Q22 65 28 72")
        );

    /// <summary>
    /// The sand is painted over the trunk's foot, and the leaves over its top at y = 32. Three
    /// leaves on the left are mirrored into six.
    /// </summary>
    public static Sprite Palm { get; } =
        Art.Icon(p =>
            p.Solid("M43 80Q52 56 47 32H55Q63 56 58 80Z", Tone.Wood)
                .Solid("M12 88Q50 60 88 88Z", Tone.Sand)
                .Solid(
                    Svg("M50 32Q40 4 18 14Q34 20 50 32ZM50 32Q18 18 9 48Q28 34 50 32ZM50 31Q26 38 27 60Q38 42 50 31Z")
                        .Puffed(1.5f)
                        .Paired(),
                    Tone.Green
                )
        );

    /// <summary>
    /// Shared by Lightning, PowerUps and LockedBox. It is computed on each read, so it does not
    /// depend on the order in which the static properties are set.
    /// </summary>
    private static Figure Bolt => Svg("M60 9L22 55H46L39 89L78 40H54Z").Puffed(2.5f);
}
