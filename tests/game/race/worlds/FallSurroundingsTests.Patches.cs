using DariVor.Content.Worlds;
using static DariVor.Tests.FallTests;
using static DariVor.Tests.SeenRoundTheFallen;

namespace DariVor.Tests;

/// <summary>The tones of the ground round a fall.</summary>
public sealed partial class FallSurroundingsTests
{
    /// <summary>
    /// A dot of the land's painting spans a metre or more of it: a racer fallen beside one sees it blurred into a smear
    /// at its feet, and one of another hue than the earth reads as a stain on it, as green did on the canyon's red.
    /// </summary>
    [Fact]
    public void The_canyons_painted_land_keeps_to_its_earths_hue()
    {
        var theme = WorldList.Themes.Single(theme => theme.Id == WorldIds.Canyon);
        var (earth, pixels) = (theme.Earth!.Value, ((PixelTexture)theme.Ground.Texture!).Pixels);
        var stains = 0;
        for (var y = 0; y < pixels.Height; y++)
        {
            for (var x = 0; x < pixels.Width; x++)
            {
                var p = pixels.GetPixel(x, y);
                stains += Hues.Apart(new Color(p.Red / 255f, p.Green / 255f, p.Blue / 255f), earth) > 30 ? 1 : 0;
            }
        }
        Assert.True(stains == 0, $"{stains} pixels of another hue than the earth {earth}");
    }

    /// <summary>
    /// Seen from the camera that watches a fallen racer, the ground, the sea or the lava from the foot of the picture to
    /// past the racer is nearer than its painting repeats, and would show as one plain sheet of its colour: over a good
    /// share of it lie patches of the world's other tones, in every part of it, each of a tone that shows on it.
    /// </summary>
    [Theory]
    [InlineData(WorldIds.Canyon, 6)]
    [InlineData(WorldIds.Candy, 1)]
    [InlineData(WorldIds.Neon, 4)]
    [InlineData(WorldIds.Canyon, 14)]
    [InlineData(WorldIds.Lagoon, 1)]
    [InlineData(WorldIds.Glacier, 6)]
    [InlineData(WorldIds.Volcano, 7)]
    public void The_ground_round_a_fall_lies_in_patches_of_the_world_s_tones(string world, int layout)
    {
        // Points looked at across the picture and up it, and the parts of it, across and up, each with a patch in it.
        const int Across = 9,
            Up = 12,
            PartsAcross = 3,
            PartsUp = 2;
        using var game = FallenIn(world, layout);

        var (camera, theme, groundAt) = (Camera.Main!, game.Find<Surroundings>().Theme, GroundUnder(game));
        // The colour of a land under what is painted on it, or the deep colour of a liquid.
        var earth = theme.Earth ?? theme.Ground.Color;
        var patches = (Spot.Find("Ground cover")?.Children ?? [])
            .Where(patch => patch.ActiveInHierarchy)
            .Select(patch => patch.Require<MeshRenderer>())
            .ToList();
        foreach (var tone in patches.Select(patch => patch.Material.Color))
        {
            var shows = MathF.Max(
                MathF.Abs(tone.R - earth.R),
                MathF.Max(MathF.Abs(tone.G - earth.G), MathF.Abs(tone.B - earth.B))
            );
            Assert.True(shows * tone.A > 0.05f, $"{world}: a patch of {tone} hardly shows on {earth}.");
        }

        // Drawn under every shadow, and under all that is strewn on land: nothing strewn lies as low as a patch under it.
        var shadows = Scenes.FindAll<MeshRenderer>().Where(mesh => mesh.Node.Name is "Shadow").ToList();
        Assert.All(shadows, shadow => Assert.All(patches, patch => Assert.True(patch.SortOrder < shadow.SortOrder)));
        // Where two tones overlap, one always shows over the other, not the nearer by turns as the camera shakes.
        Assert.Equal(
            patches.Select(patch => patch.Material).Distinct().Count(),
            patches.Select(patch => patch.SortOrder).Distinct().Count()
        );
        foreach (var bit in Spot.Children.Where(thing => thing.ActiveSelf && thing.Name is "Litter" or "Underfoot"))
        {
            // Its foot, where it was made to meet the ground, and where whatever lies flat on it was laid.
            var low = bit.Position.Y;
            var under = patches.Where(patch => Lies(patch, bit.Position)).Select(patch => patch.Node.Position.Y);
            Assert.All(
                under,
                patch =>
                    Assert.True(
                        low - patch > Told * 0.9f,
                        $"{world}: {bit.Name} at {bit.Position} is drawn under a patch."
                    )
            );
        }

        // From the foot of the picture to a little past the racer's feet.
        var top = camera.WorldToScreenPoint(Racer.CharVisualContainer.Position).Y + Screen.Size.Y * 0.06f;
        var (covered, parts) = (0, new HashSet<(int, int)>());
        for (var i = 0; i < Across; i++)
        for (var j = 0; j < Up; j++)
        {
            var on = new Vector2((i + 0.5f) / Across * Screen.Size.X, (j + 0.5f) / Up * top);
            var ray = camera.ScreenPointToRay(on);
            if (!patches.Any(patch => Seen(ray.At((patch.Node.Position.Y - ray.Origin.Y) / ray.Direction.Y), patch)))
                continue;
            covered++;
            parts.Add((i * PartsAcross / Across, j * PartsUp / Up));
        }
        Assert.True(covered >= Across * Up / 4, $"{world} {layout}: {covered} of {Across * Up} points show a patch.");
        Assert.True(parts.Count == PartsAcross * PartsUp, $"{world} {layout}: patches show in {parts.Count} parts.");

        // A patch shows where its ray meets it within its outline, on the ground or the sheet under it, not sunk in it
        // nor hanging over it, and nothing of the ground or a knoll stands between it and the eye.
        bool Seen(Vector3 at, MeshRenderer patch)
        {
            // The sheet under it: the ground or a knoll, or the surface of a sea or a lava lake the racer fell into.
            var over = at.Y - MathF.Max(groundAt(at), Spot.Position.Y);
            var eye = camera.Node.Position;
            return Lies(patch, at)
                && over is >= 0 and < Hangs
                && Enumerable.Range(1, 19).Select(k => Vector3.Lerp(eye, at, k / 20f)).All(p => p.Y >= groundAt(p));
        }

        // Within the patch's outline, short of the rim over which it fades into the ground.
        static bool Lies(MeshRenderer patch, Vector3 at) =>
            patch.Mesh.Data.TopAt(Local(patch, at).X, Local(patch, at).Z) is not null;

        static Vector3 Local(MeshRenderer patch, Vector3 at) => patch.Node.InverseTransformPoint(at) / 0.9f;
    }
}
