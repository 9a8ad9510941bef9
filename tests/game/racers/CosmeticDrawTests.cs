using DariVor.Content.Worlds;
using static DariVor.Tests.DinosaurRace;

namespace DariVor.Tests;

/// <summary>
/// What only changes the look takes its turns from the cosmetic stream: the next race is laid behind the menu from the
/// game's stream, so a draw from it here would move the next track whenever the look changed.
/// </summary>
public sealed class CosmeticDrawTests
{
    private const float Ride = 1;

    /// <summary>Each plays the same race the same way, with the touch made or left out, and draws from the game next.</summary>
    private static readonly Dictionary<string, Func<bool, float>> Touches = new()
    {
        ["the camera circling the finish"] = CirclingTheFinish,
        ["the player diving into the pool"] = DivingIntoThePool,
        ["the dinosaurs' line-up filling"] = FillingTheLineUp,
        ["the ground round the camera laid"] = LayingTheGround,
    };

    public static TheoryData<string> Names => [.. Touches.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void Leaves_the_game_s_stream_where_it_was(string touch)
    {
        Assert.Equal(Touches[touch](false), Touches[touch](true));
    }

    // The camera set circling halfway or left behind the racer; the orbit runs for as long again, so a draw in any of
    // its steps shows as well as one at its start.
    private static float CirclingTheFinish(bool circling)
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

    // The dive picks its depth as it begins. The stream is read at once: a racer gone under would change the race from
    // then on, and the bots' draws with it.
    private static float DivingIntoThePool(bool diving)
    {
        using var game = Launch.Booted();
        game.StartRace();
        new Autopilot(game).RideFor(Ride);
        Assert.NotNull(GameManager.Instance.poolController);
        if (diving)
            PlayerController.Instance.characterController.charRigidController.PoolWaterEntered(shouldFloat: true);
        return Rng.Game.Value;
    }

    // The player's place and the rivals' arrivals are drawn as the line-up fills; with its places taken off the screen
    // beforehand it has nobody to seat and draws nothing. The stream is read once the countdown has run out.
    private static float FillingTheLineUp(bool filling)
    {
        using var game = OnSaturday();
        var places = UIManager.Instance.GetScreen<PreRunScreen>()!.playersContainer;
        if (!filling)
            foreach (var place in places.Children.ToList())
                place.SetParent(null);
        game.WithoutBoxes();
        Event.LoadAndPlay();
        game.WaitForRaceStart();
        Assert.Equal(filling, places.Children.Any(place => place.Require<BotPreRunProfile>()._youTag.ActiveSelf));
        return Rng.Game.Value;
    }

    // Every cell of the ground round the camera laid once more over the fallen player, as when the spot it fell on is
    // cleared; the cells were laid as the camera came down to the ground.
    private static float LayingTheGround(bool laying)
    {
        using var game = Launch.Booted();
        game.StartRace();
        game.Fall();
        var world = game.Find<Surroundings>();
        Assert.Contains(world.Node.Find("Cover")!.Children, thing => thing.ActiveSelf);
        if (laying)
            world.KeepClear(null);
        game.Seconds(Ride);
        return Rng.Game.Value;
    }
}
