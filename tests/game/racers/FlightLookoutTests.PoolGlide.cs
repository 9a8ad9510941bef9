namespace DariVor.Tests;

// A glide into the pool from far back up the track, held up by the drag that pulling its nose up built.
public sealed partial class FlightLookoutTests
{
    /// <summary>
    /// A glider pulled nose-up keeps the drag that it built, and sinks towards a steady, slow speed rather than ever
    /// faster. One that leaves the track far back up it and comes down in the pool has the pool for its way on all the
    /// way there: foreseen by its sink alone, its fall came down far short of the pool until the racer was nearly down,
    /// and the camera turned to the track that it passed on the way.
    /// </summary>
    [Fact]
    public void A_glide_held_up_by_its_drag_has_the_pool_for_its_way_on_from_far_back()
    {
        BareTrack.Lay(BareTrack.RunningAtThePool);
        var pool = GameManager.Instance.poolController!.PoolWater.Position;
        var fall = new FlightFall(Fall.Gravity * CharRigidController.GlidingGravity, Drag: 1);
        var (from, racer, _) = FarBack(0);
        var level = (pool - racer) with { Y = 0 } / Glide(fall, racer.Y - pool.Y, (_, _) => { });
        var way = new FlightWayOn();
        way.TakeOff(from, pool);

        var elsewhere = 0;
        Glide(
            fall,
            racer.Y - pool.Y,
            (sunk, rising) =>
            {
                var at = (racer + level * sunk.Seconds) with { Y = racer.Y - sunk.Height };
                // Nearly down on the track that it passes on the way, it has no way on: the camera shows that track.
                if (way.From(at, level with { Y = rising }, fall) is [var first, ..] && !IsTheLastStretch(first))
                    elsewhere++;
            }
        );
        Assert.Equal(0, elsewhere);
    }

    private static bool IsTheLastStretch(Vector3 point)
    {
        PathFollowerUtils.FindTube(float.MaxValue, out var end);
        return Vector3.Distance(point, PathFollowerUtils.Locate(end - 1)!.Value.Frame.Position) < 5;
    }

    /// <summary>
    /// A glide's fall as the physics steps it, from the glider's opening until it has come down so far, with what it
    /// has sunk and its vertical speed at each step; how long it takes.
    /// </summary>
    private static float Glide(FlightFall fall, float height, Action<(float Seconds, float Height), float> step)
    {
        var (seconds, sunk, rising) = (0f, 0f, -1f);
        while (sunk < height)
        {
            step((seconds, sunk), rising);
            rising = (rising - fall.Gravity * Time.FixedDelta) * (1 - fall.Drag * Time.FixedDelta);
            (seconds, sunk) = (seconds + Time.FixedDelta, sunk - rising * Time.FixedDelta);
        }
        return seconds;
    }
}
