namespace DariVor.Tests;

// Come round past a quarter turn: the way back behind the racer.
public sealed partial class FlightLookoutTests
{
    /// <summary>
    /// The most that the camera comes back in half a second: from past a quarter, it makes for the turn wanted at a
    /// pan's pace, never the quick turn's own.
    /// </summary>
    private const float MostSwing = 50;

    private const int HalfSecond = 30;

    /// <summary>
    /// How far a camera come round past a quarter behind a jump left alone comes back in its first second, at the back
    /// pace of 90 degrees a second, eased in: held at the quarter first, it came back under 30.
    /// </summary>
    private const float LeastBackInASecond = 45;

    /// <summary>
    /// Come round to the track behind a glider left to itself, the camera comes back steadily: when the player touches
    /// the screen, all the way behind the racer; when the glider is gone and the racer still flies, back within a
    /// quarter turn; and when the track comes round ahead, on back behind the racer. It turns only ever back, never
    /// towards straight behind and out again, past the quarter no faster than a slow pan, and never in a sweep.
    /// </summary>
    [Theory]
    [InlineData("taken in hand: all the way behind", FlightLookout.MostGlideTurn, FlightKind.GlideInHand, -0.5f, 0.5f)]
    [InlineData(
        "glider gone, still flying: within a quarter",
        FlightLookout.MostGlideTurn,
        FlightKind.SteeredJump,
        89,
        90.5f
    )]
    [InlineData("glider gone, track ahead: behind", 0, FlightKind.SteeredJump, -0.5f, 0.5f)]
    [InlineData("still left alone, track ahead: behind", 0, FlightKind.GlideLeftAlone, -0.5f, 0.5f)]
    public void Come_round_under_a_glider_the_camera_comes_back_steadily(
        string why,
        float offAfter,
        FlightKind after,
        float least,
        float most
    )
    {
        var (racer, tube) = Beside();
        var (eye, facing) = Behind(racer, Maths.Heading(tube - racer) - FlightLookout.MostGlideTurn);
        for (var time = 0f; time < 4; time += Frame)
            lookout.Take(racer, Vector3.Zero, eye, facing, Lens, isFlying: true, Frame, FlightKind.GlideLeftAlone);

        (eye, facing) = Behind(racer, Maths.Heading(tube - racer) - offAfter);
        var turns = new List<float>();
        for (var time = 0f; time < 4; time += Frame)
        {
            var turn = lookout.Take(racer, Vector3.Zero, eye, facing, Lens, isFlying: true, Frame, after);
            turns.Add(Maths.DeltaAngle(0, turn.EulerAngles.Y));
        }

        var (nearest, outAgain, pastSpeed, swing) = (turns[0], 0f, 0f, 0f);
        for (var i = 1; i < turns.Count; i++)
        {
            nearest = MathF.Min(nearest, turns[i]);
            outAgain = MathF.Max(outAgain, turns[i] - nearest);
            if (turns[i] > MostQuickTurn)
                pastSpeed = MathF.Max(pastSpeed, MathF.Abs(turns[i] - turns[i - 1]) / Frame);
            if (i >= HalfSecond)
                swing = MathF.Max(swing, MathF.Abs(turns[i] - turns[i - HalfSecond]));
        }
        Assert.True(outAgain < 1, $"The camera turned {outAgain:0}° out again on its way back.");
        Assert.True(pastSpeed <= SlowPan * 1.05f, $"Past a quarter turn it came back at {pastSpeed:0}° a second.");
        Assert.True(swing < MostSwing, $"It came back {swing:0}° in half a second.");
        Assert.True(turns[^1] >= least && turns[^1] <= most, $"{why}: it ended {turns[^1]:0.0}° round.");
    }

    /// <summary>
    /// Come round past a quarter behind a jump left alone, the camera sets off back as soon as the track lies within a
    /// quarter, at the back pace, and never in a sweep: held at the quarter while the part past it gave back at the slow
    /// pan's pace, it looked out over the sea for a third of a second with the track in behind the racer.
    /// </summary>
    [Fact]
    public void Come_round_behind_a_jump_left_alone_the_camera_sets_off_back_at_once()
    {
        var (racer, tube) = Beside();
        var heading = Maths.Heading(tube - racer) - FlightLookout.MostGlideTurn;
        var (eye, facing) = Behind(racer, heading);
        for (var time = 0f; time < 4; time += Frame)
            LeftAlone(racer, eye, facing, FlightKind.JumpLeftAlone);

        // Carried on to where the track lies ahead of it, on the side the camera is turned to.
        racer = tube - Vector3.Transform(Vector3.UnitZ, Quaternion.Euler(0, heading + 40, 0)) * 30 + Vector3.UnitY * 10;
        (eye, facing) = Behind(racer, heading);
        var turns = new List<float>();
        for (var time = 0f; time < 1; time += Frame)
            turns.Add(LeftAlone(racer, eye, facing, FlightKind.JumpLeftAlone));

        var swing = Enumerable.Range(HalfSecond, turns.Count - HalfSecond).Max(i => turns[i - HalfSecond] - turns[i]);
        Assert.True(turns[0] - turns[^1] > LeastBackInASecond, $"It came back {turns[0] - turns[^1]:0}° in a second.");
        Assert.True(swing < MostSwing, $"It came back {swing:0}° in half a second.");
    }
}
