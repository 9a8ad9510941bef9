using Microsoft.Extensions.Logging;

namespace DariVor.Engine;

/// <summary>The game's log. Where the lines go is the host's choice.</summary>
public static class Log
{
    internal static ILogger? Logger { get; set; }

    public static void Info(string message) => Write(LogLevel.Information, message, null);

    public static void Warning(string message) => Write(LogLevel.Warning, message, null);

    public static void Error(string message) => Write(LogLevel.Error, message, null);

    public static void Exception(Exception exception) => Write(LogLevel.Error, exception.Message, exception);

    /// <summary>Calls a callback; what it throws is logged and stops nothing else.</summary>
    public static void Guard(Action? callback)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    private static void Write(LogLevel level, string message, Exception? exception) =>
        Logger?.Log(level, default, message, exception, static (text, _) => text);
}
