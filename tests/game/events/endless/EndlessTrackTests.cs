/*
 * Checks the endless track around its riders: the tube being ridden stays laid, a bot far off is
 * brought back, and leaving in mid-run clears the track. The configuration replaces the base
 * class's one without opponents, so bots take part.
 */
namespace DariVor.Tests;

public sealed class EndlessTrackTests()
    : EndlessTest("""{"CupRouletteRemoteConfiguration":{"UseNeutralMainMenu":true}}""")
{
    [Fact]
    public void TheRiddenTubeIsNeverDropped()
    {
        var ridden = Assert.IsType<TubeSceneController>(Racer.pathFollower.CurrentSpline);
        // A frame too short for a physics step, which would put the body back.
        Game.FrameTime = 1e-6f;
        // Even with the body 30 units below the track, the tube it rides must remain the first one
        // laid.
        Racer.charRigidContainer.Position += Vector3.Down * 30;
        Game.Frames();
        Assert.Same(ridden, Endless.Tubes.First?.Value);
    }

    [Fact]
    public void BotsThatStrayAreBroughtBack()
    {
        new Autopilot(Game).RideUntil(() => Endless.RemovedDistance > 0 && Racer.IsOnTube);
        var bot = BotManager.Instance.Bots[0];
        // A distance of 450 past the player's score is far outside the range of -32 to 102 that
        // must hold four frames later.
        bot.RepositionBehindPlayer(Endless.CurrentScore + 450);
        Game.Frames(4);
        Assert.InRange(bot.characterController.TrackDistance - Endless.CurrentScore, -32, 102);
    }

    [Fact]
    public void LeavingInMidRunKeepsTheBestScoreAndLeavesNothingBehind()
    {
        Game.Seconds(2);
        Game.Tap("Back", Game.WaitForScreen<InGameScreen>().Node);
        Game.WaitForScreen<MainMenuScreen>();
        Game.Frames();
        Assert.InRange(Endless.BestScore, 40, 80);
        Assert.Equal(LevelMode.Normal, LevelManager.Instance.Mode);
        Assert.Empty(Endless.Node.Children);
        // A normal race must still start after the endless run was abandoned.
        Game.StartRace();
    }
}
