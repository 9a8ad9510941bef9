using DariVor.Content.Worlds;
using DariVor.Features.LandingPositionIndicator;
using static DariVor.Tests.FallTests;

namespace DariVor.Tests;

/// <summary>What is laid round a racer fallen on land or into the sea, and how the camera that watches it sees that.</summary>
public sealed class FallSurroundingsTests
{
    /// <summary>
    /// In degrees from upright in the picture. The camera looks down, so that whatever stands off the middle of its view
    /// leans outwards; a few degrees pass for that, past this a tree reads as tipping over. The look sets this bound, and
    /// the trees are placed to keep within it, not the other way round.
    /// </summary>
    private const float MostLean = 6;

    /// <summary>Two falls on land, or in the sea, at two places, are not strewn round alike, as if stamped from one mould.</summary>
    [Theory]
    [InlineData(WorldIds.Candy)]
    [InlineData(WorldIds.Lagoon)]
    public void The_things_round_a_fall_lie_after_the_place(string world)
    {
        using var game = RaceIn(world);
        game.Fall();
        var first = Layout();
        game.Revive();
        new Autopilot(game).RideFor(3);
        game.Fall();
        var second = Layout();

        Assert.Equal(first.Count, second.Count);
        Assert.True(
            first.Zip(second).Count(pair => Vector3.Distance(pair.First, pair.Second) > 0.3f) > first.Count / 2
        );

        static List<Vector3> Layout() =>
            [
                .. Spot
                    .Children.Where(thing => thing.Name is "Litter" or "Trinket" or "Tree" or "Afloat")
                    .Select(at => at.LocalPosition),
            ];
    }

    /// <summary>
    /// The things that stand round a fall on land, or float round one in the sea, seen by the camera that watches the
    /// fallen, keep under the counters at the top of the revive offer: behind the race bar they would be read as part
    /// of it. They keep clear of the picture's sides too, as one cut by the edge looks like a slip of the frame, and the
    /// trees, and everything afloat, stand clear of the racer. The camera looks down on them, so that what stands far
    /// aside in its view seems to lean outwards, as if falling over: the trees and the larger floating things, tall
    /// enough for that to show, stand near enough to the middle to look upright.
    /// </summary>
    [Theory]
    [InlineData(WorldIds.Candy, false)]
    [InlineData(WorldIds.Canyon, false)]
    [InlineData(WorldIds.Neon, false)]
    [InlineData(WorldIds.Lagoon, true)]
    [InlineData(WorldIds.Glacier, true)]
    public void What_stands_round_a_fall_keeps_clear_of_the_counters_the_sides_and_the_racer(string world, bool afloat)
    {
        using var game = RaceIn(world);
        game.Fall();
        var offer = game.WaitForScreen<ReviveScreen>();
        game.Seconds(1);

        var camera = Camera.Main!;
        var counters = offer.playerProgress.RectNode.ScreenRect.Y;
        var side = Screen.Size.X * 0.04f;
        // The racer as the camera sees it: its body, whose skin's bounds are those of every pose it may take, as a box
        // of its size, and what it wears or has round its head as drawn; with a margin round it that keeps a tree from
        // seeming to touch it.
        var body = camera.ScreenRectAround(Racer.CharVisualContainer.Position + Vector3.Up * 0.8f, new(0.9f, 1.6f))!;
        var shape = Span(camera, Racer.CharVisualContainer.GetAllInChildren<MeshRenderer>(), body)!.Value;
        var gap = new Vector2(Screen.Size.X * 0.03f);
        var racer = Rect.FromCorners(shape.Min - gap, shape.Max + gap);
        var standing = Spot
            .Children.Where(thing => thing.Name is "Trinket" or "Tree" or "Afloat" && thing.ActiveSelf)
            .ToList();
        Assert.Equal(
            (3, 2),
            (standing.Count(thing => thing.Name is not "Tree"), standing.Count(thing => thing.Name is "Tree"))
        );
        foreach (var thing in standing)
        {
            var drawn = Drawn(camera, thing);
            Assert.True(
                drawn is { } seen && seen.Overlaps(new(Vector2.Zero, Screen.Size)),
                $"{thing.Name} is not seen"
            );
            var (box, why) = (drawn!.Value, $"{thing.Name} at {thing.LocalPosition} is drawn over {drawn}");
            Assert.True(box.YMax <= counters, $"{why}, under counters at {counters}");
            Assert.True(box.X >= side && box.XMax <= Screen.Size.X - side, $"{why}, past the sides");
            if (thing.Name is "Tree" || afloat)
                Assert.False(box.Overlaps(racer), $"{why}, by the racer at {shape}");
            if (thing.Name is not "Tree")
                continue;
            var (foot, head) = (
                camera.WorldToScreenPoint(thing.Position),
                camera.WorldToScreenPoint(thing.Position + Vector3.Up)
            );
            var lean = MathF.Atan2(MathF.Abs(head.X - foot.X), head.Y - foot.Y) * 180 / MathF.PI;
            Assert.True(lean < MostLean, $"{thing.Name} at {thing.LocalPosition} leans by {lean:0.0}°");
        }

        // What a thing's meshes span on the screen, its shadow left out.
        static Rect? Drawn(Camera camera, Node thing) => Span(camera, thing.GetAllInChildren<MeshRenderer>(), null);

        static Rect? Span(Camera camera, IEnumerable<MeshRenderer> meshes, Rect? from) =>
            meshes
                .Where(mesh => mesh.Node.Name != "Shadow" && mesh.Enabled && mesh is not SkinnedMeshRenderer)
                .Select(mesh => camera.ScreenRectOf(mesh.LocalBounds.Transformed(mesh.Node.WorldMatrix)))
                .OfType<Rect>()
                .Aggregate(
                    from,
                    (all, one) =>
                        all is { } some
                            ? Rect.FromCorners(Vector2.Min(some.Min, one.Min), Vector2.Max(some.Max, one.Max))
                            : one
                );
    }

    /// <summary>
    /// One shadow under a racer fallen on land: its own where that shows once it is off the tube, else the spot's.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_racer_fallen_on_land_has_one_shadow(bool markerIsShadow)
    {
        using var game = RaceIn(WorldIds.Candy, $$"""{ "DisplayAsShadow": {{(markerIsShadow ? "true" : "false")}} }""");
        game.Fall();

        var own = game.Find<PlayerBlobShadowProjectorManager>().playerBlobShadowProjectorRootTransform;
        var spots = Spot.Children.Where(child => child.Name == "Shadow" && child.ActiveSelf);
        Assert.Equal((markerIsShadow ? 0 : 1, markerIsShadow ? 1 : 0), (own.ActiveInHierarchy ? 1 : 0, spots.Count()));
    }
}
