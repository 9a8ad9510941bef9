namespace DariVor.Tests;

// The way on drifts over behind a jumping racer, and the camera crosses behind the racer's back to the other side.
public sealed partial class FlightLookoutTests
{
    /// <summary>
    /// The most that the picture swings round in half a second, the limit the camera is held to in a played race: a
    /// swing from one side of the racer to the other in that time sweeps it past the player's eyes.
    /// </summary>
    private static readonly (float Degrees, float Seconds) SwingLimit = (90, 0.5f);

    /// <summary>How fast the camera crosses behind a jumping racer, degrees a second.</summary>
    private const float CrossingPace = 178;

    /// <summary>How far behind its pace the camera trails a crossing, in seconds.</summary>
    private const float CrossingLag = 1 / 8f;

    /// <summary>
    /// In a jump, a stretch that drifts over to the racer's other side has the camera come round to it steadily: from a
    /// quarter round on one side to a quarter round on the other in half a second, the picture would sweep across the
    /// racer's back.
    /// </summary>
    [Fact]
    public void The_camera_crosses_behind_the_racer_no_faster_than_the_picture_may_swing()
    {
        var (racer, tube) = Beside();
        var (eye, facing) = Behind(racer, Maths.Heading(tube - racer) - 100);
        var first = Turn(lookout, racer, eye, facing, isFlying: true, seconds: 3);
        Assert.True(first > 60, $"The camera turned {first:0} degrees towards the track.");

        var turns = Turns(lookout, racer, Maths.Heading(tube - racer) + 100);
        Assert.True(Swept(turns) <= SwingLimit.Degrees, $"The camera swept {Swept(turns):0} degrees round.");
        Assert.True(turns[^1] < -30, $"The camera stayed turned {turns[^1]:0} degrees, away from the track.");
    }

    /// <summary>
    /// A racer that drifts hands off over the track in a jump, looking a little aside from its drift, has the way on go
    /// over behind it from one side to the other. The turn wanted leaps across the racer's back by less than a quarter,
    /// and goes on round that side as the camera comes round: made for at the quick pace, the leap swung the picture
    /// from well round on one side to well round on the other in half a second. The racer faces one way all along, so
    /// that the camera's turn about it is the picture's swing.
    /// </summary>
    [Fact]
    public void A_racer_drifting_over_the_track_has_the_camera_cross_behind_it_no_faster_than_the_picture_may_swing()
    {
        var frame = PathFollowerUtils.Locate(Along)!.Value.Frame;
        var over = -Vector3.Normalize(frame.Right with { Y = 0 });
        var start = frame.Position - over * 10 + Vector3.UnitY * 8;
        var turns = Turns(lookout, start, Maths.Heading(over) - 40, drift: over * 10);
        Assert.True(
            turns.Max() > 60 && turns.Min() < -60,
            $"The camera turned from {turns.Max():0} to {turns.Min():0} degrees, not across."
        );
        Assert.True(Swept(turns) <= SwingLimit.Degrees, $"The camera swept {Swept(turns):0} degrees round.");
    }

    /// <summary>
    /// A racer that swings round the way the camera crosses behind it swings the picture with it: the crossing gives up
    /// as much of its pace, so that the picture, the racer's swing and the camera's turn together, still swings no
    /// faster than it may.
    /// </summary>
    [Theory]
    [InlineData(-20)]
    [InlineData(-40)]
    public void A_racer_swinging_the_way_the_camera_crosses_does_not_hurry_the_picture(float turning)
    {
        var (racer, tube) = Beside();
        var (eye, facing) = Behind(racer, Maths.Heading(tube - racer) - 100);
        Turn(lookout, racer, eye, facing, isFlying: true, seconds: 3);

        var heading = Maths.Heading(tube - racer) + 100;
        var turns = Turns(lookout, racer, heading, seconds: 1.5f, turning: turning);
        var picture = turns.Select((turn, i) => turn + turning * i * Frame).ToList();
        Assert.True(turns.Min() < -10, $"The camera stayed on the first side, {turns.Min():0} degrees at least.");
        Assert.True(Swept(picture) <= SwingLimit.Degrees, $"The picture swept {Swept(picture):0} degrees round.");
    }

    /// <summary>
    /// The way on gone over to the racer's other side, the camera comes across at the crossing's pace from the start,
    /// trailing it by no more than an eighth of a second: eased twice on top of that pace, it gathered speed so late
    /// that the way on, moving on round, stayed out of the picture for most of a second.
    /// </summary>
    [Fact]
    public void The_camera_crossing_behind_the_racer_keeps_up_with_the_crossing()
    {
        var (racer, tube) = Beside();
        var (eye, facing) = Behind(racer, Maths.Heading(tube - racer) - 100);
        var first = Turn(lookout, racer, eye, facing, isFlying: true, seconds: 3);

        var turns = Turns(lookout, racer, Maths.Heading(tube - racer) + 100);
        var across = turns.FindIndex(turn => turn < -30) * Frame;
        var least = (first + 30) / CrossingPace;
        Assert.True(
            across > 0 && across < least + CrossingLag,
            $"The camera took {across:0.00} s to come {first + 30:0} degrees across, at least {least:0.00} s."
        );
    }

    /// <summary>
    /// A glider taken in hand while the camera crosses behind the jumping racer ends the crossing: the camera makes
    /// straight back behind the racer, as soon as the crossing would have brought it there, and stays a while, so that
    /// the finger's first drags go the way they look, rather than finish the sweep with the racer seen side on; after,
    /// it goes no further round than a glider in hand may be turned.
    /// </summary>
    [Fact]
    public void A_glider_taken_in_hand_ends_a_crossing_behind_the_racer()
    {
        var (racer, tube) = Beside();
        var (eye, facing) = Behind(racer, Maths.Heading(tube - racer) - 100);
        Turn(lookout, racer, eye, facing, isFlying: true, seconds: 3);
        var after = Maths.Heading(tube - racer) + 100;
        var crossing = Turns(lookout, racer, after, seconds: 0.1f)[^1];
        Assert.True(crossing > 60, $"The crossing was already at {crossing:0} degrees.");

        var turns = Turns(lookout, racer, after, FlightKind.GlideInHand);
        var back = turns.FindIndex(turn => MathF.Abs(turn) < 5);
        Assert.True(
            back > 0 && back * Frame < crossing / CrossingPace + CrossingLag,
            $"The camera came back behind the racer after {back * Frame:0.00} s, from {crossing:0} degrees round."
        );
        var stayed = turns.Skip(back).Take((int)(FlightLookout.InHandPatience / Frame)).Max(MathF.Abs);
        Assert.True(stayed < 10, $"Back behind the racer, the camera went on {stayed:0} degrees round at once.");
        var furthest = turns.Skip(back).Max(MathF.Abs);
        Assert.True(
            furthest <= FlightLookout.MostInHandTurn + 0.5f,
            $"Back behind the racer, the camera went on {furthest:0} degrees round."
        );
    }

    /// <summary>
    /// A glider taken in hand with the camera turned round has the camera come back behind it, while the finger drags
    /// the glider round the same way: the picture swings no faster than the glider turns, or than a crossing, whichever
    /// is the faster. Made for at the turn's own quick pace, the return came on top of the glider's turn.
    /// </summary>
    [Theory]
    [InlineData(-60)]
    [InlineData(-150)]
    public void A_glider_taken_in_hand_brings_the_camera_back_no_faster_than_it_turns(float turning)
    {
        var (racer, tube) = Beside();
        var (eye, facing) = Behind(racer, Maths.Heading(tube - racer) - 100);
        var first = Turn(lookout, racer, eye, facing, isFlying: true, seconds: 3);
        Assert.True(first > 60, $"The camera turned {first:0} degrees towards the track.");

        var turns = Turns(
            lookout,
            racer,
            Maths.Heading(tube - racer) - 100,
            FlightKind.GlideInHand,
            2,
            turning: turning
        );
        var picture = turns.Select((turn, i) => turn + turning * i * Frame).ToList();
        var fastest = picture.Zip(picture.Skip(1), (from, to) => MathF.Abs(to - from) / Frame).Max();
        Assert.True(turns[^1] < first - 30, $"The camera stayed {turns[^1]:0} degrees round, from {first:0}.");
        Assert.True(
            fastest <= MathF.Max(-turning, CrossingPace) + 1,
            $"The picture swung at {fastest:0} degrees a second, the glider at {-turning:0}."
        );
    }

    /// <summary>
    /// The camera's turn about a flying racer that faces one way, frame by frame, as the racer hangs there or drifts.
    /// </summary>
    private static List<float> Turns(
        FlightLookout lookout,
        Vector3 racer,
        float heading,
        FlightKind kind = FlightKind.SteeredJump,
        float seconds = 4,
        Vector3 drift = default,
        float turning = 0
    )
    {
        var turns = new List<float>();
        for (var time = 0f; time < seconds; time += Frame)
        {
            var at = racer + drift * time;
            // The glider itself faces the way the camera behind it looks, as the game has it in the air.
            lookout.Heading = heading + turning * time;
            var (eye, facing) = Behind(at, lookout.Heading);
            var turn = lookout.Take(at, drift, eye, facing, Lens, isFlying: true, Frame, kind);
            turns.Add(Maths.DeltaAngle(0, turn.EulerAngles.Y));
        }
        return turns;
    }

    /// <summary>The most that the camera turned round within any stretch of the swing limit's time.</summary>
    private static float Swept(List<float> turns)
    {
        var span = (int)(SwingLimit.Seconds / Frame);
        return turns.Skip(span).Select((turn, i) => MathF.Abs(turn - turns[i])).DefaultIfEmpty().Max();
    }
}
