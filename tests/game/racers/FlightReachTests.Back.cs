namespace DariVor.Tests;

// Past the tube, the camera's swing back up.
public sealed partial class FlightReachTests
{
    /// <summary>
    /// A flight that passes close under a tube has the camera swing down as quickly as the walls ask, and once past
    /// swing back up unhurried, no faster than 45 degrees a second: it came straight back up at twice that, the picture
    /// nodding down and up within half a second.
    /// </summary>
    [Fact]
    public void Past_a_tube_the_camera_swings_back_up_unhurried()
    {
        using var game = Launch.Booted();
        var (under, reach) = (Overpass(), new FlightReach());
        var swings = new List<float>();
        for (var frame = 0; frame < 150; frame++)
        {
            var (racer, velocity) = (under + Heading * (frame * Frame - 0.5f), Heading + Fall(frame));
            swings.Add(Angle(reach.Take(racer, velocity, Line, Frame, isFlying: true)));
        }
        var back = swings.Zip(swings.Skip(1), (from, to) => (from - to) / Frame).Max();
        Assert.True(swings.Max() > 10, $"The camera swung down only {swings.Max():0} degrees.");
        Assert.True(swings[^1] < 1, $"The camera stayed {swings[^1]:0} degrees down.");
        Assert.True(back <= 45.5f, $"The camera swung back up at {back:0} degrees a second.");
    }
}
