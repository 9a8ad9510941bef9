/*
 * Checks the chaser behind the player in an endless run, by its distance and its look. It starts 5
 * behind, falls back to nearly 10, returns to 5 after one hit and catches the player after two.
 * The tests of hits first call OutrunTheOpening, so that each begins with the chaser fallen back
 * and no obstacle in the way.
 */
namespace DariVor.Tests;

public sealed class PlayerChaserTests : EndlessTest
{
    private static PlayerChaser Chaser => Assert.IsType<PlayerChaser>(Endless.Chaser);

    [Fact]
    public void OneHitBringsItCloseUntilTheCooldownHasPassed()
    {
        OutrunTheOpening();
        HitAnObstacle();
        // The chaser is still close 5.5 seconds after the hit and back beyond 9 three seconds
        // later, so the cooldown runs out in between.
        Game.Seconds(5.5f);
        Assert.Equal(5, Chaser.DistanceToPlayer, tolerance: 0.1);
        Assert.True(Racer.CharacterAlive);

        Game.Seconds(3);
        Assert.InRange(Chaser.DistanceToPlayer, 9, 10);
        Assert.False(Chaser.hitCollider.Enabled);
    }

    [Fact]
    public void HitsBehindAShieldDoNotCount()
    {
        OutrunTheOpening();
        PowerUpsManager.Instance.isShieldOn = true;
        HitAnObstacle();
        Game.Seconds(1);
        // The same range as before the hit; one that counted would have brought the chaser to 5.
        Assert.InRange(Chaser.DistanceToPlayer, 9.7f, 10);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-75)]
    public void TwoHitsLetItCatchThePlayerAnywhereInTheTube(float roll)
    {
        OutrunTheOpening();
        var pilot = new Autopilot(Game);
        // The roll is held before and after the hits, so the player is still at that angle when
        // the chaser arrives.
        pilot.HoldRoll(roll, 1);
        HitAnObstacle();
        HitAnObstacle();
        pilot.HoldRoll(roll, 1.5f);
        Assert.False(Racer.CharacterAlive);
    }

    [Fact]
    public void ItSmashesAnObstacleThatThePlayerHasDodged()
    {
        // The way is not cleared here, as the test needs a real obstacle to dodge. The count of
        // zero hits below then shows that the player did not break it.
        var obstacle = Endless.Node.GetAllInChildren<ObstacleController>().First();
        new Autopilot(Game).RideUntil(() => !obstacle.VisualContainer.ActiveSelf, seconds: 30);
        Assert.Equal(0, ScoreManager.Instance.CurrentGameNbObstaclesHit);
    }

    /// <summary>
    /// Calls the racer's own handler with a bare node, so a hit lands at a chosen moment without
    /// steering into anything.
    /// </summary>
    private static void HitAnObstacle() => Racer.ObstacleTriggered(new Node("Obstacle"));

    private void OutrunTheOpening()
    {
        // Comes first, because a stray hit during the wait would bring the chaser close again.
        ClearTheWay();
        Game.Seconds(2.9f);
        Assert.Equal(5, Chaser.DistanceToPlayer, tolerance: 0.01);
        Game.Seconds(2.5f);
        Assert.InRange(Chaser.DistanceToPlayer, 9.7f, 10);
    }
}

/// <summary>
/// Launches the game itself instead of deriving from EndlessTest, whose constructor waits until the
/// race has started, too late to see the chaser at the line-up.
/// </summary>
public sealed class ChaserSightTests
{
    /// <summary>
    /// It waits the start's distance straight behind the player, though the track begins nearer behind the grid: kept
    /// on the track, it stood right under the camera, a ghost of which only its snout showed. It stands there solid,
    /// below the camera and out of the view, and is left solid once the chase is on and it has fallen back.
    /// </summary>
    [Fact]
    public void The_chaser_waits_the_start_s_distance_behind_solid_and_is_solid_once_it_falls_back()
    {
        using var game = Launch.Booted("""{"EndlessModeRemoteConfiguration":{"NumberOfOpponents":0}}""");
        game.WaitForScreen<MainMenuScreen>();
        EndlessModeManager.Instance.StartEndlessRace();
        game.WaitForScreen<PreRunScreen>();
        game.Seconds(1.5f);
        Assert.False(GameManager.GameStarted);
        var (waiting, player) = (
            EndlessModeManager.Instance.Chaser!.view.Position,
            PlayerController.Instance.characterController.Node.Position
        );
        var start = EndlessModeManager.Instance.Configuration.ChaserStartDistanceToPlayer;
        Assert.Equal((player.X, player.Z - start), (waiting.X, waiting.Z));
        Assert.All(
            Parts(),
            part => Assert.True(part.DrawnTint.A == 1, $"The line-up's chaser is left at {part.DrawnTint.A:0.00}.")
        );

        game.WaitForRaceStart();
        game.WaitUntil(() => EndlessModeManager.Instance.Chaser!.DistanceToPlayer > 9.5f, 10);
        game.Seconds(0.5f);
        Assert.All(Parts(), part => Assert.Equal(1, part.DrawnTint.A));
    }

    private static List<Renderer> Parts()
    {
        List<Renderer> parts = [];
        EndlessModeManager.Instance.Chaser!.view.CollectInChildren(parts);
        // Assert.All passes on an empty list, so without this a chaser with no renderers would
        // count as solid.
        Assert.NotEmpty(parts);
        return parts;
    }
}
