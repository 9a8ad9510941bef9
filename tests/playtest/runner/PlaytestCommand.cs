/*
 * Turns a command line into one playtest, benchmark or report, and its outcome into an exit code:
 * 0 for success, 1 for a failed play, 2 for a request that cannot be carried out. Run declares the
 * options, and its action chooses by NAME: the fixed words first, then the scenarios, then a
 * complaint. A scenario's setup is made in three steps, from the options, by the scenario's own
 * Prepare, and from the options once more, before HitchTrace or ScenarioRun plays it.
 */
using System.CommandLine;
using DariVor.Desktop;
using DariVor.Platform;

namespace DariVor.Playtesting;

internal static class PlaytestCommand
{
    public static int Run(string[] args)
    {
        var name = new Argument<string>("NAME")
        {
            Description =
                "A scenario; or 'list' (their names), 'runs' (what the test suite runs), 'bench', 'sounds', or 'race' (a click on PLAY in --program)",
        };
        // Nullable, so that the action can tell a seed that was asked for from none at all: --seed
        // 1 names the default number and still counts as given.
        var seed = new Option<int?>("--seed") { Description = "The seed of the game's randomness", HelpName = "N" };
        var cohort = CommandLine.CohortOption();
        var shots = new Option<string?>("--shots") { Description = "Save pictures here", HelpName = "DIR" };
        var data = new Option<string?>("--data") { Description = "Play on this folder and keep it", HelpName = "DIR" };
        var minutes = new Option<float?>("--minutes") { Description = "Game minutes of an open-ended scenario" };
        var echo = new Option<bool>("--log") { Description = "Print the game's log" };
        var program = new Option<string?>("--program")
        {
            Description = "Play this built game, such as artifacts/publish/linux-x64/DariVor.Desktop, from outside",
            HelpName = "FILE",
        };
        var output = new Option<string?>("--out")
        {
            Description =
                "Where 'sounds' writes every clip as WAV; where 'bench' writes what each frame cost, ridden on fixed frames",
            HelpName = "PATH",
        };

        var trace = new Option<string?>("--trace")
        {
            Description = "Play the scenario in a window in real time, and write what each frame took and showed here",
            HelpName = "FILE",
        };
        var size = new Option<string?>("--size")
        {
            Description = "The window's size for --trace or --shots, 540x960 unless given",
            HelpName = "WIDTHxHEIGHT",
        };

        var command = new RootCommand("Plays the real game from a script.")
        {
            name,
            seed,
            cohort,
            shots,
            data,
            minutes,
            echo,
            program,
            output,
            trace,
            size,
        };
        command.SetAction(given =>
        {
            // Checked before NAME is looked at, so a lone --size is refused even with 'list'.
            if (given.GetValue(size) is not null && given.GetValue(trace) is null && given.GetValue(shots) is null)
            {
                Console.Error.WriteLine(
                    "--size is the window's size for --trace or --shots, and means nothing without one of them."
                );
                return 2;
            }
            // The fixed words are tried before the scenarios, so a scenario named 'bench' could
            // not be started from here.
            switch (given.GetRequiredValue(name))
            {
                case "list":
                    return Print(Scenario.All.Select(each => each.Name));
                case "runs":
                    return Print(Scenario.All.SelectMany(each => each.RunsIn.Select(run => $"{each.Name} {run}")));
                case "bench" when given.GetValue(program) is { } built:
                    return Print(ProgramLaunch.Measure(built));
                case "bench":
                    return Print(Benchmark.Run(given.GetValue(cohort) ?? Cohorts.Default, given.GetValue(output)));
                case "race" when given.GetValue(program) is { } built:
                    return ProgramRace.Passes(built) ? 0 : 1;
                case "race":
                    Console.Error.WriteLine("'race' plays a built game: give it with --program.");
                    return 2;
                case "sounds":
                    return Print(SoundBoard.Report(given.GetValue(output)));
                case var wanted when Scenario.All.FirstOrDefault(each => each.Name == wanted) is { } scenario:
                    // The seed is given before the scenario prepares its launch: one that pins a seed because its
                    // track brings what it is after keeps it, and says so.
                    var asked = new PlaytestSetup
                    {
                        Seed = given.GetValue(seed) ?? new PlaytestSetup().Seed,
                        Cohort = given.GetValue(cohort) ?? scenario.RunsIn.FirstOrDefault(Cohorts.Default),
                        DataFolder = given.GetValue(data),
                        EchoLog = given.GetValue(echo),
                    };
                    var setup = scenario.Prepare(asked);
                    // Compares the seed asked for with the one that Prepare returned. With --seed
                    // 7 and a scenario that pins 3, the notice appears and 3 is played; without
                    // --seed the pin is applied silently.
                    if (given.GetValue(seed) is not null && setup.Seed != asked.Seed)
                        Console.Error.WriteLine(
                            $"{scenario.Name} pins seed {setup.Seed}; --seed {asked.Seed} is not used."
                        );
                    // Applied after Prepare, so --minutes beats the scenario's own length, which
                    // stays if the option is left out. Expects is taken from the scenario's
                    // property, whatever Prepare put there.
                    setup = setup with
                    {
                        Minutes = given.GetValue(minutes) ?? setup.Minutes,
                        Expects = scenario.Expects,
                    };
                    var windowSize = given.GetValue(size) ?? "540x960";
                    if (HitchTrace.ParseSize(windowSize) is not { } window)
                    {
                        Console.Error.WriteLine(
                            $"--size is two whole numbers above 0, as WIDTHxHEIGHT, not '{windowSize}'."
                        );
                        return 2;
                    }
                    // A trace takes precedence: with both --trace and --shots, the folder for
                    // pictures is not read.
                    if (given.GetValue(trace) is { } traced)
                        return HitchTrace.Passes(scenario, setup, traced, window) ? 0 : 1;
                    return ScenarioRun.Passes(scenario, setup, given.GetValue(shots), window) ? 0 : 1;
                case var unknown:
                    Console.Error.WriteLine($"There is no scenario '{unknown}'. 'list' prints the names.");
                    return 2;
            }
        });
        return CommandLine.Invoke(command, args);
    }

    /// <summary>
    /// Returns the exit code 0, so a report can be the action's result. A lazy sequence does its
    /// work inside this loop, and an exception from it leaves the lines before it printed.
    /// </summary>
    private static int Print(IEnumerable<string> lines)
    {
        foreach (var line in lines)
            Console.WriteLine(line);
        return 0;
    }
}
