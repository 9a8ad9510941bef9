using static DariVor.Playtesting.Autopilot;

namespace DariVor.Tests;

/// <summary>The camera round a glider taken where the track curves away behind it.</summary>
public sealed class GliderCameraTests : IDisposable
{
    /// <summary>Turned further than this about the racer, the camera has gone on past its quarter.</summary>
    private const float PastAQuarter = 90.5f;

    /// <summary>A new grip every half second, the finger up for a little over an eighth of a second each time.</summary>
    private const int RegripEvery = 30;

    private const int RegripFrames = 8;

    private const int SettleFrames = 20;

    /// <summary>A thumb that swings the glider round, degrees a second, for a few frames: past any lag of the camera's.</summary>
    private const float DragPace = 45;

    private const int DragFrames = 6;

    /// <summary>The most that the picture swings round in half a second, sixty frames a second.</summary>
    private static readonly (float Degrees, int Frames) SwingLimit = (90, 30);

    private readonly Playtest game = Launch.Booted();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A glider left to itself has the camera come on round past a quarter to the track behind it; one held, with the
    /// finger lifted for a moment now and then to take a new grip, is still in hand and stays seen from behind.
    /// </summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Only_a_glider_let_go_has_the_camera_come_round_past_a_quarter(bool isHeld, bool comesRound)
    {
        GliderOverTheLagoon.TakeAndLetGo(game);
        // Pushed straight to the input, for the finger to be up for just so many frames.
        var grip = new Vector2(540, 760);
        var most = 0f;
        for (var frame = 0; frame < 150 && Racer.isGliderOpened; frame++)
        {
            if (isHeld && frame % RegripEvery == 0)
                Input.PushPointerUp(grip);
            if (isHeld && frame % RegripEvery == RegripFrames)
                Input.PushPointerDown(grip);
            game.Frames();
            most = MathF.Max(most, CameraTurn.From(Racer.rb.Velocity));
        }
        Assert.Equal(comesRound, most > PastAQuarter);
    }

    /// <summary>
    /// A glider held with the finger still on the screen, though the track curves away behind it, has the camera come
    /// back behind it from wherever the jump had turned it, within a third of a second, and stay near there: a drag to
    /// the left then turns it to the left on the screen, and one up the screen pitches it.
    /// </summary>
    [Fact]
    public void A_glider_held_with_the_finger_still_keeps_the_camera_behind_it()
    {
        GliderOverTheLagoon.TakeAndHoldStill(game);
        game.Frames(SettleFrames);
        var (most, frames) = (0f, 0);
        for (; frames < 150 && Racer.isGliderOpened; frames++)
        {
            game.Frames();
            most = MathF.Max(most, CameraTurn.From(Racer.rb.Velocity));
        }
        Assert.True(frames > 60, $"The glide lasted only {frames} frames.");
        Assert.True(InHand(most), $"The camera turned {most:0}° from the glider's heading.");
    }

    /// <summary>
    /// A glider taken as the jump has the camera turned further round than the picture may swing in half a second, and
    /// let go at once: for as long as the finger might only be taking a new grip the camera holds where it is. Taken for
    /// a glider in hand, it swept back behind the racer in that half second, and then, the glider let go, on round.
    /// </summary>
    [Fact]
    public void A_glider_let_go_as_it_is_taken_swings_the_camera_no_faster_than_the_picture_may()
    {
        // The volcano's glider, where the jump up to it swings the racer round and leaves the camera turned to the track.
        game.RelaunchAtCup(RaceSaves.CupWithEveryMechanic + 5, 3);
        game.WithoutBoxes();
        game.StartRace();
        new Autopilot(game).JumpInto(game.Find<MidAirCollectableController>().Node, () => Racer.isGliderOpened);
        if (Input.PointerHeld)
            game.Release();
        var taken = CameraTurn.Looking;
        var most = 0f;
        for (var frame = 0; frame < SwingLimit.Frames && Racer.isGliderOpened; frame++)
        {
            game.Frames();
            most = MathF.Max(most, MathF.Abs(Maths.DeltaAngle(taken, CameraTurn.Looking)));
        }
        var turned = Maths.DeltaAngle(Maths.Heading(Racer.rb.Velocity), taken);
        Assert.True(MathF.Abs(turned) > SwingLimit.Degrees, $"The camera was turned only {turned:0}° at the take.");
        Assert.True(most <= SwingLimit.Degrees, $"The camera swung {most:0}° in half a second from {turned:0}°.");
    }

    /// <summary>
    /// A glider held, its camera come back behind it, and the finger then lifted for a new grip while the track curves
    /// away behind it: the camera stays behind the racer, no further round than a glider in hand turns it, until the
    /// finger comes down again. Set off on round towards the track, it would only be pulled back as the grip is taken.
    /// </summary>
    [Fact]
    public void A_glider_held_keeps_the_camera_behind_it_while_the_finger_takes_a_new_grip()
    {
        GliderOverTheLagoon.TakeAndHoldStill(game);
        game.Frames(SettleFrames);
        var (grip, most, grips) = (Input.PointerPosition, 0f, 0);
        for (var frame = 0; frame < 150 && Racer.isGliderOpened; frame++)
        {
            if (frame % RegripEvery == 0)
            {
                Input.PushPointerUp(grip);
                grips++;
            }
            if (frame % RegripEvery == RegripFrames)
                Input.PushPointerDown(grip);
            game.Frames();
            most = MathF.Max(most, CameraTurn.From(Racer.rb.Velocity));
        }
        Assert.True(grips > 2, $"The glide lasted only {grips} grips.");
        Assert.True(InHand(most), $"The camera turned {most:0}° from the glider's heading between grips.");
    }

    /// <summary>
    /// A glider in hand whose camera is turning out for the next tube, and then swung round the other way by the finger:
    /// from the drag's first frame on, the picture moves only as the finger swings it, and never goes on round after the
    /// tube. Judged by the camera rig's heading, which eases after the glider, the turn went on for two frames more, at
    /// about a degree a frame.
    /// </summary>
    [Fact]
    public void A_drag_stops_the_cameras_turn_out_for_the_next_tube_in_its_first_frame()
    {
        // The volcano's glider further on, where the camera turns out at its full pace as the glider is taken.
        game.RelaunchAtCup(RaceSaves.CupWithEveryMechanic + 5, 1);
        game.WithoutBoxes();
        game.StartRace();
        var pilot = new Autopilot(game);
        pilot.JumpInto(game.Find<MidAirCollectableController>().Node, () => Racer.isGliderOpened);
        var side = pilot.HoldStillUntilTheCameraTurnsOut();
        Assert.True(side != 0, "The camera never turned out for the next tube.");

        var (picture, frames, against) = (CameraTurn.Looking, 0, 0f);
        pilot.Watch = () =>
        {
            frames++;
            against = MathF.Max(against, side * Maths.DeltaAngle(picture, CameraTurn.Looking));
        };
        pilot.Swing(-side * DragPace, () => frames == DragFrames || Racer.IsOnTube);
        Assert.Equal(DragFrames, frames);
        Assert.True(against < 0.5f, $"The picture went on {against:0.00}° round after the tube against the drag.");
    }

    /// <summary>
    /// Turned no further from the glider's heading than a glider in hand may turn it, for track just past the picture's
    /// side, with a few degrees for the camera's lag behind the glider's own swing.
    /// </summary>
    private static bool InHand(float turned) => turned < FlightLookout.MostInHandTurn + 3;
}
