/*
 * Rings the pool with stands and puts dancing mascots at its edge. The steps and fans of a stand
 * are modelled once, when the crowd is made, and each stand reuses them, so all hold the same
 * fans. One stand goes at the far end and the others at the theme's bearings, each turned towards
 * the pool. A fan's looks follow from its seat number and the theme's hat, not from chance.
 */
using DariVor.Content.Racers;
using static DariVor.Content.Kit.Shapes;

namespace DariVor.Content.Worlds;

/// <summary>Stands full of simple fans on three sides of the pool, and a few mascots dancing at its edge.</summary>
internal sealed class Crowd(WorldTheme theme)
{
    /// <summary>
    /// Rows times fans in a row must divide by three, as each group takes a third; a remainder
    /// would leave the last seats empty.
    /// </summary>
    private const int Rows = 3;
    private const int FansInARow = 9;
    private const int Dancers = 6;
    private const float Seat = 1.9f;
    private const float Step = 1.3f;
    private const float Tread = 2f;
    private const float SeenFrom = 100f;
    private const float HeadHeight = 1.5f;

    private static readonly string[] Skins = ["#ffd2ad", "#c98a5a", "#ffe0c4", "#8d5a3a", "#f0b488"];
    private static readonly string[] Hairs = ["#5a3420", "#ffc93c", "#2b2540", "#e2602c"];
    private static readonly AnimatorController Hopping = Placing.Bobbing(0.55f, t => 0.4f * Beat.Hop(t));

    private static readonly AnimatorController Dances = new(
        new("Watching", StagePoses.Clap),
        new(AudienceCharController.FirstDance, StagePoses.Cheer),
        new(
            AudienceCharController.SecondDance,
            StagePoses.StarJump,
            Transition.To(AudienceCharController.FirstDance).After()
        )
    );

    // Each group is every third fan, so that neighbours hop at different times.
    private readonly Shape[] groups =
    [
        .. Enumerable
            .Range(0, 3)
            .Select(group => Many(Rows * FansInARow / 3, i => Seated(i * 3 + (group + i / 3) % 3, theme.Pool.Hat))),
    ];

    /// <summary>
    /// Each step is a block from the ground up, the back one 3.9 high. They rise towards -Z, so a
    /// stand faces +Z until it is turned.
    /// </summary>
    private readonly Shape stand = Many(
        Rows,
        row =>
            Box(FansInARow * Seat + 1, Step * (row + 1), Tread, 0.35f)
                .Paint(row % 2 == 0 ? theme.Trim.Main : theme.Trim.Second)
                .At(0, Step * (row + 1) / 2, -row * Tread)
    );

    public Node Build(Vector3 halfPool)
    {
        var crowd = new Node("Crowd").With(Stand(new(0, 0, halfPool.Z + 5), 180));
        var ring = new Vector3(halfPool.X + 6, 0, halfPool.Z + 5);
        foreach (var bearing in theme.Pool.Stands)
            crowd.With(AlongThePool(bearing, ring));
        for (var i = 0; i < Dancers; i++)
        {
            // Sides alternate, -1 then 1, and each pair stands 15 further on: z is -17 and -11,
            // then -2 and 4, then 13 and 19. The looks are the odd numbers from 1 to 11, so there
            // must be at least 12 mascots.
            var side = i % 2 * 2 - 1;
            crowd.With(Dancer(i * 2 + 1, new(side * (halfPool.X + 2.8f), 0, i / 2 * 15 - 14 + side * 3), -side * 100));
        }
        return crowd;
    }

    // The stands follow the pool's outline, so that a round pool is ringed and a square one lined.
    private Node AlongThePool(float bearing, Vector3 ring)
    {
        var (sin, cos) = MathF.SinCos(bearing * MathF.PI / 180);
        var place = Landforms.Squared(new(sin, 0, cos), theme.Pool.Corners) * ring;
        // The outward normal of |x/a|^n + |z/b|^n = 1.
        var n = theme.Pool.Corners;
        // The power makes the smaller share all but vanish when the corners are sharp: at 12, a
        // half becomes 0.0005, so a stand on a straight side faces squarely across rather than at
        // the pool's centre.
        var outward = new Vector2(
            MathF.Sign(place.X) * MathF.Pow(MathF.Abs(place.X) / ring.X, n - 1) / ring.X,
            MathF.Sign(place.Z) * MathF.Pow(MathF.Abs(place.Z) / ring.Z, n - 1) / ring.Z
        );
        // Negated to look inwards: an outward normal along +X gives a yaw of -90.
        return Stand(place, MathF.Atan2(-outward.X, -outward.Y) * 180 / MathF.PI);
    }

    private static Shape Seated(int seat, Shape? hat)
    {
        // Seat 13 is row 1, place 4. Odd rows shift by 0.15 of a seat one way and even rows the
        // other, so heads are not straight behind each other.
        var (row, place) = Math.DivRem(seat, FansInARow);
        return Fan(seat, seat % 3 == 0 ? null : hat)
            .At((place - (FansInARow - 1) / 2f + row % 2 * 0.3f - 0.15f) * Seat, Step * (row + 1), -row * Tread);
    }

    private static Shape Fan(int i, Shape? hat)
    {
        var skin = Skins[i * 3 % Skins.Length];
        var face =
            Sticker(Outline.Oval(0.07f, 0.1f, 5)).At(0.19f, 1.5f, 0.53f).Mirror().Paint(Palette.Ink)
            + Sticker(Outline.Polygon((-0.14f, 0), (0, -0.16f), (0.14f, 0))).At(0, 1.33f, 0.53f).Paint("#b0303c");
        // With no hat the whole chain yields null and hair takes its place. The clothes step by 5
        // through 6 colours; with 5 colours that step would vanish and six fans in turn would
        // match.
        return Lathe([(0.36f, 0), (0.48f, 0.6f), (0.2f, 1.1f)], 6)
                .Paint(Bunting.Colors[(i * 5 + i / 6) % Bunting.Colors.Count])
            + Sphere(0.56f, 7).Up(HeadHeight).Paint(skin)
            + (
                hat?.Turn(x: -10, z: i % 2 * 16 - 8).Up(HeadHeight)
                ?? Dome(0.6f, 7).Turn(x: -25).Up(1.58f).Paint(Hairs[i * 7 / 3 % Hairs.Length]).NotFar()
            )
            + Rod(new(0.35f, 0.8f, 0), new(0.85f, 1.3f + i % 3 * 0.2f, 0.2f), 0.13f, 3).Mirror().Paint(skin).NotFar()
            + face.NearOnly();
    }

    private static Node Dancer(int look, Vector3 place, float yaw)
    {
        var dancer = Mascots.All[look].Build();
        (dancer.LocalPosition, dancer.LocalEulerAngles, dancer.LocalScale) = (place, new(0, yaw, 0), new(1.5f));
        var mascot = dancer.Require<Mascot>();
        mascot.Animator.Controller = Dances;
        return dancer.SeenWithin(SeenFrom / 2).With(new AudienceCharController { animator = mascot.Animator });
    }

    private Node Stand(Vector3 place, float yaw)
    {
        var fans = new Node("Fans");
        foreach (var group in groups)
            fans.With(group.ToNode("Group", theme.Props, lodFrom: 24).SeenWithin(SeenFrom));
        // The fans have a node of their own under the stand, so that they hop and the steps stay
        // still.
        return stand.Prop(theme.Props, place, yaw).With(fans.Afloat(Hopping));
    }
}
