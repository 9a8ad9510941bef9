namespace DariVor.Content.Worlds;

// The ground round the spot, seen from the camera that watches the fallen, is nearer than its painting repeats and shows
// as one plain colour up to the middle distance; so does a sea or a lava lake, but for its sheen. Soft patches of the
// world's own tones lie over it there, from the foot of the picture to well past the racer: its grain, under whatever
// else lies there.
public sealed partial class FallenSpot
{
    private const int PatchCount = 18;

    /// <summary>How far from the eye the patches lie: from the foot of the picture to the middle distance.</summary>
    private const float PatchesFrom = 2.4f,
        PatchesTo = EyeBehind + 28;

    // Each patch is about this wide for each step from the eye, so that they are seen alike at every depth; and wider
    // across the view than along it, as the ground's cover lies in the picture.
    private const float PatchSize = 0.17f,
        PatchAcross = 1.5f;

    // A patch takes this share of the picture's width on either side of its middle, with a little past its sides.
    private const float PatchesWidth = 0.5f;

    private const float PatchTone = 0.2f;

    private Color[] PatchTones => Theme.Patches ?? (IsLiquid ? [] : TonesOf(Earth));

    /// <summary>A paler and a deeper tone of a ground of this colour.</summary>
    private static Color[] TonesOf(Color ground) =>
        [Color.Lerp(ground, Color.White, PatchTone).WithAlpha(0.7f), (ground * (1 - PatchTone)).WithAlpha(0.7f)];

    private Node Patches() => Patches(PatchTones, IsLiquid, soft: IsLiquid || Theme.PatchesGlow);

    private static Node Patches(Color[] tones, bool onLiquid, bool soft)
    {
        // On a liquid clear of its surface as the foam is, and drawn before it.
        var cover = new Node("Ground cover") { LocalPosition = Vector3.Up * (onLiquid ? OverTheSurface : 0) };
        var materials = tones.Select(GroundPatch.Of).ToArray();
        for (var i = 0; i < PatchCount && materials.Length > 0; i++)
            cover.With(GroundPatch.Lay(i, materials[i % materials.Length], i % materials.Length, soft));
        return cover;
    }

    /// <summary>
    /// Spread evenly over the ground as the picture shows it, as what lies underfoot is: each a step further up the
    /// picture than the last, and turned on across it by the golden share, so that they neither bunch nor fall in rows.
    /// </summary>
    private static void SpreadPatches(Node cover, Rng rng)
    {
        var spread = rng.Value;
        foreach (var (k, patch) in cover.Children.Index())
        {
            var up = (k + rng.Range(0.2f, 0.8f)) / PatchCount;
            var fromEye = 1 / Maths.Lerp(1 / PatchesFrom, 1 / PatchesTo, up);
            var across = (2 * ((spread + k * GoldenShare) % 1) - 1) * PatchesWidth * fromEye;
            patch.LocalPosition = new(across, patch.LocalPosition.Y, fromEye - EyeBehind);
            patch.LocalEulerAngles = new(0, rng.Range(-25f, 25f), 0);
            var size = PatchSize * fromEye * rng.Range(0.8f, 1.25f);
            patch.LocalScale = new(size * PatchAcross, 1, size);
        }
    }
}
