namespace DariVor.Playtesting;

/// <summary>
/// Times the launches of a built game, such as a published one, from outside: from asking for its process to the end
/// of its loader, as the game records it. First on new folders, as a new player; then on one folder again and again,
/// with a save and with what the earlier launches noted to compile ahead.
/// </summary>
internal static class ProgramLaunch
{
    private const int Launches = 5;
    private const string Booted = "game_interactable";

    public static List<string> Measure(string program)
    {
        using var screen = new VirtualScreen(endsWithItsClients: false);
        var first = Times(() => Once(program, screen, dataFolder: null));

        var kept = Directory.CreateTempSubdirectory("darivor-").FullName;
        try
        {
            Once(program, screen, kept);
            var again = Times(() => Once(program, screen, kept));
            return [$"launch_s {Median(first):0.00}", $"launch_again_s {Median(again):0.00}"];
        }
        finally
        {
            Directory.Delete(kept, recursive: true);
        }
    }

    private static List<double> Times(Func<double> launch)
    {
        var seconds = Enumerable.Range(0, Launches).Select(_ => launch()).ToList();
        Console.Error.WriteLine($"Launches: {string.Join(", ", seconds.Select(each => $"{each:0.00} s"))}");
        return seconds;
    }

    private static double Once(string program, VirtualScreen screen, string? dataFolder)
    {
        using var game = new GameProgram(program, screen, dataFolder);
        var booted = game.WaitForEvent(Booted);
        game.Quit();
        return (booted - game.Started).TotalSeconds;
    }

    private static double Median(List<double> values) => values.Order().ElementAt(values.Count / 2);
}
