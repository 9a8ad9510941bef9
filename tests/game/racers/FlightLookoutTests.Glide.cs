namespace DariVor.Tests;

// Under a glider: the slow turn on round past a quarter, and back.
public sealed partial class FlightLookoutTests
{
    /// <summary>Past a quarter turn the camera pans no faster than this, degrees a second.</summary>
    private const float SlowPan = 60;

    /// <summary>Turned further than this, the camera is past its quarter.</summary>
    private const float MostQuickTurn = 95;

    /// <summary>
    /// The most that the camera comes back in half a second: from past a quarter, it makes for the turn wanted at a
    /// pan's pace, never the quick turn's own.
    /// </summary>
    private const float MostSwing = 50;

    private const int HalfSecond = 30;

    /// <summary>
    /// A glider that flies on with the track well over a quarter round behind it, as one left to itself does, has the
    /// camera come on round until the track is in the picture, and drift there rather than swing: past a quarter turn
    /// it gathers speed gently and never turns faster than a slow pan.
    /// </summary>
    [Fact]
    public void Under_a_glider_the_camera_drifts_on_round_past_a_quarter_turn_to_the_track_behind()
    {
        var (racer, tube) = Beside();
        var heading = Heading(tube - racer) - 150;
        var (eye, facing) = Behind(racer, heading);
        var (turned, fastest) = (0f, 0f);
        for (var time = 0f; time < 4; time += Frame)
        {
            var turn = lookout.Take(racer, Vector3.Zero, eye, facing, Lens, isFlying: true, Frame, isGliding: true);
            var now = Maths.DeltaAngle(0, turn.EulerAngles.Y);
            if (MathF.Abs(now) > MostQuickTurn)
                fastest = MathF.Max(fastest, MathF.Abs(now - turned) / Frame);
            turned = now;
        }

        Assert.InRange(MathF.Abs(turned), 100, 150.5f);
        Assert.True(fastest <= SlowPan * 1.05f, $"Past a quarter turn the camera turned {fastest:0}° a second.");
        Assert.InRange(NearestToTheMiddle(racer, Turned(racer, eye, turned), heading + turned), 0, HalfWidth);
    }

    /// <summary>
    /// A jump left alone comes round past a quarter turn to the track behind, as a glide left alone does; one that the
    /// player steers stays within a quarter, so that a drag goes the way it looks.
    /// </summary>
    [Theory]
    [InlineData(true, 100, 150.5f)]
    [InlineData(false, 85, 90.5f)]
    public void A_jump_comes_round_past_a_quarter_turn_only_when_left_alone(bool isLeftAlone, float least, float most)
    {
        var (racer, tube) = Beside();
        var (eye, facing) = Behind(racer, Heading(tube - racer) - 150);
        var turned = 0f;
        for (var time = 0f; time < 4; time += Frame)
        {
            var turn = lookout.Take(
                racer,
                Vector3.Zero,
                eye,
                facing,
                Lens,
                isFlying: true,
                Frame,
                isJumpLeftAlone: isLeftAlone
            );
            turned = Maths.DeltaAngle(0, turn.EulerAngles.Y);
        }
        Assert.InRange(MathF.Abs(turned), least, most);
    }

    /// <summary>
    /// Come round to the track behind a glider left to itself, the camera comes back steadily: when the player touches
    /// the screen, all the way behind the racer; when the glider is gone and the racer still flies, back within a
    /// quarter turn; and when the track comes round ahead, on back behind the racer. It turns only ever back, never
    /// towards straight behind and out again, past the quarter no faster than a slow pan, and never in a sweep.
    /// </summary>
    [Theory]
    [InlineData(150, false, true, -0.5f, 0.5f)]
    [InlineData(150, false, false, 89, 90.5f)]
    [InlineData(0, false, false, -0.5f, 0.5f)]
    [InlineData(0, true, false, -0.5f, 0.5f)]
    public void Come_round_under_a_glider_the_camera_comes_back_steadily(
        float offAfter,
        bool isGliding,
        bool isInHand,
        float least,
        float most
    )
    {
        var (racer, tube) = Beside();
        var (eye, facing) = Behind(racer, Heading(tube - racer) - 150);
        for (var time = 0f; time < 4; time += Frame)
            lookout.Take(racer, Vector3.Zero, eye, facing, Lens, isFlying: true, Frame, isGliding: true);

        (eye, facing) = Behind(racer, Heading(tube - racer) - offAfter);
        var turns = new List<float>();
        for (var time = 0f; time < 4; time += Frame)
        {
            var turn = lookout.Take(racer, Vector3.Zero, eye, facing, Lens, isFlying: true, Frame, isGliding, isInHand);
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
        Assert.InRange(turns[^1], least, most);
    }

    /// <summary>
    /// A glider left to itself while the track curves on away behind it has the camera follow it round steadily: it
    /// turns only ever on, never back and out again about where the track lies; and it keeps to its side when the
    /// track comes round behind the racer, rather than swing across the racer's back to the other side. Track gone so
    /// far round that it is all but out of reach gives it a little back, and no more.
    /// </summary>
    [Theory]
    [InlineData(190, 1)]
    [InlineData(200, 7)]
    public void Under_a_glider_left_alone_the_camera_follows_the_track_round_steadily_and_on_its_side(
        float furthest,
        float mostBack
    )
    {
        var (racer, tube) = Beside();
        var turns = new List<float>();
        for (var time = 0f; time < 6; time += Frame)
        {
            var (eye, facing) = Behind(racer, Heading(tube - racer) - MathF.Min(110 + 20 * time, furthest));
            var turn = lookout.Take(racer, Vector3.Zero, eye, facing, Lens, isFlying: true, Frame, isGliding: true);
            turns.Add(Maths.DeltaAngle(0, turn.EulerAngles.Y));
        }

        var (most, back) = (turns[0], 0f);
        foreach (var turned in turns)
            (most, back) = (MathF.Max(most, turned), MathF.Max(back, most - turned));
        Assert.True(back < mostBack, $"The camera turned {back:0}° back on its way round.");
        Assert.InRange(turns[^1], 140, 150.5f);
    }

    /// <summary>
    /// A glider left to itself over open sea, with the track behind it but below the picture however far it turns,
    /// or so far off that the track is a speck, has the camera stay within a quarter turn: round past it the racer
    /// would be seen side on over the sea, and nothing more of the track to steer by.
    /// </summary>
    [Theory]
    [InlineData(300, 0)]
    [InlineData(0, 250)]
    public void Under_a_glider_the_camera_goes_past_a_quarter_turn_only_to_bring_the_track_in(float up, float aside)
    {
        var (racer, tube) = Beside();
        var frame = PathFollowerUtils.Locate(Along)!.Value.Frame;
        racer += Vector3.UnitY * up + frame.Right * aside;
        var (eye, facing) = Behind(racer, Heading(tube - racer) - 150);
        var turned = 0f;
        for (var time = 0f; time < 4; time += Frame)
        {
            var turn = lookout.Take(racer, Vector3.Zero, eye, facing, Lens, isFlying: true, Frame, isGliding: true);
            turned = Maths.DeltaAngle(0, turn.EulerAngles.Y);
        }
        Assert.InRange(MathF.Abs(turned), 45, 90.5f);
    }
}
