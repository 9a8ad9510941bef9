/*
 * Builds the costumes of two children and derives a blocky version of each by copying the costume
 * and replacing its head, some colours and its gear. What a double does not replace, such as the
 * emblems and shoes, follows any change to the child. The small shape makers below serve these
 * costumes, and some are also used by the beach crew. Hair and skirts are bound to Rig.Crest and
 * Rig.Hips here, so that poses can move them.
 */
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Racers.Heads;
using static DariVor.Content.Racers.Toy;

namespace DariVor.Content.Racers;

/// <summary>The boy and the girl that everyone starts with, and their building-block doubles.</summary>
internal static class Kids
{
    /// <summary>
    /// Shared by the boy's hair and by the hair and brows of his double, so both change together.
    /// </summary>
    private static readonly Color Chestnut = Hex("#86451f");
    private static readonly Color Plum = Hex("#4a2a52");

    /// <summary>
    /// The three near-only locks start at 156, 180 and 204 degrees and end at 144, 180 and 216, so
    /// they fan out downwards. The headband is painted before it goes in with the hair, which is
    /// what sets it apart from Chestnut.
    /// </summary>
    public static Costume Boy =>
        new()
        {
            Head = Human(
                new(FairSkin, Blue),
                Chestnut,
                Group(
                    Lock((30, 62), (-42, 27), 0.095f),
                    Lock((42, 58), (-10, 27), 0.085f),
                    Lock((52, 56), (26, 29), 0.075f),
                    Lock((58, 52), (60, 14), 0.065f),
                    Many(3, i => Lock((180 + 24 * (i - 1), 2), (180 + 36 * (i - 1), -36), 0.062f, flick: 1.13f))
                        .NearOnly(),
                    Headband().Paint(Yellow),
                    Tuft(0.2f).Turn(y: 60).At(0, 0.33f, -0.08f),
                    Tuft(0.13f).Turn(y: -100).At(-0.03f, 0.33f, -0.1f)
                )
            ),
            Skin = FairSkin,
            Top = Coral,
            Bottom = Blue,
            Shoes = White,
            Front = Emblem(Outline.Star(0.105f).Rounded(0.015f), White),
            Back = Emblem(Outline.Star(0.12f), Yellow),
            Gear = Collar(White),
        };

    /// <summary>
    /// The fringe and the pigtail are made for one side and mirrored. The pigtails are added
    /// outside Human, so they bring their own Plum fade.
    /// </summary>
    public static Costume Girl =>
        new()
        {
            Head =
                Human(
                    new(BrownSkin, Hex("#b5651f")) { HasLashes = true },
                    Plum,
                    (Lock((2, 60), (58, 16), 0.095f) + Lock((0, 58), (24, 30), 0.07f)).Mirror(),
                    nape: 135
                ) + Pigtail().Mirror(),
            Skin = BrownSkin,
            Top = Violet,
            Bottom = Pink,
            Shoes = Pink,
            Hem = 0.4f,
            Sleeves = 0.8f,
            Front = Emblem(Outline.Heart(0.09f), Rose),
            Back = Emblem(Outline.Heart(0.1f), Rose),
            Gear = Collar(White) + Skirt(Pink),
        };

    /// <summary>
    /// There is no Human call here: the head is a cube, the face is drawn flat with Draw, and its
    /// brows are given by hand. The empty Gear drops the boy's collar.
    /// </summary>
    public static Costume BlockBoy =>
        Boy with
        {
            Head = Group(
                Cube(FairSkin),
                new Face(FairSkin, Blue) { IsFlat = true, Brows = Chestnut }.Draw(),
                BlockHair(0.4f).Paint(Chestnut),
                Box(0.3f, 0.14f, 0.14f, 0.03f).Paint(Chestnut).At(0.16f, 0.21f, 0.29f).NotFar(),
                Box(0.2f, 0.14f, 0.26f, 0.03f).Paint(Chestnut).Turn(z: 12).At(-0.08f, 0.41f, 0.1f).Bind(Rig.Crest)
            ),
            Top = Orange,
            Bottom = Navy,
            Gear = Shape.Empty,
            IsBlocky = true,
        };

    /// <summary>
    /// The new Gear replaces both the collar and the round skirt, so the box has to be bound to the
    /// hips again. Hem and sleeves still come from the girl.
    /// </summary>
    public static Costume BlockGirl =>
        Girl with
        {
            Head = Group(
                Cube(BrownSkin),
                new Face(BrownSkin, Green)
                {
                    IsFlat = true,
                    HasLashes = true,
                    Brows = Plum,
                }.Draw(),
                BlockHair(0.54f).Paint(Plum),
                Box(0.1f, 0.42f, 0.2f, 0.03f).Paint(Plum).At(0.33f, 0.04f, 0.23f).Mirror().NotFar(),
                (Box(0.22f, 0.22f, 0.22f, 0.04f).Paint(Plum) + Box(0.25f, 0.06f, 0.25f, 0.02f).Paint(Yellow).Up(-0.07f))
                    .Turn(z: -25)
                    .At(0.32f, 0.44f, -0.05f)
                    .Mirror()
                    .Bind(Rig.Crest)
            ),
            Top = Teal,
            Gear = Box(0.54f, 0.14f, 0.44f, 0.04f).Paint(Pink).Up(0.53f).Bind(Rig.Hips),
            IsBlocky = true,
        };

    /// <summary>
    /// The lift of 0.05 is shared by fronts and backs; a mark laid on top, like the lifeguard's
    /// white spot, needs the same lift to stay centred.
    /// </summary>
    public static Shape Emblem(Outline outline, Color color) => Sticker(outline, 2).Paint(color).Up(0.05f);

    public static Shape Collar(Color color, float thickness = 0.03f) =>
        Torus(0.145f, thickness, 14, 5).Paint(color).Up(0.975f).NotFar();

    /// <summary>
    /// The curve is drawn at unit size, so the length scales thickness and bend as well: 0.2 gives
    /// a base of 0.3 * 0.2 = 0.06 and a tip 0.12 forwards. It has no colour of its own; the caller
    /// or the hair around it gives one.
    /// </summary>
    public static Shape Tuft(float length) =>
        Tube([(0, 0, 0, 0.3f), (0, 0.6f, 0.1f, 0.22f), (0, 0.95f, 0.6f, 0.06f)]).Scale(length).Bind(Rig.Crest);

    // The race camera sees mostly the back of the head. Over the ears the band slips under the hair.
    private static Shape Headband() =>
        Tube(
            t => Over(80 + 200 * t, 22 - 6 * float.SinPi(t), 0.96f + 0.14f * Beat.Hold(t, 0, 1, 0.16f)),
            _ => 0.036f,
            18,
            6
        );

    /// <summary>
    /// Makes the side with positive x; the caller mirrors it. The bobble sits close to the first
    /// point of the tube, so the two should move together.
    /// </summary>
    private static Shape Pigtail() =>
        (
            Tube(
                    [
                        (0.32f, 0.22f, -0.08f, 0.05f),
                        (0.48f, 0.25f, -0.1f, 0.115f),
                        (0.56f, 0.06f, -0.1f, 0.1f),
                        (0.55f, -0.13f, -0.1f, 0.025f),
                    ],
                    10
                )
                .Fade(Plum, Plum.Lighter(0.14f))
            + Torus(0.075f, 0.032f, 10, 5).Paint(Yellow).Turn(z: -65).At(0.355f, 0.225f, -0.08f).NotFar()
        ).Bind(Rig.Crest);

    /// <summary>
    /// The profile runs from under the hem outwards and then up to the waist. The white band ends
    /// at 0.48, just above the hem at 0.45, and the last scale flattens the round skirt from front
    /// to back.
    /// </summary>
    private static Shape Skirt(Color color) =>
        Lathe([(0.2f, 0.46f), (0.32f, 0.45f), (0.3f, 0.52f), (0.235f, 0.63f)], 18)
            .Paint(color)
            .Band(White, 0, 0.48f)
            .Scale(1, 1, 0.88f)
            .Bind(Rig.Hips)
            .NotFar();

    /// <summary>
    /// Half the length is taken off the height, so the back piece keeps its top at 0.25 and grows
    /// downwards: 0.4 ends at -0.15 and 0.54 at -0.29. Its top stays inside the upper box, which
    /// begins at 0.19, so no gap opens.
    /// </summary>
    private static Shape BlockHair(float length) =>
        Box(0.75f, 0.18f, 0.68f, 0.05f).Up(0.28f) + Box(0.75f, length, 0.4f, 0.05f).At(0, 0.25f - length / 2, -0.14f);
}
