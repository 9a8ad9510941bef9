/*
 * Turns the command line into DesktopOptions and passes them to the play function that the caller
 * supplies. Run declares the options and the action, and Invoke parses and runs the command.
 * CohortOption and Invoke are public and stand apart from Run, so another command can use them
 * too.
 */
using System.CommandLine;
using DariVor.Platform;

namespace DariVor.Desktop;

public static class CommandLine
{
    /// <summary>
    /// DoNotVerify gives the path even if the folder does not exist yet. Without it the result
    /// would be an empty string, and the data would land in a DariVor folder relative to the
    /// working directory.
    /// </summary>
    private static string UserDataFolder =>
        Path.Combine(
            Environment.GetFolderPath(
                Environment.SpecialFolder.LocalApplicationData,
                Environment.SpecialFolderOption.DoNotVerify
            ),
            "DariVor"
        );

    /// <summary>Plays with the options given, or prints help, the version or what is wrong with them.</summary>
    public static int Run(string[] args, Func<DesktopOptions, int> play)
    {
        var data = new Option<DirectoryInfo>("--data")
        {
            Description = "The folder for the save, the log and config.json",
            HelpName = "DIR",
            DefaultValueFactory = _ => new DirectoryInfo(UserDataFolder),
        };
        var cohort = CohortOption();
        var developer = new Option<bool>("--dev") { Description = "Offer the developer tools (F1)" };
        var trace = new Option<bool>("--trace-pointer") { Description = "Log the pointer as the game sees it" };

        var command = new RootCommand("DariVor: a one-finger water-slide race.") { data, cohort, developer, trace };
        // Runs only when parsing found no errors, and what play returns becomes the exit code. An
        // omitted cohort arrives as null and turns into the default here.
        command.SetAction(given =>
            play(
                new DesktopOptions(
                    given.GetRequiredValue(data).FullName,
                    given.GetValue(cohort) ?? Cohorts.Default,
                    given.GetValue(developer),
                    given.GetValue(trace)
                )
            )
        );
        return Invoke(command, args);
    }

    public static Option<string?> CohortOption()
    {
        var option = new Option<string?>("--cohort")
        {
            Description = $"The set of features to play with: {string.Join(", ", Cohorts.Known)}",
            HelpName = "NAME",
        };
        option.Validators.Add(result =>
        {
            // The pattern matches exactly one token, so an omitted option passes without a check.
            // An unknown name becomes a parse error, which keeps the game from starting.
            if (result.Tokens is [{ Value: var name }] && !Cohorts.Known.Contains(name))
                result.AddError(Cohorts.DescribeUnknown(name));
        });
        return option;
    }

    /// <summary>Runs the command on this thread, which the window needs, and leaves signals to it.</summary>
    public static int Invoke(Command command, string[] args) =>
        command.Parse(args).Invoke(new InvocationConfiguration { ProcessTerminationTimeout = null });
}
