using Microsoft.Extensions.Logging;

namespace DariVor.Desktop;

/// <summary>
/// Stamps lines and collapses repeats. A fault that strikes every frame seldom comes alone, so a line counts as a repeat
/// while it is among the last few different ones.
/// </summary>
public sealed class GameLog(Action<string> output) : LineLogger, IDisposable
{
    public const string FileName = "game.log";
    private const int RecentLines = 8;

    private readonly Lock gate = new();
    private readonly OrderedDictionary<(LogLevel Level, string Text), int> repeats = [];

    /// <summary>A log on the console and in a capped file of the folder.</summary>
    public static GameLog In(string folder)
    {
        var file = new CappedFile(Path.Combine(folder, FileName));
        return new GameLog(line =>
        {
            Console.WriteLine(line);
            file.AppendLine(line);
        });
    }

    public void Dispose()
    {
        lock (gate)
        {
            while (repeats.Count > 0)
                ForgetOldest();
        }
    }

    protected override void Write(LogLevel level, string text)
    {
        lock (gate)
        {
            if (!repeats.TryAdd((level, text), 0))
            {
                repeats[(level, text)]++;
                return;
            }
            if (repeats.Count > RecentLines)
                ForgetOldest();
            Print(level, text);
        }
    }

    private void ForgetOldest()
    {
        var ((level, text), count) = repeats.GetAt(0);
        repeats.RemoveAt(0);
        if (count > 0)
            Print(level, $"(repeated {count} more times) {text.Split('\n')[0]}");
    }

    private void Print(LogLevel level, string text)
    {
        var label = level switch
        {
            >= LogLevel.Error => "error",
            LogLevel.Warning => "warn ",
            _ => "info ",
        };
        output($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {label} {text}");
    }
}
