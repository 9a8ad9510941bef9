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

    /// <summary>How far off the fallen racer, and either side of the camera's look at it, no small thing stands.</summary>
    private const float ClearOfTheFallen = 10,
        ClearOfTheLook = 2.5f;

    /// <summary>
    /// Wherever a fall comes down, on land or in a liquid, the ground in the picture over the fallen racer has the
    /// world's things on it both near and in the middle distance, not a bare sheet up to the horizon; none of the small
    /// things stands near the racer or by the camera's look at it, and no knoll rises into the sight of its feet. What
    /// shows as the racer comes down stays: nothing that was in the picture goes from it from one frame to the next.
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
        var cover = game.Find<Surroundings>().Node.Find("Cover")!;
        // What was drawn in the picture the frame before, where and at what size, and the largest it was drawn at.
        var (shown, largest, gone) = (
            new Dictionary<Node, (Vector3, float)>(),
            new Dictionary<Node, float>(),
            new List<string>()
        );
        game.RunFrame = () =>
        {
            game.Tick(game.FrameTime, draw: null);
            foreach (var (thing, (at, size)) in shown)
            {
                // It may sink into the ground first, small by the time it goes.
                if ((!thing.ActiveInHierarchy || thing.Position != at) && size > largest[thing] / 4)
                    gone.Add(
                        $"{thing.Name} at {at}, {size:0.0} across, as the camera stood at {Camera.Main!.Node.Position}"
                    );
            }
            shown.Clear();
            foreach (var thing in cover.Children.Where(thing => thing.ActiveInHierarchy && Drawn(Camera.Main!, thing)))
            {
                shown[thing] = (thing.Position, thing.LocalScale.X);
                largest[thing] = MathF.Max(largest.GetValueOrDefault(thing), thing.LocalScale.X);
            }
        };
        game.Fall();
        game.WaitForScreen<ReviveScreen>();
        game.Seconds(1.5f);
        Assert.True(gone.Count == 0, $"{world} {layout}: went from the picture: {string.Join("; ", gone.Take(5))}.");

        var camera = Camera.Main!;
        var (eye, body) = (camera.Node.Position, Racer.charRigidContainer.Position);
        var standing = cover.Children.Where(thing => thing.ActiveInHierarchy).ToList();
        var seen = standing.Where(thing => InPicture(camera, thing)).Select(thing => Apart(thing.Position, body));
        var (near, middling) = (seen.Count(away => away < Near), seen.Count(away => away is >= Near and < Middling));
        Assert.True(near >= 2 && middling >= 2, $"{world} {layout}: {near} near and {middling} further off in view.");

        foreach (var mesh in standing.SelectMany(thing => thing.GetAllInChildren<MeshRenderer>()))
        {
            var isKnoll = mesh.Node.Path.Contains("Knoll");
            foreach (var corner in mesh.Mesh.Data.Positions.Select(mesh.Node.TransformPoint))
            {
                var why = $"{world} {layout}: {mesh.Node.Path} reaches {corner - body}";
                Assert.False(corner.Y > body.Y + 0.05f && Apart(corner, body) < 1, $"{why}, at the racer's feet.");
                Assert.False(Hides(corner, body, eye), $"{why}, into the sight of the racer from {eye - body}.");
                // A knoll may lie low across the look; a thing keeps off the racer and the look altogether.
                if (isKnoll)
                    continue;
                Assert.False(Apart(corner, body) < ClearOfTheFallen, $"{why}, near the racer.");
                Assert.False(FromTheLook(corner, body, eye) < ClearOfTheLook, $"{why}, by the look from {eye - body}.");
            }
        }
    }

    // How far a point is, across the ground, from the camera's look at the racer, from the racer to the eye.
    private static float FromTheLook(Vector3 at, Vector3 feet, Vector3 eye)
    {
        var (line, offset) = ((eye - feet) with { Y = 0 }, (at - feet) with { Y = 0 });
        var along = Math.Clamp(Vector3.Dot(offset, line) / line.LengthSquared(), 0, 1);
        return (offset - line * along).Length();
    }

    // Whether a piece is drawn in the picture: within the sides, and nearer than it is drawn from.
    private static bool Drawn(Camera camera, Node thing) =>
        InPicture(camera, thing)
        && Vector3.Distance(camera.Node.Position, thing.Position)
            < thing.GetAllInChildren<MeshRenderer>().Max(mesh => mesh.MaxDistance);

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
