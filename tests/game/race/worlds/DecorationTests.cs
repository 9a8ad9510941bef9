/*
 * Checks two pieces of race scenery: the finish beacon, by its glow over distance and by the shape
 * and facing of its beam, and a wheel's cabin, by its attitude as the wheel and scenery turn. The
 * glow is computed on a bare node, while the beam needs a booted game with a world loaded, and the
 * cabin an empty one run frame by frame.
 */
using DariVor.Content.Worlds;

namespace DariVor.Tests;

public sealed class DecorationTests
{
    [Theory]
    [InlineData(15, 0)]
    [InlineData(60, 0.4f)]
    [InlineData(300, 0.8f)]
    public void The_finish_glows_by_level_distance_alone(float distance, float glow)
    {
        var highlight = new HighlightFinish { minMaxRange = (20, 100) };
        new Node("Beacon").With(highlight);

        // The height of 140 alone exceeds the range's far end, so the expected values hold only if
        // height is left out: 60 lies halfway from 20 to 100 and gives half of the full 0.8, with
        // 15 and 300 held at the ends.
        Assert.Equal(glow, highlight.GlowSeenFrom(new(0, 140, distance)), 0.001f);
    }

    // A shell of light is seen through its front and its back, and its edges show as hard bands in the sky; a sheet seen
    // edge on is gone. The beam is one sheet turned to the camera, fading to nothing at its sides and top.
    [Fact]
    public void The_finish_beacon_is_one_soft_sheet_that_faces_the_camera_with_no_edge_to_show()
    {
        using var game = Launch.Booted();
        WorldManager.Instance.LoadWorldEnvironment(WorldIds.Canyon);
        game.Seconds(1);
        var beacon = WorldManager.Instance.Environment!.FinishEnvironment!.Node.Find("Beacon")!;
        var mesh = beacon.Require<MeshRenderer>().Mesh.Data;
        var vertices = mesh.Positions.Zip(mesh.Colors!).ToArray();
        var (halfWidth, height) = (vertices.Max(v => MathF.Abs(v.First.X)), vertices.Max(v => v.First.Y));

        Assert.All(vertices, v => Assert.Equal(0, v.First.Z, 0.001f));
        Assert.All(
            vertices.Where(v => MathF.Abs(v.First.X) > 0.99f * halfWidth || v.First.Y > 0.99f * height),
            v => Assert.True(v.Second.A < 0.01f, $"An edge at {v.First} shows at {v.Second.A:0.00}.")
        );
        // Without a lower bound here, a wholly invisible sheet would pass the edge check above.
        Assert.InRange(vertices.Max(v => v.Second.A), 0.3f, 0.6f);

        var camera = Camera.Main!.Node;
        foreach (var side in new[] { new Vector3(60, 20, 0), new Vector3(-30, 5, -80) })
        {
            camera.Position = beacon.Position + side;
            game.Frames();
            // Height is dropped because the beam turns only about the vertical, staying upright
            // however high the camera is.
            var toCamera = Vector3.Normalize((camera.Position - beacon.Position) with { Y = 0 });
            Assert.Equal(1, Vector3.Dot(beacon.Forward, toCamera), 0.01f);
            Assert.Equal(1, beacon.Up.Y, 0.001f);
        }
    }

    [Fact]
    public void A_cabin_stays_upright_while_its_wheel_turns_and_when_the_scenery_is_turned_to_a_new_track()
    {
        using var game = Launch.Empty();
        // The cabin's -90 cancels the wheel's 90, so it starts upright.
        var cabin = new Node("Cabin") { LocalPosition = Vector3.Forward, LocalEulerAngles = new(-90, 0, 0) };
        var wheel = new Node("Wheel") { LocalEulerAngles = new(90, 0, 0) }.With(
            new karusselController { Speed = 90 },
            cabin.With(new karuselCapsule())
        );
        var scenery = new Node("Scenery").With(wheel).Spawn();

        game.Seconds(1);
        // One second at speed 90 is a quarter turn, which brings the cabin level with the hub, one
        // unit to its side.
        Assert.Equal(1, cabin.Position.X, 0.01f);
        Assert.Equal(1, cabin.Up.Y, 0.001f);

        scenery.EulerAngles = new(0, 90, 0);
        game.Frames();
        // The heading follows the scenery's quarter turn, though the wheel's own turn must not tip
        // it.
        Assert.Equal(1, cabin.Forward.X, 0.001f);
    }
}
