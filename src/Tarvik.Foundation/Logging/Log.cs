namespace Tarvik.Foundation.Logging;

public enum LogLevel
{
    Plain,
    Warning,
    Error,
}

/// <summary>The program's log. It stores nothing: the host listens and decides where lines go.</summary>
public static class Log
{
    /// <summary>Raised on the thread that wrote the line.</summary>
    public static event Action<LogLevel, string>? OnLine;

    public static void Info(string text) => Write(LogLevel.Plain, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    public static void Write(LogLevel level, string text) => OnLine?.Invoke(level, text);
}
