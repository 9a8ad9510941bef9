namespace DariVor.Content.Kit;

/// <summary>The soft patch that grounds whatever stands. Its renderer's tint can recolour or fade it.</summary>
/// <remarks>
/// Shade is the colour of what it falls on, deeper and a little cooler, as shade under a blue sky is: a dark patch
/// laid over a bright ground reads as a stain of soot. Where the ground is not known, as under a marker that lies on
/// whatever it meets, it is a faint shade of ink.
/// </remarks>
public static class BlobShadow
{
    private const int Sides = 16;

    /// <summary>How far a shadow or a patch lies over the ground under it, to keep clear of it.</summary>
    public const float Lift = 0.02f;

    private static readonly (float Radius, float Alpha)[] Rings = [(0, 1), (0.55f, 0.85f), (0.8f, 0.35f), (1, 0)];
    private static readonly Mesh Mesh = Soft(_ => 1, Rings);

    // A patch of ground keeps its tone further out than a shadow does, and fades over a narrow rim: ground of another
    // tone, not a haze over it.
    private static readonly (float Radius, float Alpha)[] PatchRings = [(0, 1), (0.8f, 1), (0.92f, 0.6f), (1, 0)];

    // On water a patch fades from its middle out: a stretch of another tone in it, which has no shore.
    private static readonly (float Radius, float Alpha)[] PoolRings = [(0, 1), (0.35f, 0.9f), (0.7f, 0.45f), (1, 0)];
    private static readonly Material Material = Material.Unlit with { Blend = BlendMode.Alpha };
    private static readonly Color Shade = Palette.Ink.WithAlpha(0.32f);

    // How much of the ground's light the shade keeps, by channel: the blue least dimmed, as the sky lights the shade.
    private static readonly Color Dimmed = new(0.56f, 0.54f, 0.6f);
    private const float Opacity = 0.62f;

    /// <summary>The tint of a shadow on ground of this colour: a deeper, cooler shade of it.</summary>
    public static Color On(Color ground) => (ground * Dimmed).WithAlpha(Opacity);

    /// <summary>A shadow lying flat at its parent's origin, on ground of the colour given.</summary>
    public static Node Create(float radius, Color ground) => Lay(radius, On(ground));

    /// <summary>A shadow lying flat at its parent's origin, where what lies under it is not known.</summary>
    public static Node Create(float radius) => Lay(radius, Shade);

    // Patches of a tone of the ground, laid flat and soft-edged over it as a shadow is, but under every shadow: each of
    // an uneven outline of its own, about 1 in radius, so that a few of them turned and sized apart never look stamped.
    private static readonly Mesh[] Patches = Outlines(PatchRings),
        Pools = Outlines(PoolRings);

    private static Mesh[] Outlines((float Radius, float Alpha)[] rings) =>
        [
            .. Enumerable
                .Range(0, 3)
                .Select(look =>
                    Soft(
                        turn =>
                            1
                            + 0.22f * MathF.Sin(2 * turn + look * 1.9f)
                            + 0.14f * MathF.Sin(3 * turn + look * 2.7f)
                            + 0.07f * MathF.Sin(5 * turn + look),
                        rings
                    )
                ),
        ];

    /// <summary>
    /// The material of patches of a tone of the ground, its alpha how strongly they show: the tone is the material's,
    /// so that the tint is left whole for what fades whatever stands in the way. Share it among the patches of a tone.
    /// </summary>
    public static Material PatchOf(Color tone) => Material with { Color = tone };

    /// <summary>
    /// A patch of ground, or of water, of another tone, lying flat at its parent's origin. Patches of one tone lie over
    /// those of the tones before it, whatever their distances: where two overlap, which shows never swaps as they move.
    /// </summary>
    public static Node Patch(int look, Material tone, int toneIndex, bool onWater) =>
        new Node("Patch") { LocalPosition = new(0, Lift, 0) }.With(
            new MeshRenderer
            {
                Mesh = (onWater ? Pools : Patches)[look % Patches.Length],
                Material = tone,
                SortOrder = -2 - ToneLayers + Math.Min(toneIndex, ToneLayers - 1),
            }
        );

    // The patch tones given their own order; any past them share the last.
    private const int ToneLayers = 4;

    private static Node Lay(float radius, Color tint) =>
        new Node("Shadow") { LocalPosition = new(0, Lift, 0), LocalScale = new(radius) }.With(
            new MeshRenderer
            {
                Mesh = Mesh,
                Material = Material,
                Tint = tint,
                SortOrder = -1,
            }
        );

    // Opaque in the middle and fading out towards its edge, which lies as far out as the outline gives for each
    // direction round it, in radians from +Z.
    private static Mesh Soft(Func<float, float> edge, (float Radius, float Alpha)[] rings)
    {
        var reach = Enumerable.Range(0, Sides).Max(side => edge(MathF.Tau * side / Sides));
        return new(new Bounds(new(-reach, 0, -reach), new(reach, 0, reach)), () => Build(edge, rings));
    }

    private static MeshData Build(Func<float, float> edge, (float Radius, float Alpha)[] rings)
    {
        var corners = rings.SelectMany(ring => Enumerable.Range(0, Sides + 1).Select(side => (ring, side))).ToArray();
        int[] quad = [0, Sides + 1, Sides + 2, 0, Sides + 2, 1];
        return new MeshData
        {
            Positions =
            [
                .. corners.Select(c =>
                    Quaternion.Euler(0, 360f * c.side / Sides, 0)
                    * Vector3.UnitZ
                    * c.ring.Radius
                    * edge(MathF.Tau * (c.side % Sides) / Sides)
                ),
            ],
            Normals = [.. corners.Select(_ => Vector3.UnitY)],
            Colors = [.. corners.Select(c => Color.White.WithAlpha(c.ring.Alpha))],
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
