namespace DariVor.Content.Kit;

/// <summary>
/// A patch of the ground, or of a sea, of another tone: laid flat and soft-edged on it as a shadow is, but under every
/// shadow.
/// </summary>
public static class GroundPatch
{
    // A patch of ground keeps its tone further out than a shadow does, and fades over a narrow rim: ground of another
    // tone, not a haze over it.
    private static readonly (float Radius, float Alpha)[] PatchRings = [(0, 1), (0.8f, 1), (0.92f, 0.6f), (1, 0)];

    // On water a patch fades from its middle out: a stretch of another tone in it, which has no shore; so does a glow.
    private static readonly (float Radius, float Alpha)[] PoolRings = [(0, 1), (0.35f, 0.9f), (0.7f, 0.45f), (1, 0)];

    // Patches of a tone of the ground, laid flat and soft-edged over it as a shadow is, but under every shadow: each of
    // an uneven outline of its own, about 1 in radius, so that a few of them turned and sized apart never look stamped.
    // The patch tones given their own order; any past them share the last.
    private const int ToneLayers = 4;

    private static readonly Mesh[] Patches = Outlines(PatchRings),
        Pools = Outlines(PoolRings);

    private static Mesh[] Outlines((float Radius, float Alpha)[] rings) =>
        [
            .. Enumerable
                .Range(0, 3)
                .Select(look =>
                    SoftDisc.Of(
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
    public static Material Of(Color tone) => SoftDisc.Material with { Color = tone };

    /// <summary>
    /// A patch of ground, or of water or glow, of another tone, lying flat at its parent's origin. Patches of one tone lie over
    /// those of the tones before it, whatever their distances: where two overlap, which shows never swaps as they move.
    /// </summary>
    public static Node Lay(int look, Material tone, int toneIndex, bool soft) =>
        new Node("Patch") { LocalPosition = new(0, BlobShadow.Lift, 0) }.With(
            new MeshRenderer
            {
                Mesh = (soft ? Pools : Patches)[look % Patches.Length],
                Material = tone,
                SortOrder = -2 - ToneLayers + Math.Min(toneIndex, ToneLayers - 1),
            }
        );
}
