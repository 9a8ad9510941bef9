/*
 * Builds the jungle world as one value, Theme, from plants, eggs and bones composed in static
 * fields and from dinosaurs taken ready-made from Dinosaurs. Fern is the shared building block: it
 * tops TreeFern, grows at the foot of Bloom and dresses the gate and towers. Crag and Crown make
 * the cliffs and treetops in the sizes Theme asks for, and Canopy is passed along as the callback
 * that paints the forest floor. Since static fields are initialised in the order written, the
 * colours and plants must come before what uses them, and Theme comes last.
 */
using DariVor.Content.Track;
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Worlds.Landforms;

namespace DariVor.Content.Worlds;

/// <summary>An endless canopy in green mist, with giant trees, ferns, bones and dinosaurs.</summary>
internal static class PrehistoricJungle
{
    private static readonly Color Bone = Hex("#fff2d4");
    private static readonly Color Leaves = Hex("#0f6a48");
    private static readonly Color Bark = Hex("#8a5a38");
    private static readonly Color[] Stone = [Hex("#5fa050"), Hex("#8f9a80"), Hex("#a8ac90"), Hex("#7a8a74")];

    /// <summary>
    /// The fade runs along one frond from root to tip, so it must come before Around. Applied
    /// afterwards, it would run across the whole plant and leave fronds on one side dark and on the
    /// other light.
    /// </summary>
    public static readonly Shape Fern = Frond(2.4f, 0.9f, 1.3f, 1.15f)
        .Fade("#0f8a48", "#7fe04a", Vector3.Forward)
        .Around(7);
    private static readonly Shape TreeFern =
        Cone(0.55f, 4.2f, 0.35f, 6).Stripes(6, Bark, Hex("#6f4428")) + Fern.Scale(1.35f).Up(4.1f);

    /// <summary>
    /// The flower is tilted at its own centre and then carried to the stem's last point, (0, 3.4,
    /// 0.3). Turned after the move, it would swing round the foot of the stem and come off it.
    /// </summary>
    private static readonly Shape Bloom =
        Tube([(0, 0, 0, 0.14f), (0.3f, 1.8f, 0, 0.12f), (0, 3.4f, 0.3f, 0.1f)], 5, 2).Paint("#2fa84a")
        + (
            Frond(1.5f, 1.2f, 0.6f, 0.5f).Fade("#ffd93b", "#ff3c6a", Vector3.Forward).Around(6)
            + Sphere(0.35f, 7).Paint("#ffe45c").Up(0.15f)
        )
            .Turn(x: 40)
            .At(0, 3.4f, 0.3f)
        + Fern.Scale(0.7f);

    /// <summary>
    /// The edge of the spots lies where the noise, read at nine times the position, crosses 0.35.
    /// Marking before the lift keeps the pattern tied to the egg's own centre.
    /// </summary>
    private static readonly Shape Egg = Ellipsoid(0.2f, 0.27f, 0.2f)
        .Paint(Bone)
        .Mark(Hex("#4fc8b0"), p => 0.35f - SmoothNoise.At(p * 9))
        .Up(0.28f);
    private static readonly Shape Nest =
        Torus(0.42f, 0.13f, 12, 5).Lumpy(0.04f, 0.15f).Paint("#c9944a").Up(0.1f)
        + Egg.Turn(x: 12).At(0, 0, 0.19f).Around(3);
    /// <summary>
    /// One knob at z = -0.07 is repeated 0.14 further on, which sets the pair evenly about the
    /// shaft, and Mirror copies the pair to the other end.
    /// </summary>
    private static readonly Shape OldBone = (
        Rod(new(-0.3f, 0.08f, 0), new(0.3f, 0.08f, 0), 0.07f)
        + Sphere(0.1f, 8).At(0.33f, 0.1f, -0.07f).Repeat(2, new(0, 0, 0.14f)).Mirror()
    ).Paint(Bone);
    private static readonly Shape Glade = Mound(10, 1.4f, 2).Fade("#4fbf3a", "#a0e858");

    /// <summary>
    /// Crag and Stone are used while this is being initialised, so Stone has to be declared above
    /// it. Figures on the towers are placed near y = 0 because that is where the top of a crag
    /// lies, with the rock below. The giant trunk thickens as it goes down: 2.4 at the top and 3.4
    /// at a depth of 70, with two lower crowns at its sides.
    /// </summary>
    public static readonly WorldTheme Theme = new()
    {
        Id = WorldIds.Jungle,
        Sky = new()
        {
            Zenith = Hex("#2fb4c0"),
            Horizon = Hex("#e8f7b8"),
            SunColor = new(0.44f, 0.41f, 0.24f),
            SkyAmbient = new(0.67f, 0.73f, 0.74f),
            GroundAmbient = new(0.58f, 0.68f, 0.56f),
            FogStart = 200,
            FogEnd = 1000,
            DiscSize = 8,
            Clouds = 0.5f,
            CloudColor = Hex("#fbffe8"),
        },
        Slide = TubeColors.Of("#f08a2a", "#fff2d4"),
        Ground = Surfaces.Painted(170, Canopy),
        Earth = Leaves,
        Pond = Material.Water(Hex("#0f9a94"), Hex("#5fe0b0")) with { Tiling = new(1.6f) },
        Deck = Hex("#5cb444"),
        Cliff = Stone[1],
        Trim = (Bark, Bone),
        Gate =
            Tube([(4.7f, 0, 0, 0.55f), (5, 2.6f, 0, 0.48f), (3.4f, 5, 0, 0.34f), (0.8f, 5.9f, 0, 0.1f)])
                .Repeat(2, new(0, 0, 1.3f))
                .Mirror()
                .Fade(Hex("#e8cf9f"), Bone) + Fern.Scale(0.5f).At(5.2f, 0, -0.4f).Mirror(),
        Emblem = (
            Frond(1.3f, 1, 0.3f, 0.3f).Fade("#ffd93b", "#ff3c6a", Vector3.Forward).Around(6)
            + Sphere(0.32f, 8).Paint("#ffe45c")
        ).Turn(x: -90),
        // The dinosaurs line up under the gate, and no menu looks at it.
        EmblemHeight = 7.2f,
        Stage = Hex("#dcb070"),
        Trinkets =
        [
            Dinosaurs.Plateback.Scale(0.13f).Turn(y: -50),
            OldBone.Turn(y: 25),
            Nest,
            Dinosaurs.Tyrant.Scale(0.3f).Turn(y: 40),
        ],
        Litter = Many(3, toe => Disc(1, 6).Scale(0.035f, 1, 0.1f).At(0, 0, 0.1f).Turn(y: toe * 40)).Paint("#3f9438"),
        Trees = [TreeFern, Bloom.Scale(1.2f)],
        Landmark = Mound(5.5f, 1, 1).Fade("#2fa84a", "#8cdc4a") + Dinosaurs.Longneck.Turn(y: -55).Up(0.5f),
        LandmarkSway = 9,
        Towers =
        [
            Crag(11, 1) + Dinosaurs.Longneck.Scale(1.25f) + Fern.Scale(1.8f).At(6, 0.4f, 2).NotFar(),
            Column(depth => 2.4f + depth / 70, 4, 6, Bark)
                + Crown(9).Up(1)
                + Crown(6).At(6, -7, 1)
                + Crown(5.5f).At(-6, -12, -2),
            Crag(9.5f, 2) + Dinosaurs.Tyrant.Scale(1.6f) + Fern.Scale(1.8f).At(-5, 0.4f, -2).NotFar(),
            Crag(10, 3) + Dinosaurs.Plateback.Scale(1.4f).At(2, 0.3f, 0) + TreeFern.Scale(1.9f).At(-5, 0, 0),
        ],
        Lowland =
        [
            Glade + Dinosaurs.Longneck.Scale(0.9f).Up(1),
            Crown(6).At(-3, 3, 0) + Crown(4.5f).At(4, 2, 3),
            Glade + Disc(6, 10).Paint("#2fd0d0").Up(1.35f).Steady() + TreeFern.At(7, 0.5f, 0),
            Mound(6, 10, 4, 8).Fade("#6f8a70", "#3fbf4a") + Crown(4).At(5, 1, 2),
        ],
        Fliers = [Dinosaurs.Glider.Turn(z: 15), Cloud("#d8f0d0"), Dinosaurs.Glider.Scale(0.8f).Turn(z: -25)],
        Pool = new()
        {
            Water = Material.Water(Hex("#13a294"), Hex("#86eab8")),
            Corners = 3,
            Stands = [-122, -80, 80, 122],
            Kerb =
            [
                Cylinder(0.75f, 1, 0, 8).Turn(x: 90).At(0, 0, -0.5f).Paint(Bark),
                Cylinder(0.7f, 1, 0, 8).Turn(x: 90).At(0, -0.05f, -0.5f).Paint("#a8743f"),
                Rock(0.8f, 3, 7).Scale(1.1f, 0.85f, 0.6f).Faceted().Fade(Stone[1], Stone[2]),
            ],
            Hat =
                Ellipsoid(0.8f, 0.07f, 0.46f, 8).Turn(z: 12).Up(0.58f).Paint("#4fbf3a")
                + Rod(new(-0.5f, 0.62f, 0), new(0.5f, 0.5f, 0), 0.08f, 4).Paint(Bone),
        },
        Mountains =
        [
            (
                Mound(0.42f, 1.15f, 1, 8)
                + Mound(0.4f, 0.8f, 2, 8).At(0.6f, 0, -0.2f)
                + Mound(0.35f, 0.6f, 3, 8).At(-0.6f, 0, 0)
            ).Fade("#1f7a68", "#3fae5a"),
            Peak(1.2f, 0.9f, 4, top: 0.2f).Fade("#1f8a58", "#7a6a78") + Cloud().Scale(0.06f).Density(0.6f).Up(1.05f),
        ],
    };

    /// <summary>
    /// The cap reaches 1.12 radii and so overhangs the vines, which hang at 1.02, just clear of the
    /// rock. The half turn points the cones downwards, and their lengths cycle through 8, 13 and
    /// 18. NotFar belongs to the vines alone, so rock and cap are untouched by it.
    /// </summary>
    private static Shape Crag(float radius, int seed) =>
        RockStack(radius, seed, Stone)
        + Cap(radius * 1.12f, 2).Fade("#1f9a48", "#8cdc4a")
        + Around(7, i => Cone(0.7f, 8 + i % 3 * 5, 0, 3).Turn(x: 180).At(radius * 1.02f, -1, 0))
            .Paint("#1f9a48")
            .NotFar();

    /// <summary>
    /// Only the height is squashed, so a crown of radius 9 spreads about 9 to each side but rises
    /// and falls only about 5.4 from its centre.
    /// </summary>
    private static Shape Crown(float radius) =>
        Rock(radius, 3, 8).Scale(1, 0.6f, 1).Fade("#0f7a48", "#6fd84a").Steady();

    private static void Canopy(Painter forest)
    {
        // Sets both the density and the seeds below, so another value gives another forest. One
        // extra row per side is enough only while a tree's reach, at most 20 + 1 + 2 = 23, stays
        // under the spacing of about 28.4.
        const int across = 9;
        const float spacing = 256f / across;
        forest.Fill(Figure.Box(0, 0, 256, 256), Leaves);
        string[] greens = ["#23a04a", "#3cb84a", "#189058", "#58c444"];
        // One row of trees beyond each edge repeats the far side, so that the picture tiles.
        for (var row = -1; row <= across; row++)
        for (var column = -1; column <= across; column++)
        {
            // The seed depends on the wrapped cell, so both copies of an edge tree draw the same
            // offset, size and green. Row -1 becomes (-1 + 9) % 9 = 8 and row 9 becomes 0; without
            // the added across, -1 % 9 would stay -1 in C#.
            var rng = new Rng((row + across) % across * across + (column + across) % across);
            // The draws happen from left to right, x, y, radius and then the green, so swapping
            // them changes the picture.
            var (x, y, radius) = ((column + rng.Value) * spacing, (row + rng.Value) * spacing, rng.Range(12f, 20f));
            var green = Hex(rng.Pick(greens));
            // The lower, slightly larger disc has the colour of the ground, so it shows only as a
            // dark edge where a crown covers a neighbour drawn earlier. It must be filled before
            // the crown itself.
            forest
                .Fill(Figure.Circle(x, y + 2, radius + 1), Hex("#0f6a48"))
                .Fill(Figure.Circle(x, y, radius), Color.Lerp(green, Hex("#c8f060"), 0.35f), green);
        }
    }
}
