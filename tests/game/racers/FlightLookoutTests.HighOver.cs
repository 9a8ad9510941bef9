namespace DariVor.Tests;

// A flight high over a slide that it cannot come down to.
public sealed partial class FlightLookoutTests
{
    /// <summary>
    /// A racer whose way runs out high over a slide far below, so high that its fall cannot bring it down there before
    /// it has flown on past, only flies over that slide. The camera comes round to the way on from the stretch nearest
    /// the racer, behind it and to one side, rather than look on ahead and down at the slide below.
    /// </summary>
    [Fact]
    public void The_camera_does_not_take_a_slide_that_the_flight_passes_high_over_for_its_way_on()
    {
        // The track winds back on itself after a bend and runs on some 40 units lower: the racer is high beside the
        // bend, at a jump's speed and heading level for a stretch of the lower run, 49 units below and 54 on.
        BareTrack.Lay(BareTrack.RunningAtThePool);
        lookout.TakeOff(300);
        var below = PathFollowerUtils.Locate(690)!.Value.Frame.Position;
        var racer = below + new Vector3(0, 49, 54);
        var heading = Maths.Heading(below - racer);
        var way = Vector3.Transform(Vector3.UnitZ, Quaternion.Euler(0, heading, 0)) * 23;
        var (eye, facing) = Behind(racer, heading);
        var turned = Turn(lookout, racer, eye, facing, isFlying: true, seconds: 3, velocity: way);

        // The way on lies further round than a quarter and the picture's half width: the camera goes as far round
        // towards it as it may.
        var wayOn = PathFollowerUtils.Locate(NearestAlong(racer, from: 300) + 10)!.Value.Frame.Position;
        var side = MathF.Sign(Maths.DeltaAngle(heading, Maths.Heading(wayOn - racer)));
        Assert.True(turned * side > 60, $"The camera turned {turned:0} degrees, not round to the way on.");
    }

    /// <summary>How far along the track, from a distance on, its stretch nearest a place lies.</summary>
    private static float NearestAlong(Vector3 place, float from)
    {
        var (nearest, gap) = (from, float.MaxValue);
        for (var along = from; PathFollowerUtils.Locate(along) is { } point; along += 5)
        {
            if (Vector3.Distance(point.Frame.Position, place) is var apart && apart < gap)
                (nearest, gap) = (along, apart);
        }
        return nearest;
    }
}
