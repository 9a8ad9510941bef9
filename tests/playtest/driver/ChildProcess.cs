/*
 * Runs a program with both output streams redirected and read in the background. Lines from either
 * stream are kept for Output, which failure messages quote, but only standard output also feeds
 * the queue that WaitForLine consumes.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace DariVor.Playtesting;

/// <summary>One of our programs in a process of its own, with all that it prints.</summary>
public sealed class ChildProcess : IDisposable
{
    // Only there so that a hang ends in a failure.
    private static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    private readonly Process process = new();
    private readonly BlockingCollection<string?> unread = [];
    private readonly ConcurrentQueue<string> lines = [];

    public ChildProcess(string program, string display, params IEnumerable<string> arguments)
    {
        process.StartInfo = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display },
        };
        // Null data marks the end of the stream. It is queued too, so that WaitForLine fails at
        // once when the output ends instead of waiting out its patience.
        process.OutputDataReceived += (_, line) => unread.Add(Keep(line.Data));
        process.ErrorDataReceived += (_, line) => Keep(line.Data);
        process.Start();
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public string Output => string.Join('\n', lines);

    public bool HasExited => process.HasExited;

    public static ChildProcess Run(string assembly, string display, params string[] arguments) =>
        new("dotnet", display, [Path.Combine(AppContext.BaseDirectory, $"{assembly}.dll"), .. arguments]);

    /// <summary>Reads on to the next line that contains the text.</summary>
    public string WaitForLine(string text = "")
    {
        // The patience applies to each line, not to the whole wait. Lines passed over are used up:
        // after finding b in a, b, c, the next call starts at c.
        while (unread.TryTake(out var line, Patience) && line is not null)
        {
            if (line.Contains(text))
                return line;
        }
        throw new InvalidOperationException($"The process never printed '{text}':\n{Output}");
    }

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience), $"The process does not end:\n{Output}");
        // The wait with a timeout can return before the last lines are handled; this one also
        // waits for the streams to end, so Output is complete.
        process.WaitForExit();
        return process.ExitCode;
    }

    public void Terminate() => Signals.Terminate(process);

    public void Dispose()
    {
        // Kill does not wait for the end, so the wait follows; GameProgram deletes the data folder
        // right after this.
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private string? Keep(string? line)
    {
        if (line is not null)
            lines.Enqueue(line);
        return line;
    }
}
