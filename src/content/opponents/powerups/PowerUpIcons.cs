/*
 * Draws the power-up icons as vector shapes and picks one by type. Each drawing is a chain of
 * layers in which later shapes cover earlier ones, so the order of calls decides what is hidden.
 * Coordinates lie on a canvas about 100 units square with y running downwards, and symmetrical
 * figures are drawn as one half and paired about x = 50. Of is the only way in from outside.
 */
using static DariVor.Content.Kit.Figure;

namespace DariVor.Content.Opponents;

public static class PowerUpIcons
{
    /// <summary>
    /// The tones stand above the sprites because static initialisers run in textual order, and the
    /// drawings below read them.
    /// </summary>
    private static readonly Tone Ice = Tone.Of("#9fe6ff");
    private static readonly Tone SharkSkin = Tone.Of("#6f93cf");

    /// <summary>
    /// One branched arm is repeated six times around (50, 49), a turn of 60 degrees each, and the
    /// star on the same centre covers where the arms meet.
    /// </summary>
    private static Sprite Freeze { get; } =
        Art.Icon(p =>
            p.Solid(Stroke("M50 49V12M38 18L50 29L62 18", 8).Around(6, 50, 49), Ice)
                .Solid(Star(50, 49, 14, 0.87f, 6).Puffed(1), Tone.White)
        );

    /// <summary>
    /// The bill goes first so that the head can cover its root: the head's circle reaches x = 78,
    /// while the bill starts at 72. Head and body are added into one shape, which leaves no seam
    /// between them.
    /// </summary>
    private static Sprite Duck { get; } =
        Art.Icon(p =>
            p.Solid("M72 30Q86 32 93 29Q94 45 72 44Z", Tone.Red)
                .Solid(
                    Circle(57, 32, 21) + "M9 46Q22 57 38 51Q60 44 76 54Q88 64 81 77Q74 89 46 89Q8 88 9 46Z",
                    Tone.Gold
                )
                .Emboss("M28 63Q42 66 54 61Q64 62 61 71Q56 80 43 78Q31 75 28 63Z", Tone.Orange, Tone.Gold)
                .Ink(Oval(64, 28, 3.6f, 4.6f))
                .Fill(Circle(65, 26, 1.5f), Palette.White)
                .Glint("M43 29Q45 19 54 17")
        );

    /// <summary>
    /// The two small bolts come first, so the gold one lies in front wherever they meet.
    /// </summary>
    private static Sprite Shock { get; } =
        Art.Icon(p =>
            p.Solid(Svg("M24 16L10 36H18L14 50L30 29H22Z").Puffed(1), Ice)
                .Solid(Svg("M86 50L72 70H80L76 84L92 63H84Z").Puffed(1), Ice)
                .Solid(Svg("M48 9H72L58 39H76L36 91L45 55H26Z").Puffed(1.5f), Tone.Gold)
                .Glint("M36 48L52 16", 3)
        );

    /// <summary>
    /// Limbs are laid down before the shirt, which hides their joints: the legs start at y = 68 and
    /// the shirt reaches 73. The hair is intersected with the head's own circle, because its path
    /// runs wider, from 28 to 72 against the head's 32 to 68.
    /// </summary>
    private static Sprite Giant { get; } =
        Art.Icon(p =>
            p.Solid(Stroke("M50 54H17V33", 15).Paired() + Circle(17, 29, 10).Paired(), Tone.Sand)
                .Solid(Stroke("M42 68L37 84", 15).Paired(), Tone.Blue)
                .Solid("M30 46H70L63 73H37Z", Tone.Red)
                .Emboss("M50 52L59 62H54V69H46V62H41Z", Tone.White, Tone.Red)
                .Solid(Circle(50, 29, 18), Tone.Sand)
                .Shaded(Circle(50, 29, 18) & "M28 26Q44 24 52 16Q60 24 72 26V6H28Z", Tone.Wood)
                .Ink(Oval(43, 31, 2.4f, 3.2f).Paired())
                .InkLine("M44 38Q50 43 56 38", 2.4f)
        );

    /// <summary>
    /// The eyes are a pair, at x = 39 and 61, but their highlights are placed one by one at 40.5
    /// and 62.5. Pairing those would mirror them, and the light would seem to come from two sides.
    /// </summary>
    private static Sprite Ghost { get; } =
        Art.Icon(p =>
            p.Solid(
                    Svg("M20 84V42a30 32 0 0 1 60 0V84Q75 92 65 81Q57 94 50 82Q43 94 35 81Q25 92 20 84Z")
                        + Stroke("M24 58L13 48", 11).Paired(),
                    Tone.White
                )
                .Ink(Oval(39, 40, 5, 7).Paired() + Oval(50, 59, 5.5f, 7))
                .Fill(Circle(40.5f, 37, 2) + Circle(62.5f, 37, 2), Palette.White)
                .Fill(Oval(31, 52, 5, 3).Paired(), Tone.Pink.Top)
        );

    /// <summary>
    /// The foam is five circles joined into one shape, laid over the crest after the water lines;
    /// the loose drop is a layer of its own.
    /// </summary>
    private static Sprite Wave { get; } =
        Art.Icon(p =>
            p.Solid("M9 87Q8 20 54 14Q80 12 86 38Q62 30 57 50Q56 74 91 72V87Z", Tone.Blue)
                .Line("M24 76Q24 46 42 34M40 78Q37 60 44 49", Ice.Top, 3.5f)
                .Solid(
                    Circle(40, 22, 8)
                        + Circle(54, 19, 10)
                        + Circle(69, 22, 11)
                        + Circle(81, 33, 10)
                        + Circle(76, 44, 6),
                    Tone.White
                )
                .Solid(Circle(87, 56, 3.5f), Tone.White)
        );

    /// <summary>
    /// The fins come before the body so that it covers their inner ends. The teeth are drawn for
    /// the left half only, an upper row from y = 46 and a lower one from 80, and then paired; they
    /// must follow the red mouth or it would hide them.
    /// </summary>
    private static Sprite Shark { get; } =
        Art.Icon(p =>
            p.Solid(Svg("M26 58Q10 68 8 84L28 79Z").Paired(), SharkSkin)
                .Solid("M50 8Q84 30 81 89H19Q16 30 50 8Z", SharkSkin)
                .Shaded("M50 32Q76 44 74 89H26Q24 44 50 32Z", Tone.White)
                .Solid("M31 76Q34 48 50 46Q66 48 69 76Q50 83 31 76Z", Tone.Red)
                .Fill(
                    Svg("M50 46Q40 47 35 57L42 63L44 53L50 61ZM50 80L32 76L39 68L44 77L50 70Z").Paired(),
                    Palette.White
                )
                .Ink(Oval(35, 35, 3.4f, 4.4f).Paired())
                .Glint("M40 24Q44 18 50 15", 3)
        );

    /// <summary>
    /// The magnet borrows the kit's shared icon. A type without an arm here gets the lock instead
    /// of an exception, so a newly added power-up shows a lock until it is listed.
    /// </summary>
    public static Sprite Of(PowerUpType type) =>
        type switch
        {
            PowerUpType.Freeze => Freeze,
            PowerUpType.RubberDuck => Duck,
            PowerUpType.Shock => Shock,
            PowerUpType.Giant => Giant,
            PowerUpType.Ghost => Ghost,
            PowerUpType.Magnet => Icons.Magnet,
            PowerUpType.Wave => Wave,
            PowerUpType.Shark => Shark,
            _ => Icons.Lock,
        };
}
