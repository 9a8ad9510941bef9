using DariVor.Content.Worlds;
using static DariVor.Tests.FallTests;
using static DariVor.Tests.SeenRoundTheFallen;

namespace DariVor.Tests;

/// <summary>What is laid round a racer fallen on land or into the sea, and how the camera that watches it sees that.</summary>
public sealed partial class FallSurroundingsTests
{
    /// <summary>
    /// In degrees from upright in the picture. The camera looks down, so that whatever stands upright off the middle of
    /// its view seems to lean outwards, as if falling over: the trees are stood so as to look upright, and a degree is
    /// all that the camera's settling after the fall may leave of a lean.
    /// </summary>
    private const float MostLean = 1;

    /// <summary>
    /// Falls in each world off a few layouts of the track, each coming down elsewhere and seen from another angle; among
    /// them those where the camera looks from furthest off or nearest, and where the things turn their widest.
    /// </summary>
    private static readonly (string World, int[] Layouts)[] Spread =
    [
        (WorldIds.Candy, [1, 2, 3, 6, 7, 10]),
        (WorldIds.Canyon, [5, 6, 8, 12, 14, 16, 17]),
        (WorldIds.Neon, [5, 6, 11, 13, 18, 19]),
        (WorldIds.Lagoon, [1, 4, 6, 7, 12, 16]),
        (WorldIds.Glacier, [3, 6, 8, 14, 16, 19]),
        (WorldIds.Volcano, [1, 4, 6, 7, 12, 16]),
    ];

    public static TheoryData<string, int> Falls
    {
        get
        {
            var falls = new TheoryData<string, int>();
            foreach (var (world, layouts) in Spread)
            {
                foreach (var layout in layouts)
                    falls.Add(world, layout);
            }
            return falls;
        }
    }

    /// <summary>
    /// Two falls on land, in the sea or in lava, at two places, are not strewn round alike, as if stamped from one mould.
    /// </summary>
    [Theory]
    [InlineData(WorldIds.Candy)]
    [InlineData(WorldIds.Lagoon)]
    [InlineData(WorldIds.Volcano)]
    public void The_things_round_a_fall_lie_after_the_place(string world)
    {
        using var game = RaceIn(world);
        game.Fall();
        var first = Layout();
        game.Revive();
        // In the sea and in lava each thing takes one of two depths and the five one side, so that two places lay three
        // of them alike about one time in four: the second fall is taken where none of these worlds does.
        new Autopilot(game).RideFor(6);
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
    /// The camera that watches the fallen looks across the ground, not down at it: the world's horizon, where its set
    /// pieces stand and over which the slide runs, shows between the counters and the offer's button, and so does the
    /// racer's head, in front of it.
    /// </summary>
    [Theory]
    [InlineData(WorldIds.Candy, 1)]
    [InlineData(WorldIds.Lagoon, 1)]
    [InlineData(WorldIds.Canyon, 7)]
    public void The_fallen_racer_is_seen_against_the_world_it_fell_from(string world, int layout)
    {
        using var game = RaceIn(world, seed: layout);
        game.Fall();
        var offer = game.WaitForScreen<ReviveScreen>();
        game.Seconds(1);

        var camera = Camera.Main!;
        var ahead = camera.Node.Forward with { Y = 0 };
        var horizon = camera.WorldToScreenPoint(camera.Node.Position + Vector3.Normalize(ahead) * camera.Far / 2).Y;
        var (button, counters) = (
            offer.rvReviveButton.RectNode.ScreenRect.YMax,
            offer.playerProgress.RectNode.ScreenRect.Y
        );
        Assert.InRange(horizon, button, counters);
        var head = camera.WorldToScreenPoint(Racer.CharVisualContainer.Position + Vector3.Up * 1.6f).Y;
        Assert.InRange(head, button, counters);
    }

    /// <summary>
    /// Of the towers and the lowland round the track, laid to be seen from the slide, none rises behind the counters at
    /// the top of the view of the fallen, as a dark mass or a faded column, wherever the fall comes down.
    /// </summary>
    [Theory]
    [MemberData(nameof(Falls))]
    public void Nothing_round_the_track_looms_behind_the_counters_over_the_fallen(string world, int layout)
    {
        using var game = RaceIn(world, seed: layout);
        game.Fall();
        var offer = game.WaitForScreen<ReviveScreen>();
        // Once the camera has come to rest on the fallen, as the picture stands for the rest of the offer.
        game.Seconds(1.5f);

        var camera = Camera.Main!;
        var counters = offer.playerProgress.RectNode.ScreenRect.Y;
        foreach (var thing in game.Find<Surroundings>().Standing.Where(thing => thing.ActiveInHierarchy))
        {
            var seen = SceneOnScreen.Outlined(camera, thing);
            if (seen.Width == 0 || seen.Max.X <= 0 || seen.Min.X >= Screen.Size.X)
                continue;
            Assert.True(seen.Max.Y <= counters, $"{thing.Name} at {seen} rises behind the counters, over {counters}.");
        }
    }

    /// <summary>
    /// The things that stand round a fall on land, or float round one in the sea or stand out of the lava, seen by the camera that watches the
    /// fallen, frame the racer: each is seen whole within the picture, under the counters at the top of the revive
    /// offer (behind the race bar it would be read as part of it), clear of every word, button and bar of the offer, and
    /// clear of the racer and the stars over its head. Trees stand upright in the picture. Wherever the fall comes down.
    /// </summary>
    [Theory]
    [MemberData(nameof(Falls))]
    public void What_stands_round_a_fall_frames_the_racer_clear_of_the_offer(string world, int layout)
    {
        using var game = RaceIn(world, seed: layout);
        game.Fall();
        var offer = game.WaitForScreen<ReviveScreen>();
        game.Seconds(1);

        var camera = Camera.Main!;
        var counters = offer.playerProgress.RectNode.ScreenRect.Y;
        var gap = Screen.Size.X * 0.03f;
        var picture = new Rect(Vector2.Zero, Screen.Size).Grown(-Screen.Size.X * 0.04f);
        // The racer as the camera sees it: its body, whose skin's bounds are those of every pose it may take, as a box
        // of its size, and what it wears or has round its head as drawn, the stars among it; with a margin round it
        // that keeps a thing from seeming to touch it.
        var body = camera.ScreenRectAround(Racer.CharVisualContainer.Position + Vector3.Up * 0.8f, new(0.9f, 1.6f))!;
        var racer = Span(camera, Racer.CharVisualContainer.GetAllInChildren<MeshRenderer>(), body)!.Value.Grown(gap);
        var shown = Shown(offer).ToList();
        var standing = Spot
            .Children.Where(thing => thing.Name is "Trinket" or "Tree" or "Afloat" && thing.ActiveSelf)
            .ToList();
        // On land a tree on either side and one further off; in the sea or in lava a larger thing on either side.
        Assert.Equal(
            (3, world is WorldIds.Lagoon or WorldIds.Glacier or WorldIds.Volcano ? 2 : 3),
            (standing.Count(thing => thing.Name is not "Tree"), standing.Count(thing => thing.Name is "Tree"))
        );
        // Nor over one another: a tree seen growing out of a ball reads as two things dropped on one spot.
        var boxes = standing.Select(thing => (thing, box: Drawn(camera, thing))).ToList();
        foreach (var (i, (one, box)) in boxes.Index())
        {
            foreach (var (other, otherBox) in boxes.Skip(i + 1))
            {
                Assert.False(
                    box is { } a && otherBox is { } b && a.Overlaps(b),
                    $"{world} {layout}: {one.Name} at {one.LocalPosition} over {box} is drawn over {other.Name} at {other.LocalPosition} over {otherBox}"
                );
            }
        }
        foreach (var thing in standing)
        {
            var drawn = Drawn(camera, thing);
            var why = $"{world} {layout}: {thing.Name} at {thing.LocalPosition} is drawn over {drawn}";
            Assert.True(
                drawn is { } seen && picture.Contains(seen.Min) && picture.Contains(seen.Max),
                $"{why}, past the picture's edge {picture}"
            );
            var box = drawn!.Value;
            Assert.True(box.YMax <= counters, $"{why}, under counters at {counters}");
            Assert.False(box.Overlaps(racer), $"{why}, by the racer at {racer}");
            foreach (var (part, at) in shown)
                Assert.False(box.Overlaps(at.Grown(gap)), $"{why}, by the offer's {part} at {at}");
            if (thing.Name is not "Tree")
                continue;
            var axis = thing.GetAllInChildren<MeshRenderer>().First(mesh => mesh.Node.Name != "Shadow").Node.Up;
            var (foot, head) = (
                camera.WorldToScreenPoint(thing.Position),
                camera.WorldToScreenPoint(thing.Position + axis)
            );
            var lean = MathF.Atan2(MathF.Abs(head.X - foot.X), head.Y - foot.Y) * 180 / MathF.PI;
            Assert.True(lean < MostLean, $"{why}, leaning by {lean:0.0}°");
        }
    }
}
