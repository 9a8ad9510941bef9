namespace DariVor.Tests;

// The last flight of a race, from beside the last stretch into the pool.
public sealed partial class FlightLookoutTests
{
    /// <summary>As much as a turn may stray from straight behind where none is owed.</summary>
    private const float NoTurn = 3;

    /// <summary>Over the middle of the pool, where the flight ends.</summary>
    private const float Landed = 8;

    /// <summary>
    /// A racer that flies from beside the last stretch of the track straight into the pool has the pool ahead of it
    /// all the way, and is seen from behind. The track ends in the pool: a camera that counted only the track would
    /// swing round to the last stretch as the racer passed it, and back once it was left behind.
    /// </summary>
    [Theory]
    [InlineData(60, 20)]
    [InlineData(60, -20)]
    [InlineData(40, 30)]
    [InlineData(40, -30)]
    public void A_flight_into_the_pool_is_seen_from_behind(float beforeTheEnd, float aside)
    {
        PathFollowerUtils.FindTube(float.MaxValue, out var end);
        var from = PathFollowerUtils.Locate(end - beforeTheEnd)!.Value.Frame;
        var pool = GameManager.Instance.poolController!.PoolWater.Position;
        var racer = from.Position + from.Right * aside + Vector3.UnitY * 4;
        var velocity = Vector3.Normalize((pool - racer) with { Y = 0 }) * 20;
        var (eye, facing) = Behind(racer, Heading(velocity));
        lookout.TakeOff(end - beforeTheEnd, pool);

        var most = 0f;
        while (Vector3.Distance(racer with { Y = 0 }, pool with { Y = 0 }) > Landed)
        {
            var turn = lookout.Take(racer, velocity, eye, facing, Lens, isFlying: true, Frame);
            most = MathF.Max(most, MathF.Abs(Maths.DeltaAngle(0, turn.EulerAngles.Y)));
            (racer, eye) = (racer + velocity * Frame, eye + velocity * Frame);
        }
        Assert.InRange(most, 0, NoTurn);
    }
}
