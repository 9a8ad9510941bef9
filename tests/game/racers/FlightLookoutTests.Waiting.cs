namespace DariVor.Tests;

// A steered jump whose way on is about to come in just past the quarter on one side, while other track further down
// the slide lies in reach on the other.
public sealed partial class FlightLookoutTests
{
    /// <summary>
    /// The way on lies just past what a quarter turn shows on one side, and a stretch far further down the slide, where
    /// it winds back, can be brought in on the other: the camera waits for the way on at its quarter. Turned to that
    /// other track, it had to cross the racer's back once the way on came in, and showed none of it meanwhile.
    /// </summary>
    [Fact]
    public void A_steered_jump_waits_at_the_quarter_where_the_way_on_is_about_to_come_in()
    {
        var (racer, heading, other) = WayOnJustPastAQuarter();
        var (eye, facing) = Behind(racer, heading);
        var turned = Turn(lookout, racer, eye, facing, isFlying: true, seconds: 2);

        Assert.True(
            turned > 80,
            $"The camera turned {turned:0} degrees, away from the way on to the track at {other:0} degrees."
        );
    }

    /// <summary>
    /// Where the slide winds back by itself, a racer between the two stretches and nearer the earlier one, with a
    /// heading that puts the way on some degrees past what a quarter turn shows, on the right; and how far round on
    /// the left the later stretch lies.
    /// </summary>
    private (Vector3 Racer, float Heading, float Other) WayOnJustPastAQuarter()
    {
        const float Stride = 5;
        const float PastTheQuarter = 14;
        var shown = 90 + HalfWidth;
        var end = End();
        for (var from = 60f; from < end - 300; from += Stride)
        {
            var near = PathFollowerUtils.Locate(from)!.Value.Frame.Position;
            for (var later = from + 200; later < end; later += Stride)
            {
                var far = PathFollowerUtils.Locate(later)!.Value.Frame.Position;
                if (Vector3.Distance(near, far) is < 40 or > 90)
                    continue;
                var racer = near.LerpTo(far, 0.3f) + Vector3.UnitY * 4;
                // The way on: so far on from the nearest stretch as the camera reckons it.
                var wayOn = Enumerable.Range(2, 11).Select(i => PathFollowerUtils.Locate(from + i * Stride)!.Value);
                var bearings = wayOn.Select(point => Maths.Heading(point.Frame.Position - racer)).ToList();
                var first = bearings.MinBy(bearing => Maths.DeltaAngle(bearings[0], bearing));
                var heading = first - shown - PastTheQuarter;
                var other = Maths.DeltaAngle(heading, Maths.Heading(far - racer));
                var isAllRight = bearings.All(bearing => Maths.DeltaAngle(heading, bearing) is > 90 and < 170);
                if (isAllRight && other is < -20 and > -80)
                {
                    lookout.TakeOff(from - 10);
                    return (racer, heading, other);
                }
            }
        }
        throw new InvalidOperationException("The slide never winds back by itself.");
    }
}
