/*
 * Describes the polar world as data: ice, snow and small figures are built as static shapes, and
 * Theme sets them on floes, spires and the summit. The fields are initialised from top to bottom,
 * so colours come before the shapes that use them and Theme comes after both. The private methods
 * make the ice forms, with a seed where noise shapes them. The ground is a water material, not a
 * painted tile, so heights near 0 are heights about the waterline.
 */
using DariVor.Content.Track;
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Worlds.Landforms;

namespace DariVor.Content.Worlds;

/// <summary>A dark polar sea full of floes and bergs, under spires of blue ice with firs and igloos on top.</summary>
internal static class Glacier
{
    private static readonly Color Snow = Hex("#d6e6fb");
    private static readonly Color Berry = Hex("#f0404f");
    /// <summary>
    /// Castle reaches this array through Turret while the static fields are still being set, so it
    /// has to stay above Castle.
    /// </summary>
    private static readonly Color[] Ice = [Hex("#9fe6ff"), Hex("#6cc8f7"), Hex("#86d8fc"), Hex("#4faef0")];

    /// <summary>
    /// Tiers narrow from 2 to 1.5 and 1 as they rise by 1.4. The snow starts a little wider and
    /// lower than the green ends, 1.35 at 0.78 against 1.3 at 0.8, so it covers the join.
    /// </summary>
    private static readonly Shape Fir =
        Cylinder(0.35f, 1.2f, 0, 5).Paint("#7a4a3a").NotFar()
        + Many(
            3,
            i =>
                Lathe([(0, 0), (2 - i * 0.5f, 0), (1.3f - i * 0.35f, 0.8f)], 9).Paint("#14866f").Up(1 + i * 1.4f)
                + Lathe([(1.35f - i * 0.35f, 0.78f), (0, 2.3f)], 9).Paint(Color.White).Up(1 + i * 1.4f)
        );

    /// <summary>
    /// The shards are turned about their feet at the origin, so they spread from one spot.
    /// </summary>
    private static readonly Shape Crystals = Group(
            Shard(0.9f, 5.5f),
            Shard(0.6f, 3.6f).Turn(z: 26),
            Shard(0.65f, 3).Turn(x: 15, z: -32),
            Shard(0.5f, 2.4f).Turn(x: -35)
        )
        .Fade("#3f9ff5", "#d8fbff");

    /// <summary>
    /// The tunnel runs from z = 2.2, inside the dome, to 3.8. The dark doorway lies 0.02 in front
    /// of its end, so that the two surfaces do not flicker through each other.
    /// </summary>
    private static readonly Shape Igloo =
        Dome(3, 12).Stripes(5, Color.White, Hex("#cfe6ff"))
        + Cylinder(1.3f, 1.6f, 0, 10).Turn(x: 90).Paint("#eaf4ff").At(0, 0.2f, 2.2f)
        + Disc(0.95f, 10).Turn(x: 90).Paint("#2a5aa8").At(0, 0.2f, 3.82f);

    /// <summary>
    /// The hat is banded before it is lifted, so 0.06 to 0.14 are heights in the hat itself: just
    /// above the brim's 0.05, which leaves the brim dark.
    /// </summary>
    private static readonly Shape Snowman =
        (Sphere(0.62f).Up(0.5f) + Sphere(0.46f).Up(1.3f) + Sphere(0.36f).Up(1.92f)).Paint(Color.White)
        + Torus(0.3f, 0.1f, 12, 5).Up(1.64f).Paint(Berry)
        + (Cylinder(0.36f, 0.05f) + Cylinder(0.22f, 0.38f)).Paint(Palette.Ink).Band(Berry, 0.06f, 0.14f).Up(2.19f)
        + Cone(0.07f, 0.36f, 0, 6).Turn(x: 90).Paint("#ff8a1f").At(0, 1.92f, 0.32f)
        + (
            Sphere(0.045f, 5).At(0.13f, 2.05f, 0.31f).Mirror()
            + Sphere(0.05f, 5).At(0, 1.4f, 0.44f).Repeat(2, new(0, -0.2f, 0))
        ).Paint(Palette.Ink)
        + Rod(new(0.4f, 1.4f, 0), new(0.95f, 1.85f, 0), 0.035f, 4).Mirror().Paint("#7a4a3a");

    /// <summary>
    /// The white belly is narrower than the body but set 0.09 forward, so it comes out only at the
    /// front, at 0.25 against 0.22.
    /// </summary>
    private static readonly Shape Chick =
        Ellipsoid(0.24f, 0.32f, 0.22f).Up(0.32f).Paint("#2a3a6a")
        + Ellipsoid(0.19f, 0.24f, 0.16f).At(0, 0.28f, 0.09f).Paint(Color.White)
        + Ellipsoid(0.05f, 0.17f, 0.09f, 6).Turn(z: 35).At(0.27f, 0.3f, 0).Mirror().Paint("#2a3a6a")
        + (
            Cone(0.05f, 0.12f, 0, 6).Turn(x: 90).At(0, 0.45f, 0.2f)
            + Ellipsoid(0.08f, 0.03f, 0.11f, 6).At(0.1f, 0.02f, 0.15f).Mirror()
        ).Paint("#ffa01f")
        + Eyes(0.055f, 0.16f).Turn(x: -20).At(0, 0.53f, 0.14f);

    /// <summary>
    /// The wall is 5 wide, so its ends at 2.5 either side are buried in the turrets at 2.6. The
    /// doorway is centred on the wall's front face at z = 2.1.
    /// </summary>
    private static readonly Shape Castle =
        Mound(4.8f, 1.6f, 1).Paint(Snow)
        + Turret(1.6f, 7.5f)
        + Turret(1, 4.8f).At(2.6f, 0, 0.8f).Mirror()
        + Box(5, 3.4f, 2.4f, 0).Paint(Ice[2]).At(0, 1.7f, 0.9f)
        + Ellipsoid(0.8f, 1.4f, 0.2f, 8).Paint("#2a5aa8").At(0, 1.4f, 2.1f);

    /// <summary>
    /// One arm is built along Z and copied six times. Its side branch is turned before it moves out
    /// to 2.1, so it pivots where it joins the arm. The result leans at 75 degrees, and the theme's
    /// emblem adds 15 to stand it upright.
    /// </summary>
    private static readonly Shape Snowflake = (
        Box(0.4f, 0.25f, 3.6f, 0).At(0, 0, 1.8f)
        + Box(0.3f, 0.25f, 1.3f, 0).At(0, 0, 0.6f).Turn(y: 50).At(0, 0, 2.1f).Mirror().NotFar()
    )
        .Around(6)
        .Turn(x: 75)
        .Paint("#f4fdff");

    /// <summary>
    /// The gate's 11 blocks are set 4.75 from the centre and turned in steps of 18 degrees, which
    /// makes a half circle from 0 to 180. A step covers about 1.49 of the arc and a block is 1.42
    /// high, so narrow joints remain. Turning after the move is what carries the blocks round; the
    /// other order would spin them in place.
    /// </summary>
    public static readonly WorldTheme Theme = new()
    {
        Id = WorldIds.Glacier,
        Sky = new()
        {
            Zenith = Hex("#5a78e8"),
            Horizon = Hex("#ecdff7"),
            SunColor = new(0.4f, 0.35f, 0.3f),
            SkyAmbient = new(0.68f, 0.73f, 0.84f),
            GroundAmbient = new(0.58f, 0.66f, 0.85f),
            FogStart = 260,
            FogEnd = 1000,
            DiscDirection = new(0.5f, 0.16f, 1),
            DiscSize = 5,
            Clouds = 0.45f,
            CloudColor = Hex("#fdeeff"),
        },
        Slide = TubeColors.Of("#8f6cf5", "#ffffff"),
        Ground = Material.Water(Hex("#123f9e"), Hex("#2a86d8")) with { Tiling = new(0.3f) },
        Pond = Material.Water(Hex("#2f8fe8"), Hex("#a8ecff")) with { Tiling = new(1.2f) },
        Deck = Snow,
        Cliff = Ice[1],
        Trim = (Hex("#2f7fe8"), Color.White),
        Gate =
            Many(11, i => Box(1.2f, 1.42f, 1.2f, 0.18f).Paint(Ice[i % 3]).At(4.75f, 0, 0).Turn(z: i * 18).Up(0.7f))
            + Many(
                5,
                i =>
                    Cone(0.16f, 0.7f + i % 2 * 0.4f, 0, 5).Turn(x: 180).Paint(Color.White).At(i * 1.3f - 2.6f, 3.45f, 0)
            ),
        Emblem = Snowflake.Turn(x: 15).Scale(0.34f, 0.34f, 0.8f).Recolor(_ => Hex("#8f6cf5")),
        Stage = Hex("#7cc4fa"),
        Trinkets =
        [
            Chick.Scale(1.15f),
            (Sphere(0.17f).At(0, 0.15f, 0.19f).Around(3) + Sphere(0.17f).Up(0.4f)).Paint(Color.White),
            Crystals.Scale(0.22f),
            Snowman,
        ],
        Litter = Sticker(Outline.Star(0.12f, 6, 0.4f)).Turn(x: -90).Paint("#9fc4f5"),
        Trees = [Fir, Fir.Scale(0.8f) + Crystals.Scale(0.45f).At(2, 0, 1)],
        // Slush drifting on the water, and stretches of it a little bluer.
        Patches = [Snow.WithAlpha(0.3f), Hex("#2468c8").WithAlpha(0.4f)],
        // Floes ride a little out of the water, with what sits on them.
        Afloat =
        [
            Floe(0.5f, 7).Up(-0.5f),
            Floe(0.55f, 8).Up(-0.5f) + Chick.Up(0.2f),
            Floe(0.75f, 9).Up(-0.5f) + Snowman.Scale(0.42f).Up(0.2f),
            Peak(2.6f, 5, 3).Fade(Ice[3], Color.White) + Floe(3.2f, 10).Up(-0.5f),
            Floe(3.4f, 11).Up(-0.5f) + Igloo.Scale(0.7f).Up(0.2f),
        ],
        Landmark = Castle,
        Towers =
        [
            Spire(9.5f, 1) + Fir.Scale(1.7f).At(3, 0, 1) + Fir.Scale(1.2f).At(-3.5f, 0, -2) + Fir.At(-1, 0, 5).NotFar(),
            Column(depth => 4 + depth / 40, 7, 5, Ice).Faceted() + Crystals.Scale(2.4f).Up(-1),
            Spire(10.5f, 2) + Igloo.Scale(1.4f).At(-2.5f, 0.3f, 0) + Snowman.Scale(2.6f).At(5, 0.3f, 2).NotFar(),
        ],
        Lowland =
        [
            Floe(10, 1)
                + Peak(6, 9, 1).Fade(Ice[3], Color.White).At(-2, 0, 0)
                + Peak(3.5f, 5, 2).Fade(Ice[1], Color.White).At(4, 0, 2),
            Floe(10, 2) + Floe(3.5f, 3).At(14, 0, 3) + Floe(2.5f, 4).At(-11, 0, 9) + Igloo.Scale(0.7f).Up(0.6f),
            Floe(10, 5) + Fir.At(2, 0.6f, 0) + Fir.Scale(0.7f).At(-3, 0.6f, 2) + Floe(4, 6).At(-6, 0, -14),
        ],
        Fliers = [Snowflake, Cloud("#c4d2fa"), Snowflake.Scale(0.7f)],
        Pool = new()
        {
            Water = Material.Water(Hex("#3aa4ea"), Hex("#c4f6ff")),
            Stands = [-126, -84, 66, 106],
            Kerb =
            [
                Box(1.7f, 1.5f, 1, 0.3f).Fade(Ice[3], Ice[0]) + Box(1.8f, 0.35f, 1, 0.17f).Up(0.75f).Paint(Color.White),
                Box(1.6f, 1.4f, 1, 0.3f).Fade(Ice[1], Ice[2]) + Box(1.7f, 0.35f, 1, 0.17f).Up(0.7f).Paint(Snow),
            ],
            Hat =
                Dome(0.62f, 10).Scale(1, 1.15f, 1).Paint(Berry)
                + Torus(0.6f, 0.12f, 12, 5).Up(0.05f).Paint(Color.White)
                + Sphere(0.2f, 7).Up(0.78f).Paint(Color.White),
            Mirrored = true,
        },
        Mountains = [Alp(1.1f, 1.25f, 1), Alp(0.9f, 0.8f, 2) + Alp(0.6f, 0.55f, 3).At(0.7f, 0, -0.2f)],
    };

    /// <summary>
    /// Widest at 72 percent of its height, then drawn to a point. The foot is open and has to be
    /// sunk in something or hidden by its neighbours.
    /// </summary>
    private static Shape Shard(float radius, float height) =>
        Lathe([(radius * 0.6f, 0), (radius, height * 0.72f), (0, height)], 5).Faceted();

    /// <summary>
    /// The roof adds 2.4 times the radius to the height, so a turret of 1.6 by 7.5 stands about
    /// 11.3 high. Its eaves reach 1.3 times the radius.
    /// </summary>
    private static Shape Turret(float radius, float height) =>
        Cylinder(radius, height, 0, 6).Faceted().Fade(Ice[3], Ice[0])
        + Cone(radius * 1.3f, radius * 2.4f, 0, 6).Faceted().Fade("#8f6cf5", "#d8c8ff").Up(height);

    /// <summary>
    /// Icicles of 3.5, 5.5 and 7.5 take turns round the rim. They hang from 2 below the top, just
    /// inside the column's nominal radius, under a snow cap that is wider than both.
    /// </summary>
    private static Shape Spire(float radius, int seed) =>
        Column(depth => radius * (0.9f + depth / 600 + 0.12f * SmoothNoise.At(depth, 0, seed)), 8, 6, Ice).Faceted()
        + Cap(radius * 1.1f, 2.6f).Paint(Color.White)
        + Around(9, i => Cone(0.8f, 3.5f + i % 3 * 2, 0, 4).Turn(x: 180).At(radius * 0.95f, -2, 0))
            .Paint("#e4faff")
            .NotFar();

    /// <summary>
    /// The top is at 0.7 whatever the radius, as the height is not scaled. Lowered by 0.5, a floe
    /// shows 0.2 above the water, which is why its riders are lifted by 0.2. The side and the top
    /// are warped by the same X and Z, so their shared rim stays closed.
    /// </summary>
    private static Shape Floe(float radius, int seed) =>
        (Lathe([(1, -0.2f), (1, 0.7f)], 7).Paint(Ice[0]) + Disc(1, 7).Up(0.7f).Paint(Snow))
            .Warp(p => p with { X = p.X * (0.95f + 0.2f * SmoothNoise.At(p.X * 2, p.Z * 2, seed)) })
            .Scale(radius, 1, radius)
            .Faceted()
            .Steady();

    /// <summary>
    /// The snow line waves with X between 0.38 and 0.62 of the height: for 1.25, from about 0.48 to
    /// 0.78. Sizes are near one unit, as a mountain is scaled when it is placed.
    /// </summary>
    private static Shape Alp(float radius, float height, int seed) =>
        Peak(radius, height, seed)
            .Fade("#4a62c8", "#7f9fe8")
            .Mark(Color.White, p => height * (0.5f + 0.12f * MathF.Sin(p.X * 14)) - p.Y);
}
