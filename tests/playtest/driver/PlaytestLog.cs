using Microsoft.Extensions.Logging;

namespace DariVor.Playtesting;

/// <summary>Keeps the game's log, and tells the errors that were expected from the faults.</summary>
internal sealed class PlaytestLog(bool echo) : LineLogger
{
    private const int FaultsShown = 3;

    private readonly List<string> tolerated = [.. OrdinaryErrors.Texts];
    private readonly List<string> faults = [];

    public List<string> Lines { get; } = [];

    /// <summary>The lines logged as warnings or worse.</summary>
    public List<string> Warnings { get; } = [];

    /// <summary>The errors that have to come, and have not yet.</summary>
    public List<string> Awaited { get; } = [];

    public void Expect(string text, bool isRequired)
    {
        tolerated.Add(text);
        if (isRequired)
            Awaited.Add(text);
    }

    /// <summary>Errors are judged here and not when written, so that a test can still expect those of the launch.</summary>
    public string? TakeFaults()
    {
        if (faults.Count == 0)
            return null;
        var unexpected = faults.Where(error => !IsTolerated(error)).Distinct().ToList();
        faults.Clear();
        return unexpected.Count > 0 ? string.Join("\n\n", unexpected.Take(FaultsShown)) : null;
    }

    protected override void Write(LogLevel level, string text)
    {
        Lines.Add(text);
        if (level >= LogLevel.Warning)
            Warnings.Add(text);
        if (echo)
            Console.WriteLine($"{Time.UnscaledNow, 7:0.00} {level}: {text}");
        if (level >= LogLevel.Error)
            faults.Add(text);
    }

    private bool IsTolerated(string error)
    {
        Awaited.RemoveAll(error.Contains);
        return tolerated.Exists(error.Contains);
    }
}
