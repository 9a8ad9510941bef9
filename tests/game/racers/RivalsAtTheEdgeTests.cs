using DariVor.Content.Racers;
using static DariVor.Tests.RivalsInSight;

namespace DariVor.Tests;

/// <summary>A rival at the edge of the picture is drawn whole where it is whole, and a giant cut by the edge is not drawn.</summary>
public sealed class RivalsAtTheEdgeTests
{
    // A rival beside or just behind the player, nearer the camera, is where a bump comes from, and is drawn whole
    // wherever it is whole in the picture, at either edge too; one cut by a side is still drawn. Each camera stands at a
    // share of the player's depth from the rival, with the rival that share of the way from the middle of the picture
    // to its bottom or its side, clear of the player on the screen.
    [Theory]
    [InlineData(0.7f, 0.4f, false)]
    [InlineData(0.85f, 0.9f, false)]
    [InlineData(0.65f, 0.9f, true)]
    [InlineData(0.85f, 1, true)]
    public void A_rival_within_bumping_reach_of_the_player_is_drawn(float share, float towardsTheEdge, bool aside)
    {
        using var game = Launch.Booted();
        var (player, rival, eye, camera) = ARivalApart(game, 3, 6);
        new Autopilot(game) { Watch = () => LookPast(eye, player, rival, share, towardsTheEdge, aside) }.RideFor(1);

        AssertClearOfThePlayer(camera, player, rival);
        Assert.All(PartsOf(rival), part => Assert.Equal(1, part.DrawnTint.A));
    }

    // A rival drawn twice the player's size or more that the bottom of the view cuts shows only as a giant stump at the
    // edge, and is not drawn; no longer a giant, it is, cut or not. One that has gone comes back only once it is well
    // clear of that line, or it would flicker as it rides along it.
    [Fact]
    public void A_giant_rival_cut_by_the_bottom_of_the_view_is_gone_until_it_is_well_clear()
    {
        using var game = Launch.Booted();
        var (player, rival, eye, camera) = ARivalApart(game, 5, 9);
        var pilot = new Autopilot(game);

        foreach (var (share, left) in new[] { (0.5f, 0f), (0.6f, 0f), (0.7f, 1f), (0.6f, 1f) })
        {
            pilot.Watch = () => LookPast(eye, player, rival, share, below: 1);
            pilot.RideFor(0.5f);
            AssertClearOfThePlayer(camera, player, rival);
            var board = camera.ScreenRectAround(rival.Middle, new(1.3f, 1.9f))!.Value;
            Assert.True(board.Y < 0 && board.YMax > 0, $"The bottom of the view does not cut {board}.");
            Assert.All(
                PartsOf(rival),
                part => Assert.True(part.DrawnTint.A == left, $"{part.DrawnTint.A} at {share}.")
            );
        }
    }

    // A giant that comes into the picture cut by its bottom was never seen whole, and is not drawn from its first frame,
    // rather than fade away from whole.
    [Fact]
    public void A_giant_rival_that_comes_into_view_cut_by_the_bottom_is_never_drawn()
    {
        using var game = Launch.Booted();
        var (player, rival, eye, _) = ARivalApart(game, 5, 9);
        new Autopilot(game) { Watch = () => eye.Position = Vector3.One * 1000 }.RideFor(0.5f);
        LookPast(eye, player, rival, 0.5f, 1);
        game.Frames(1);

        Assert.All(PartsOf(rival), part => Assert.Equal(0, part.DrawnTint.A));
    }

    /// <summary>
    /// Stands the camera so that the rival's depth is a share of the player's, with the player in the middle of the
    /// picture and the rival below it, or to its side, its middle that share of the way from the middle to that edge.
    /// </summary>
    private static void LookPast(
        Node eye,
        CharController player,
        CharController rival,
        float share,
        float below,
        bool sideways = false
    )
    {
        var (far, near) = (player.Middle, rival.Middle);
        var apart = near - far;
        var (length, towards) = (apart.Length(), apart.Normalized);
        var aside = Vector3.Cross(towards, Vector3.Up).Normalized;
        // Tangents of the angle off the middle of the view; its half height is at 35 degrees, its half width wider by its shape.
        var down = below * MathF.Tan(35 * Maths.Deg2Rad) * (sideways ? Screen.Size.X / Screen.Size.Y : 1);
        var turn = MathF.Atan(down * share / (1 - share));
        var ahead = -towards * MathF.Cos(turn) + aside * MathF.Sin(turn);
        var depth = length * MathF.Cos(turn) / (1 - share);
        eye.Position = far - ahead * depth;
        var across = towards - Vector3.Dot(towards, ahead) * ahead;
        eye.Rotation = Quaternion.LookRotation(
            ahead,
            sideways ? Vector3.Cross(ahead, across).Normalized : -across.Normalized
        );
    }

    private static void AssertClearOfThePlayer(Camera camera, CharController player, CharController rival)
    {
        var size = new Vector2(1.3f, 1.9f);
        var (mine, theirs) = (
            camera.ScreenRectAround(player.Middle, size)!.Value,
            camera.ScreenRectAround(rival.Middle, size)!.Value
        );
        Assert.False(mine.Overlaps(theirs), $"The rival at {theirs} covers the player at {mine}.");
        Assert.True(Vector3.Distance(camera.Node.Position, rival.Middle) > 4);
    }

    /// <summary>
    /// Starts a race and picks a rival so far from the player, for a camera of the test's own, which fades rivals in
    /// place of the race's, to look at them from.
    /// </summary>
    private static (CharController Player, CharController Rival, Node Eye, Camera Camera) ARivalApart(
        Playtest game,
        float least,
        float most
    )
    {
        game.StartRace();
        game.Find<SeeThroughRivals>().Enabled = false;
        var player = PlayerController.Instance.characterController;
        var rival = Rivals()
            .First(racer =>
                Vector3.Distance(racer.Middle, player.Middle) is var apart && apart >= least && apart <= most
            );
        var eye = new Node("Eye").Spawn();
        var camera = eye.Add(new Camera { FieldOfView = 70 });
        eye.Add(new SeeThroughRivals { Camera = camera, Fade = CameraRig.SeeThrough });
        return (player, rival, eye, camera);
    }
}
