/*
 * Acts as both logger provider and logger, so a single instance serves all categories and the
 * category name is dropped. Entries below Warning are discarded; Error and Critical both end up as
 * errors.
 */
using Microsoft.Extensions.Logging;
using Tarvik.Foundation.Logging;
using LogLevel = Microsoft.Extensions.Logging.LogLevel;

namespace Tarvik.Backend.Hosting;

/// <summary>Sends the warnings and errors of a backend that shares the game's process to the game's log.</summary>
public sealed class GameLogProvider : ILoggerProvider, ILogger
{
    public ILogger CreateLogger(string categoryName) => this;

    public bool IsEnabled(LogLevel logLevel) => logLevel >= LogLevel.Warning;

    public IDisposable? BeginScope<TState>(TState state) where TState : notnull => null;

    void ILogger.Log<TState>(
        LogLevel logLevel, EventId eventId, TState state, Exception? exception, Func<TState, Exception?, string> formatter)
    {
        // Checked here too, since a caller may log without asking IsEnabled first.
        if (!IsEnabled(logLevel))
            return;

        // Without an exception the text would end in a space, which TrimEnd removes.
        var text = $"Backend: {formatter(state, exception)} {exception}".TrimEnd();
        if (logLevel == LogLevel.Warning)
            Log.Warning(text);
        else
            Log.Error(text);
    }

    public void Dispose()
    {
    }
}
