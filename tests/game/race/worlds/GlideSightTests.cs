using DariVor.Content.Worlds;

namespace DariVor.Tests;

/// <summary>What the camera that follows a racer gliding off the rim of the slide sees on the way down.</summary>
public sealed class GlideSightTests
{
    /// <summary>
    /// A racer that jumps off the rim and is left to glide comes down beside the slide, with the camera behind and over
    /// it: no tower stands across the camera's sight of it, nor round the camera, all the way down.
    /// </summary>
    [Theory]
    [InlineData(WorldIds.Volcano, 3)]
    [InlineData(WorldIds.Volcano, 4)]
    [InlineData(WorldIds.Volcano, 7)]
    [InlineData(WorldIds.Canyon, 4)]
    [InlineData(WorldIds.Neon, 3)]
    public void No_tower_stands_in_the_way_of_a_glide(string world, int layout)
    {
        using var game = FallTests.RaceIn(world, seed: layout);
        var pilot = new Autopilot(game);
        pilot.RideFor(8);
        pilot.JumpTheRim();
        var towers = WorldManager
            .Instance.Environment!.FinishEnvironment!.Node.Find("Towers")!
            .GetAllInChildren<MeshRenderer>()
            .Select(tower => tower.LocalBounds.Transformed(tower.Node.WorldMatrix))
            .ToList();
        var met = new HashSet<string>();
        for (var frame = 0; frame < 360 && !Autopilot.Racer.IsOnTube && Autopilot.Racer.CharacterAlive; frame++)
        {
            game.Frames(1);
            var (eye, racer) = (Camera.Main!.Node.Position, Autopilot.Racer.GetCurrentPosition());
            foreach (var tower in towers.Where(tower => Crosses(tower, eye, racer)))
                met.Add($"{world} {layout}: the tower over {tower.Center}, at {frame} frames into the glide");
        }
        Assert.Empty(met);
    }

    // Whether a segment passes through a box, or starts or ends in it.
    private static bool Crosses(Bounds box, Vector3 from, Vector3 to)
    {
        var (enter, leave) = (0f, 1f);
        for (var axis = 0; axis < 3; axis++)
        {
            var (start, way) = (from[axis], to[axis] - from[axis]);
            if (MathF.Abs(way) < 1e-6f)
            {
                if (start < box.Min[axis] || start > box.Max[axis])
                    return false;
                continue;
            }
            var (a, b) = ((box.Min[axis] - start) / way, (box.Max[axis] - start) / way);
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }
        return enter <= leave;
    }
}
