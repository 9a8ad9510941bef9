using DariVor.Content.Worlds;
using static DariVor.Tests.FallTests;
using static DariVor.Tests.SeenRoundTheFallen;

namespace DariVor.Tests;

/// <summary>Falls beside the finish pool and on its island.</summary>
public sealed partial class FallSurroundingsTests
{
    /// <summary>
    /// Nothing that stands round the pool looms behind the counters over a racer fallen into the sea beside the pool's
    /// island, as nothing round the track does: the stands, the gate, the flags, the palms and the landmarks, laid to
    /// be seen from the slide above, rise close in front of a camera down there. On a track that runs at its pool from far off, flights over the rim at these
    /// places and to that side come down there, before the flags and a palm. What lies flat round the pool, and the
    /// beacon high over it, are not in the way.
    /// </summary>
    [Theory]
    [InlineData(300, 1)]
    [InlineData(320, -1)]
    [InlineData(330, 1)]
    public void Nothing_by_the_pool_looms_behind_the_counters_over_a_racer_fallen_beside_it(float along, float side)
    {
        using var game = Launch.Booted();
        game.RelaunchAtCup(1, 1);
        game.WithoutBoxes();
        game.StartRace();
        BareTrack.Relay(BareTrack.RunningAtThePool);
        var pilot = new Autopilot(game);
        pilot.RideUntil(() => Autopilot.Distance >= along);
        pilot.JumpTheRim(side);
        var offer = game.WaitForScreen<ReviveScreen>();
        game.Seconds(1.5f);

        var pool = WorldManager.Instance.Environment!.FinishEnvironment!.Node.Find("Pool side")!;
        var apart = Racer.charRigidContainer.Position - GameManager.Instance.poolController!.PoolWater.Position;
        Assert.InRange(float.Hypot(apart.X, apart.Z), 0, 40);
        var (camera, counters) = (Camera.Main!, offer.playerProgress.RectNode.ScreenRect.Y);
        foreach (
            var thing in pool.Children.Where(part => part.Name is not ("Island" or "Water" or "Basin" or "Beacon"))
        )
        {
            foreach (var mesh in thing.GetAllInChildren<MeshRenderer>().Where(mesh => mesh.Node.ActiveInHierarchy))
            {
                var seen = SceneOnScreen.Outlined(camera, mesh.Node);
                if (seen.Width == 0 || seen.Max.X <= 0 || seen.Min.X >= Screen.Size.X)
                    continue;
                Assert.True(
                    seen.Max.Y <= counters,
                    $"{mesh.Node.Path} at {seen} rises behind the counters, over {counters}."
                );
            }
        }
    }

    /// <summary>
    /// A glide let go some 30 m short of the pool's middle comes down on its island, beside the water, where the ground
    /// that ends a fall lies under the island's top. All through the offer the racer stands on that top, whole and in the middle of the
    /// picture, and the island is drawn solid round it: stood on the ground under it, the racer was seen only through
    /// the island, faded to a pale veil, or not at all.
    /// </summary>
    [Theory]
    [InlineData(WorldIds.Glacier, 1)]
    [InlineData(WorldIds.Volcano, 1)]
    public void A_racer_come_down_on_the_pools_island_stands_on_its_top_in_view(string world, int seed)
    {
        using var game = RaceIn(world, seed: seed);
        game.WithoutBoxes();
        var pilot = new Autopilot(game);
        pilot.JumpInto(game.Find<MidAirCollectableController>().Node, () => Racer.isGliderOpened);
        pilot.GlideAtThePool(shortOf: 30);
        pilot.Idle(() => !Racer.CharacterAlive);
        game.WaitForScreen<ReviveScreen>();

        var island = WorldManager.Instance.Environment!.FinishEnvironment!.Node.Find("Pool side")!.Find("Island")!;
        var parts = island.GetAllInChildren<MeshRenderer>().ToList();
        var top = parts.Max(part => part.LocalBounds.Transformed(part.Node.WorldMatrix).Max.Y);
        var deckTop = parts.Single(part => part.Node.Name is "Top");
        var deck = deckTop.LocalBounds.Transformed(deckTop.Node.WorldMatrix);
        var at = island.InverseTransformPoint(Racer.charRigidContainer.Position);
        Assert.InRange(float.Hypot(at.X, at.Z), 18, 40);
        var scenery = game.Find<SeeThroughScenery>();
        for (var frame = 0; frame < 180; frame++, game.Frames())
        {
            var feet = Racer.CharVisualContainer.Position.Y;
            Assert.True(
                MathF.Abs(feet - top) < 0.02f,
                $"{frame}: the feet at {feet:0.00}, the island's top at {top:0.00}"
            );
            foreach (var part in parts)
                Assert.True(scenery.FadeOf(part).Goal == 1, $"{frame}: {part.Node.Path} fades, {scenery.FadeOf(part)}");
            var seen = Camera.Main!.WorldToViewportPoint(Racer.Middle);
            Assert.True(
                seen is { X: > 0.3f and < 0.7f, Y: > 0.2f and < 0.8f, Z: > 0 },
                $"{frame}: the racer at {seen} in the picture"
            );
            // Grounded as on land: its shadow right under it, and patches of another tone on the deck round it, all
            // lying on the top, none in the air past its edge nor under it.
            var lying = Scenes
                .FindAll<MeshRenderer>()
                .Where(mesh => mesh.Node.ActiveInHierarchy && mesh.Node.Name is "Shadow" or "Patch")
                .ToLookup(mesh => mesh.Node.Name, mesh => mesh.Node.Position);
            var body = Racer.charRigidContainer.Position;
            Assert.Contains(
                lying["Shadow"],
                shadow => float.Hypot(shadow.X - body.X, shadow.Z - body.Z) < 0.2f && MathF.Abs(shadow.Y - top) < 0.05f
            );
            Assert.NotEmpty(lying["Patch"]);
            Assert.All(
                lying["Patch"],
                patch =>
                    Assert.True(
                        patch.Y - top is >= 0 and < 0.05f && deck.Contains(patch with { Y = deck.Center.Y }),
                        $"{frame}: a patch at {patch}, the deck's top at {top:0.00} within {deck}"
                    )
            );
        }
    }
}
