using DariVor.Content.Worlds;
using static DariVor.Tests.FallTests;

namespace DariVor.Tests;

/// <summary>
/// The world's knolls and small things on the ground round the camera, seen over a racer that fell there.
/// </summary>
public sealed class GroundCoverTests
{
    /// <summary>
    /// How far off a fallen racer the ground gives the view its near, past the things laid in the strips beside it, and
    /// its middle.
    /// </summary>
    private const float Near = 30,
        Middling = 80;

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

        // Nothing rises into the camera's sight of the racer's feet, nor stands on the racer's own patch of ground.
        foreach (var mesh in standing.SelectMany(thing => thing.GetAllInChildren<MeshRenderer>()))
        {
            foreach (var corner in mesh.Mesh.Data.Positions.Select(mesh.Node.TransformPoint))
            {
                var why = $"{world} {layout}: {mesh.Node.Path} reaches {corner - body}";
                Assert.False(corner.Y > body.Y + 0.05f && Apart(corner, body) < 1, $"{why}, at the racer's feet.");
                Assert.False(Hides(corner, body, eye), $"{why}, into the sight of the racer from {eye - body}.");
            }
        }
    }

    // Whether a point within half a metre either side of the camera's line of sight to the racer's feet rises into it.
    private static bool Hides(Vector3 at, Vector3 feet, Vector3 eye)
    {
        var (line, offset) = ((eye - feet) with { Y = 0 }, (at - feet) with { Y = 0 });
        var along = Vector3.Dot(offset, line) / line.LengthSquared();
        if (along is < 0 or > 1 || (offset - line * along).Length() > 0.5f)
            return false;
        return at.Y > float.Lerp(feet.Y, eye.Y, along) - 0.1f;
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
