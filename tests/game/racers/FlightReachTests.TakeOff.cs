namespace DariVor.Tests;

// A flight that starts again before the camera has swung back from the last one.
public sealed partial class FlightReachTests
{
    /// <summary>
    /// A racer lands while the camera is still swung under a tube, and takes off again before it has swung back: the
    /// new flight's leap upward is no sinking of the old one's, which would foresee the racer high into another tube.
    /// </summary>
    [Fact]
    public void A_take_off_during_the_swing_back_foresees_its_own_flight_afresh()
    {
        using var game = Launch.Booted();
        var (under, reach) = (Overpass(), new FlightReach());
        PassUnder(ref reach, under, frames: 30);
        var angle = 0f;
        for (var frame = 0; frame < 10; frame++)
            angle = Angle(reach.Take(under, Vector3.Zero, Line, Frame, isFlying: false));
        Assert.InRange(angle, 1, FullSwing - 1);

        // Where the old sinking would put the racer as it leaps: a second tube waits just over it.
        var (takeOff, leap) = (new Vector3(0, 200, 0), new Vector3(0, 8, 12));
        var misread = (leap.Y - Fall(29).Y) / Frame;
        LayTubeOver(takeOff + leap * 0.3f + Vector3.UnitY * (misread * 0.3f * 0.3f / 2), Heading, clearance: 1);
        for (var frame = 0; frame < 30; frame++)
        {
            var seconds = frame * Frame;
            var (racer, velocity) = (takeOff + leap * seconds + Fall(frame) * seconds / 2, leap + Fall(frame));
            var before = angle;
            angle = Angle(reach.Take(racer, velocity, Line, Frame, isFlying: true));
            Assert.True(
                angle <= before + 1e-3f,
                $"{frame} frames up, the camera swung from {before:0.000}° to {angle:0.000}°."
            );
        }
    }
}
