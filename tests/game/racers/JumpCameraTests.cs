using static DariVor.Playtesting.Autopilot;

namespace DariVor.Tests;

/// <summary>The camera behind a jump over the rim of a slide that curves away behind the racer.</summary>
public sealed class JumpCameraTests : IDisposable
{
    /// <summary>Turned further than this about the racer, the camera has gone on past its quarter.</summary>
    private const float PastAQuarter = 90.5f;

    /// <summary>Where the right rim lets the racer fly on straight for seconds while the slide turns away.</summary>
    private const float TakeOff = 167;

    /// <summary>Ten seconds, sixty frames a second: longer than the flight down to the sea.</summary>
    private const int Frames = 600;

    private readonly Playtest game = Launch.Booted();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// A jump let go of has the camera come on round past a quarter to the track behind it; one with the finger still
    /// on the screen stays seen from behind, so that a drag goes the way it looks.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void Only_a_jump_let_go_has_the_camera_come_round_past_a_quarter(bool isHeld, bool comesRound)
    {
        game.RelaunchAtCup(1, 1);
        game.WithoutBoxes();
        game.StartRace();
        BareTrack.Relay(BareTrack.RunningAtThePool);
        var pilot = new Autopilot(game);
        pilot.RideUntil(() => Distance >= TakeOff);
        pilot.JumpTheRim(side: 1);
        if (isHeld && !Input.PointerHeld)
            Input.PushPointerDown(Input.PointerPosition);
        if (!isHeld)
            pilot.LetGo();
        var most = 0f;
        for (var frame = 0; frame < Frames && !Racer.IsOnTube && IsRacing; frame++)
        {
            game.Frames();
            most = MathF.Max(most, CameraTurn.From(Racer.rb.Velocity));
        }
        Assert.Equal(isHeld, Input.PointerHeld);
        Assert.True(comesRound == most > PastAQuarter, $"The camera turned up to {most:0}° from the racer's heading.");
    }
}
