namespace DariVor.Tests;

public sealed class PlayerChaserTests : EndlessTest
{
    private static PlayerChaser Chaser => Assert.IsType<PlayerChaser>(Endless.Chaser);

    [Fact]
    public void OneHitBringsItCloseUntilTheCooldownHasPassed()
    {
        OutrunTheOpening();
        HitAnObstacle();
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
        Assert.InRange(Chaser.DistanceToPlayer, 9.7f, 10);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(-75)]
    public void TwoHitsLetItCatchThePlayerAnywhereInTheTube(float roll)
    {
        OutrunTheOpening();
        var pilot = new Autopilot(Game);
        pilot.HoldRoll(roll, 1);
        HitAnObstacle();
        HitAnObstacle();
        pilot.HoldRoll(roll, 1.5f);
        Assert.False(Racer.CharacterAlive);
    }

    [Fact]
    public void ItSmashesAnObstacleThatThePlayerHasDodged()
    {
        var obstacle = Endless.Node.GetAllInChildren<ObstacleController>().First();
        new Autopilot(Game).RideUntil(() => !obstacle.VisualContainer.ActiveSelf, seconds: 30);
        Assert.Equal(0, ScoreManager.Instance.CurrentGameNbObstaclesHit);
    }

    private static void HitAnObstacle() => Racer.ObstacleTriggered(new Node("Obstacle"));

    private void OutrunTheOpening()
    {
        ClearTheWay();
        Game.Seconds(2.9f);
        Assert.Equal(5, Chaser.DistanceToPlayer, tolerance: 0.01);
        Game.Seconds(2.5f);
        Assert.InRange(Chaser.DistanceToPlayer, 9.7f, 10);
    }
}
