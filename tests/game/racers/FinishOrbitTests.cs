namespace DariVor.Tests;

/// <summary>
/// The camera's circling of the finish takes its turn from the cosmetic stream: the next race is laid behind the menu
/// from the game's stream, so a draw here would move the next track whenever the camera changed.
/// </summary>
public sealed class FinishOrbitTests
{
    private const float Ride = 1;

    [Fact]
    public void Circling_the_finish_leaves_the_game_s_stream_where_it_was()
    {
        Assert.Equal(NextDraw(circling: false), NextDraw(circling: true));
    }

    // The same race ridden the same way, with the camera set circling halfway or left behind the racer; the orbit
    // runs for as long again, so a draw in any of its steps shows as well as one at its start.
    private static float NextDraw(bool circling)
    {
        using var game = Launch.Booted();
        game.StartRace();
        var pilot = new Autopilot(game);
        pilot.RideFor(Ride);
        if (circling)
            CameraController.Instance.FinishJump();
        pilot.RideFor(Ride);
        Assert.Equal(circling, CameraController.Instance.CirclesTheFinish);
        return Rng.Game.Value;
    }
}
