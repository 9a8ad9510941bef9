using System.Diagnostics;
using System.Text.Json;
using DariVor.Desktop;

namespace DariVor.Playtesting;

/// <summary>
/// A built game, such as a published one, played from outside: in a process of its own on a virtual screen, with a
/// new data folder and no web requests, moved by real mouse events and watched through what it writes in its folder.
/// </summary>
public sealed class GameProgram : IDisposable
{
    public const string NoRequests =
        """{ "PublisherSettings": { "TimeServerAddress": "", "CountryLookupAddress": "" } }""";

    // Only there so that a hang ends in a failure.
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly TimeSpan PollInterval = TimeSpan.FromMilliseconds(20);

    private readonly string display;
    private readonly ChildProcess process;

    // A folder that is played again holds the log of its earlier launches before this one's.
    private readonly long logStart;

    /// <param name="dataFolder">Where the game saves; a new folder, which is deleted afterwards, if none is given.</param>
    public GameProgram(string program, VirtualScreen screen, string? dataFolder = null)
    {
        if (!File.Exists(program))
            throw new PlaytestException($"There is no program {Path.GetFullPath(program)}: ./publish makes one.");
        display = screen.Display;
        IsFolderOwn = dataFolder is null;
        DataFolder = dataFolder ?? Directory.CreateTempSubdirectory("darivor-").FullName;
        var config = Path.Combine(DataFolder, "config.json");
        if (!File.Exists(config))
            File.WriteAllText(config, NoRequests);
        logStart = new FileInfo(Path.Combine(DataFolder, GameLog.FileName)) is { Exists: true } log ? log.Length : 0;
        Started = DateTimeOffset.UtcNow;
        process = new ChildProcess(Path.GetFullPath(program), display, "--data", DataFolder);
    }

    public string DataFolder { get; }

    /// <summary>When the process was asked for.</summary>
    public DateTimeOffset Started { get; }

    private bool IsFolderOwn { get; }

    /// <summary>Waits for this launch of the game to record an analytics event, and tells when it did.</summary>
    public DateTimeOffset WaitForEvent(string name) =>
        TryWaitForEvent(name, Patience) ?? throw new PlaytestException($"The game never recorded '{name}'.\n{Output}");

    /// <inheritdoc cref="WaitForEvent"/>
    private DateTimeOffset? TryWaitForEvent(string name, TimeSpan patience)
    {
        var deadline = Stopwatch.StartNew();
        while (true)
        {
            if (RecordedAt(name) is { } time)
                return time;
            if (process.HasExited)
                throw new PlaytestException($"The game ended before it recorded '{name}'.\n{Output}");
            if (deadline.Elapsed > patience)
                return null;
            Thread.Sleep(PollInterval);
        }
    }

    /// <summary>Waits for this launch of the game to write a line that holds the text into its log.</summary>
    public void WaitForLogLine(string text)
    {
        var deadline = Stopwatch.StartNew();
        while (!LaunchLog.Contains(text))
        {
            if (process.HasExited)
                throw new PlaytestException($"The game ended before it logged '{text}'.\n{Output}");
            if (deadline.Elapsed > Patience)
                throw new PlaytestException($"The game never logged '{text}'.\n{Output}");
            Thread.Sleep(PollInterval);
        }
    }

    /// <summary>Acts with the mouse or on the window, in the words of xdotool.</summary>
    public void Do(string actions)
    {
        using var hand = new ChildProcess("xdotool", display, actions.Split(' '));
        Assert.True(hand.WaitForExit() == 0, hand.Output);
    }

    /// <summary>Asks the game to end, as the system does at shut-down, and checks that it ended well.</summary>
    public void Quit()
    {
        process.Terminate();
        var exitCode = process.WaitForExit();
        Assert.True(exitCode == 0, $"The game ended with {exitCode}:\n{Output}");
        var errors = LaunchLog.Split('\n').Where(line => line.Split(' ') is [_, _, "error", ..]).ToList();
        Assert.True(errors.Count == 0, $"The game logged:\n{string.Join('\n', errors)}");
    }

    public void Dispose()
    {
        process.Dispose();
        if (IsFolderOwn)
            Directory.Delete(DataFolder, recursive: true);
    }

    private string Output => process.Output;

    /// <summary>What this launch has logged so far.</summary>
    private string LaunchLog => ReadShared(GameLog.FileName, logStart);

    /// <summary>
    /// A file of the data folder as far as the game has written it, from a byte on, or nothing before it exists. A file
    /// that has been started afresh since, being shorter, is read whole.
    /// </summary>
    private string ReadShared(string file, long from = 0)
    {
        var path = Path.Combine(DataFolder, file);
        if (!File.Exists(path))
            return "";
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
        if (stream.Length >= from)
            stream.Position = from;
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    private DateTimeOffset? RecordedAt(string name)
    {
        // A line that is still being written has no end yet, and is read the next time.
        foreach (var line in ReadShared("analytics.jsonl").Split('\n').SkipLast(1))
        {
            using var record = JsonDocument.Parse(line);
            var time = record.RootElement.GetProperty("time").GetDateTimeOffset();
            if (record.RootElement.GetProperty("event").GetString() == name && time > Started)
                return time;
        }
        return null;
    }
}
