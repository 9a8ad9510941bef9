using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;

namespace DariVor.Tests;

/// <summary>
/// Keeps the managers' reads of one another running with the grain of the game's subject folders: a feature may read
/// the race, the race the racers, and everything the core, but not the other way round. The reads that already run
/// against it are recorded below; a new one fails, and so does a removed one until its count here is lowered, so the
/// record only ever shrinks.
/// </summary>
public sealed partial class GrainTests
{
    /// <summary>Lower folders first. Folders of one rank are features beside each other, and read each other only as
    /// recorded.</summary>
    private static readonly string[][] Ranks =
    [
        ["core", "platform"],
        ["ui"],
        ["racers"],
        ["opponents"],
        ["race"],
        ["cards", "shop", "progression", "events"],
        ["devtools"],
    ];

    private static readonly Dictionary<string, int> Recorded = new()
    {
        ["cards -> events"] = 1,
        ["cards -> shop"] = 3,
        ["core -> cards"] = 1,
        ["core -> events"] = 7,
        ["core -> opponents"] = 1,
        ["core -> platform"] = 1,
        ["core -> progression"] = 3,
        ["core -> race"] = 17,
        ["core -> racers"] = 1,
        ["core -> shop"] = 1,
        ["core -> ui"] = 4,
        ["events -> cards"] = 2,
        ["opponents -> cards"] = 4,
        ["opponents -> race"] = 24,
        ["platform -> ui"] = 4,
        ["progression -> cards"] = 2,
        ["race -> cards"] = 7,
        ["race -> events"] = 16,
        ["race -> progression"] = 2,
        ["race -> shop"] = 2,
        ["racers -> cards"] = 3,
        ["racers -> events"] = 3,
        ["racers -> opponents"] = 4,
        ["racers -> race"] = 50,
        ["shop -> cards"] = 2,
        ["shop -> progression"] = 1,
        ["ui -> cards"] = 1,
        ["ui -> events"] = 4,
        ["ui -> progression"] = 4,
        ["ui -> race"] = 7,
        ["ui -> racers"] = 6,
        ["ui -> shop"] = 5,
    };

    [Fact]
    public void Managers_are_read_against_the_grain_only_as_recorded()
    {
        var found = ReadsAgainstTheGrain(GameSource());
        var changed = found
            .Keys.Union(Recorded.Keys)
            .Where(pair => found.GetValueOrDefault(pair) != Recorded.GetValueOrDefault(pair))
            .Order()
            .Select(pair => $"{pair}: {found.GetValueOrDefault(pair)}, recorded {Recorded.GetValueOrDefault(pair)}");

        Assert.True(
            !changed.Any(),
            "Reach the other way (an event, a callback, or a parameter), or lower the record to what is left:\n"
                + string.Join('\n', changed)
        );
    }

    [Fact]
    public void A_read_from_the_racers_into_the_race_flow_is_against_the_grain()
    {
        var reads = ReadsAgainstTheGrain([
            ("race/flow/GameManager.cs", "class GameManager { void A() => PlayerController.Instance.Go(); }"),
            ("racers/player/PlayerController.cs", "class PlayerController { void B() => GameManager.Instance.Go(); }"),
            ("cards/packs/CardPacks.cs", "class CardPacks { void C() => GameManager.InstanceOrNull?.Go(); }"),
        ]);

        Assert.Equal(new Dictionary<string, int> { ["racers -> race"] = 1 }, reads);
    }

    /// <summary>How many reads of another folder's <c>Instance</c> run against the grain, by pair of folders.</summary>
    private static Dictionary<string, int> ReadsAgainstTheGrain(IReadOnlyList<(string Path, string Text)> files)
    {
        var folderOf = new Dictionary<string, string>();
        foreach (var (path, text) in files)
        {
            foreach (Match declared in Declaration().Matches(text))
                folderOf.TryAdd(declared.Groups[1].Value, Subject(path));
        }
        return files
            .SelectMany(file =>
                InstanceRead()
                    .Matches(file.Text)
                    .Select(read => folderOf.GetValueOrDefault(read.Groups[1].Value))
                    .Where(to => to is not null && to != Subject(file.Path) && !Below(to, Subject(file.Path)))
                    .Select(to => $"{Subject(file.Path)} -> {to}")
            )
            .CountBy(pair => pair)
            .ToDictionary();
    }

    private static bool Below(string lower, string upper) => Rank(lower) < Rank(upper);

    private static int Rank(string folder) => Array.FindIndex(Ranks, rank => rank.Contains(folder));

    private static string Subject(string path) => path.Split('/')[0];

    private static List<(string, string)> GameSource([CallerFilePath] string here = "")
    {
        var game = Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "../../src/game"));
        return Directory
            .EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Where(path => Path.GetRelativePath(game, path).Contains(Path.DirectorySeparatorChar))
            .Select(path => (Path.GetRelativePath(game, path).Replace('\\', '/'), File.ReadAllText(path)))
            .ToList();
    }

    [GeneratedRegex(@"\b(?:class|struct|record|interface)\s+(\w+)")]
    private static partial Regex Declaration();

    [GeneratedRegex(@"\b([A-Z]\w*)(?:<\w+>)?\.Instance(?:OrNull)?\b")]
    private static partial Regex InstanceRead();
}
