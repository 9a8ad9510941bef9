using DariVor.Content.Worlds;
using static DariVor.Tests.FallTests;

namespace DariVor.Tests;

/// <summary>The world's knolls and small things on the ground round the camera, as seen over a racer that fell there.</summary>
public sealed class GroundCoverTests
{
    /// <summary>Past the things laid in the strips beside the fallen racer: what the ground round it gives the view.</summary>
    private const float Near = 30;

    private const float Middling = 80;

    /// <summary>
    /// Wherever a fall comes down, on land or in a liquid, the ground in the picture over the fallen racer has the
    /// world's things on it both near and in the middle distance, not a bare sheet up to the horizon; and none of them
    /// stands where the racer stands or between it and the camera, where it would hide the racer or stand in its feet.
    /// </summary>
    [Theory]
    [InlineData(WorldIds.Candy, 1)]
    [InlineData(WorldIds.Candy, 7)]
    [InlineData(WorldIds.Canyon, 6)]
    [InlineData(WorldIds.Neon, 5)]
    [InlineData(WorldIds.Lagoon, 4)]
    [InlineData(WorldIds.Volcano, 7)]
    public void A_fall_comes_down_among_the_world_s_things_clear_of_them(string world, int layout)
    {
        using var game = RaceIn(world, seed: layout);
        game.Fall();
        game.WaitForScreen<ReviveScreen>();
        game.Seconds(1.5f);

        var camera = Camera.Main!;
        var (eye, body) = (camera.Node.Position, Racer.charRigidContainer.Position);
        var cover = game.Find<Surroundings>().Node.Find("Cover")!;
        var standing = cover.Children.Where(thing => thing.ActiveInHierarchy).ToList();
        var seen = standing.Where(thing => InPicture(camera, thing)).Select(thing => Apart(thing.Position, body));
        var (near, middling) = (seen.Count(away => away < Near), seen.Count(away => away is >= Near and < Middling));
        Assert.True(near >= 2 && middling >= 2, $"{world} {layout}: {near} near and {middling} further off in view.");

        // Seen from above, no corner of anything that stands over the ground comes near the racer's feet or the line
        // from them to the camera.
        foreach (var mesh in standing.SelectMany(thing => thing.GetAllInChildren<MeshRenderer>()))
        {
            var corners = mesh.Mesh.Data.Positions.Select(mesh.Node.TransformPoint).Where(at => at.Y > body.Y + 0.05f);
            var nearest = corners.Select(at => FromTheLook(at, body, eye)).DefaultIfEmpty(float.MaxValue).Min();
            Assert.True(nearest > 0.5f, $"{world} {layout}: {mesh.Node.Path} comes {nearest:0.00} from the look.");
        }
    }

    // How far a point is, across the ground, from the line between the racer and the camera.
    private static float FromTheLook(Vector3 at, Vector3 body, Vector3 eye)
    {
        var (line, offset) = ((eye - body) with { Y = 0 }, (at - body) with { Y = 0 });
        var along = Math.Clamp(Vector3.Dot(offset, line) / line.LengthSquared(), 0, 1);
        return (offset - line * along).Length();
    }

    private static bool InPicture(Camera camera, Node thing)
    {
        var foot = camera.WorldToScreenPoint(thing.Position);
        var drawn = thing.GetAllInChildren<MeshRenderer>().Max(mesh => mesh.MaxDistance);
        return foot.Z > 0
            && foot.Z < drawn
            && foot.X > 0
            && foot.X < Screen.Size.X
            && foot.Y > 0
            && foot.Y < Screen.Size.Y;
    }

    private static float Apart(Vector3 a, Vector3 b) => float.Hypot(a.X - b.X, a.Z - b.Z);
}
