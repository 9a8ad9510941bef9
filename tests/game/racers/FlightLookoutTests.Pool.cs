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
        var (eye, facing) = Behind(racer, Maths.Heading(velocity));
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
        var turns = FallIntoThePool(aside: 0, wobble: 0);
        Assert.InRange(turns.Max(MathF.Abs), 0, NoTurn);
    }

    /// <summary>
    /// A racer that falls from far back towards the pool's rim, its heading wavering by a degree as a finger's steering
    /// does, comes down by the edge of the water now on one side of it and now on the other; across this flight the
    /// edge lies some 21 units to the side of the pool's middle. The camera holds to one
    /// way on meanwhile: one that went by the side the racer would splash on at each moment was sent between the pool
    /// and the track beside it, and swung the picture round and back within half a second.
    /// </summary>
    [Theory]
    [InlineData(18.5f)]
    [InlineData(20.5f)]
    [InlineData(21.5f)]
    [InlineData(-21.5f)]
    public void A_fall_by_the_pools_rim_does_not_swing_the_camera_to_and_fro(float aside)
    {
        var turns = FallIntoThePool(aside, wobble: 1);
        var (inAll, net) = (0f, Maths.DeltaAngle(turns[0], turns[^1]));
        for (var i = 1; i < turns.Count; i++)
            inAll += MathF.Abs(Maths.DeltaAngle(turns[i - 1], turns[i]));
        // Turning one way to keep the pool in as the racer nears it is owed; turning back and forth is not.
        Assert.InRange(inAll - MathF.Abs(net), 0, NoTurn);
    }

    /// <summary>
    /// The pool stays the way on of a racer that was to splash in it until the racer would come down well clear of the
    /// water, and becomes it only once the racer would come down in the water; by the rim, either holds.
    /// </summary>
    [Fact]
    public void The_pool_is_taken_for_the_way_on_and_left_again_only_well_clear_of_its_rim()
    {
        BareTrack.Lay(BareTrack.RunningAtThePool);
        PathFollowerUtils.FindTube(float.MaxValue, out var end);
        var lastStretch = PathFollowerUtils.Locate(end - 1)!.Value.Frame.Position;
        var (from, racer, _) = FarBack(0);
        var way = new FlightWayOn();
        bool IsIntoThePool(float aside) =>
            Vector3.Distance(way.From(racer, FarBack(aside).Level, Fall)[0], lastStretch) < 5;

        way.TakeOff(from, GameManager.Instance.poolController!.PoolWater.Position);
        Assert.False(IsIntoThePool(24));
        Assert.True(IsIntoThePool(18.5f));
        Assert.True(IsIntoThePool(24));
        Assert.False(IsIntoThePool(30));
        Assert.False(IsIntoThePool(24));
    }

    /// <summary>
    /// How the camera turns, frame by frame, about a racer that leaves a track running at the pool far back up it and
    /// falls on towards a point so far to one side of the pool's middle, its heading wavering by so many degrees either
    /// way once a second.
    /// </summary>
    private List<float> FallIntoThePool(float aside, float wobble)
    {
        BareTrack.Lay(BareTrack.RunningAtThePool);
        var pool = GameManager.Instance.poolController!.PoolWater.Position;
        var (from, racer, level) = FarBack(aside);
        var (eye, facing) = Behind(racer, Maths.Heading(level));
        lookout.TakeOff(from, pool);

        var (turns, fallen) = (new List<float>(), 0f);
        for (var time = 0f; racer.Y > pool.Y; time += Frame)
        {
            var velocity = Vector3.Transform(level, Quaternion.Euler(0, wobble * MathF.Sin(time * 2 * MathF.PI), 0));
            velocity.Y = -fallen;
            turns.Add(Maths.DeltaAngle(0, lookout.Take(racer, velocity, eye, facing, Lens, true, Frame).EulerAngles.Y));
            fallen += Fall.Gravity * Frame;
            velocity.Y = -fallen;
            (racer, eye) = (racer + velocity * Frame, eye + velocity * Frame);
        }
        return turns;
    }

    /// <summary>
    /// A racer that leaves the track far back up it, where it runs at the pool, with level speed enough to meet the
    /// water so far to one side of the pool's middle as its fall reaches it.
    /// </summary>
    private static (float From, Vector3 Racer, Vector3 Level) FarBack(float aside)
    {
        var pool = GameManager.Instance.poolController!.PoolWater.Position;
        var from = FacingThePool(pool);
        var racer = from.Position + Vector3.UnitY * 4;
        var aim = pool + Vector3.Cross(Vector3.UnitY, Vector3.Normalize((pool - racer) with { Y = 0 })) * aside;
        var seconds = MathF.Sqrt(2 * (racer.Y - pool.Y) / Fall.Gravity);
        return (from.Distance, racer, (aim - racer) with { Y = 0 } / seconds);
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
                && MathF.Abs(Maths.DeltaAngle(Maths.Heading(frame.Forward), Maths.Heading(level))) < Straight
            )
                return (along, frame.Position);
        }
        throw new InvalidOperationException("No stretch of the track runs at the pool from far off.");
    }
}
