namespace DariVor.Tests;

// Left alone, a glide or a jump: the slow turn on round past a quarter.
public sealed partial class FlightLookoutTests
{
    /// <summary>Past a quarter turn the camera pans no faster than this, degrees a second.</summary>
    private const float SlowPan = 60;

    /// <summary>Turned further than this, the camera is past its quarter.</summary>
    private const float MostQuickTurn = 95;

    /// <summary>
    /// A glider that flies on with the track well over a quarter round behind it, as one left to itself does, has the
    /// camera come on round until the track is in the picture, and drift there rather than swing: past a quarter turn
    /// it gathers speed gently and never turns faster than a slow pan. So too a jump left alone, which no finger
    /// steers; one that the player steers stays within a quarter, as any flight does.
    /// </summary>
    [Theory]
    [InlineData(FlightKind.GlideLeftAlone)]
    [InlineData(FlightKind.JumpLeftAlone)]
    public void Left_alone_the_camera_drifts_on_round_past_a_quarter_turn_to_the_track_behind(FlightKind kind)
    {
        var (racer, tube) = Beside();
        var heading = Maths.Heading(tube - racer) - FlightLookout.MostGlideTurn;
        var (eye, facing) = Behind(racer, heading);
        var (turned, fastest) = (0f, 0f);
        for (var time = 0f; time < 4; time += Frame)
        {
            var now = LeftAlone(racer, eye, facing, kind);
            if (MathF.Abs(now) > MostQuickTurn)
                fastest = MathF.Max(fastest, MathF.Abs(now - turned) / Frame);
            turned = now;
        }

        Assert.InRange(MathF.Abs(turned), 100, FlightLookout.MostGlideTurn + 0.5f);
        Assert.True(fastest <= SlowPan * 1.05f, $"Past a quarter turn the camera turned {fastest:0}° a second.");
        Assert.InRange(NearestToTheMiddle(racer, Turned(racer, eye, turned), heading + turned), 0, HalfWidth);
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
            var (eye, facing) = Behind(racer, Maths.Heading(tube - racer) - MathF.Min(110 + 20 * time, furthest));
            turns.Add(LeftAlone(racer, eye, facing, FlightKind.GlideLeftAlone));
        }

        var (most, back) = (turns[0], 0f);
        foreach (var turned in turns)
            (most, back) = (MathF.Max(most, turned), MathF.Max(back, most - turned));
        Assert.True(back < mostBack, $"The camera turned {back:0}° back on its way round.");
        Assert.InRange(turns[^1], 140, FlightLookout.MostGlideTurn + 0.5f);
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
        var (eye, facing) = Behind(racer, Maths.Heading(tube - racer) - FlightLookout.MostGlideTurn);
        var turned = 0f;
        for (var time = 0f; time < 4; time += Frame)
        {
            turned = LeftAlone(racer, eye, facing, FlightKind.GlideLeftAlone);
        }
        Assert.InRange(MathF.Abs(turned), 45, 90.5f);
    }

    /// <summary>The turn about the racer for a frame of a flight left alone: a glide, or else a jump.</summary>
    private float LeftAlone(Vector3 racer, Vector3 eye, Quaternion facing, FlightKind kind) =>
        Maths.DeltaAngle(
            0,
            lookout.Take(racer, Vector3.Zero, eye, facing, Lens, isFlying: true, Frame, kind).EulerAngles.Y
        );
}
