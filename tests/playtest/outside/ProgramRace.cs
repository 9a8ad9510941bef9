using System.Diagnostics;

namespace DariVor.Playtesting;

/// <summary>
/// A built game, such as a published one, comes up on a screen of its own, and a click of the real mouse on PLAY
/// starts a race; then it ends well when the system asks it to, having logged no error.
/// </summary>
internal static class ProgramRace
{
    // At half size, with bars of 130 pixels at the sides, PLAY is at 540,370 of the game's screen.
    private const string FitWindow =
        "search --sync --name DariVor windowmove 0 0 windowsize --sync 800 960 windowfocus --sync";
    private const string ClickPlay = "mousemove 400 775 click 1";

    public static bool Passes(string program)
    {
        var watch = Stopwatch.StartNew();
        try
        {
            using var screen = new VirtualScreen(endsWithItsClients: false);
            using var game = new GameProgram(program, screen);
            var booted = game.WaitForEvent("game_interactable");
            game.Do(FitWindow);
            // The menu takes no click while the loader's wipe still uncovers it.
            game.WaitForLogLine(LoadingView.UncoveredMessage);
            game.Do(ClickPlay);
            var race = game.WaitForEvent("game_started");
            game.Quit();
            Console.WriteLine(
                $"PASS {program}: loaded in {(booted - game.Started).TotalSeconds:0.0} s, racing after {(race - game.Started).TotalSeconds:0.0} s"
            );
            return true;
        }
        catch (Exception failure)
        {
            Console.WriteLine($"FAIL {program} after {watch.Elapsed.TotalSeconds:0.0} s: {failure}");
            return false;
        }
    }
}
