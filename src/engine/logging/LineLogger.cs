using Microsoft.Extensions.Logging;

namespace DariVor.Engine;

/// <summary>A logger that sees each entry as one text; an exception comes with its stack.</summary>
public abstract class LineLogger : ILogger
{
    public IDisposable? BeginScope<TState>(TState state)
        where TState : notnull => null;

    public bool IsEnabled(LogLevel logLevel) => true;

    public void Log<TState>(
        LogLevel logLevel,
        EventId eventId,
        TState state,
        Exception? exception,
        Func<TState, Exception?, string> formatter
    ) => Write(logLevel, exception?.ToString() ?? formatter(state, exception));

    protected abstract void Write(LogLevel level, string text);
}
