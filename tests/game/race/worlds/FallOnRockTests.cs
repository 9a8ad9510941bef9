using DariVor.Content.Kit;
using DariVor.Content.Worlds;
using static DariVor.Tests.FallTests;

namespace DariVor.Tests;

/// <summary>The rock a racer fallen into lava stands on, and the stones heaped round it.</summary>
public sealed class FallOnRockTests
{
    /// <summary>
    /// A racer that falls into lava lands on a rock that stands out of it, both feet on its top and no lava or sheet of
    /// glow over it there, and nothing of the rock over its feet: on a crust level with the lava, a paler sheet on the
    /// glare, it read as a child standing in molten lava.
    /// </summary>
    [Fact]
    public void A_racer_fallen_into_lava_stands_on_a_rock_out_of_it()
    {
        using var game = RaceIn(WorldIds.Volcano);
        game.Fall();
        var feet = Racer.CharVisualContainer.Position;
        var lava = Spot.Position.Y;
        // What the feet stand on, not the shadow laid over it.
        var meshes = Spot.GetAllInChildren<MeshRenderer>().Where(mesh => mesh.Node.Name != "Shadow");

        Assert.True(feet.Y - lava > 0.15f, $"The feet at {feet.Y:0.00}, the lava at {lava:0.00}.");
        // Nothing of it rises over the feet, into the looks at the racer, as broad as the racer, that would fade it.
        var crown = Spot.Find("Rock")!
            .GetAllInChildren<MeshRenderer>()
            .Where(mesh => mesh.Node.Name != "Shadow")
            .Max(mesh => mesh.LocalBounds.Transformed(mesh.Node.DrawMatrix).Max.Y);
        Assert.True(crown < feet.Y + 0.01f, $"The rock's crown at {crown:0.00}, the feet at {feet.Y:0.00}.");
        for (var step = 0; step <= 8; step++)
        {
            var round = step * MathF.Tau / 8;
            var under = feet + (step == 0 ? Vector3.Zero : new Vector3(MathF.Cos(round), 0, MathF.Sin(round)) * 0.3f);
            var (top, what) = meshes
                .Select(mesh =>
                {
                    var local = mesh.Node.InverseTransformPoint(under);
                    var height = mesh.Mesh.Data.TopAt(local.X, local.Z);
                    return (
                        Top: height is { } y ? mesh.Node.TransformPoint(local with { Y = y }).Y : float.MinValue,
                        mesh
                    );
                })
                .MaxBy(hit => hit.Top);
            Assert.True(
                MathF.Abs(top - feet.Y) < 0.03f,
                $"Under the feet at {feet.Y:0.00}, {what.Node.Name} at {top:0.00}."
            );
            Assert.Equal((BlendMode.Opaque, false), (what.Material.Blend, what.Material.Shading is Shading.Lava));
        }
    }

    // How far from the middle of the rock the stones of its islet stand, at the most.
    private const float Islet = 2;

    /// <summary>
    /// The rock rises out of the lava as an islet of several stones of their own heights, some over the racer's feet:
    /// one low faceted disc, level with the feet, read as a lid on the lava from the camera's low look.
    /// </summary>
    [Fact]
    public void The_rock_in_lava_is_an_islet_of_stones_of_their_own_heights()
    {
        using var game = RaceIn(WorldIds.Volcano);
        game.Fall();
        var (feet, lava) = (Racer.CharVisualContainer.Position.Y, Spot.Position.Y);
        var crowns = Spot.GetAllInChildren<MeshRenderer>()
            .Where(mesh =>
                mesh.Node.Name != "Shadow" && mesh.Material is { Blend: BlendMode.Opaque, Shading: not Shading.Lava }
            )
            .Select(mesh => mesh.LocalBounds.Transformed(mesh.Node.DrawMatrix))
            // Those heaped round the feet, not the things strewn further out on the lava.
            .Where(box => float.Hypot(box.Center.X - Spot.Position.X, box.Center.Z - Spot.Position.Z) < Islet)
            .Select(box => box.Max.Y)
            .Where(crown => crown > lava + 0.1f)
            .Order()
            .ToList();

        var heights = string.Join(", ", crowns.Select(crown => $"{crown - lava:0.00}"));
        Assert.True(crowns.Count >= 3, $"Stones over the lava: {heights}.");
        Assert.True(
            crowns[^1] - crowns[0] > 0.3f && crowns[^1] > feet + 0.3f,
            $"Over the lava: {heights}; the feet at {feet - lava:0.00}."
        );
    }
}
