namespace DariVor.Tests;

// Which side of the racer the camera comes round to under a glider left alone.
public sealed partial class FlightLookoutTests
{
    /// <summary>
    /// A jump that has turned the camera a quarter round to one side of the racer, near the end of the track, ending in
    /// a glider left alone whose way on lies well round on the racer's other side: the camera crosses to that side and
    /// brings the way on in. Held to the side the jump turned it to, where the way on lies out of reach, it stayed
    /// there for the whole glide with none of the way on in the picture.
    /// </summary>
    [Fact]
    public void A_glide_after_a_jump_turned_to_one_side_has_the_camera_cross_to_the_way_on_on_the_other()
    {
        // The last of the track, taken off from a little on from the racer: there is no track but the way on to turn to.
        var end = End();
        lookout.TakeOff(end - 50);
        var frame = PathFollowerUtils.Locate(end - 60)!.Value.Frame;
        var racer = frame.Position + frame.Right * 30 + Vector3.UnitY * 10;
        var tube = PathFollowerUtils.Locate(end - 40)!.Value.Frame.Position;
        var (eye, facing) = Behind(racer, Heading(tube - racer) + 140);
        var jump = Turn(lookout, racer, eye, facing, isFlying: true, seconds: 2);
        Assert.True(jump < -60, $"The jump turned the camera {jump:0} degrees.");

        var heading = Heading(tube - racer) - 140;
        (eye, facing) = Behind(racer, heading);
        var turned = 0f;
        for (var time = 0f; time < 6; time += Frame)
        {
            var turn = lookout.Take(racer, Vector3.Zero, eye, facing, Lens, isFlying: true, Frame, isGliding: true);
            turned = Maths.DeltaAngle(0, turn.EulerAngles.Y);
        }

        Assert.True(turned > 90, $"The camera ended {turned:0} degrees round, not across past a quarter.");
        var (seenFrom, nearest) = (Turned(racer, eye, turned), float.MaxValue);
        for (var along = end - 50; along <= end; along += 5)
        {
            var off = Maths.DeltaAngle(
                heading + turned,
                Heading(PathFollowerUtils.Locate(along)!.Value.Frame.Position - seenFrom)
            );
            nearest = MathF.Min(nearest, MathF.Abs(off));
        }
        Assert.InRange(nearest, 0, HalfWidth);
    }

    /// <summary>
    /// A glider left alone, with the camera come round past a quarter to the way on behind the racer's one side, that
    /// then has its way on well round on its other side, as a racer flying by the end of the track does: the camera
    /// crosses over at the crossing's pace, the part past the quarter too, and has the way on in the picture while the
    /// racer is still going by it, never sweeping faster than the picture may swing. Given back at the slow turn's pace
    /// before it crossed, it took the better part of a second longer.
    /// </summary>
    [Fact]
    public void A_glide_turned_past_a_quarter_has_the_camera_cross_soon_to_a_way_on_round_on_the_other_side()
    {
        var (racer, tube) = Beside();
        var (eye, facing) = Behind(racer, Heading(tube - racer) - 150);
        var round = 0f;
        for (var time = 0f; time < 4; time += Frame)
        {
            var turn = lookout.Take(racer, Vector3.Zero, eye, facing, Lens, isFlying: true, Frame, isGliding: true);
            round = Maths.DeltaAngle(0, turn.EulerAngles.Y);
        }
        Assert.True(round > 100, $"The glide turned the camera {round:0} degrees.");

        var heading = Heading(tube - racer) + 80;
        (eye, facing) = Behind(racer, heading);
        var turns = new List<float>();
        for (var time = 0f; time < 3; time += Frame)
        {
            var turn = lookout.Take(racer, Vector3.Zero, eye, facing, Lens, isFlying: true, Frame, isGliding: true);
            turns.Add(Maths.DeltaAngle(0, turn.EulerAngles.Y));
        }

        var shown = turns.FindIndex(turn =>
            NearestToTheMiddle(racer, Turned(racer, eye, turn), heading + turn) < HalfWidth
        );
        Assert.True(shown >= 0 && shown * Frame < ShownAcross, $"The way on came in after {shown * Frame:0.00} s.");
        Assert.True(Swept(turns) <= SwingLimit.Degrees, $"The camera swept {Swept(turns):0} degrees round.");
    }

    /// <summary>
    /// Some 200 degrees round, from well past a quarter on one side to the way on on the other, at the crossing's pace
    /// with its easing on top, and a little to spare; the slow turn given back first takes longer still.
    /// </summary>
    private const float ShownAcross = 1.5f;
}
