/*
 * Puts the tag before the text and hands the line to Log at the method's level, unless EnableLogs
 * is off.
 */
namespace Tarvik.Foundation.Logging;

/// <summary>Tagged log lines that one switch silences.</summary>
public static class CLog
{
    public static bool EnableLogs { get; set; } = true;

    public static void Log(string text) => Log("", text);

    public static void Log(string tag, string text) => Write(LogLevel.Plain, tag, text);

    public static void LogWarning(string text) => LogWarning("", text);

    public static void LogWarning(string tag, string text) => Write(LogLevel.Warning, tag, text);

    public static void LogError(string text) => LogError("", text);

    public static void LogError(string tag, string text) => Write(LogLevel.Error, tag, text);

    /// <summary>
    /// The switch is read for each line, and lines written straight to the Log class ignore it.
    /// That class needs its namespace here, because Log alone names this class's own method.
    /// </summary>
    private static void Write(LogLevel level, string tag, string text)
    {
        if (EnableLogs)
            Logging.Log.Write(level, $"{tag}: {text}");
    }
}
