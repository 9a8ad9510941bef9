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

    /// <summary>
    /// A racer that leaves the track far back up it, where the slide runs at the pool across open water before it winds
    /// round by it, and falls on into the pool, is seen from behind all the way: the track that it passes on its way
    /// down, first on one side and then on the other, is not its way on, and a camera that turned to it swept the
    /// picture round from side to side in the last seconds of the race.
    /// </summary>
    [Fact]
    public void A_fall_into_the_pool_from_far_back_up_the_track_is_seen_from_behind()
    {
        var pool = GameManager.Instance.poolController!.PoolWater.Position;
        var from = FacingThePool(pool);
        var racer = from.Position + Vector3.UnitY * 4;
        // Level speed enough to meet the middle of the pool as the fall reaches its water.
        var seconds = MathF.Sqrt(2 * (racer.Y - pool.Y) / Fall);
        var velocity = (pool - racer) with { Y = 0 } / seconds;
        var (eye, facing) = Behind(racer, Heading(velocity));
        lookout.TakeOff(from.Distance, pool);

        var most = 0f;
        for (var time = 0f; racer.Y > pool.Y; time += Frame)
        {
            var turn = lookout.Take(racer, velocity, eye, facing, Lens, isFlying: true, Frame);
            most = MathF.Max(most, MathF.Abs(Maths.DeltaAngle(0, turn.EulerAngles.Y)));
            velocity.Y -= Fall * Frame;
            (racer, eye) = (racer + velocity * Frame, eye + velocity * Frame);
        }
        Assert.InRange(most, 0, NoTurn);
    }

    /// <summary>The first stretch of the track that runs straight at the pool from far off and high over it.</summary>
    private static (float Distance, Vector3 Position) FacingThePool(Vector3 pool)
    {
        const float Straight = 5;
        for (var along = 0f; PathFollowerUtils.Locate(along) is { } point; along += 5)
        {
            var (frame, level) = (point.Frame, (pool - point.Frame.Position) with { Y = 0 });
            if (
                level.Length() is > 150 and < 250
                && frame.Position.Y - pool.Y > 60
                && MathF.Abs(Maths.DeltaAngle(Heading(frame.Forward), Heading(level))) < Straight
            )
                return (along, frame.Position);
        }
        throw new InvalidOperationException("No stretch of the track runs at the pool from far off.");
    }
}
