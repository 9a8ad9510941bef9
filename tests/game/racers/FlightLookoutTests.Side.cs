namespace DariVor.Tests;

// Which side of the racer the camera comes round to under a glider left alone.
public sealed partial class FlightLookoutTests
{
    /// <summary>
    /// How long a glide left alone may go with the way on out of the picture, as the race's camera is judged: as long
    /// as the camera takes to come round to track straight out from the racer's side. A short glide ends that soon.
    /// </summary>
    private const float LongestAway = 1.5f;

    /// <summary>
    /// A jump that has turned the camera a quarter round to one side of the racer, near the end of the track, ending in
    /// a glider left alone whose way on lies well round on the racer's other side: the camera crosses to that side and
    /// brings the way on in. Held to the side the jump turned it to, where the way on lies out of reach, it stayed
    /// there for the whole glide with none of the way on in the picture.
    /// </summary>
    [Fact]
    public void A_glide_after_a_jump_turned_to_one_side_has_the_camera_cross_to_the_way_on_on_the_other()
    {
        var (end, racer, tube) = JumpedToOneSide();
        var heading = Maths.Heading(tube - racer) - 140;
        var turns = Glide(racer, heading, seconds: 6);

        Assert.True(turns[^1] > 90, $"The camera ended {turns[^1]:0} degrees round, not across past a quarter.");
        Assert.InRange(WayOnOff(end, racer, heading, turns[^1]), 0, HalfWidth);
    }

    /// <summary>
    /// The same glide with the way on just past a quarter round on the racer's other side, in a jump's wide picture:
    /// the camera crosses behind the racer at a jump's pace, and brings the way on in soon enough for a short glide,
    /// yet swings no faster than the picture may. Crossed at the slower pace of a glide's turn, it took two seconds.
    /// </summary>
    [Fact]
    public void A_glide_after_a_jump_turned_to_one_side_brings_the_way_on_round_the_other_in_soon()
    {
        CameraController.Instance.SetFoV(FlightFieldOfView);
        var (end, racer, tube) = JumpedToOneSide();
        var heading = Maths.Heading(tube - racer) - 120;
        var turns = Glide(racer, heading, seconds: 3);

        var cameIn = turns.FindIndex(turned => WayOnOff(end, racer, heading, turned) < HalfWidth) * Frame;
        Assert.True(
            cameIn >= 0 && cameIn <= LongestAway,
            $"The way on came into the picture after {cameIn:0.00} s of the glide."
        );
        Assert.True(Swept(turns) <= SwingLimit.Degrees, $"The camera swept {Swept(turns):0} degrees round.");
    }

    /// <summary>
    /// The last of the track, taken off from a little on from a racer beside it, and a jump that has turned the camera a
    /// quarter round to the racer's side away from the track: there is no track but the way on to turn to.
    /// </summary>
    private (float End, Vector3 Racer, Vector3 Tube) JumpedToOneSide()
    {
        var end = End();
        lookout.TakeOff(end - 50);
        var frame = PathFollowerUtils.Locate(end - 60)!.Value.Frame;
        var racer = frame.Position + frame.Right * 30 + Vector3.UnitY * 10;
        var tube = PathFollowerUtils.Locate(end - 40)!.Value.Frame.Position;
        var (eye, facing) = Behind(racer, Maths.Heading(tube - racer) + 140);
        var jump = Turn(lookout, racer, eye, facing, isFlying: true, seconds: 2);
        Assert.True(jump < -60, $"The jump turned the camera {jump:0} degrees.");
        return (end, racer, tube);
    }

    /// <summary>The camera's turn, frame by frame, about a racer hanging under a glider left alone.</summary>
    private List<float> Glide(Vector3 racer, float heading, float seconds)
    {
        var (eye, facing) = Behind(racer, heading);
        var turns = new List<float>();
        for (var time = 0f; time < seconds; time += Frame)
        {
            turns.Add(LeftAlone(racer, eye, facing, FlightKind.GlideLeftAlone));
        }
        return turns;
    }

    /// <summary>How far round from the picture's middle the nearest of the way on to the track's end lies.</summary>
    private static float WayOnOff(float end, Vector3 racer, float heading, float turned)
    {
        var (seenFrom, nearest) = (Turned(racer, Behind(racer, heading).Eye, turned), float.MaxValue);
        for (var along = end - 50; along <= end; along += 5)
        {
            var tube = PathFollowerUtils.Locate(along)!.Value.Frame.Position;
            nearest = MathF.Min(nearest, MathF.Abs(Maths.DeltaAngle(heading + turned, Maths.Heading(tube - seenFrom))));
        }
        return nearest;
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
        var (eye, facing) = Behind(racer, Maths.Heading(tube - racer) - FlightLookout.MostGlideTurn);
        var round = 0f;
        for (var time = 0f; time < 4; time += Frame)
        {
            round = LeftAlone(racer, eye, facing, FlightKind.GlideLeftAlone);
        }
        Assert.True(round > 100, $"The glide turned the camera {round:0} degrees.");

        var heading = Maths.Heading(tube - racer) + 80;
        (eye, facing) = Behind(racer, heading);
        var turns = new List<float>();
        for (var time = 0f; time < 3; time += Frame)
        {
            turns.Add(LeftAlone(racer, eye, facing, FlightKind.GlideLeftAlone));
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
