using DariVor.Content.Kit;
using DariVor.Content.Worlds;
using static DariVor.Tests.FallTests;

namespace DariVor.Tests;

/// <summary>What lies round a racer fallen into the sea or into lava, and how the camera that watches it sees that.</summary>
public sealed class FallInLiquidTests
{
    /// <summary>
    /// The foam round a racer in the sea, and the cooled lava round the rock one stands on in lava with the glow at the
    /// rock's foot, shade off to nothing at their edge, or they would stand on the liquid as a disc with an edge; and what
    /// lies under the racer reaches in to it, or its middle shows as a hole. Lava is a glare already: the cooled lava
    /// darkens it, where a glow would blow the racer out in light.
    /// </summary>
    [Theory]
    [InlineData(WorldIds.Lagoon, "Foam")]
    [InlineData(WorldIds.Volcano, "Cooling", "Glow")]
    public void What_lies_round_a_racer_in_a_liquid_has_no_edge(string world, string under, params string[] over)
    {
        using var game = RaceIn(world);
        game.Fall();

        foreach (var name in over.Prepend(under))
        {
            var disc = Spot.Find(name)!.Require<MeshRenderer>();
            var data = disc.Mesh.Data;
            var alphas = data
                .Positions.Zip(data.Colors!, (at, color) => (Reach: float.Hypot(at.X, at.Z), color.A))
                .ToList();
            var rim = alphas.Max(vertex => vertex.Reach);
            Assert.NotEqual(BlendMode.Opaque, disc.Material.Blend);
            Assert.All(alphas.Where(vertex => vertex.Reach > rim - 1e-3f), vertex => Assert.True(vertex.A < 0.01f));
            if (name == under)
                Assert.All(alphas.Where(vertex => vertex.Reach < 1e-3f), vertex => Assert.True(vertex.A > 0.5f));
        }
        if (world == WorldIds.Volcano)
        {
            var cooled = Spot.Find(under)!.Require<MeshRenderer>().Material;
            var lava = Material.Lava;
            Assert.Equal(BlendMode.Alpha, cooled.Blend);
            Assert.True(Brightness(cooled.Color) < Brightness(lava.Accent), $"{cooled.Color} over {lava.Accent}");
        }

        static float Brightness(Color color) => color.R + color.G + color.B;
    }

    /// <summary>
    /// What a fallen racer stands in or on lies under it, where the camera that watches it looks down on it: the foam
    /// round it in the sea and the rock it stands on in lava are never faded as if they stood in the way, which left the
    /// foam a ghost on the water and would let the lava's glare through the rock.
    /// </summary>
    [Theory]
    [InlineData(WorldIds.Lagoon)]
    [InlineData(WorldIds.Glacier)]
    [InlineData(WorldIds.Volcano)]
    public void What_a_fallen_racer_stands_in_is_never_faded(string world)
    {
        using var game = RaceIn(world);
        game.Fall();
        var sheets = Spot.GetAllInChildren<MeshRenderer>();
        Assert.NotEmpty(sheets);
        for (var frame = 0; frame < 120; frame++, game.Frames())
            Assert.All(
                sheets,
                sheet => Assert.True(sheet.DrawnTint.A == sheet.Tint.A, $"{sheet.Node.Name} at {sheet.DrawnTint.A}")
            );
    }

    /// <summary>
    /// A racer that came down within an island is looked at through it, faded out, and the island's middle lies beyond
    /// the racer: what lies round the racer is drawn before the island all the same, or the island's veil, drawn first,
    /// would keep the foam and the rings from showing through it.
    /// </summary>
    [Fact]
    public void What_lies_round_a_racer_in_the_sea_is_drawn_before_an_island_it_came_down_within()
    {
        using var game = RaceIn(WorldIds.Glacier);
        game.Fall();
        var camera = Camera.Main!;
        var racer = Racer.charRigidContainer.Position;
        var beyond = Vector3.Normalize((racer - camera.Node.Position) with { Y = 0 });
        var island = Shapes.Box(60, 3, 60, 0).ToNode("Floe", Material.Lit).Spawn();
        island.Position = racer + beyond * 20;
        game.Frames(30);

        var queue = new RenderQueue();
        queue.Gather(camera.DrawView, camera.CullingMask, camera.DetailRange);
        var drawn = queue.Items.ToArray().Select(item => item.Renderer).ToList();
        var floe = island.Require<MeshRenderer>();
        Assert.True(floe.DrawnTint.A < 0.1f, $"the island is left at {floe.DrawnTint.A:0.00}");
        var round = drawn.Where(renderer => renderer.Node.IsWithin(Spot)).ToList();
        Assert.NotEmpty(round);
        Assert.All(round, renderer => Assert.True(drawn.IndexOf(renderer) < drawn.IndexOf(floe), renderer.Node.Name));
    }

    /// <summary>
    /// Round an island the shore is a sheet of its own over the open sea: a racer that comes down on one wades in it, to
    /// its knees under that sheet, and not in a higher one beside it, or in a ring whose island it is inside of, where its
    /// feet would stand over the water under it. That ring is put away while the racer lies there: its island fades
    /// out as the camera looks through it, and its surf would lie round the racer as a pale sheet with nothing in it.
    /// </summary>
    [Fact]
    public void In_the_sea_the_racer_wades_in_the_sheet_of_water_under_it()
    {
        using var game = RaceIn(WorldIds.Lagoon);
        game.Seconds(1);
        // Shaped as the shores round the islands are, of radius 2, and laid round the racer where it comes down: on the
        // water of the first only. The world's own rings are put away, for the racer may be on the open water of the
        // ring round an island nearby, higher than these.
        var rings = Spot
            .Root.GetAllInChildren<MeshRenderer>()
            .Where(renderer => renderer.Node.Name == "Shore")
            .ToList();
        var shore = rings[0].Mesh;
        rings.ForEach(ring => ring.Node.SetActive(false));
        var sea = Racer.charRigidContainer.Position;
        var ground = Spot.Parent!.Position.Y + FatalGround.Level;
        var under = Sheet(sea with { X = sea.X + 2.5f, Y = ground + 0.5f }, shore);
        Sheet(sea with { X = sea.X - 4.5f, Y = ground + 1 }, shore);
        var island = Sheet(sea with { Z = sea.Z + 0.5f, Y = ground + 1.5f }, shore);
        PlayerController.Instance.GameOver();

        Assert.Equal(under.Position.Y, Spot.Position.Y, 0.01f);
        Assert.Equal(under.Position.Y - FallenSpot.Wading, Racer.CharVisualContainer.Position.Y, 0.01f);
        // The camera looks through an island the racer came down within, and its surf is put away with it.
        Assert.True(under.ActiveSelf);
        Assert.False(island.ActiveSelf);
        GameManager.Instance.DoRevive();
        game.Frames();
        Assert.True(island.ActiveSelf);

        static Node Sheet(Vector3 place, Mesh shore)
        {
            // Laid in the world beside the spot, where its own shores are.
            var sheet = new Node("Shore") { LocalScale = new(2) }.With(
                new MeshRenderer { Mesh = shore, Material = Material.Lit }
            );
            Spot.Parent!.Parent!.With(sheet);
            sheet.Position = place;
            return sheet;
        }
    }
}
