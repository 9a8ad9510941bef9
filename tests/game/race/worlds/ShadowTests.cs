using DariVor.Content.Worlds;

namespace DariVor.Tests;

/// <summary>The shadows that ground what stands in each world.</summary>
public sealed class ShadowTests
{
    /// <summary>
    /// Shade is tinted, never black: every shadow of a world's scenery is a deeper shade of the ground it lies on, of
    /// its hue and about its strength of colour, where a patch of ink or of grey reads as a stain of soot on it. Round
    /// the head of the slide they lie on the deck; round a fall, on the bare land.
    /// </summary>
    [Fact]
    public void Every_shadow_in_a_world_is_a_shade_of_the_ground_it_lies_on()
    {
        using var game = Launch.Booted();
        foreach (var (theme, world, spot) in Worlds(game))
        {
            var lying = Shadows(world.StartEnvironment!.Node).Select(shadow => (shadow, theme.Deck));
            // A liquid has no earth, and what floats on it casts no shadow there; in lava the racer stands on a rock,
            // ashen on top, and has its shadow there.
            if ((theme.Earth ?? (theme.Ground.Shading is Shading.Lava ? (Color?)theme.Deck : null)) is { } floor)
                lying = lying.Concat(Shadows(spot).Select(shadow => (shadow, floor)));
            else
                Assert.Empty(Shadows(spot));
            var all = lying.ToList();
            Assert.True(all.Count > 4, $"{theme.Id} has {all.Count} shadows");
            foreach (var (shadow, ground) in all)
            {
                var (tint, why) = (
                    shadow.Tint,
                    $"{theme.Id}: {shadow.Node.Parent!.Name}'s shadow {shadow.Tint} on {ground}"
                );
                Assert.InRange(tint.A, 0.2f, 0.8f);
                // A near-white ground has hardly a hue to keep: the sky's blue in its shade is all it shows.
                Assert.True(
                    Hues.Saturation(ground) < 0.25f || Hues.Apart(tint, ground) < 20,
                    $"{why} is of another hue"
                );
                Assert.True(Hues.Saturation(tint) > 0.8f * Hues.Saturation(ground), $"{why} is grey");
                Assert.True(Value(tint) > 0.35f * Value(ground) && Value(tint) < 0.9f * Value(ground), $"{why}");
            }
        }
    }

    /// <summary>
    /// Whatever has a shadow stands on it, its foot over the middle: a shape set off its own centre floats beside its
    /// shadow. The trinkets at the head of the slide, and what stands round a fall, turned at random about it.
    /// </summary>
    [Fact]
    public void What_stands_in_a_world_stands_on_its_shadow()
    {
        using var game = Launch.Booted();
        foreach (var (theme, world, spot) in Worlds(game))
        {
            var deck = world.StartEnvironment!.Node.Find("Start deck")!;
            foreach (var shadow in Shadows(deck).Concat(Shadows(spot)))
            {
                var owner = shadow.Node.Parent!;
                var points = owner
                    .GetAllInChildren<MeshRenderer>(includeInactive: true)
                    .Where(mesh => mesh.Node.Name != "Shadow")
                    .SelectMany(mesh => mesh.Mesh.Data.Positions.Select(mesh.Node.TransformPoint))
                    .ToList();
                if (points.Count == 0)
                    continue;
                // Its foot: what of it is within a hand of the ground or under it, as a span on it. A thing may stand on
                // more than one (a parasol's pole and the towel by it); the shadow's middle lies within what they span,
                // give or take a tenth of the shadow.
                var foot = points.Where(point => point.Y < shadow.Node.Position.Y + 0.05f).ToList();
                var (middle, give) = (shadow.Node.Position, shadow.Node.WorldScale.X / 10);
                var (least, most) = (
                    new Vector2(foot.Min(point => point.X), foot.Min(point => point.Z)) - new Vector2(give),
                    new Vector2(foot.Max(point => point.X), foot.Max(point => point.Z)) + new Vector2(give)
                );
                Assert.True(
                    middle.X >= least.X && middle.X <= most.X && middle.Z >= least.Y && middle.Z <= most.Y,
                    $"{theme.Id}: {owner.Name}'s shadow at {middle} is off its foot, from {least} to {most}"
                );
            }
        }
    }

    /// <summary>Each world in turn, loaded, with the spot that is laid out round a fall.</summary>
    private static IEnumerable<(WorldTheme Theme, WorldEnvironment World, Node FallenSpot)> Worlds(Playtest game)
    {
        foreach (var theme in WorldList.Themes)
        {
            WorldManager.Instance.LoadWorldEnvironment(theme.Id);
            game.Seconds(1);
            var world = WorldManager.Instance.Environment!;
            yield return (theme, world, world.FinishEnvironment!.Node.Find("Fallen spot")!);
        }
    }

    private static IEnumerable<MeshRenderer> Shadows(Node scenery) =>
        scenery.GetAllInChildren<MeshRenderer>(includeInactive: true).Where(renderer => renderer.Node.Name == "Shadow");

    private static float Value(Color color) => MathF.Max(color.R, MathF.Max(color.G, color.B));
}
