namespace DariVor.Tests;

/// <summary>What the camera passes over as it closes in on a player who goes on.</summary>
public sealed class CloseInTests
{
    // Between the camera and the player, a rival grew as the camera neared and stood cut by the foot of the picture,
    // under the player's name, before the tally and its buttons rose over it.
    [Theory]
    [InlineData(2)]
    [InlineData(7)]
    [InlineData(12)]
    public void No_rival_stands_cut_by_the_foot_of_the_picture_as_the_camera_closes_in(int place)
    {
        using var game = ClosedRound.Launch(32, 16, place - 1);
        var result = game.Find<EliminationRaceScreen>();
        var scene = EliminationRaceManager.Instance.EliminationEnvironment;
        var camera = scene.cameraContainer.Require<Camera>();
        var start = scene.cameraContainer.Position;
        game.WaitUntil(() => scene.cameraContainer.Position != start && start != Vector3.Zero, seconds: 30);

        var frames = 0;
        for (; frames < 600 && !game.CanTap(result.NextRaceButton); frames++)
        {
            foreach (var spot in scene.eliminationRacePlayerSpots.Where(spot => spot.IsQualified && !spot.IsMainPlayer))
            {
                var drawn = SceneOnScreen.Drawn(camera, spot.character3Dgroup);
                var isCut = drawn.Width > 0 && drawn.Y < 0 && drawn.YMax > 0;
                var isAcross = drawn.XMax > 0 && drawn.X < Screen.Width;
                Assert.False(
                    isCut && isAcross,
                    $"Frame {frames}: the rival at place {spot.Index + 1} is cut at {drawn}."
                );
            }
            game.Frames();
        }
        Assert.InRange(frames, 5, 599);
    }
}
