using DariVor.Content.Track;
using static DariVor.Content.Kit.Shapes;

namespace DariVor.Content.Worlds;

/// <summary>The end of the ride: the last gate, the pool on its island, and the crowd.</summary>
internal sealed class PoolSide(WorldTheme theme)
{
    /// <summary>How far from the pool's middle the island and all that is on it reach.</summary>
    public const float Reach = 80f;

    private const float DeckLevel = -0.25f;
    private const float DetailRange = 100f;

    // The camera passes under the gate before the last jump lifts it.
    private static readonly Vector3 GateFromLip = new(0, 1, -10);

    private static readonly Vector3 Half = PoolModel.Size / 2;
    private static readonly Vector2 Island = new(46, 64);
    private const float KerbLength = 1.7f;

    // The finish's beam of light: one sheet, turned to the camera as it goes, brightest down its heart and fading to
    // nothing at its sides and top, so that it has no edge to read as a seam in the sky. A shell of light seen through
    // its front and back, or shells one in another, showed hard bands; this is drawn once wherever it is seen from.
    private const float BeaconWidth = 26;
    private const float BeaconHeight = 170;
    private static readonly Color BeaconLight = Hex("#fff0a0");

    private static readonly Shape Beacon = Sheet(
            (u, v) => new((u - 0.5f) * BeaconWidth, v * BeaconHeight, 0),
            columns: 10,
            rows: 4
        )
        .TwoSided()
        .Paint(p =>
        {
            var across = 1 - MathF.Pow(2 * MathF.Abs(p.X) / BeaconWidth, 2);
            var up = 1 - p.Y / BeaconHeight;
            return BeaconLight.WithAlpha(0.5f * across * across * up);
        });

    private readonly Crowd crowd = new(theme);
    private readonly Cascade cascade = new(theme);
    private readonly BigWheel wheel = new(theme);

    private readonly Shape island = Lathe([(1.06f, -0.6f), (1, 0), (0, 0)], 32)
        .Warp(p => Landforms.Squared(p, 2.6f))
        .Scale(Island.X, 1, Island.Y)
        .Paint(theme.Deck)
        .Up(DeckLevel);

    private readonly Material poolWater = (theme.Pool.Water ?? Material.Pool) with
    {
        Emission = 0.8f,
        Tiling = new(1.4f),
    };

    private readonly Mesh water = Surfaces.Pond(
        Half.X + 0.6f,
        Half.Z + 0.6f,
        shallows: 3.5f,
        squareness: theme.Pool.Corners
    );

    private readonly Shape basin = Rim(
        theme.Pool.Kerb ?? [Bolster.Paint(theme.Trim.Main), Bolster.Paint(theme.Trim.Second)],
        new(Half.X + 0.7f, Half.Z + 0.7f),
        theme.Pool.Corners
    );

    private static readonly Shape Bolster = Cylinder(0.8f, 1, 0, 8).Turn(x: 90).At(0, 0, -0.5f);

    // The flags stand behind the stands, their pennants streaming away from the water: the camera that circles a
    // racer floating by the pool's side comes some seven units out from it, and a pennant it passed through would fade
    // to a see-through veil over the view. Each flag and each line is a model of its own, so that only one in the way
    // fades, not all that ring the pool.
    private const float FlagsAside = 26;
    private const float FlagHeight = 9;
    private const float LineHeight = 6.3f;
    private static readonly float[] FlagsAlong = [-30, -10, 10, 30];

    private static IEnumerable<Shape> Flags() =>
        from side in (int[])[-1, 1]
        from shape in FlagsAlong
            .Select(
                (along, i) =>
                    Bunting
                        .Flag(FlagHeight, Bunting.Colors[(2 * i + (side + 1) / 2) % Bunting.Colors.Count])
                        .Turn(y: side < 0 ? 180 : 0)
                        .At(side * FlagsAside, DeckLevel, along)
            )
            .Concat(
                FlagsAlong
                    .Zip(FlagsAlong.Skip(1))
                    .Select(span =>
                        Bunting.Line(
                            new(side * FlagsAside, LineHeight, span.First),
                            new(side * FlagsAside, LineHeight, span.Second),
                            1.2f
                        )
                    )
            )
        select shape;

    private readonly Shape gate =
        theme.Gate
        + Bunting.Chequers.Up(3.9f)
        + (
            Rod(Vector3.Down * 13, Vector3.Zero, 0.6f, 8).Stripes(8, theme.Trim.Main, theme.Trim.Second)
            + Cylinder(1.3f, 0.5f, 0.2f, 10).Up(-0.5f).Paint(theme.Trim.Main)
        )
            .At(4.9f, 0, 0)
            .Mirror();

    public Node Build()
    {
        var flip = theme.Pool.Mirrored ? -1 : 1;
        var pool = new Node("Pool side") { LocalPosition = PoolModel.Centre }.With(
            island.ToNode("Island", Material.Matte),
            Surfaces.Draw("Water", water, poolWater),
            basin.ToNode("Basin", theme.Props, lodFrom: 90),
            new Node("Flags")
                .With([.. Flags().Select(flag => flag.ToNode("Flag", theme.Props, lodFrom: 40))])
                .SeenWithin(DetailRange),
            gate.Prop(theme.Props, TubePieces.FinishLip - PoolModel.Centre + GateFromLip, lodFrom: 50)
                .SeenWithin(2 * DetailRange),
            crowd.Build(Half).At(Vector3.Up * DeckLevel),
            theme
                .Landmark.Prop(theme.Props, new(0, DeckLevel, 53), 180, 2, lodFrom: 100)
                .LookingAbout(theme.LandmarkSway),
            cascade.Build(new(-24 * flip, DeckLevel, 42), -30 * flip, 1.5f).SeenWithin(2 * DetailRange),
            wheel.Build(new(25 * flip, DeckLevel, 46), 25 * flip, 1),
            Beacon
                .ToNode("Beacon", Material.Glow)
                .With(new HighlightFinish { minMaxRange = (60, 220) }, new Billboard { Upright = true })
        );
        for (var i = 0; i < 18; i++)
        {
            var place =
                Landforms.Squared(Quaternion.Euler(0, 48 + i * 15.5f, 0) * Vector3.Forward, 2.6f)
                * new Vector3(Island.X, 0, Island.Y)
                * (0.8f + i % 2 * 0.1f);
            if (MathF.Abs(place.X) > Half.X)
                pool.With(
                    theme
                        .Trees[i % theme.Trees.Length]
                        .Prop(theme.Props, place with { Y = DeckLevel }, i * 100, 1.7f + i % 3 * 0.3f, lodFrom: 32)
                        .SeenWithin(2 * DetailRange)
                );
        }
        foreach (var (i, trinket) in theme.Trinkets.Index())
        {
            var (side, isFar) = (i % 2 * 2 - 1, i >= 2);
            var place = isFar ? new Vector3(side * 14, DeckLevel, Half.Z + 5) : new(side * 6, DeckLevel, -Half.Z - 4);
            pool.With(
                trinket
                    .Prop(theme.Props, place, 180 + side * 20, scale: isFar ? 4 : 2.6f, lodFrom: 30)
                    .SeenWithin(DetailRange)
            );
        }
        foreach (var side in (int[])[-1, 1])
            pool.With(Effects.Fountain(6).At(new Vector3(side * (Half.X - 2), 0, Half.Z - 2)));
        return pool;
    }

    /// <summary>Stones laid end to end round the pool's outline, at even steps along it.</summary>
    private static Shape Rim(Shape[] kerb, Vector2 half, float corners)
    {
        const int Samples = 720;
        var outline = new Vector3[Samples + 1];
        var along = new float[Samples + 1];
        for (var i = 0; i <= Samples; i++)
        {
            var way = Quaternion.Euler(0, 360f * i / Samples, 0) * Vector3.Forward;
            outline[i] = Landforms.Squared(way, corners) * new Vector3(half.X, 0, half.Y);
            along[i] = i == 0 ? 0 : along[i - 1] + Vector3.Distance(outline[i - 1], outline[i]);
        }
        var count = (int)(along[Samples] / KerbLength) / kerb.Length * kerb.Length;
        var step = along[Samples] / count;
        return Many(
            count,
            i =>
            {
                var (from, to) = (At(i * step), At((i + 1) * step));
                return kerb[i % kerb.Length]
                    .Scale(1, 1, Vector3.Distance(from, to) * 1.08f)
                    .Turn(Quaternion.LookRotation(to - from))
                    .At((from + to) / 2);
            }
        );

        Vector3 At(float distance)
        {
            var found = Array.BinarySearch(along, distance);
            var i = Math.Clamp(found < 0 ? ~found : found, 1, Samples);
            var part = along[i] - along[i - 1];
            return Vector3.Lerp(outline[i - 1], outline[i], part > 0 ? (distance - along[i - 1]) / part : 0);
        }
    }
}
