namespace DariVor.Tests;

/// <summary>The fins that circle the racers while those who are out go under.</summary>
public sealed class SharkFinTests
{
    [Fact]
    public void Every_fin_patrols_whole_inside_the_picture()
    {
        using var game = ClosedRound.Launch(32, 16, 20);
        var scene = EliminationRaceManager.Instance.EliminationEnvironment;
        var camera = scene.cameraContainer.Require<Camera>();
        var fins = scene.sharksManager.sharks;
        game.WaitUntil(() => fins.Any(fin => fin.Node.ActiveInHierarchy), seconds: 10);

        // Frame by frame, from the fins' first leg until they dive as the coins come up.
        var frames = 0;
        game.WaitUntil(
            () =>
            {
                foreach (var fin in fins.Where(fin => fin.Node.ActiveInHierarchy))
                {
                    var drawn = SceneOnScreen.Outlined(camera, fin.Node);
                    Assert.True(
                        drawn.X >= 0 && drawn.XMax <= Screen.Width && drawn.Y >= 0 && drawn.YMax <= Screen.Height,
                        $"A fin at {drawn} is cut by the screen's edge."
                    );
                }
                frames++;
                return fins.All(fin => !fin.Node.ActiveInHierarchy);
            },
            seconds: 10
        );
        Assert.True(frames > 30, $"The fins patrolled for only {frames} frames.");
    }
}
