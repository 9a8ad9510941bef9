/*
 * Builds the lagoon world as one value, Theme, from beach things, boats and plants composed in
 * static fields. Palm, Bush, Hut and Beach are modelled once and then scaled, turned and combined
 * into islets, shores and tower tops, so a change to one of them shows in many places. SeaStack
 * supplies the rock pillars under the towers. Models meant to float are built with the water
 * surface at y = 0, parts below it being under water. Fields are initialised from top to bottom,
 * so the parts must stay above the models made of them, and Theme below them all.
 */
using DariVor.Content.Track;
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Worlds.Landforms;

namespace DariVor.Content.Worlds;

/// <summary>A turquoise sea with palm islands, green-topped sea stacks and hot-air balloons.</summary>
internal static class TropicalLagoon
{
    private static readonly Color Sand = Hex("#f7d79a");
    private static readonly Color Coral = Hex("#ff5c6c");
    private static readonly Color[] Limestone = [Hex("#f2c99a"), Hex("#e0aa86"), Hex("#f7d9ae"), Hex("#d39c88")];

    /// <summary>
    /// The first point lies at -0.3 so that the foot is sunk and shows no gap on uneven ground. The
    /// shape is left unpainted because Palm colours it in two ways.
    /// </summary>
    private static readonly Shape Trunk = Tube(
        [(0, -0.3f, 0, 0.36f), (0.3f, 2.8f, 0, 0.26f), (1.1f, 5.4f, 0, 0.2f)],
        6,
        2
    );

    /// <summary>
    /// The striped trunk gives way to a plain one of the same form at a distance. The crown sits at
    /// (1.1, 5.5, 0), just over the trunk's end, so a palm leans towards +x and turning it about y
    /// chooses the side it leans to.
    /// </summary>
    internal static readonly Shape Palm =
        Trunk.Stripes(8, Hex("#cf9250"), Hex("#b0733a")).NotFar(Trunk.Paint("#c08345"))
        + Group(
                Frond(3.1f, 1.4f, 0.55f, 0.95f).Fade("#1fa33c", "#62d83e", Vector3.Forward).Around(6),
                Frond(2.3f, 1.1f, 1.1f, 0.9f)
                    .Fade("#3cc13e", "#a0f254", Vector3.Forward)
                    .Around(4)
                    .Turn(y: 30)
                    .NotFar(),
                Sphere(0.26f, 6).Paint("#7a4a2a").At(0.28f, -0.25f, 0).Around(3).NearOnly()
            )
            .At(1.1f, 5.5f, 0);

    private static readonly Shape Bush = Mound(1.4f, 1.5f, 4, 7).Fade("#1fa33c", "#7fe04a");

    private static readonly Shape Hut =
        Cone(1.7f, 2.2f, 1.7f, 8).Paint("#e8b070")
        + Cone(2.8f, 2.3f, 0, 8).Fade("#d9a032", "#ffe07a").Up(2)
        + Box(0.9f, 1.5f, 0.3f, 0).Paint("#7a4a2a").At(0, 0.75f, 1.55f);

    /// <summary>
    /// The parts are stacked by height and overlap a little: the tower starts at 1 inside the
    /// mound, the gallery at 8, the lamp at 8.3 and the roof at 9.7. The wall draws in by 0.1 for
    /// each unit of height, so the second window, 2.8 higher, is also moved 0.27 inwards to stay on
    /// it.
    /// </summary>
    private static readonly Shape Lighthouse =
        Mound(4.6f, 1.9f, 1).Fade("#2fb53c", "#8cf04a")
        + Lathe([(1.9f, 1), (1.2f, 8)]).Stripes(5, Coral, Color.White)
        + Cylinder(1.8f, 0.35f).Paint(Palette.Ink).Up(8)
        + Cylinder(0.95f, 1.4f, 0, 8).Paint("#fff08a").Up(8.3f)
        + Cone(1.5f, 1.3f).Paint(Coral).Up(9.7f)
        + Box(0.5f, 0.8f, 0.3f, 0.1f).Paint("#1f6fd0").At(0, 3.1f, 1.6f).Repeat(2, new(0, 2.8f, -0.27f))
        + Hut.Scale(0.6f).At(2.7f, 1, 1);

    private static readonly Shape Beach = Mound(10, 1.1f, 5, 12).Paint(Sand);

    /// <summary>
    /// The dome is turned over into a bowl and reaches from 0.6 down to -0.2, so the keel is under
    /// water. The disc closes it as a deck and needs the same 2.6 stretch. The sail is a flat
    /// sticker, turned to run along the hull and visible from behind only through TwoSided.
    /// </summary>
    private static readonly Shape Sailboat =
        Dome(1, 8).Turn(x: 180).Scale(1, 0.8f, 2.6f).Paint(Coral).Up(0.6f)
        + Disc(1, 8).Scale(1, 1, 2.6f).Paint(Sand).Up(0.6f)
        + Sticker(Outline.Polygon((-2, 1), (1.6f, 1), (0.3f, 5.5f))).TwoSided().Turn(y: 90).Paint(Color.White);

    /// <summary>
    /// The brackets hold one claw, its arm and three legs, and Mirror and the paint act on that
    /// whole side at once. The body and eyes stay outside and are not doubled.
    /// </summary>
    private static readonly Shape Crab =
        Ellipsoid(0.3f, 0.17f, 0.22f).Up(0.2f).Paint("#ff5a3c")
        + (
            Sphere(0.11f, 8).At(0.4f, 0.38f, 0.12f)
            + Rod(new(0.2f, 0.2f, 0), new(0.4f, 0.34f, 0.1f), 0.035f)
            + Rod(new(0.2f, 0.18f, -0.1f), new(0.43f, 0, -0.14f), 0.028f, 4).Repeat(3, new(0, 0, 0.1f))
        )
            .Mirror()
            .Paint("#ff6f47")
        + Eyes(0.075f, 0.2f).Turn(x: -25).At(0, 0.42f, 0.08f);

    /// <summary>
    /// One turret placed on the diagonal becomes four corners through Around. The flag is added
    /// after the fade, to keep its own colour, at 0.85, the height of the keep.
    /// </summary>
    private static readonly Shape Sandcastle =
        (
            Cone(0.42f, 0.45f, 0.36f)
            + Cone(0.22f, 0.85f, 0.18f)
            + (Cone(0.15f, 0.55f, 0.13f, 8) + Cone(0.17f, 0.2f, 0, 8).Up(0.55f)).At(0.33f, 0, 0.33f).Around(4)
        ).Fade("#e8b45e", "#ffd68a") + Bunting.Flag(0.5f, Coral).Up(0.85f);

    /// <summary>
    /// Only the bracketed pole and shade are tilted, about the foot of the pole, while the towel
    /// stays flat on the ground. The pole ends at 2.3, hidden under the shade, whose top is 1.9 +
    /// 1.25 * 0.42, about 2.43.
    /// </summary>
    private static readonly Shape Parasol =
        (
            Rod(Vector3.Zero, Vector3.Up * 2.3f, 0.04f).Paint(Color.White)
            + Dome(1.25f, 16).Scale(1, 0.42f, 1).Wedges(8, Hex("#ffd93b"), Color.White).TwoSided().Up(1.9f)
        ).Turn(z: -8)
        + Box(0.8f, 0.04f, 1.5f, 0.02f)
            .Stripes(Vector3.Forward, 7, Hex("#2fb0f5"), Color.White)
            .Turn(y: 20)
            .At(0.3f, 0.03f, 0.7f);

    /// <summary>
    /// The wedges are coloured before the turn, so the seams tilt with the ball. The lift equals
    /// the radius and rests it on the ground; Theme lowers it by 0.12 to float it.
    /// </summary>
    private static readonly Shape BeachBall = Sphere(0.34f, 18)
        .Wedges(6, Coral, Color.White, Hex("#2fb0f5"), Color.White, Hex("#ffd93b"), Color.White)
        .Turn(x: 30, z: 25)
        .Up(0.34f);

    /// <summary>
    /// The float runs from -0.15 to 0.3, so a third of it is under water, and the cone starts
    /// exactly at its top.
    /// </summary>
    private static readonly Shape Buoy =
        Cylinder(0.34f, 0.45f, 0.06f, 8).Stripes(2, Coral, Color.White).Up(-0.15f)
        + Cone(0.26f, 0.55f, 0.05f, 8).Paint(Coral).Up(0.3f)
        + Sphere(0.09f, 6).Paint("#fff08a").Up(0.9f);

    private static readonly Shape SwimRing = Torus(0.42f, 0.13f, 12, 5).Wedges(8, Coral, Color.White).Up(0.06f);

    private static readonly Shape Islet =
        Beach.Scale(0.35f) + Palm.Scale(0.75f).At(0.6f, 0.2f, 0) + Bush.Scale(0.5f).At(-1, 0, 1);

    /// <summary>
    /// The sky is a copy of the shared daytime one with only the fog distances replaced. Palms and
    /// huts on the towers are placed at or near y = 0, the top of a stack. On the last shore the
    /// boat stands at x = 12, beyond the beach's radius of 10, so that it lies in the water.
    /// </summary>
    public static readonly WorldTheme Theme = new()
    {
        Id = WorldIds.Lagoon,
        Sky = Atmosphere.Day with { FogStart = 260, FogEnd = 1000 },
        Slide = TubeColors.Pink,
        Ground = Material.Water(Hex("#0a9fe0"), Hex("#2fdcd8")) with { Tiling = new(0.4f) },
        Pond = Material.Sea with { Tiling = new(1.6f) },
        Deck = Sand,
        Cliff = Limestone[1],
        Trim = (Coral, Color.White),
        Gate =
            Arch(4.7f, 0.5f).Stripes(Vector3.Right, 11, Hex("#ffd93b"), Hex("#2fb0f5"))
            + Bush.Scale(0.6f).At(5.2f, 0, -0.3f).Mirror(),
        Emblem = Sun("#ffa91f", "#ffe45c"),
        Stage = Hex("#62d0fa"),
        Trinkets = [Crab, BeachBall, Sandcastle, Parasol],
        Litter =
            Sticker(Outline.Star(0.1f)).Turn(x: -90).Paint("#ffb98a")
            + Disc(0.035f, 5).Paint("#f0c478").At(0.3f, 0, 0.1f).Repeat(2, new(0.12f, 0, 0.14f)),
        Trees = [Palm, Palm.Turn(y: 150) + Bush.Scale(0.7f).At(0.9f, 0, 0.4f)],
        // Shallows over sand, and deeper water.
        Patches = [Hex("#2fdcd8").WithAlpha(0.4f), Hex("#0772c0").WithAlpha(0.35f)],
        Afloat = [Buoy, SwimRing, BeachBall.Up(-0.12f), Islet, Sailboat],
        Landmark = Lighthouse,
        Towers =
        [
            SeaStack(9, 1)
                + Palm.Scale(1.7f).At(2.5f, 0, 1)
                + Palm.Scale(1.3f).Turn(y: 160).At(-3, 0, -2)
                + Bush.Scale(1.5f).At(-1, 0, 5).NotFar(),
            SeaStack(10.5f, 2)
                + Hut.Scale(1.5f).At(-3, 0.4f, 2)
                + Palm.Scale(1.7f).At(3.5f, 0, -3)
                + Bush.Scale(1.5f).At(5, 0, 4).NotFar(),
            SeaStack(7, 3) + Palm.Scale(1.8f) + Bush.Scale(1.4f).At(-2.5f, 0, 2),
        ],
        Lowland =
        [
            Beach
                + Mound(6, 2.8f, 2).Fade("#2fb53c", "#8cf04a")
                + Palm.At(2, 2, 0)
                + Palm.Scale(0.8f).Turn(y: 170).At(-2, 2, 1),
            Beach
                + Mound(5, 7, 3).Fade("#17994a", "#7fe04a").At(-2, 0, 0)
                + Mound(4, 3.6f, 6, 8).Fade("#2fb53c", "#9af052").At(3, 0, 2),
            Beach
                + Palm.Scale(0.9f).At(1, 0.5f, 2)
                + Hut.Scale(0.7f).At(-3, 0.7f, -1)
                + Sailboat.Scale(0.6f).At(12, 0, 3),
        ],
        Fliers = [Balloon(Coral, Hex("#fff3c4")), Cloud(), Balloon(Hex("#ffc21f"), Hex("#2f9df5")), Cloud()],
        Pool = new()
        {
            Corners = 4,
            Stands = [-114, -70, 84],
            Hat =
                Cylinder(0.8f, 0.06f, 0, 14).Up(0.32f).Paint("#f3d27a")
                + Cone(0.46f, 0.34f, 0.36f, 12).Up(0.36f).Paint("#f3d27a").Band(Coral, 0.38f, 0.48f),
        },
        Mountains =
        [
            (Mound(0.8f, 1, 2, 12) + Mound(0.6f, 0.55f, 4).At(0.6f, 0, -0.3f)).Fade("#0b8f8a", "#3fc866"),
            (Mound(0.7f, 0.55f, 7) + Mound(0.5f, 0.35f, 1).At(-0.6f, 0, 0)).Fade("#0b8f9a", "#38bd78"),
        ],
    };

    /// <summary>
    /// The green cap is 1.14 times as wide as the rock, so it overhangs the edge: a stack of radius
    /// 9 carries a cap of about 10.3. Things set on top should keep within that radius.
    /// </summary>
    private static Shape SeaStack(float radius, int seed) =>
        RockStack(radius, seed, Limestone) + Cap(radius * 1.14f, 2.4f).Fade("#22a83a", "#86ea48");
}
