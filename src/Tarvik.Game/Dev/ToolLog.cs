using Tarvik.Foundation.Logging;

namespace Tarvik.Game.Dev;

/// <summary>Repeats on the screen the last lines that a tool has logged, without the rest of the game's.</summary>
public sealed class ToolLog(Label label, int lineCount) : Component
{
    private const int LongestLine = 200;

    private string[] lines = [];

    public static void Info(string text) => Write(LogLevel.Plain, text);

    public static void Warning(string text) => Write(LogLevel.Warning, text);

    public static void Error(string text) => Write(LogLevel.Error, text);

    /// <summary>Shows a line that has been logged some other way.</summary>
    public static void Show(string text) => Scene.Find<ToolLog>()?.Append(text);

    public static void Clear() => Scene.Find<ToolLog>()?.SetLines([]);

    private static void Write(LogLevel level, string text)
    {
        Log.Write(level, text);
        Show(text);
    }

    private void Append(string text) =>
        SetLines([.. lines.TakeLast(lineCount - 1), text.Length > LongestLine ? $"{text[..LongestLine]}..." : text]);

    private void SetLines(string[] shown)
    {
        lines = shown;
        label.Text = string.Join('\n', lines);
    }
}
