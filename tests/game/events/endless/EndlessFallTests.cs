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

    /// <summary>
    /// Over a gap the sea sinks after the racer, far under the plane that ends a fall: a racer that comes down there
    /// finds the sea at the plane at once, not rising back to it over a second while the racer and its splash stand
    /// high over the water.
    /// </summary>
    [Fact]
    public void After_a_gap_a_fall_comes_down_in_the_sea_at_once()
    {
        var (jumped, deepest) = (false, float.PositiveInfinity);
        Action jump = () => jumped = true;
        var pilot = new Autopilot(Game);
        EventBus.OnEndlessJump += jump;
        try
        {
            pilot.RideUntil(() => jumped, seconds: 60);
        }
        finally
        {
            EventBus.OnEndlessJump -= jump;
        }
        var plane = Endless.Node.Find("Ground plane");
        var sea = plane?.Find("Horizon");
        Assert.NotNull(sea);
        // The far side of the gap taken away under the racer, which goes down into the gap instead.
        Racer.LastJumpedCutTube!.Node.SetActive(false);
        pilot.Watch = () => deepest = MathF.Min(deepest, sea.Position.Y - plane!.Position.Y);
        pilot.Idle(() => !Autopilot.IsRacing, seconds: 20);
        Game.Frames();

        Assert.True(deepest < -10, $"the sea sank to {deepest} under the plane");
        Assert.Equal(plane!.Position.Y, sea.Position.Y, 0.01f);
    }
}
