using DariVor.Desktop;
using DariVor.Features.CupRoulette;
using DariVor.Features.Race;

namespace DariVor.Tests;

/// <summary>
/// A run that takes pictures draws only the frames that take them, and must play as the same run without pictures:
/// what a scenario asserts, and what its pictures show, would otherwise hold only for one of the two.
/// </summary>
public sealed class PicturedRunTests
{
    private const float Ride = 3;

    [LinuxFact]
    public void A_run_that_takes_pictures_plays_frame_for_frame_as_one_that_takes_none()
    {
        var plain = Play(studio: null);

        using var screen = VirtualScreen.StartIfNeeded();
        using var window = GameWindow.OpenAtHalfSize(new GameLog(_ => { }));
        var folder = Directory.CreateTempSubdirectory("pictures-");
        try
        {
            Assert.Equal(plain, Play(new Studio(window, Path.Combine(folder.FullName, "run-"))));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    // Pictures under the loading cover, which waits for the pictures made ahead, and of the roulette, after which the
    // line-up waits for its racers' models: both are made by drawn frames, which these are not in between.
    private static List<string> Play(Studio? studio)
    {
        using var game = Playtest.Launch(new PlaytestSetup { Studio = studio });
        List<string> trace = [];
        game.Frames(10);
        game.Shot("loading");
        game.WaitUntilBooted();
        trace.Add($"booted after {game.Played}");
        game.PressPlay();
        game.WaitForScreen<CupRouletteScreen>();
        game.Shot("roulette");
        game.WaitForRaceStart();
        trace.Add($"started after {game.Played}");
        // And pictures in the race, where a drawn frame also poses the racers' animations.
        var pilot = new Autopilot(game);
        pilot.RideFor(Ride / 2);
        game.Shot("race");
        pilot.RideFor(Ride / 2);
        trace.AddRange(
            RaceManager.Instance.RacingCharacters.Select(racer => $"{racer.pathFollower.FollowerDistancePassed}")
        );
        trace.Add($"next draw {Rng.Game.Value}");
        return trace;
    }
}
