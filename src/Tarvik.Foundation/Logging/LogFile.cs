namespace Tarvik.Foundation.Logging;

/// <summary>
/// Writes the log to tarvik.log until disposed, and its warnings and errors to the console too. The log before it, of
/// the last run or of an overlong one, is kept as tarvik.previous.log.
/// </summary>
public sealed class LogFile : IDisposable
{
    private const long LargestSize = 8 << 20;

    private readonly string path;
    private readonly TextWriter console;
    private readonly Lock gate = new();
    private StreamWriter? file;

    public LogFile(string folder, TextWriter console)
    {
        (path, this.console) = (Path.Combine(Directory.CreateDirectory(folder).FullName, "tarvik.log"), console);
        WithFile(StartAfresh);
        Log.OnLine += Write;
    }

    public void Dispose()
    {
        Log.OnLine -= Write;
        WithFile(Close);
    }

    private void Write(LogLevel level, string text) => WithFile(() =>
    {
        var line = level == LogLevel.Plain ? text : $"{level}: {text}";
        if (level != LogLevel.Plain)
            console.WriteLine(line);
        if (file?.BaseStream.Position > LargestSize)
            StartAfresh();
        file?.WriteLine($"{DateTime.UtcNow:yyyy-MM-dd HH:mm:ss.fff} {line}");
    });

    private void StartAfresh()
    {
        Close();
        if (File.Exists(path))
            File.Move(path, Path.ChangeExtension(path, ".previous.log"), overwrite: true);
        var stream = new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        file = new StreamWriter(stream) { AutoFlush = true };
    }

    private void Close()
    {
        file?.Dispose();
        file = null;
    }

    /// <summary>A full disk ends the log, not the game.</summary>
    private void WithFile(Action work)
    {
        lock (gate)
        {
            try
            {
                work();
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                file = null;
                console.WriteLine($"The log cannot be written: {error.Message}");
            }
        }
    }
}
