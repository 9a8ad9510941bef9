/*
 * Describes the candy world as data: colours and small shapes are combined into larger ones, and
 * Theme gathers them for the code that builds a world. The static fields are initialised from top
 * to bottom, so a field must stand above those that use it; moved below them, it would still hold
 * its default value when read. The private methods make shapes that recur in several colours or
 * sizes. Icing is handed over as a painter for the ground tile, whose pattern has to meet itself
 * at the edges.
 */
using DariVor.Content.Track;
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Worlds.Landforms;

namespace DariVor.Content.Worlds;

/// <summary>Fields of sprinkled icing with cakes, doughnuts, giant lollipops and cornets.</summary>
internal static class CandyLand
{
    private static readonly Color Strawberry = Hex("#ff6fae");
    private static readonly Color Sugar = Hex("#ff9cc6");
    private static readonly Color Cherry = Hex("#f0304f");
    private static readonly Color Mint = Hex("#6fe8c0");
    private static readonly Color Cream = Hex("#fff4e0");
    private static readonly Color Chocolate = Hex("#7a4228");
    private static readonly Color Biscuit = Hex("#eeb060");
    private static readonly Color Grape = Hex("#b07cff");

    /// <summary>
    /// Rows in one 256-unit tile, so they lie 256 / 8 = 32 apart. Icing takes both the spacing and
    /// the wrapping of the sideways shifts from this number.
    /// </summary>
    private const int IcingRows = 8;

    /// <summary>
    /// The stalk starts at 1.6, inside the sphere whose top is at 1.8, so no gap shows between
    /// them.
    /// </summary>
    private static readonly Shape Berry =
        Sphere(1, 10).Paint(Cherry).Up(0.8f)
        + Rod(new(0, 1.6f, 0), new(0.5f, 2.9f, 0), 0.09f, 4).Paint("#3fae4a").NotFar();

    private static readonly Shape Crook = Tube(
        [(0, 0, 0, 0.36f), (0, 2.2f, 0, 0.36f), (0, 4.4f, 0, 0.36f), (0.9f, 5.5f, 0, 0.36f), (1.8f, 4.4f, 0, 0.36f)],
        7
    );
    /// <summary>
    /// Both versions are striped from the same Crook, so the outline stays the same when the
    /// detailed one gives way to the one with plainer stripes.
    /// </summary>
    private static readonly Shape Cane = Crook
        .Stripes(new Vector3(0.5f, 1, 0), 12, Cherry, Color.White)
        .NotFar(Crook.Stripes(4, Cherry, Color.White));

    /// <summary>
    /// The rings shrink as they rise: radii 0.72, 0.46 and 0.2 at heights 1.05, 1.41 and 1.77. The
    /// last ring's tube, 0.26 thick, is wider than its radius, which closes the hole under the
    /// berry.
    /// </summary>
    private static readonly Shape Cupcake =
        Cone(0.75f, 0.9f, 1, 12).Faceted().Wedges(12, Hex("#4fc0f7"), Hex("#9fe0ff"))
        + Many(3, i => Torus(0.72f - i * 0.26f, 0.34f - i * 0.04f, 12, 6).Up(1.05f + i * 0.36f))
            .Fade(Strawberry, Hex("#ffd0e4"))
        + Berry.Scale(0.26f).Up(1.9f);

    private static readonly Shape Gingerbread =
        Group(
                Ellipsoid(0.22f, 0.2f, 0.09f).Up(0.72f),
                Ellipsoid(0.2f, 0.24f, 0.09f).Up(0.38f),
                Tube([(0, 0.45f, 0, 0.08f), (0.33f, 0.55f, 0, 0.08f)]).Mirror(),
                Tube([(0.06f, 0.3f, 0, 0.09f), (0.16f, 0.07f, 0, 0.09f)]).Mirror()
            )
            .Paint("#cf8440")
        + Sphere(0.04f, 6).Paint(Cherry).At(0, 0.44f, 0.09f).Repeat(2, new(0, -0.12f, 0))
        + Eyes(0.045f, 0.15f).At(0, 0.76f, 0.07f);

    /// <summary>
    /// Turning the cone by 90 degrees about Z points its tip inward: from a wide end at x = 4.2 it
    /// reaches 2.0, inside the sweet's half length of 2.4. Mirror then makes the other twist of the
    /// wrapper.
    /// </summary>
    private static readonly Shape Wrapped =
        Ellipsoid(2.4f, 1.7f, 1.7f).Stripes(Vector3.Right, 5, Grape, Cream)
        + Cone(1.5f, 2.2f, 0, 6).Faceted().Turn(z: 90).At(4.2f, 0, 0).Mirror().Paint("#ffd93b");

    /// <summary>
    /// Stays below the shapes and colours it reads, since it is initialised with them. Stacked
    /// parts depend on each other's sizes: the cake tiers are 3, 2.7 and 2.4 high, so they start at
    /// 0, 3 and 5.7, and the berry at 8.2 sinks slightly into the top at 8.1. The gate's arches
    /// step by 0.3, less than their tube's width of 0.48, so the colours touch. In the chocolate
    /// block i / 3 is a whole-number division that picks one of two rows.
    /// </summary>
    public static readonly WorldTheme Theme = new()
    {
        Id = WorldIds.Candy,
        Sky = new()
        {
            Zenith = Hex("#b08cfa"),
            Horizon = Hex("#ffe0ee"),
            SunColor = new(0.38f, 0.35f, 0.27f),
            SkyAmbient = new(0.74f, 0.72f, 0.8f),
            GroundAmbient = new(0.78f, 0.62f, 0.72f),
            FogStart = 280,
            FogEnd = 1000,
            DiscColor = Hex("#fff7b0"),
            Clouds = 0.9f,
            CloudColor = Hex("#ffd8ee"),
        },
        Slide = TubeColors.Of("#ffc21f", "#ff5c9a"),
        Ground = Surfaces.Painted(28, Icing),
        Earth = Sugar,
        // Icing poured deeper, and a glossy pale pour.
        Patches = [Hex("#f283b4").WithAlpha(0.6f), Hex("#ffd0e6").WithAlpha(0.7f)],
        Pond = Material.Water(Hex("#6b3520"), Hex("#a8623a")) with { Tiling = new(1.2f) },
        Props = new() { Gloss = 0.5f, Emission = 0.15f },
        Deck = Hex("#ffb4d2"),
        Cliff = Biscuit,
        Trim = (Cherry, Color.White),
        Gate =
            Many(4, i => Arch(5.3f - i * 0.3f, 0.24f, sides: 6).Paint(new[] { Cherry, Hex("#ffd93b"), Mint, Grape }[i]))
            + Cloud("#ffe0f0").Scale(0.3f).At(4.9f, 0.3f, -0.2f).Mirror(),
        Emblem = Swirl(Cherry).Scale(0.62f),
        Stage = Hex("#f0c080"),
        Trinkets =
        [
            Gingerbread.Turn(x: -12),
            Doughnut(Mint).Scale(0.1f).Up(0.14f),
            Cupcake.Scale(0.45f),
            Lollipop(Grape).Scale(0.45f),
        ],
        Litter = Many(
            3,
            i =>
                Capsule(0.028f, 0.2f, 4)
                    .Turn(x: 90, y: i * 65)
                    .Paint(new[] { Cream, Hex("#4fc0f7"), Hex("#ffd93b") }[i])
                    .At(i * 0.28f, 0, i % 2 * 0.35f)
        ),
        // Swells of strawberry icing, puddles of mint and humps of chocolate: the icing field has hills to it.
        Knolls =
        [
            Mound(1, 0.3f, 1, 12).Fade(Strawberry, Cream),
            Mound(1, 0.1f, 4, 12).Fade(Mint, Color.Lerp(Mint, Color.White, 0.5f)),
            Mound(1, 0.36f, 7, 10).Fade(Chocolate, Color.Lerp(Chocolate, Biscuit, 0.6f)),
        ],
        Trees = [Lollipop(Strawberry), Cane, Lollipop(Hex("#2fc0f0")) + Gumdrop(Mint).At(1.6f, 0, 0.6f)],
        Landmark =
            Tier(4.4f, 3, Chocolate, Cream)
            + Tier(3.2f, 2.7f, Biscuit, Strawberry).Up(3)
            + Tier(2.1f, 2.4f, Mint, Cream).Up(5.7f)
            + Berry.Up(8.2f),
        Towers =
        [
            Column(depth => MathF.Max(8 - depth / 5.5f, 2.2f), 12, 10, Biscuit, Hex("#dc9444"))
                + Cap(9, 2.6f).Paint(Mint).Up(1)
                + Dome(7.6f).Density(1.5f).Paint(Mint).Up(0.8f)
                + Cap(5, 2).Paint(Chocolate).Up(8)
                + Berry.Scale(1.5f).Up(8.4f),
            Column(_ => 1, 3, 5, Cream) + Swirl(Cherry).Scale(5.5f).Up(2),
            Column(_ => 3, 16, 7, Color.White, Cherry) + Cupcake.Scale(7).Up(-5),
            Column(_ => 9, 14, 12, Biscuit, Cream, Chocolate, Strawberry)
                + Cap(10, 3).Paint(Cream)
                + Berry.Scale(1.5f).At(6, 0.3f, 0).Around(5).NotFar()
                + Cane.Scale(1.9f),
        ],
        Lowland =
        [
            Doughnut(Chocolate).Scale(2.1f).Up(2),
            Gumdrop(Mint).Scale(3.6f).At(-4, 0, 0)
                + Gumdrop(Grape).Scale(2.6f).At(4, 0, 3)
                + Gumdrop(Hex("#ffd93b")).Scale(2).At(2, 0, -5),
            Mound(9, 2, 2).Paint(Cream) + Lollipop(Hex("#2fc0f0")).Scale(1.3f).Up(1) + Cane.At(-5, 1, 2),
            Many(
                    6,
                    i => Cone(2.9f, 1.5f, 2.3f, 4).Faceted().Turn(y: 45).At(i % 3 * 4.2f - 4.2f, 0, i / 3 * 4.2f - 2.1f)
                )
                .Paint(Chocolate),
        ],
        Fliers =
        [
            Doughnut(Strawberry).Turn(x: 60),
            Cloud("#ff9fcc", "#ffe4f2"),
            Wrapped.Turn(z: 25),
            Cloud("#9fd4ff", "#e8f6ff"),
        ],
        Pool = new()
        {
            Corners = 5,
            Kerb =
            [
                Ellipsoid(0.78f, 0.8f, 0.62f, 10).Fade(Strawberry, Color.White),
                Ellipsoid(0.78f, 0.8f, 0.62f, 10).Fade(Mint, Color.White),
                Ellipsoid(0.78f, 0.8f, 0.62f, 10).Fade(Grape, Color.White),
                Ellipsoid(0.78f, 0.8f, 0.62f, 10).Fade(Hex("#ffd93b"), Color.White),
            ],
            Hat =
                Cone(0.34f, 0.9f, 0, 10).Stripes(4, Grape, Cream).Turn(z: 12).Up(0.42f)
                + Sphere(0.13f, 6).Paint(Strawberry).At(-0.19f, 1.3f, 0),
        },
        Mountains =
        [
            Pudding(Chocolate, Cream, 0.95f),
            Pudding(Strawberry, Color.White, 0.7f),
            Pudding(Hex("#3fcfa0"), Chocolate, 0.85f),
        ],
    };

    /// <summary>
    /// The wedges are painted straight and then bent: each point turns about Y by 42 degrees per
    /// unit of distance from the centre, so the middle stays put and the rim at 1.7 turns by about
    /// 71. The disc is stood upright last, because the warp needs it lying flat.
    /// </summary>
    private static Shape Swirl(Color color) =>
        Ellipsoid(1.7f, 0.45f, 1.7f, 16)
            .Wedges(8, color, Color.White)
            .NotFar(Ellipsoid(1.7f, 0.45f, 1.7f, 8).Density(4).Wedges(8, color, Color.White).Density(0.8f))
            .Warp(p => Quaternion.Euler(0, 42 * float.Hypot(p.X, p.Z), 0) * p)
            .Turn(x: 90);

    /// <summary>
    /// The upright disc reaches from 2.8 to 6.2, so the stick's end at 3.5 is hidden inside it.
    /// </summary>
    private static Shape Lollipop(Color color) =>
        Rod(Vector3.Zero, Vector3.Up * 3.5f, 0.16f, 5).Paint(Cream) + Swirl(color).Up(4.5f);

    /// <summary>
    /// The profile closes at the top, where its radius falls to 0, but has no underside, so a
    /// gumdrop has to rest on something.
    /// </summary>
    private static Shape Gumdrop(Color color) =>
        Lathe([(1, 0), (0.9f, 0.8f), (0.55f, 1.4f), (0, 1.6f)], 8)
            .Fade(color, Color.Lerp(color, Color.White, 0.45f))
            .Steady();

    /// <summary>
    /// Sprinkles lie alternately 2.7 and 3.3 from the centre, either side of the ring's crown at 3.
    /// There the dough is about 1.47 high, so boxes centred at 1.48 sit half sunk. Each is turned
    /// before it is moved, and so spins in place.
    /// </summary>
    private static Shape Doughnut(Color icing) =>
        Torus(3, 1.5f, 16, 8).NotFar(Torus(3, 1.5f, 10, 5).Steady()).Paint(Biscuit).Band(icing, 0.1f, 2)
        + Around(
                12,
                i =>
                    Box(0.22f, 0.2f, 0.8f, 0)
                        .Turn(y: i * 50)
                        .Paint(Bunting.Colors[i % Bunting.Colors.Count])
                        .At(2.7f + i % 2 * 0.6f, 1.48f, 0)
            )
            .NotFar();

    /// <summary>
    /// The marking function is zero along a line with five waves round the cake and negative above
    /// it. For a height of 3 the line runs between 1.56 and 2.16. The cherries' centres lie 0.2
    /// above the top, less than their radius of 0.35, so they sink in a little.
    /// </summary>
    private static Shape Tier(float radius, float height, Color sponge, Color icing) =>
        Cylinder(radius, height, 0.3f, 20)
            .Paint(sponge)
            .Mark(icing, p => height * 0.62f + 0.3f * MathF.Sin(MathF.Atan2(p.X, p.Z) * 5) - p.Y)
        + Sphere(0.35f, 6).Paint(Cherry).At(radius - 0.5f, height + 0.2f, 0).Around(8).NotFar();

    /// <summary>
    /// Made about one unit wide, because mountains are scaled where they are placed, by 50 to 74 in
    /// the pictures. The sauce's edge follows the height: for 0.95 it waves between about 0.46 and
    /// 0.65.
    /// </summary>
    private static Shape Pudding(Color body, Color sauce, float height) =>
        Mound(0.9f, height, 2, 14).Paint(body).Mark(sauce, p => height * (0.58f + 0.1f * MathF.Sin(p.X * 11)) - p.Y)
        + Ellipsoid(0.15f, 0.09f, 0.2f, 8).Paint(Cherry).Up(height * 0.97f);

    private static void Icing(Painter field)
    {
        field.Fill(Figure.Box(0, 0, 256, 256), Sugar);
        // Icing poured in rows of scallops, each with a shaded edge and a glossy lip: the ground reads as icing, and shows
        // its scale and its run to the horizon round a racer that fell there. Each row is set off along the last, and
        // the rows and the scallops repeat within the tile, so that it joins its neighbours without a seam.
        var scallops = string.Concat(Enumerable.Range(0, 20).Select(i => $"Q{i * 32 - 240} 18 {i * 32 - 224} 0"));
        // The curve runs from -256 to 384, so a row shifted by up to 23 still crosses the whole
        // tile. A scallop is 32 wide and 8 of them fill 256, which makes the left and right edges
        // meet.
        Figure edge = $"M-256 0{scallops}";
        for (var row = -1; row <= IcingRows; row++)
        {
            // Adding IcingRows before the remainder keeps row -1 from going negative: it takes the
            // shift of row 7, which is 77 % 32 = 13. Row 8 likewise takes that of row 0, so
            // strokes cut off at the top edge continue at the bottom.
            var line = edge.Moved((row + IcingRows) % IcingRows * 11 % 32, row * 256f / IcingRows);
            // The wide shaded line is drawn first and 4 lower, so that the thin glossy lip lies
            // over it.
            field.Line(line.Moved(0, 4), Hex("#f283b4"), 8).Line(line, Hex("#ffd0e6"), 3);
        }
        var rng = new Rng(8);
        Color[] sprinkles = [Cream, Mint, Hex("#ffe45c"), Hex("#62c8ff"), Grape];
        // One sprinkle falls in each cell of a 12 by 12 grid, which spreads them evenly yet
        // without order. Centres stay between 4 and about 251.6, and a sprinkle reaches little
        // more than 3 from its centre, so none is cut by the tile's edge. The fixed seed repeats
        // the same pattern at each painting.
        for (var i = 0; i < 144; i++)
        {
            var (x, y) = (i % 12 * 21.33f + rng.Range(4f, 17f), i / 12 * 21.33f + rng.Range(4f, 17f));
            field.Fill(Figure.Box(x - 3, y - 1, 6, 2, 1).Turned(rng.Range(0f, 180f), x, y), rng.Pick(sprinkles));
        }
    }
}
