using DariVor.Content.Worlds;

namespace DariVor.Tests;

public sealed class FallTests
{
    private static CharController Racer => PlayerController.Instance.characterController;

    /// <summary>
    /// The player falls off at speed into the open sea or onto land: the spot it comes down on is dressed for what lies
    /// there.
    /// </summary>
    [Theory]
    [InlineData(WorldIds.Lagoon, true)]
    [InlineData(WorldIds.Candy, false)]
    public void A_racer_that_falls_lands_in_the_water_or_on_the_ground(string world, bool isSea)
    {
        using var game = Launch.Booted();
        game.StartRace();
        WorldManager.Instance.LoadWorldEnvironment(world);
        game.WaitForRaceStart();
        game.Seconds(1);
        PlayerController.Instance.GameOver();
        game.Frames(2);

        var body = Racer.charRigidContainer.Position;
        var spot = WorldManager.Instance.Environment!.FinishEnvironment!.Node.Find("Fallen spot")!;
        Assert.True(spot.ActiveInHierarchy);
        Assert.Equal(0, float.Hypot(spot.Position.X - body.X, spot.Position.Z - body.Z), 0.01f);
        // In the sea the spot is the top of the water there, the shore of an island or the open sea under the body.
        Assert.InRange(spot.Position.Y - body.Y, 0, isSea ? 1 : 0.01f);
        var feet = Racer.CharVisualContainer.Position.Y - spot.Position.Y;
        Assert.Equal(isSea, Racer.groundHitFx.ActiveSelf is false);
        if (isSea)
            Assert.InRange(feet, -FallenSpot.Wading - 0.01f, -FallenSpot.Wading + 0.01f);
        else
            Assert.True(
                spot.Find("Litter") is not null && feet > -0.5f,
                $"The racer stands {feet:0.00} in the ground."
            );

        GameManager.Instance.DoRevive();
        game.Frames();
        Assert.False(spot.ActiveInHierarchy);
    }
}
