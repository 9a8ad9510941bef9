using DariVor.Content.Worlds;

namespace DariVor.Tests;

public sealed class EndlessFallTests : EndlessTest
{
    /// <summary>
    /// A player who steers off the endless track comes down in its sea as in a cup world's: in the water that is seen
    /// there, to the knees, with a splash and ripples and no dust, which would stand on the water cut off by it.
    /// </summary>
    [Fact]
    public void A_racer_that_falls_off_lands_in_the_sea_that_is_seen()
    {
        var offer = Game.Fall();
        Game.Frames(30);

        var plane = Endless.Node.Find("Ground plane");
        var spot = plane?.Find("Fallen")?.Find("Fallen spot");
        var sea = plane?.Find("Horizon")?.Find("Ground");
        Assert.NotNull(spot);
        Assert.NotNull(sea);
        var body = Racer.charRigidContainer.Position;
        Assert.True(offer.Node.ActiveInHierarchy && spot.ActiveInHierarchy);
        Assert.Equal(0, float.Hypot(spot.Position.X - body.X, spot.Position.Z - body.Z), 0.01f);
        Assert.Equal(sea.Position.Y, spot.Position.Y, 0.01f);
        Assert.Equal(spot.Position.Y - FallenSpot.Wading, Racer.CharVisualContainer.Position.Y, 0.01f);
        Assert.False(Racer.groundHitFx.ActiveSelf);
        Assert.NotNull(spot.Find("Splash"));
        Assert.NotNull(spot.Find("Ripples"));
    }
}
