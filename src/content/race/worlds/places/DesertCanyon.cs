/*
 * Describes the canyon world as data: small shapes such as cacti, a water tower and a hut are
 * built first, then combined in Theme with rock made by Butte and Mesa. Static fields are
 * initialised in the order they are written, so the colours stand above the shapes and the shapes
 * above Theme. Pad, Butte and Mesa take sizes, and the last two a noise seed, so that one recipe
 * gives different rocks. Dunes paints the ground tile, whose lines must carry on across its edges.
 */
using DariVor.Content.Track;
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Worlds.Landforms;

namespace DariVor.Content.Worlds;

/// <summary>Red buttes over rippled dunes, with cacti, a ranch gate and circling vultures.</summary>
internal static class DesertCanyon
{
    private static readonly Color Clay = Hex("#eab074");
    private static readonly Color RedEarth = Hex("#dc8350");
    private static readonly Color Timber = Hex("#a8622f");
    private static readonly Color Turquoise = Hex("#1fc4c0");
    /// <summary>
    /// Read by index up to 3, here and in Butte and Mesa, so it needs at least four colours. It
    /// must stay above Boulder, whose initialiser already reads it.
    /// </summary>
    private static readonly Color[] Strata = [Hex("#e2683c"), Hex("#f7b478"), Hex("#c9502f"), Hex("#ee8a4c")];

    /// <summary>
    /// Both arms start on the trunk's axis, so their open joints are hidden inside it. The parts
    /// are grouped before fading, which gives the plant one gradient.
    /// </summary>
    private static readonly Shape Saguaro =
        Group(
                Tube([(0, 0, 0, 0.62f), (0, 4.9f, 0, 0.62f)]),
                Tube([(0, 2, 0, 0.38f), (1.3f, 2.3f, 0, 0.4f), (1.5f, 3.9f, 0, 0.4f)], 7, 2),
                Tube([(0, 2.8f, 0, 0.34f), (-1.2f, 3.1f, 0, 0.36f), (-1.35f, 4.3f, 0, 0.36f)], 7, 2)
            )
            .Fade("#1f9a52", "#6fd65a") + Sphere(0.28f, 6).Paint("#ff6fae").Up(5.6f).NotFar();

    /// <summary>
    /// The two flowers sit on the tips of the leaning pads. The pad at (0.6, 1.7) leans by -30
    /// degrees, so its tip is near (0.98, 2.35); the repeated flower lands at (0.95, 2.35). Moving
    /// a pad means moving its flower too.
    /// </summary>
    private static readonly Shape PricklyPear =
        Group(Pad(0, 0.7f, 0), Pad(0.6f, 1.7f, -30), Pad(-0.55f, 1.6f, 35)).Fade("#2aa85a", "#8ce060")
        + Sphere(0.17f, 6).Paint("#ff4f7a").At(-0.95f, 2.2f, 0).Repeat(2, new(1.9f, 0.15f, 0));

    private static readonly Shape Boulder = Rock(1.3f, 4, 6).Faceted().Fade(Strata[2], Strata[3]).Up(0.5f).Steady();

    /// <summary>
    /// The heights interlock: the legs end at 5.5, just inside a tank that starts at 5.4 and ends
    /// at 9, where the roof begins. The band is given in the tank's own heights, since it is
    /// painted before the tank is lifted.
    /// </summary>
    private static readonly Shape WaterTower =
        Rod(new(2.3f, 0, 2.3f), new(1.5f, 5.5f, 1.5f), 0.22f, 4).Around(4).Paint(Timber)
        + Rod(new(2.2f, 0.5f, 2.2f), new(-1.6f, 5, 1.6f), 0.12f, 4).Mirror().Around(4).Paint("#c9844a").NotFar()
        + Cylinder(2.6f, 3.6f).Paint("#d9904f").Band(Turquoise, 1.1f, 2.5f).Up(5.4f)
        + Cone(3.1f, 1.9f).Paint("#e0453a").Up(9);

    /// <summary>
    /// The door and windows are thin boxes centred on the walls' front faces, so half their
    /// thickness stands out. The lower wall ends at z = 2 and the upper at 1.2, hence the step of
    /// -0.8 for the second window.
    /// </summary>
    private static readonly Shape Adobe =
        (Box(5, 3, 4, 0.3f).Up(1.5f) + Box(2.8f, 2.2f, 3, 0.3f).At(-0.9f, 4, -0.3f)).Paint("#ffe0b0")
        + (
            Box(1, 1.9f, 0.2f, 0).At(1, 0.95f, 2)
            + Box(0.8f, 0.8f, 0.2f, 0).At(-1.2f, 1.8f, 2).Repeat(2, new(0.3f, 2.3f, -0.8f))
        ).Paint(Turquoise);

    private static readonly Shape Vulture =
        Tube([(0, 0, -1.5f, 0.2f), (0, 0, 0, 0.65f), (0, 0.2f, 1.2f, 0.3f)], 6, 2).Paint("#5a3a48")
        + Sphere(0.45f, 7).Paint("#ff9a8a").At(0, 0.3f, 1.7f)
        + Cone(0.22f, 0.7f, 0, 5).Turn(x: 100).Paint("#ffd93b").At(0, 0.25f, 2)
        + Frond(4.2f, 1.9f, 0.5f, 0.4f).Fade("#4a2f40", "#b08878", Vector3.Forward).Turn(y: 90).Mirror();

    /// <summary>
    /// One front leg is modelled: Repeat adds the other along the body and Mirror the opposite
    /// pair.
    /// </summary>
    private static readonly Shape Lizard =
        Tube([
                (0.25f, 0.04f, -0.55f, 0.02f),
                (0, 0.07f, -0.25f, 0.07f),
                (0, 0.12f, 0.05f, 0.12f),
                (0, 0.2f, 0.3f, 0.12f),
            ])
            .Stripes(Vector3.Forward, 7, Turquoise, Hex("#ffe45c"))
        + Tube([(0, 0.1f, -0.14f, 0.04f), (0.25f, 0.03f, -0.1f, 0.045f)], 5)
            .Repeat(2, new(0, 0, 0.3f))
            .Mirror()
            .Paint(Turquoise)
        + Eyes(0.06f, 0.14f).Turn(x: -25).At(0, 0.31f, 0.33f);

    /// <summary>
    /// The profile runs from the brim's edge up to radius 0, which closes the crown. No brim point
    /// is higher than 0.13, so a band starting at 0.14 colours only the crown.
    /// </summary>
    private static readonly Shape Sombrero = Vase(
            [(0.42f, 0.02f), (0.5f, 0.13f), (0.36f, 0.07f), (0.19f, 0.1f), (0.13f, 0.36f), (0, 0.44f)],
            16
        )
        .Paint("#ffd24a")
        .Band(Hex("#e0453a"), 0.14f, 0.22f);

    /// <summary>
    /// The side has no top of its own, so a disc closes it at 0.88, just under the rim at 0.9. The
    /// hoops lie equally far from the middle at 0.45.
    /// </summary>
    private static readonly Shape Barrel =
        Vase([(0.34f, 0), (0.44f, 0.45f), (0.34f, 0.9f)])
            .Paint("#c47a3c")
            .Band(Hex("#5f6c8f"), 0.15f, 0.24f)
            .Band(Hex("#5f6c8f"), 0.66f, 0.75f) + Disc(0.34f, 12).Paint("#e0a060").Up(0.88f);

    private static readonly Shape Dune = Mound(10, 1.2f, 3).Fade("#d87a48", "#f2ae78");

    /// <summary>
    /// The gate's parts are placed to meet: a beam 11.6 long is turned to run along X and starts at
    /// 5.8, so it is centred and passes both posts at 4.7 either side. The wheel's spokes are 0.75
    /// long, the same as the radius of its rim. Things on the buttes stand near y = 0, because
    /// Butte keeps its top there.
    /// </summary>
    public static readonly WorldTheme Theme = new()
    {
        Id = WorldIds.Canyon,
        Sky = new()
        {
            Zenith = Hex("#3aa6e0"),
            Horizon = Hex("#ffe2b0"),
            SunColor = new(0.46f, 0.38f, 0.25f),
            SkyAmbient = new(0.7f, 0.69f, 0.75f),
            GroundAmbient = new(0.74f, 0.58f, 0.56f),
            FogStart = 260,
            FogEnd = 1000,
            DiscSize = 11,
            DiscColor = Hex("#fff2b0"),
            Clouds = 0.2f,
            CloudColor = Hex("#fff4e0"),
        },
        Slide = TubeColors.Of("#17bfa6", "#fff0c8"),
        Ground = Surfaces.Painted(150, Dunes),
        Earth = RedEarth,
        // The dunes' own shaded and sunlit crests.
        Patches = [Hex("#c86c40").WithAlpha(0.75f), Hex("#f0a870").WithAlpha(0.6f)],
        Pond = Material.Water(Hex("#0fb0b8"), Hex("#6fe8c8")) with { Tiling = new(1.6f) },
        Deck = Clay,
        Cliff = Strata[0],
        Trim = (Hex("#e0453a"), Hex("#ffe9b8")),
        Gate =
            Cone(0.5f, 5.4f, 0.4f, 7).At(4.7f, 0, 0).Mirror().Fade(Timber, Hex("#c9844a"))
            + Cylinder(0.4f, 11.6f, 0.15f, 7).Turn(z: 90).At(5.8f, 4.8f, 0).Paint("#c47a3c")
            + Tube([(0.6f, 5.5f, -0.4f, 0.3f), (2, 5.6f, -0.4f, 0.24f), (2.7f, 6.6f, -0.4f, 0.04f)])
                .Mirror()
                .Paint("#fff4dc")
            + (Torus(0.75f, 0.1f, 14, 4) + Rod(Vector3.Zero, Vector3.Forward * 0.75f, 0.05f, 4).Around(8))
                .Turn(x: 90)
                .Paint("#e0453a")
                .At(4.8f, 1.4f, -0.55f)
                .Mirror(),
        Emblem =
            Puff(Outline.Star(1, 6, 0.58f), 0.4f).Paint("#ffd23a")
            + Sphere(0.14f, 6).Paint("#ffe98a").At(0, 0, 1).Around(6).Turn(x: 90),
        Stage = Hex("#2fc0b8"),
        Trinkets =
        [
            Lizard.Scale(1.2f).Turn(y: -35),
            Sombrero,
            Barrel + PricklyPear.Scale(0.3f).Up(0.85f),
            Saguaro.Scale(0.48f),
        ],
        Litter =
            Rock(0.06f, 1, 5).Paint("#cf7a48")
            + Disc(0.04f, 5).Paint("#dd9a58").At(0.3f, 0, 0.1f).Repeat(2, new(0.12f, 0, 0.14f)),
        Trees = [Saguaro, PricklyPear.Scale(1.3f) + Boulder.At(2, 0, 0)],
        Landmark = Mound(4.6f, 1.2f, 1).Paint(Clay) + WaterTower,
        Towers =
        [
            Butte(11, 1)
                + Saguaro.Scale(1.5f).At(3, 0, 1)
                + Boulder.Scale(1.6f).At(-4, 0, -2)
                + PricklyPear.Scale(1.5f).At(-2, 0, 5).NotFar(),
            RockStack(5.5f, 5, Strata)
                + Rock(6.5f, 2, 7).Scale(1, 0.6f, 1).Faceted().Fade(Strata[2], Strata[1]).Up(2.6f).Steady(),
            Butte(10, 2) + Arch(5.5f, 1.7f, 2, 5).Lumpy(0.5f, 2).Faceted().Fade(Strata[2], Strata[1]).Density(0.7f),
            Butte(10.5f, 3) + Adobe.Scale(1.4f).At(-2, 0, 0) + Saguaro.Scale(1.3f).At(5, 0, 3),
        ],
        Lowland =
        [
            Mesa(9, 7, 1),
            Dune
                + Saguaro.Scale(0.9f).At(3, 0.5f, 0)
                + Saguaro.Scale(0.6f).Turn(y: 70).At(-4, 0.5f, 3)
                + Boulder.At(-1, 0.5f, -4),
            Mesa(5, 9.5f, 2).At(-3, 0, 0) + Mesa(4, 5, 3).At(5, 0, 2),
            Dune
                + Disc(5, 10).Paint("#1fc4d8").Up(1.15f)
                + Adobe.Scale(0.6f).At(6, 0.5f, 2)
                + Saguaro.Scale(0.6f).At(-6, 0.5f, -2),
        ],
        Fliers = [Vulture.Scale(1.2f).Turn(z: 20), Vulture.Turn(z: -25), Balloon(Turquoise, Hex("#ffb347"))],
        Pool = new()
        {
            Water = Material.Water(Hex("#12b4c0"), Hex("#7af0d8")),
            Corners = 8,
            Stands = [-86, 64, 108],
            Kerb =
            [
                Box(1.6f, 1.5f, 1, 0.22f).Fade(Strata[2], Strata[3]),
                Box(1.5f, 1.4f, 1, 0.22f).Fade(Clay, Strata[1]),
            ],
            Hat = Sombrero.Scale(1.8f).Up(0.22f),
            Mirrored = true,
        },
        Mountains = [Mesa(1.15f, 0.62f, 4), Mesa(0.55f, 0.95f, 5) + Mesa(0.5f, 0.45f, 6).At(0.7f, 0, 0)],
    };

    /// <summary>
    /// The lean is in degrees, a negative one tipping the pad towards +X. It is applied before the
    /// move, so the pad tilts about its own centre.
    /// </summary>
    private static Shape Pad(float x, float y, float lean) =>
        Ellipsoid(0.55f, 0.75f, 0.2f, 8).Turn(z: lean).At(x, y, 0);

    /// <summary>
    /// The radius grows with depth, by a tenth of its size over 55 units, with noise along the way
    /// that depends on the seed. The cap is 1.5 high and lowered by as much, so its top lies at y =
    /// 0.
    /// </summary>
    private static Shape Butte(float radius, int seed) =>
        Column(depth => radius * (0.92f + depth / 550 + 0.08f * SmoothNoise.At(depth, 0, seed)), 12, 7, Strata)
            .Faceted() + Cone(radius, 1.5f, radius * 0.97f, 7).Up(-1.5f).Faceted().Paint(Clay).Steady();

    /// <summary>
    /// Neighbouring bands share their border points, and the warp depends only on X and Z, so
    /// shared points move together and the bands stay joined. The bends are made at unit size and
    /// grow with the radius when scaled. The foot starts at -0.02, which for a height of 7 puts it
    /// 0.14 below the ground.
    /// </summary>
    private static Shape Mesa(float radius, float height, int seed) =>
        (
            Lathe([(1.1f, -0.02f), (0.68f, 0.35f)], 7).Paint(Strata[3])
            + Lathe([(0.68f, 0.35f), (0.62f, 0.7f)], 7).Paint(Strata[2])
            + Lathe([(0.62f, 0.7f), (0.6f, 1)], 7).Paint(Strata[0])
            + Disc(0.6f, 7).Up(1).Paint(Strata[1])
        )
            .Warp(p =>
                p
                + new Vector3(SmoothNoise.At(p.X * 3, p.Z * 3, seed), 0, SmoothNoise.At(p.Z * 3, p.X * 3, seed)) * 0.1f
            )
            .Scale(radius, height, radius)
            .Faceted()
            .Steady();

    private static void Dunes(Painter sand)
    {
        // Red earth rather than golden sand, so that a bright glider stands out against it from above.
        sand.Fill(Figure.Box(0, 0, 256, 256), RedEarth);
        // Each T mirrors the control point before it, so crests and troughs alternate with a
        // period of 256, the width of the tile. The line runs to 384 to leave room for the shifts.
        Figure crest = "M-256 0Q-192 -30 -128 0T0 0T128 0T256 0T384 0";
        for (var row = -1; row <= 6; row++)
        {
            // Shifts run 0, 47, 94, 13, 60 and 107, so neighbouring crests do not line up. Row 6
            // takes the shift of row 0 one tile lower, and what row 0 loses above the top edge is
            // drawn at the bottom.
            var line = crest.Moved((row + 6) % 6 * 47 % 128, row * 256 / 6f);
            // The broad shade goes down first, 6 lower, and the thin sunlit crest over it.
            sand.Line(line.Moved(0, 6), Hex("#c86c40"), 11).Line(line, Hex("#f0a870"), 3);
        }
        // Pebbles and dry scrub, in tones of the earth. A dot spans a metre or more of ground, and a racer fallen beside
        // one sees it as a blurred smear at its feet: green, it read as mould or a spill on the red earth. The cacti
        // standing round give the land its green.
        var rng = new Rng(4);
        // Centres keep 4 from the edges and the largest radius is 2.6, so no dot is cut at a seam.
        // Nine of the 26 take the darker tone.
        for (var i = 0; i < 26; i++)
            sand.Fill(
                Figure.Circle(rng.Range(4f, 252f), rng.Range(4f, 252f), rng.Range(1f, 2.6f)),
                Hex(i % 3 == 0 ? "#b4603a" : "#d07a44")
            );
    }
}
