/*
 * Plays one scenario within this process and reduces it to a verdict. Passes opens a window only
 * if pictures are wanted, launches the game, then sends the play, the failure picture and the
 * closing through Attempt, which turns an exception into false. The launch itself is not guarded,
 * so its exceptions reach the caller.
 */
using System.Diagnostics;
using DariVor.Desktop;

namespace DariVor.Playtesting;

internal static class ScenarioRun
{
    /// <summary>
    /// Plays a scenario, in a window of the size given if there is a folder for pictures, and prints the verdict.
    /// </summary>
    public static bool Passes(Scenario scenario, PlaytestSetup setup, string? shotsFolder, (int Width, int Height) size)
    {
        var watch = Stopwatch.StartNew();
        using var screen = shotsFolder is null ? null : VirtualScreen.StartIfNeeded();
        using var window = shotsFolder is null
            ? null
            : GameWindow.OpenAt(size.Width, size.Height, new GameLog(Console.WriteLine));
        if (window is not null && shotsFolder is not null)
            setup = setup with { Studio = new Studio(window, Path.Combine(shotsFolder, $"{scenario.Name}-")) };

        var game = Playtest.Launch(setup);
        var passed = Attempt(() => scenario.Play(game), report: true);
        // Drawn before the game is disposed, while the failed state still stands.
        if (!passed)
            Attempt(() => setup.Studio?.Save("failure"), report: true);
        // The &= does not short-circuit, so the game is disposed after a failure too. An error in
        // closing fails a passed run, but is printed only then.
        passed &= Attempt(game.Dispose, report: passed);

        var verdict = passed ? "PASS" : "FAIL";
        Console.WriteLine(
            $"{verdict} {scenario.Name} ({setup.Cohort}, seed {setup.Seed}) in {watch.Elapsed.TotalSeconds:0.0} s"
        );
        return passed;
    }

    private static bool Attempt(Action action, bool report)
    {
        try
        {
            action();
            return true;
        }
        catch (Exception failure)
        {
            if (report)
                Console.WriteLine($"At {Time.UnscaledNow:0.00} s after launch: {failure}");
            return false;
        }
    }
}
