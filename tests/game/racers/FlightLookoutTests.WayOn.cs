namespace DariVor.Tests;

// Which track a flying racer is shown as its way on.
public sealed partial class FlightLookoutTests
{
    /// <summary>
    /// A racer about to fly by the end of the track, where the slide bends back near the stretch it flies from, has its
    /// way on there: a camera that went on turning to the track it flies away from would have to sweep round to the end
    /// when the racer came nearer to it, and be late. So too where the track ends in a pool, which carries the way on
    /// past the last stretch: there the end was taken only for a racer soon over the pool's middle.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_racer_about_to_fly_by_the_end_of_the_track_has_its_way_on_there(bool endsInAPool)
    {
        var (way, end) = (new FlightWayOn(), End());
        var last = PathFollowerUtils.Locate(end)!.Value.Frame;
        // A pool straight on from the end, well clear of where this flight comes down.
        way.TakeOff(Along, endsInAPool ? last.Position + last.Forward * 40 : null);
        var (racer, _) = Beside();
        var soon = BesideThe(end);

        var wayOn = way.From(racer, velocity: soon - racer, Fall);

        // The last stretch, or a stretch or two on from it towards the pool.
        Assert.Contains(wayOn, tube => Vector3.Distance(tube, last.Position) < (endsInAPool ? 15 : 0.01f));
        Assert.DoesNotContain(wayOn, tube => Vector3.Distance(tube, racer) < Vector3.Distance(tube, soon));
    }

    /// <summary>A racer flying by the end of the track has the end as its way on, not none, which turned the camera away.</summary>
    [Fact]
    public void A_racer_past_the_end_of_the_track_has_the_end_as_its_way_on()
    {
        var (way, end) = (new FlightWayOn(), End());
        way.TakeOff(end - 50);

        var wayOn = way.From(BesideThe(end), Vector3.Zero, Fall);

        Assert.Equal([PathFollowerUtils.Locate(end)!.Value.Frame.Position], wayOn);
    }

    /// <summary>How far along the track its last stretch lies, to the stride that the way on is taken at.</summary>
    private static float End()
    {
        var end = Along;
        while (PathFollowerUtils.Locate(end + 5) is not null)
            end += 5;
        return end;
    }

    private static Vector3 BesideThe(float along)
    {
        var frame = PathFollowerUtils.Locate(along)!.Value.Frame;
        return frame.Position + frame.Right * 30 + Vector3.UnitY * 10;
    }
}
