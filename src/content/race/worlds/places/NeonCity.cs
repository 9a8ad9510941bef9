/*
 * Builds the whole look of a neon city world as one value, Theme, out of colours and small models
 * held in static fields. Models are composed by chained calls and by +, and a call affects only
 * the shape in front of it, so brackets and the position in the chain decide what gets painted,
 * mirrored or turned. Block, Sign, Hexagon, Woofer and Skyline make the parts that recur in other
 * sizes or colours, and Streets is handed over as a callback that paints the ground picture.
 * Static fields are initialised from top to bottom, so a field has to stand below the ones it
 * reads.
 */
using DariVor.Content.Track;
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Worlds.Landforms;

namespace DariVor.Content.Worlds;

/// <summary>A city at night: lit towers with neon crowns and airships, over a grid of glowing streets.</summary>
internal static class NeonCity
{
    private static readonly Color Cyan = Hex("#3ff5ff");
    private static readonly Color Tarmac = Hex("#17124a");
    private static readonly Color Magenta = Hex("#ff4fd8");
    private static readonly Color Amber = Hex("#ffe070");
    private static readonly Color Lime = Hex("#9cff5a");
    private static readonly Color Indigo = Hex("#33308f");
    private static readonly Color Plum = Hex("#5632ac");

    /// <summary>
    /// The six fronds are spread round their own root first and then moved to (0.9, 5, 0), the last
    /// point of the leaning trunk. If that point changes, the crown has to move with it.
    /// </summary>
    private static readonly Shape NeonPalm =
        Tube([(0, 0, 0, 0.16f), (0.3f, 2.6f, 0, 0.14f), (0.9f, 5, 0, 0.12f)], 5, 2).Paint(Magenta)
        + Tube([(0, 0, 0, 0.11f), (0, 0.7f, 1.2f, 0.11f), (0, -0.3f, 2.4f, 0.09f)], 4)
            .Around(6)
            .Paint(Lime)
            .At(0.9f, 5, 0);

    /// <summary>
    /// Mirror acts on the globe alone and gives one at x = 1 and one at x = -1. The crossbar
    /// already spans both sides and ends at 0.9, inside the globes.
    /// </summary>
    private static readonly Shape StreetLamp =
        Cone(0.2f, 4.6f, 0.1f, 6).Paint("#8a7ce0")
        + Rod(new(-0.9f, 4.3f, 0), new(0.9f, 4.3f, 0), 0.08f, 4).Paint("#8a7ce0")
        + Sphere(0.45f, 8).Paint(Amber).At(1, 4.6f, 0).Mirror();

    /// <summary>
    /// The box is 0.6 deep, so z = 0.3 puts both woofers on its front face. With their rings they
    /// cover heights of about 0.08 to 0.64 and 0.67 to 0.99, which just fits the 1.1 of the box
    /// without overlap.
    /// </summary>
    private static readonly Shape Speaker =
        Box(0.7f, 1.1f, 0.6f, 0.08f).Up(0.55f).Paint("#6a44d0")
        + Woofer(0.24f, Cyan).At(0, 0.36f, 0.3f)
        + Woofer(0.14f, Magenta).At(0, 0.83f, 0.3f);

    /// <summary>
    /// Fade covers only the grouped body, so the collar and eyes added after it keep their own
    /// colours. Within the group only the ear is mirrored; the tail stays on one side.
    /// </summary>
    private static readonly Shape Cat =
        Group(
                Ellipsoid(0.2f, 0.25f, 0.2f).Up(0.23f),
                Ellipsoid(0.22f, 0.18f, 0.18f).At(0, 0.56f, 0.03f),
                Cone(0.08f, 0.17f, 0, 5).Turn(z: -18).At(0.12f, 0.67f, 0).Mirror(),
                Tube([(0.1f, 0.06f, -0.1f, 0.045f), (0.36f, 0.12f, 0, 0.045f), (0.38f, 0.42f, 0, 0.045f)], 6)
            )
            .Fade("#ff8a3c", "#ffc070")
        + Torus(0.15f, 0.035f, 12, 4).Paint(Cyan).Up(0.42f)
        + Eyes(0.06f, 0.18f).Turn(x: -20).At(0, 0.6f, 0.16f);

    /// <summary>
    /// The band is marked on the unit sphere before scaling, so its 0.16 becomes about 0.37 on the
    /// finished hull. The cabin's top, at -2.1, reaches into the hull, whose lowest point is -2.3.
    /// </summary>
    private static readonly Shape Airship =
        Sphere(1).Density(1.3f).Paint("#5a3cc0").Band(Cyan, -0.16f, 0.16f).Scale(2.3f, 2.3f, 5.2f)
        + Box(0.2f, 2, 1.6f, 0).Paint(Magenta).At(0, 1.6f, -4.4f)
        + Box(4.6f, 0.2f, 1.4f, 0).Paint(Magenta).At(0, 0, -4.4f)
        + Box(1.1f, 0.8f, 2.4f, 0.3f).Paint(Amber).Up(-2.5f);

    private static readonly Shape Saucer =
        Lathe([(0, -1.1f), (4, -0.15f), (4, 0.15f), (1.6f, 0.9f)]).Paint("#7a5ce8").Band(Lime, -0.15f, 0.15f).Steady()
        + Dome(1.7f).Paint(Cyan).Up(0.8f);

    /// <summary>
    /// The head starts at 6.2 with the radius the shaft has at its top, 7, so the two overlap and
    /// leave no gap. The amber band stays within the upright wall from 7.2 to 7.9.
    /// </summary>
    private static readonly Shape Needle =
        Lathe([(1.7f, 0), (0.55f, 3), (0.4f, 7)], 8).Fade(Plum, Hex("#9a7cff"))
        + Lathe([(0.4f, 6.2f), (2.5f, 7.2f), (2.5f, 7.9f), (0.3f, 8.8f), (0, 12)])
            .Paint("#6a4cd8")
            .Band(Amber, 7.25f, 7.8f)
        + Torus(1.3f, 0.12f, 12, 4).Paint(Cyan).Up(2.6f).Repeat(2, Vector3.Up * 1.6f)
        + Torus(3, 0.14f, 16, 4).Paint(Magenta).Up(7.1f);

    /// <summary>
    /// Has to stay below the colours and shapes it reads, since one declared later would still hold
    /// its default value here. A Block hangs from its origin, so one that stands on the ground is
    /// raised by its own height: Block(5, 10, 2, ...) goes to y = 10. Tower bodies stay at 0 and
    /// run downwards from the roof. On the round tower the light rings spread with depth: -1, -5.5,
    /// -11 and on to -137.5.
    /// </summary>
    public static readonly WorldTheme Theme = new()
    {
        Id = WorldIds.Neon,
        Sky = new()
        {
            Zenith = Hex("#120c48"),
            Horizon = Hex("#8a34a8"),
            SunColor = new(0.3f, 0.3f, 0.36f),
            SkyAmbient = new(0.62f, 0.62f, 0.82f),
            GroundAmbient = new(0.72f, 0.5f, 0.8f),
            FogStart = 220,
            FogEnd = 1000,
            DiscDirection = new(-0.35f, 0.2f, 1),
            DiscColor = Hex("#e8f0ff"),
            DiscSize = 7,
            Clouds = 0.15f,
            CloudColor = Hex("#6a44b8"),
            Stars = 1,
        },
        Slide = TubeColors.Of("#4a2cc8", "#ff5ce0") with { Emission = 0.8f },
        Ground = Surfaces.Painted(110, Streets),
        Earth = Tarmac,
        // The glow of the street lights and of the signs lying on the paving: faint, and fading out with no rim, since a
        // patch of a hard edge and a tone of its own reads on dark paving as a spill or a hole in it.
        Patches = [Indigo.WithAlpha(0.45f), Magenta.WithAlpha(0.16f)],
        PatchesGlow = true,
        Pond = Material.Water(Hex("#a82ce0"), Hex("#ff6fd8")) with { Tiling = new(1.6f), Emission = 1 },
        Props = new() { Gloss = 0.2f, Emission = 0.65f },
        Deck = Hex("#37308a"),
        Cliff = Indigo,
        Trim = (Cyan, Plum),
        Gate =
            Many(3, i => Hexagon(5.6f - i * 0.4f).Paint(new[] { Magenta, Amber, Cyan }[i]).At(0, 0, i * 0.3f))
            + Speaker.Scale(1.5f).Turn(y: 180).At(5.2f, 0, -0.6f).Mirror(),
        Emblem = Extrude(Outline.Star(1.2f), 0.2f).Paint(Lime) + Extrude(Outline.Star(0.75f), 0.3f).Paint(Indigo),
        Stage = Hex("#8a4cf0"),
        Trinkets =
        [
            Cat,
            Sphere(0.34f, 10).Faceted().Wedges(10, Cyan, Color.White, Magenta, Hex("#c8c0ff")).Turn(x: 20).Up(0.34f),
            Speaker,
            NeonPalm.Scale(0.45f),
        ],
        Litter =
            Sticker(Outline.Star(0.11f, 4, 0.35f)).Turn(x: -90).Paint(Cyan)
            + Disc(0.04f, 6).Paint(Magenta).At(0.35f, 0, 0.2f),
        // Low plazas ringed in light, and a smooth hump of paving: the streets round the slide are no flat sheet at night.
        Knolls =
        [
            Mound(1, 0.2f, 1, 12).Fade(Indigo, Plum).Band(Cyan, 0.02f, 0.045f),
            Mound(1, 0.08f, 4, 12).Fade(Plum, Hex("#7a5ad0")).Band(Magenta, 0.01f, 0.03f),
            Mound(1, 0.34f, 7, 12).Fade(Indigo, Hex("#6a4cd0")),
        ],
        Trees = [NeonPalm, StreetLamp, Block(3, 6.5f, 1.1f, Plum, Amber, Cyan).Up(6.5f)],
        Landmark =
            Cylinder(4.4f, 0.6f).Paint(Indigo)
            + Needle
            + Block(2, 4, 0.8f, Indigo, Amber, Magenta).At(3, 4, -1)
            + Block(1.8f, 3, 0.8f, Plum, Cyan, Lime).At(-3, 3, 0),
        Towers =
        [
            Block(15, Footing, 4.5f, Indigo, Amber, Magenta) + Sign(Outline.Star(5.5f), Amber),
            Column(_ => 8, 2, 10, Plum)
                + Many(14, i => Lathe([(8.2f, -1), (8.2f, 0)], 10).Up(-1 - i * (4 + i * 0.5f))).Paint(Cyan).Steady()
                + Dome(8).Density(1.5f).Paint("#6a4cd8")
                + Cone(0.5f, 5, 0, 4).Paint(Magenta).Up(7.5f),
            Block(13, Footing, 4.5f, Plum, Cyan, Lime) + Sign(Outline.Heart(4.8f), Magenta),
            Block(16, Footing, 4.5f, Indigo, Magenta, Cyan)
                + Block(10, 6, 2.6f, Plum, Amber, Cyan).Up(6)
                + Cone(0.5f, 7, 0, 4).Paint(Amber).Up(6),
        ],
        Lowland =
        [
            Block(5, 10, 2, Indigo, Amber, Cyan).At(-4, 10, 0) + Block(5, 6, 2, Plum, Cyan, Magenta).At(3, 6, 3),
            Block(7, 5, 2, Plum, Magenta, Amber).At(0, 5, -3) + Block(4, 9, 2, Indigo, Cyan, Lime).At(4, 9, 5),
            Lathe([(9, 0), (10, 3), (8.5f, 3), (6, 0.4f)]).Paint(Plum).Band(Cyan, 2.3f, 3.1f).Steady()
                + Disc(6.2f, 8).Paint("#4fe07a").Up(0.5f).Steady(),
        ],
        Fliers = [Airship, Airship.Scale(0.8f), Saucer.Turn(z: 14)],
        Pool = new()
        {
            Water = Material.Water(Hex("#1a5ff0"), Hex("#4ff0ff")),
            Kerb =
            [
                Box(1.6f, 1.3f, 1, 0.25f).Paint(Indigo) + Box(1.7f, 0.26f, 1, 0.12f).Up(0.62f).Paint(Cyan),
                Box(1.6f, 1.3f, 1, 0.25f).Paint(Plum) + Box(1.7f, 0.26f, 1, 0.12f).Up(0.62f).Paint(Magenta),
            ],
            Hat =
                Torus(0.6f, 0.08f, 14, 4).Turn(x: -12).Up(0.2f).Paint(Magenta)
                + Torus(0.42f, 0.06f, 12, 4).Up(0.85f).Paint(Lime),
        },
        Mountains = [Skyline(0), Skyline(1), Skyline(2)],
    };

    /// <summary>
    /// Ring and dome are built facing up, and the quarter turn about x makes them face forwards,
    /// ready to sit on a front wall.
    /// </summary>
    private static Shape Woofer(float radius, Color glow) =>
        (Torus(radius, radius * 0.16f, 12, 4).Paint(glow) + Dome(radius * 0.5f, 8).Paint("#8a7ce0")).Turn(x: 90);

    /// <summary>
    /// Three rods make the right half, each starting where the last one ended, and Mirror adds the
    /// left. The bottom stays open to pass through: radius 5.6 has its feet at x = 5.3 and its top
    /// bar at 5.8.
    /// </summary>
    private static Shape Hexagon(float radius) =>
        (
            Rod(new(radius - 0.3f, 0, 0), new(radius, 3, 0), 0.14f)
            + Rod(new(radius, 3, 0), new(radius * 0.6f, radius + 0.2f, 0), 0.14f)
            + Rod(new(radius * 0.6f, radius + 0.2f, 0), new(0, radius + 0.2f, 0), 0.14f)
        ).Mirror();

    /// <summary>
    /// The dark copy is narrower but twice as deep, so it comes out through the glowing figure and
    /// leaves a bright rim. Only the figure is lifted by 7; the mast stops at 4, so an outline must
    /// reach 3 below its own origin to meet it.
    /// </summary>
    private static Shape Sign(Outline figure, Color glow) =>
        (Extrude(figure, 0.8f).Paint(glow) + Extrude(figure, 1.6f).Scale(0.68f, 0.68f, 1).Paint(Indigo).NotFar()).Up(7)
        + Rod(Vector3.Zero, Vector3.Up * 4, 0.4f, 4).Paint("#8a7ce0");

    /// <summary>A building that hangs down from its roof at the origin. From afar its windows merge into bands.</summary>
    private static Shape Block(float width, float height, float storey, Color wall, Color lit, Color roof)
    {
        const int panes = 4;
        // The half storey taken off leaves room at the foot, and the cast drops the fraction:
        // height 6.5 with storeys of 1.1 gives 5.4, so 5 rows. The cap of 16 limits the window
        // count on very tall towers.
        var storeys = (int)MathF.Min(height / storey - 0.5f, 16);
        // i / panes is the floor and i % panes the column. The test leaves 3 windows in 11 dark, i
        // = 0, 5, 8, 11 and so on; as 11 is no multiple of 4, the gaps do not line up in columns.
        var windows = Many(
            storeys * panes,
            i =>
                i * 7 % 11 < 3
                    ? Shape.Empty
                    : Pane(width / panes * 0.55f, (i % panes - 1.5f) * width / (panes + 0.4f), i / panes)
        );
        // One wide band stands in for two floors, and the rounding up keeps a band for an odd last
        // floor: 5 storeys give bands on floors 0, 2 and 4.
        var bands = Many((storeys + 1) / 2, i => Pane(width * 0.8f, 0, i * 2));
        // The four-sided roof rim needs the 45 degree turn to lie parallel to the walls. Its flat
        // sides are then 0.73 * cos 45 = 0.516 widths out, just clear of the wall at 0.5.
        return Box(width, height, width, 0).Up(-height / 2).Paint(wall)
            + Lathe([(0.73f * width, -0.22f * storey), (0.73f * width, 0.1f), (0.64f * width, 0.1f)], 4)
                .Turn(y: 45)
                .Paint(roof)
            + windows.NotFar(bands).Around(4).Paint(lit);

        // The squared term widens the gaps further down: floor 0 lies 0.9 storeys below the roof,
        // floor 1 lies 1.93 and floor 4 lies 5.38. At 0.51 widths the pane is just in front of the
        // wall, so the two surfaces do not fight.
        Shape Pane(float wide, float x, int floor) =>
            Sticker(Outline.Rectangle(wide, storey * 0.45f))
                .At(x, -storey * (floor + 0.9f + floor * floor * 0.03f), width * 0.51f);
    }

    private static Shape Skyline(int seed) =>
        Many(
            6,
            i =>
            {
                // The remainder is taken before the multiplication, so heights run from 0.45 to
                // 1.11. As 5 and 7 share no factor, the six houses of one skyline all differ; seed
                // 0 gives steps 0, 5, 3, 1, 6, 4.
                var height = 0.45f + (i * 5 + seed * 3) % 7 * 0.11f;
                // Four strips, the lowest 0.34 below the roof, still fit the shortest house of
                // 0.45. They face backwards, 0.01 in front of the wall at -0.15.
                var lights = Sticker(Outline.Rectangle(0.2f, 0.025f))
                    .Turn(y: 180)
                    .At(0, height - 0.07f, -0.16f)
                    .Repeat(4, Vector3.Down * 0.09f);
                return (
                    Box(0.3f, height, 0.3f, 0).Up(height / 2).Paint(i % 2 == 0 ? "#140c48" : "#22146a")
                    + lights.Paint(Bunting.Colors[(i + seed) % 3])
                ).At(i * 0.35f - 0.9f, 0, i % 2 * 0.2f);
            }
        );

    private static void Streets(Painter map)
    {
        map.Fill(Figure.Box(0, 0, 256, 256), Tarmac);
        // The fixed seed keeps the scattered lights in the same places; adding a draw anywhere in
        // the loop moves the ones after it.
        var rng = new Rng(2);
        for (var i = 0; i < 16; i++)
        {
            var (x, y) = (i % 4 * 64, i / 4 * 64);
            // The margin of 9 on each side leaves streets 18 wide. Those at the picture's edge are
            // split in half, so they become whole again where copies of it meet.
            map.Fill(Figure.Box(x + 9, y + 9, 46, 46, 5), i % 3 == 0 ? Plum : Indigo);
            for (var light = 0; light < 4; light++)
                map.Fill(Figure.Box(x + rng.Range(14f, 46f), y + rng.Range(14f, 46f), 3.5f, 3.5f), Amber);
        }
        // The wide faint line has to come first, so that the bright core lies on top of its own
        // glow. Lines run from edge to edge to carry on into the next tile.
        foreach (
            var (street, glow) in new (Figure, Color)[]
            {
                ("M64 0V256M192 0V256", Cyan),
                ("M0 64H256M0 192H256", Magenta),
            }
        )
            map.Line(street, glow.WithAlpha(0.25f), 11).Line(street, glow, 2.5f);
    }
}
