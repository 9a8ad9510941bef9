/*
 * Builds the volcano world's look as one WorldTheme: its sky, materials, gate, trees, floating
 * rocks, towers and far mountains. Small shapes such as Flame and Garnets are made once, then
 * scaled, turned and moved into larger ones, while Pillar, Columns and Crater make shapes to a
 * given size. It all runs once, when the class is initialised, and C# runs static field
 * initialisers in the order they are written. A field must therefore stay below those it reads,
 * directly or through a method: Stack needs Flame, and Basalt by way of Columns. Theme draws on
 * nearly all of them and has to stay last.
 */
using DariVor.Content.Track;
using static DariVor.Content.Kit.Shapes;
using static DariVor.Content.Worlds.Landforms;

namespace DariVor.Content.Worlds;

/// <summary>A lava sea at dusk, with basalt columns, smoking cones and carved idols.</summary>
internal static class Volcano
{
    /// <summary>
    /// Fade takes the colour of the foot first, so rocks that put Ember first glow where they meet
    /// the lava.
    /// </summary>
    private static readonly Color Ember = Hex("#ff7a1a");
    private static readonly Color Flare = Hex("#ffd83a");
    private static readonly Color Ash = Hex("#8a6a7c");
    /// <summary>
    /// Used whole by RockStack and Pillar, and by index in the fades, so the order matters:
    /// Basalt[0] is also the theme's cliff. With fewer than three entries, Basalt[2] would throw
    /// while the class is initialised, and the theme could not be used at all.
    /// </summary>
    private static readonly Color[] Basalt = [Hex("#5a4468"), Hex("#483658"), Hex("#664e72")];

    /// <summary>
    /// The profile starts and ends at radius 0, which closes the flame at both ends. The warp then
    /// sways it sideways by up to 0.1: right at about height 0.4, left at about 1.2, and nearly
    /// back over its base at the tip, 1.6 up.
    /// </summary>
    private static readonly Shape Flame = Vase([(0, 0), (0.5f, 0.35f), (0.32f, 0.9f), (0, 1.6f)], 7)
        .Warp(p => p with { X = p.X + 0.1f * MathF.Sin(p.Y * 4) })
        .Fade(Hex("#fff080"), Hex("#ff5a1a"));

    /// <summary>
    /// Flame has its base on the origin and is scaled before it is lifted, so the fire starts at
    /// 4.1 and its tip comes to 4.1 + 1.6 * 1.1 = 5.86.
    /// </summary>
    private static readonly Shape Torch =
        Rod(Vector3.Zero, Vector3.Up * 3.6f, 0.16f, 5).Paint("#c98a4a")
        + Cone(0.25f, 0.8f, 0.6f, 7).Paint("#8a5230").Up(3.4f)
        + Flame.Scale(1.1f).Up(4.1f);

    /// <summary>
    /// The fourth number of each point is the tube's radius, and both branches start inside the
    /// trunk so that no gap shows. The ember share is 0 at height 3.8 and 1 at 5, so the branch
    /// ending at 4.6 gets two thirds of the glow and only the trunk's tip, at 5.4, gets it all.
    /// </summary>
    private static readonly Shape CharredTree = Group(
            Tube([(0, 0, 0, 0.5f), (0.3f, 2.6f, 0, 0.3f), (-0.2f, 5.4f, 0, 0.08f)], 5, 2),
            Tube([(0.2f, 2.2f, 0, 0.22f), (1.4f, 3.1f, 0.3f, 0.16f), (1.8f, 4.6f, 0.3f, 0.05f)], 5, 2),
            Tube([(0.2f, 3, 0, 0.2f), (-1.1f, 3.6f, -0.3f, 0.14f), (-1.7f, 4.7f, -0.3f, 0.05f)], 5, 2)
        )
        .Paint(p => Color.Lerp(Hex("#35243f"), Ember, (p.Y - 3.8f) / 1.2f));

    /// <summary>
    /// The face looks along +Z. The body's front is at 0.95, and the eyes and mouth, 0.1 thick and
    /// centred on 0.96, stand 0.06 proud of it; set flush, they would flicker against the stone.
    /// Ears and eyes are modelled on one side and mirrored.
    /// </summary>
    private static readonly Shape Idol =
        Box(2.2f, 4, 1.9f, 0.4f).Up(2).Fade("#8a6a80", "#c49a98")
        + (
            Box(2.3f, 0.45f, 0.6f, 0.15f).At(0, 3.25f, 0.9f)
            + Box(0.6f, 1.2f, 0.6f, 0.15f).At(0, 2.5f, 1.05f)
            + Box(0.4f, 1.5f, 0.6f, 0.15f).At(1.2f, 2.4f, 0).Mirror()
        ).Paint("#a88490")
        + Box(0.55f, 0.36f, 0.1f, 0).At(0.62f, 2.78f, 0.96f).Mirror().Paint(Flare)
        + Box(1.4f, 0.55f, 0.1f, 0).At(0, 1.2f, 0.96f).Paint(Ember);

    /// <summary>
    /// Crystal 0 stands upright at full size. The other three are smaller, lean by 35 degrees and
    /// are turned by 120, 240 and 360, which spaces them evenly round it.
    /// </summary>
    private static readonly Shape Garnets = Many(
            4,
            i =>
                Lathe([(0.14f, 0), (0.2f, 0.6f), (0, 0.85f)], 5)
                    .Faceted()
                    .Scale(i == 0 ? 1 : 0.7f)
                    .Turn(x: i == 0 ? 0 : 35, y: i * 120)
        )
        .Fade("#e0203c", "#ffb060");

    /// <summary>
    /// The eyes are added after the stretch, so they stay round while the body grows to 1.35 times
    /// its height.
    /// </summary>
    private static readonly Shape Blob =
        Dome(0.32f, 14).Scale(1, 1.35f, 1).Fade(Hex("#ff4a1a"), Flare)
        + Eyes(0.075f, 0.2f).Turn(x: -25).At(0, 0.27f, 0.22f);

    private static readonly Shape Smoke = Cloud("#5a3c5c", "#b08c98");

    // What stands out of the lava round a racer fallen into it: stones and an outcrop of basalt, still glowing where
    // the lava licks them, and a tree that the heat has charred. Each sits a little into the lava, as if it rose from it.
    private static readonly Shape LavaStone = Rock(0.42f, 5, 7)
        .Scale(1, 0.7f, 0.9f)
        .Faceted()
        .Fade(Ember, Basalt[2])
        .Mark(Flare, p => MathF.Abs(p.X - 0.25f * p.Z) - 0.05f)
        .Up(0.12f);

    /// <summary>
    /// The garnets join after the fade, so they keep their own colours instead of taking the
    /// rock's.
    /// </summary>
    private static readonly Shape Outcrop =
        Rock(0.5f, 9, 7).Scale(1, 0.55f, 1).Faceted().Fade(Ember, Basalt[0]).Up(0.05f) + Garnets.Scale(0.7f).Up(0.2f);

    /// <summary>
    /// The mound is lowered by 0.1 to put its rim under the lava, while the tree and the stone are
    /// placed by their own heights above the origin.
    /// </summary>
    private static readonly Shape Islet =
        Mound(1, 0.5f, 4, 8).Faceted().Fade(Ember, Basalt[1]).Up(-0.1f)
        + CharredTree.Scale(0.6f).At(0.2f, 0.3f, 0)
        + LavaStone.Scale(0.8f).At(-0.7f, 0.2f, 0.4f);

    /// <summary>
    /// The middle column of Columns keeps the full height of 2.4, so a flame at 2.35 is rooted just
    /// inside its top. Change the two numbers together.
    /// </summary>
    private static readonly Shape Stack =
        Mound(0.9f, 0.3f, 6, 6).Faceted().Paint(Ember).Up(-0.1f)
        + Columns(0.32f, 2.4f)
        + Flame.Scale(0.6f).At(0, 2.35f, 0);

    /// <summary>
    /// Sizes here are matched by hand. In the gate, for example, the idols are 4 * 1.15 = 4.6 high
    /// and the beam spans 4.5 to 5.3, so it rests a little into their heads, and the flames at 5.2
    /// start inside the beam. The idols are turned by 180 degrees because their faces are modelled
    /// towards +Z. A change to Idol's height needs the beam and flames moved too.
    /// </summary>
    public static readonly WorldTheme Theme = new()
    {
        Id = WorldIds.Volcano,
        Sky = new()
        {
            Zenith = Hex("#5a1f5e"),
            Horizon = Hex("#ff9450"),
            SunColor = new(0.44f, 0.35f, 0.26f),
            SkyAmbient = new(0.68f, 0.64f, 0.74f),
            GroundAmbient = new(0.95f, 0.58f, 0.42f),
            FogStart = 240,
            FogEnd = 1000,
            DiscDirection = new(0.2f, 0.14f, 1),
            DiscColor = Hex("#ffd070"),
            DiscSize = 12,
            Clouds = 0.7f,
            CloudColor = Hex("#7a4466"),
        },
        Slide = TubeColors.Of("#5b2fc4", "#ffc42a") with { Emission = 0.5f },
        Ground = Material.Lava with { Tiling = new(0.45f) },
        Pond = Material.Lava with { Tiling = new(4), Emission = 1 },
        Props = new() { Gloss = 0.1f, Emission = 0.35f },
        Deck = Ash,
        Cliff = Basalt[0],
        Trim = (Ember, Hex("#3d2e4f")),
        Gate =
            Idol.Scale(0.7f, 1.15f, 0.7f).Turn(y: 180).At(4.8f, 0, 0).Mirror()
            + Box(11.4f, 0.8f, 1.3f, 0.25f).Stripes(Vector3.Right, 13, Basalt[2], Hex("#e0502a")).Up(4.9f)
            + Flame.At(4.8f, 5.2f, 0).Mirror(),
        Emblem = Sun("#e0301a", "#ffc42a", points: 7),
        Stage = Hex("#c8563c"),
        Trinkets = [Blob, Garnets.Scale(0.85f), Idol.Scale(0.28f), Torch.Scale(0.45f)],
        Litter = Sticker(
                Outline.Polygon(
                    (-0.25f, 0),
                    (-0.05f, 0.02f),
                    (0.04f, -0.07f),
                    (0.27f, 0.03f),
                    (0.05f, -0.02f),
                    (-0.04f, 0.07f)
                )
            )
            .Turn(x: -90)
            .Paint("#ff9a3a"),
        Trees = [CharredTree, Torch, Columns(0.9f, 4)],
        // Lava cooling dark in drifts, and ash lying on it.
        Patches = [Hex("#6a2414").WithAlpha(0.55f), Basalt[1].WithAlpha(0.45f)],
        Afloat = [LavaStone, Blob.Up(-0.12f), Outcrop, Islet, Stack],
        Landmark = Crater(6.5f, 7, 1) + Smoke.Scale(0.4f).Up(8.6f) + Smoke.Scale(0.55f).At(1, 10.6f, 0),
        Towers =
        [
            Many(
                4,
                i =>
                    Pillar(5).At(i == 0 ? Vector3.Zero : Quaternion.Euler(0, i * 120, 0) * new Vector3(0, -5 * i, 7.5f))
            ) + Idol.Scale(2.2f),
            RockStack(9, 4, Basalt) + Crater(9.5f, 7, 2) + Smoke.Scale(0.7f).Up(10).NotFar(),
            Many(3, i => Pillar(5.5f).At(Quaternion.Euler(0, i * 120, 0) * new Vector3(0, -7 * i, 5.2f)))
                + Garnets.Scale(10).At(0, 0, 5.2f),
            RockStack(8, 6, Basalt)
                + Cap(9, 2).Paint(Ash)
                + CharredTree.Scale(1.9f).At(2, 0, 0)
                + Torch.Scale(1.4f).At(-4, 0, 2),
        ],
        Lowland =
        [
            Crater(10, 9, 3),
            Mound(10, 1.6f, 2, 8).Faceted().Paint(Basalt[1]) + Columns(2, 7).Up(0.5f),
            Mound(10, 2, 5, 8).Faceted().Paint(Basalt[0])
                + Peak(4, 8, 1).Fade(Basalt[1], Ash).At(-3, 0, 0)
                + Garnets.Scale(5).At(4, 1, 1),
        ],
        Fliers =
        [
            Rock(2.6f, 3, 7).Faceted().Fade(Flare, Hex("#e0301a")).Steady() + Flame.Scale(4).Turn(z: 35),
            Smoke,
            Peak(3.6f, 4.5f, 2).Turn(x: 180).Fade(Ember, Basalt[1])
                + Cap(3.9f, 0.8f).Paint(Ash).Up(0.6f)
                + Garnets.Scale(4).Up(0.6f),
        ],
        Pool = new()
        {
            Water = Material.Water(Hex("#14a4c4"), Hex("#92f2e2")),
            Corners = 7,
            Stands = [-92, 58, 94, 130],
            Kerb =
            [
                Rock(0.8f, 1, 7).Scale(1.1f, 0.95f, 0.7f).Faceted().Fade(Basalt[1], Basalt[2]),
                Rock(0.8f, 2, 7).Scale(1, 0.9f, 0.7f).Faceted().Fade(Basalt[0], Basalt[2])
                    + Box(1.1f, 0.14f, 1.05f, 0.06f).Up(0.5f).Paint(Ember),
            ],
            Hat =
                Dome(0.64f, 10).Up(0.1f).Paint(Flare)
                + Cylinder(0.78f, 0.06f, 0, 12).Up(0.08f).Paint(Flare)
                + Sphere(0.12f, 6).At(0, 0.42f, 0.55f).Paint(Color.White),
            Mirrored = true,
        },
        Mountains =
        [
            Crater(1.25f, 1.05f, 4) + Smoke.Scale(0.07f, 0.06f, 0.07f).Density(0.6f).Up(1.22f),
            Peak(1, 0.7f, 5).Fade("#3a1c48", "#5a3060") + Peak(0.7f, 0.5f, 6).Paint("#44204e").At(0.7f, 0, 0),
        ],
    };

    /// <summary>
    /// The top lies at height 0 and the shaft hangs below, so whatever stands on a tower, such as
    /// the big Idol, needs no lift. The ember band is 0.1 wider than the shaft, to stand clear of
    /// its sides.
    /// </summary>
    private static Shape Pillar(float radius) =>
        Column(_ => radius, 5, 6, Basalt).Faceted()
        + Disc(radius, 6).Paint(Ash).Steady()
        + Lathe([(radius + 0.1f, -3), (radius + 0.1f, -2.3f)], 6).Paint(Ember).Steady();

    /// <summary>
    /// Column 0 stands in the middle and each next one loses a fifth of the full height: for 4 they
    /// are 4, 3.2, 2.4 and 1.6. The outer ones stand 1.7 radii away, less than two, so they press
    /// into the middle one. Steps of 100 degrees leave the ring uneven, unlike 120.
    /// </summary>
    private static Shape Columns(float radius, float height) =>
        Many(
                4,
                i =>
                    Cylinder(radius, height * (1 - i * 0.2f), 0, 6)
                        .Faceted()
                        .Fade(Basalt[1], Ash)
                        .At(i == 0 ? Vector3.Zero : Quaternion.Euler(0, i * 100, 0) * Vector3.Forward * radius * 1.7f)
            )
            .Steady();

    /// <summary>A cone with a lake of lava in its top, which runs down its sides in tongues.</summary>
    private static Shape Crater(float radius, float height, int seed) =>
        (
            Lathe([(1, -0.03f), (0.6f, 0.4f), (0.3f, 1)], 10)
                .Faceted()
                .Fade("#3f2850", "#75507a")
                .Mark(Ember, p => 0.66f + 0.3f * MathF.Sin(MathF.Atan2(p.X, p.Z) * 4 + seed) - p.Y)
            + Disc(0.3f, 10).Paint(Flare).Up(1)
        )
            .Scale(radius, height, radius)
            .Steady();
}
