using DariVor.Content.Worlds;
using static DariVor.Tests.FallTests;
using static DariVor.Tests.SeenRoundTheFallen;

namespace DariVor.Tests;

/// <summary>What is strewn on the ground round a fall.</summary>
public sealed partial class FallSurroundingsTests
{
    /// <summary>
    /// The ground between the camera and a racer fallen on land lies under the offer's words over a third of the picture:
    /// it is strewn as the ground round the racer is, smaller nearer the camera, not left a bare sheet. Counted as seen:
    /// in that part of the picture, standing clear over the ground under it, or over the knoll there, by more than the
    /// picture tells apart, with no knoll across the sight of it; and spread over that part, not bunched in a corner.
    /// </summary>
    [Theory]
    [InlineData(WorldIds.Canyon, 6)]
    [InlineData(WorldIds.Candy, 1)]
    [InlineData(WorldIds.Neon, 4)]
    [InlineData(WorldIds.Neon, 7)]
    [InlineData(WorldIds.Canyon, 14)]
    [InlineData(WorldIds.Candy, 7)]
    public void The_ground_under_the_offer_is_strewn_too(string world, int layout)
    {
        // The part of the picture under the offer, in cells across it and up it, each of which has a thing in it.
        const int Across = 3,
            Up = 2;
        using var game = FallenIn(world, layout);

        var camera = Camera.Main!;
        var groundAt = GroundUnder(game);
        // From a little under the racer's feet to the foot of the picture.
        var under = camera.WorldToScreenPoint(Racer.CharVisualContainer.Position).Y - Screen.Size.Y * 0.05f;
        var cells = new HashSet<(int, int)>();
        var seen = 0;
        foreach (var bit in Spot.Children.Where(thing => thing.ActiveSelf).Select(thing => thing.Get<MeshRenderer>()))
        {
            if (bit is null || camera.WorldToScreenPoint(bit.Node.Position) is not { Z: > 0 } on)
                continue;
            if (on.Y is <= 0 || on.Y >= under || on.X is <= 0 || on.X >= Screen.Size.X)
                continue;
            var top = bit.LocalBounds.Transformed(bit.Node.WorldMatrix).Max.Y;
            if (top < groundAt(bit.Node.Position) + Told)
                continue;
            var (eye, at) = (camera.Node.Position, bit.Node.Position with { Y = top });
            if (Enumerable.Range(1, 19).Select(i => Vector3.Lerp(eye, at, i / 20f)).Any(p => p.Y < groundAt(p)))
                continue;
            seen++;
            cells.Add(((int)(on.X / Screen.Size.X * Across), (int)(on.Y / under * Up)));
        }
        Assert.True(seen >= 16, $"{world} {layout}: only {seen} things are seen under the offer.");
        Assert.True(
            cells.Count == Across * Up,
            $"{world} {layout}: the things under the offer lie in {cells.Count} cells."
        );
    }

    /// <summary>
    /// Of the small things strewn round a racer fallen on land, none that the camera faces lies in the ground: not in a
    /// knoll it was strewn over, nor right on the ground, where it is drawn by turns with it.
    /// </summary>
    [Theory]
    [InlineData(WorldIds.Candy, 1)]
    [InlineData(WorldIds.Canyon, 4)]
    [InlineData(WorldIds.Neon, 7)]
    [InlineData(WorldIds.Neon, 19)]
    public void Nothing_strewn_round_a_fall_lies_in_the_ground(string world, int layout)
    {
        using var game = FallenIn(world, layout);

        var (camera, groundAt) = (Camera.Main!, GroundUnder(game));
        var buried = Spot
            .Children.Where(thing => thing.ActiveSelf && thing.Name is "Litter" or "Underfoot")
            .Select(thing => thing.Require<MeshRenderer>())
            .Where(bit => camera.WorldToScreenPoint(bit.Node.Position).Z > 0)
            .Where(bit => bit.LocalBounds.Transformed(bit.Node.WorldMatrix).Max.Y < groundAt(bit.Node.Position) + Told)
            .Select(bit => bit.Node.Position)
            .ToList();
        Assert.Empty(buried);
    }

    /// <summary>
    /// Each small thing strewn round a racer fallen on land rests on the ground under it, on plain ground or on a knoll:
    /// neither hanging over it nor sunk into it. So from the moment the offer opens, while the knolls round the fall
    /// still rise or sink, and as they do.
    /// </summary>
    [Theory]
    [InlineData(WorldIds.Canyon, 2)]
    [InlineData(WorldIds.Canyon, 4)]
    [InlineData(WorldIds.Canyon, 5)]
    [InlineData(WorldIds.Canyon, 7)]
    [InlineData(WorldIds.Canyon, 10)]
    [InlineData(WorldIds.Candy, 1)]
    [InlineData(WorldIds.Neon, 7)]
    public void What_is_strewn_round_a_fall_rests_on_the_ground(string world, int layout)
    {
        // More than this between a thing and the ground it rests on shows: a flat one lies a hair over it.
        const float Rests = 0.1f;
        using var game = RaceIn(world, seed: layout);
        game.Fall();
        var amiss = new HashSet<string>();
        for (var frame = 0; frame < 120; frame += 2)
        {
            var groundAt = GroundUnder(game);
            foreach (var bit in Spot.Children.Where(thing => thing.ActiveSelf && thing.Name is "Litter" or "Underfoot"))
            {
                // Its foot, where it was made to meet the ground, neither over the ground under it nor sunk into it.
                var foot = bit.Position.Y - groundAt(bit.Position);
                if (MathF.Abs(foot) > Rests)
                    amiss.Add($"{bit.Name} at {bit.LocalPosition}, {frame} frames in: {foot:0.00} off the ground");
            }
            game.Frames(2);
        }
        Assert.True(amiss.Count == 0, string.Join("\n", amiss));
    }

    // Nearer than this to a sheet under it, a thing is drawn by turns with it, and mostly not at all.
    private const float Told = 0.02f;

    // Further than this over the sheet it lies on, a patch or a flat thing is seen to hang over it.
    private const float Hangs = 0.1f;

    /// <summary>The top of the ground at a place, or of the knoll of the world's cover that stands there.</summary>
    private static Func<Vector3, float> GroundUnder(Playtest game)
    {
        var world = game.Find<Surroundings>();
        var ground = world.Node.Position.Y + FatalGround.Level;
        var knolls = world
            .Node.GetAllInChildren<MeshRenderer>()
            .Where(mesh => mesh.Node.Name is "Knoll" && mesh.Node.LocalScale.X > 0)
            .ToList();
        return place =>
            knolls.Aggregate(
                ground,
                (top, knoll) =>
                {
                    var local = knoll.Node.InverseTransformPoint(place);
                    return knoll.Mesh.Data.TopAt(local.X, local.Z) is { } height
                        ? MathF.Max(top, knoll.Node.TransformPoint(local with { Y = height }).Y)
                        : top;
                }
            );
    }
}
