/*
 * Checks how a camera maps world points to the screen and back, measures boards and boxes there,
 * orders itself among other cameras, and how the picture fits a window. The projection tests rest
 * on a screen 1080 wide and 1920 high, with its centre at (540, 960). With a vertical field of
 * view of 90 degrees, half the height covers as many units as the depth, so one unit at depth 10
 * takes 960 / 10 = 96 pixels.
 */
namespace DariVor.Engine.Tests;

public sealed class CameraTests : EngineTest
{
    [Fact]
    public void Plus_x_is_on_the_right_and_the_field_of_view_is_vertical()
    {
        var camera = new Node().Spawn().Add(new Camera { FieldOfView = 90 });

        AssertClose(new(540, 1920, 10), camera.WorldToScreenPoint(new(0, 10, 10)));
        AssertClose(new(540 + 96, 960, 10), camera.WorldToScreenPoint(new(1, 0, 10)));
        Assert.True(camera.WorldToScreenPoint(new(0, 0, -3)).Z < 0);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_screen_point_leads_back_to_the_world_point(bool orthographic)
    {
        var node = new Node { LocalPosition = new(3, 8, -2), LocalRotation = Quaternion.Euler(25, 130, 10) };
        var camera = node.Spawn().Add(new Camera { Orthographic = orthographic });
        var point = node.TransformPoint(new(1, -2, 12));

        var onScreen = camera.WorldToScreenPoint(point);
        var ray = camera.ScreenPointToRay(new(onScreen.X, onScreen.Y));

        // The Z of the screen point holds the depth, so it leads back to one point. The ray was
        // given X and Y alone and can only be held to pass through that point.
        AssertClose(point, camera.ScreenToWorldPoint(onScreen));
        AssertClose(point, ray.Origin + ray.Direction * Vector3.Distance(ray.Origin, point));
    }

    [Fact]
    public void A_board_facing_the_camera_shrinks_with_distance_and_is_not_seen_behind()
    {
        var camera = new Node().Spawn().Add(new Camera { FieldOfView = 90 });

        Assert.Equal(new Rect(444, 768, 192, 384), camera.ScreenRectAround(new(0, 0, 10), new(2, 4)));
        Assert.Equal(new Rect(492, 864, 96, 192), camera.ScreenRectAround(new(0, 0, 20), new(2, 4)));
        Assert.Null(camera.ScreenRectAround(new(0, 0, -10), new(2, 4)));
    }

    // A corner behind the lens projects to the far side of the screen, and would make the box seem to fill it.
    [Fact]
    public void A_box_spans_its_nearest_face_on_the_screen_and_is_not_measured_once_it_reaches_behind()
    {
        var camera = new Node().Spawn().Add(new Camera { FieldOfView = 90 });

        Assert.Equal(new Rect(444, 768, 192, 384), camera.ScreenRectOf(new(new(-1, -2, 10), new(1, 2, 20))));
        Assert.Null(camera.ScreenRectOf(new(new(-1, -2, -1), new(1, 2, 10))));
    }

    [Fact]
    public void Cameras_draw_by_depth_and_only_while_enabled()
    {
        Camera[] cameras =
        [
            .. new[] { 5, -1, 5, 0 }.Select(depth => new Node().Spawn().Add(new Camera { Depth = depth })),
        ];
        cameras[3].Enabled = false;

        // Depth -1 leads, the two at 5 keep the order they were added in, and the disabled one is
        // left out.
        Assert.Equal([cameras[1], cameras[0], cameras[2]], Camera.InDrawOrder().ToArray());
    }

    /// <summary>
    /// The picture keeps 9 to 16: a window of 1000 by 960 gives 960 * 9 / 16 = 540 across, with
    /// (1000 - 540) / 2 = 230 left over on either side. An empty window still gets a rect of 1 by
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(1000, 960, 230, 0, 540, 960)]
    [InlineData(540, 1000, 0, 20, 540, 960)]
    [InlineData(0, 0, -1, -1, 1, 1)]
    public void The_screen_is_letterboxed(int windowWidth, int windowHeight, int x, int y, int width, int height) =>
        Assert.Equal(new Rect(x, y, width, height), Screen.Letterbox(new(windowWidth, windowHeight)));

    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected}, got {actual}.");
}
