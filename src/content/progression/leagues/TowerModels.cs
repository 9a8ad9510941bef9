using DariVor.Content.Worlds;
using DariVor.Features.Leagues;
using Zuntra.Visual;
using static DariVor.Content.Kit.Shapes;

namespace DariVor.Content.Progression;

/// <summary>A helter-skelter that rises from an island to a golden cup among the stars.</summary>
public static class TowerModels
{
    public const float FloorHeight = 28;
    public const float SeaLevel = -22;

    /// <summary>How far to the side rewards and badges are.</summary>
    public const float BalconyX = 18;

    private const float WallRadius = 5.4f;
    private const float DeckRadius = 7;
    private const float SlideRadius = 8.4f;
    private const float SlideWidth = 2.1f;
    private const float Shore = SeaLevel + 2;

    private static readonly Shape Walls = Lathe([(WallRadius, 0), (WallRadius, FloorHeight)], 20)
        .Stripes(7, Hex("#ffffff"), Hex("#d9d2e0"));

    private static readonly Shape Porthole = (
        Torus(1.3f, 0.32f, 12, 5).Paint(Color.White) + Dome(1.3f, 10).Scale(1, 0.25f, 1).Paint(Tone.Blue.Bottom)
    )
        .Turn(x: -90)
        .At(0, 0, -WallRadius);

    private static readonly Shape Deck = Cylinder(DeckRadius, 2.4f, 0.7f, 20)
        .Up(-1.2f)
        .Paint(Color.White)
        .Band(Tone.Blue.Bottom, -0.4f, 0.4f);

    private static readonly Shape Fittings = Group(
        Deck.Up(FloorHeight),
        Porthole.Up(6),
        Porthole.Up(21.5f),
        Trough(1).Paint(Tone.Blue.Top),
        Trough(1.12f).InsideOut().Paint(Tone.Pink.Middle),
        Rim(-1),
        Rim(1)
    );

    private static readonly Shape Balcony = Group(
        Cylinder(6.4f, 1.4f, 0.5f, 18).Up(-1.4f).Paint(Color.White),
        Lathe([(0, -5), (3.6f, -3.6f), (5.8f, -1.4f)], 16).Wedges(16, Tone.Pink.Middle, Color.White),
        Rod(new(-4, -2.2f, 0), new(-BalconyX, -2.2f, 2), 0.7f).Paint(Color.White)
    );

    private static readonly Shape Island = Group(
        Landforms.Mound(30, 4, seed: 3, sides: 20).Fade("#f2c47e", "#ffeab8").Up(SeaLevel - 1),
        Lathe([(9.5f, Shore - 1), (7.5f, Shore + 5), (WallRadius, -1)], 20).Wedges(20, Tone.Red.Middle, Color.White),
        Deck,
        Trough(1, from: 0.36f).Paint(Tone.Blue.Top).Up(-FloorHeight),
        Trough(1.12f, from: 0.36f).InsideOut().Paint(Tone.Pink.Middle).Up(-FloorHeight),
        (Rim(-1, from: 0.36f) + Rim(1, from: 0.36f)).Up(-FloorHeight),
        (Torus(6.5f, 0.9f).Paint(Color.White) + Disc(6.5f).Paint(Tone.Blue.Top)).At(-8, Shore + 0.9f, -10),
        TropicalLagoon.Palm.Scale(2.8f).At(16, Shore - 1, 2),
        TropicalLagoon.Palm.Scale(2).Turn(y: 140).At(20, Shore - 1.5f, -10),
        TropicalLagoon.Palm.Scale(2.1f).Turn(y: 200).At(-17, Shore - 1, 10),
        (Cone(4.2f, 1.8f).Wedges(12, Tone.Gold.Middle, Color.White).Up(5) + Cylinder(0.2f, 5.2f).Paint(Color.White))
            .Turn(z: -10)
            .At(9, Shore - 0.5f, -17)
    );

    private static readonly Shape Cup = Group(
            Cylinder(3.6f, 1.6f, 0.4f, 16),
            Vase([(2.4f, 1.6f), (0.9f, 3.2f), (1.2f, 4.8f), (3.9f, 7.4f), (4.6f, 12)], 16),
            Disc(4.5f).Up(11.6f),
            Torus(4.6f, 0.45f).Up(12),
            Torus(2, 0.5f, 14, 6).Turn(x: 90).At(5.2f, 9, 0).Mirror()
        )
        .Fade(Tone.Gold.Bottom, Tone.Gold.Top);

    /// <summary>Carries the bar, whose foot is at its origin.</summary>
    private static readonly Shape Mast =
        Cylinder(0.8f, -SeaLevel).Stripes(8, Color.White, Tone.Blue.Bottom).Up(SeaLevel)
        + Sphere(2).Paint(Tone.Gold.Middle);

    private static readonly Shape Sea = Box(600, 1, 260, 0).At(0, SeaLevel - 0.5f, -70);

    /// <summary>
    /// A little balcony of the player's own on the bar, as the rewards have theirs on the tower, with its top at the
    /// seat and its arm reaching back to the bar.
    /// </summary>
    public static Node Perch(Vector3 seat, float radius)
    {
        const float thickness = 0.7f;
        var shape = Group(
            Cylinder(radius, thickness, 0.3f, 18)
                .Up(-thickness)
                .Paint(Color.White)
                .Band(Tone.Blue.Bottom, -0.45f, -0.25f),
            Lathe([(0, -2.4f), (radius * 0.45f, -1.6f), (radius * 0.9f, -thickness)], 16)
                .Wedges(16, Tone.Pink.Middle, Color.White),
            // An arm as thick as the perch, which a thin rod seen from afar is not.
            Box(seat.X - radius + 0.3f, thickness, 1.4f, 0.3f, 2)
                .Paint(Color.White)
                .At((-radius + 0.3f - seat.X) / 2, -thickness / 2, 0),
            // A clamp round the bar, for the arm to hang from rather than end in the air beside it, its top level with
            // the perch's.
            Box(3.4f, 1.5f, 1.6f, 0.6f, 2)
                .Paint(Color.White)
                .Band(Tone.Blue.Bottom, -0.2f, 0.2f)
                .At(-seat.X, -0.75f, 0)
        );
        return shape.ToNode("Perch", Material.Matte).At(seat);
    }

    public static Node Ground(Vector3 barFoot) =>
        new Node("Ground").With(
            Mast.ToNode("Mast").At(barFoot),
            Island.ToNode("Island", Material.Matte),
            Sea.ToNode("Sea", Material.Sea)
        );

    public static Node Roof() =>
        new Node("Roof").With(
            Cup.ToNode("Cup", new() { Emission = 0.35f, Gloss = 1 })
                .At(Vector3.Up * 1.2f)
                .With(new Rotate { EulerAngles = new(0, 35, 0) })
        );

    public static LeaguesTowerStep Floor() =>
        new Node("Floor")
            .With(
                Walls.ToNode("Walls").As(out var walls),
                Fittings.ToNode("Fittings"),
                Balcony.ToNode("Balcony").At(new Vector3(BalconyX, FloorHeight, -3)).As(out var balcony)
            )
            .Add(new LeaguesTowerStep { _stepPoint = balcony, Walls = walls.Require<MeshRenderer>() });

    /// <summary>One turn a floor, passing behind each deck so that its label stays clear.</summary>
    private static Vector3 OnSlide(float along, float outward, float up) =>
        new(
            -(SlideRadius + outward) * float.SinPi(2 * along),
            FloorHeight * along + up,
            (SlideRadius + outward) * float.CosPi(2 * along)
        );

    private static Shape Trough(float size, float from = 0) =>
        Sheet(
            (u, v) =>
                OnSlide(
                    Maths.Lerp(from, 1, v),
                    size * SlideWidth * float.CosPi(u),
                    -size * SlideWidth * float.SinPi(u)
                ),
            5,
            28
        );

    private static Shape Rim(float side, float from = 0) =>
        Tube(t => OnSlide(Maths.Lerp(from, 1, t), side * SlideWidth * 1.06f, 0), _ => 0.42f, 28, 5)
            .Paint(Tone.Gold.Top);
}
