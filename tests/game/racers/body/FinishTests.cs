namespace DariVor.Tests;

public sealed class FinishTests : RacerTest
{
    [Fact]
    public void A_finisher_dives_deep_and_comes_up_to_float_in_the_pool()
    {
        PathFollowerUtils.FindTube(float.MaxValue, out var end);
        var rider = Rider(end - 5);
        var surface = GameManager.Instance.poolController!.PoolWater.Position.Y;
        Game.WaitUntil(() => rider.enteredPool);
        Assert.Contains(rider, RaceManager.Instance.FinishedCharacters);

        Game.Seconds(2.1f);
        Assert.InRange(surface - rider.GetCurrentPosition().Y, 12.9f, 14.1f);
        Game.Seconds(5);
        Assert.Equal(surface - 0.1f, rider.GetCurrentPosition().Y, 0.01f);
    }

    [Fact]
    public void A_flight_straight_into_the_pool_ends_the_race_with_one_landing()
    {
        var player = Player(5);
        player.JetstreamTriggered();
        Game.Seconds(1);
        var jolts = 0;
        Vibrations.Motor = _ => jolts++;
        player.charRigidContainer.Position = GameManager.Instance.poolController!.PoolWater.Position;
        Game.WaitUntil(() => player.enteredPool, 1);

        Assert.True(PlayerController.Instance.isFinishedWithCollider);
        Assert.False(GameManager.GameStarted);
        Assert.Equal(1, jolts);
    }
}
