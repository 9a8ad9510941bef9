namespace DariVor.Tests;

// Swung under a tube no further than the camera's look allows.
public sealed partial class FlightReachTests
{
    /// <summary>
    /// Swung down under a tube, the camera still looks down at the racer, from at least 8° above it: from below, as the
    /// racer comes down into a tube, it saw only the sky. The line out to it rises at 22.6°.
    /// </summary>
    [Theory]
    [InlineData(25, 14.6f)]
    [InlineData(10, 10)]
    public void Swung_under_a_tube_the_camera_still_looks_down_at_the_racer(float lookingDown, float mostSwing)
    {
        using var game = Launch.Booted();
        var (under, reach) = (Overpass(), new FlightReach());
        Assert.Equal(mostSwing, PassUnder(ref reach, under, sight: Looking(lookingDown)), 0.1f);
    }

    /// <summary>
    /// Swung under a tube as far as the look allows, down to level, and back once the tube is past, the camera comes to
    /// rest at that limit and sets off from it smoothly: cut short there, it stopped dead, and swung back only after
    /// making up unseen the swing that the tube asked for beyond it, setting off at full speed. So too with a limit
    /// that closes in on the swing, as the look lifts towards level just before the tube is past: the swing is met
    /// there, and it keeps none of its way beyond to make up. A change of 30° a second in a frame moves the camera, at
    /// the end of its line, some 3 units a second faster or slower. While the look lifts, the limit itself moves the
    /// camera, and that is not judged; nor, in the second, the way down to the higher limit, which the tube's walls
    /// cut short as the racer comes under it.
    /// </summary>
    [Theory]
    [InlineData(10, 10, 0)]
    [InlineData(25, 10, Lifting)]
    public void Held_at_the_most_that_the_look_allows_the_camera_swings_without_a_jolt(
        float lookingDown,
        float later,
        int judgedFrom
    )
    {
        using var game = Launch.Booted();
        var (under, reach) = (Overpass(), new FlightReach());
        var (angles, looks) = (new List<float>(), new List<float>());
        for (var frame = 0; frame < 120; frame++)
        {
            var lifted = Maths.Clamp((frame - Lifting) / (float)(Lifted - Lifting), 0, 1);
            looks.Add(lookingDown + (later - lookingDown) * lifted);
            var (racer, velocity) = (under + Heading * (frame * Frame - 0.5f), Heading + Fall(frame));
            angles.Add(Angle(reach.Take(racer, velocity, Line, Frame, isFlying: true, Looking(looks[^1]))));
        }
        var speeds = angles.Skip(1).Select((angle, i) => (angle - angles[i]) / Frame).ToList();
        var jolt = speeds
            .Skip(1)
            .Select((speed, i) => i >= judgedFrom && looks[i] == looks[i + 2] ? MathF.Abs(speed - speeds[i]) : 0)
            .Max();
        Assert.True(angles.Max() > later - 1, $"The camera swung only {angles.Max():0.0}°.");
        Assert.True(jolt < 30, $"The camera's swing changed speed by {jolt:0}° a second in a frame.");
    }

    /// <summary>The look lifts over a fifth of a second, just before the tube is past.</summary>
    private const int Lifting = 64,
        Lifted = 76;

    private static Vector3 Looking(float down) => Vector3.Transform(Vector3.UnitZ, Quaternion.Euler(down, 0, 0));
}
