namespace DariVor.Content.Worlds;

/// <summary>Level sheets of water and land, and falls.</summary>
internal static class Surfaces
{
    private const int Sides = 32;
    private const float GroundReach = 2600f;

    /// <summary>How far the foam round something of radius 1 reaches.</summary>
    public const float ShoreReach = 1.9f;

    /// <summary>How far out from the edge of what stands in a liquid its surf reaches; round a small thing, a quarter of its radius.</summary>
    private const float Surf = 2.5f;

    /// <summary>The rings made so far, by the step of their radius; made before the first of them below.</summary>
    private static readonly Dictionary<int, Mesh> shores = [];
    private const float ShoreStep = 1.25f;

    /// <summary>The foam round something of radius 1 that stands in a liquid.</summary>
    public static readonly Mesh Shore = ShoreOf(1);

    /// <summary>
    /// How far in, for something of radius 1, its ring begins. Inside the thing it lies hidden under it; round a rock
    /// narrower than its ring it lies bare on the sea, and so starts there as open water.
    /// </summary>
    public const float ShoreFrom = 0.5f;

    /// <summary>
    /// The foam round something of that radius, to be scaled by it: its surf keeps to a few metres from the edge, where a
    /// share of the radius would lie round a large island as a wide flat sheet of white. Both its edges are open water, so
    /// that where it lies beyond the thing's own edge, inwards or out, it shows only as the sea.
    /// </summary>
    /// <remarks>
    /// Radii share a ring by steps of a quarter, so that the rings of a world are a few meshes drawn together rather than
    /// one each: a step moves the surf's reach by an eighth at most.
    /// </remarks>
    public static Mesh ShoreOf(float radius)
    {
        var step = (int)MathF.Round(MathF.Log(MathF.Max(radius, 1)) / MathF.Log(ShoreStep));
        lock (shores)
        {
            if (!shores.TryGetValue(step, out var mesh))
            {
                var surf = MathF.Min(Surf / MathF.Pow(ShoreStep, step), 0.25f);
                shores[step] = mesh = new(() =>
                    Rings(p => p, (ShoreFrom, 0), (0.9f, 1), (1 + surf, 0.72f), (ShoreReach, 0))
                );
            }
            return mesh;
        }
    }

    /// <summary>
    /// Foam round something of radius 1 that went into water: thickest about it and shading off to nothing at twice
    /// that, in lobes, so that it has no edge to show and is no perfect circle. Its colours are its alpha.
    /// </summary>
    public static readonly Mesh Froth = Spread(
        (0, 0.9f),
        (0.6f, 0.9f),
        (1, 0.8f),
        (1.35f, 0.5f),
        (1.7f, 0.18f),
        (2, 0)
    );

    /// <summary>
    /// The lava round the rock that a racer who fell in stands on, a little cooled and dulled: thin, but far out, so that
    /// what is seen round the racer is calm, with the glare of the open lava left to the distance.
    /// </summary>
    public static readonly Mesh Cooling = Spread((0, 0.6f), (2, 0.55f), (4, 0.35f), (6.5f, 0.12f), (9, 0));

    /// <summary>The glow round the foot of that rock, where the lava licks it: none under the rock, none beyond.</summary>
    public static readonly Mesh RockGlow = Spread((0, 0), (1, 0), (1.4f, 0.7f), (1.75f, 0.4f), (2.2f, 0));

    /// <summary>
    /// Rings of the given alpha outwards, waved a little round beyond radius 1 so that their rim is no perfect circle.
    /// Within it they stay even: waved there, the wedges of the fan would show through as spokes.
    /// </summary>
    private static Mesh Spread(params (float Radius, float Alpha)[] rings) =>
        new(() =>
        {
            var data = Rings(p => p, [.. rings.Select(ring => (ring.Radius, 0f))]);
            var colors = data.Positions.Select(
                (p, i) =>
                {
                    var (ring, turn) = (rings[i / (Sides + 1)], MathF.Atan2(p.X, p.Z));
                    var lobes =
                        1 + 0.3f * MathF.Sin(5 * turn) * MathF.Sin(3 * turn + 1) * Math.Clamp(ring.Radius - 1, 0, 1);
                    return Color.White.WithAlpha(Math.Clamp(ring.Alpha * lobes, 0, 1));
                }
            );
            return data with { Colors = [.. colors] };
        });

    private static readonly Mesh OpenWater = new(() => Rings(p => p, (0, 0), (GroundReach, 0)));
    private static readonly Mesh Land = new(() =>
        OpenWater.Data with
        {
            Uvs = [.. OpenWater.Data.Positions.Select(p => new Vector2(p.X, p.Z))],
        }
    );

    public static bool IsLiquid(Material ground) => ground.Shading is Shading.Water or Shading.Lava;

    public static Node Ground(Material material) => Draw("Ground", IsLiquid(material) ? OpenWater : Land, material);

    /// <summary>A land whose picture, 256 square, repeats every <paramref name="size"/>.</summary>
    public static Material Painted(float size, Action<Painter> paint) =>
        Material.Unlit with
        {
            Tiling = new(1 / size),
            Texture = new PixelTexture(
                512,
                512,
                canvas =>
                {
                    canvas.Scale(2);
                    paint(new Painter(canvas));
                }
            )
            {
                Repeat = true,
            },
        };

    /// <summary>A pond with a foaming edge; the higher <paramref name="squareness"/> is above 2, the sharper its corners.</summary>
    public static Mesh Pond(float halfWidth, float halfLength, float shallows, float squareness = 2) =>
        new(() =>
            Rings(
                p => Landforms.Squared(p, squareness) * new Vector3(halfWidth, 1, halfLength),
                (0, 0),
                (1 - shallows / halfWidth, 0),
                (1, 1)
            )
        );

    /// <summary>Water that runs along -Z to the origin's edge and drops from there.</summary>
    public static Mesh Fall(float width, float height) =>
        new(() =>
        {
            Vector2[] course =
            [
                new(0, 1.5f),
                new(0, 0),
                new(-0.08f * height, -0.6f),
                new(-0.4f * height, -1.1f),
                new(-height, -1.4f),
            ];
            var corners = course.SelectMany(at => new[] { (at, side: -1f), (at, side: 1f) }).ToArray();
            return new MeshData
            {
                Positions = [.. corners.Select(c => new Vector3(c.side * width / 2, c.at.X, c.at.Y))],
                Normals = [.. corners.Select(_ => Vector3.Up)],
                Uvs = [.. corners.Select(c => new Vector2(c.side, -2 * (c.at.X + c.at.Y)))],
                Indices = [.. Strip(course.Length - 1)],
            };
        });

    public static Node Draw(string name, Mesh mesh, Material material) =>
        new Node(name).With(new MeshRenderer { Mesh = mesh, Material = material });

    private static IEnumerable<int> Strip(int quads) =>
        Enumerable.Range(0, quads).SelectMany(quad => new[] { 0, 1, 3, 0, 3, 2 }.Select(i => 2 * quad + i));

    private static MeshData Rings(Func<Vector3, Vector3> warp, params (float Radius, float Foam)[] rings)
    {
        var corners = rings.SelectMany(ring => Enumerable.Range(0, Sides + 1).Select(side => (ring, side))).ToArray();
        int[] quad = [0, Sides + 1, Sides + 2, 0, Sides + 2, 1];
        return new MeshData
        {
            Positions =
            [
                .. corners.Select(c =>
                    warp(Quaternion.Euler(0, 360f * c.side / Sides, 0) * Vector3.Forward * c.ring.Radius)
                ),
            ],
            Normals = [.. corners.Select(_ => Vector3.Up)],
            Uvs = [.. corners.Select(c => new Vector2(c.ring.Foam, 0))],
            Indices =
            [
                .. Enumerable
                    .Range(0, corners.Length - Sides - 1)
                    .Where(first => corners[first].side < Sides)
                    .SelectMany(first => quad.Select(offset => first + offset)),
            ],
        };
    }
}
