namespace DariVor.Tests;

// A racer that flies on past the track beside it, which moves on round it as it goes.
public sealed partial class FlightLookoutTests
{
    /// <summary>
    /// A racer dropped well below the track beside it and flying straight on past it sees the track move on round it,
    /// a stretch at a time, as the stretches overhead rise out of the picture: the camera keeps up with it and keeps it
    /// in the picture, rather than trail a quarter second behind with the track out past the picture's side.
    /// </summary>
    [Theory]
    [InlineData(25)]
    [InlineData(30)]
    public void A_racer_flying_past_the_track_keeps_it_in_the_picture(float speed)
    {
        const float Settle = 0.6f;
        const float Seconds = 2;
        const float Below = 30;
        var (start, tube) = Beside();
        start -= Vector3.UnitY * Below;
        var heading = Maths.Heading(tube - start);
        var way = Vector3.Transform(Vector3.UnitZ, Quaternion.Euler(0, heading, 0)) * speed;
        var (worst, at) = (0f, 0f);
        for (var time = 0f; time < Seconds; time += Frame)
        {
            var racer = start + way * time;
            var (eye, facing) = Behind(racer, heading);
            var turn = lookout.Take(racer, way, eye, facing, Lens, isFlying: true, Frame);
            var turned = Maths.DeltaAngle(0, turn.EulerAngles.Y);
            var away = NearestInSight(Turned(racer, eye, turned), heading + turned, racer);
            if (time > Settle && away > worst)
                (worst, at) = (away, time);
        }
        Assert.True(worst < HalfWidth, $"The track was {worst:0}° from the picture's middle after {at:0.00} s.");
    }

    /// <summary>How far round from the picture's middle the nearest of the track on past the racer lies.</summary>
    private static float NearestInSight(Vector3 eye, float looking, Vector3 racer)
    {
        var nearest = float.MaxValue;
        for (var along = Along; along <= Along + 150; along += 5)
        {
            var tube = PathFollowerUtils.Locate(along)!.Value.Frame.Position;
            if (Vector3.Distance(tube, racer) < 100)
                nearest = MathF.Min(nearest, MathF.Abs(Maths.DeltaAngle(looking, Maths.Heading(tube - eye))));
        }
        return nearest;
    }
}
