/*
 * Builds the end of the ride under one node at PoolModel.Centre, so its children's places are
 * measured from the pool's middle, with the water at height 0. Field initialisers prepare the
 * shapes, the water and the helpers from the theme, and Build turns them into nodes. Trees and
 * trinkets follow by rule, so their places depend on index alone. Build returns the whole pool and
 * hands out some of those same nodes, already parented, as standing.
 */
using DariVor.Content.Track;
using static DariVor.Content.Kit.Shapes;

namespace DariVor.Content.Worlds;

/// <summary>The end of the ride: the last gate, the pool on its island, and the crowd.</summary>
internal sealed partial class PoolSide(WorldTheme theme)
{
    /// <summary>
    /// Relative to the water, so the island's ground lies a quarter of a unit below it.
    /// </summary>
    private const float DeckLevel = -0.25f;
    private const float DetailRange = 100f;

    // The camera passes under the gate before the last jump lifts it.
    private static readonly Vector3 GateFromLip = new(0, 1, -10);

    private static readonly Vector3 Half = PoolModel.Size / 2;
    private static readonly Vector2 Island = new(46, 64);

    private readonly Crowd crowd = new(theme);
    private readonly Cascade cascade = new(theme);
    private readonly BigWheel wheel = new(theme);

    private readonly Material poolWater = (theme.Pool.Water ?? Material.Pool) with
    {
        Emission = 0.8f,
        Tiling = new(1.4f),
    };

    /// <summary>
    /// Its edge ends 0.1 inside the kerb's centre line and shares the theme's Corners, so both
    /// outlines must change together.
    /// </summary>
    private readonly Mesh water = Surfaces.Pond(
        Half.X + 0.6f,
        Half.Z + 0.6f,
        shallows: 3.5f,
        squareness: theme.Pool.Corners
    );

    /// <summary>
    /// Only the leg in brackets is moved out to 4.9 and mirrored; the theme's gate and its bunting
    /// stay central.
    /// </summary>
    private readonly Shape gate =
        theme.Gate
        + Bunting.Chequers.Up(3.9f)
        + (
            Rod(Vector3.Down * 13, Vector3.Zero, 0.6f, 8).Stripes(8, theme.Trim.Main, theme.Trim.Second)
            + Cylinder(1.3f, 0.5f, 0.2f, 10).Up(-0.5f).Paint(theme.Trim.Main)
        )
            .At(4.9f, 0, 0)
            .Mirror();

    /// <summary>
    /// The pool on its island, with all round it; and, each on its own, what stands up on the island, as a camera low
    /// beside it sees it rise: the gate, the flags, the crowd and its stands, the landmarks and the trees.
    /// </summary>
    public Node Build(out IReadOnlyList<Node> standing)
    {
        // Swaps the falls and the wheel across the pool: X and turn change sign together, so falls
        // at -24 turned -30 become 24 and 30.
        var flip = theme.Pool.Mirrored ? -1 : 1;
        var flags = new Node("Flags")
            .With([.. Flags().Select(flag => flag.ToNode("Flag", theme.Props, lodFrom: 40))])
            .SeenWithin(DetailRange);
        var crowd = this.crowd.Build(Half).At(Vector3.Up * DeckLevel);
        // Subtracting the centre brings the lip into the pool node's own space.
        var finishGate = gate.Prop(theme.Props, TubePieces.FinishLip - PoolModel.Centre + GateFromLip, lodFrom: 50)
            .SeenWithin(2 * DetailRange);
        var landmark = theme
            .Landmark.Prop(theme.Props, new(0, DeckLevel, 53), 180, 2, lodFrom: 100)
            .LookingAbout(theme.LandmarkSway);
        var falls = cascade.Build(new(-24 * flip, DeckLevel, 42), -30 * flip, 1.5f).SeenWithin(2 * DetailRange);
        var bigWheel = wheel.Build(new(25 * flip, DeckLevel, 46), 25 * flip, 1);
        var pool = new Node("Pool side") { LocalPosition = PoolModel.Centre }.With(
            IslandNode(),
            Surfaces.Draw("Water", water, poolWater),
            Basin(),
            flags,
            finishGate,
            crowd,
            landmark,
            falls,
            bigWheel,
            Beacon
                .ToNode("Beacon", Material.Glow)
                .With(new HighlightFinish { minMaxRange = (60, 220) }, new Billboard { Upright = true })
        );
        List<Node> planted = [];
        for (var i = 0; i < 18; i++)
        {
            // Bearings run from 48 to 311.5 degrees, leaving the far end open for the landmark,
            // falls and wheel; reach alternates between 0.8 and 0.9 of Island.
            var place =
                Landforms.Squared(Quaternion.Euler(0, 48 + i * 15.5f, 0) * Vector3.Forward, IslandSquareness)
                * new Vector3(Island.X, 0, Island.Y)
                * (0.8f + i % 2 * 0.1f);
            // Keeps trees out of the strip straight before and behind the pool.
            if (MathF.Abs(place.X) > Half.X)
                planted.Add(
                    theme
                        .Trees[i % theme.Trees.Length]
                        .Prop(theme.Props, place with { Y = DeckLevel }, i * 100, 1.7f + i % 3 * 0.3f, lodFrom: 32)
                        .SeenWithin(2 * DetailRange)
                );
        }
        foreach (var (i, trinket) in theme.Trinkets.Index())
        {
            // Indices 0 and 1 give sides -1 and 1 at the near end; later ones alternate at the far
            // end, so a fifth would share the third's place.
            var (side, isFar) = (i % 2 * 2 - 1, i >= 2);
            var place = isFar ? new Vector3(side * 14, DeckLevel, Half.Z + 5) : new(side * 6, DeckLevel, -Half.Z - 4);
            planted.Add(
                trinket
                    .Prop(theme.Props, place, 180 + side * 20, scale: isFar ? 4 : 2.6f, lodFrom: 30)
                    .SeenWithin(DetailRange)
            );
        }
        pool.With([.. planted]);
        foreach (var side in (int[])[-1, 1])
            pool.With(Effects.Fountain(6).At(new Vector3(side * (Half.X - 2), 0, Half.Z - 2)));
        // Flags and crowd are spread into their children so that each can be handled alone.
        standing = [.. flags.Children, finishGate, .. crowd.Children, landmark, falls, bigWheel, .. planted];
        return pool;
    }
}
